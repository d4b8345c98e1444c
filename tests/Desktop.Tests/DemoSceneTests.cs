/*
 * Loads the demo scene into a world without a window and checks its physics and its look. Each
 * test opens its own world through OpenDemo, finds objects by name and, for the crate, runs
 * simulated time between readings, so each reading builds on the time already run.
 */
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Content.Showcase;

namespace Zelvorine.Desktop.Tests;

public sealed class DemoSceneTests
{
    private static World OpenDemo()
    {
        var world = new World(new WorldOptions { Log = new MemoryLog(), RethrowComponentExceptions = true });
        // The scenes are registered first, so that the load below can find the demo by name.
        ShowcaseCatalog.RegisterAll(world);
        world.LoadSceneNow(DemoScene.Name);
        return world;
    }

    [Fact]
    public void TheCrateFallsOntoTheRoadAndStaysThere()
    {
        var world = OpenDemo();
        var crate = world.Find("FallingCrate")!.Transform;
        var start = crate.Position;

        world.Run(0.5f);
        // After half a second the crate must have dropped at least 0.5 but not yet landed.
        Assert.InRange(crate.Position.Y, 0.5f, start.Y - 0.5f);

        world.Run(3f);
        var landed = crate.Position;
        Assert.InRange(landed.Y, 0.4f, 0.5f); // half its 0.9 size above the road's top at y = 0
        Assert.Equal(start.X, landed.X, 2);
        Assert.Equal(start.Z, landed.Z, 2);

        // One more second at rest shows up slow sinking or bouncing that a single reading would
        // miss.
        world.Run(1f);
        Assert.Equal(landed.Y, crate.Position.Y, 3);
    }

    [Fact]
    public void TheDemoIsSeenFromBehindAndAboveTheLanesUnderAFoggySky()
    {
        var world = OpenDemo();
        var camera = world.Find("Main Camera")!;

        Assert.NotNull(camera.GetComponent<Camera>());
        Assert.True(camera.Transform.Position.Y > 1f && camera.Transform.Position.Z < 0f, "the camera should stand behind and above the runner");
        // 0.9 lets the view tilt by up to about 25 degrees from the lanes.
        Assert.True(camera.Transform.Forward.Z > 0.9f, "the camera should look down the lanes (+Z)");
        Assert.NotNull(world.Find("Sun")!.GetComponent<Light>());
        Assert.True(world.ActiveScene.RenderSettings.Fog);
        Assert.NotEqual(world.ActiveScene.RenderSettings.SkyColor, world.ActiveScene.RenderSettings.HorizonColor);
    }
}
