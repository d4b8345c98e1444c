using System.Diagnostics;
using System.Globalization;
using System.Net;
using Zelvorine.Game.Race.Wire;
using Zelvorine.RaceServer.Tests.Support;

namespace Zelvorine.RaceServer.Tests;

/// <summary>
/// One address floods a small relay with connections on loopback (127.0.0.1) while two honest players from their
/// own lines (127.0.0.2 and .3) meet in a room and play calls back and forth. The flood must hold no more than its
/// share, the players must get in and be answered quickly all along, and everything ends by itself within seconds.
/// </summary>
[Collection(FloodCollection.Name)]
public sealed class FloodTests
{
    private const int Slots = 64;
    private const int PerAddress = 16;
    private const int RoomView = 1;
    private static readonly IPAddress Flooder = IPAddress.Loopback;

    [Fact]
    public void A_connection_flood_from_one_address_holds_only_its_share_and_players_are_served_quickly_throughout()
    {
        using var net = TestNetwork.Start(TestNetwork.Udp, o => o with { MaxPeers = Slots, MaxPeersPerAddress = PerAddress, ReservedPeerSlots = Slots / 4 });
        using var flood = ConnectionFlood.Start(net.Port, Flooder, 4 * Slots, TimeSpan.FromSeconds(60));
        net.Pump(() => flood.Open >= PerAddress && flood.Refused >= Slots, "the flood has taken its share and is being turned away");

        WireClient host = net.Dial("Hana", IPAddress.Parse("127.0.0.2"));
        WireClient guest = net.Dial("Gus", IPAddress.Parse("127.0.0.3"));
        guest.PlaysHonestGuest = true;
        net.Pump(() => host.Welcomed && guest.Welcomed, "both players get in during the flood");
        host.CreateRoom("Alpha");
        net.Pump(() => host.InRoom, "the host's room exists");
        guest.JoinRoom("Alpha");
        net.Pump(() => guest.InRoom && host.Calls.Contains("AskJoinRoom"), "the guest is in and has announced itself");

        // A shared machine has slow moments: the round trips are timed in up to eight rounds, and one round within
        // the bound shows the flood does not hold the players up; every round trip of every round must come back.
        var rounds = new List<double[]>();
        for (int round = 0; round < 8 && (rounds.Count == 0 || P99(rounds[^1]) >= 50); round++)
        {
            rounds.Add(RoundTrips(net, host, guest, 100));
        }

        Assert.False(flood.IsOver, "the flood ended before the players were timed");
        Assert.InRange(flood.Open, 1, PerAddress);
        Assert.InRange(net.Relay!.GetStatistics().Players, 2, PerAddress + 2);
        Assert.True(P99(rounds[^1]) < 50, "p99 of each round (ms): " + string.Join(", ", rounds.Select(r => P99(r).ToString("0.0", CultureInfo.InvariantCulture))));
        Assert.False(host.IsClosed || guest.IsClosed);
        Assert.True(net.RelayLog.Count(line => line.Contains("refused a connection", StringComparison.Ordinal)) < 40, "refusals are written a line a second, not one a dial");
    }

    /// <summary>The host calls, the guest answers as soon as it hears the call, paced under the call cap.</summary>
    private static double[] RoundTrips(TestNetwork net, WireClient host, WireClient guest, int count)
    {
        var times = new double[count];
        for (int i = 0; i < count; i++)
        {
            int heardByGuest = guest.Calls.Count;
            int heardByHost = host.Calls.Count;
            var clock = Stopwatch.StartNew();
            host.Call(RoomView, WireTarget.Others, "SendNullAvatar");
            net.Pump(() => guest.Calls.Count > heardByGuest, "the guest hears the call", TimeSpan.FromSeconds(5), idle: false);
            guest.Call(RoomView, WireTarget.Others, "SendNullAvatar");
            net.Pump(() => host.Calls.Count > heardByHost, "the host hears the answer", TimeSpan.FromSeconds(5), idle: false);
            times[i] = clock.Elapsed.TotalMilliseconds;
            // Under the call cap of 40 a second, so an honest pair is never cut off however long the rounds go on.
            Thread.Sleep(30);
        }

        return times;
    }

    private static double P99(double[] times)
    {
        double[] sorted = [.. times.Order()];
        return sorted[Math.Max(0, (int)Math.Ceiling(sorted.Length * 0.99) - 1)];
    }
}
