using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using LiteNetLib.Utils;
using Zelvorine.Game.Race.Wire;

namespace Zelvorine.RaceServer.Tests.Support;

/// <summary>
/// A player that speaks the wire format by hand, to send what the real client never would; it can also
/// play an honest guest through the race start, and die without a word.
/// </summary>
internal sealed class WireClient : IDisposable, INetEventListener
{
    private readonly NetManager _manager;
    private readonly WireWriter _writer = new();
    private readonly NetPeer? _peer;

    /// <param name="from">The loopback address to send from (127.0.0.2 and so on stand for other players' lines).</param>
    public WireClient(int port, string name, string version, string applicationId = RaceWire.DefaultApplicationId, IPAddress? from = null)
    {
        Name = name;
        _manager = new NetManager(this) { ChannelsCount = RaceWire.ChannelCount, IPv6Enabled = false, AutoRecycle = true };
        _manager.Start(from ?? IPAddress.Any, IPAddress.IPv6Any, 0);
        new ConnectRequest(applicationId, version, name).Write(_writer);
        _peer = _manager.Connect("127.0.0.1", port, NetDataWriter.FromBytes(_writer.ToArray(), false));
    }

    public string Name { get; }

    public bool Welcomed { get; private set; }

    public int Actor { get; private set; }

    public bool InRoom { get; private set; }

    public bool IsClosed { get; private set; }

    /// <summary>
    /// Stays null until the disconnect callback runs, as does CloseReason, which also remains null
    /// when the closing packet carried no data.
    /// </summary>
    public DisconnectInfo? Closure { get; private set; }

    public WireCloseReason? CloseReason { get; private set; }

    public List<string> Calls { get; } = [];

    public int FramesReceived { get; private set; }

    /// <summary>Answers the host's start handshake the way the game's guest does.</summary>
    public bool PlaysHonestGuest { get; set; }

    /// <summary>
    /// The first view id after the base of this actor's block: actor 3 gives three blocks plus 1.
    /// It is meaningful only after RoomJoined has set Actor; before that Actor is 0 and the result
    /// is 1.
    /// </summary>
    public int PictureViewId => (Actor * RaceWire.ViewIdsPerActor) + 1;

    public void Poll() => _manager.PollEvents();

    public void CreateRoom(string name) => Send(w => RaceMessages.NameOp(w, RaceOpcode.CreateRoom, name));

    public void JoinRoom(string name) => Send(w => RaceMessages.NameOp(w, RaceOpcode.JoinRoom, name));

    public void CloseRoom() => Send(w => RaceMessages.BareOp(w, RaceOpcode.CloseRoom));

    public void SetName(string name) => Send(w => RaceMessages.NameOp(w, RaceOpcode.SetName, name));

    public void CreateObject(int viewId, string template) => Send(w => RaceMessages.CreateObject(w, viewId, template));

    public void DestroyObject(int viewId) => Send(w => RaceMessages.DestroyObject(w, viewId));

    public void Call(int viewId, WireTarget target, string name, params object?[] args) =>
        Send(w => RaceMessages.Call(w, viewId, target, name, args));

    /// <summary>One stream frame cut as the client would, but its header may claim another length.</summary>
    public void StreamFrame(int viewId, uint sequence, byte[] frame, int? claimedLength = null)
    {
        int count = StreamChunk.ChunkCountFor(frame.Length);
        for (int i = 0; i < count; i++)
        {
            // The piece keeps the true length because its payload offset and size are worked out
            // from it. Putting the claimed length there would cut the frame in the wrong places or
            // read past its end. Index and count are single bytes, so a frame must fit in 255
            // pieces.
            var piece = new StreamChunk(viewId, sequence, frame.Length, (byte)i, (byte)count);
            // Only the header that goes out carries the claimed length; the payload bytes stay
            // those of the true frame.
            var header = piece with { FrameLength = claimedLength ?? frame.Length };
            header.Write(_writer, frame.AsSpan(piece.PayloadOffset, piece.ExpectedPayloadLength));
            _peer?.Send(_writer.Span, RaceWire.StreamChannel, DeliveryMethod.Sequenced);
        }

        // Wakes the network thread so that the queued pieces leave now and not at its next regular
        // tick.
        _manager.TriggerUpdate();
    }

    /// <summary>
    /// Only the last piece of a two-piece frame, sent reliably so none is lost on the way: a piece that
    /// does not start a frame escapes the frame cap and is held by the packet cap alone.
    /// </summary>
    public void TrailingStreamPiece(int viewId, uint sequence)
    {
        // The length is one byte more than a full piece, so the second piece, index 1 of 2, has
        // exactly one payload byte, which is the single zero written below.
        var piece = new StreamChunk(viewId, sequence, RaceWire.StreamChunkBytes + 1, 1, 2);
        piece.Write(_writer, [0]);
        _peer?.Send(_writer.Span, RaceWire.ReliableChannel, DeliveryMethod.ReliableOrdered);
        _manager.TriggerUpdate();
    }

    /// <summary>
    /// The bytes go out as given, with no opcode or length added, so the caller supplies the entire
    /// message.
    /// </summary>
    public void Raw(byte[] message)
    {
        _peer?.Send(message, RaceWire.ReliableChannel, DeliveryMethod.ReliableOrdered);
        _manager.TriggerUpdate();
    }

    /// <summary>Stops dead: no goodbye is sent, the relay must notice the silence.</summary>
    public void Kill() => _manager.Stop(sendDisconnectMessages: false);

    /// <summary>
    /// Unlike Kill, this tells the relay goodbye. After a Kill the manager is already stopped and
    /// the call does nothing more.
    /// </summary>
    public void Dispose() => _manager.Stop();

    void INetEventListener.OnNetworkReceive(NetPeer peer, NetPacketReader reader, byte channelNumber, DeliveryMethod deliveryMethod)
    {
        var r = new WireReader(reader.GetRemainingBytesSpan());
        switch (r.Op())
        {
            case RaceOpcode.Welcome:
                Welcomed = true;
                break;
            case RaceOpcode.RoomJoined:
                RoomSnapshot room = RaceMessages.ReadRoomJoined(ref r, 256);
                Actor = room.Actor;
                InRoom = true;
                if (PlaysHonestGuest)
                {
                    // First step of the handshake: asks the host to be let in as soon as the room
                    // is joined. PlaysHonestGuest must therefore be set before RoomJoined is
                    // polled.
                    Call(RaceWire.RoomViewId, WireTarget.Host, "AskJoinRoom", Name);
                }

                break;
            case RaceOpcode.RoomLeft:
                InRoom = false;
                break;
            case RaceOpcode.StreamChunk:
                // Counts pieces, not whole frames: a frame cut in three adds up to 3 here.
                FramesReceived++;
                break;
            case RaceOpcode.CallDelivered:
                // Two integers come before the name and must be read past in order, or the name
                // would be read from the wrong position.
                r.Int32();
                r.Int32();
                string name = r.String(64);
                Calls.Add(name);
                if (PlaysHonestGuest && name == "SendSyncServer")
                {
                    // The object is created before the answering call. Both go out reliable and
                    // ordered on the same channel, so the relay receives them in this order.
                    CreateObject(PictureViewId, "PreSyncClient");
                    Call(RaceWire.RoomViewId, WireTarget.Host, "SendSyncClient");
                }

                break;
        }
    }

    void INetEventListener.OnPeerDisconnected(NetPeer peer, DisconnectInfo disconnectInfo)
    {
        IsClosed = true;
        Closure = disconnectInfo;
        if (disconnectInfo.AdditionalData is { AvailableBytes: > 0 } data)
        {
            CloseReason = (WireCloseReason)data.GetByte();
        }
    }

    void INetEventListener.OnPeerConnected(NetPeer peer)
    {
    }

    void INetEventListener.OnNetworkError(IPEndPoint endPoint, SocketError socketError)
    {
    }

    void INetEventListener.OnNetworkReceiveUnconnected(IPEndPoint remoteEndPoint, NetPacketReader reader, UnconnectedMessageType messageType)
    {
    }

    void INetEventListener.OnNetworkLatencyUpdate(NetPeer peer, int latency)
    {
    }

    /// <summary>
    /// This side only dials out, so a peer trying to connect to it is turned away.
    /// </summary>
    void INetEventListener.OnConnectionRequest(ConnectionRequest request) => request.Reject();

    void INetEventListener.OnMessageDelivered(NetPeer peer, object userData)
    {
    }

    void INetEventListener.OnNtpResponse(NtpPacket packet)
    {
    }

    void INetEventListener.OnPeerAddressChanged(NetPeer peer, IPEndPoint previousAddress)
    {
    }

    /// <summary>
    /// Sends on the reliable ordered channel, so operations arrive in the order the test issued
    /// them. Once the peer is gone the message is dropped without an error.
    /// </summary>
    private void Send(Action<WireWriter> write)
    {
        write(_writer);
        _peer?.Send(_writer.Span, RaceWire.ReliableChannel, DeliveryMethod.ReliableOrdered);
        _manager.TriggerUpdate();
    }
}
