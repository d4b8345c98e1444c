using System.Numerics;
using Raylib_cs;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Input;

namespace Zelvorine.Desktop.Input;

/// <summary>
/// Turns the window's mouse and keyboard into the engine's touches and keys: the left button is
/// finger 0 (positions flipped to the engine's origin at the bottom left, y up), arrows and WASD are
/// the four directions, Space the double tap, Escape the back key, P pause. The command line's scripted
/// presses and taps come in here too, on their frames.
/// </summary>
internal sealed class DesktopInput
{
    private static readonly (KeyboardKey From, Key To)[] Bindings =
    {
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.A, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.D, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.W, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.S, Key.Down),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.P, Key.Pause),
    };

    private readonly ScriptedInput script;
    private bool fingerDown;
    private Vector2 lastPosition;
    private int frame;

    public DesktopInput(ScriptedInput script)
    {
        ArgumentNullException.ThrowIfNull(script);
        this.script = script;
    }

    /// <summary>Engine position of a window pixel: same x, y measured up from the bottom edge.</summary>
    public static Vector2 ToEngine(Vector2 windowPosition, int screenHeight) => new(windowPosition.X, screenHeight - windowPosition.Y);

    /// <summary>Reports this frame's window size, mouse and keys to the world.</summary>
    public void Poll(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var input = world.Input;
        var height = Raylib.GetScreenHeight();
        input.ScreenWidth = Raylib.GetScreenWidth();
        input.ScreenHeight = height;

        var position = ToEngine(Raylib.GetMousePosition(), height);
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            input.FingerDown(0, position);
            fingerDown = true;
        }
        else if (fingerDown && Raylib.IsMouseButtonDown(MouseButton.Left) && position != lastPosition)
        {
            input.FingerMove(0, position);
        }

        if (fingerDown && Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            input.FingerUp(0, position);
            fingerDown = false;
        }

        lastPosition = position;

        foreach (var (from, to) in Bindings)
        {
            if (Raylib.IsKeyPressed(from))
            {
                input.PressKey(to);
            }
        }

        script.Play(input, ++frame, height);
    }
}
