namespace Zelvorine.Game.Platform;

/// <summary>The program's window, where the device has one to change.</summary>
public interface IDisplaySettings
{
    /// <summary>Fullscreen can be switched on this device (a phone's screen cannot).</summary>
    bool CanChangeFullscreen { get; }

    bool IsFullscreen { get; }

    /// <summary>Switches fullscreen on or off and keeps the choice for the next start.</summary>
    void SetFullscreen(bool on);
}
