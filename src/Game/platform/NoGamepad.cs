namespace Zelvorine.Game.Platform;

/// <summary>A device that takes no gamepads: the settings show no gamepad row.</summary>
public sealed class NoGamepad : IGamepadStatus
{
    public bool IsSupported => false;

    public string? ConnectedName => null;
}
