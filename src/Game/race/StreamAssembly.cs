using System.Numerics;
using Zelvorine.Game.Race.Wire;

namespace Zelvorine.Game.Race;

/// <summary>
/// Puts the pieces of the opponent's frames back together and keeps only the newest complete frame:
/// a piece of an older frame than the one being built or already finished is dropped.
/// </summary>
internal sealed class StreamAssembly
{
    private byte[] _building = new byte[4096];
    private int _buildingLength;
    private uint _buildingSequence;
    private int _buildingCount;
    private ulong _received;
    private bool _isBuilding;

    private byte[] _ready = new byte[4096];
    private int _readyLength;
    private uint _readySequence;
    private bool _hasReady;
    private bool _fresh;

    public void Add(in StreamChunk chunk, ReadOnlySpan<byte> payload)
    {
        if (_hasReady && !IsNewer(chunk.FrameSequence, _readySequence))
        {
            return;
        }

        if (!_isBuilding || chunk.FrameSequence != _buildingSequence || chunk.FrameLength != _buildingLength)
        {
            if (_isBuilding && IsNewer(_buildingSequence, chunk.FrameSequence))
            {
                return;
            }

            Begin(chunk);
        }

        ulong bit = 1UL << chunk.Index;
        if ((_received & bit) != 0)
        {
            return;
        }

        payload.CopyTo(_building.AsSpan(chunk.PayloadOffset));
        _received |= bit;
        if (BitOperations.PopCount(_received) == _buildingCount)
        {
            (_building, _ready) = (_ready, _building);
            _readyLength = _buildingLength;
            _readySequence = _buildingSequence;
            _hasReady = true;
            _fresh = true;
            _isBuilding = false;
        }
    }

    /// <summary>The newest complete frame, once: false when nothing new arrived since the last take.</summary>
    public bool TryTakeFresh(out ReadOnlyMemory<byte> frame)
    {
        frame = _fresh ? _ready.AsMemory(0, _readyLength) : default;
        bool fresh = _fresh;
        _fresh = false;
        return fresh;
    }

    private void Begin(in StreamChunk chunk)
    {
        if (_building.Length < chunk.FrameLength)
        {
            _building = new byte[chunk.FrameLength];
        }

        _buildingSequence = chunk.FrameSequence;
        _buildingLength = chunk.FrameLength;
        _buildingCount = chunk.Count;
        _received = 0;
        _isBuilding = true;
    }

    private static bool IsNewer(uint candidate, uint reference) => (int)(candidate - reference) > 0;
}
