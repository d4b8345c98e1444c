/*
 * Splits marked-up text into runs of one colour and size each. Parse and StripTags go through
 * ParseInto, which scans for tags only when the text contains a '<'. TryParse then walks the text
 * once, asking TryReadTag at each '<' and keeping the enclosing styles on a stack. Markup is all
 * or nothing: one bad value or unmatched tag rejects the whole parse, and the text becomes a
 * single literal run.
 */
using System.Globalization;
using System.Text;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.UI.Text;

/// <summary>
/// Reads the markup of the game's texts: <c>&lt;color=green&gt;…&lt;/color&gt;</c> (a colour name or
/// #RRGGBB[AA]), <c>&lt;size=N&gt;</c>, and <c>&lt;b&gt;</c>/<c>&lt;i&gt;</c>, which are accepted and
/// drawn plainly. Text whose tags do not match up is shown exactly as written, tags and all;
/// a '&lt;' that starts no known tag is an ordinary character.
/// </summary>
public static class RichText
{
    /// <summary>
    /// Lookup ignores case, so "Red" and "red" give the same colour.
    /// </summary>
    private static readonly Dictionary<string, Color> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = Color.FromBytes(0, 255, 255),
        ["black"] = Color.Black,
        ["blue"] = Color.FromBytes(0, 0, 255),
        ["brown"] = Color.FromBytes(165, 42, 42),
        ["cyan"] = Color.FromBytes(0, 255, 255),
        ["darkblue"] = Color.FromBytes(0, 0, 160),
        ["fuchsia"] = Color.FromBytes(255, 0, 255),
        ["green"] = Color.FromBytes(0, 128, 0),
        ["grey"] = Color.FromBytes(128, 128, 128),
        ["gray"] = Color.FromBytes(128, 128, 128),
        ["lightblue"] = Color.FromBytes(173, 216, 230),
        ["lime"] = Color.FromBytes(0, 255, 0),
        ["magenta"] = Color.FromBytes(255, 0, 255),
        ["maroon"] = Color.FromBytes(128, 0, 0),
        ["navy"] = Color.FromBytes(0, 0, 128),
        ["olive"] = Color.FromBytes(128, 128, 0),
        ["orange"] = Color.FromBytes(255, 165, 0),
        ["purple"] = Color.FromBytes(128, 0, 128),
        ["red"] = Color.FromBytes(255, 0, 0),
        ["silver"] = Color.FromBytes(192, 192, 192),
        ["teal"] = Color.FromBytes(0, 128, 128),
        ["white"] = Color.White,
        ["yellow"] = Color.FromBytes(255, 255, 0),
    };

    /// <summary>The runs of a marked-up text; the whole text as one run in <paramref name="baseColor"/> when the markup is broken.</summary>
    public static IReadOnlyList<TextRun> Parse(string? text, Color baseColor)
    {
        var runs = new List<TextRun>();
        ParseInto(text, baseColor, runs);
        return runs;
    }

    /// <summary>Adds the runs of a marked-up text to <paramref name="runs"/>; text without markup costs no allocation.</summary>
    public static void ParseInto(string? text, Color baseColor, List<TextRun> runs)
    {
        // Runs are appended and the list is not cleared, so a caller reusing it must empty it
        // first. Null or empty text adds nothing.
        ArgumentNullException.ThrowIfNull(runs);
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        // TryParse fills a list of its own, so a parse that fails halfway leaves no partial runs
        // in the caller's list.
        if (text.IndexOf('<', StringComparison.Ordinal) >= 0 && TryParse(text, baseColor, out var parsed))
        {
            runs.AddRange(parsed);
            return;
        }

        runs.Add(new TextRun(text, baseColor));
    }

    /// <summary>The text without its markup (or unchanged when the markup is broken).</summary>
    public static string StripTags(string? text)
    {
        var sb = new StringBuilder();
        // The colour is arbitrary here, as only the text of each run is kept.
        foreach (var run in Parse(text, Color.White))
        {
            sb.Append(run.Text);
        }

        return sb.ToString();
    }

    /// <summary>
    /// For "a&lt;color=red&gt;b&lt;/color&gt;c" the runs are "a" in the base colour, "b" in red and
    /// "c" in the base colour again. A false result means the runs gathered so far must be
    /// discarded.
    /// </summary>
    private static bool TryParse(string text, Color baseColor, out List<TextRun> runs)
    {
        runs = new List<TextRun>();
        // Each entry holds an open tag and the style in force before it, which its closing tag
        // restores.
        var stack = new List<(string Tag, Color Color, float? Size)>();
        var color = baseColor;
        float? size = null;
        var current = new StringBuilder();
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryReadTag(text, i, out var tag, out var value, out var closing, out var end))
            {
                if (closing)
                {
                    if (stack.Count == 0 || stack[^1].Tag != tag)
                    {
                        return false;
                    }

                    // Flushing comes before the style is restored, since the pending text belongs
                    // to the tag being closed.
                    Flush(runs, current, color, size);
                    (_, color, size) = stack[^1];
                    stack.RemoveAt(stack.Count - 1);
                    i = end;
                    continue;
                }

                // The b and i tags keep both values but are still pushed, so they too must be
                // closed in order.
                Color? newColor = color;
                float? newSize = size;
                switch (tag)
                {
                    case "color":
                        newColor = ParseColor(value);
                        break;
                    case "size":
                        // Sizes must lie strictly between 0 and 1000, with a '.' as decimal
                        // separator whatever the system culture.
                        newSize = float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s > 0f && s < 1000f ? s : null;
                        if (newSize == null)
                        {
                            return false;
                        }

                        break;
                }

                if (newColor == null)
                {
                    return false;
                }

                Flush(runs, current, color, size);
                stack.Add((tag, color, size));
                color = newColor.Value;
                size = newSize;
                i = end;
                continue;
            }

            current.Append(text[i]);
            i++;
        }

        // A tag left open rejects the text, even if all before it was well formed.
        if (stack.Count > 0)
        {
            return false;
        }

        Flush(runs, current, color, size);
        return true;
    }

    /// <summary>
    /// Empty stretches produce no run, so "&lt;b&gt;&lt;/b&gt;" parses successfully to an empty
    /// list.
    /// </summary>
    private static void Flush(List<TextRun> runs, StringBuilder current, Color color, float? size)
    {
        if (current.Length > 0)
        {
            runs.Add(new TextRun(current.ToString(), color, size));
            current.Clear();
        }
    }

    /// <summary>Reads a known tag at <paramref name="start"/>: &lt;color=…&gt;, &lt;size=…&gt;, &lt;b&gt;, &lt;i&gt; or a closing one.</summary>
    private static bool TryReadTag(string text, int start, out string tag, out string value, out bool closing, out int end)
    {
        tag = value = string.Empty;
        closing = false;
        end = text.IndexOf('>', start + 1);
        // The limit allows at most 63 characters between the brackets. In "a < b <b>x</b>" the
        // first '<' pairs with the '>' of <b>, the name "b <b" is unknown, and scanning resumes
        // one character later, where <b> is still found.
        if (end < 0 || end - start > 64)
        {
            return false;
        }

        var body = text.AsSpan(start + 1, end - start - 1);
        // From here on, end is the index just past the '>', where the caller resumes.
        end++;
        if (body.Length > 0 && body[0] == '/')
        {
            closing = true;
            body = body[1..];
        }

        var eq = body.IndexOf('=');
        var name = (eq < 0 ? body : body[..eq]).Trim().ToString().ToLowerInvariant();
        if (name is not ("color" or "size" or "b" or "i"))
        {
            return false;
        }

        if (closing)
        {
            tag = name;
            // A closing tag carrying a value, such as "</color=red>", is not a tag and stays as
            // ordinary text.
            return eq < 0;
        }

        if (name is "b" or "i")
        {
            tag = name;
            return eq < 0;
        }

        if (eq < 0)
        {
            return false;
        }

        tag = name;
        // Spaces go first, then double quotes, then single ones; spaces inside the quotes are
        // kept, so a padded colour name is not found.
        value = body[(eq + 1)..].Trim().Trim('"').Trim('\'').ToString();
        return true;
    }

    private static Color? ParseColor(string value)
    {
        if (Names.TryGetValue(value, out var named))
        {
            return named;
        }

        // Null, for an unknown name without '#', makes TryParse reject the whole text.
        return value.StartsWith('#') ? Color.FromHex(value) : null;
    }
}
