using System.Numerics;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.MainPage;

namespace Zelvorine.Game.Tests.Crash;

/// <summary>A fall into a gap ends the run without the revive offer, and looks like a fall on the way.</summary>
public sealed class GapFallTests
{
    [Fact]
    public void TheCameraHoldsAboveTheStreetAndTheScreenIsDarkBeforeTheRunEnds()
    {
        using var driver = new MainGameDriver();
        driver.StartRunWithoutGuide();
        var hero = driver.Hero!;
        var fade = driver.World.ActiveScene.Find("FallFade")!.GetComponent<FallFade>()!;
        var camera = Modules.FindMainTerrain()!.Transform;
        Assert.Equal(0f, fade.Amount);

        // Through the street, as off the edge of a canal.
        var p = hero.Transform.Position;
        hero.Transform.Position = new Vector3(p.X, -4f, 0f);
        var lowestCamera = float.PositiveInfinity;
        var darkest = 0f;
        for (var i = 0; i < 240 && Modules.statusGame == StatusGame.play; i++)
        {
            driver.Game.Frames(1);
            lowestCamera = MathF.Min(lowestCamera, camera.Position.Y);
            darkest = MathF.Max(darkest, fade.Amount);
        }

        Assert.True(Modules.statusGame != StatusGame.play, $"still playing, the hero at {hero.Transform.Position}");
        Assert.False(Modules.mesSaveMeBox!.ActiveInHierarchy);
        Assert.True(lowestCamera > 2f, $"the camera went down to {lowestCamera}");
        Assert.Equal(1f, darkest);
        Assert.Equal(0f, fade.Amount);
    }
}
