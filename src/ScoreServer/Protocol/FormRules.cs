namespace Zelvorine.ScoreServer.Protocol;

/// <summary>The shapes the numeric and code fields of a form must have.</summary>
internal static class FormRules
{
    /// <summary>Plain decimal digits only (no sign, no spaces, no exponent), at most <paramref name="maxDigits"/> of them, not above <paramref name="max"/>.</summary>
    public static bool TryReadCount(string? text, int maxDigits, long max, out long value)
    {
        value = 0;
        if (string.IsNullOrEmpty(text) || text.Length > maxDigits)
        {
            return false;
        }

        foreach (var c in text)
        {
            if (!char.IsAsciiDigit(c))
            {
                return false;
            }

            value = (value * 10) + (c - '0');
        }

        return value <= max;
    }

    /// <summary>A list's limit: digits only, clamped to 1 … <paramref name="maxLimit"/>.</summary>
    public static bool TryReadLimit(string? text, int maxLimit, out int limit)
    {
        limit = 0;
        if (!TryReadCount(text, 9, long.MaxValue, out var asked))
        {
            return false;
        }

        limit = (int)Math.Clamp(asked, 1, Math.Max(1, maxLimit));
        return true;
    }

    /// <summary>Two capital letters (an ISO 3166-1 alpha-2 code) or "Null".</summary>
    public static bool IsCountry(string? text) =>
        text is PlayerText.Null || (text is { Length: 2 } && char.IsAsciiLetterUpper(text[0]) && char.IsAsciiLetterUpper(text[1]));
}
