/*
 * Checks the named timers of a component: single, repeating and unscaled ones, their cancelling,
 * and what time scale, deactivation and destruction do to them. Each test sets timers on a Ticker
 * before running frames, advances a fresh world by a known number of frames and compares the
 * number of calls with the due times that fit in that span. A timer is due as soon as the time
 * reached equals its due time, so the expected counts include both ends.
 */
using Zelvorine.Engine.Tests.TestSupport;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.Scheduling;

// Frames of 0.125 s (exact in binary) keep due times free of rounding doubt.
public sealed class TimerTests
{
    /// <summary>
    /// Three frames reach 0.375 s, short of 0.5; the fourth reaches it exactly. A zero delay waits
    /// for the first frame.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 3, 0)]
    [InlineData(0.5f, 4, 1)]
    [InlineData(0.5f, 20, 1)]
    [InlineData(0f, 1, 1)]
    public void AOnceTimerFiresOnceWhenItsDelayHasPassed(float delay, int frames, int calls)
    {
        var world = TestWorld.Create();
        var clock = world.CreateObject("Clock").AddComponent<Ticker>();
        clock.Invoke(nameof(Ticker.Tick), delay);

        world.Frames(frames);

        Assert.Equal(calls, clock.Ticks);
        // A single timer counts as pending only until it has fired.
        Assert.Equal(calls == 0, clock.IsInvoking(nameof(Ticker.Tick)));
    }

    /// <summary>
    /// Eight frames make 1 s. The calls fall at 0.25, 0.5, 0.75 and 1 (4); at 0, 0.5 and 1 (3); and
    /// at 0.5, 0.625, 0.75, 0.875 and 1 (5).
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f, 8, 4)]
    [InlineData(0f, 0.5f, 8, 3)]
    [InlineData(0.5f, 0.125f, 8, 5)]
    public void ARepeatingTimerFiresAtEveryInterval(float delay, float interval, int frames, int calls)
    {
        var world = TestWorld.Create();
        var clock = world.CreateObject("Clock").AddComponent<Ticker>();
        clock.InvokeRepeating(nameof(Ticker.Tick), delay, interval);

        world.Frames(frames);

        Assert.Equal(calls, clock.Ticks);
        Assert.True(clock.IsInvoking(nameof(Ticker.Tick)));
    }

    [Fact]
    public void ARepeatingTimerCatchesUpOneCallPerIntervalAfterALongFrame()
    {
        var world = TestWorld.Create();
        // Raised above the 1 s step below, so the frame is not shortened and all four due times,
        // 0.25 to 1, fall inside it.
        world.Time.MaximumDeltaTime = 2f;
        var clock = world.CreateObject("Clock").AddComponent<Ticker>();
        clock.InvokeRepeating(nameof(Ticker.Tick), 0.25f, 0.25f);

        world.Step(1f);

        Assert.Equal(4, clock.Ticks);
    }

    [Fact]
    public void CancellingByNameLeavesTheOtherTimersAndCancellingAllStopsThem()
    {
        var world = TestWorld.Create();
        var clock = world.CreateObject("Clock").AddComponent<Ticker>();
        clock.InvokeRepeating(nameof(Ticker.Tick), 0.125f, 0.125f);
        clock.InvokeRepeating(nameof(Ticker.Tock), 0.125f, 0.125f);

        // Cancelled before any frame has run, so Tick must stay at 0 while Tock gets its 2 calls.
        clock.CancelInvoke(nameof(Ticker.Tick));
        world.Frames(2);
        Assert.Equal((0, 2), (clock.Ticks, clock.Tocks));
        Assert.False(clock.IsInvoking(nameof(Ticker.Tick)));

        clock.CancelInvoke();
        world.Frames(2);
        Assert.Equal((0, 2), (clock.Ticks, clock.Tocks));
        Assert.Equal(0, world.Timers.PendingCount);
    }

    [Fact]
    public void ATimerCanCancelItselfFromItsOwnCall()
    {
        var world = TestWorld.Create();
        var clock = world.CreateObject("Clock").AddComponent<Ticker>();
        clock.stopAfter = 2;
        // Due at 0 and 0.125, so both calls fall in the first frame and the cancel comes in the
        // middle of catching up. Without it, six frames would give 7 calls.
        clock.InvokeRepeating(nameof(Ticker.Tick), 0f, 0.125f);

        world.Frames(6);

        Assert.Equal(2, clock.Ticks);
    }

    [Fact]
    public void ScaledTimersStandStillAtTimeScaleZeroWhileUnscaledOnesRun()
    {
        var world = TestWorld.Create();
        var clock = world.CreateObject("Clock").AddComponent<Ticker>();
        world.Time.TimeScale = 0f;
        clock.Invoke(nameof(Ticker.Tick), 0.5f);
        clock.InvokeUnscaled(nameof(Ticker.Tock), 0.5f);

        // Sixteen frames are 2 s of unscaled time, well past the 0.5 s of Tock, but no scaled time
        // at all.
        world.Frames(16);
        Assert.Equal((0, 1), (clock.Ticks, clock.Tocks));

        world.Time.TimeScale = 1f;
        // The scaled delay starts counting only now: 0.375 s after three frames, 0.5 s after the
        // fourth.
        world.Frames(3);
        Assert.Equal(0, clock.Ticks);
        world.Frames(1);
        Assert.Equal(1, clock.Ticks);
    }

    [Fact]
    public void ATimerOutlivesDeactivationButNotDestruction()
    {
        var world = TestWorld.Create();
        var clock = world.CreateObject("Clock").AddComponent<Ticker>();
        clock.InvokeRepeating(nameof(Ticker.Tick), 0.125f, 0.125f);

        clock.GameObject.SetActive(false);
        // Timers go on while their object is inactive, unlike sequences, which end.
        world.Frames(2);
        Assert.Equal(2, clock.Ticks);

        world.DestroyImmediate(clock.GameObject);
        world.Frames(4);
        Assert.Equal(2, clock.Ticks);
        Assert.Equal(0, world.Timers.PendingCount);
    }

    /// <summary>
    /// NaN and negative delays count as 0. Taken literally, -3 would make 26 calls due by 0.125 s.
    /// An infinite delay never comes due.
    /// </summary>
    [Theory]
    [InlineData(0f, 2)]
    [InlineData(float.NaN, 2)]
    [InlineData(-3f, 2)]
    [InlineData(float.PositiveInfinity, 0)]
    public void AnOddDelayNeitherFloodsNorBreaksARepeatingTimer(float delay, int calls)
    {
        var world = TestWorld.Create();
        var clock = world.CreateObject("Clock").AddComponent<Ticker>();
        clock.InvokeRepeating(nameof(Ticker.Tick), delay, 0.125f);

        // Due at 0 and at 0.125: both fall in the first frame.
        world.Frames(1);

        Assert.Equal(calls, clock.Ticks);
    }

    [Fact]
    public void ATimerForAMissingOperationIsReportedAndHarmless()
    {
        var world = TestWorld.Create(out var log);
        var clock = world.CreateObject("Clock").AddComponent<Ticker>();

        clock.Invoke("NoSuchThing", 0f);
        world.Frames(1);

        // The log line must carry the name asked for, so a misspelt operation can be found.
        Assert.True(log.Contains("NoSuchThing"));
    }
}
