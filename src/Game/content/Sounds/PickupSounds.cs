using Zelvorine.Engine.Audio;

namespace Zelvorine.Game.Content.Sounds;

/// <summary>What the hero picks up on the track.</summary>
internal static class PickupSounds
{
    /// <summary>
    /// The name the pick-up effects look for to play a clip as a coin, with the streak's rising pitch.
    /// </summary>
    public const string CoinName = "EatCoin";

    /// <summary>
    /// A coin: a bright two-note "ting", a short E6 into a ringing A6. It is made a fourth above where it is
    /// heard, since a coin streak plays it at 0.75 to 0.95 of its pitch: the first coin lands on B5–E6.
    /// </summary>
    public static AudioClip Coin()
    {
        var canvas = new SoundCanvas(0.3f);
        Ting(canvas, 0f, SoundSynth.Frequency("E6"), 0.07f, 0.03f, 0.7f);
        Ting(canvas, 0.06f, SoundSynth.Frequency("A6"), 0.24f, 0.08f, 1f);
        return canvas.ToClip(CoinName, 0.6f);
    }

    /// <summary>A power-up or token: a quick rising blip into a bell.</summary>
    public static AudioClip Item()
    {
        var canvas = new SoundCanvas(0.4f);
        var blip = new Oscillator();
        var filter = new ResonantFilter();
        canvas.Draw(0f, 0.1f, t => 0.5f * Shapes.Rise(t, 0.002f) * Shapes.Tail(t, 0.1f, 0.02f) * filter.LowPass(blip.Square(Shapes.Glide(t, 0.09f, 523f, 1046f), 0.25f), 3000f));
        ToneKit.Bell(canvas, 0.08f, SoundSynth.Frequency("G6"), 0.09f, 0.6f);
        return canvas.ToClip("EatItem", 0.55f);
    }

    /// <summary>A bonus-road chest: a fast run up the A chord over three octaves, ending in a ringing sparkle.</summary>
    public static AudioClip BonusBox()
    {
        var canvas = new SoundCanvas(0.75f);
        var run = new[] { "A4", "C#5", "E5", "A5", "C#6", "E6", "A6" };
        for (var i = 0; i < run.Length; i++)
        {
            var frequency = SoundSynth.Frequency(run[i]);
            var osc = new Oscillator();
            var filter = new ResonantFilter();
            canvas.Draw(i * 0.028f, 0.06f, t => 0.3f * Shapes.Rise(t, 0.002f) * Shapes.Tail(t, 0.06f, 0.02f) * filter.LowPass(osc.Square(frequency), 3500f));
        }

        var end = run.Length * 0.028f;
        ToneKit.Bell(canvas, end, SoundSynth.Frequency("A6"), 0.18f, 0.5f);
        ToneKit.Bell(canvas, end + 0.03f, SoundSynth.Frequency("E7"), 0.12f, 0.3f);
        return canvas.ToClip("EatBonusBox", 0.7f);
    }

    /// <summary>One clear note: a sine with a touch of octave for sparkle, struck and dying.</summary>
    private static void Ting(SoundCanvas canvas, float start, float frequency, float seconds, float tau, float gain)
    {
        var tone = new Oscillator();
        var shine = new Oscillator();
        canvas.Draw(start, seconds, t => gain * Shapes.Rise(t, 0.003f) * Shapes.Decay(t, tau) * Shapes.Tail(t, seconds, 0.01f)
            * (tone.Sine(frequency) + 0.2f * shine.Sine(frequency * 2f) * Shapes.Decay(t, tau * 0.5f)));
    }
}
