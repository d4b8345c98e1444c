/*
 * Checks how RaceResultReporter.Results turns a race record into one line of device, name and
 * result for each player. The record's first departure decides the outcome, so the tests vary its
 * kind, leave it out, or remove a player's device id.
 */
namespace Zelvorine.RaceServer.Tests;

/// <summary>What a finished race credits each player with, as the relay reports it to the score server.</summary>
public sealed class RaceResultsTests
{
    private static readonly RaceRecordPlayer Host = new(1, "Hana", 11, true, "device-hana");
    private static readonly RaceRecordPlayer Guest = new(2, "Gus", 12, false, "device-gus");

    /// <summary>
    /// The columns are the kind of departure, the guest's result and the host's. The guest is the
    /// one out first in each row, yet a kick turns the outcome round: the kicked guest wins and the
    /// host loses.
    /// </summary>
    public static TheoryData<RaceDepartureKind, string, string> Departures => new()
    {
        { RaceDepartureKind.Left, "lose", "win" },
        { RaceDepartureKind.CutOff, "lose", "win" },
        { RaceDepartureKind.Disconnected, "fail", "win" },
        { RaceDepartureKind.TimedOut, "fail", "win" },
        { RaceDepartureKind.Kicked, "win", "lose" },
    };

    [Theory]
    [MemberData(nameof(Departures))]
    public void The_player_out_first_loses_or_abandons_and_the_other_wins(RaceDepartureKind kind, string guestResult, string hostResult)
    {
        var record = Record(new RaceDeparture(Guest, kind, DateTimeOffset.UnixEpoch));

        // Results come in the order of the record's players, so the host stands first although the
        // guest left first.
        Assert.Equal([("device-hana", "Hana", hostResult), ("device-gus", "Gus", guestResult)], RaceResultReporter.Results(record));
    }

    [Fact]
    public void A_race_still_running_or_a_player_without_a_device_credits_nothing()
    {
        Assert.Empty(RaceResultReporter.Results(Record(null)));
        // Only the player without a device is dropped; the other still gets the win.
        var anonymous = Record(new RaceDeparture(Guest, RaceDepartureKind.Left, DateTimeOffset.UnixEpoch)) with { Players = [Host, Guest with { PlayerId = "" }] };
        Assert.Equal([("device-hana", "Hana", "win")], RaceResultReporter.Results(anonymous));
    }

    private static RaceRecord Record(RaceDeparture? firstOut) => new(7, "v1.0", "Alpha", DateTimeOffset.UnixEpoch, [Host, Guest], firstOut);
}
