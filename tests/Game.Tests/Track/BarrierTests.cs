/*
 * Lays barriers in an otherwise empty headless world and checks what CallStart and the following
 * fixed steps do to them. CallStart decides from the static run state, the barrier's length and
 * its distance whether the barrier stays, gives way to a substitute or is hidden. World steps then
 * move the oncoming ones towards the hero. Each test therefore sets Modules and the barrier's
 * fields first, calls CallStart, and only then steps the world.
 */
using System.Numerics;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Tests.Track;

/// <summary>Obstacles deciding whether they show, oncoming ones driving at the hero, and the horn.</summary>
public sealed class BarrierTests
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the registry reset inside GameWorld
    /// cannot undo the run state set there.
    /// </summary>
    private readonly GameWorld game = new();

    public BarrierTests()
    {
        TrackFixture.ClearRunState();
        game.World.RegisterScene("empty", static _ => { });
        game.Load("empty");
        Modules.gameGuide = "NO";
        Modules.statusGame = StatusGame.play;
        // At game speed 1 a barrier's speedMove is the distance it covers in one fixed step.
        Modules.speedGame = 1f;
    }

    /// <summary>
    /// Stepping by exactly one fixed interval gives one barrier move per call, which the exact
    /// positions below depend on.
    /// </summary>
    private float Step => game.World.Time.FixedDeltaTime;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABarrierThatNeverShowsGivesWayToItsSubstituteOrLeavesThePlaceEmpty(bool withSubstitute)
    {
        var barrier = Barrier(z: 50f, length: 2f);
        barrier.percentShow = 0;
        BarrierController? substitute = null;
        if (withSubstitute)
        {
            substitute = Barrier(z: 50f, length: 2f);
            // Hidden beforehand, so that finding it active later proves that CallStart showed it.
            substitute.GameObject.SetActive(false);
            barrier.objectOther = substitute.GameObject;
        }

        barrier.CallStart();

        Assert.False(barrier.GameObject.ActiveSelf);
        Assert.False(barrier.startNow);
        if (substitute != null)
        {
            Assert.True(substitute.GameObject.ActiveSelf);
            Assert.True(substitute.startNow);
        }
    }

    [Fact]
    public void ASubstituteGroupHasEachOfItsChildrenShown()
    {
        var barrier = Barrier(z: 50f, length: 2f);
        barrier.percentShow = 0;
        // The group has no BarrierController of its own, and its child is switched off separately,
        // so showing the group alone would not be enough.
        var group = game.World.CreateObject("Coins");
        var child = game.World.CreateObject("Coin", group.Transform);
        child.SetActive(false);
        group.SetActive(false);
        barrier.objectOther = group;

        barrier.CallStart();

        Assert.True(group.ActiveSelf);
        Assert.True(child.ActiveSelf);
    }

    /// <summary>
    /// Both barriers lie at the same distance, so length alone decides the outcome.
    /// </summary>
    [Theory]
    [InlineData(3f, false)]
    [InlineData(20f, true)]
    public void DuringAJetpackFlightOnlyLongBarriersAreLaid(float length, bool stays)
    {
        Modules.useRocket = true;
        var barrier = Barrier(z: 60f, length: length);

        barrier.CallStart();

        Assert.Equal(stays, barrier.GameObject.ActiveSelf);
    }

    /// <summary>
    /// On the menu the distance decides, with 20 too near and 60 far enough; once the run is over,
    /// even 60 is not laid.
    /// </summary>
    [Theory]
    [InlineData(StatusGame.menu, 20f, false)]
    [InlineData(StatusGame.menu, 60f, true)]
    [InlineData(StatusGame.over, 60f, false)]
    public void OutsideARunOnlyBarriersWellAheadAreLaid(StatusGame status, float z, bool stays)
    {
        Modules.statusGame = status;
        var barrier = Barrier(z, length: 2f);

        barrier.CallStart();

        Assert.Equal(stays, barrier.GameObject.ActiveSelf);
    }

    [Fact]
    public void AnOncomingBarrierStartsWithin100UnitsAndHidesFarBehindTheHero()
    {
        var parked = Barrier(z: 50f, length: 10f);
        var oncoming = Barrier(z: 110f, length: 10f);
        oncoming.speedMove = -0.5f;
        oncoming.farMoreHide = 2f;
        Modules.speedGame = 1.2f;
        parked.CallStart();
        oncoming.CallStart();

        // Its near end is at 105: beyond reach, it waits.
        game.World.Step(Step);
        Assert.Equal(110f, oncoming.Transform.Position.Z);

        oncoming.Transform.Position = new Vector3(0f, 0f, 104f);
        game.World.Step(Step);
        // Each step moves it by speedMove times speedGame, -0.5 * 1.2 = -0.6. At 104 the near end
        // is 104 - 5 = 99, which is within reach.
        Assert.Equal(103.4f, oncoming.Transform.Position.Z, 3);
        game.World.Step(Step);
        Assert.Equal(102.8f, oncoming.Transform.Position.Z, 3);
        Assert.Equal(50f, parked.Transform.Position.Z);

        // Hidden once its near end is more than its length, 10 and its extra distance behind.
        oncoming.Transform.Position = new Vector3(0f, 0f, -16.9f);
        // The limit is 10 + 10 + 2 = 22 behind. The near end starts at -16.9 - 5 = -21.9, so this
        // step still passes the check and moves it to -22.5; the next step hides it.
        game.World.Step(Step);
        Assert.True(oncoming.GameObject.ActiveSelf);
        game.World.Step(Step);
        Assert.False(oncoming.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(6f, false)] // the hero is in another lane when the train comes into range
    public void TheHornAndLightsComeOnOncePerLayForAHeroInTheTrainsLane(float heroX, bool lightsOn)
    {
        var hero = game.World.CreateObject("Hero");
        hero.Transform.Position = new Vector3(heroX, 0f, 0f);
        Modules.mainCharacter = hero;
        var train = Barrier(z: 71f, length: 10f);
        train.speedMove = -1f;
        var lights = game.World.CreateObject("Lights", train.Transform);
        train.listLights = lights;
        train.CallStart();
        Assert.False(lights.ActiveSelf);

        game.World.Step(Step);
        Assert.True(train.statusPlay);
        Assert.Equal(lightsOn, lights.ActiveSelf);

        // Checked once: the hero stepping into the lane later changes nothing.
        lights.SetActive(false);
        // Takes the train's own lane but stays at Z 0, so the lane is the only thing that could
        // switch the lights on now.
        hero.Transform.Position = train.Transform.Position with { Z = 0f };
        game.World.Step(Step);
        Assert.False(lights.ActiveSelf);

        // A new lay checks again.
        train.Transform.Position = new Vector3(0f, 0f, 71f);
        train.CallStart();
        game.World.Step(Step);
        // The hero is in the lane by now in both rows, so the lights come on even where they
        // stayed dark in the first lay.
        Assert.True(lights.ActiveSelf);
    }

    private BarrierController Barrier(float z, float length)
    {
        var obj = game.World.CreateObject("Barrier");
        // The position is the barrier's middle, so its near end lies half a length closer to the
        // hero.
        obj.Transform.Position = new Vector3(0f, 0f, z);
        var barrier = obj.AddComponent<BarrierController>();
        barrier.lengthBarrier = length;
        return barrier;
    }
}
