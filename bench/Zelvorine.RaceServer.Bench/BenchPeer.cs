/*
 * Plays one client of the race relay over loopback and times the frames it receives. The
 * constructor connects, and Drive then has to be called repeatedly, since it raises the network
 * callbacks that set the state flags. A caller waits for Welcomed, asks for a room, waits for
 * InRoom and only then creates the picture and streams, because ViewId depends on the actor
 * number. SendFrame puts a timestamp in the frame, and the receiving peer's OnChunk collects the
 * pieces and turns that timestamp into a latency.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using LiteNetLib.Utils;
using Zelvorine.Game.Race.Wire;

namespace Zelvorine.RaceServer.Bench;

/// <summary>
/// One simulated player speaking the wire format directly, in the library's manual mode: a driver thread
/// that owns it polls, sends and flushes it in a tight loop, so the harness adds no thread wake-ups of its own.
/// </summary>
internal sealed class BenchPeer : INetEventListener, IDisposable
{
    private readonly BenchNetManager _manager;
    private readonly NetPeer _peer;
    /// <summary>
    /// One buffer is reused for every outgoing message, so two threads must not send through the
    /// same peer at once.
    /// </summary>
    private readonly WireWriter _writer = new(1200);
    /// <summary>
    /// The four assembly fields describe the single frame being collected; a piece with another
    /// sequence number replaces it, complete or not.
    /// </summary>
    private uint _assemblySequence;
    private int _assemblyCount;
    private ulong _assemblyMask;
    private long _assemblyStamp;
    /// <summary>
    /// These flags are volatile so that a thread other than the driver can wait on them.
    /// </summary>
    private volatile bool _welcomed;
    private volatile bool _inRoom;
    private volatile bool _seesOpponent;
    private volatile bool _pictureMade;

    public BenchPeer(int port, string name)
    {
        _manager = new BenchNetManager(this) { ChannelsCount = RaceWire.ChannelCount, AutoRecycle = true, IPv6Enabled = false, MaxPacketPerManualReceive = 0 };
        // Port 0 lets the system choose a free local port, so many peers can run side by side.
        _manager.StartInManualMode(0);
        new ConnectRequest(RaceWire.DefaultApplicationId, "bench", name).Write(_writer);
        _peer = _manager.Connect("127.0.0.1", port, NetDataWriter.FromBytes(_writer.ToArray(), false));
    }

    /// <summary>Latencies are kept only while this is set, so warm-up and shutdown stay out of the numbers.</summary>
    public static volatile bool Measuring;

    /// <summary>
    /// Shared by all peers; SendFrame does not check it, so the caller decides when to stream.
    /// </summary>
    public static volatile bool Streaming;

    public bool Welcomed => _welcomed;

    public bool InRoom => _inRoom;

    public bool SeesOpponent => _seesOpponent;

    public bool IsCutOff { get; private set; }

    public int Actor { get; private set; }

    /// <summary>
    /// Meaningful only once InRoom is true; before that Actor is 0 and the result is 1.
    /// </summary>
    public int ViewId => (Actor * RaceWire.ViewIdsPerActor) + 1;

    public LatencyHistogram Latency { get; } = new();

    public Socket? Socket => _manager.Socket;

    public long FramesSent;

    /// <summary>
    /// Counts frames completed while Measuring is set, so one sent just before the start can appear
    /// here and not in FramesSent.
    /// </summary>
    public long FramesReceived;

    /// <summary>Receives what arrived and sends what is queued; only ever called by the owning driver thread.</summary>
    public void Drive(float elapsedMilliseconds)
    {
        _manager.PollEvents();
        _manager.ManualUpdate(elapsedMilliseconds);
    }

    public void CreateRoom(string name) => Send(w => RaceMessages.NameOp(w, RaceOpcode.CreateRoom, name));

    public void JoinRoom(string name) => Send(w => RaceMessages.NameOp(w, RaceOpcode.JoinRoom, name));

    public bool PictureMade => _pictureMade;

    /// <summary>
    /// PictureMade turns true when the request is queued, not when the relay answers.
    /// </summary>
    public void CreatePicture(string template)
    {
        _pictureMade = true;
        Send(w => RaceMessages.CreateObject(w, ViewId, template));
    }

    public bool AskedForRoom { get; set; }

    /// <summary>Stamps the frame with the send time and sends it cut in pieces, as the game's client does.</summary>
    public void SendFrame(byte[] frame, uint sequence)
    {
        // Overwrites the first eight bytes of the caller's array, which must be at least that
        // long; they travel in piece 0.
        BinaryPrimitives.WriteInt64LittleEndian(frame, Stopwatch.GetTimestamp());
        int count = StreamChunk.ChunkCountFor(frame.Length);
        for (int i = 0; i < count; i++)
        {
            var chunk = new StreamChunk(ViewId, sequence, frame.Length, (byte)i, (byte)count);
            chunk.Write(_writer, frame.AsSpan(chunk.PayloadOffset, chunk.ExpectedPayloadLength));
            // Sequenced delivery never resends, so a lost piece costs its whole frame but does not
            // hold up later ones.
            _peer.Send(_writer.Span, RaceWire.StreamChannel, DeliveryMethod.Sequenced);
        }

        // Flushes the pieces now instead of at the next Drive, which would add waiting time to the
        // latency; the tiny step barely advances the library's timers.
        _manager.ManualUpdate(0.001f);
        if (Measuring)
        {
            FramesSent++;
        }
    }

    public void Dispose() => _manager.Stop();

    void INetEventListener.OnNetworkReceive(NetPeer peer, NetPacketReader reader, byte channelNumber, DeliveryMethod deliveryMethod)
    {
        // The span points into the reader's buffer, which AutoRecycle reclaims after the callback,
        // so nothing may keep it.
        ReadOnlySpan<byte> message = reader.GetRemainingBytesSpan();
        var r = new WireReader(message);
        switch (r.Op())
        {
            case RaceOpcode.Welcome:
                _welcomed = true;
                break;
            case RaceOpcode.RoomJoined:
                Actor = RaceMessages.ReadRoomJoined(ref r, 64).Actor;
                // Set after Actor: the volatile write guarantees that a thread seeing InRoom also
                // sees the actor number.
                _inRoom = true;
                break;
            case RaceOpcode.ObjectCreated:
                _seesOpponent = true;
                break;
            case RaceOpcode.StreamChunk:
                OnChunk(message);
                break;
        }
    }

    void INetEventListener.OnPeerDisconnected(NetPeer peer, DisconnectInfo disconnectInfo) =>
        IsCutOff = disconnectInfo.Reason == DisconnectReason.RemoteConnectionClose;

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

    private void OnChunk(ReadOnlySpan<byte> message)
    {
        StreamChunk chunk = StreamChunk.Parse(message, RaceWire.MaxFrameBytesCeiling, out ReadOnlySpan<byte> payload);
        if (chunk.FrameSequence != _assemblySequence)
        {
            _assemblySequence = chunk.FrameSequence;
            _assemblyCount = chunk.Count;
            _assemblyMask = 0;
        }

        if (chunk.Index == 0)
        {
            _assemblyStamp = BinaryPrimitives.ReadInt64LittleEndian(payload);
        }

        // One bit per piece, so a duplicate changes nothing; the mask has room for indexes 0 to
        // 63.
        _assemblyMask |= 1UL << chunk.Index;
        // With three pieces the mask grows 1, 3, 7 and the frame is complete at three set bits.
        // Bit 0 must be among them because the timestamp comes from that piece.
        if (ulong.PopCount(_assemblyMask) == (ulong)_assemblyCount && (_assemblyMask & 1) != 0)
        {
            long elapsed = Stopwatch.GetTimestamp() - _assemblyStamp;
            _assemblyMask = 0;
            if (Measuring)
            {
                FramesReceived++;
                // Converts ticks to microseconds: at 10,000,000 ticks per second, 5,000 ticks give
                // 500. Both stamps must come from the same machine's clock.
                Latency.Add(elapsed * 1_000_000.0 / Stopwatch.Frequency);
            }
        }
    }

    /// <summary>
    /// Fills the shared writer and queues it for reliable, ordered delivery; unlike SendFrame it
    /// does not flush, so the message leaves with a later update.
    /// </summary>
    private void Send(Action<WireWriter> write)
    {
        write(_writer);
        _peer.Send(_writer.Span, RaceWire.ReliableChannel, DeliveryMethod.ReliableOrdered);
    }
}
