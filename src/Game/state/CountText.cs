using System.Globalization;

namespace Zelvorine.Game.State;

/// <summary>
/// The texts of the small counts the in-run labels show, made once each: a coin taken every few frames
/// then changes its label without building a new string.
/// </summary>
public static class CountText
{
    /// <summary>Counts below this are kept; larger ones are formatted each time.</summary>
    public const int Cached = 10_000;

    private static readonly string?[] Plain = new string?[Cached];
    private static readonly string?[] Times = new string?[Cached];

    /// <summary>"123" for 123.</summary>
    public static string Of(int count)
    {
        if ((uint)count >= Cached)
        {
            return count.ToString(CultureInfo.InvariantCulture);
        }

        return Plain[count] ??= count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>"x3" for 3, the multiplier's look.</summary>
    public static string Multiplier(int value)
    {
        if ((uint)value >= Cached)
        {
            return "x" + value.ToString(CultureInfo.InvariantCulture);
        }

        return Times[value] ??= "x" + value.ToString(CultureInfo.InvariantCulture);
    }
}
