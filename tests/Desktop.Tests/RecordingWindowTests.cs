/*
 * Records a scripted run of the real program on a virtual display and examines the resulting file
 * with outside tools. DesktopProgram writes the video into a temporary folder, ffprobe reports its
 * codec, size and duration, and ffmpeg pulls out one frame to show that the picture is not blank.
 * Tool runs both and fails the test if either hangs or reports an error.
 */
using System.Diagnostics;
using System.Globalization;
using Zelvorine.Desktop.Tests.Support;

namespace Zelvorine.Desktop.Tests;

/// <summary>A run recorded in a real window: an MP4 at half the window's size, as long as the game time it covered.</summary>
public sealed class RecordingWindowTests : IClassFixture<XvfbServer>
{
    private readonly XvfbServer xvfb;

    public RecordingWindowTests(XvfbServer xvfb) => this.xvfb = xvfb;

    [FfmpegFact]
    public void Ten_seconds_of_a_run_give_a_half_size_ten_second_video_that_shows_the_run()
    {
        var videos = Directory.CreateTempSubdirectory("zelvorine-videos-");
        try
        {
            // Six hundred frames in software GL, with the encoder beside it: longer than a screenshot run.
            var outcome = DesktopProgram.Run(
                TimeSpan.FromMinutes(5),
                new Dictionary<string, string?> { ["DISPLAY"] = xvfb.Display, ["WAYLAND_DISPLAY"] = null, ["ZELVORINE_VIDEOS_DIR"] = videos.FullName },
                "--scene", "city", "--record", "--frames", "600", "--width", "360", "--height", "640");
            // The program's own error text goes into the message, since a bare exit code would not
            // say why the run failed.
            Assert.True(outcome.ExitCode == ExitCodes.Ok, $"exit code {outcome.ExitCode}; the program said: {outcome.Errors}");

            var video = Assert.Single(videos.GetFiles("zelvorine-*-score-*.mp4"));
            var probe = Tool("ffprobe", "-v", "error", "-select_streams", "v:0", "-show_entries", "stream=codec_name,width,height:format=duration", "-of", "default=noprint_wrappers=1", video.FullName);
            // The window is 360 by 640, so half size is 180 by 320.
            Assert.Contains("codec_name=h264", probe, StringComparison.Ordinal);
            Assert.Contains("width=180", probe, StringComparison.Ordinal);
            Assert.Contains("height=320", probe, StringComparison.Ordinal);
            // Cuts the number out of the line that starts with duration=; the invariant culture
            // reads its decimal point whatever the machine's locale.
            var duration = double.Parse(probe.Split('\n').Single(line => line.StartsWith("duration=", StringComparison.Ordinal))["duration=".Length..], CultureInfo.InvariantCulture);
            // Six hundred frames at 60 per second of game time make 10 seconds, however long the
            // rendering took; 0.2 seconds either way is allowed.
            Assert.InRange(duration, 9.8, 10.2);

            var middle = Path.Combine(videos.FullName, "middle.png");
            // Seeks to second 5 and writes a single frame as PNG.
            Tool("ffmpeg", "-v", "error", "-ss", "5", "-i", video.FullName, "-frames:v", "1", middle);
            var picture = Picture.Load(middle);
            var colours = picture.DistinctColours();
            // A blank or plain frame would hold only a few colours, so more than 200 indicates a
            // drawn scene.
            Assert.True(colours > 200, $"the frame in the middle has {colours} colours: it does not show the street");
        }
        finally
        {
            videos.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Returns the tool's standard output; arguments go through ArgumentList, so paths need no
    /// quoting.
    /// </summary>
    private static string Tool(string name, params string[] args)
    {
        var start = new ProcessStartInfo(name) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start)!;
        // Both streams are read while the process runs; if one were left unread, its pipe could
        // fill and block the tool until the timeout.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(60_000), $"{name} did not finish");
        Assert.True(process.ExitCode == 0, $"{name} failed: {errors.Result}");
        return output.Result;
    }
}
