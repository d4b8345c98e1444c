/*
 * Runs GeoClueLocation against a private bus, with FakeGeoClue on it or with no service at all.
 * Start returns before the outcome is known, so the tests poll Status through Eventually until it
 * reads running or failed. Each test has its own bus, and the using declarations dispose the
 * location first, then the fake, then the bus beneath them.
 */
using Zelvorine.Desktop.Location;
using Zelvorine.Desktop.Tests.Support;
using Zelvorine.Game.Platform;
using Zelvorine.Engine.Logging;

namespace Zelvorine.Desktop.Tests.Location;

public sealed class GeoClueLocationTests
{
    /// <summary>
    /// An upper limit for a slow machine; a passing wait ends as soon as its condition holds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [BusFact]
    public async Task A_start_asks_geoclue_for_a_city_level_client_and_reports_its_position()
    {
        using var bus = PrivateBus.Start();
        using var geoClue = await FakeGeoClue.StartAsync(bus.Address, 59.3293, 18.0686);
        using var location = new GeoClueLocation(bus.Address, new MemoryLog());

        Assert.True(location.IsAvailable);
        location.Start();
        // Start leaves the status at initializing while the work goes on in the background; the
        // fake holds its position back until the third poll.
        Assert.Equal(LocationStatus.initializing, location.Status);
        Assert.True(await Eventually(() => location.Status == LocationStatus.running), "no position came");
        Assert.Equal(59.3293, location.LastLatitude);
        Assert.Equal(18.0686, location.LastLongitude);
        Assert.Equal("zelvorine", geoClue.SetProperties["DesktopId"].GetString());
        // Level 4 is GeoClue's city accuracy; the value has to go over the bus as an unsigned
        // 32-bit integer for GetUInt32 to read it.
        Assert.Equal(4u, geoClue.SetProperties["RequestedAccuracyLevel"].GetUInt32());

        // The client is stopped again once the position is read, so GeoClue's sources go quiet.
        Assert.True(await Eventually(() => geoClue.Stops == 1), "the client was not stopped");
    }

    [BusFact]
    public async Task A_refusal_reads_as_failed_and_is_logged_once()
    {
        using var bus = PrivateBus.Start();
        using var geoClue = await FakeGeoClue.StartAsync(bus.Address, 0, 0, refusesStart: true);
        var log = new MemoryLog();
        using var location = new GeoClueLocation(bus.Address, log);

        // The second attempt is refused like the first, and the count below shows that it adds no
        // second log line.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            location.Start();
            Assert.True(await Eventually(() => location.Status == LocationStatus.failed), "the refusal was not seen");
        }

        Assert.Single(log.Lines, line => line.Contains("location service did not answer", StringComparison.Ordinal));
    }

    [BusFact]
    public async Task A_bus_without_geoclue_reads_as_failed()
    {
        using var bus = PrivateBus.Start();
        using var location = new GeoClueLocation(bus.Address, new MemoryLog());

        location.Start();
        Assert.True(await Eventually(() => location.Status == LocationStatus.failed), "a missing service was not seen");
    }

    /// <summary>
    /// The cases are no address, an empty one, and a well-formed one whose socket does not exist;
    /// IsAvailable must be false before any Start.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("unix:path=/nonexistent/zelvorine/bus")]
    public void Without_a_bus_there_is_no_location_service(string? address)
    {
        using var location = new GeoClueLocation(address, new MemoryLog());
        Assert.False(location.IsAvailable);
    }

    private static async Task<bool> Eventually(Func<bool> condition)
    {
        var until = DateTime.UtcNow + Patience;
        while (DateTime.UtcNow < until)
        {
            if (condition())
            {
                return true;
            }

            await Task.Delay(20);
        }

        // One last look after the deadline, in case the condition came true during the final
        // delay.
        return condition();
    }
}
