namespace Zelvorine.Game.Platform;

/// <summary>Whether a gamepad plays the game now, for the settings to show.</summary>
public interface IGamepadStatus
{
    /// <summary>The device can take gamepads at all.</summary>
    bool IsSupported { get; }

    /// <summary>The name of the gamepad in use; empty for a pad without a name, null when none is connected.</summary>
    string? ConnectedName { get; }
}
