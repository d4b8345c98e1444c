/*
 * Produces numbered noise pictures on the writing side of a stream and hands each one over in the
 * OnStreamWrite call that took it, so calls between shots write nothing. Bytes 0 to 3 hold the
 * sequence, bytes 4 to 7 the checksum of everything from byte 8 on, which PictureScreen
 * recomputes.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using Zelvorine.Game.Race;

namespace Zelvorine.RaceServer.Tests.Support;

/// <summary>Takes a JPEG-sized picture every 0.1 s; the stream sends only the newest one.</summary>
internal sealed class PictureCamera : IRaceStreamHandler
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Random _noise = new(7);
    private TimeSpan _nextShot;
    private byte[]? _waiting;

    public int Taken { get; private set; }

    public void OnStreamWrite(RaceNetworkObject source, RaceStreamWriter stream)
    {
        if (_clock.Elapsed >= _nextShot)
        {
            // The next shot counts from now, not from the missed due time, so a late call is not
            // followed by a burst of catch-up pictures.
            _nextShot = _clock.Elapsed + TimeSpan.FromMilliseconds(100);
            _waiting = Picture(++Taken);
        }

        if (_waiting is not null)
        {
            Assert.True(stream.Write(_waiting));
            _waiting = null;
        }
    }

    public void OnStreamRead(RaceNetworkObject source, RaceStreamReader stream) => Assert.Fail("the host reads its own object");

    private byte[] Picture(int sequence)
    {
        var bytes = new byte[2000 + _noise.Next(2000)];
        _noise.NextBytes(bytes);
        BinaryPrimitives.WriteInt32LittleEndian(bytes, sequence);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), PictureChecksum.Of(bytes.AsSpan(8)));
        return bytes;
    }
}
