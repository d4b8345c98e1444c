using System.Diagnostics;
using System.Globalization;
using Zelvorine.Engine.Logging;
using Zelvorine.Game.Platform;

namespace Zelvorine.Desktop.Recording;

/// <summary>
/// The desktop's screen recorder: while recording, the frame loop hands it each drawn frame and it keeps
/// at most 30 of them a second of game time; ffmpeg encodes them at half the window's size, and at the stop
/// the video gets the game's sound and lands in the videos folder, named by date and score. Without ffmpeg
/// it says so once and reports itself unavailable.
/// </summary>
internal sealed class DesktopScreenRecorder : IScreenRecorder, IDisposable
{
    private static readonly TimeSpan FinishPatience = TimeSpan.FromSeconds(60);
    private const float FrameSeconds = 1f / VideoEncoder.FramesPerSecond;

    private readonly string? ffmpeg;
    private readonly string videosFolder;
    private readonly Func<int> score;
    private readonly ILog log;
    private readonly Lock gate = new();
    private RecordingState state = RecordingState.stopped;
    private VideoEncoder? video;
    private SoundTrackWriter? sound;
    private string? workFolder;
    private float owedSeconds;
    private Task finishing = Task.CompletedTask;
    private string? lastVideo;

    public DesktopScreenRecorder(string? ffmpeg, string videosFolder, Func<int> score, ILog log)
    {
        this.ffmpeg = ffmpeg;
        this.videosFolder = videosFolder;
        this.score = score;
        this.log = log;
        if (ffmpeg == null)
        {
            log.Info("Screen recording is off: ffmpeg was not found (apt-get install ffmpeg, or set ZELVORINE_FFMPEG).");
        }
    }

    public bool IsAvailable => ffmpeg != null;

    public bool IsVideoAvailable
    {
        get
        {
            lock (gate)
            {
                return lastVideo != null && File.Exists(lastVideo);
            }
        }
    }

    public bool IsRecording => state == RecordingState.recording;

    /// <summary>The last finished video, once it is written.</summary>
    public string? LastVideo
    {
        get
        {
            lock (gate)
            {
                return lastVideo;
            }
        }
    }

    public bool Start()
    {
        if (ffmpeg == null || state != RecordingState.stopped)
        {
            return false;
        }

        try
        {
            workFolder = Directory.CreateTempSubdirectory("zelvorine-recording-").FullName;
            sound = new SoundTrackWriter(Path.Combine(workFolder, "sound.f32")) { Listening = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"The recording could not start: {e.Message}");
            return false;
        }

        owedSeconds = FrameSeconds;
        state = RecordingState.recording;
        return true;
    }

    public bool Pause()
    {
        if (state != RecordingState.recording)
        {
            return false;
        }

        state = RecordingState.paused;
        sound!.Listening = false;
        return true;
    }

    public bool Resume()
    {
        if (state != RecordingState.paused)
        {
            return false;
        }

        state = RecordingState.recording;
        sound!.Listening = true;
        return true;
    }

    /// <summary>Ends the recording; the video is written on a worker and is available once it is whole.</summary>
    public bool Stop()
    {
        if (state == RecordingState.stopped)
        {
            return false;
        }

        state = RecordingState.stopped;
        var (encoder, track, folder) = (video, sound!, workFolder!);
        video = null;
        sound = null;
        track.Listening = false;
        var target = Path.Combine(videosFolder, string.Create(CultureInfo.InvariantCulture, $"zelvorine-{DateTime.Now:yyyyMMdd-HHmmss}-score-{score()}.mp4"));
        var before = finishing;
        finishing = Task.Run(async () =>
        {
            await before.ConfigureAwait(false);
            Finish(encoder, track, folder, target);
        });
        return true;
    }

    /// <summary>Opens the videos folder in the desktop's file manager, the video in it.</summary>
    public bool Share()
    {
        var videoPath = LastVideo;
        if (videoPath == null || !File.Exists(videoPath))
        {
            return false;
        }

        try
        {
            using var opener = Process.Start(new ProcessStartInfo("xdg-open") { ArgumentList = { videosFolder }, UseShellExecute = false });
            log.Info($"Recorded run: {videoPath}");
            // Signed in to the social network, the run goes to the player's page too.
            Zelvorine.Game.Online.Social.FacebookController.Current?.ShareVideo(videoPath);
            return opener != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Warn($"The videos folder could not be opened ({e.Message}); the video is {videoPath}");
            return false;
        }
    }

    /// <summary>
    /// Called by the frame loop after the frame is drawn and before it is shown: keeps the frames that the
    /// passing game time owes the video (none while paused; the same frame twice when the game runs below 30).
    /// </summary>
    public void Capture(float frameSeconds, int width, int height)
    {
        if (state != RecordingState.recording || width < 4 || height < 4)
        {
            return;
        }

        owedSeconds += frameSeconds;
        var due = (int)(owedSeconds / FrameSeconds);
        if (due == 0)
        {
            return;
        }

        owedSeconds -= due * FrameSeconds;
        if (video == null || video.Width != width || video.Height != height)
        {
            if (video != null)
            {
                // A resized window starts a new stream; the frames so far are kept in their own file.
                log.Info("The window changed size; the recording goes on at the new size from here.");
                Stop();
                Start();
                return;
            }

            video = VideoEncoder.Start(ffmpeg!, width, height, Path.Combine(workFolder!, "video.mp4"));
        }

        var pixels = video.RentBuffer();
        ScreenReadback.Read(width, height, pixels);
        video.TryAdd(pixels, Math.Min(due, VideoEncoder.FramesPerSecond));
    }

    /// <summary>Waits for a video being written (at the program's end).</summary>
    public void WaitForVideo() => finishing.Wait(FinishPatience);

    public void Dispose()
    {
        Stop();
        WaitForVideo();
    }

    private void Finish(VideoEncoder? encoder, SoundTrackWriter track, string folder, string target)
    {
        try
        {
            track.Dispose();
            if (encoder == null)
            {
                return;
            }

            var problem = encoder.Finish(FinishPatience);
            var dropped = encoder.FramesDropped;
            encoder.Dispose();
            if (problem != null)
            {
                log.Warn($"The recording could not be written: {problem}.");
                return;
            }

            Directory.CreateDirectory(videosFolder);
            var partial = target + ".part.mp4";
            if (track.HasSound)
            {
                problem = Mux(encoder.Output, track.Path, partial);
            }
            else
            {
                File.Move(encoder.Output, partial, overwrite: true);
            }

            if (problem != null)
            {
                log.Warn($"The recording could not be written: {problem}.");
                return;
            }

            File.Move(partial, target, overwrite: true);
            lock (gate)
            {
                lastVideo = target;
            }

            log.Info(dropped == 0 ? $"Recording saved: {target}" : $"Recording saved: {target} ({dropped} frames were dropped while the encoder caught up)");
        }
#pragma warning disable CA1031 // A failed recording costs the video, never the game.
        catch (Exception e)
#pragma warning restore CA1031
        {
            log.Warn($"The recording could not be written: {e.Message}");
        }
        finally
        {
            TryDelete(folder);
        }
    }

    private string? Mux(string videoPath, string soundPath, string output)
    {
        var start = new ProcessStartInfo(ffmpeg!) { UseShellExecute = false, RedirectStandardError = true };
        foreach (var argument in new[]
        {
            "-hide_banner", "-loglevel", "error", "-nostdin", "-y",
            "-i", videoPath,
            "-f", "f32le", "-ar", Audio.RaylibAudioOutput.SampleRate.ToString(CultureInfo.InvariantCulture), "-ac", "2", "-i", soundPath,
            "-map", "0:v", "-map", "1:a", "-c:v", "copy", "-c:a", "aac", "-shortest", "-movflags", "+faststart",
            output,
        })
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start);
        if (process == null)
        {
            return "ffmpeg did not start";
        }

        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(FinishPatience))
        {
            process.Kill();
            return "ffmpeg did not finish adding the sound";
        }

        return process.ExitCode == 0 ? null : "ffmpeg could not add the sound: " + errors.Result.Trim();
    }

    private static void TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
