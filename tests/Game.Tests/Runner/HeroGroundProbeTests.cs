using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Content;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Tests.Runner;

/// <summary>The rays the hero casts: the ground under the middle lane, the ground below it, the roof above it.</summary>
public sealed class HeroGroundProbeTests
{
    private const float PlatformTop = 2.1f;

    private readonly GameWorld game = new();
    private readonly HeroController hero;
    private readonly Scene scene;

    public HeroGroundProbeTests()
    {
        scene = game.Load(PlainTrackScene.Name);
        hero = Modules.mainCharacter!.GetComponent<HeroController>()!;
        game.World.Find("Track")!.GetComponent<PlainTrackMover>()!.Enabled = false;
        game.Seconds(0.5f);
    }

    /// <summary>
    /// Over a terrain platform (top 2.1) sit thin slabs, from y = 14 down: D on the default layer, B a
    /// terrain-layer barrier that may be destroyed, N a barrier that is never destroyed. Rejected hits are
    /// skipped, six of them in a row give up.
    /// </summary>
    [Theory]
    [InlineData("", PlatformTop)]
    [InlineData("DDDDD", PlatformTop)]
    [InlineData("DDDDDD", 0f)]
    [InlineData("BD", PlatformTop)]
    [InlineData("DN", 12.025f)]
    public void TheGroundUnderTheMiddleLaneSkipsWhatIsNotGround(string slabs, float expected)
    {
        Parts.SolidBox(scene, "Platform", new Vector3(0f, 2f, 0f), new Vector3(2f, 0.2f, 2f), null, Layers.Terrain);
        for (var i = 0; i < slabs.Length; i++)
        {
            var layer = slabs[i] == 'D' ? Layers.Default : slabs[i] == 'B' ? Layers.Terrain : Layers.Barrier;
            var slab = Parts.SolidBox(scene, "Slab" + i, new Vector3(0f, 14f - (2f * i), 0f), new Vector3(2f, 0.05f, 2f), null, layer);
            if (slabs[i] != 'D')
            {
                slab.AddComponent<BarrierInformation>().neverDestroy = slabs[i] == 'N';
            }
        }

        game.Frames(1);
        // In the right lane, high above: the probe still looks under the middle lane.
        hero.Transform.Position = new Vector3(2.5f, 20f, 0f);

        Assert.Equal(expected, hero.GetGroundNear(), 3);
    }

    [Theory]
    [InlineData(0f, 0f, 5.5f, true)] // standing on the street
    [InlineData(0f, 20f, 5.5f, false)] // far above it
    [InlineData(0f, 20f, 30f, true)]
    [InlineData(40f, 0f, 5.5f, true)] // nothing below at all counts as near, so no fall starts
    public void GroundBelowTheProbeIsNearWithinTheHeight(float x, float y, float height, bool near)
    {
        hero.Transform.Position = new Vector3(x, y, 0f);

        Assert.Equal(near, hero.CheckNearGround(height));
    }

    [Theory]
    [InlineData(-1, false, true)] // open sky: the head start may be used
    [InlineData(Layers.Barrier, true, false)] // a roof of the track locks it
    [InlineData(Layers.Default, true, true)] // something on the default layer changes nothing
    [InlineData(Layers.Default, false, false)]
    public void TheRoofProbeEveryHalfSecondLocksTheHeadStartUnderARoof(int roofLayer, bool allowedBefore, bool allowedAfter)
    {
        if (roofLayer >= 0)
        {
            Parts.SolidBox(scene, "Roof", new Vector3(0f, 6f, 0f), new Vector3(4f, 0.3f, 4f), null, roofLayer);
        }

        Modules.SetAllowHoverbike(allowedBefore);
        game.Seconds(0.6f);

        Assert.Equal(allowedAfter, Modules.allowUseHoverbike);
    }
}
