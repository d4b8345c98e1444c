using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Race.Rules;
using Zelvorine.Game.Race.View;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Race;

/// <summary>
/// The room protocol of a race over the relay: the connection, the room's player list, the remote calls that
/// keep the two devices in step and the three-message start. The service is polled once a frame from here,
/// so every network event and call arrives on the main loop, between two frames of the game.
/// </summary>
public sealed partial class NetworkMagnager : Component
{
    public const string GameVersion = "v1.0";

    /// <summary>The view every room call goes through.</summary>
    public const int RoomView = 1;

    /// <summary>The find-opponents box (with its <see cref="MessageFindOpponent"/>).</summary>
    public GameObject? messageFindBox;

    /// <summary>The lobby box (with its <see cref="MessageNetwork"/>), told of failed requests.</summary>
    public GameObject? messageNetworkBox;

    /// <summary>The room box (with its <see cref="MessageRoom"/>), refreshed whenever the player list changes.</summary>
    public GameObject? messageRoomBox;

    /// <summary>Where the opponent's live picture is shown.</summary>
    public Picture? imageShowLive;

    /// <summary>This device's own picture object, and the opponent's.</summary>
    public SendViewEnemyNew? syncWrite;

    public SendViewEnemyNew? syncRead;

    /// <summary>The opponent's avatar as it arrived.</summary>
    public Texture2D receiveImage = new(128, 128);

    /// <summary>Makes the service on the first connection; the real relay client unless a test gives another.</summary>
    public Func<IRaceService>? serviceFactory;

    /// <summary>The clock the client's own rate caps read.</summary>
    public TimeProvider clock = TimeProvider.System;

    private IRaceService? service;

    /// <summary>The race service once a box has asked to connect; null before.</summary>
    public IRaceService? Service => service;

    /// <summary>The player's name as the relay will take it: a saved name the relay would refuse is sent empty.</summary>
    public static string PlayerName
    {
        get
        {
            var name = Modules.namePlayOnline ?? string.Empty;
            return NameRules.Check(name, new Wire.RelayLimits().MaxNameLength) is null ? name : string.Empty;
        }
    }

    private MessageFindOpponent? FindBox => messageFindBox != null && !messageFindBox.IsDestroyed ? messageFindBox.GetComponent<MessageFindOpponent>() : null;

    private MessageNetwork? LobbyBox => messageNetworkBox != null && !messageNetworkBox.IsDestroyed ? messageNetworkBox.GetComponent<MessageNetwork>() : null;

    private MessageRoom? RoomBox => messageRoomBox != null && !messageRoomBox.IsDestroyed ? messageRoomBox.GetComponent<MessageRoom>() : null;

    /// <summary>The registered manager's component, if the scene has one.</summary>
    public static NetworkMagnager? Current => Modules.networkManager is { IsDestroyed: false } holder ? holder.GetComponent<NetworkMagnager>() : null;

    /// <summary>
    /// Connects with the stored settings unless already connected or on the way; false when no relay is known or the
    /// request could not go out (the boxes then say so instead of waiting).
    /// </summary>
    public bool Connect()
    {
        var races = EnsureService();
        if (races == null)
        {
            return false;
        }

        if (races.ConnectionState != RaceConnectionState.Disconnected)
        {
            return true;
        }

        races.SetPlayerName(PlayerName);
        return races.Connect(GameVersion);
    }

    public void DisconectNetwork() => service?.Disconnect();

    /// <summary>Leaves the room if in one.</summary>
    public void CancelRoom()
    {
        if (service is { InRoom: true } races && races.LeaveRoom())
        {
            return;
        }

        // Nothing to leave (or no way to say so): a race still running ends here as the relay would end it.
        if (Modules.startViewOnline)
        {
            ResetRoom();
        }
    }

    /// <summary>The host sends the guest out; refused once the race has begun.</summary>
    public void KickPlayer()
    {
        if (service is not { IsHost: true } races || Modules.listNamePlayer.Count < 2 || Modules.startViewOnline)
        {
            return;
        }

        races.SendCall(RoomView, "SendKickPlayer", RaceCallTarget.Others, Modules.listNamePlayer[1]);
    }

    /// <summary>Clears what the room left behind; a race still running ends here as lost.</summary>
    public void ResetRoom() => ResetRoom(abandoned: false);

    protected override void Awake() => Modules.networkManager = GameObject;

    protected override void Update()
    {
        service?.Service();
        syncWrite?.Tick(Time.UnscaledDeltaTime);
    }

    protected override void OnDestroy()
    {
        service?.Dispose();
        service = null;
    }

    private IRaceService? EnsureService()
    {
        if (service != null)
        {
            return service;
        }

        if (serviceFactory == null && Modules.raceRelayPort == 0)
        {
            World.Log.Info("race: no relay is known yet; the race cannot connect");
            return null;
        }

        var log = World.Log;
        service = serviceFactory?.Invoke() ?? new RaceClient(new RaceClientOptions
        {
            RelayHost = Modules.raceRelayHost,
            RelayPort = Modules.raceRelayPort,
            Time = clock,
            PlayerId = Modules.device.UniqueIdentifier,
            Log = log.Info,
        });
        Subscribe(service);
        return service;
    }

    private void ResetRoom(bool abandoned)
    {
        DestroyPictures();
        Modules.listNamePlayer = new List<string>();
        if (Modules.startViewOnline && RunEffectViewEnemy.Current is { } view)
        {
            view.EndRace(won: false, abandoned);
        }

        Modules.startViewOnline = false;
        RaceHooks.EnablePauseButton();
        messageFindBox?.SetActive(false);
        // A box for a room this player is no longer in has nothing to show.
        RoomBox?.UpdateStatus();
        if (service is not { InRoom: true })
        {
            messageRoomBox?.SetActive(false);
        }
    }

    private void DestroyPictures()
    {
        if (syncWrite != null)
        {
            if (syncWrite.networkObject is { IsAlive: true } own)
            {
                service?.Destroy(own);
            }

            syncWrite.Stop();
            syncWrite = null;
        }

        syncRead?.Stop();
        syncRead = null;
    }
}
