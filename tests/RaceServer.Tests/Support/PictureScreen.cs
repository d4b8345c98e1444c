/*
 * Receives what PictureCamera wrote: it recomputes the checksum over the bytes from 8 on, compares
 * it with the one stored at byte 4, and records the sequence number from byte 0.
 */
using System.Buffers.Binary;
using Zelvorine.Game.Race;

namespace Zelvorine.RaceServer.Tests.Support;

/// <summary>Shows the pictures that arrive and counts any that came apart on the way.</summary>
internal sealed class PictureScreen : IRaceStreamHandler
{
    public List<int> Shown { get; } = [];

    public int Corrupted { get; private set; }

    public void OnStreamWrite(RaceNetworkObject source, RaceStreamWriter stream)
    {
    }

    public void OnStreamRead(RaceNetworkObject source, RaceStreamReader stream)
    {
        Assert.True(stream.TryRead(out byte[] picture));
        Assert.False(stream.HasMore);
        if (BinaryPrimitives.ReadInt32LittleEndian(picture.AsSpan(4)) != PictureChecksum.Of(picture.AsSpan(8)))
        {
            Corrupted++;
        }

        // A corrupted picture is listed too, so Shown counts every arrival.
        Shown.Add(BinaryPrimitives.ReadInt32LittleEndian(picture));
    }
}
