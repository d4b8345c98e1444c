namespace Zelvorine.Game.Platform;

/// <summary>Pictures of the screen as the player sees it, taken at the end of a frame and encoded as PNG off the main loop.</summary>
public interface IScreenCapture
{
    bool IsAvailable { get; }

    /// <summary>A picture of the next frame; a timed sequence waits for it with <c>yield return</c>.</summary>
    ScreenShot Capture();
}
