using Zelvorine.Engine.Input;
using Zelvorine.Game.Platform;

namespace Zelvorine.Desktop.Input;

/// <summary>
/// Turns a gamepad into the keys the game already knows: the left stick or the pad swipes (a push is one
/// swipe, the stick must come back to the middle before it swipes again), the south button is the
/// hoverboard's double tap and starts a run in the menu, the east button is the back key and start pauses.
/// It also tells the settings which pad is in use.
/// </summary>
internal sealed class GamepadInput : IGamepadStatus
{
    /// <summary>How far the stick must lean to swipe, and how near the middle it must come back.</summary>
    public const float PushThreshold = 0.5f;
    public const float RestThreshold = 0.3f;

    private static readonly (GamepadButtons Button, Key Key)[] ButtonKeys =
    {
        (GamepadButtons.PadLeft, Key.Left),
        (GamepadButtons.PadRight, Key.Right),
        (GamepadButtons.PadUp, Key.Up),
        (GamepadButtons.PadDown, Key.Down),
        (GamepadButtons.South, Key.Space),
        (GamepadButtons.South, Key.Enter),
        (GamepadButtons.East, Key.Escape),
        (GamepadButtons.Start, Key.Pause),
    };

    private readonly IGamepadSource source;
    private GamepadButtons heldBefore;
    private Key? stickBefore;

    public GamepadInput(IGamepadSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        this.source = source;
    }

    public bool IsSupported => true;

    public string? ConnectedName { get; private set; }

    /// <summary>Reads the pad and presses this frame's keys in <paramref name="input"/>.</summary>
    public void Poll(InputState input)
    {
        ArgumentNullException.ThrowIfNull(input);
        var state = source.Read();
        ConnectedName = state.Connected ? state.Name?.Trim() ?? string.Empty : null;
        if (!state.Connected)
        {
            heldBefore = GamepadButtons.None;
            stickBefore = null;
            return;
        }

        var pressed = state.Held & ~heldBefore;
        heldBefore = state.Held;
        foreach (var (button, key) in ButtonKeys)
        {
            if ((pressed & button) != 0)
            {
                input.PressKey(key);
            }
        }

        var stick = StickDirection(state.LeftX, state.LeftY, stickBefore);
        if (stick is { } direction && stick != stickBefore)
        {
            input.PressKey(direction);
        }

        stickBefore = stick;
    }

    /// <summary>The way the stick leans (its stronger axis), null at rest; between rest and a push it keeps what it was.</summary>
    private static Key? StickDirection(float x, float y, Key? before)
    {
        var ax = MathF.Abs(x);
        var ay = MathF.Abs(y);
        if (ax < RestThreshold && ay < RestThreshold)
        {
            return null;
        }

        if (Math.Max(ax, ay) < PushThreshold)
        {
            return before;
        }

        return ax >= ay ? (x < 0f ? Key.Left : Key.Right) : (y < 0f ? Key.Up : Key.Down);
    }
}
