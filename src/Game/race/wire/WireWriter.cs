/*
 * Appends typed fields to a growing byte array, each method returning the writer so calls can be
 * chained. Op starts a message by resetting the length, so it comes first and the same writer can
 * serve message after message without a new array. Fields take their space through Reserve, and
 * Span or ToArray hands out the result.
 */
using System.Buffers.Binary;
using System.Text;

namespace Zelvorine.Game.Race.Wire;

/// <summary>Builds one message in a reusable buffer (little-endian, strings as UTF-8 with a 16-bit length).</summary>
internal sealed class WireWriter
{
    private byte[] _buffer;
    private int _length;

    public WireWriter(int capacity = 256)
    {
        // The floor of 16 also covers a zero or negative capacity.
        _buffer = new byte[Math.Max(capacity, 16)];
    }

    public int Length => _length;

    /// <summary>
    /// A view of the live buffer, which the next message overwrites; use ToArray for bytes that
    /// must survive it.
    /// </summary>
    public ReadOnlySpan<byte> Span => _buffer.AsSpan(0, _length);

    public byte[] ToArray() => Span.ToArray();

    public WireWriter Reset()
    {
        _length = 0;
        return this;
    }

    public WireWriter Op(RaceOpcode opcode)
    {
        Reset();
        return Byte((byte)opcode);
    }

    public WireWriter Byte(byte value)
    {
        Reserve(1)[0] = value;
        return this;
    }

    public WireWriter Bool(bool value) => Byte(value ? (byte)1 : (byte)0);

    public WireWriter Int32(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(Reserve(4), value);
        return this;
    }

    public WireWriter UInt32(uint value)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(Reserve(4), value);
        return this;
    }

    public WireWriter Int64(long value)
    {
        BinaryPrimitives.WriteInt64LittleEndian(Reserve(8), value);
        return this;
    }

    public WireWriter Single(float value)
    {
        BinaryPrimitives.WriteSingleLittleEndian(Reserve(4), value);
        return this;
    }

    public WireWriter String(string value)
    {
        int count = Encoding.UTF8.GetByteCount(value);
        // Checked before anything is reserved, so a refused string leaves the message as it was.
        if (count > ushort.MaxValue)
        {
            throw new ArgumentException("string too long for the wire", nameof(value));
        }

        BinaryPrimitives.WriteUInt16LittleEndian(Reserve(2), (ushort)count);
        Encoding.UTF8.GetBytes(value, Reserve(count));
        return this;
    }

    /// <summary>Bytes with a 32-bit length in front.</summary>
    public WireWriter Bytes(ReadOnlySpan<byte> value)
    {
        Int32(value.Length);
        return Raw(value);
    }

    /// <summary>
    /// Writes no length, so the reader must know it or take the remainder with Rest, as StreamChunk
    /// does.
    /// </summary>
    public WireWriter Raw(ReadOnlySpan<byte> value)
    {
        value.CopyTo(Reserve(value.Length));
        return this;
    }

    private Span<byte> Reserve(int count)
    {
        if (_length + count > _buffer.Length)
        {
            // Doubles, or grows to the exact need if that is larger: 250 bytes used of 256 plus
            // 960 more gives 1210, not 512. Resizing swaps the array, so a span taken earlier no
            // longer sees later writes.
            Array.Resize(ref _buffer, Math.Max(_buffer.Length * 2, _length + count));
        }

        Span<byte> slot = _buffer.AsSpan(_length, count);
        _length += count;
        return slot;
    }
}
