/*
 * Sends calls and joins that are well formed and come from the right role, but at a moment when
 * the relay must refuse them. Two tests use a hand-made host against a real guest, for a kick
 * during a race and a start without a guest; the third uses real clients and a kicked guest who
 * returns on a new connection. A refusal leaves no trace with the players, so the first two wait
 * for a line in the relay's log before they check that nothing changed.
 */
using Zelvorine.Game.Race;
using Zelvorine.Game.Race.Wire;
using Zelvorine.RaceServer.Tests.Support;

namespace Zelvorine.RaceServer.Tests;

/// <summary>
/// Calls and joins the rules allow in general but the room's moment does not. They go nowhere and change nothing;
/// since an honest game can cross such a moment on the wire, nobody is cut off for them.
/// </summary>
public sealed class MomentRuleTests
{
    private const int RoomView = 1;

    [Fact]
    public void A_host_cannot_kick_the_guest_once_the_race_is_under_way()
    {
        using var net = TestNetwork.Start(TestNetwork.Udp);
        WireClient rogue = net.Rogue("Mallory");
        rogue.CreateRoom("Alpha");
        net.Pump(() => rogue.InRoom, "the rogue host's room exists");
        TestPlayer guest = net.Player("Gus");
        var script = new MatchScript(guest);
        Assert.True(guest.Client.JoinRoom("Alpha"));
        net.Pump(() => guest.Client.InRoom, "the guest is in");
        // The start takes three steps in this order: the host's SendSyncServer, the guest's
        // SendSyncClient in answer, then SendStartGame. Only the race listed by the relay shows
        // that the moment for kicks is over.
        rogue.Call(RoomView, WireTarget.Others, "SendSyncServer");
        net.Pump(() => rogue.Calls.Contains("SendSyncClient"), "the guest answers the start");
        rogue.Call(RoomView, WireTarget.All, "SendStartGame");
        net.Pump(() => script.Started && net.Relay!.GetRaces().Count == 1, "the race starts");

        rogue.Call(RoomView, WireTarget.Others, "SendKickPlayer", "Gus");
        net.Pump(() => net.RelayLog.Any(line => line.Contains("tried to kick", StringComparison.Ordinal)), "the kick is refused");

        // One more round of servicing lets a kick that was passed on by mistake arrive before its
        // absence is checked.
        net.ServiceAll();
        Assert.True(guest.Client.InRoom);
        Assert.False(guest.Saw("call:SendKickPlayer"));
        Assert.False(rogue.IsClosed);
        // The race is still running with nobody recorded as out, so the refused kick did not
        // decide it.
        Assert.Null(Assert.Single(net.Relay!.GetRaces()).FirstOut);
    }

    [Fact]
    public void A_start_after_the_guest_left_starts_no_race()
    {
        using var net = TestNetwork.Start(TestNetwork.Udp);
        WireClient rogue = net.Rogue("Mallory");
        rogue.CreateRoom("Alpha");
        net.Pump(() => rogue.InRoom, "the rogue host's room exists");
        TestPlayer guest = net.Player("Gus");
        Assert.True(guest.Client.JoinRoom("Alpha"));
        net.Pump(() => guest.Client.InRoom, "the guest is in");
        Assert.True(guest.Client.LeaveRoom());
        net.Pump(() => !guest.Client.InRoom, "the guest is out");

        // Both calls belong to the host, so only the empty second seat stands against them. Each
        // must leave its own line, which is why the wait counts to 2.
        rogue.Call(RoomView, WireTarget.Others, "SendSyncServer");
        rogue.Call(RoomView, WireTarget.All, "SendStartGame");
        net.Pump(() => net.RelayLog.Count(line => line.Contains("without a second player", StringComparison.Ordinal)) == 2, "both starts are refused");

        Assert.False(rogue.IsClosed);
        // A call to All includes its sender, so the rogue would have heard its own start if the
        // relay had passed it on.
        Assert.DoesNotContain("SendStartGame", rogue.Calls);
        Assert.Empty(net.Relay!.GetRaces());
    }

    /// <summary>
    /// The kicked guest was Gus on device-gus. The first row repeats both, the second only the
    /// device and the third only the name, so either one must be enough to keep the guest out.
    /// </summary>
    public static TheoryData<string, string, string> Returns => new()
    {
        { "same device, same name", "device-gus", "Gus" },
        { "same device, another name", "device-gus", "Gustav" },
        { "another device, same name", "device-other", "Gus" },
    };

    [Theory]
    [MemberData(nameof(Returns))]
    public void A_kicked_guest_cannot_come_back_by_connecting_again(string way, string deviceId, string name)
    {
        using var net = TestNetwork.Start(TestNetwork.Udp);
        TestPlayer host = net.Player("Hana");
        var script = new MatchScript(host);
        Assert.True(host.Client.CreateRoom("Alpha"));
        net.Pump(() => host.Client.InRoom, "the host's room exists");
        TestPlayer guest = net.Player("Gus", playerId: "device-gus");
        _ = new MatchScript(guest);
        Assert.True(guest.Client.JoinRoom("Alpha"));
        net.Pump(() => script.PlayerList.Count == 2, "the guest announced itself");
        Assert.True(host.Client.SendCall(RoomView, "SendKickPlayer", RaceCallTarget.Others, "Gus"));
        net.Pump(() => !guest.Client.InRoom && host.Saw("player-left:Gus"), $"the guest is kicked ({way})");
        // Ends the old connection, so the refusal below cannot rest on anything tied to that
        // connection.
        guest.Client.Disconnect();

        TestPlayer back = net.Player(name, playerId: deviceId);
        Assert.True(back.Client.JoinRoom("Alpha"));
        net.Pump(() => back.Saw("join-failed:Barred"), $"the return is refused ({way})");
        // The room is open and has one of its two seats free, so the join failed because of the
        // kick and not for lack of room.
        Assert.Equal(1, host.Client.RoomPlayerCount);
        Assert.True(host.Client.IsRoomOpen);
    }
}
