using Zelvorine.RaceServer.Tests.Support;

namespace Zelvorine.RaceServer.Tests;

public sealed class StartSequenceTests
{
    public static IEnumerable<object[]> Transports => TestNetwork.Transports;

    [Theory]
    [MemberData(nameof(Transports))]
    public void The_start_handshake_pairs_the_picture_objects_and_starts_both_on_one_message(string transport)
    {
        using var net = TestNetwork.Start(transport);
        // Assigned inside the callback below, which runs before the room is created. Attached
        // later, the scripts would miss the events that fill the player list.
        MatchScript hostScript = null!;
        MatchScript guestScript = null!;
        (TestPlayer host, TestPlayer guest) = net.Pair(beforeCreate: (h, g) => (hostScript, guestScript) = (new MatchScript(h), new MatchScript(g)));
        net.Pump(() => guestScript.PlayerList.Count == 2, "the guest gets the joined list");
        Assert.Equal(["Hana", "Gus"], guestScript.PlayerList);

        hostScript.StartGame();
        net.Pump(() => hostScript.Started && guestScript.Started, "both start");

        // Creation travels in order with the calls: each side found the other's object when asked to.
        Assert.Equal("PreSyncServer", guestScript.SyncRead?.TemplateName);
        Assert.Equal("PreSyncClient", hostScript.SyncRead?.TemplateName);
        Assert.False(guestScript.SyncRead!.IsMine);
        // The guest holds the host's object as a remote one: not its own, and owned by the host's
        // actor number.
        Assert.Equal(host.Client.LocalActorNumber, guestScript.SyncRead.OwnerActorNumber);
        Assert.True(guest.Events.IndexOf("object:PreSyncServer") < guest.Events.IndexOf("call:SendSyncServer"));
        // The start call goes to all players including its sender, so the host must receive it
        // too, and each side exactly once.
        Assert.Equal(1, host.Count("call:SendStartGame"));
        Assert.Equal(1, guest.Count("call:SendStartGame"));
        Assert.False(host.Client.IsRoomOpen);
        net.AssertEventsOnMainThread();

        if (net.Relay is { } relay)
        {
            RaceRecord race = Assert.Single(relay.GetRaces());
            Assert.Equal("Alpha", race.RoomName);
            Assert.Equal("v1.0", race.GameVersion);
            Assert.Equal(["Hana", "Gus"], race.Players.Select(p => p.Name));
            Assert.True(race.Players[0].IsHost);
            // Nobody has left yet, so the race has no first player out.
            Assert.Null(race.FirstOut);
        }
    }

    [Theory]
    [MemberData(nameof(Transports))]
    public void The_first_player_out_is_recorded_and_its_objects_go_with_it(string transport)
    {
        using var net = TestNetwork.Start(transport);
        (TestPlayer host, TestPlayer guest) = net.Pair();
        // Attached after the pair has met, so PlayerList stays empty. That does no harm here,
        // because the start handshake never reads it.
        var hostScript = new MatchScript(host);
        var guestScript = new MatchScript(guest);
        var records = new List<RaceRecord>();
        if (net.Relay is { } relay)
        {
            // Adding and reading both take the lock, so the handler may run on another thread than
            // the test's.
            relay.RaceRecorded += record => { lock (records) { records.Add(record); } };
        }

        hostScript.StartGame();
        net.Pump(() => hostScript.Started && guestScript.Started, "both start");

        // The guest crashes: it leaves the room, and so loses; then the host leaves as well.
        Assert.True(guest.Client.LeaveRoom());
        net.Pump(() => host.Saw("player-left:Gus"), "the host hears the guest left");
        // The leaver's objects must go before its departure is reported, so a player-left handler
        // no longer finds them.
        Assert.True(host.Events.IndexOf("object-removed:PreSyncClient") < host.Events.IndexOf("player-left:Gus"));
        Assert.False(hostScript.SyncRead!.IsAlive);
        Assert.True(host.Client.LeaveRoom());
        net.Pump(() => host.Client.InLobby, "the host is back in the lobby");

        if (net.Relay is { } finished)
        {
            RaceRecord race = Assert.Single(finished.GetRaces());
            // The host leaves as well, but later, so Gus must remain the first one out.
            Assert.Equal("Gus", race.FirstOut?.Player.Name);
            Assert.Equal(RaceDepartureKind.Left, race.FirstOut?.Kind);
            Assert.Same(race, finished.FindRace(race.RaceId));
            lock (records)
            {
                // The same race is reported twice, first as unfinished and then as finished.
                Assert.Equal([false, true], records.Select(r => r.IsFinished));
            }
        }
    }
}
