/*
 * Opens and closes the connection, keeps the player's name and sends the room requests. A request
 * returns true once it has been sent, not once the relay has granted it. RequestRoom marks it in
 * _pending, which blocks further requests until the mark is cleared. LeaveRoom sets its own mark
 * there, and that also turns ActiveRoom null, so room traffic stops before the relay answers.
 */
using Zelvorine.Game.Race.Rules;
using Zelvorine.Game.Race.Wire;

namespace Zelvorine.Game.Race;

/// <summary>Connecting, naming the player, and the room requests; each answer arrives later as an event.</summary>
public sealed partial class RaceClient
{
    public bool Connect(string gameVersion)
    {
        if (_disposed || _state != RaceConnectionState.Disconnected)
        {
            return false;
        }

        string? problem = gameVersion.Length == 0 ? "empty" : NameRules.Check(gameVersion, RaceWire.MaxGameVersionLength);
        if (problem is not null)
        {
            _log($"race: game version refused: {problem}");
            return false;
        }

        // The request is handed to Link.Open as the link opens. If that fails, the state is still
        // Disconnected and Connect may be tried again.
        _writer.Reset();
        new ConnectRequest(_options.ApplicationId, gameVersion, _playerName, _options.PlayerId).Write(_writer);
        if (!Link.Open(_writer.Span))
        {
            return false;
        }

        // Only Welcome moves on from here to Connected, once the relay's limits are known.
        _state = RaceConnectionState.Connecting;
        return true;
    }

    public void Disconnect()
    {
        if (_state == RaceConnectionState.Disconnected)
        {
            return;
        }

        Link.Close();
        Reset();
        // The event waits for the next Service pass, so handlers do not run inside the caller's
        // Disconnect. The state is already Disconnected by then.
        _deferred.Add(() => Raise(Disconnected, RaceDisconnectReason.Requested));
    }

    public bool SetPlayerName(string name)
    {
        // The relay's own cap is known only once connected; until then the common default applies.
        int max = _limits?.MaxNameLength ?? new RelayLimits().MaxNameLength;
        string? problem = NameRules.CheckPlayer(name, max);
        if (problem is not null)
        {
            _log($"race: player {problem}");
            return false;
        }

        // Kept while offline too, because Connect puts it in its request; when connected, the
        // relay is also told at once.
        _playerName = name;
        if (IsConnected)
        {
            RaceMessages.NameOp(_writer, RaceOpcode.SetName, name);
            SendReliable();
        }

        return true;
    }

    /// <summary>
    /// A null name goes out as an empty string, whereas JoinRoom refuses an empty one.
    /// </summary>
    public bool CreateRoom(string? name) => RequestRoom(RaceOpcode.CreateRoom, RacePendingRequest.Create, name ?? "");

    public bool JoinRoom(string name) => name.Length > 0 && RequestRoom(RaceOpcode.JoinRoom, RacePendingRequest.Join, name);

    public bool JoinRandomRoom() => RequestRoom(RaceOpcode.JoinRandom, RacePendingRequest.JoinRandom, null);

    /// <summary>
    /// Leaves the room, or calls off a random join still on its way: that ends in <see cref="JoinRandomFailed"/>,
    /// also when the relay had already found a room (it is left again unseen).
    /// </summary>
    public bool LeaveRoom()
    {
        // Only a random join can be called off; during a pending create or named join this returns
        // false.
        bool searching = IsConnected && _room is null && _pending == RacePendingRequest.JoinRandom;
        if (ActiveRoom is null && !searching)
        {
            return false;
        }

        RaceMessages.BareOp(_writer, RaceOpcode.LeaveRoom);
        SendReliable();
        // A second LeaveRoom now returns false, since neither ActiveRoom nor the search test holds
        // any more.
        _pending = RacePendingRequest.Leave;
        return true;
    }

    public bool CloseRoom()
    {
        RoomState? room = ActiveRoom;
        if (room is null || !IsHost)
        {
            return false;
        }

        // Closing a room that is already closed succeeds without sending anything.
        if (room.IsOpen)
        {
            room.IsOpen = false;
            RaceMessages.BareOp(_writer, RaceOpcode.CloseRoom);
            SendReliable();
        }

        return true;
    }

    private bool RequestRoom(RaceOpcode op, RacePendingRequest request, string? name)
    {
        if (!IsConnected || _room is not null || _pending != RacePendingRequest.None)
        {
            return false;
        }

        // A null name marks a request that carries none, as JoinRandomRoom does.
        if (name is not null)
        {
            string? problem = NameRules.Check(name, _limits!.MaxNameLength);
            if (problem is not null)
            {
                _log($"race: room {problem}");
                return false;
            }

            RaceMessages.NameOp(_writer, op, name);
        }
        else
        {
            RaceMessages.BareOp(_writer, op);
        }

        SendReliable();
        _pending = request;
        return true;
    }
}
