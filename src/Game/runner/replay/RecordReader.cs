/*
 * A forward-only cursor over a span: reads check the bytes left through Need, then move position
 * on. The fields carry no names or types, so calls must come in the order they were written. Being
 * a mutable struct, it must be passed by ref, or a helper would advance only its own copy.
 */
using System.Buffers.Binary;
using System.Text;

namespace Zelvorine.Game.Runner.Replay;

/// <summary>Reads what <see cref="RecordWriter"/> wrote; any field past the end or out of its bounds throws <see cref="InvalidDataException"/>.</summary>
internal ref struct RecordReader(ReadOnlySpan<byte> data)
{
    private readonly ReadOnlySpan<byte> data = data;
    private int position;

    public readonly bool AtEnd => position == data.Length;

    public byte Byte()
    {
        Need(1);
        return data[position++];
    }

    public uint VarUInt()
    {
        uint value = 0;
        // Five groups of seven bits cover a uint, lowest group first: 0xAC 0x02 gives 0x2C + (2 <<
        // 7) = 300.
        for (var shift = 0; shift < 35; shift += 7)
        {
            var b = Byte();
            value |= (uint)(b & 0x7F) << shift;
            if ((b & 0x80) == 0)
            {
                return value;
            }
        }

        throw new InvalidDataException("a number runs past five bytes");
    }

    public int VarInt()
    {
        var raw = VarUInt();
        // Undoes the zigzag, where the lowest bit holds the sign: 3 gives 1 ^ -1 = -2, and 4 gives
        // 2.
        return (int)(raw >> 1) ^ -(int)(raw & 1);
    }

    /// <summary>A count or size no larger than <paramref name="max"/>.</summary>
    public int Count(int max)
    {
        var value = VarUInt();
        // Compared as unsigned before the cast, so a value above int.MaxValue is refused rather
        // than turned negative.
        if (value > (uint)max)
        {
            throw new InvalidDataException($"a count of {value} is above its limit of {max}");
        }

        return (int)value;
    }

    public ulong UInt64()
    {
        Need(8);
        var value = BinaryPrimitives.ReadUInt64LittleEndian(data.Slice(position, 8));
        position += 8;
        return value;
    }

    public int Int32()
    {
        Need(4);
        var value = BinaryPrimitives.ReadInt32LittleEndian(data.Slice(position, 4));
        position += 4;
        return value;
    }

    public float Single()
    {
        var value = BitConverter.Int32BitsToSingle(Int32());
        if (!float.IsFinite(value))
        {
            throw new InvalidDataException("a number is not finite");
        }

        return value;
    }

    public string Text(int maxBytes)
    {
        var length = Count(maxBytes);
        Need(length);
        var text = Encoding.UTF8.GetString(data.Slice(position, length));
        position += length;
        return text;
    }

    private readonly void Need(int count)
    {
        // Position never passes the end, so this difference cannot go negative or overflow, as
        // adding count to position might.
        if (data.Length - position < count)
        {
            throw new InvalidDataException("the record ends early");
        }
    }
}
