/*
 * Splits a picture frame's numbering into per-chunk arithmetic and carries it in a 15-byte header
 * ahead of the payload. Write emits the header and payload as given, while Parse recomputes the
 * chunk count and payload length from the frame length and refuses a chunk that disagrees.
 */
namespace Zelvorine.Game.Race.Wire;

/// <summary>
/// One piece of a picture-stream frame. Frames travel unreliable and sequenced, cut into pieces of
/// <see cref="RaceWire.StreamChunkBytes"/>; the relay forwards the pieces untouched.
/// </summary>
internal readonly record struct StreamChunk(int ViewId, uint FrameSequence, int FrameLength, byte Index, byte Count)
{
    /// <summary>
    /// Opcode, view id, frame sequence, frame length, index and count, in wire order.
    /// </summary>
    public const int HeaderBytes = 1 + 4 + 4 + 4 + 1 + 1;

    /// <summary>
    /// Rounds up, with at least one chunk: 960 bytes give 1, 961 give 2, 2000 give 3.
    /// </summary>
    public static int ChunkCountFor(int frameLength) =>
        Math.Max(1, (frameLength + RaceWire.StreamChunkBytes - 1) / RaceWire.StreamChunkBytes);

    public int PayloadOffset => Index * RaceWire.StreamChunkBytes;

    /// <summary>
    /// Chunks before the last are full and the last takes the rest: for 2000 bytes in 3 chunks,
    /// 960, 960 and 80.
    /// </summary>
    public int ExpectedPayloadLength =>
        Index < Count - 1 ? RaceWire.StreamChunkBytes : FrameLength - (RaceWire.StreamChunkBytes * (Count - 1));

    /// <summary>Reads a chunk (opcode included) and checks that its header and payload agree.</summary>
    public static StreamChunk Parse(ReadOnlySpan<byte> message, int maxFrameBytes, out ReadOnlySpan<byte> payload)
    {
        var reader = new WireReader(message);
        if (reader.Op() != RaceOpcode.StreamChunk)
        {
            throw new WireFormatException("not a stream chunk");
        }

        var chunk = new StreamChunk(reader.Int32(), reader.UInt32(), reader.Int32(), reader.Byte(), reader.Byte());
        // Must precede the count check, whose rounding and payload arithmetic rely on a positive,
        // bounded length.
        if (chunk.FrameLength <= 0 || chunk.FrameLength > maxFrameBytes)
        {
            throw new WireFormatException($"stream frame of {chunk.FrameLength} bytes over the limit of {maxFrameBytes}");
        }

        if (chunk.Count != ChunkCountFor(chunk.FrameLength) || chunk.Index >= chunk.Count)
        {
            throw new WireFormatException("stream chunk numbering does not match its frame length");
        }

        // The payload is a view into the message, not a copy, so it lasts only as long as that
        // buffer stays unchanged.
        payload = reader.Rest();
        if (payload.Length != chunk.ExpectedPayloadLength)
        {
            throw new WireFormatException("stream chunk payload does not match its header");
        }

        return chunk;
    }

    /// <summary>
    /// Checks nothing: a payload whose length differs from ExpectedPayloadLength is refused by
    /// Parse.
    /// </summary>
    public void Write(WireWriter writer, ReadOnlySpan<byte> payload)
    {
        writer.Op(RaceOpcode.StreamChunk).Int32(ViewId).UInt32(FrameSequence).Int32(FrameLength).Byte(Index).Byte(Count).Raw(payload);
    }
}
