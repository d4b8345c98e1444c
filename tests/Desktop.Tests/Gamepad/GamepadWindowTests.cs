using System.Globalization;
using Zelvorine.Desktop.Tests.Support;

namespace Zelvorine.Desktop.Tests.Gamepad;

/// <summary>A scripted gamepad drives the real game in a real window through the same path as the keyboard.</summary>
public sealed class GamepadWindowTests : IClassFixture<XvfbServer>
{
    private const int LastFrame = 318;

    private readonly XvfbServer xvfb;

    public GamepadWindowTests(XvfbServer xvfb) => this.xvfb = xvfb;

    [XvfbFact]
    public void UpOnThePadMidRunGivesTheSamePictureAsTheUpKey()
    {
        // The same seeded run on fixed steps: the pad's up 18 frames before the shot, then the keyboard's.
        var pad = Shoot("--pad", $"up@{LastFrame - 18}");
        var keyboard = Shoot("--press", $"up@{LastFrame - 18}");

        var differing = 0;
        for (var y = 0; y < pad.Height; y++)
        {
            for (var x = 0; x < pad.Width; x++)
            {
                differing += pad.At(x, y) == keyboard.At(x, y) ? 0 : 1;
            }
        }

        Assert.Equal((keyboard.Width, keyboard.Height), (pad.Width, pad.Height));
        Assert.Equal(0, differing);
    }

    private Picture Shoot(params string[] script)
    {
        var path = Path.Combine(Path.GetTempPath(), $"zelvorine-pad-{Guid.NewGuid():N}.png");
        try
        {
            var args = new List<string> { "--scene", "main", "--start-run", "--msaa", "0", "--frames", LastFrame.ToString(CultureInfo.InvariantCulture), "--screenshot", path };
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
