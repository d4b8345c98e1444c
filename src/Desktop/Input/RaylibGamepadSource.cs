/*
 * Polls raylib afresh on each read and packs the lowest-numbered connected pad into one snapshot,
 * keeping nothing between reads.
 */
using Raylib_cs;

namespace Zelvorine.Desktop.Input;

/// <summary>The first gamepad raylib sees (of the four it tracks), read once a frame.</summary>
internal sealed class RaylibGamepadSource : IGamepadSource
{
    private const int Pads = 4;

    public GamepadState Read()
    {
        // If pads 0 and 2 are connected, 0 wins; once it is unplugged, the next read returns 2.
        for (var pad = 0; pad < Pads; pad++)
        {
            if (Raylib.IsGamepadAvailable(pad))
            {
                return Read(pad);
            }
        }

        // Its Connected is false, which makes GamepadInput forget the held buttons and stick
        // direction.
        return GamepadState.None;
    }

    private static GamepadState Read(int pad)
    {
        // Flags combine by OR: left and south held give 1 | 16 = 17. These are buttons down now;
        // GamepadInput finds new presses by comparing reads.
        var held = GamepadButtons.None;
        held |= Held(pad, GamepadButton.LeftFaceLeft, GamepadButtons.PadLeft);
        held |= Held(pad, GamepadButton.LeftFaceRight, GamepadButtons.PadRight);
        held |= Held(pad, GamepadButton.LeftFaceUp, GamepadButtons.PadUp);
        held |= Held(pad, GamepadButton.LeftFaceDown, GamepadButtons.PadDown);
        held |= Held(pad, GamepadButton.RightFaceDown, GamepadButtons.South);
        held |= Held(pad, GamepadButton.RightFaceRight, GamepadButtons.East);
        held |= Held(pad, GamepadButton.MiddleRight, GamepadButtons.Start);
        return new GamepadState(true, Raylib.GetGamepadName_(pad), Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY), held);
    }

    private static GamepadButtons Held(int pad, GamepadButton button, GamepadButtons flag) => Raylib.IsGamepadButtonDown(pad, button) ? flag : GamepadButtons.None;
}
