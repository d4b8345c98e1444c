/*
 * Checks how each side learns that the other is gone: by silence, by a requested disconnect or by
 * a refusal. Kill and Vanish end a peer without a goodbye, so the survivor can tell only by its
 * timeout, which these tests shorten to keep them quick. A requested disconnect is reported to
 * both sides and leaves the client able to connect again.
 */
using System.Diagnostics;
using Zelvorine.Game.Race;
using Zelvorine.RaceServer.Tests.Support;

namespace Zelvorine.RaceServer.Tests;

public sealed class DisconnectTests
{
    private static readonly TimeSpan QuickTimeout = TimeSpan.FromMilliseconds(1500);

    [Fact]
    public void A_player_killed_mid_race_is_reported_to_the_other_as_left_within_the_timeout()
    {
        // The shortened timeout goes to the relay here, because the relay has to miss the guest.
        // In the test of the vanished relay it goes to the clients instead.
        using var net = TestNetwork.Start(TestNetwork.Udp, o => o with { DisconnectTimeout = QuickTimeout, PingInterval = TimeSpan.FromMilliseconds(250) });
        TestPlayer host = net.Player("Hana");
        var script = new MatchScript(host);
        Assert.True(host.Client.CreateRoom("Alpha"));
        net.Pump(() => host.Client.InRoom, "the host's room exists");
        WireClient guest = net.Rogue("Gus");
        guest.PlaysHonestGuest = true;
        guest.JoinRoom("Alpha");
        net.Pump(() => script.PlayerList.Count == 2, "the guest announced itself");
        script.StartGame();
        net.Pump(() => script.Started, "the race starts");

        // Started before the kill, so the measured time covers the whole silence. The lower bound
        // is 0.8 of 1500 ms, 1200 ms, which leaves room for a last message sent shortly before the
        // kill.
        var clock = Stopwatch.StartNew();
        guest.Kill();
        net.Pump(() => host.Saw("player-left:Gus"), "the host hears the guest is gone");

        // Found by the heartbeat: not before the silence lasted the timeout, and well within 10 s.
        Assert.InRange(clock.Elapsed, QuickTimeout * 0.8, TimeSpan.FromSeconds(10));
        Assert.True(host.Client.IsConnected);
        RaceRecord race = Assert.Single(net.Relay!.GetRaces());
        // The race record tells a timeout apart from other ways of leaving and names the player
        // who went first.
        Assert.Equal(RaceDepartureKind.TimedOut, race.FirstOut?.Kind);
        Assert.Equal("Gus", race.FirstOut?.Player.Name);
    }

    [Fact]
    public void A_vanished_relay_is_reported_to_the_client_within_its_timeout()
    {
        using var net = TestNetwork.Start(TestNetwork.Udp, clientOptions: o => o with { DisconnectTimeout = QuickTimeout, PingInterval = TimeSpan.FromMilliseconds(250) });
        (TestPlayer host, TestPlayer guest) = net.Pair();

        var clock = Stopwatch.StartNew();
        net.Relay!.Vanish();
        net.Pump(() => host.Saw("disconnected:TimedOut") && guest.Saw("disconnected:TimedOut"), "both notice the relay is gone");
        Assert.InRange(clock.Elapsed, QuickTimeout * 0.8, TimeSpan.FromSeconds(10));
        Assert.False(host.Client.InRoom);
        Assert.Equal(RaceConnectionState.Disconnected, guest.Client.ConnectionState);
    }

    [Fact]
    public void Loss_is_noticed_within_ten_seconds_by_default_and_longer_timeouts_are_refused()
    {
        Assert.InRange(new RaceRelayOptions().DisconnectTimeout, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(10));
        Assert.InRange(new RaceClientOptions().DisconnectTimeout, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(10));
        // Setting 11 seconds is accepted at first; it is Validate that refuses it.
        Assert.Throws<ArgumentException>(() => new RaceRelayOptions { DisconnectTimeout = TimeSpan.FromSeconds(11) }.Validate());
    }

    [Theory]
    [MemberData(nameof(TestNetwork.Transports), MemberType = typeof(TestNetwork))]
    public void A_player_who_disconnects_is_reported_and_can_come_back(string transport)
    {
        using var net = TestNetwork.Start(transport);
        (TestPlayer host, TestPlayer guest) = net.Pair();

        guest.Client.Disconnect();
        Assert.False(guest.Client.IsConnected);
        net.Pump(() => host.Saw("player-left:Gus") && guest.Saw("disconnected:Requested"), "the disconnect is reported on both sides");
        // Disconnecting from inside a room raises the disconnect event alone, without a separate
        // one for leaving the room.
        Assert.False(guest.Saw("left:Requested"));

        Assert.True(guest.Client.Connect("v1.0"));
        // The host stayed behind, so the room still exists and shows up in the lobby list.
        net.Pump(() => guest.Client.InLobby && guest.Client.Rooms.Count == 1, "the guest is back in the lobby");
        Assert.True(guest.Client.JoinRoom("Alpha"));
        net.Pump(() => host.Client.RoomPlayerCount == 2, "and back in the room");
    }

    [Theory]
    [MemberData(nameof(TestNetwork.Transports), MemberType = typeof(TestNetwork))]
    public void A_client_with_the_wrong_application_id_is_turned_away(string transport)
    {
        const string secret = "zelvorine-race";
        using var net = TestNetwork.Start(transport, clientOptions: o => o with { ApplicationId = "someone-else" });
        TestPlayer stranger = net.Unconnected("Stranger");
        // Connect returns true although the relay will refuse, since it only begins the attempt;
        // the refusal arrives later as an event.
        Assert.True(stranger.Client.Connect("v1.0"));
        net.Pump(() => stranger.Saw("disconnected:WrongApplication"), "the stranger is refused");
        // The refusal must not copy either id into the relay's log.
        Assert.DoesNotContain(net.RelayLog, line => line.Contains(secret, StringComparison.Ordinal) || line.Contains("someone-else", StringComparison.Ordinal));
    }
}
