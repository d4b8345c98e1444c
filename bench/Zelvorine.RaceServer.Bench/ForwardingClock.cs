using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using LiteNetLib.Layers;
using Zelvorine.Game.Race.Wire;

namespace Zelvorine.RaceServer.Bench;

/// <summary>
/// Sees every datagram the relay reads and writes. For the first piece of each frame it notes how long after
/// the sender stamped it the relay read it, and how long the relay held it before writing it on; that splits
/// the end-to-end latency into the machine's share and the relay's. Runs on the relay's single thread.
/// </summary>
internal sealed class ForwardingClock() : PacketLayerBase(0)
{
    // A channelled datagram carries 4 header bytes, then the opcode and the 15-byte chunk header.
    private const int Header = 4;
    private readonly Dictionary<long, long> _readAt = [];

    public LatencyHistogram Arrival { get; } = new();

    public LatencyHistogram Held { get; } = new();

    public volatile bool Measuring;

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        if (Measuring && FirstPiece(data, 0, length) is { } key)
        {
            long now = Stopwatch.GetTimestamp();
            _readAt[key.Id] = now;
            Arrival.Add((now - key.Stamp) * 1e6 / Stopwatch.Frequency);
        }
    }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
    {
        if (FirstPiece(data, offset, length) is { } key && _readAt.Remove(key.Id, out long readAt) && Measuring)
        {
            Held.Add((Stopwatch.GetTimestamp() - readAt) * 1e6 / Stopwatch.Frequency);
        }
    }

    private static (long Id, long Stamp)? FirstPiece(byte[] data, int offset, int length)
    {
        const int payload = Header + StreamChunk.HeaderBytes;
        if (length < payload + 8 || (data[offset] & 0x1F) != 1 || data[offset + Header] != (byte)RaceOpcode.StreamChunk || data[offset + Header + 13] != 0)
        {
            return null;
        }

        long view = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(offset + Header + 1));
        long sequence = BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(offset + Header + 5));
        return ((view << 32) | sequence, BinaryPrimitives.ReadInt64LittleEndian(data.AsSpan(offset + payload)));
    }
}
