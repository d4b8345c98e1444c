namespace Zelvorine.Game.Platform;

/// <summary>A device without a screen recorder: every operation fails, so the record button keeps its look.</summary>
public sealed class NoScreenRecorder : IScreenRecorder
{
    public bool IsAvailable => false;

    public bool IsVideoAvailable => false;

    public bool Start() => false;

    public bool Pause() => false;

    public bool Resume() => false;

    public bool Stop() => false;

    public bool Share() => false;
}
