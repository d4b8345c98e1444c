using System.Buffers;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Zelvorine.Desktop.Recording;

/// <summary>
/// The sound of a recording: the sound device's thread hands over each mixed block (interleaved stereo
/// floats) while recording, and a worker appends them to a raw file that the video is muxed with at the
/// end. The device's thread only copies; it never waits on the disk.
/// </summary>
internal sealed class SoundTrackWriter : IDisposable
{
    private static volatile SoundTrackWriter? current;

    private readonly ConcurrentQueue<(float[] Samples, int Count)> blocks = new();
    private readonly SemaphoreSlim arrived = new(0);
    private readonly FileStream file;
    private readonly Thread worker;
    private volatile bool listening;
    private volatile bool closing;
    private long samplesWritten;

    public SoundTrackWriter(string path)
    {
        Path = path;
        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, 1 << 16);
        worker = new Thread(Drain) { IsBackground = true, Name = "recording sound" };
        worker.Start();
        current = this;
    }

    public string Path { get; }

    /// <summary>True once any sound has been written: a silent machine records a video without a sound track.</summary>
    public bool HasSound => Interlocked.Read(ref samplesWritten) > 0;

    /// <summary>Blocks are kept only while this is on (recording, not paused).</summary>
    public bool Listening
    {
        get => listening;
        set => listening = value;
    }

    /// <summary>Called on the sound device's thread with each block it plays.</summary>
    public static void Offer(ReadOnlySpan<float> block)
    {
        var writer = current;
        if (writer is { listening: true, closing: false })
        {
            var copy = ArrayPool<float>.Shared.Rent(block.Length);
            block.CopyTo(copy);
            writer.blocks.Enqueue((copy, block.Length));
            writer.arrived.Release();
        }
    }

    /// <summary>Stops taking blocks, writes what is queued and closes the file.</summary>
    public void Dispose()
    {
        if (closing)
        {
            return;
        }

        listening = false;
        closing = true;
        if (current == this)
        {
            current = null;
        }

        arrived.Release();
        worker.Join();
        file.Dispose();
        arrived.Dispose();
    }

    private void Drain()
    {
        while (true)
        {
            arrived.Wait();
            while (blocks.TryDequeue(out var block))
            {
                file.Write(MemoryMarshal.AsBytes(block.Samples.AsSpan(0, block.Count)));
                Interlocked.Add(ref samplesWritten, block.Count);
                ArrayPool<float>.Shared.Return(block.Samples);
            }

            if (closing)
            {
                return;
            }
        }
    }
}
