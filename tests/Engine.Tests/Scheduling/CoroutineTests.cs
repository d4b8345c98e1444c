/*
 * Checks when sequences started on a component begin, wait, resume and end. Each test builds its
 * own world, starts a sequence of Waiter or StepWatcher, drives the world by hand through Frames
 * or Step, and then reads what the component recorded: a frame number, a count or lines in the
 * world's call journal. StartCoroutine runs a sequence up to its first yield at once, while the
 * frame count is still 0, so a plain yield reached there resumes in frame 1.
 */
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Scheduling;
using Zelvorine.Engine.Tests.TestSupport;

namespace Zelvorine.Engine.Tests.Scheduling;

// Frames of 0.125 s: half a second is exactly four frames.
public sealed class CoroutineTests
{
    /// <summary>
    /// ResumedAtFrame keeps its initial 0 when the wait never ends. That can serve as a marker
    /// because the earliest resume expected here is in frame 1.
    /// </summary>
    private const long Never = 0;

    /// <summary>
    /// Seconds and physics steps follow scaled time and so never come at scale 0. Realtime and the
    /// until condition go by unscaled time and end in frame 4 at either scale, since 4 x 0.125 =
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData("frame", 1f, 1)]
    [InlineData("frame", 0f, 1)]
    [InlineData("seconds", 1f, 4)]
    [InlineData("seconds", 0f, Never)]
    [InlineData("realtime", 1f, 4)]
    [InlineData("realtime", 0f, 4)]
    [InlineData("step", 1f, 1)]
    [InlineData("step", 0f, Never)]
    [InlineData("until", 1f, 4)]
    [InlineData("until", 0f, 4)]
    public void EachWaitResumesInTheFrameItsConditionIsMet(string kind, float timeScale, long resumeFrame)
    {
        var world = TestWorld.Create();
        world.Time.TimeScale = timeScale;
        var waiter = world.CreateObject("Waiter").AddComponent<Waiter>();
        object? wait = kind switch
        {
            "frame" => null,
            "seconds" => new WaitForSeconds(0.5f),
            "realtime" => new WaitForSecondsRealtime(0.5f),
            "step" => WaitForFixedUpdate.Instance,
            "until" => new WaitUntil(() => world.Time.UnscaledTime >= 0.5),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

        waiter.StartCoroutine(waiter.WaitOnce(wait));
        // Ten times the longest finite wait, so a row expecting Never would show a late resume.
        world.Frames(40);

        Assert.Equal(resumeFrame, waiter.ResumedAtFrame);
    }

    [Fact]
    public void WaitingForAPhysicsStepResumesAfterEveryStepsFixedUpdate()
    {
        var world = TestWorld.Create();
        var waiter = world.CreateObject("Waiter").AddComponent<StepWatcher>();
        world.Step(0.02f);
        // Drops the lines of the first step, so the list below starts at step 2. Resumes is not
        // reset, which is why it ends at 1 + 3 = 4.
        CallJournal.Of(world).Clear();

        // 0.07 s: three steps this frame.
        world.Step(0.07f);

        // The strict alternation shows that the sequence is resumed inside each step, after
        // FixedUpdate, and not once for the whole frame.
        Assert.Equal(["Waiter.Fixed2", "Waiter.Resumed2", "Waiter.Fixed3", "Waiter.Resumed3", "Waiter.Fixed4", "Waiter.Resumed4"], CallJournal.Of(world));
        Assert.Equal(4, waiter.Resumes);
    }

    [Fact]
    public void ASequenceEndsWhenItsObjectIsDeactivatedAndDoesNotComeBack()
    {
        var world = TestWorld.Create();
        var counter = world.CreateObject("Counter").AddComponent<Waiter>();
        counter.StartCoroutine(counter.CountFrames());
        world.Frames(2);

        counter.GameObject.SetActive(false);
        world.Frames(2);
        // Reactivating must not revive the sequence: the count stays at the 2 reached before
        // deactivation, though four more frames run.
        counter.GameObject.SetActive(true);
        world.Frames(2);

        Assert.Equal(2, counter.Counted);
        Assert.Equal(0, world.Coroutines.RunningCount);
    }

    [Fact]
    public void ASequenceEndsWhenItsObjectIsDestroyed()
    {
        var world = TestWorld.Create();
        var counter = world.CreateObject("Counter").AddComponent<Waiter>();
        var running = counter.StartCoroutine(counter.CountFrames());
        world.Frames(2);

        // Marked now, destroyed at the end of the next frame: that frame still counts.
        world.Destroy(counter.GameObject);
        // The first of these frames brings the count from 2 to 3; the other two must add nothing.
        world.Frames(3);

        Assert.Equal(3, counter.Counted);
        Assert.True(running.IsDone);
        Assert.Equal(0, world.Coroutines.RunningCount);
    }

    [Fact]
    public void ASequenceCannotStartOnAnInactiveObject()
    {
        var world = TestWorld.Create(out var log);
        var counter = world.CreateObject("Counter").AddComponent<Waiter>();
        counter.GameObject.SetActive(false);

        var running = counter.StartCoroutine(counter.CountFrames());

        // The caller still gets a handle, already done, instead of null or an exception.
        Assert.True(running.IsDone);
        Assert.Equal(0, counter.Counted);
        Assert.True(log.Contains("inactive"));
    }

    [Fact]
    public void ANestedSequenceRunsInPlaceAndTheOuterGoesOnInTheFrameItEnds()
    {
        var world = TestWorld.Create();
        var waiter = world.CreateObject("Waiter").AddComponent<Waiter>();

        waiter.StartCoroutine(waiter.Outer());
        world.Frames(4);

        // Inner yields twice, so it runs from frame 0 to frame 2. Outer goes on in that same frame
        // 2, with no extra frame for the return.
        Assert.Equal(["Waiter.outer begins 0", "Waiter.inner begins 0", "Waiter.inner ends 2", "Waiter.outer ends 2"], CallJournal.Of(world));
    }

    [Fact]
    public void ASequenceCanWaitForAnotherRunningOne()
    {
        var world = TestWorld.Create();
        var waiter = world.CreateObject("Waiter").AddComponent<Waiter>();

        waiter.StartCoroutine(waiter.AwaitOther(3));
        world.Frames(5);

        // The awaited sequence yields three times and ends in frame 3; the waiting one must resume
        // in that frame, not in frame 4.
        Assert.Equal(3, waiter.ResumedAtFrame);
    }

    [Fact]
    public void AStoppedSequenceNeverResumes()
    {
        var world = TestWorld.Create();
        var waiter = world.CreateObject("Waiter").AddComponent<Waiter>();
        var running = waiter.StartCoroutine(waiter.CountFrames());
        world.Frames(1);

        waiter.StopCoroutine(running);
        world.Frames(3);

        Assert.Equal(1, waiter.Counted);
        Assert.True(running.IsDone);
    }

    [Fact]
    public void AFailingSequenceIsLoggedAndStoppedWhileOthersGoOn()
    {
        var log = new MemoryLog();
        var world = new World(new WorldOptions { Log = log });
        var waiter = world.CreateObject("Waiter").AddComponent<Waiter>();
        var failing = waiter.StartCoroutine(waiter.FailsAfterAFrame());
        // Runs on the same component as the failing sequence, so its full count of 3 shows that
        // the exception in frame 1 stops only its own sequence.
        waiter.StartCoroutine(waiter.CountFrames());

        world.Frames(3);

        Assert.True(failing.IsDone);
        Assert.Equal(3, waiter.Counted);
        Assert.True(log.Contains("failed"));
    }
}
