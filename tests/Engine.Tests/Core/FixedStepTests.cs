/*
 * Checks how frame time is turned into fixed physics steps. Each test runs a world for some frames
 * and compares Time's counters with what a StepCounter component saw from inside its callbacks.
 * The numbers rest on a step of 0.02 s, or 50 steps per scaled second.
 */
using Zelvorine.Engine.Tests.TestSupport;

namespace Zelvorine.Engine.Tests.Core;

public sealed class FixedStepTests
{
    /// <summary>
    /// Steps are scaled seconds times 50, whatever the frame length: at 1/144 s many frames have no
    /// step, while at 0.1 s each of the five frames holds five, giving 25.
    /// </summary>
    [Theory]
    [InlineData(3f, 1f / 60f, 150)]
    [InlineData(1f, 1f / 60f, 50)]
    [InlineData(2f, 1f / 30f, 100)]
    [InlineData(1f, 1f / 144f, 50)]
    [InlineData(1f, 0.02f, 50)]
    [InlineData(0.5f, 0.1f, 25)]
    public void PhysicsStepsFollowScaledTimeWithoutGainingOrLosingOne(float seconds, float frame, long steps)
    {
        var world = TestWorld.Create();
        var counter = world.CreateObject("Counter").AddComponent<StepCounter>();

        world.Run(seconds, frame);

        Assert.Equal(steps, world.Time.FixedStepCount);
        Assert.Equal(steps, counter.Steps);
    }

    [Fact]
    public void ALongFrameIsCutSoOnlyAFewStepsQueueUp()
    {
        var world = TestWorld.Create();
        world.Step(5f);

        Assert.Equal(5f, world.Time.UnscaledDeltaTime);
        Assert.Equal(world.Time.MaximumDeltaTime, world.Time.FrameDeltaTime);
        // Cut to 1/3 s: sixteen steps of 0.02 s, the rest carried to the next frame.
        Assert.Equal(16, world.Time.FixedStepCount);
    }

    [Fact]
    public void AtTimeScaleZeroFramesGoOnWithoutSteps()
    {
        var world = TestWorld.Create();
        var counter = world.CreateObject("Counter").AddComponent<StepCounter>();
        world.Time.TimeScale = 0f;

        // Sixty frames of 1/60 s: Update still runs in each, and unscaled time reaches 1 s while
        // scaled time stays at 0.
        world.Run(1f, 1f / 60f);

        Assert.Equal(0, world.Time.FixedStepCount);
        Assert.Equal(60, counter.Frames);
        Assert.Equal(0d, world.Time.FrameTime);
        Assert.Equal(1d, world.Time.UnscaledTime, 4);
    }

    [Fact]
    public void HalfTimeScaleGivesHalfTheSteps()
    {
        var world = TestWorld.Create();
        world.Time.TimeScale = 0.5f;
        // Two real seconds at half scale are one scaled second, hence 50 steps.
        world.Run(2f, 1f / 60f);
        Assert.Equal(50, world.Time.FixedStepCount);
    }

    [Fact]
    public void InsideAStepDeltaTimeIsTheStepLength()
    {
        var world = TestWorld.Create();
        var counter = world.CreateObject("Counter").AddComponent<StepCounter>();
        // A frame of 0.0333 s has room for one step of 0.02 s, so both callbacks run and can
        // report different deltas.
        world.Step(1f / 30f);

        Assert.Equal(world.Time.FixedDeltaTime, counter.DeltaInStep);
        Assert.Equal(1f / 30f, counter.DeltaInUpdate);
    }
}
