using System.Buffers.Binary;
using System.Net;
using LiteNetLib.Layers;

namespace Zelvorine.RaceServer;

/// <summary>
/// Looks at each datagram before the network library does. A piece of a reliable message that says the message
/// has more pieces than the relay reassembles is dropped here and its sender noted: the library would only
/// throw the piece away without acknowledging it, so the sender would resend it for ever and every resend
/// would cost a log line. The relay cuts the noted senders off after each pass. Runs on the relay's thread.
/// </summary>
internal sealed class FragmentCapLayer(int maxFragments, PacketLayerBase? inner) : PacketLayerBase(inner?.ExtraPacketSizeForLayer ?? 0)
{
    // The library's header: a property byte (its top bit marks a piece of a fragmented message), a sequence
    // number and the channel; a piece then carries its message id, its index and the number of pieces.
    private const byte ChanneledProperty = 1;
    private const byte FragmentedBit = 0x80;
    private const int FragmentsTotalOffset = 8;
    private const int FragmentedHeaderBytes = 10;

    private readonly Dictionary<IPEndPoint, int> _offenders = [];

    public bool HasOffenders => _offenders.Count > 0;

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        inner?.ProcessInboundPacket(ref endPoint, ref data, ref length);
        if (length < FragmentedHeaderBytes || (data[0] & FragmentedBit) == 0 || (data[0] & 0x1F) != ChanneledProperty)
        {
            return;
        }

        int pieces = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(FragmentsTotalOffset));
        if (pieces > maxFragments)
        {
            // The library may hand the same address object to every datagram: keep a copy.
            _offenders[new IPEndPoint(endPoint.Address, endPoint.Port)] = pieces;
            length = 0;
        }
    }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length) =>
        inner?.ProcessOutBoundPacket(ref endPoint, ref data, ref offset, ref length);

    /// <summary>The senders noted since the last call, each with the most pieces it claimed.</summary>
    public List<(IPEndPoint EndPoint, int Pieces)> TakeOffenders()
    {
        List<(IPEndPoint, int)> taken = [.. _offenders.Select(o => (o.Key, o.Value))];
        _offenders.Clear();
        return taken;
    }
}
