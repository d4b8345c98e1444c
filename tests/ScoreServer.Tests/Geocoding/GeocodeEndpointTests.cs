/*
 * Sends reverse-geocoding requests over HTTP to a fresh server in each test and reads the XML
 * replies. The status element and the HTTP status are checked together: OK and ZERO_RESULTS come
 * with 200, INVALID_REQUEST with 400. The last test reads the server's log instead of the reply.
 */
using System.Xml.Linq;
using Zelvorine.ScoreServer.Tests.Support;

namespace Zelvorine.ScoreServer.Tests.Geocoding;

public sealed class GeocodeEndpointTests
{
    [Fact]
    public async Task A_point_on_land_answers_its_country_in_the_reverse_geocoding_shape()
    {
        await using var server = await TestServer.StartAsync(StoreKind.Sqlite);
        // Latitude comes first in latlng; read the other way round, the point would not lie in CZ.
        var reply = await server.GetAsync("maps/api/geocode/xml?latlng=50.1,14.4&sensor=true");

        Assert.Equal(200, reply.Status);
        Assert.StartsWith("application/xml", reply.ContentType, StringComparison.Ordinal);
        var document = XDocument.Parse(reply.Text);
        Assert.Equal("OK", document.Root!.Element("status")!.Value);
        var component = document.Root.Element("result")!.Element("address_component")!;
        Assert.Equal("CZ", component.Element("short_name")!.Value);
        Assert.Contains("country", component.Elements("type").Select(type => type.Value));
    }

    [Fact]
    public async Task A_point_at_sea_answers_zero_results()
    {
        await using var server = await TestServer.StartAsync(StoreKind.Sqlite);
        var reply = await server.GetAsync("maps/api/geocode/xml?latlng=30.0,-40.0&sensor=true");

        // A valid position without a country is still a success: 200 with no result element,
        // unlike the 400 for a malformed one.
        Assert.Equal(200, reply.Status);
        var document = XDocument.Parse(reply.Text);
        Assert.Equal("ZERO_RESULTS", document.Root!.Element("status")!.Value);
        Assert.Null(document.Root.Element("result"));
    }

    /// <summary>
    /// Latitude 91 and longitude 180.5 lie just past the ends of their ranges, and 1e400 is too
    /// large for a double. The encoded comma decodes to a third part, and the repeated latlng holds
    /// two pairs that would each pass alone. The last row is in range as a number, so its written
    /// form alone must get it refused.
    /// </summary>
    [Theory]
    [InlineData("maps/api/geocode/xml")]
    [InlineData("maps/api/geocode/xml?latlng=")]
    [InlineData("maps/api/geocode/xml?latlng=48.8")]
    [InlineData("maps/api/geocode/xml?latlng=abc,def")]
    [InlineData("maps/api/geocode/xml?latlng=91,0")]
    [InlineData("maps/api/geocode/xml?latlng=0,180.5")]
    [InlineData("maps/api/geocode/xml?latlng=NaN,0")]
    [InlineData("maps/api/geocode/xml?latlng=1e400,0")]
    [InlineData("maps/api/geocode/xml?latlng=48,8%2C5")]
    [InlineData("maps/api/geocode/xml?latlng=48,2&latlng=40,3")]
    [InlineData("maps/api/geocode/xml?latlng=48.85663456789012345678901234567890123456789012345678901234567890,2.35")]
    public async Task A_position_that_is_not_two_numbers_in_range_is_refused(string pathAndQuery)
    {
        await using var server = await TestServer.StartAsync(StoreKind.Sqlite);
        var reply = await server.GetAsync(pathAndQuery);

        Assert.Equal(400, reply.Status);
        Assert.Equal("INVALID_REQUEST", XDocument.Parse(reply.Text).Root!.Element("status")!.Value);
    }

    [Fact]
    public async Task Positions_never_reach_the_log()
    {
        await using var server = await TestServer.StartAsync(StoreKind.Sqlite);
        await server.GetAsync("maps/api/geocode/xml?latlng=48.8566,2.3522&sensor=true");
        // The refused request matters as much as the answered one, because an error path could
        // quote its input; both carry the latitude searched for below.
        await server.GetAsync("maps/api/geocode/xml?latlng=48.8566,abc");

        Assert.DoesNotContain(server.Log.Lines, line => line.Contains("48.8566", StringComparison.Ordinal));
    }
}
