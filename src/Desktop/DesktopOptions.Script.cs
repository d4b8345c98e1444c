/*
 * Turns the texts of --press and --tap into ScriptedEvent values and checks them against the rest
 * of the command line. TryParse calls TryPress or TryTap for each such option; both let
 * TrySplitFrame cut off and check the frame, then read the part before the '@' themselves.
 * TryCheckScript has to run after the whole command line is read, because --frames, --width and
 * --height may follow the events they limit.
 */
using System.Globalization;
using System.Numerics;
using Zelvorine.Desktop.Input;
using Zelvorine.Engine.Input;

namespace Zelvorine.Desktop;

/// <summary>The scripted input of the command line: <c>--press KEY@FRAME</c> and <c>--tap X,Y@FRAME</c>.</summary>
internal sealed partial record DesktopOptions
{
    /// <summary>The key names <c>--press</c> takes, the keys the window maps (P is pause).</summary>
    private static readonly (string Name, Key Key)[] KeyNames =
    {
        ("left", Key.Left),
        ("right", Key.Right),
        ("up", Key.Up),
        ("down", Key.Down),
        ("space", Key.Space),
        ("escape", Key.Escape),
        ("enter", Key.Enter),
        ("p", Key.Pause),
    };

    /// <summary>Keys and taps to play on given frames, as if typed or clicked then (for screenshots).</summary>
    public IReadOnlyList<ScriptedEvent> Script { get; init; } = Array.Empty<ScriptedEvent>();

    private static string KeyList => string.Join(", ", KeyNames.Select(k => k.Name));

    /// <summary>"up@200": a key name, then the frame.</summary>
    private static bool TryPress(string text, out ScriptedEvent press, out string error)
    {
        press = default;
        if (!TrySplitFrame("--press", text, "KEY@FRAME, for example up@200", out var keyName, out var frame, out error))
        {
            return false;
        }

        foreach (var (name, key) in KeyNames)
        {
            if (string.Equals(name, keyName, StringComparison.OrdinalIgnoreCase))
            {
                press = ScriptedEvent.Press(frame, key);
                return true;
            }
        }

        error = $"--press {text}: there is no key '{keyName}'; the keys are {KeyList}.";
        return false;
    }

    /// <summary>"270,480@60": a window pixel (x from the left, y from the top), then the frame.</summary>
    private static bool TryTap(string text, out ScriptedEvent tap, out string error)
    {
        tap = default;
        const string form = "X,Y@FRAME in window pixels, for example 270,480@60";
        if (!TrySplitFrame("--tap", text, form, out var point, out var frame, out error))
        {
            return false;
        }

        var comma = point.IndexOf(',', StringComparison.Ordinal);
        // With 270,480 the comma is at index 3, giving x 270 and y 480. NumberStyles.None takes
        // digits only, so a sign, a space or a second comma fails here, and no negative coordinate
        // reaches TryCheckScript.
        if (comma < 0
            || !int.TryParse(point.AsSpan(0, comma), NumberStyles.None, CultureInfo.InvariantCulture, out var x)
            || !int.TryParse(point.AsSpan(comma + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var y))
        {
            error = $"--tap needs {form}, not '{text}'.";
            return false;
        }

        tap = ScriptedEvent.Tap(frame, new Vector2(x, y));
        return true;
    }

    private static bool TrySplitFrame(string name, string text, string form, out string what, out int frame, out string error)
    {
        error = string.Empty;
        frame = 0;
        var at = text.LastIndexOf('@');
        what = at > 0 ? text[..at] : string.Empty;
        if (at <= 0 || at == text.Length - 1)
        {
            error = $"{name} needs {form}, not '{text}'.";
            return false;
        }

        // Digits only; a number too large for an int fails the parse and gets the same message as
        // frame 0.
        if (!int.TryParse(text.AsSpan(at + 1), NumberStyles.None, CultureInfo.InvariantCulture, out frame) || frame < 1)
        {
            error = $"{name} {text}: the frame must be a whole number from 1 (the first frame) up.";
            return false;
        }

        return true;
    }

    /// <summary>Every scripted event happens within the run and, for taps, inside the window as it opens.</summary>
    private bool TryCheckScript(out string error)
    {
        error = string.Empty;
        foreach (var e in Script)
        {
            // Rebuilds the option for the messages. First finds a name because TryPress only makes
            // events with keys from KeyNames.
            var shown = e.Kind == ScriptedEventKind.Press
                ? $"--press {KeyNames.First(k => k.Key == e.Key).Name}@{e.Frame}"
                : string.Create(CultureInfo.InvariantCulture, $"--tap {e.WindowPosition.X},{e.WindowPosition.Y}@{e.Frame}");
            // Without --frames, Frames is null and this comparison is false, so an endless run has
            // no last frame to exceed.
            if (e.Frame > Frames)
            {
                error = $"{shown} comes after the last frame (--frames {Frames}).";
                return false;
            }

            // Pixels count from 0, so in a window 540 wide x 539 passes and 540 does not.
            if (e.Kind == ScriptedEventKind.Tap && (e.WindowPosition.X >= Width || e.WindowPosition.Y >= Height))
            {
                error = $"{shown} is outside the {Width} x {Height} window.";
                return false;
            }
        }

        return true;
    }
}
