/*
 * Walks a cursor over one received message, with the typed reads going through Take, which checks
 * the length and moves the cursor. The struct is mutable, so helpers must receive it by ref; a
 * copy would advance on its own and leave the caller's position behind. End lets a caller insist
 * that nothing is left over.
 */
using System.Buffers.Binary;
using System.Text;

namespace Zelvorine.Game.Race.Wire;

/// <summary>Reads one message; every read is bounds-checked and throws <see cref="WireFormatException"/> on bad input.</summary>
internal ref struct WireReader
{
    /// <summary>
    /// Throws on malformed bytes where the default encoding would quietly substitute replacement
    /// characters.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly ReadOnlySpan<byte> _data;
    private int _position;

    public WireReader(ReadOnlySpan<byte> data)
    {
        _data = data;
        _position = 0;
    }

    public readonly int Remaining => _data.Length - _position;

    /// <summary>
    /// Casts without checking that the value is a defined opcode, so callers must handle unknown
    /// ones.
    /// </summary>
    public RaceOpcode Op() => (RaceOpcode)Byte();

    public byte Byte() => Take(1)[0];

    public bool Bool()
    {
        byte value = Byte();
        return value switch
        {
            0 => false,
            1 => true,
            _ => throw new WireFormatException("bad boolean"),
        };
    }

    public int Int32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public uint UInt32() => BinaryPrimitives.ReadUInt32LittleEndian(Take(4));

    public long Int64() => BinaryPrimitives.ReadInt64LittleEndian(Take(8));

    public float Single() => BinaryPrimitives.ReadSingleLittleEndian(Take(4));

    /// <summary>A string of at most <paramref name="maxChars"/> UTF-16 characters.</summary>
    public string String(int maxChars)
    {
        int count = BinaryPrimitives.ReadUInt16LittleEndian(Take(2));
        // A UTF-16 character never takes more than three UTF-8 bytes (a surrogate pair takes four for two).
        if (count > (long)maxChars * 3)
        {
            throw new WireFormatException($"string of {count} bytes over the limit of {maxChars} characters");
        }

        string value;
        try
        {
            value = StrictUtf8.GetString(Take(count));
        }
        catch (DecoderFallbackException e)
        {
            throw new WireFormatException("string is not valid UTF-8", e);
        }

        // The exact check: with a limit of 32, 96 ASCII bytes pass the byte test above but decode
        // to 96 characters and are refused here.
        if (value.Length > maxChars)
        {
            throw new WireFormatException($"string of {value.Length} characters over the limit of {maxChars}");
        }

        return value;
    }

    /// <summary>
    /// Returns a view into the message; copy it if it must outlive the buffer.
    /// </summary>
    public ReadOnlySpan<byte> Bytes(int maxLength)
    {
        int count = Int32();
        if (count < 0 || count > maxLength)
        {
            throw new WireFormatException($"byte field of {count} bytes over the limit of {maxLength}");
        }

        return Take(count);
    }

    public ReadOnlySpan<byte> Rest() => Take(Remaining);

    public readonly void End()
    {
        if (Remaining != 0)
        {
            throw new WireFormatException($"{Remaining} unexpected bytes at the end of a message");
        }
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        // Throws before the cursor moves. Count must not be negative, which is why Bytes checks
        // its length first.
        if (count > Remaining)
        {
            throw new WireFormatException("message ends early");
        }

        ReadOnlySpan<byte> slice = _data.Slice(_position, count);
        _position += count;
        return slice;
    }
}
