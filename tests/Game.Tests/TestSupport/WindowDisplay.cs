using Zelvorine.Game.Platform;

namespace Zelvorine.Game.Tests.TestSupport;

/// <summary>A window that can go fullscreen, as a computer's.</summary>
internal sealed class WindowDisplay : IDisplaySettings
{
    public bool CanChangeFullscreen => true;

    public bool IsFullscreen { get; private set; }

    public void SetFullscreen(bool on) => IsFullscreen = on;
}
