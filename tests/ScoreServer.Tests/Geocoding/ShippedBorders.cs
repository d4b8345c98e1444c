using Zelvorine.ScoreServer.Geocoding;

namespace Zelvorine.ScoreServer.Tests.Geocoding;

/// <summary>The shipped borders, read once for all the lookups of a test class.</summary>
public sealed class ShippedBorders
{
    private readonly Lazy<CountryBorders> borders = new(() => new CountryBorders(CountryBorderFile.ReadShipped()));

    internal CountryBorders Borders => borders.Value;
}
