namespace Zelvorine.Desktop.Input;

/// <summary>Where a frame's gamepad state comes from: raylib's gamepad input, or a script where the machine has no pad.</summary>
internal interface IGamepadSource
{
    GamepadState Read();
}
