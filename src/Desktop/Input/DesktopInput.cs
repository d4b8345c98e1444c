using System.Numerics;
using Raylib_cs;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Input;

namespace Zelvorine.Desktop.Input;

/// <summary>
/// Turns the window's mouse and keyboard into the engine's touches and keys: the left button is
/// finger 0 (positions flipped to the engine's origin at the bottom left, y up); the keys are the
/// player's bindings (arrows and W A S D, Space the double tap, P pause by default), Escape the back key;
/// a gamepad adds the same keys (see <see cref="GamepadInput"/>).
/// While the settings wait for a new key, the keys pressed go to that wait and not to the game. The
/// command line's scripted presses and taps come in here too, on their frames.
/// </summary>
internal sealed class DesktopInput
{
    private readonly ScriptedInput script;
    private readonly DesktopKeyBindings bindings;
    private readonly GamepadInput gamepad;
    private bool fingerDown;
    private Vector2 lastPosition;
    private int frame;

    public DesktopInput(ScriptedInput script, DesktopKeyBindings bindings, GamepadInput gamepad)
    {
        ArgumentNullException.ThrowIfNull(script);
        ArgumentNullException.ThrowIfNull(bindings);
        ArgumentNullException.ThrowIfNull(gamepad);
        this.script = script;
        this.bindings = bindings;
        this.gamepad = gamepad;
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

        if (bindings.IsWaiting)
        {
            for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
            {
                bindings.Offer((KeyboardKey)key);
            }
        }
        else
        {
            foreach (var (from, to) in bindings.Table.Pairs)
            {
                if (Raylib.IsKeyPressed(from))
                {
                    input.PressKey(to);
                }
            }

            gamepad.Poll(input);
        }

        script.Play(input, ++frame, height);
    }
}
