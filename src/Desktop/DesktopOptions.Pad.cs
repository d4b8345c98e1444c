using Zelvorine.Desktop.Input;

namespace Zelvorine.Desktop;

/// <summary>The command line's scripted gamepad: <c>--pad BUTTON@FRAME</c>, a pad held for that one frame.</summary>
internal sealed partial record DesktopOptions
{
    /// <summary>The button names <c>--pad</c> takes: the pad's cross, the south and east face buttons, start.</summary>
    private static readonly (string Name, GamepadButtons Button)[] PadNames =
    {
        ("left", GamepadButtons.PadLeft),
        ("right", GamepadButtons.PadRight),
        ("up", GamepadButtons.PadUp),
        ("down", GamepadButtons.PadDown),
        ("south", GamepadButtons.South),
        ("east", GamepadButtons.East),
        ("start", GamepadButtons.Start),
    };

    /// <summary>Gamepad buttons to press on given frames; with any, the window plays this pad instead of raylib's.</summary>
    public IReadOnlyList<(int Frame, GamepadButtons Button)> PadScript { get; init; } = Array.Empty<(int, GamepadButtons)>();

    private static bool TryPad(string text, out (int Frame, GamepadButtons Button) press, out string error)
    {
        press = default;
        if (!TrySplitFrame("--pad", text, "BUTTON@FRAME, for example south@200", out var name, out var frame, out error))
        {
            return false;
        }

        foreach (var (padName, button) in PadNames)
        {
            if (string.Equals(padName, name, StringComparison.OrdinalIgnoreCase))
            {
                press = (frame, button);
                return true;
            }
        }

        error = $"--pad {text}: there is no button '{name}'; the buttons are {string.Join(", ", PadNames.Select(p => p.Name))}.";
        return false;
    }

    private bool TryCheckPadScript(out string error)
    {
        error = string.Empty;
        foreach (var (frame, button) in PadScript)
        {
            if (frame > Frames)
            {
                error = $"--pad {PadNames.First(p => p.Button == button).Name}@{frame} comes after the last frame (--frames {Frames}).";
                return false;
            }
        }

        return true;
    }
}
