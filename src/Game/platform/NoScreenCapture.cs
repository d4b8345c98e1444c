namespace Zelvorine.Game.Platform;

/// <summary>A device that cannot picture its screen: every capture ends at once without a picture.</summary>
public sealed class NoScreenCapture : IScreenCapture
{
    public bool IsAvailable => false;

    public ScreenShot Capture()
    {
        var shot = new ScreenShot();
        shot.Complete(null);
        return shot;
    }
}
