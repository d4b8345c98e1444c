namespace Zelvorine.Game.Platform;

/// <summary>The device's screen recorder; each operation answers whether it succeeded.</summary>
public interface IScreenRecorder
{
    /// <summary>The device can record at all; without it the record button shows its disabled look.</summary>
    bool IsAvailable { get; }

    /// <summary>A finished recording is there to share.</summary>
    bool IsVideoAvailable { get; }

    bool Start();

    bool Pause();

    bool Resume();

    bool Stop();

    bool Share();
}
