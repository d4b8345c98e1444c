namespace Zelvorine.Game.State;

/// <summary>
/// A saved whole number read strictly: an optional leading '-' and decimal digits, nothing else, brought into the
/// field's range. "-5" is not read digit by digit as -25, and "2147483648" does not wrap past the top of the range.
/// </summary>
public static class SavedNumber
{
    /// <summary>False for a text that is no decimal at all; otherwise the number, clamped into min … max.</summary>
    public static bool TryRead(string text, int min, int max, out int value, out bool clamped)
    {
        value = 0;
        clamped = false;
        var negative = text.StartsWith('-');
        var digits = negative ? text.AsSpan(1) : text.AsSpan();
        if (digits.IsEmpty)
        {
            return false;
        }

        // Past eleven digits the number is beyond any int; it only has to stay beyond.
        long number = 0;
        foreach (var c in digits)
        {
            if (!char.IsAsciiDigit(c))
            {
                return false;
            }

            number = Math.Min((number * 10) + (c - '0'), 100_000_000_000L);
        }

        number = negative ? -number : number;
        value = (int)Math.Clamp(number, min, max);
        clamped = value != number;
        return true;
    }
}
