/*
 * Builds the relay and client messages of a race connection and parses the ones whose layout needs
 * more than a single read. Writers begin with WireWriter.Op, which empties the writer, so one call
 * yields one whole message and drops whatever the writer held. Readers advance the caller's
 * WireReader by ref and take fields in exactly the order the matching writer put them, since
 * nothing on the wire names a field. Reordering, widening or adding a field therefore means
 * changing both sides together and raising RaceWire.ProtocolVersion.
 */
namespace Zelvorine.Game.Race.Wire;

/// <summary>
/// The layout of every message, written and read in one place so the two ends cannot drift apart.
/// Each reader is handed the opcode already taken off the front.
/// </summary>
internal static class RaceMessages
{
    public static void Welcome(WireWriter w, long connectionId, RelayLimits limits)
    {
        w.Op(RaceOpcode.Welcome).Int64(connectionId);
        // Appends eight 32-bit values, making the message 1 + 8 + 32 = 41 bytes; RelayLimits.Read
        // takes them back in the same order.
        limits.Write(w);
    }

    public static void RoomList(WireWriter w, IReadOnlyList<WireRoom> rooms)
    {
        w.Op(RaceOpcode.RoomList).Int32(rooms.Count);
        foreach (WireRoom room in rooms)
        {
            // Both player counts travel as one byte, so they must lie between 0 and 255.
            w.String(room.Name).Byte((byte)room.Players).Byte((byte)room.MaxPlayers);
        }
    }

    public static List<WireRoom> ReadRoomList(ref WireReader r, int maxNameLength)
    {
        int count = r.Int32();
        // A room takes at least four bytes, so a count above the bytes left is impossible.
        // Checking it here keeps the list's capacity below within the message's own size: a count
        // of 1,000,000 with 40 bytes left is refused before anything is allocated.
        if (count < 0 || count > r.Remaining)
        {
            throw new WireFormatException("bad room count");
        }

        var rooms = new List<WireRoom>(count);
        for (int i = 0; i < count; i++)
        {
            // C# evaluates arguments left to right, so the reads follow the written order: name,
            // players, maximum.
            rooms.Add(new WireRoom(r.String(maxNameLength), r.Byte(), r.Byte()));
        }

        return rooms;
    }

    public static void RoomJoined(WireWriter w, RoomSnapshot room)
    {
        w.Op(RaceOpcode.RoomJoined).Bool(room.Created).String(room.Name).Byte((byte)room.MaxPlayers).Bool(room.IsOpen)
            .Int32(room.Actor).Int32(room.HostActor).Byte((byte)room.Players.Count);
        foreach (WirePlayer player in room.Players)
        {
            w.Int32(player.Actor).String(player.Name);
        }

        w.Byte((byte)room.Objects.Count);
        foreach (WireObject obj in room.Objects)
        {
            w.Int32(obj.ViewId).Int32(obj.Owner).String(obj.Template);
        }
    }

    public static RoomSnapshot ReadRoomJoined(ref WireReader r, int maxNameLength)
    {
        bool created = r.Bool();
        string name = r.String(maxNameLength);
        int max = r.Byte();
        bool open = r.Bool();
        int actor = r.Int32();
        int host = r.Int32();
        var players = new List<WirePlayer>();
        // The count byte is read once, by the loop's initializer; zero leaves the list empty.
        for (int i = r.Byte(); i > 0; i--)
        {
            players.Add(new WirePlayer(r.Int32(), r.String(maxNameLength)));
        }

        var objects = new List<WireObject>();
        for (int i = r.Byte(); i > 0; i--)
        {
            // Template names have a fixed cap of their own, apart from the name length the caller
            // passes in.
            objects.Add(new WireObject(r.Int32(), r.Int32(), r.String(RaceWire.MaxTemplateNameLength)));
        }

        return new RoomSnapshot(created, name, max, open, actor, host, players, objects);
    }

    public static void RoomFailed(WireWriter w, WireRoomOperation operation, WireRoomFailure failure) =>
        w.Op(RaceOpcode.RoomFailed).Byte((byte)operation).Byte((byte)failure);

    public static void RoomLeft(WireWriter w, WireLeaveReason reason) => w.Op(RaceOpcode.RoomLeft).Byte((byte)reason);

    public static void PlayerEntered(WireWriter w, WirePlayer player) =>
        w.Op(RaceOpcode.PlayerEntered).Int32(player.Actor).String(player.Name);

    public static void PlayerLeft(WireWriter w, int actor, int hostActor) =>
        w.Op(RaceOpcode.PlayerLeft).Int32(actor).Int32(hostActor);

    public static void RoomOpenChanged(WireWriter w, bool open) => w.Op(RaceOpcode.RoomOpenChanged).Bool(open);

    public static void ObjectCreated(WireWriter w, WireObject obj) =>
        w.Op(RaceOpcode.ObjectCreated).Int32(obj.ViewId).Int32(obj.Owner).String(obj.Template);

    public static void ObjectRemoved(WireWriter w, int viewId) => w.Op(RaceOpcode.ObjectRemoved).Int32(viewId);

    public static void CallDelivered(WireWriter w, int viewId, int senderActor, string name, IReadOnlyList<object?> args)
    {
        w.Op(RaceOpcode.CallDelivered).Int32(viewId).Int32(senderActor).String(name);
        CallArguments.Write(w, args);
    }

    // client to relay

    public static void NameOp(WireWriter w, RaceOpcode op, string name) => w.Op(op).String(name);

    public static void BareOp(WireWriter w, RaceOpcode op) => w.Op(op);

    /// <summary>
    /// Carries no owner, unlike ObjectCreated, which names one.
    /// </summary>
    public static void CreateObject(WireWriter w, int viewId, string template) =>
        w.Op(RaceOpcode.CreateObject).Int32(viewId).String(template);

    public static void DestroyObject(WireWriter w, int viewId) => w.Op(RaceOpcode.DestroyObject).Int32(viewId);

    /// <summary>
    /// Names a target where CallDelivered names the sending actor; the arguments follow the call
    /// name in both.
    /// </summary>
    public static void Call(WireWriter w, int viewId, WireTarget target, string name, IReadOnlyList<object?> args)
    {
        w.Op(RaceOpcode.Call).Int32(viewId).Byte((byte)target).String(name);
        CallArguments.Write(w, args);
    }

    public static WireTarget ReadTarget(ref WireReader r)
    {
        byte value = r.Byte();
        // The targets run from 0 to 2 without gaps, so one upper bound covers them: 2 is All, 3
        // throws. A target added after All needs this bound moved.
        return value <= (byte)WireTarget.All ? (WireTarget)value : throw new WireFormatException("unknown call target");
    }
}
