using Zelvorine.Game.Race.Wire;

namespace Zelvorine.Game.Race;

/// <summary>The picture stream: frames handed to their objects on arrival, own objects asked for frames at the send rate.</summary>
public sealed partial class RaceClient
{
    /// <summary>Hands each object the newest whole frame that arrived for it; older ones were dropped on the way.</summary>
    private void DeliverStreams()
    {
        RoomState? room = ActiveRoom;
        if (room is null || room.Assemblies.Count == 0)
        {
            return;
        }

        foreach ((int viewId, StreamAssembly assembly) in room.Assemblies)
        {
            if (!assembly.TryTakeFresh(out ReadOnlyMemory<byte> frame))
            {
                continue;
            }

            if (FindObject(room, viewId) is { StreamHandler: { } handler } obj)
            {
                _streamReader.Reset(frame);
                try
                {
                    handler.OnStreamRead(obj, _streamReader);
                }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    _log($"race: a stream reader failed: {e}");
                }
            }

            // A handler may have left the room or disconnected: the assemblies are gone with it.
            if (ActiveRoom != room)
            {
                return;
            }
        }
    }

    private void SendStreams()
    {
        RoomState? room = ActiveRoom;
        long now = _options.Time.GetTimestamp();
        if (room is null || now < _nextStreamAt)
        {
            return;
        }

        _nextStreamAt = now + (_options.Time.TimestampFrequency / Math.Max(1, _options.StreamSendRate));

        // A handler may create or destroy objects, so it walks a copy (kept, so no garbage at 20 a second).
        _streamScratch.Clear();
        _streamScratch.AddRange(room.Objects);
        foreach (RaceNetworkObject obj in _streamScratch)
        {
            if (!obj.IsMine || obj.StreamHandler is not { } handler)
            {
                continue;
            }

            _streamWriter.Reset(_limits!.MaxFrameBytes);
            try
            {
                handler.OnStreamWrite(obj, _streamWriter);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                _log($"race: a stream writer failed: {e}");
                continue;
            }

            if (_streamWriter.Length == 0 || ActiveRoom != room || !obj.IsAlive)
            {
                continue;
            }

            SendFrame(obj, _streamWriter.Frame, now);
        }

        _streamScratch.Clear();
    }

    private void SendFrame(RaceNetworkObject obj, ReadOnlySpan<byte> frame, long now)
    {
        int count = StreamChunk.ChunkCountFor(frame.Length);
        if (!_frameBudget!.TryTake(now) || !_packetBudget!.TryTake(now, count))
        {
            // Over the relay's rate caps; this frame is skipped, the next one goes.
            return;
        }

        uint sequence = ++obj.LastFrameSequence;
        for (int i = 0; i < count; i++)
        {
            var chunk = new StreamChunk(obj.ViewId, sequence, frame.Length, (byte)i, (byte)count);
            chunk.Write(_writer, frame.Slice(chunk.PayloadOffset, chunk.ExpectedPayloadLength));
            Link.Send(_writer.Span, stream: true);
        }
    }

    private static RaceNetworkObject? FindObject(RoomState room, int viewId)
    {
        foreach (RaceNetworkObject obj in room.Objects)
        {
            if (obj.ViewId == viewId)
            {
                return obj;
            }
        }

        return null;
    }
}
