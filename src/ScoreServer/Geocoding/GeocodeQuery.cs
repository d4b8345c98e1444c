/*
 * Splits the text at its first comma and parses each half independently of the server's culture.
 */
using System.Globalization;

namespace Zelvorine.ScoreServer.Geocoding;

/// <summary>Reads "latlng=LAT,LON": two plain decimal numbers with a point, inside the globe's ranges.</summary>
internal static class GeocodeQuery
{
    private const int MaxLength = 64;

    public static bool TryRead(string? latlng, out double latitude, out double longitude)
    {
        latitude = longitude = 0;
        if (string.IsNullOrEmpty(latlng) || latlng.Length > MaxLength)
        {
            return false;
        }

        var comma = latlng.IndexOf(',', StringComparison.Ordinal);
        // Position 0 or -1 means no latitude or no comma. Use the out values only on true:
        // "52.5,200" fails but leaves latitude at 52.5.
        return comma > 0
            && TryNumber(latlng.AsSpan(0, comma), 90, out latitude)
            && TryNumber(latlng.AsSpan(comma + 1), 180, out longitude);
    }

    /// <summary>
    /// Limits are inclusive. Spaces are not accepted, so "52.5, 13.4" fails, and IsFinite rejects
    /// "NaN", which TryParse accepts.
    /// </summary>
    private static bool TryNumber(ReadOnlySpan<char> text, double limit, out double value) =>
        double.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent, CultureInfo.InvariantCulture, out value)
        && double.IsFinite(value)
        && Math.Abs(value) <= limit;
}
