using Zelvorine.Game.Platform;

namespace Zelvorine.Game.Tests.TestSupport;

/// <summary>A gamepad port: the test plugs a pad in (a name) or pulls it out (null).</summary>
internal sealed class PluggedGamepad : IGamepadStatus
{
    public bool IsSupported => true;

    public string? ConnectedName { get; set; }
}
