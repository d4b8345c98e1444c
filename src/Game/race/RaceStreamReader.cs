using System.Buffers.Binary;

namespace Zelvorine.Game.Race;

/// <summary>Reads the values of one received stream frame, in the order they were written.</summary>
public sealed class RaceStreamReader
{
    private ReadOnlyMemory<byte> _frame;
    private int _position;

    internal RaceStreamReader()
    {
    }

    public bool HasMore => _frame.Length - _position >= 2;

    /// <summary>The next value, or false when the frame holds no more (a cut-short value counts as none).</summary>
    public bool TryRead(out byte[] value)
    {
        ReadOnlySpan<byte> rest = _frame.Span[_position..];
        if (rest.Length >= 2)
        {
            int length = BinaryPrimitives.ReadUInt16LittleEndian(rest);
            if (rest.Length - 2 >= length)
            {
                value = rest.Slice(2, length).ToArray();
                _position += 2 + length;
                return true;
            }
        }

        _position = _frame.Length;
        value = [];
        return false;
    }

    internal void Reset(ReadOnlyMemory<byte> frame)
    {
        _frame = frame;
        _position = 0;
    }
}
