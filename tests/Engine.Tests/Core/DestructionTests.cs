/*
 * Checks when destruction happens, in which order, and what remains visible afterwards. Destroy
 * marks an object and the work is done at the end of a frame, so tests need a Step before they
 * look; DestroyImmediate needs none. Recorders journal the callbacks, and the journal is cleared
 * once setup is over so that the comparison covers just the frame of interest.
 */
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Tests.TestSupport;

namespace Zelvorine.Engine.Tests.Core;

public sealed class DestructionTests
{
    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrameChildrenFirst()
    {
        var world = TestWorld.Create();
        var car = world.CreateObject("Car");
        car.AddComponent<Recorder>();
        var wheel = world.CreateObject("Wheel", car.Transform);
        wheel.AddComponent<Recorder>();
        // Has no victim yet, so the first step merely gets the waking and starting calls out of
        // the way.
        var killer = world.CreateObject("Killer").AddComponent<Killer>();
        world.Step(0.02f);
        CallJournal.Of(world).Clear();

        // The request is made in Update, yet both objects still get their LateUpdate. Teardown
        // then goes from the child up, each object finishing OnDisable and OnDestroy before the
        // next.
        killer.victim = car;
        world.Step(0.02f);

        Assert.Equal(
            [
                "Car.FixedUpdate", "Wheel.FixedUpdate", "Car.Update", "Wheel.Update", "Car.LateUpdate", "Wheel.LateUpdate",
                "Wheel.OnDisable", "Wheel.OnDestroy", "Car.OnDisable", "Car.OnDestroy",
            ],
            CallJournal.Of(world));
        Assert.True(car.IsDestroyed);
        Assert.True(wheel.IsDestroyed);
        Assert.False(GameObject.IsAlive(wheel));
        // A held reference remains usable as an object, but lookups through it, through the world
        // and through the scene no longer find anything.
        Assert.Null(car.GetComponent<Recorder>());
        Assert.Null(world.Find("Car"));
        Assert.DoesNotContain(car, world.ActiveScene.RootObjects);
    }

    [Fact]
    public void KeptReferencesSeeTheDestructionAndTheObjectGetsNoMoreCalls()
    {
        var world = TestWorld.Create();
        var coin = world.CreateObject("Coin");
        var recorder = coin.AddComponent<Recorder>();
        world.Destroy(coin);
        world.Step(0.02f);
        CallJournal.Of(world).Clear();

        world.Frames(3, 0.02f);

        Assert.True(recorder.IsDestroyed);
        Assert.False(recorder.IsActiveAndEnabled);
        Assert.Empty(CallJournal.Of(world));
    }

    /// <summary>
    /// Frames last 0.125 s, which is exact in binary: 7 of them make 0.875 s, short of the 1 s
    /// delay, and 8 reach it exactly. At time scale 0 the 40 frames, 5 s unscaled, count for
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1f, 7, false)]
    [InlineData(1f, 8, true)]
    [InlineData(0f, 40, false)]
    public void ADelayedDestroyCountsScaledTime(float timeScale, int frames, bool destroyed)
    {
        var world = TestWorld.Create();
        world.Time.TimeScale = timeScale;
        var smoke = world.CreateObject("Smoke");
        world.Destroy(smoke, 1f);

        world.Frames(frames, 0.125f);

        Assert.Equal(destroyed, smoke.IsDestroyed);
    }

    [Fact]
    public void AnObjectThatNeverWokeIsDestroyedWithoutCallbacks()
    {
        var world = TestWorld.Create();
        var sleeper = world.CreateObject("Sleeper");
        // Inactive before the recorder is added, so Awake never runs; without it, OnDisable and
        // OnDestroy are left out as well.
        sleeper.SetActive(false);
        sleeper.AddComponent<Recorder>();

        world.DestroyImmediate(sleeper);

        Assert.True(sleeper.IsDestroyed);
        Assert.Empty(CallJournal.Of(world));
    }

    [Fact]
    public void DestroysAskedForDuringOnDestroyHappenInTheSameFrame()
    {
        var world = TestWorld.Create();
        var follower = world.CreateObject("Follower");
        var leader = world.CreateObject("Leader");
        leader.AddComponent<TakesAlong>().other = follower;

        world.Destroy(leader);
        // One step must finish both objects, so the end-of-frame work has to take in requests that
        // arrive while it is running.
        world.Step(0.02f);

        Assert.True(follower.IsDestroyed);
    }
}
