namespace Zelvorine.Engine.Input;

/// <summary>The keys the game listens to; the host maps its keyboard onto these.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    Space,
    Escape,
    Enter,
    Pause,
}
