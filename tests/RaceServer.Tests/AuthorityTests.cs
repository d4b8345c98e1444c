/*
 * Drives the relay over real UDP with a hand-made wire client that sends forbidden messages, and
 * checks both what happens to that client and what the other player sees. The first theory sets
 * small caps, lets a real host open a room, brings the rogue in, and leaves the message itself to
 * Forge, which turns a case's text into wire traffic. The second swaps the roles and makes the
 * rogue the host. The last test plays an honest guest by the same means and expects no cut-off.
 * Steps are separated by net.Pump waits, because a message sent before its sender is in the room
 * would test something else.
 */
using Zelvorine.Game.Race.Wire;
using Zelvorine.RaceServer.Tests.Support;

namespace Zelvorine.RaceServer.Tests;

/// <summary>A hand-made guest tries what the real client never sends; the relay cuts it off and the host never sees it.</summary>
public sealed class AuthorityTests
{
    /// <summary>
    /// The caps are low so that a small payload breaks them: FrameCap + 1 is 8193 bytes and
    /// AvatarCap + 1 is 16385. Forge sizes its payloads from these constants, so a changed cap
    /// moves the oversized cases with it.
    /// </summary>
    private const int FrameCap = 8 * 1024;
    private const int AvatarCap = 16 * 1024;
    /// <summary>
    /// The view id that room calls are addressed to; object creation and streams use picture view
    /// ids instead.
    /// </summary>
    private const int RoomView = 1;
    private const int CallCap = 20;
    /// <summary>
    /// The flood of stream pieces is sized from this cap, 3 * 100 = 300 pieces. The flood of whole
    /// frames is a fixed 200, so raising the cap narrows the margin of that case.
    /// </summary>
    private const int PacketCap = 100;

    /// <summary>
    /// Each text must match a case label in Forge letter for letter, or Forge throws. "flood of
    /// calls" and "second join announcement" are also compared in the test, because some of their
    /// calls may rightly reach the host.
    /// </summary>
    public static TheoryData<string> Forgeries =>
    [
        "host-only call: SendSyncServer",
        "host-only call: SendStartGame",
        "host-only call: SendKickPlayer",
        "host-only call: SendJoinRoom",
        "host-only operation: close the room",
        "host-only template: PreSyncServer",
        "call outside the game's list",
        "call to the wrong target",
        "oversized avatar",
        "name with the list separator",
        "name of only invisible characters",
        "empty name",
        "name of the host",
        "name with a right-to-left override",
        "second join announcement",
        "stream into the host's object",
        "oversized stream frame",
        "stream frame whose pieces lie about its length",
        "flood of stream frames",
        "flood of stream pieces that start no frame",
        "flood of calls",
        "flood of room operations",
        "destroying the host's object",
        "view id in another player's block",
        "malformed message",
        "reliable message over the fragment cap",
    ];

    [Theory]
    [MemberData(nameof(Forgeries))]
    public void A_forging_guest_is_cut_off_and_its_message_goes_nowhere(string forgery)
    {
        using var net = TestNetwork.Start(TestNetwork.Udp, o => o with
        {
            MaxFrameBytes = FrameCap,
            MaxAvatarBytes = AvatarCap,
            MaxCallsPerSecond = CallCap,
            MaxPacketsPerSecond = PacketCap,
        });
        TestPlayer host = net.Player("Hana");
        Assert.True(host.Client.CreateRoom("Alpha"));
        net.Pump(() => host.Client.InRoom, "the host's room exists");
        // The host's object exists before the rogue joins, so that its view id can be aimed at by
        // the cases that stream into it, destroy it or create next to it. The checks at the end
        // need the same object untouched.
        var hostPicture = host.Client.Instantiate("PreSyncServer")!;
        WireClient rogue = net.Rogue("Mallory");
        rogue.JoinRoom("Alpha");
        // Waits on both ends: the rogue must be in the room before its message means anything, and
        // the host must have seen it enter before its departure can be reported.
        net.Pump(() => rogue.InRoom && host.Saw("entered:Mallory"), "the rogue is in");

        Forge(rogue, forgery, hostPicture.ViewId);

        net.Pump(() => rogue.IsClosed && host.Saw("player-left:Mallory"), "the rogue is cut off");
        Assert.Equal(WireCloseReason.CutOff, rogue.CloseReason);
        Assert.Contains(net.RelayLog, line => line.Contains("cut off connection", StringComparison.Ordinal) && line.Contains("Mallory", StringComparison.Ordinal));
        // The departure is reported after anything the rogue sent before it, so nothing slipped through.
        // A flood of calls is cut once the burst allowance (twice the rate) is spent; nothing beyond it passes.
        int passedCalls = host.Events.Count(e => e.StartsWith("call:", StringComparison.Ordinal));
        // With CallCap at 20 the flood sends 80 calls and 1 to 40 of them may arrive. The lower
        // bound shows that the call itself is allowed, so it is the rate that gets the guest cut
        // off.
        if (forgery == "flood of calls")
        {
            Assert.InRange(passedCalls, 1, 2 * CallCap);
        }
        else
        {
            // The first of the two join announcements is legitimate and arrives, hence 1. The
            // other forgeries contain no call that may reach the host, hence 0.
            Assert.Equal(forgery == "second join announcement" ? 1 : 0, passedCalls);
        }

        // Calls that did get through must bear the rogue's own actor number. With no calls the
        // check passes by itself.
        Assert.All(host.Calls, call => Assert.Equal(rogue.Actor, call.SenderActorNumber));
        // From here on the host's side must be as it was before the forgery: same object, still in
        // the room, still host, room still open. This is where a destroy or a room closing that
        // took effect would show, even without a call event.
        Assert.True(hostPicture.IsAlive);
        Assert.Same(hostPicture, host.Client.FindObject("PreSyncServer"));
        Assert.True(host.Client.InRoom);
        Assert.True(host.Client.IsHost);
        Assert.True(host.Client.IsRoomOpen);
        // A start sent by a guest must not have opened a race on the relay.
        Assert.Empty(net.Relay!.GetRaces());
    }

    /// <summary>The other way round: a hand-made host that plays the guest's part is cut off, and the real guest takes over.</summary>
    [Theory]
    [InlineData("guest-only call: SendSyncClient")]
    [InlineData("guest-only call: AskJoinRoom")]
    [InlineData("guest-only template: PreSyncClient")]
    public void A_host_posing_as_the_guest_is_cut_off(string forgery)
    {
        // Default options are enough, since these cases break a rule of roles with a single
        // message and reach no size or rate cap.
        using var net = TestNetwork.Start(TestNetwork.Udp);
        WireClient rogue = net.Rogue("Mallory");
        rogue.CreateRoom("Alpha");
        net.Pump(() => rogue.InRoom, "the rogue's room exists");
        TestPlayer guest = net.Player("Gus");
        Assert.True(guest.Client.JoinRoom("Alpha"));
        net.Pump(() => guest.Client.InRoom, "the guest is in");

        switch (forgery)
        {
            case "guest-only call: SendSyncClient":
                // The rogue is the host here, so the call is addressed to its own side. The
                // sender's role alone has to get it cut off.
                rogue.Call(RoomView, WireTarget.Host, "SendSyncClient");
                break;
            case "guest-only call: AskJoinRoom":
                rogue.Call(RoomView, WireTarget.Host, "AskJoinRoom", "Gus");
                break;
            // Takes the template case, and any text without a label of its own. A new InlineData
            // row therefore needs a case above, or it repeats this forgery.
            default:
                rogue.CreateObject(rogue.PictureViewId, "PreSyncClient");
                break;
        }

        net.Pump(() => rogue.IsClosed && guest.Saw("player-left:Mallory"), "the rogue is cut off");
        Assert.Equal(WireCloseReason.CutOff, rogue.CloseReason);
        // The real guest must have noticed nothing but the departure: no call and no object came
        // through.
        Assert.DoesNotContain(guest.Events, e => e.StartsWith("call:", StringComparison.Ordinal) || e.StartsWith("object:", StringComparison.Ordinal));
        Assert.True(guest.Client.IsHost);
        Assert.Empty(guest.Client.Objects);
    }

    [Fact]
    public void An_honest_guest_passes_every_rule_through_a_whole_race()
    {
        using var net = TestNetwork.Start(TestNetwork.Udp);
        TestPlayer host = net.Player("Hana");
        var script = new MatchScript(host);
        Assert.True(host.Client.CreateRoom("Alpha"));
        net.Pump(() => host.Client.InRoom, "the host's room exists");
        WireClient guest = net.Rogue("Gus");
        // Set before the join, because the wait for a second entry in the player list depends on
        // an announcement that this method does not send itself.
        guest.PlaysHonestGuest = true;
        guest.JoinRoom("Alpha");
        net.Pump(() => script.PlayerList.Count == 2, "the guest announced itself");
        // Half of AvatarCap, 8192 bytes. This network runs with the default caps, not the small
        // ones of the first theory.
        guest.Call(RoomView, WireTarget.Others, "SendSyncAvatar", new byte[AvatarCap / 2]);

        script.StartGame();
        net.Pump(() => script.Started && guest.Calls.Contains("SendStartGame"), "the race starts");
        // Five frames of 3000 bytes with rising numbers from 1. What is asked of them is that
        // sending them does not get the guest cut off.
        for (uint frame = 1; frame <= 5; frame++)
        {
            guest.StreamFrame(guest.PictureViewId, frame, new byte[3000]);
        }

        net.Pump(() => host.Saw("call:SendSyncAvatar") && host.Client.FindObject("PreSyncClient") is not null, "the guest's traffic arrives");
        Assert.False(guest.IsClosed);
        Assert.DoesNotContain(net.RelayLog, line => line.Contains("cut off", StringComparison.Ordinal));
    }

    /// <summary>
    /// Sends the message or messages that belong to one case, breaking one rule at a time where it
    /// can, so that a cut-off points to that rule. hostViewId is the view id of the host's object
    /// and serves the cases that reach for another player's things. An unknown text throws at once
    /// instead of ending as a timeout in the wait for the cut-off.
    /// </summary>
    private static void Forge(WireClient rogue, string forgery, int hostViewId)
    {
        switch (forgery)
        {
            case "host-only call: SendSyncServer":
                rogue.Call(RoomView, WireTarget.Others, "SendSyncServer");
                break;
            case "host-only call: SendStartGame":
                rogue.Call(RoomView, WireTarget.All, "SendStartGame");
                break;
            case "host-only call: SendKickPlayer":
                rogue.Call(RoomView, WireTarget.Others, "SendKickPlayer", "Hana");
                break;
            case "host-only call: SendJoinRoom":
                rogue.Call(RoomView, WireTarget.Others, "SendJoinRoom", "Mallory;Hana");
                break;
            case "host-only operation: close the room":
                rogue.CloseRoom();
                break;
            case "host-only template: PreSyncServer":
                // The view id is the rogue's own, so only the template is out of bounds.
                rogue.CreateObject(rogue.PictureViewId, "PreSyncServer");
                break;
            case "call outside the game's list":
                rogue.Call(RoomView, WireTarget.Others, "DeleteSaveGame");
                break;
            case "call to the wrong target":
                // A guest may make this call, as the role test above shows from the other side;
                // only the target is wrong.
                rogue.Call(RoomView, WireTarget.All, "SendSyncClient");
                break;
            case "oversized avatar":
                rogue.Call(RoomView, WireTarget.Others, "SendSyncAvatar", new byte[AvatarCap + 1]);
                break;
            case "name with the list separator":
                // Player lists join names with a semicolon, as in "Mallory;Hana" above, so this
                // one name would read as two players, Mal and Hana.
                rogue.Call(RoomView, WireTarget.Host, "AskJoinRoom", "Mal;Hana");
                break;
            case "name of only invisible characters":
                // Three characters that draw nothing: a zero-width space, a directional isolate
                // and a zero-width no-break space. A check on length alone would accept the name.
                rogue.Call(RoomView, WireTarget.Host, "AskJoinRoom", "\u200B\u2066\uFEFF");
                break;
            case "empty name":
                rogue.Call(RoomView, WireTarget.Host, "AskJoinRoom", "");
                break;
            case "name of the host":
                rogue.Call(RoomView, WireTarget.Host, "AskJoinRoom", "Hana");
                break;
            case "name with a right-to-left override":
                // The override character is invisible, so the name differs from the host's as a
                // string but looks like it on screen.
                rogue.Call(RoomView, WireTarget.Host, "AskJoinRoom", "Hana\u202E");
                break;
            case "second join announcement":
                rogue.Call(RoomView, WireTarget.Host, "AskJoinRoom", "Mallory");
                // The same call again, word for word, so the repeat is the only thing wrong.
                rogue.Call(RoomView, WireTarget.Host, "AskJoinRoom", "Mallory");
                break;
            case "stream into the host's object":
                // 500 bytes are far below FrameCap, which leaves ownership of the view as the
                // broken rule.
                rogue.StreamFrame(hostViewId, 1, new byte[500]);
                break;
            case "oversized stream frame":
                // The rogue first creates an object it is entitled to, so the stream that follows
                // fails on its size and not for want of an object. The next stream cases do the
                // same.
                rogue.CreateObject(rogue.PictureViewId, "PreSyncClient");
                rogue.StreamFrame(rogue.PictureViewId, 1, new byte[FrameCap + 1]);
                break;
            case "stream frame whose pieces lie about its length":
                rogue.CreateObject(rogue.PictureViewId, "PreSyncClient");
                // The pieces carry 3000 bytes in all while claiming a frame of 1500.
                rogue.StreamFrame(rogue.PictureViewId, 1, new byte[3000], claimedLength: 1500);
                break;
            case "flood of stream frames":
                rogue.CreateObject(rogue.PictureViewId, "PreSyncClient");
                // Each frame is only 200 bytes and has a new number, so size and order are in
                // order and the rate alone is at fault.
                for (uint frame = 1; frame <= 200; frame++)
                {
                    rogue.StreamFrame(rogue.PictureViewId, frame, new byte[200]);
                }

                break;
            case "flood of stream pieces that start no frame":
                rogue.CreateObject(rogue.PictureViewId, "PreSyncClient");
                // Each piece names a new frame and none begins one, so no frame is ever completed.
                // The limit has to count pieces, not finished frames.
                for (uint frame = 1; frame <= 3 * PacketCap; frame++)
                {
                    rogue.TrailingStreamPiece(rogue.PictureViewId, frame);
                }

                break;
            case "flood of calls":
                for (int i = 0; i < 4 * CallCap; i++)
                {
                    rogue.Call(RoomView, WireTarget.Others, "SendNullAvatar");
                }

                break;
            case "flood of room operations":
                // Setting its own name again changes nothing, so the number of operations is what
                // gets the rogue cut off.
                for (int i = 0; i < 30; i++)
                {
                    rogue.SetName("Mallory");
                }

                break;
            case "destroying the host's object":
                rogue.DestroyObject(hostViewId);
                break;
            case "view id in another player's block":
                // The number right after the host's view id lies in the host's block even though
                // the host's picture does not use it.
                rogue.CreateObject(hostViewId + 1, "PreSyncClient");
                break;
            case "malformed message":
                // Opens with the opcode of a call but breaks off after two more bytes.
                rogue.Raw([(byte)RaceOpcode.Call, 1, 0]);
                break;
            case "reliable message over the fragment cap":
                // Many times what the relay reassembles; the network library alone would drop its pieces and
                // wait for ever while the rogue resends them.
                rogue.Raw(new byte[AvatarCap * 8]);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(forgery), forgery, null);
        }
    }
}
