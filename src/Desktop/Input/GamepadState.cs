namespace Zelvorine.Desktop.Input;

/// <summary>One frame of a gamepad: whether one is there, its name, the left stick (x right, y down, -1..1) and the buttons held.</summary>
internal readonly record struct GamepadState(bool Connected, string? Name, float LeftX, float LeftY, GamepadButtons Held)
{
    public static GamepadState None => new(false, null, 0f, 0f, GamepadButtons.None);
}
