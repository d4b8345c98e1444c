namespace Zelvorine.Game.Content.Sounds;

/// <summary>One song's set of drum hits, each rendered once.</summary>
internal sealed class DrumHits
{
    public float[] Kick { get; } = DrumKit.Kick();

    public float[] Snare { get; } = DrumKit.Snare();

    public float[] Clap { get; } = DrumKit.Clap();

    public float[] ClosedHat { get; } = DrumKit.ClosedHat();

    public float[] OpenHat { get; } = DrumKit.OpenHat();

    public float[] Crash { get; } = DrumKit.Crash();

    /// <summary>High, middle and floor toms for fills.</summary>
    public float[][] Toms { get; } = { DrumKit.Tom(196f), DrumKit.Tom(147f), DrumKit.Tom(110f) };
}
