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

    private Picture Shoot(params string[] script) => RunShot.Take(xvfb, LastFrame, script);
}
