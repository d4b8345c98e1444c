using Zelvorine.Game.Race.Rules;
using Zelvorine.Game.Race.View;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Race;

/// <summary>
/// The start of a race: the host closes the room and makes its picture object, the guest answers with its own,
/// and the host's "SendStartGame" to all starts both runs on the same message.
/// </summary>
public sealed partial class NetworkMagnager
{
    /// <summary>Host only, and only with both players in the room (a countdown that outlived the guest starts nothing).</summary>
    public void StartGame()
    {
        if (service is not { IsHost: true, InRoom: true } races || races.RoomPlayerCount != Wire.RaceWire.MaxPlayersPerRoom || Modules.startViewOnline)
        {
            return;
        }

        races.CloseRoom();
        syncWrite = MakeWriter(ObjectRules.HostPicture);
        races.SendCall(RoomView, "SendSyncServer", RaceCallTarget.Others);
    }

    /// <summary>Sends the player's avatar, or says there is none.</summary>
    public void SyncAvatar()
    {
        if (service is not { InRoom: true } races)
        {
            return;
        }

        var jpeg = Modules.fbMyAvatar is { } avatar ? Modules.racePictures.EncodeAvatar(avatar) : null;
        if (jpeg is { Length: > 0 })
        {
            races.SendCall(RoomView, "SendSyncAvatar", RaceCallTarget.Others, jpeg);
        }
        else
        {
            races.SendCall(RoomView, "SendNullAvatar", RaceCallTarget.Others);
        }
    }

    private void OnSyncServer()
    {
        if (service is not { IsHost: false, InRoom: true } races)
        {
            return;
        }

        syncRead = MakeReader(ObjectRules.HostPicture);
        syncWrite = MakeWriter(ObjectRules.GuestPicture);
        races.SendCall(RoomView, "SendSyncClient", RaceCallTarget.Host);
    }

    private void OnSyncClient()
    {
        if (service is not { IsHost: true, InRoom: true } races || races.RoomPlayerCount != Wire.RaceWire.MaxPlayersPerRoom)
        {
            return;
        }

        syncRead = MakeReader(ObjectRules.GuestPicture);
        races.SendCall(RoomView, "SendStartGame", RaceCallTarget.All);
    }

    /// <summary>Both devices, on the same message: the runs begin.</summary>
    private void OnStartGame()
    {
        if (service is not { InRoom: true } races || races.RoomPlayerCount != Wire.RaceWire.MaxPlayersPerRoom || Modules.startViewOnline)
        {
            return;
        }

        Modules.startViewOnline = true;
        RunEffectViewEnemy.Current?.BeginRace();
        messageFindBox?.SetActive(false);
        messageNetworkBox?.SetActive(false);
        messageRoomBox?.SetActive(false);
        RaceHooks.StartRun();
    }

    private SendViewEnemyNew? MakeWriter(string template)
    {
        var own = service?.Instantiate(template);
        if (own == null)
        {
            return null;
        }

        var writer = new SendViewEnemyNew(this, own, isWriting: true);
        writer.CallStart();
        return writer;
    }

    /// <summary>The opponent's picture object; missing, the race still starts and only the live picture stays empty.</summary>
    private SendViewEnemyNew? MakeReader(string template)
    {
        var other = service?.FindObject(template);
        if (other == null || other.IsMine)
        {
            World.Log.Info($"race: the opponent's picture object \"{template}\" is not there; the race goes on without it");
            return null;
        }

        var reader = new SendViewEnemyNew(this, other, isWriting: false) { myImage = imageShowLive };
        reader.CallStart();
        return reader;
    }
}
