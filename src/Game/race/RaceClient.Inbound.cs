/*
 * Turns each relay message into a change of client state and then an event. The link sink calls
 * OnMessage while Service polls; it reads the opcode and passes the rest to Handle, which serves
 * connection and lobby messages first and room traffic only while ActiveRoom is set. The answers
 * handled here settle the _pending request that the room methods recorded. Events run
 * synchronously and may call back into the client, so fields are set before an event is raised.
 * Stream chunks are only collected here; DeliverStreams hands finished frames out later in the
 * same Service pass.
 */
using Zelvorine.Game.Race.Wire;

namespace Zelvorine.Game.Race;

/// <summary>What the relay tells the client: state is updated first, then the matching event is raised.</summary>
public sealed partial class RaceClient
{
    internal void OnMessage(ReadOnlySpan<byte> message)
    {
        // A handler may call Disconnect in the middle of a poll; messages still delivered after
        // that must not touch the state Reset has cleared.
        if (_state == RaceConnectionState.Disconnected)
        {
            return;
        }

        try
        {
            var reader = new WireReader(message);
            RaceOpcode op = reader.Op();
            // Names, calls and frames are parsed against _limits, which only Welcome sets, so no
            // other message can be read while it is null.
            if (_limits is null && op != RaceOpcode.Welcome)
            {
                throw new WireFormatException($"message {op} before the welcome");
            }

            Handle(op, ref reader, message);
        }
        catch (WireFormatException e)
        {
            // One bad message is dropped and the poll goes on. The room and lobby cases read their
            // fields before they change state, so a message cut short there leaves nothing half
            // applied.
            _log($"race: ignored a malformed message from the relay: {e.Message}");
        }
    }

    private void Handle(RaceOpcode op, ref WireReader reader, ReadOnlySpan<byte> message)
    {
        // The 0 is only met while handling the first welcome, which carries no name to measure.
        int maxName = _limits?.MaxNameLength ?? 0;
        switch (op)
        {
            case RaceOpcode.Welcome:
                // Read only to move the reader on to the limits that follow; the value is not
                // used.
                reader.Int64();
                Welcome(RelayLimits.Read(ref reader));
                Raise(ConnectedToLobby);
                return;
            case RaceOpcode.RoomList:
                _rooms = [.. RaceMessages.ReadRoomList(ref reader, maxName).Select(r => new RaceRoomInfo(r.Name, r.Players, r.MaxPlayers))];
                Raise(RoomListUpdated);
                return;
            case RaceOpcode.RoomJoined:
                OnRoomJoined(RaceMessages.ReadRoomJoined(ref reader, maxName));
                return;
            case RaceOpcode.RoomFailed:
                // Arguments are evaluated left to right, so the operation byte is read before the
                // failure byte; swapping the parameters would swap the wire order too.
                OnRoomFailed((WireRoomOperation)reader.Byte(), (RaceRoomFailure)reader.Byte());
                return;
            case RaceOpcode.RoomLeft:
                OnRoomLeft((RaceLeaveReason)reader.Byte());
                return;
            case RaceOpcode.StreamChunk:
                // Takes the whole message because StreamChunk.Parse reads the header itself, not
                // through this reader.
                OnStreamChunk(message);
                return;
        }

        // Everything below belongs to the room; once this player asked to leave it is stale.
        RoomState? room = ActiveRoom;
        // Outside an active room even an unknown opcode ends here silently; the default case below
        // reports it only inside one.
        if (room is null)
        {
            return;
        }

        switch (op)
        {
            case RaceOpcode.PlayerEntered:
            {
                var player = new RacePlayer(reader.Int32(), reader.String(maxName));
                room.Players.Add(player);
                Raise(PlayerEntered, player);
                return;
            }

            case RaceOpcode.PlayerLeft:
                OnPlayerLeft(room, reader.Int32(), reader.Int32());
                return;
            case RaceOpcode.RoomOpenChanged:
                room.IsOpen = reader.Bool();
                return;
            case RaceOpcode.ObjectCreated:
            {
                var obj = new RaceNetworkObject(reader.Int32(), reader.Int32(), reader.String(RaceWire.MaxTemplateNameLength), isMine: false);
                room.Objects.Add(obj);
                Raise(ObjectCreated, obj);
                return;
            }

            case RaceOpcode.ObjectRemoved:
                RemoveObject(room, reader.Int32());
                return;
            case RaceOpcode.CallDelivered:
            {
                int viewId = reader.Int32();
                int sender = reader.Int32();
                string name = reader.String(RaceWire.MaxCallNameLength);
                object?[] args = CallArguments.Read(ref reader, _limits!.MaxCallBytes);
                Raise(CallReceived, new RaceCall(viewId, name, sender, args));
                return;
            }

            default:
                throw new WireFormatException($"unexpected message {op}");
        }
    }

    private void OnRoomJoined(RoomSnapshot snapshot)
    {
        // _pending stays at Leave on this path, which is how OnRoomLeft later knows that it must
        // end the search.
        if (_room is null && _pending == RacePendingRequest.Leave)
        {
            // A random join called off after the relay had found a room: the relay's leave follows.
            return;
        }

        _room?.Dissolve();
        var room = new RoomState(snapshot.Name, snapshot.MaxPlayers, snapshot.IsOpen, snapshot.Actor, snapshot.HostActor);
        room.Players.AddRange(snapshot.Players.Select(p => new RacePlayer(p.Actor, p.Name)));
        // Nothing in the snapshot can be this player's own, since Instantiate needs an active room
        // first.
        room.Objects.AddRange(snapshot.Objects.Select(o => new RaceNetworkObject(o.ViewId, o.Owner, o.Template, isMine: false)));
        _room = room;
        // Cleared before the events: a handler may call LeaveRoom at once, and clearing afterwards
        // would wipe its Leave.
        _pending = RacePendingRequest.None;
        _rooms = [];
        // The creator gets both events, RoomCreated first.
        if (snapshot.Created)
        {
            Raise(RoomCreated);
        }

        Raise(RoomJoined);
    }

    private void OnRoomFailed(WireRoomOperation operation, RaceRoomFailure failure)
    {
        // Cleared first so that a handler can try another room at once, which RequestRoom refuses
        // while a request is pending. A called-off random join may also end here; a RoomLeft
        // arriving after it then finds neither a room nor a pending Leave and raises nothing.
        _pending = RacePendingRequest.None;
        switch (operation)
        {
            case WireRoomOperation.Create:
                Raise(CreateRoomFailed, failure);
                break;
            case WireRoomOperation.Join:
                Raise(JoinRoomFailed, failure);
                break;
            // Takes every operation byte other than Create and Join; JoinRandomFailed has no
            // argument, so the failure is dropped.
            default:
                Raise(JoinRandomFailed);
                break;
        }
    }

    private void OnRoomLeft(RaceLeaveReason reason)
    {
        if (_room is null)
        {
            if (_pending == RacePendingRequest.Leave)
            {
                // The unseen room of a called-off random join is gone again: the search ends here.
                _pending = RacePendingRequest.None;
                Raise(JoinRandomFailed);
            }

            return;
        }

        // The room is gone before the event, so a RoomLeft handler already sees the lobby and may
        // request the next room.
        _room.Dissolve();
        _room = null;
        _pending = RacePendingRequest.None;
        Raise(RoomLeft, reason);
    }

    private void OnPlayerLeft(RoomState room, int actor, int hostActor)
    {
        RacePlayer? player = room.FindPlayer(actor);
        // For an unknown actor the whole message is ignored, the host number included.
        if (player is null)
        {
            return;
        }

        room.Players.Remove(player);
        // Compared before the overwrite. If host 1 leaves and the message names 2, HostActor is 2
        // by the time PlayerLeft runs, and HostChanged follows with player 2.
        bool hostChanged = room.HostActor != hostActor;
        room.HostActor = hostActor;
        Raise(PlayerLeft, player);
        // The PlayerLeft handler may have left the room or disconnected, and then no HostChanged
        // follows; nor does it when the new host is not in the player list.
        if (hostChanged && ActiveRoom == room && room.FindPlayer(hostActor) is { } host)
        {
            Raise(HostChanged, host);
        }
    }

    private void RemoveObject(RoomState room, int viewId)
    {
        RaceNetworkObject? obj = room.FindObject(viewId);
        if (obj is null)
        {
            return;
        }

        room.Objects.Remove(obj);
        // Partly received frames go with the object, so a later object given the same view id
        // starts with a fresh assembly.
        room.Assemblies.Remove(viewId);
        obj.IsAlive = false;
        Raise(ObjectRemoved, obj);
    }

    private void OnStreamChunk(ReadOnlySpan<byte> message)
    {
        RoomState? room = ActiveRoom;
        StreamChunk chunk = StreamChunk.Parse(message, _limits!.MaxFrameBytes, out ReadOnlySpan<byte> payload);
        // The pattern fails for no active room, an unknown view id and an own object alike, so
        // only objects of other players ever get an assembly.
        if (room?.FindObject(chunk.ViewId) is not { IsMine: false })
        {
            // Frames travel apart from object creation and may overtake it; the next one will do.
            return;
        }

        if (!room.Assemblies.TryGetValue(chunk.ViewId, out StreamAssembly? assembly))
        {
            assembly = new StreamAssembly();
            room.Assemblies.Add(chunk.ViewId, assembly);
        }

        assembly.Add(chunk, payload);
    }

    internal void OnClosed(RaceDisconnectReason reason)
    {
        // After Disconnect the state is already Disconnected, so a close reported by the link
        // raises no second event.
        if (_state == RaceConnectionState.Disconnected)
        {
            return;
        }

        Reset();
        Raise(Disconnected, reason);
    }
}
