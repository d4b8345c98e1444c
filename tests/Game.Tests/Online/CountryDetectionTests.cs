/*
 * Runs the GetCountryPlayer component in a CountryWorld and checks the country it leaves in the
 * save. A guess from the device language comes first; with location switched on, a position fix is
 * sent to a geocoder and the country in its reply replaces the guess. The constructor sets up the
 * device, save and services, Start loads the scene, and Settle steps the game's seconds and waits
 * for web requests, so they must be called in that order.
 */
using Zelvorine.Game.Online;
using Zelvorine.Game.Platform;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Online;

public sealed class CountryDetectionTests
{
    /// <summary>
    /// The locality and the region come before the country and also have two-letter short names, so
    /// taking the first code would give PR instead of CZ. The raw literal strips the common indent,
    /// which keeps the XML declaration at the very start, where XML demands it.
    /// </summary>
    private const string CzechReply = """
        <?xml version="1.0" encoding="UTF-8"?>
        <GeocodeResponse>
         <status>OK</status>
         <result>
          <address_component><long_name>Prague 1</long_name><short_name>PR</short_name><type>locality</type></address_component>
          <address_component><long_name>Prague</long_name><short_name>PH</short_name><type>administrative_area_level_1</type></address_component>
          <address_component><long_name>Czechia</long_name><short_name>CZ</short_name><type>country</type><type>political</type></address_component>
         </result>
        </GeocodeResponse>
        """;

    /// <summary>
    /// A stored "DE" survives an English device, while a stored "Null" counts as unknown and is
    /// filled from the language. A language outside the table, such as "Klingon", ends as "Null".
    /// </summary>
    [Theory]
    [InlineData("French", null, "FR")]
    [InlineData("Klingon", null, "Null")]
    [InlineData("Unknown", null, "Null")]
    [InlineData("English", "DE", "DE")]
    [InlineData("German", "Null", "DE")]
    public void The_language_guess_fills_only_an_empty_or_unknown_country(string language, string? stored, string expected)
    {
        var world = new CountryWorld(language, stored: stored);
        world.Start();
        world.Settle(2f);

        Assert.Equal(expected, world.Stored);
    }

    [Fact]
    public void With_location_on_the_country_of_the_reply_replaces_the_guess_and_the_position_leaves_rounded()
    {
        using var geocoder = new CannedHttpServer(CzechReply);
        var location = new FixedLocationService(50.0755, 14.4378) { PollsToFix = 3 };
        var world = new CountryWorld("French", location, useLocation: true, geocoder: geocoder.BaseAddress);
        world.Start();
        world.Settle(8f);

        Assert.Equal("CZ", world.Stored);
        // The position is rounded to one decimal before it leaves the device: 50.0755 becomes 50.1
        // and 14.4378 becomes 14.4. Comparing the whole list also proves that a single request was
        // made.
        Assert.Equal(["/maps/api/geocode/xml?latlng=50.1,14.4&sensor=true"], geocoder.Asked);
        Assert.Equal(1, location.StopCount);
    }

    [Fact]
    public void With_location_off_the_service_is_never_started()
    {
        var location = new FixedLocationService(50.0755, 14.4378);
        var world = new CountryWorld("French", location, useLocation: false);
        world.Start();
        world.Settle(3f);

        Assert.Equal(0, location.StartCount);
        Assert.Equal("FR", world.Stored);
    }

    /// <summary>
    /// With -1 polls the fix never comes; the other row makes the service fail.
    /// </summary>
    [Theory]
    [InlineData(false, -1)]
    [InlineData(true, 0)]
    public void A_location_that_never_comes_or_fails_is_stopped_and_changes_nothing(bool fails, int pollsToFix)
    {
        using var geocoder = new CannedHttpServer(CzechReply);
        var location = new FixedLocationService(50.0755, 14.4378) { Fails = fails, PollsToFix = pollsToFix };
        var world = new CountryWorld("English", location, useLocation: true, stored: "DE", geocoder: geocoder.BaseAddress);
        world.Start();
        world.Settle(19f);
        // After 19 seconds a failed service has already been stopped, while one that is merely
        // silent is still being waited for. Three seconds later that one is stopped too, so the
        // time limit lies between 19 and 22 game seconds, and the failed one is not stopped twice.
        Assert.Equal(fails ? 1 : 0, location.StopCount);

        world.Settle(3f);
        Assert.Equal(1, location.StopCount);
        Assert.Equal("DE", world.Stored);
        Assert.Empty(geocoder.Asked);
    }

    [Fact]
    public void A_geocoder_that_cannot_be_reached_leaves_the_stored_country()
    {
        // The geocoder is a loopback port where no server is expected, so the fix succeeds and the
        // web request is what fails.
        var world = new CountryWorld("English", new FixedLocationService(50.0755, 14.4378), useLocation: true, stored: "DE", geocoder: "http://127.0.0.1:1/");
        world.Start();
        world.Settle(12f);

        Assert.Equal("DE", world.Stored);
    }

    [Fact]
    public void No_location_service_is_said_once_and_the_guess_stands()
    {
        var world = new CountryWorld("Japanese", new NoLocationService(), useLocation: true);
        world.Start();
        world.Settle(1f);

        Assert.Equal("JP", world.Stored);
        Assert.Contains(world.Game.Log.Lines, line => line.Contains("No location service", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_language_of_the_table_gives_two_capital_letters_or_Null()
    {
        // The count guards against a language being dropped or added unnoticed; change it together
        // with the table.
        Assert.Equal(43, GetCountryPlayer.COUTRY_CODES.Count);
        Assert.All(GetCountryPlayer.COUTRY_CODES.Values, code => Assert.True(code == "Null" || GeocodeReplyReader.IsCountryCode(code), code));
    }
}
