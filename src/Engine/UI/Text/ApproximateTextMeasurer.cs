namespace Zelvorine.Engine.UI.Text;

/// <summary>
/// Measures text without font files: full-width characters are one em, narrow Latin letters and
/// punctuation less, marks nothing, others the face's average. Good enough to wrap and fit text
/// headless; the desktop measures the real glyphs.
/// </summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public static readonly ApproximateTextMeasurer Instance = new();

    public bool TryGetAdvance(FontFace face, int codepoint, out float advance)
    {
        ArgumentNullException.ThrowIfNull(face);
        advance = 0f;
        if (!face.Declares(codepoint))
        {
            return false;
        }

        advance = Estimate(face, codepoint);
        return true;
    }

    private static float Estimate(FontFace face, int cp)
    {
        if (Scripts.IsCombining(cp))
        {
            return 0f;
        }

        if (Scripts.IsWide(cp))
        {
            return 1f;
        }

        return cp switch
        {
            ' ' or 0xA0 => 0.26f,
            'i' or 'l' or 'j' or 'I' or '.' or ',' or '\'' or '!' or '|' or ':' or ';' => 0.27f,
            >= '0' and <= '9' => 0.57f,
            >= 'A' and <= 'Z' => face.AverageAdvance * 1.15f,
            _ => face.AverageAdvance,
        };
    }
}
