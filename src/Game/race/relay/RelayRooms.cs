/*
 * Moves players between three states: idle in the lobby, waiting for a random partner, and in a
 * room. RelayCore calls in with its lock held, for player requests, for lost connections and from
 * its timer. Every way in ends in Enter and every way out in TakeOut, which keep members, actor
 * numbers, host and race record in step and tell the others. Replies are written to the core's
 * shared Writer and sent before the next is built. Requests that merely come at a bad moment get a
 * failure reply or are ignored, while broken rules go to the core's CutOff.
 */
using System.Security.Cryptography;
using Zelvorine.Game.Race.Rules;
using Zelvorine.Game.Race.Wire;

namespace Zelvorine.Game.Race.Relay;

/// <summary>Room making, joining and leaving, always under the core's lock.</summary>
internal sealed class RelayRooms(RelayCore core)
{
    /// <summary>
    /// Reused by WriteList to save an allocation per list; its content means nothing between calls.
    /// </summary>
    private readonly List<WireRoom> _listScratch = [];
    private readonly List<RelayObject> _objectScratch = [];

    /// <summary>
    /// Changes the name for later messages and lookups only: no one is told here, and a race
    /// already recorded keeps the name it started with.
    /// </summary>
    public void SetName(RelayPeer peer, string name)
    {
        string? problem = NameRules.CheckPlayer(name, core.Settings.Limits.MaxNameLength);
        if (problem is not null)
        {
            core.CutOff(peer, $"player {problem}");
            return;
        }

        peer.Name = name;
    }

    /// <summary>
    /// A bad name cuts the player off, while being busy or choosing a taken name only brings a
    /// failure reply, since an honest player can run into either.
    /// </summary>
    public void Create(RelayPeer peer, string requested)
    {
        string? problem = NameRules.Check(requested, core.Settings.Limits.MaxNameLength);
        if (problem is not null)
        {
            core.CutOff(peer, $"room {problem}");
            return;
        }

        if (IsBusy(peer))
        {
            Fail(peer, WireRoomOperation.Create, WireRoomFailure.Busy);
            return;
        }

        RelayLobby lobby = peer.Lobby;
        string name = requested.Length == 0 ? AutomaticName(lobby) : requested;
        if (lobby.Rooms.ContainsKey(name))
        {
            Fail(peer, WireRoomOperation.Create, WireRoomFailure.NameTaken);
            return;
        }

        RelayRoom room = Open(lobby, name);
        // The creator must enter before the waiting players are served, because it takes actor
        // number 1 and becomes host; the waiters then join as guests.
        Enter(peer, room, created: true);
        ServeWaiting(room);
    }

    public void Join(RelayPeer peer, string name)
    {
        if (IsBusy(peer))
        {
            Fail(peer, WireRoomOperation.Join, WireRoomFailure.Busy);
            return;
        }

        // The first test that matches decides the answer, so a barred player hears Barred even
        // when the room is also closed or full. Once no test matches, the room was found, which is
        // why it can be used as non-null below.
        WireRoomFailure? failure = !peer.Lobby.Rooms.TryGetValue(name, out RelayRoom? room) ? WireRoomFailure.NotFound
            : IsBarred(room, peer) ? WireRoomFailure.Barred
            : !room.IsOpen ? WireRoomFailure.Closed
            : room.IsFull ? WireRoomFailure.Full
            : RoomNames.IsTaken(room, peer.Name, peer) ? WireRoomFailure.PlayerNameTaken
            : null;
        if (failure is { } code)
        {
            Fail(peer, WireRoomOperation.Join, code);
            return;
        }

        Enter(peer, room!, created: false);
    }

    /// <summary>
    /// Joins the oldest open room; with none, waits a short while for another random joiner so that two
    /// players asking at the same moment meet in one room instead of each making their own.
    /// </summary>
    public void JoinRandom(RelayPeer peer, long now)
    {
        // A repeated request is ignored and does not extend the wait already running.
        if (peer.WaitingUntil != 0)
        {
            return;
        }

        if (peer.Room is not null)
        {
            Fail(peer, WireRoomOperation.JoinRandom, WireRoomFailure.Busy);
            return;
        }

        RelayLobby lobby = peer.Lobby;
        RelayRoom? open = lobby.RoomOrder.Find(r => r.IsListed && !IsBarred(r, peer) && !RoomNames.IsTaken(r, peer.Name, peer));
        if (open is not null)
        {
            Enter(peer, open, created: false);
            return;
        }

        // The waiter who asked first is taken, unless its name matches this player's, as two of
        // the same name may not share a room.
        RelayPeer? partner = lobby.Waiting.Find(w => w != peer && !RoomNames.Same(w.Name, peer.Name));
        if (partner is not null)
        {
            StopWaiting(partner);
            RelayRoom room = Open(lobby, AutomaticName(lobby));
            // The one who waited enters first and becomes host with actor number 1; the newcomer
            // follows as number 2.
            Enter(partner, room, created: true);
            Enter(peer, room, created: false);
            return;
        }

        // A hold of zero or less turns waiting off, and the player is told at once that there is
        // no open room.
        long hold = core.Ticks(core.Settings.RandomJoinHold);
        if (hold <= 0)
        {
            Fail(peer, WireRoomOperation.JoinRandom, WireRoomFailure.NoOpenRoom);
            return;
        }

        // With now at 5,000 and a hold of 3,000 the wait ends at 8,000, and the first ExpireWaits
        // at or after that answers the player. It stays in Idle meanwhile and goes on receiving
        // room lists.
        peer.WaitingUntil = now + hold;
        lobby.Waiting.Add(peer);
    }

    public void LeaveOnRequest(RelayPeer peer)
    {
        // A leave while a random join still waits for a partner calls the search off: the player closed
        // the find box and must not be pulled into a race a moment later.
        if (peer.WaitingUntil != 0)
        {
            StopWaiting(peer);
            Fail(peer, WireRoomOperation.JoinRandom, WireRoomFailure.NoOpenRoom);
            return;
        }

        // A leave that crosses a kick or a departure on the way is simply late.
        if (peer.Room is not null)
        {
            Leave(peer, RelayDepartureKind.Left, WireLeaveReason.Requested);
        }
    }

    /// <summary>
    /// Closing stops new players from joining but removes nobody. Without a room, or with one
    /// already closed, the request is ignored even from a guest; only a guest's attempt on an open
    /// room is a broken rule.
    /// </summary>
    public void Close(RelayPeer peer)
    {
        RelayRoom? room = peer.Room;
        if (room is null || !room.IsOpen)
        {
            return;
        }

        if (!peer.IsHost)
        {
            core.CutOff(peer, "only the host may close the room");
            return;
        }

        room.IsOpen = false;
        room.Lobby.ListDirty = true;
        RaceMessages.RoomOpenChanged(core.Writer, open: false);
        SendToMembers(room, except: null);
    }

    /// <summary>The host kicked a guest: the relay removes it itself rather than trusting it to leave.</summary>
    public void Kick(RelayPeer host, string name)
    {
        RelayRoom room = host.Room!;
        RelayPeer? guest = room.Members.Find(m => m != host && string.Equals(m.Name, name, StringComparison.Ordinal));
        if (guest is null)
        {
            core.Log($"relay: kick of '{CallRules.Printable(name)}' in room '{room.Name}' matched no guest");
            return;
        }

        // Three marks are kept, for the connection, the name and the device identifier, so that
        // neither a new name nor a new connection alone lets the guest back in. Empty names and
        // identifiers are left out, or they would bar every player who has none. The marks last as
        // long as the room.
        room.Barred.Add(guest.ConnectionId);
        if (guest.Name.Length > 0)
        {
            room.BarredPlayers.Add(NameKey(guest.Name));
        }

        if (guest.PlayerId.Length > 0)
        {
            room.BarredPlayers.Add(IdKey(guest.PlayerId));
        }

        core.Log($"relay: {host.Describe()} kicked {guest.Describe()} from room '{room.Name}'");
        Leave(guest, RelayDepartureKind.Kicked, WireLeaveReason.Kicked);
    }

    /// <summary>A player's connection ended: out of its room and the waiting list, without a word to it.</summary>
    public void Forget(RelayPeer peer, RelayDepartureKind kind)
    {
        StopWaiting(peer);
        peer.Lobby.Idle.Remove(peer);
        if (peer.Room is not null)
        {
            TakeOut(peer, kind);
        }
    }

    public void ExpireWaits(RelayLobby lobby, long now)
    {
        // Walks backwards because StopWaiting removes the entry from this same list; going
        // forwards would skip the one after it.
        for (int i = lobby.Waiting.Count - 1; i >= 0; i--)
        {
            RelayPeer peer = lobby.Waiting[i];
            if (peer.WaitingUntil <= now)
            {
                StopWaiting(peer);
                Fail(peer, WireRoomOperation.JoinRandom, WireRoomFailure.NoOpenRoom);
            }
        }
    }

    public void PushListIfDue(RelayLobby lobby, long now)
    {
        // Changes inside the interval are gathered into one push: with an interval of one second
        // and a push at 10.0, changes at 10.2 and 10.7 go out together on the first tick from 11.0
        // on.
        if (!lobby.ListDirty || now - lobby.LastListPush < core.Ticks(core.Settings.RoomListInterval))
        {
            return;
        }

        lobby.ListDirty = false;
        lobby.LastListPush = now;
        // The mark can be cleared with nobody listening, since a player who becomes idle later is
        // sent a current list on arrival.
        if (lobby.Idle.Count == 0)
        {
            return;
        }

        WriteList(lobby);
        foreach (RelayPeer peer in lobby.Idle)
        {
            core.Send(peer, core.Writer.Span);
        }
    }

    public void SendList(RelayLobby lobby, RelayPeer peer)
    {
        WriteList(lobby);
        core.Send(peer, core.Writer.Span);
    }

    /// <summary>Notes the race start when the host starts a race between two players.</summary>
    public void StartRace(RelayRoom room)
    {
        // A second start during a race is ignored, so the first record stands; with a player
        // missing there is no race to record.
        if (room.RaceId != 0 || room.Members.Count != RaceWire.MaxPlayersPerRoom)
        {
            return;
        }

        room.RaceId = core.NextRaceId();
        room.RacePlayers.Clear();
        // The players are copied as they are now, so a later change of name or host does not alter
        // the record. The start message gets its own copy, because this list is cleared and
        // refilled for the next race.
        room.RacePlayers.AddRange(room.Members.Select(m => new RelayRacePlayer(m.Actor, m.Name, m.ConnectionId, m.IsHost, m.PlayerId)));
        var start = new RelayRaceStart(room.RaceId, room.Lobby.GameVersion, room.Name, core.Time.GetUtcNow(), [.. room.RacePlayers]);
        core.Log($"relay: race {start.RaceId} started in room '{room.Name}' ({room.Lobby.GameVersion}): "
            + string.Join(" vs ", start.Players.Select(p => $"'{CallRules.Printable(p.Name)}'{(p.IsHost ? " (host)" : "")}")));
        core.Observer?.RaceStarted(start);
    }

    private void Leave(RelayPeer peer, RelayDepartureKind kind, WireLeaveReason reason)
    {
        // The player is taken out first, so it gets RoomLeft instead of the messages meant for
        // those who stay, and the list sent last already shows the room without it.
        TakeOut(peer, kind);
        RaceMessages.RoomLeft(core.Writer, reason);
        core.Send(peer, core.Writer.Span);
        peer.Lobby.Idle.Add(peer);
        SendList(peer.Lobby, peer);
    }

    private void TakeOut(RelayPeer peer, RelayDepartureKind kind)
    {
        RelayRoom room = peer.Room!;
        if (room.RaceId != 0)
        {
            // Noted before anything changes, because the record may need the player's host status,
            // which is lost as soon as Room is null.
            NoteDeparture(room, peer, kind);
        }

        room.Members.Remove(peer);
        peer.Room = null;
        room.Lobby.ListDirty = true;

        _objectScratch.Clear();
        // Copied to the scratch list first, since the loop removes entries from the dictionary it
        // would otherwise be walking. The owner is no longer a member, so only the remaining
        // players hear of the removals.
        _objectScratch.AddRange(room.Objects.Values.Where(o => o.Owner == peer));
        foreach (RelayObject obj in _objectScratch)
        {
            room.Objects.Remove(obj.ViewId);
            RaceMessages.ObjectRemoved(core.Writer, obj.ViewId);
            SendToMembers(room, except: null);
        }

        // The last one out takes the room away from both the dictionary and the ordered list;
        // nobody is left to tell.
        if (room.Members.Count == 0)
        {
            room.Lobby.Rooms.Remove(room.Name);
            room.Lobby.RoomOrder.Remove(room);
            core.RoomDissolved();
            return;
        }

        if (room.HostActor == peer.Actor)
        {
            // Actor numbers only rise, so the lowest one belongs to the member who has been in the
            // room longest. This comes before PlayerLeft, which carries the new host's number.
            room.HostActor = room.Members.Min(m => m.Actor);
        }

        RaceMessages.PlayerLeft(core.Writer, peer.Actor, room.HostActor);
        SendToMembers(room, except: null);
    }

    private void NoteDeparture(RelayRoom room, RelayPeer peer, RelayDepartureKind kind)
    {
        // Matched by connection, as the name may have changed since the start; someone who was not
        // recorded is described as they are now.
        RelayRacePlayer player = room.RacePlayers.Find(p => p.ConnectionId == peer.ConnectionId)
            ?? new RelayRacePlayer(peer.Actor, peer.Name, peer.ConnectionId, peer.IsHost, peer.PlayerId);
        var departure = new RelayRaceDeparture(room.RaceId, player, kind, core.Time.GetUtcNow());
        core.Log($"relay: race {room.RaceId} in room '{room.Name}': '{CallRules.Printable(player.Name)}' out first ({kind})");
        // Clearing the id makes this the race's only departure: when the second player leaves,
        // TakeOut finds 0 and notes nothing. It also lets the room start another race.
        room.RaceId = 0;
        core.Observer?.RaceDeparture(departure);
    }

    /// <summary>
    /// The caller must have made sure that the player is in no room and that this one has a place.
    /// </summary>
    private void Enter(RelayPeer peer, RelayRoom room, bool created)
    {
        peer.Room = room;
        // Numbers are not reused within a room: if guest 2 leaves, the next guest is 3, so view
        // ids built from the number cannot clash with those of someone who left.
        peer.Actor = room.NextActor++;
        peer.Announced = false;
        room.Members.Add(peer);
        if (created)
        {
            room.HostActor = peer.Actor;
        }

        peer.Lobby.Idle.Remove(peer);
        StopWaiting(peer);
        room.Lobby.ListDirty = true;

        // Taken after the player was added, so the newcomer finds itself in the member list, along
        // with the objects that already exist.
        var snapshot = new RoomSnapshot(
            created,
            room.Name,
            room.MaxPlayers,
            room.IsOpen,
            peer.Actor,
            room.HostActor,
            [.. room.Members.Select(m => new WirePlayer(m.Actor, m.Name))],
            [.. room.Objects.Values.Select(o => new WireObject(o.ViewId, o.Owner.Actor, o.Template))]);
        RaceMessages.RoomJoined(core.Writer, snapshot);
        core.Send(peer, core.Writer.Span);

        // Built only after the snapshot has been sent, because both use the same Writer; the
        // newcomer is left out, as its snapshot already names it.
        RaceMessages.PlayerEntered(core.Writer, new WirePlayer(peer.Actor, peer.Name));
        SendToMembers(room, except: peer);
    }

    /// <summary>
    /// The name must be free, as Add throws on a duplicate. The room starts without members, so the
    /// caller must let someone enter at once: only TakeOut removes a room, when its last member
    /// goes.
    /// </summary>
    private RelayRoom Open(RelayLobby lobby, string name)
    {
        var room = new RelayRoom(name, lobby);
        lobby.Rooms.Add(name, room);
        lobby.RoomOrder.Add(room);
        lobby.ListDirty = true;
        core.RoomOpened();
        return room;
    }

    private void ServeWaiting(RelayRoom room)
    {
        // Ends because each Enter fills a place and takes the waiter off the list. The search
        // starts afresh each time, as the names to avoid grow with every entry.
        while (room.IsListed)
        {
            RelayPeer? waiter = room.Lobby.Waiting.Find(w => !IsBarred(room, w) && !RoomNames.IsTaken(room, w.Name, w));
            if (waiter is null)
            {
                return;
            }

            Enter(waiter, room, created: false);
        }
    }

    /// <summary>
    /// Calls the rules allow in general but the room's moment does not: a kick once the race is under way (the
    /// host would win by it), and the start of a race in a room that is no longer full (the countdown outlived the
    /// guest). They go nowhere; an honest game can cross such a moment on the wire, so nobody is cut off for it.
    /// </summary>
    public bool Refuses(RelayRoom room, RelayPeer sender, CallRule rule, IReadOnlyList<object?> args)
    {
        // True means the call is to be dropped. A kick's first argument must already be known to
        // be a string, as it is cast here without a test.
        if (rule.Effect == CallEffect.Kick && room.RaceId != 0)
        {
            core.Log($"relay: {sender.Describe()} tried to kick '{CallRules.Printable((string)args[0]!)}' from room '{room.Name}' during race {room.RaceId}; refused");
            return true;
        }

        // SendSyncServer counts as a start by its name, whatever effect its rule carries.
        bool starts = rule.Effect == CallEffect.RaceStart || string.Equals(rule.Name, "SendSyncServer", StringComparison.Ordinal);
        if (starts && room.Members.Count != RaceWire.MaxPlayersPerRoom)
        {
            core.Log($"relay: {sender.Describe()} sent \"{rule.Name}\" in room '{room.Name}' without a second player; refused");
            return true;
        }

        return false;
    }

    private static bool IsBarred(RelayRoom room, RelayPeer peer) =>
        room.Barred.Contains(peer.ConnectionId)
        || (peer.Name.Length > 0 && room.BarredPlayers.Contains(NameKey(peer.Name)))
        || (peer.PlayerId.Length > 0 && room.BarredPlayers.Contains(IdKey(peer.PlayerId)));

    /// <summary>
    /// The prefixes keep names and device identifiers apart in the one set, so barring the name
    /// "abc" does not bar a player whose identifier is "abc".
    /// </summary>
    private static string NameKey(string name) => "name:" + name;

    private static string IdKey(string playerId) => "id:" + playerId;

    private static bool IsBusy(RelayPeer peer) => peer.Room is not null || peer.WaitingUntil != 0;

    /// <summary>
    /// The deadline and the list entry are cleared together: WaitingUntil is non-zero exactly while
    /// the player is in Waiting. Calling it for someone who is not waiting does nothing.
    /// </summary>
    private static void StopWaiting(RelayPeer peer)
    {
        if (peer.WaitingUntil != 0)
        {
            peer.WaitingUntil = 0;
            peer.Lobby.Waiting.Remove(peer);
        }
    }

    private void Fail(RelayPeer peer, WireRoomOperation operation, WireRoomFailure failure)
    {
        RaceMessages.RoomFailed(core.Writer, operation, failure);
        core.Send(peer, core.Writer.Span);
    }

    /// <summary>
    /// Sends whatever the Writer holds at the moment, so the message must be built just before the
    /// call.
    /// </summary>
    private void SendToMembers(RelayRoom room, RelayPeer? except)
    {
        foreach (RelayPeer member in room.Members)
        {
            if (member != except)
            {
                core.Send(member, core.Writer.Span);
            }
        }
    }

    private void WriteList(RelayLobby lobby)
    {
        _listScratch.Clear();
        foreach (RelayRoom room in lobby.RoomOrder)
        {
            // Only rooms that can be joined count towards the limit, and the walk is oldest first,
            // so with more open rooms than the limit the newest are left off.
            if (_listScratch.Count >= core.Settings.MaxRoomsListed)
            {
                break;
            }

            if (room.IsListed)
            {
                _listScratch.Add(new WireRoom(room.Name, room.Members.Count, room.MaxPlayers));
            }
        }

        RaceMessages.RoomList(core.Writer, _listScratch);
    }

    private static string AutomaticName(RelayLobby lobby)
    {
        while (true)
        {
            // Four random bytes give eight hex digits, as in "Room-0A1B2C3D"; a name already in
            // use is simply drawn again.
            string name = "Room-" + Convert.ToHexString(RandomNumberGenerator.GetBytes(4));
            if (!lobby.Rooms.ContainsKey(name))
            {
                return name;
            }
        }
    }
}
