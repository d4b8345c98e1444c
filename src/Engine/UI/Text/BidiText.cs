namespace Zelvorine.Engine.UI.Text;

/// <summary>
/// Puts one line of text in drawing order, left to right on the screen. A line whose first strong
/// character is Arabic reads right to left: its Arabic runs are reversed and its runs of Latin
/// letters and digits keep their own order inside; spaces and punctuation take the direction of the
/// letters around them. Brackets inside right-to-left runs are mirrored.
/// </summary>
public static class BidiText
{
    /// <summary>The visual order of a line as indexes into <paramref name="line"/>, with mirrored brackets in <paramref name="mirrored"/>.</summary>
    public static int[] VisualOrder(IReadOnlyList<int> line, out bool[] mirrored)
    {
        ArgumentNullException.ThrowIfNull(line);
        var n = line.Count;
        mirrored = new bool[n];
        var order = new int[n];
        for (var i = 0; i < n; i++)
        {
            order[i] = i;
        }

        var rtl = new bool[n];
        var strong = new bool[n];
        var any = false;
        bool? paragraph = null;
        for (var i = 0; i < n; i++)
        {
            var cls = Classify(line[i]);
            if (cls == BidiDirection.Right)
            {
                rtl[i] = strong[i] = true;
                any = true;
                paragraph ??= true;
            }
            else if (cls == BidiDirection.Left)
            {
                strong[i] = true;
                paragraph ??= false;
            }
        }

        if (!any)
        {
            return order;
        }

        var paragraphRtl = paragraph == true;
        // Neutrals between two letters of one direction take it; otherwise the line's direction.
        for (var i = 0; i < n; i++)
        {
            if (strong[i])
            {
                continue;
            }

            var before = FindStrong(strong, rtl, i, -1);
            var after = FindStrong(strong, rtl, i, +1);
            rtl[i] = before == after && before != null ? before.Value : paragraphRtl;
            if (Scripts.IsCombining(line[i]) && i > 0)
            {
                rtl[i] = rtl[i - 1];
            }
        }

        // Runs in logical order, then laid out: runs reversed for a right-to-left line, letters reversed inside right-to-left runs.
        var runs = new List<(int Start, int End, bool Rtl)>();
        var start = 0;
        for (var i = 1; i <= n; i++)
        {
            if (i == n || rtl[i] != rtl[start])
            {
                runs.Add((start, i, rtl[start]));
                start = i;
            }
        }

        if (paragraphRtl)
        {
            runs.Reverse();
        }

        var k = 0;
        foreach (var (s, e, r) in runs)
        {
            if (r)
            {
                // Whole clusters are reversed, so a mark still follows the letter it sits on.
                var clusterEnd = e;
                for (var i = e - 1; i >= s; i--)
                {
                    if (i > s && Scripts.IsCombining(line[i]))
                    {
                        continue;
                    }

                    for (var c = i; c < clusterEnd; c++)
                    {
                        order[k++] = c;
                        mirrored[c] = Mirror(line[c]) != line[c];
                    }

                    clusterEnd = i;
                }
            }
            else
            {
                for (var i = s; i < e; i++)
                {
                    order[k++] = i;
                }
            }
        }

        return order;
    }

    /// <summary>Whether a character is a right-to-left letter (Arabic or Hebrew); a line without one is drawn as stored.</summary>
    public static bool IsRightToLeft(int cp) => Classify(cp) == BidiDirection.Right;

    /// <summary>The mirror image of a bracket for right-to-left runs, or the character itself.</summary>
    public static int Mirror(int cp) => cp switch
    {
        '(' => ')',
        ')' => '(',
        '[' => ']',
        ']' => '[',
        '{' => '}',
        '}' => '{',
        '<' => '>',
        '>' => '<',
        0xAB => 0xBB,
        0xBB => 0xAB,
        _ => cp,
    };

    private static bool? FindStrong(bool[] strong, bool[] rtl, int i, int step)
    {
        for (var k = i + step; k >= 0 && k < strong.Length; k += step)
        {
            if (strong[k])
            {
                return rtl[k];
            }
        }

        return null;
    }

    private static BidiDirection Classify(int cp)
    {
        if (Scripts.IsArabic(cp) || cp is >= 0x0590 and <= 0x05FF)
        {
            // Arabic-Indic digits read left to right like other numbers.
            return cp is >= 0x0660 and <= 0x0669 or >= 0x06F0 and <= 0x06F9 ? BidiDirection.Left : Scripts.IsCombining(cp) ? BidiDirection.Neutral : BidiDirection.Right;
        }

        if (Scripts.IsCombining(cp) || Scripts.IsSpace(cp))
        {
            return BidiDirection.Neutral;
        }

        var rune = new System.Text.Rune(cp);
        return System.Text.Rune.IsLetterOrDigit(rune) ? BidiDirection.Left : BidiDirection.Neutral;
    }
}
