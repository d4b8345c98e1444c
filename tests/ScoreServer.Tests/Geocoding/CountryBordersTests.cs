/*
 * Checks the country lookup against the shipped border data, and the reader of that data against
 * damaged input. The lookups share one set of borders through the class fixture, while the two
 * tests of the reader go to CountryBorderFile directly. A lookup takes latitude before longitude,
 * and null stands for a point in no country.
 */
using System.IO.Compression;
using Zelvorine.ScoreServer.Geocoding;

namespace Zelvorine.ScoreServer.Tests.Geocoding;

public sealed class CountryBordersTests(ShippedBorders shipped) : IClassFixture<ShippedBorders>
{
    public static TheoryData<string, double, double, string?> KnownPlaces => new()
    {
        // Capitals.
        { "Paris", 48.8566, 2.3522, "FR" },
        { "Berlin", 52.5200, 13.4050, "DE" },
        { "Madrid", 40.4168, -3.7038, "ES" },
        { "Rome", 41.9028, 12.4964, "IT" },
        { "Prague", 50.0755, 14.4378, "CZ" },
        { "Tokyo", 35.6762, 139.6503, "JP" },
        { "New Delhi", 28.6139, 77.2090, "IN" },
        { "Nairobi", -1.2921, 36.8219, "KE" },
        { "Brasilia", -15.7975, -47.8919, "BR" },
        { "Buenos Aires", -34.6037, -58.3816, "AR" },
        { "Ottawa", 45.4215, -75.6972, "CA" },
        { "Canberra", -35.2809, 149.1300, "AU" },
        { "Cairo", 30.0444, 31.2357, "EG" },
        // Towns facing each other across a border.
        { "Strasbourg", 48.5734, 7.7521, "FR" },
        { "Kehl", 48.5760, 7.8300, "DE" },
        { "Goerlitz", 51.1550, 14.9700, "DE" },
        { "Zgorzelec", 51.1450, 15.0110, "PL" },
        { "Tijuana", 32.5149, -117.0382, "MX" },
        { "Chula Vista", 32.6401, -117.0842, "US" },
        { "Haparanda", 65.8355, 24.1368, "SE" },
        { "Tornio", 65.8481, 24.1700, "FI" },
        // Across the date line.
        { "Suva", -18.1248, 178.4501, "FJ" },
        { "Taveuni", -16.8500, -179.9600, "FJ" },
        { "Chukotka, west of the date line", 65.0, 175.0, "RU" },
        { "Chukotka, east of the date line", 65.5, -175.0, "RU" },
        // At sea.
        { "mid-Atlantic", 30.0, -40.0, null },
        { "central Pacific", 0.0, -150.0, null },
        { "North Sea", 56.0, 3.0, null },
    };

    [Theory]
    [MemberData(nameof(KnownPlaces))]
    public void A_known_place_lies_in_its_country(string place, double latitude, double longitude, string? expected)
    {
        // A point at sea gives no area, so the null-conditional yields null and equals the
        // expected null. The comparison goes through Assert.True so that a failure names the
        // place.
        Assert.True(expected == shipped.Borders.CountryAt(latitude, longitude)?.Code, $"{place} should be in {expected ?? "no country"}");
    }

    [Fact]
    public void Every_area_has_a_two_letter_code_a_name_and_land()
    {
        var areas = CountryBorderFile.ReadShipped();
        // Assert.All passes on an empty list, so the count has to be checked first.
        Assert.True(areas.Count > 200);
        Assert.All(areas, area =>
        {
            Assert.Matches("^[A-Z]{2}$", area.Code);
            Assert.False(string.IsNullOrWhiteSpace(area.Name));
            Assert.False(area.Shape.IsEmpty, area.Code);
        });
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3, 4 })]
    public void A_damaged_border_file_is_refused_with_a_clear_error(byte[] content)
    {
        using var packed = new MemoryStream();
        // The gzip stream must be disposed before the bytes are read, since that writes out its
        // last block; leaveOpen keeps the memory stream usable afterwards.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            gzip.Write(content);
        }

        // Writing left the position at the end, where a reader would find nothing whatever the
        // content.
        packed.Position = 0;
        Assert.ThrowsAny<Exception>(() => CountryBorderFile.Read(packed));
    }
}
