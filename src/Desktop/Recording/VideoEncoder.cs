using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Zelvorine.Desktop.Recording;

/// <summary>
/// One recording's video: ffmpeg reads raw frames from a pipe (bottom-up RGBA at the window's size),
/// flips them, halves them and encodes H.264 at 30 frames a second. Frames wait in a short queue for
/// the writer thread; when ffmpeg falls behind, the newest frame is dropped rather than stalling the game.
/// </summary>
internal sealed class VideoEncoder : IDisposable
{
    public const int FramesPerSecond = 30;
    private const int QueueLength = 6;

    private readonly BlockingCollection<(byte[] Pixels, int Repeat)> frames = new(QueueLength);
    private readonly ConcurrentBag<byte[]> spare = [];
    private readonly Process ffmpeg;
    private readonly Thread writer;
    private readonly Stream pipe;
    private int dropped;
    private string? failure;

    private VideoEncoder(Process ffmpeg, int width, int height, string output)
    {
        this.ffmpeg = ffmpeg;
        Width = width;
        Height = height;
        Output = output;
        pipe = ffmpeg.StandardInput.BaseStream;
        writer = new Thread(Write) { IsBackground = true, Name = "recording video" };
        writer.Start();
    }

    public int Width { get; }

    public int Height { get; }

    public string Output { get; }

    public int FramesDropped => Volatile.Read(ref dropped);

    public static VideoEncoder Start(string ffmpegPath, int width, int height, string output)
    {
        var start = new ProcessStartInfo(ffmpegPath)
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in Arguments(width, height, output))
        {
            start.ArgumentList.Add(argument);
        }

        var process = Process.Start(start) ?? throw new InvalidOperationException("ffmpeg did not start.");
        // ffmpeg's own complaints are kept for the log line of a failed recording, never left to fill the pipe.
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginErrorReadLine();
        return new VideoEncoder(process, width, height, output);
    }

    /// <summary>A buffer for the next frame: a spare one, or a new one while the queue is short.</summary>
    public byte[] RentBuffer() => spare.TryTake(out var buffer) ? buffer : new byte[Width * Height * 4];

    /// <summary>Queues the frame to be written <paramref name="repeat"/> times; false (and the buffer kept) when the queue is full.</summary>
    public bool TryAdd(byte[] pixels, int repeat)
    {
        if (frames.IsAddingCompleted || !frames.TryAdd((pixels, repeat)))
        {
            Interlocked.Increment(ref dropped);
            spare.Add(pixels);
            return false;
        }

        return true;
    }

    /// <summary>Writes what is queued, closes the pipe and waits for ffmpeg; the failure's reason, or null when the file is whole.</summary>
    public string? Finish(TimeSpan patience)
    {
        frames.CompleteAdding();
        writer.Join();
        try
        {
            pipe.Dispose();
        }
        catch (IOException)
        {
        }

        if (!ffmpeg.WaitForExit(patience))
        {
            ffmpeg.Kill();
            return "ffmpeg did not finish in time";
        }

        return failure ?? (ffmpeg.ExitCode == 0 ? null : $"ffmpeg ended with {ffmpeg.ExitCode.ToString(CultureInfo.InvariantCulture)}");
    }

    public void Dispose()
    {
        frames.Dispose();
        ffmpeg.Dispose();
    }

    private static IEnumerable<string> Arguments(int width, int height, string output) =>
    [
        "-hide_banner", "-loglevel", "error", "-nostdin", "-y",
        "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{width}x{height}", "-r", FramesPerSecond.ToString(CultureInfo.InvariantCulture), "-i", "pipe:0",
        // Half the window, with even sides as H.264's colour planes need.
        "-vf", "vflip,scale=trunc(iw/4)*2:trunc(ih/4)*2",
        "-c:v", "libx264", "-preset", "veryfast", "-pix_fmt", "yuv420p", "-movflags", "+faststart",
        output,
    ];

    private void Write()
    {
        foreach (var (pixels, repeat) in frames.GetConsumingEnumerable())
        {
            try
            {
                if (failure == null)
                {
                    for (var i = 0; i < repeat; i++)
                    {
                        pipe.Write(pixels, 0, Width * Height * 4);
                    }
                }
            }
            catch (IOException e)
            {
                failure = "ffmpeg stopped reading: " + e.Message;
            }
            finally
            {
                spare.Add(pixels);
            }
        }
    }
}
