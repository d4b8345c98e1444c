namespace Zelvorine.Game.Platform;

/// <summary>A screen that is what it is (a phone, a headless run): nothing to switch, so the settings show no row for it.</summary>
public sealed class FixedDisplay : IDisplaySettings
{
    public bool CanChangeFullscreen => false;

    public bool IsFullscreen => false;

    public void SetFullscreen(bool on)
    {
    }
}
