using Zelvorine.Desktop.Tests.Support;

namespace Zelvorine.Desktop.Tests;

/// <summary>The command line's scripted keys drive the real game in a real window.</summary>
public sealed class ScriptedWindowTests : IClassFixture<XvfbServer>
{
    private const int LastFrame = 318;

    private readonly XvfbServer xvfb;

    public ScriptedWindowTests(XvfbServer xvfb) => this.xvfb = xvfb;

    [XvfbFact]
    public void AScriptedUpMidRunCatchesTheHeroInTheAir()
    {
        // The same seeded run on fixed steps, once untouched and once with Up pressed 18 frames before the shot.
        var running = Shoot();
        var jumping = Shoot("--press", $"up@{LastFrame - 18}");

        // Only the hero's lane changes, and it changes up into the upper half of the window: the standing
        // hero fills the lower part of the picture, so anything changed up there is the hero in the air.
        var top = -1;
        var changed = 0;
        var left = running.Width * 3 / 10;
        var right = running.Width * 7 / 10;
        for (var y = 0; y < running.Height; y++)
        {
            for (var x = left; x < right; x++)
            {
                if (Differs(running.At(x, y), jumping.At(x, y)))
                {
                    top = top < 0 ? y : top;
                    changed++;
                }
            }
        }

        Assert.True(changed > 2000, $"only {changed} pixels changed: the scripted press did not reach the game");
        Assert.InRange(top, 0, running.Height / 2);
    }

    private static bool Differs((int R, int G, int B) a, (int R, int G, int B) b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 60;

    private Picture Shoot(params string[] script) => RunShot.Take(xvfb, LastFrame, script);
}
