namespace Zelvorine.Game.State;

/// <summary>
/// A saved whole number read strictly: an optional leading '-' and decimal digits, nothing else, inside the field's
/// range. "-5" is not read digit by digit as -25, and "2147483648" does not wrap; such a text reads as absent.
/// </summary>
public static class SavedNumber
{
    public static bool TryRead(string text, int min, int max, out int value)
    {
        value = 0;
        var negative = text.StartsWith('-');
        var digits = negative ? text.AsSpan(1) : text.AsSpan();
        if (digits.Length is 0 or > 10)
        {
            return false;
        }

        long number = 0;
        foreach (var c in digits)
        {
            if (!char.IsAsciiDigit(c))
            {
                return false;
            }

            number = (number * 10) + (c - '0');
        }

        number = negative ? -number : number;
        if (number < min || number > max)
        {
            return false;
        }

        value = (int)number;
        return true;
    }
}
