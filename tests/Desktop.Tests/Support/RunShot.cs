using System.Globalization;

namespace Zelvorine.Desktop.Tests.Support;

/// <summary>
/// The last frame of a seeded run on fixed steps, straight into the main scene (the frames count from the
/// menu, not from the loading screen), with a script of the command line's own.
/// </summary>
internal static class RunShot
{
    public static Picture Take(XvfbServer xvfb, int lastFrame, params string[] script)
    {
        var path = Path.Combine(Path.GetTempPath(), $"zelvorine-run-shot-{Guid.NewGuid():N}.png");
        try
        {
            // Without multisampling a software GL draws the frames about three times faster, and edges do not matter here.
            var args = new List<string> { "--scene", "main", "--start-run", "--msaa", "0", "--frames", lastFrame.ToString(CultureInfo.InvariantCulture), "--screenshot", path };
            args.AddRange(script);
            var outcome = DesktopProgram.Run(new Dictionary<string, string?> { ["DISPLAY"] = xvfb.Display, ["WAYLAND_DISPLAY"] = null }, args.ToArray());
            Assert.True(outcome.ExitCode == ExitCodes.Ok, $"exit code {outcome.ExitCode}; the program said: {outcome.Errors}");
            return Picture.Load(path);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
