/*
 * Answers the match calls for one TestPlayer, so a test can run a whole start by calling StartGame
 * on the host's script and servicing the clients. Handlers set up in the constructor react to the
 * client's events, and OnCall picks the reply by call name. Create it before the room if the
 * player list matters, since that list is built from the created and joined events.
 */
using Zelvorine.Game.Race;

namespace Zelvorine.RaceServer.Tests.Support;

/// <summary>
/// The game's room protocol, as its network manager plays it: the guest announces itself, the host sends
/// the joined list, and the start handshake runs SendSyncServer → SendSyncClient → SendStartGame (to all).
/// </summary>
internal sealed class MatchScript
{
    private const int RoomView = 1;
    private readonly TestPlayer _player;

    public MatchScript(TestPlayer player, bool obeysKicks = true)
    {
        _player = player;
        IRaceService service = player.Client;
        service.RoomCreated += () => PlayerList = [player.Name];
        // The host gets this event for its own room too, so only a guest asks to be listed.
        service.RoomJoined += () =>
        {
            if (!service.IsHost)
            {
                service.SendCall(RoomView, "AskJoinRoom", RaceCallTarget.Host, player.Name);
            }
        };
        service.CallReceived += call => OnCall(service, call, obeysKicks);
    }

    public List<string> PlayerList { get; private set; } = [];

    public RaceNetworkObject? SyncWrite { get; private set; }

    public RaceNetworkObject? SyncRead { get; private set; }

    public bool Started { get; private set; }

    /// <summary>The host's start button: close the room, create its picture object, tell the guest.</summary>
    public void StartGame()
    {
        IRaceService service = _player.Client;
        Assert.True(service.IsHost);
        Assert.True(service.CloseRoom());
        SyncWrite = service.Instantiate("PreSyncServer");
        Assert.NotNull(SyncWrite);
        Assert.True(service.SendCall(RoomView, "SendSyncServer", RaceCallTarget.Others));
    }

    private void OnCall(IRaceService service, RaceCall call, bool obeysKicks)
    {
        switch (call.Name)
        {
            case "AskJoinRoom":
                // Reaches only the host, which owns the list. It sends the whole list back as one
                // string, such as "Hana;Gus", and the guest replaces its own with it.
                PlayerList.Add(call.GetString(0)!);
                service.SendCall(RoomView, "SendJoinRoom", RaceCallTarget.Others, string.Join(';', PlayerList));
                break;
            case "SendJoinRoom":
                PlayerList = [.. call.GetString(0)!.Split(';')];
                break;
            // The call goes to all others, so each compares the name with its own. A script that
            // does not obey matches no case and stays put.
            case "SendKickPlayer" when obeysKicks && call.GetString(0) == _player.Name:
                service.LeaveRoom();
                break;
            case "SendSyncServer":
                // Runs on the guest: it takes the host's object to read from and creates its own
                // before answering, so the host's lookup succeeds in turn.
                SyncRead = service.FindObject("PreSyncServer");
                SyncWrite = service.Instantiate("PreSyncClient");
                service.SendCall(RoomView, "SendSyncClient", RaceCallTarget.Host);
                break;
            case "SendSyncClient":
                SyncRead = service.FindObject("PreSyncClient");
                // Sent to all, so the host also starts on receiving the message and not on sending
                // it.
                service.SendCall(RoomView, "SendStartGame", RaceCallTarget.All);
                break;
            case "SendStartGame":
                Started = true;
                break;
        }
    }
}
