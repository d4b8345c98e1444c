namespace Zelvorine.Desktop.Input;

/// <summary>The gamepad buttons the game listens to, by their place on the pad (south is A on most pads, cross on others).</summary>
[Flags]
internal enum GamepadButtons
{
    None = 0,
    PadLeft = 1,
    PadRight = 2,
    PadUp = 4,
    PadDown = 8,
    South = 16,
    East = 32,
    Start = 64,
}
