/*
 * Plays lobby and room scenes through real clients and checks the events and state that each of
 * them sees. Most tests run once for each transport, so the UDP relay and the loopback hub are
 * held to the same behaviour. A request such as JoinRoom returns at once with whether it was
 * accepted, and its outcome comes later as an event or a changed state, which net.Pump waits for.
 * Tests where a random join has to fail shorten RandomJoinHold so that the failure comes quickly.
 */
using Zelvorine.Game.Race;
using Zelvorine.RaceServer.Tests.Support;

namespace Zelvorine.RaceServer.Tests;

/// <summary>Lobby and rooms, over the real UDP relay and over the in-process loopback hub alike.</summary>
public sealed class RoomTests
{
    public static IEnumerable<object[]> Transports => TestNetwork.Transports;

    /// <summary>
    /// Crosses two transports with four failures, which makes eight cases.
    /// </summary>
    public static IEnumerable<object[]> JoinFailures =>
        from transport in new[] { TestNetwork.Udp, TestNetwork.Loopback }
        from failure in new[] { RaceRoomFailure.NotFound, RaceRoomFailure.Full, RaceRoomFailure.Closed, RaceRoomFailure.PlayerNameTaken }
        select new object[] { transport, failure };

    [Theory]
    [MemberData(nameof(Transports))]
    public void Lobby_lists_open_rooms_and_a_joiner_meets_the_host(string transport)
    {
        using var net = TestNetwork.Start(transport);
        TestPlayer host = net.Player("Hana");
        TestPlayer guest = net.Player("Gus");
        // Stays in the lobby throughout, because the list is watched for the room's removal after
        // the other two have gone in.
        TestPlayer onlooker = net.Player("Olga");

        Assert.True(host.Client.CreateRoom("Alpha"));
        net.Pump(() => guest.Client.Rooms.Count == 1 && onlooker.Client.Rooms.Count == 1, "the lobby lists the new room");
        // One player inside out of two seats.
        Assert.Equal(new RaceRoomInfo("Alpha", 1, 2), guest.Client.Rooms[0]);
        // Keeps only these two events, so the check covers their order and that each came exactly
        // once.
        Assert.Equal(["created", "joined"], host.Events.Where(e => e is "created" or "joined"));
        Assert.True(host.Client.IsHost);

        Assert.True(guest.Client.JoinRoom("Alpha"));
        net.Pump(() => guest.Client.InRoom && host.Saw("entered:Gus"), "the guest joins");
        Assert.False(guest.Client.IsHost);
        Assert.False(guest.Saw("created"));
        Assert.Equal(["Hana", "Gus"], guest.Client.Players.Select(p => p.Name));
        Assert.Equal(["Hana", "Gus"], host.Client.Players.Select(p => p.Name));
        Assert.Equal(2, host.Client.RoomPlayerCount);

        // A full room leaves the list.
        net.Pump(() => onlooker.Client.Rooms.Count == 0, "the full room drops off the list");
        net.AssertEventsOnMainThread();
    }

    [Theory]
    [MemberData(nameof(Transports))]
    public void Rooms_without_a_name_get_unique_ones_and_taken_names_are_refused(string transport)
    {
        using var net = TestNetwork.Start(transport);
        TestPlayer first = net.Player("A");
        TestPlayer second = net.Player("B");
        TestPlayer third = net.Player("C");

        // Null and the empty string both ask for a generated name.
        Assert.True(first.Client.CreateRoom(null));
        Assert.True(second.Client.CreateRoom(""));
        net.Pump(() => first.Client.InRoom && second.Client.InRoom, "both rooms exist");
        Assert.False(string.IsNullOrEmpty(first.Client.RoomName));
        Assert.NotEqual(first.Client.RoomName, second.Client.RoomName);

        Assert.True(third.Client.CreateRoom(first.Client.RoomName));
        net.Pump(() => third.Saw("create-failed:NameTaken"), "the taken name is refused");
        // A refused creation leaves the player in the lobby, free to try again.
        Assert.True(third.Client.InLobby);
    }

    [Theory]
    [MemberData(nameof(JoinFailures))]
    public void Joining_a_missing_full_or_closed_room_or_one_with_a_namesake_fails(string transport, RaceRoomFailure failure)
    {
        using var net = TestNetwork.Start(transport);
        (TestPlayer host, TestPlayer _) = failure == RaceRoomFailure.Full ? net.Pair("Alpha") : (net.Player("Hana"), null!);
        // The other two failures need no work here: for Full the pair already fills Alpha, and for
        // NotFound no room is made at all.
        if (failure is RaceRoomFailure.Closed or RaceRoomFailure.PlayerNameTaken)
        {
            Assert.True(host.Client.CreateRoom("Alpha"));
            net.Pump(() => host.Client.InRoom, "the room exists");
            // CloseRoom is called only in the Closed case; for a taken name the left side is
            // already true and the room stays open, so the name is the only obstacle.
            Assert.True(failure != RaceRoomFailure.Closed || host.Client.CloseRoom());
        }

        // The host's name in other letters' case reads as the host's on the other screen.
        TestPlayer late = net.Player(failure == RaceRoomFailure.PlayerNameTaken ? "HANA" : "Late");
        string room = failure == RaceRoomFailure.NotFound ? "Nowhere" : "Alpha";
        Assert.True(late.Client.JoinRoom(room));
        net.Pump(() => late.Saw($"join-failed:{failure}"), $"the join fails as {failure}");
        Assert.True(late.Client.InLobby);
        // The late player must not have become a third, whichever way the room was set up.
        Assert.True(host.Client.RoomPlayerCount <= 2);
    }

    [Theory]
    [MemberData(nameof(Transports))]
    public void Random_join_takes_an_open_room_or_fails_after_the_hold(string transport)
    {
        using var net = TestNetwork.Start(transport, o => o with { RandomJoinHold = TimeSpan.FromMilliseconds(300) });
        TestPlayer lonely = net.Player("Lone");
        Assert.True(lonely.Client.JoinRandomRoom());
        // One search at a time: a second request while the first is pending is turned down at once
        // and does not replace it.
        Assert.False(lonely.Client.JoinRandomRoom());
        net.Pump(() => lonely.Saw("random-failed"), "the random join finds nobody");

        // As the find box does: no room, so make one; the next random joiner lands in it.
        Assert.True(lonely.Client.CreateRoom(null));
        net.Pump(() => lonely.Client.InRoom, "the fallback room exists");
        TestPlayer seeker = net.Player("Seek");
        Assert.True(seeker.Client.JoinRandomRoom());
        net.Pump(() => seeker.Client.InRoom && lonely.Client.RoomPlayerCount == 2, "the seeker lands in the open room");
        Assert.Equal(lonely.Client.RoomName, seeker.Client.RoomName);
    }

    [Theory]
    [MemberData(nameof(Transports))]
    public void Random_joins_at_the_same_moment_meet_in_pairs(string transport)
    {
        using var net = TestNetwork.Start(transport);
        // Six seekers and no room, so they can only be matched with each other.
        TestPlayer[] players = [.. Enumerable.Range(0, 6).Select(i => net.Player($"P{i}"))];
        foreach (TestPlayer player in players)
        {
            Assert.True(player.Client.JoinRandomRoom());
        }

        net.Pump(() => players.All(p => p.Client.RoomPlayerCount == 2), "everyone is paired");
        // Six players, each in a room of two, must make three rooms. One host in each shows that
        // both players of a pair agree on who leads.
        var rooms = players.GroupBy(p => p.Client.RoomName).ToList();
        Assert.Equal(3, rooms.Count);
        Assert.All(rooms, room => Assert.Single(room, p => p.Client.IsHost));
        Assert.All(players, p => Assert.False(p.Saw("random-failed")));
    }

    [Theory]
    [MemberData(nameof(Transports))]
    public void Random_joins_never_put_two_players_of_one_name_in_a_room(string transport)
    {
        using var net = TestNetwork.Start(transport, o => o with { RandomJoinHold = TimeSpan.FromMilliseconds(300) });
        TestPlayer host = net.Player("Tom");
        Assert.True(host.Client.CreateRoom("Alpha"));
        net.Pump(() => host.Client.InRoom, "Tom's room exists");
        TestPlayer namesake = net.Player("Tom");
        // Differs from the others only in case, so the rule must compare names without regard to
        // it.
        TestPlayer other = net.Player("tom");

        // The open room has a Tom in it, and the two seekers go by one name: neither may meet the other.
        Assert.True(namesake.Client.JoinRandomRoom());
        Assert.True(other.Client.JoinRandomRoom());
        net.Pump(() => namesake.Saw("random-failed") && other.Saw("random-failed"), "both random joins find nobody");
        Assert.Equal(1, host.Client.RoomPlayerCount);

        // Shows that Tom's room could be joined all along, so the two failures above came from the
        // name alone.
        TestPlayer ann = net.Player("Ann");
        Assert.True(ann.Client.JoinRandomRoom());
        net.Pump(() => ann.Client.InRoom && host.Client.RoomPlayerCount == 2, "a player of another name lands in Tom's room");
    }

    [Theory]
    [MemberData(nameof(Transports))]
    public void A_random_join_called_off_never_lands_in_a_room(string transport)
    {
        // A hold longer than the wait below: only the call-off itself can end the search in time.
        using var net = TestNetwork.Start(transport, o => o with { RandomJoinHold = TimeSpan.FromSeconds(10) });
        TestPlayer quitter = net.Player("Quit");
        TestPlayer host = net.Player("Hana");

        // Called off while the relay holds it for a partner: a room made afterwards does not pull it in.
        Assert.True(quitter.Client.JoinRandomRoom());
        // With no room to leave, LeaveRoom calls off the pending search, and the player hears of
        // it as a failed random join.
        Assert.True(quitter.Client.LeaveRoom());
        net.Pump(() => quitter.Saw("random-failed"), "the waiting search is called off", TimeSpan.FromSeconds(5));
        Assert.True(host.Client.CreateRoom("Alpha"));
        net.Pump(() => host.Client.InRoom, "the host's room exists");

        // Called off after the relay already put it in that room: it is taken out again, unseen by the game.
        Assert.True(quitter.Client.JoinRandomRoom());
        Assert.True(quitter.Client.LeaveRoom());
        // The count must reach 2 because the first failure came from the earlier call-off. The
        // departure seen by the host shows that the relay really had seated the player.
        net.Pump(() => quitter.Count("random-failed") == 2 && host.Saw("player-left:Quit"), "the found room is left again");
        Assert.False(quitter.Saw("joined"));
        Assert.True(quitter.Client.InLobby);
        Assert.Equal(1, host.Client.RoomPlayerCount);

        // Nothing is left pending: the next search finds the room.
        Assert.True(quitter.Client.JoinRandomRoom());
        net.Pump(() => quitter.Client.InRoom && host.Client.RoomPlayerCount == 2, "a later search joins");
        Assert.Equal("Alpha", quitter.Client.RoomName);
    }

    [Theory]
    [MemberData(nameof(Transports))]
    public void Leaving_tells_the_other_and_a_remaining_guest_becomes_host(string transport)
    {
        using var net = TestNetwork.Start(transport);
        (TestPlayer host, TestPlayer guest) = net.Pair();

        Assert.True(host.Client.LeaveRoom());
        // Waits for both sides, since the one who leaves and the one who stays are told
        // separately.
        net.Pump(() => host.Saw("left:Requested") && guest.Saw("player-left:Hana"), "the host's departure is reported");
        Assert.True(host.Client.InLobby);
        // The change of host is announced as an event as well as shown in the state, and the room
        // lives on with one player.
        Assert.True(guest.Saw("host:Gus"));
        Assert.True(guest.Client.IsHost);
        Assert.Equal(1, guest.Client.RoomPlayerCount);
    }

    [Theory]
    [MemberData(nameof(Transports))]
    public void A_kick_is_carried_out_by_the_relay_even_if_the_guest_ignores_it(string transport)
    {
        using var net = TestNetwork.Start(transport);
        // Filled in by the callback given to Pair, which runs before the room is created, so that
        // both scripts are in place for the first events. The guest's script is told not to obey
        // kicks, which leaves the removal to the relay.
        MatchScript hostScript = null!;
        (TestPlayer host, TestPlayer guest) = net.Pair(beforeCreate: (h, g) => (hostScript, _) = (new MatchScript(h), new MatchScript(g, obeysKicks: false)));
        net.Pump(() => hostScript.PlayerList.Count == 2, "the guest announced itself");

        // The kick names its target by the second entry of the host's player list, that is, by the
        // name the guest announced.
        Assert.True(host.Client.SendCall(1, "SendKickPlayer", RaceCallTarget.Others, hostScript.PlayerList[1]));
        net.Pump(() => guest.Saw("left:Kicked") && host.Saw("player-left:Gus"), "the relay removes the guest");
        // The guest still receives the call before it is removed, so a game that obeys has the
        // chance to react to it.
        Assert.True(guest.Events.IndexOf("call:SendKickPlayer") < guest.Events.IndexOf("left:Kicked"));

        // Tries again on the same connection, without disconnecting first.
        Assert.True(guest.Client.JoinRoom("Alpha"));
        net.Pump(() => guest.Saw("join-failed:Barred"), "the kicked guest cannot come back");
        Assert.Equal(1, host.Client.RoomPlayerCount);
    }

    [Theory]
    [MemberData(nameof(Transports))]
    public void Game_versions_never_meet(string transport)
    {
        using var net = TestNetwork.Start(transport, o => o with { RandomJoinHold = TimeSpan.FromMilliseconds(300) });
        TestPlayer current = net.Player("Now", "v1.0");
        TestPlayer newer = net.Player("Next", "v1.1");

        Assert.True(current.Client.CreateRoom("Alpha"));
        net.Pump(() => current.Client.InRoom, "the v1.0 room exists");
        // Alpha exists and has a free seat, but under v1.0, so a v1.1 player is told that it is
        // not found.
        Assert.True(newer.Client.JoinRoom("Alpha"));
        net.Pump(() => newer.Saw("join-failed:NotFound"), "the other version's room is not there");
        Assert.Empty(newer.Client.Rooms);

        // The same name is free in the other version, and random joins across versions fail.
        Assert.True(newer.Client.CreateRoom("Alpha"));
        net.Pump(() => newer.Client.InRoom, "the v1.1 room exists");
        TestPlayer[] seekers = [net.Player("S10", "v1.0"), net.Player("S11", "v1.1")];
        TestPlayer old = net.Player("Old", "v0.9");
        // Two rooms are open at this point, but neither is v0.9, so the search runs out after the
        // 300 ms hold.
        Assert.True(old.Client.JoinRandomRoom());
        net.Pump(() => old.Saw("random-failed"), "nothing for v0.9");
        // Both seekers search at the same time and each version has one open room. Being matched
        // with each other, or with the wrong room, would break the names checked below.
        Assert.All(seekers, s => Assert.True(s.Client.JoinRandomRoom()));
        net.Pump(() => seekers.All(s => s.Client.InRoom), "each seeker finds its own version's room");
        // The hosts hear of their guest a moment after the guest hears it is in.
        net.Pump(() => current.Client.RoomPlayerCount == 2 && newer.Client.RoomPlayerCount == 2, "both hosts see their guest");
        Assert.Equal(2, current.Client.RoomPlayerCount);
        Assert.Equal(2, newer.Client.RoomPlayerCount);
        // The host comes first in the list, so index 1 is the guest: S10 in the v1.0 room and S11
        // in the v1.1 room.
        Assert.Equal("S10", current.Client.Players[1].Name);
        Assert.Equal("S11", newer.Client.Players[1].Name);
    }
}
