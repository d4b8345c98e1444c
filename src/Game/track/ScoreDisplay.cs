using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Game.Track;

/// <summary>The run's score as the in-run counter shows it: the nearest whole number, at least seven digits.</summary>
public static class ScoreDisplay
{
    public const int MinimumDigits = 7;

    /// <summary>Enough room for any int, sign included.</summary>
    public const int MaximumLength = 11;

    /// <summary>512.6 → "0000513"; 12345678 → "12345678". Halves go to the even neighbour.</summary>
    public static string Format(float score)
    {
        Span<char> buffer = stackalloc char[MaximumLength];
        var length = Write(MathUtil.RoundToInt(score), buffer);
        return new string(buffer[..length]);
    }

    /// <summary>Writes the counter's text for a whole score into <paramref name="into"/> without allocating; its length.</summary>
    public static int Write(int value, Span<char> into)
    {
        var negative = value < 0;
        // Digits of the magnitude, from the right; long keeps int.MinValue whole.
        var magnitude = negative ? -(long)value : value;
        Span<char> digits = stackalloc char[MaximumLength];
        var count = 0;
        do
        {
            digits[count++] = (char)('0' + (int)(magnitude % 10));
            magnitude /= 10;
        }
        while (magnitude > 0);

        while (count < MinimumDigits)
        {
            digits[count++] = '0';
        }

        var length = 0;
        if (negative)
        {
            into[length++] = '-';
        }

        for (var i = count - 1; i >= 0; i--)
        {
            into[length++] = digits[i];
        }

        return length;
    }
}
