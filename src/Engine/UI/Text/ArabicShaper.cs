namespace Zelvorine.Engine.UI.Text;

/// <summary>
/// Turns Arabic letters into their joined presentation forms (isolated, final, initial, medial) and
/// lam-alef ligatures, in logical order. Fonts drawn glyph by glyph, without a shaping engine, show
/// these forms joined as written Arabic is; <see cref="BidiText"/> then lays them out right to left.
/// </summary>
public static class ArabicShaper
{
    // Presentation forms of U+0621-U+064A: isolated, final, initial, medial (0 = the letter has no such form).
    private static readonly int[,] Forms =
    {
        { 0xFE80, 0, 0, 0 },            // 0621 hamza
        { 0xFE81, 0xFE82, 0, 0 },       // 0622 alef with madda
        { 0xFE83, 0xFE84, 0, 0 },       // 0623 alef with hamza above
        { 0xFE85, 0xFE86, 0, 0 },       // 0624 waw with hamza
        { 0xFE87, 0xFE88, 0, 0 },       // 0625 alef with hamza below
        { 0xFE89, 0xFE8A, 0xFE8B, 0xFE8C }, // 0626 yeh with hamza
        { 0xFE8D, 0xFE8E, 0, 0 },       // 0627 alef
        { 0xFE8F, 0xFE90, 0xFE91, 0xFE92 }, // 0628 beh
        { 0xFE93, 0xFE94, 0, 0 },       // 0629 teh marbuta
        { 0xFE95, 0xFE96, 0xFE97, 0xFE98 }, // 062A teh
        { 0xFE99, 0xFE9A, 0xFE9B, 0xFE9C }, // 062B theh
        { 0xFE9D, 0xFE9E, 0xFE9F, 0xFEA0 }, // 062C jeem
        { 0xFEA1, 0xFEA2, 0xFEA3, 0xFEA4 }, // 062D hah
        { 0xFEA5, 0xFEA6, 0xFEA7, 0xFEA8 }, // 062E khah
        { 0xFEA9, 0xFEAA, 0, 0 },       // 062F dal
        { 0xFEAB, 0xFEAC, 0, 0 },       // 0630 thal
        { 0xFEAD, 0xFEAE, 0, 0 },       // 0631 reh
        { 0xFEAF, 0xFEB0, 0, 0 },       // 0632 zain
        { 0xFEB1, 0xFEB2, 0xFEB3, 0xFEB4 }, // 0633 seen
        { 0xFEB5, 0xFEB6, 0xFEB7, 0xFEB8 }, // 0634 sheen
        { 0xFEB9, 0xFEBA, 0xFEBB, 0xFEBC }, // 0635 sad
        { 0xFEBD, 0xFEBE, 0xFEBF, 0xFEC0 }, // 0636 dad
        { 0xFEC1, 0xFEC2, 0xFEC3, 0xFEC4 }, // 0637 tah
        { 0xFEC5, 0xFEC6, 0xFEC7, 0xFEC8 }, // 0638 zah
        { 0xFEC9, 0xFECA, 0xFECB, 0xFECC }, // 0639 ain
        { 0xFECD, 0xFECE, 0xFECF, 0xFED0 }, // 063A ghain
        { 0, 0, 0, 0 },                 // 063B
        { 0, 0, 0, 0 },                 // 063C
        { 0, 0, 0, 0 },                 // 063D
        { 0, 0, 0, 0 },                 // 063E
        { 0, 0, 0, 0 },                 // 063F
        { 0x0640, 0x0640, 0x0640, 0x0640 }, // 0640 tatweel (joins both ways, keeps its shape)
        { 0xFED1, 0xFED2, 0xFED3, 0xFED4 }, // 0641 feh
        { 0xFED5, 0xFED6, 0xFED7, 0xFED8 }, // 0642 qaf
        { 0xFED9, 0xFEDA, 0xFEDB, 0xFEDC }, // 0643 kaf
        { 0xFEDD, 0xFEDE, 0xFEDF, 0xFEE0 }, // 0644 lam
        { 0xFEE1, 0xFEE2, 0xFEE3, 0xFEE4 }, // 0645 meem
        { 0xFEE5, 0xFEE6, 0xFEE7, 0xFEE8 }, // 0646 noon
        { 0xFEE9, 0xFEEA, 0xFEEB, 0xFEEC }, // 0647 heh
        { 0xFEED, 0xFEEE, 0, 0 },       // 0648 waw
        { 0xFEEF, 0xFEF0, 0xFBE8, 0xFBE9 }, // 0649 alef maksura
        { 0xFEF1, 0xFEF2, 0xFEF3, 0xFEF4 }, // 064A yeh
    };

    private const int Lam = 0x0644;

    /// <summary>Shapes a text; characters other than Arabic letters pass unchanged.</summary>
    public static string Shape(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var input = new List<int>(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            input.Add(rune.Value);
        }

        var output = new List<int>(input.Count);
        Shape(input, output, null);
        var sb = new System.Text.StringBuilder(output.Count);
        foreach (var cp in output)
        {
            sb.Append(char.ConvertFromUtf32(cp));
        }

        return sb.ToString();
    }

    /// <summary>
    /// Shapes code points in logical order. <paramref name="sources"/>, when given, receives for each
    /// output character the index of the input character it came from (a ligature keeps its lam's).
    /// </summary>
    public static void Shape(IReadOnlyList<int> input, List<int> output, List<int>? sources)
    {
        ArgumentNullException.ThrowIfNull(input);
        ArgumentNullException.ThrowIfNull(output);
        for (var i = 0; i < input.Count; i++)
        {
            var cp = input[i];
            if (!HasForms(cp))
            {
                output.Add(cp);
                sources?.Add(i);
                continue;
            }

            var previous = Neighbour(input, i, -1);
            var next = Neighbour(input, i, +1);
            var joinsBefore = previous >= 0 && JoinsForward(input[previous]);

            if (cp == Lam && next >= 0 && LamAlef(input[next]) is var ligature and > 0)
            {
                output.Add(joinsBefore ? ligature + 1 : ligature);
                sources?.Add(i);
                // Marks between the lam and its alef stay with the ligature.
                for (var k = i + 1; k < next; k++)
                {
                    output.Add(input[k]);
                    sources?.Add(k);
                }

                i = next;
                continue;
            }

            var joinsAfter = JoinsForward(cp) && next >= 0 && JoinsBackward(input[next]);
            var row = cp - 0x0621;
            var form = (joinsBefore, joinsAfter) switch
            {
                (true, true) => 3,
                (false, true) => 2,
                (true, false) => 1,
                _ => 0,
            };
            output.Add(Forms[row, form] != 0 ? Forms[row, form] : Forms[row, 0]);
            sources?.Add(i);
        }
    }

    private static bool HasForms(int cp) => cp is >= 0x0621 and <= 0x064A && Forms[cp - 0x0621, 0] != 0;

    /// <summary>The letter can connect to the letter after it (its left side).</summary>
    private static bool JoinsForward(int cp) => HasForms(cp) && Forms[cp - 0x0621, 2] != 0;

    /// <summary>The letter can connect to the letter before it (its right side).</summary>
    private static bool JoinsBackward(int cp) => HasForms(cp) && Forms[cp - 0x0621, 1] != 0;

    private static bool IsTransparent(int cp) => Scripts.IsCombining(cp);

    /// <summary>The nearest neighbour in a direction that is not a mark, or -1.</summary>
    private static int Neighbour(IReadOnlyList<int> input, int i, int step)
    {
        for (var k = i + step; k >= 0 && k < input.Count; k += step)
        {
            if (!IsTransparent(input[k]))
            {
                return k;
            }
        }

        return -1;
    }

    /// <summary>The isolated lam-alef ligature for an alef (its final form is the next code point), or 0.</summary>
    private static int LamAlef(int alef) => alef switch
    {
        0x0622 => 0xFEF5,
        0x0623 => 0xFEF7,
        0x0625 => 0xFEF9,
        0x0627 => 0xFEFB,
        _ => 0,
    };
}
