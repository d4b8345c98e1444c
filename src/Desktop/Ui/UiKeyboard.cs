/*
 * Drains raylib's queue of typed characters into one string for the UI system, then reports the
 * editing keys, so text typed in the same frame arrives before a Backspace or Enter.
 */
using System.Text;
using Raylib_cs;
using Zelvorine.Engine.UI;
using Zelvorine.Engine.UI.Events;

namespace Zelvorine.Desktop.Ui;

/// <summary>Passes typed characters and the editing keys to the focused text field, and only then.</summary>
internal static class UiKeyboard
{
    private static readonly StringBuilder Typed = new();

    public static void Poll(UISystem system)
    {
        if (system.FocusedField == null)
        {
            return;
        }

        Typed.Clear();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            // Drops control characters and surrogate values; ConvertFromUtf32 throws on surrogates
            // and on anything above 0x10FFFF.
            if (c is >= 0x20 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF))
            {
                Typed.Append(char.ConvertFromUtf32(c));
            }
        }

        if (Typed.Length > 0)
        {
            system.TypeText(Typed.ToString());
        }

        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            system.PressEditKey(EditKey.Backspace);
        }

        // Unlike Backspace, Enter ignores key repeat, so holding it down sends one press.
        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter))
        {
            system.PressEditKey(EditKey.Enter);
        }
    }
}
