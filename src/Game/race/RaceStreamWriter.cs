using System.Buffers.Binary;

namespace Zelvorine.Game.Race;

/// <summary>Collects the values of one outgoing stream frame.</summary>
public sealed class RaceStreamWriter
{
    private readonly Action<string> _log;
    private byte[] _buffer = new byte[4096];
    private int _length;
    private int _capacity;

    internal RaceStreamWriter(Action<string> log)
    {
        _log = log;
    }

    /// <summary>Bytes written to this frame so far.</summary>
    public int Length => _length;

    /// <summary>Largest frame the relay accepts, value headers included.</summary>
    public int Capacity => _capacity;

    internal ReadOnlySpan<byte> Frame => _buffer.AsSpan(0, _length);

    /// <summary>Adds one value; false (and nothing added) when the frame would exceed the relay's cap.</summary>
    public bool Write(ReadOnlySpan<byte> value)
    {
        int needed = 2 + value.Length;
        if (_length + needed > _capacity)
        {
            _log($"race: stream value of {value.Length} bytes does not fit the relay's frame cap of {_capacity} bytes; not sent");
            return false;
        }

        if (_length + needed > _buffer.Length)
        {
            Array.Resize(ref _buffer, Math.Max(_buffer.Length * 2, _length + needed));
        }

        BinaryPrimitives.WriteUInt16LittleEndian(_buffer.AsSpan(_length), (ushort)value.Length);
        value.CopyTo(_buffer.AsSpan(_length + 2));
        _length += needed;
        return true;
    }

    internal void Reset(int capacity)
    {
        _length = 0;
        _capacity = Math.Min(capacity, ushort.MaxValue);
    }
}
