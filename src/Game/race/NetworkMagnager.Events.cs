/*
 * Turns service events and remote calls into changes of the find, lobby and room boxes. The player
 * list is built by a handshake: the host starts it with its own name, a joining guest sends
 * AskJoinRoom, and the host appends that name and sends the whole list back as SendJoinRoom. Both
 * sides keep it in Modules.listNamePlayer. The handlers touch the UI directly, which works because
 * the service raises events only inside its per-frame Service call.
 */
using Zelvorine.Game.Race.View;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Race;

/// <summary>What the service reports, and the room calls as each device answers them.</summary>
public sealed partial class NetworkMagnager
{
    /// <summary>
    /// Call once per service: nothing here unsubscribes, so a second call would run every handler
    /// twice per event.
    /// </summary>
    private void Subscribe(IRaceService races)
    {
        races.RoomCreated += OnRoomCreated;
        races.RoomJoined += OnRoomJoined;
        races.RoomLeft += _ => ResetRoom();
        races.PlayerLeft += OnPlayerLeft;
        races.Disconnected += OnDisconnected;
        races.JoinRandomFailed += OnJoinRandomFailed;
        races.CreateRoomFailed += failure => OnRequestFailed(RaceRequest.Create, failure);
        races.JoinRoomFailed += failure => OnRequestFailed(RaceRequest.Join, failure);
        races.CallReceived += OnCall;
    }

    private void OnRoomCreated()
    {
        // The room can arrive after the player closed the find box. Unless the lobby is open there
        // is nobody left waiting in it, so it is given up.
        if (FindBox is { isClose: true } && LobbyBox is not { IsOpen: true })
        {
            CancelRoom();
            return;
        }

        // A fresh list with the host at index 0, the position MessageRoom relies on.
        Modules.listNamePlayer = new List<string> { PlayerName };
        RoomBox?.UpdateStatus();
    }

    private void OnRoomJoined()
    {
        // Only a guest asks to be added; the host's list was already started by RoomCreated, which
        // fires before RoomJoined.
        if (service is { IsHost: false } races)
        {
            races.SendCall(RoomView, "AskJoinRoom", RaceCallTarget.Host, PlayerName);
        }

        LobbyBox?.ShowRoom();
    }

    private void OnPlayerLeft(RacePlayer player)
    {
        // When the opponent leaves during a race, the player who stays wins. The room is given up
        // in either case, so a departure before the start also ends it.
        if (Modules.startViewOnline && RunEffectViewEnemy.Current is { } view)
        {
            view.EndRace(won: true, abandoned: false);
        }

        CancelRoom();
    }

    /// <summary>A lost connection during a race is an abandon, counted once; the race ends without a loss.</summary>
    private void OnDisconnected(RaceDisconnectReason reason)
    {
        if (reason != RaceDisconnectReason.Requested)
        {
            World.Log.Info($"race: the connection to the relay ended ({reason})");
        }

        // Read once before anything is reset, so the failNow count and the abandoned flag below
        // agree.
        var racing = Modules.startViewOnline;
        if (racing)
        {
            Modules.failNow += 1;
        }

        ResetRoom(abandoned: racing);
        FindBox?.OnConnectionLost();
        LobbyBox?.OnConnectionLost();
    }

    private void OnJoinRandomFailed()
    {
        // An active find box answers by creating a room, so the return keeps the lobby from
        // reporting a failure as well.
        if (FindBox is { } find && find.GameObject.ActiveSelf)
        {
            find.OnJoinRandomFailed();
            return;
        }

        LobbyBox?.OnRequestFailed(RaceRequest.JoinRandom);
    }

    private void OnRequestFailed(RaceRequest request, RaceRoomFailure failure)
    {
        World.Log.Info($"race: the {request} request failed ({failure})");
        if (FindBox is { } find && find.GameObject.ActiveSelf)
        {
            find.OnRequestFailed();
        }

        // Told in addition to the find box; the lobby ignores it while closed.
        LobbyBox?.OnRequestFailed(request);
    }

    private void OnCall(RaceCall call)
    {
        if (call.ViewId != RoomView)
        {
            return;
        }

        // Where a case has a pattern, the argument count and type must match too: an AskJoinRoom
        // with two strings, or with a number, fits no case and is dropped.
        switch (call.Name)
        {
            case "AskJoinRoom" when call.Arguments is [string name]:
                AskJoinRoom(name);
                break;
            case "SendJoinRoom" when call.Arguments is [string list]:
                // Every piece is kept, empty names included: a player may have none.
                Modules.listNamePlayer = list.Split(Wire.RaceWire.PlayerListSeparator).ToList();
                RoomBox?.UpdateStatus();
                break;
            case "SendKickPlayer" when call.Arguments is [string kicked]:
                // The call carries a name, and each receiver compares it with its own; only a
                // match leaves the room.
                if (kicked == PlayerName)
                {
                    CancelRoom();
                }

                break;
            case "SendSyncAvatar" when call.Arguments is [byte[] picture]:
                ReceiveAvatar(picture);
                break;
            case "SendNullAvatar":
                // No picture comes with this call, so the box redraws with what is stored, or the
                // default icon when that is null.
                FindBox?.UpdateAvatarEnemy();
                break;
            case "SendSyncServer":
                OnSyncServer();
                break;
            case "SendSyncClient":
                OnSyncClient();
                break;
            case "SendStartGame":
                OnStartGame();
                break;
        }
    }

    private void AskJoinRoom(string name)
    {
        if (service is not { IsHost: true } races)
        {
            return;
        }

        Modules.listNamePlayer.Add(name);
        // The guest has no list yet, so it gets every name in order, not just the new one. The
        // call goes to the others, so the host refreshes its own box below.
        races.SendCall(RoomView, "SendJoinRoom", RaceCallTarget.Others, string.Join(Wire.RaceWire.PlayerListSeparator, Modules.listNamePlayer));
        RoomBox?.UpdateStatus();
    }

    private void ReceiveAvatar(byte[] picture)
    {
        var decoded = new Engine.Rendering.Texture2D(1, 1);
        // The shared avatar is replaced only after a successful decode, so bad bytes leave the
        // current one in place.
        if (decoded.LoadImage(picture))
        {
            receiveImage = decoded;
            Modules.fbEnemyAvatar = decoded;
        }
        else
        {
            World.Log.Info("race: the opponent's avatar was not a picture; the default stays");
        }

        FindBox?.UpdateAvatarEnemy();
    }
}
