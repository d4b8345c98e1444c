/*
 * Appends fields to a memory stream without names or type marks, so RecordReader must ask for them
 * in the same order and form. Single goes through Int32, while VarInt and the byte length in front
 * of a text go through VarUInt. ToArray copies out what has been written so far.
 */
using System.Text;

namespace Zelvorine.Game.Runner.Replay;

/// <summary>Little-endian fields and 7-bit variable-length integers into a growing buffer.</summary>
internal sealed class RecordWriter
{
    private readonly MemoryStream buffer = new();

    public void Byte(byte value) => buffer.WriteByte(value);

    public void VarUInt(uint value)
    {
        while (value >= 0x80)
        {
            // The cast keeps the low eight bits, the top one set to say that more follow: 300
            // becomes 0xAC, then 0x02.
            buffer.WriteByte((byte)(value | 0x80));
            value >>= 7;
        }

        buffer.WriteByte((byte)value);
    }

    /// <summary>A signed integer, zigzagged so small negatives stay short.</summary>
    public void VarInt(int value) => VarUInt((uint)((value << 1) ^ (value >> 31)));

    public void UInt64(ulong value)
    {
        Span<byte> bytes = stackalloc byte[8];
        System.Buffers.Binary.BinaryPrimitives.WriteUInt64LittleEndian(bytes, value);
        buffer.Write(bytes);
    }

    public void Int32(int value)
    {
        Span<byte> bytes = stackalloc byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        buffer.Write(bytes);
    }

    public void Single(float value) => Int32(BitConverter.SingleToInt32Bits(value));

    public void Text(string value)
    {
        var bytes = Encoding.UTF8.GetBytes(value);
        VarUInt((uint)bytes.Length);
        buffer.Write(bytes);
    }

    public byte[] ToArray() => buffer.ToArray();
}
