/*
 * Checks three effects that write to the scene's RenderSettings: the drifting bend, the fog that
 * follows the hero's height, and the turning sky. The constructor loads the plain track, and each
 * test then adds the component it needs, sets the static values in Modules that steer it, and
 * steps the world. Results are read from the component or its material and also from
 * RenderSettings, since a value that stays in the component would not be seen on screen.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Physics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Content.Bending;
using Zelvorine.Game.Content.PowerUps;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.PowerUps;

/// <summary>The wandering bend of the world, the balloon's height fog and the turning sky.</summary>
public sealed class BendingAndSkyTests
{
    private readonly GameWorld game = new();
    private readonly Scene scene;

    public BendingAndSkyTests()
    {
        scene = game.Load(PlainTrackScene.Name);
        game.World.Find("Track")!.GetComponent<PlainTrackMover>()!.Enabled = false;
        // The page's own start puts the game in the menu; the tests set the state they need after it.
        game.Frames(1);
    }

    [Fact]
    public void TheBendWandersWithinItsBoundsOverALongRunAndReachesTheRenderer()
    {
        var curved = PowerUpKit.BuildCurvedWorld(scene);
        // Rates ten times the usual, so the run sweeps each range many times over.
        curved.speedXBend = curved.speedYBend = curved.speedXBias = curved.speedYBias = new FloatPair(-0.1f, 0.1f);
        var bend = curved.myCurved!;
        Modules.statusGame = StatusGame.play;
        Modules.speedGame = 1.5f;
        var touchedTop = false;
        var touchedBottom = false;
        // The bounds are checked after each of the 7200 steps, because a value that strays and
        // comes back would pass a check made only at the end.
        for (var i = 0; i < 60 * 120; i++)
        {
            game.World.Step(GameWorld.Frame);
            Assert.InRange(bend.xBend, curved.minXBend, curved.maxXBend);
            Assert.InRange(bend.yBend, curved.minYBend, curved.maxYBend);
            Assert.InRange(bend.xBias, curved.minXBias, curved.maxXBias);
            Assert.InRange(bend.yBias, curved.minYBias, curved.maxYBias);
            // Exact equality is right for these floats, because a drift that would pass its bound
            // is set to the bound itself.
            touchedTop |= bend.xBend == curved.maxXBend;
            touchedBottom |= bend.xBend == curved.minXBend;
        }

        Assert.True(touchedTop && touchedBottom, "the bend never went from one side to the other");
        Assert.Equal(bend.ToWorldBend(), scene.RenderSettings.Bend);
        // Without this line the check above would also pass if both bends had stayed flat.
        Assert.NotEqual(default, scene.RenderSettings.Bend);
    }

    [Theory]
    [InlineData(StatusGame.pause)]
    [InlineData(StatusGame.flyScene)]
    [InlineData(StatusGame.menu)]
    public void OutsidePlayTheBendHoldsStill(StatusGame status)
    {
        var curved = PowerUpKit.BuildCurvedWorld(scene);
        // The bend runs in play first, so that it can move away from its starting values before it
        // has to hold still.
        Modules.statusGame = StatusGame.play;
        game.Seconds(3f);
        var before = curved.myCurved!.ToWorldBend();

        Modules.statusGame = status;
        game.Seconds(3f);

        Assert.Equal(before, curved.myCurved.ToWorldBend());
    }

    [Fact]
    public void WithBendingOffInTheSettingsTheWorldStaysFlat()
    {
        Modules.curvedWorld = 0;
        var curved = PowerUpKit.BuildCurvedWorld(scene);
        // The status is set to play, in which the bend would drift, so a flat world can only come
        // from the setting.
        Modules.statusGame = StatusGame.play;
        game.Seconds(2f);

        Assert.False(curved.GameObject.ActiveSelf);
        Assert.Equal(default, scene.RenderSettings.Bend);
    }

    [Fact]
    public void ADriftStopsExactlyOnItsBoundAndTheNextStepOnlyDrawsANewRate()
    {
        var curved = PowerUpKit.BuildCurvedWorld(scene);
        // Both ends of the pair are 0.5, so the rate drawn is known in advance.
        curved.speedXBend = new FloatPair(0.5f, 0.5f);
        Modules.statusGame = StatusGame.play;
        Modules.speedGame = 1f;
        var bend = curved.myCurved!;
        // Starting 0.7 below the bound, one move of 0.5 leaves 0.2. The next would overshoot by
        // 0.3 and is cut to the bound. The move is 0.5 for a whole step, not 0.5 times the step's
        // 0.02 seconds.
        bend.xBend = curved.maxXBend - 0.7f;
        // With the flag false the next step draws a rate and leaves the bend where it is; with it
        // true a step moves the bend. Reaching the bound clears the flag again.
        curved.mesRunXBend = false;

        game.World.Step(0.02f); // draws the rate 0.5
        Assert.Equal(curved.maxXBend - 0.7f, bend.xBend, 4);
        game.World.Step(0.02f);
        Assert.Equal(curved.maxXBend - 0.2f, bend.xBend, 4);
        game.World.Step(0.02f); // would pass the bound: stops on it
        Assert.Equal(curved.maxXBend, bend.xBend);
        Assert.False(curved.mesRunXBend);
        game.World.Step(0.02f);
        Assert.Equal(curved.maxXBend, bend.xBend);
        Assert.True(curved.mesRunXBend);
    }

    /// <summary>
    /// The cases follow one share, 1 - height / 50, held at 0 or above. At 25 it is 0.5, so the
    /// start is 70 * 0.5 = 35, the end 130 * 0.5 = 65 and the alpha 0.5. From 50 up the share is 0,
    /// yet the end stops at 30 and does not fall to 0.
    /// </summary>
    [Theory]
    [InlineData(25f, 35f, 65f, 0.5f)]
    [InlineData(50f, 0f, 30f, 0f)]
    [InlineData(80f, 0f, 30f, 0f)]
    [InlineData(0f, 70f, 130f, 1f)]
    public void TheFogClosesInAndTheCityFadesAsTheBalloonClimbs(float height, float fogStart, float fogEnd, float alpha)
    {
        var fog = game.World.Find("MainCamera")!.AddComponent<ChangeHeightFog>();
        fog.matBGFakeCity = new Material("FakeCity", Color.White);
        Modules.statusGame = StatusGame.flyScene;
        game.World.Find("Track")!.SetActive(false);
        var body = Modules.mainCharacter!.GetComponent<Rigidbody>()!;
        // A kinematic body is not pulled down by gravity, so the step reads exactly the height
        // given by the case.
        body.IsKinematic = true;
        Modules.mainCharacter.Transform.Position = new Vector3(0f, height, 0f);
        game.World.Step(0.02f);

        Assert.Equal(fogStart, scene.RenderSettings.FogStart, 3);
        Assert.Equal(fogEnd, scene.RenderSettings.FogEnd, 3);
        Assert.Equal(alpha, fog.matBGFakeCity.Color.A, 3);

        // The hero is still at the case's height here, so the street's fog and the opaque city
        // must come from ResetValue and not from a new reading of the height.
        fog.ResetValue();
        Assert.Equal((70f, 130f), (scene.RenderSettings.FogStart, scene.RenderSettings.FogEnd));
        Assert.Equal(Color.White, fog.matBGFakeCity.Color);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void TheSkyTurnsExceptOnTheLowestEffectsLevel(int effects, bool turns)
    {
        Modules.reducedEffect = effects;
        var sky = game.World.Find("MainCamera")!.AddComponent<RotateSkyBox>();
        sky.myMatSky = new Material("Sky", Color.White);
        sky.speed = 10f;

        game.Seconds(2f);

        // The angle is the world's FrameTime times the speed of 10, and on level 2 it stays at 0.
        // The material and RenderSettings must both carry it.
        var expected = turns ? (float)game.World.Time.FrameTime * 10f : 0f;
        Assert.Equal(expected, sky.myMatSky.GetFloat(RotateSkyBox.RotationProperty), 2);
        Assert.Equal(expected, scene.RenderSettings.SkyRotation, 2);
    }
}
