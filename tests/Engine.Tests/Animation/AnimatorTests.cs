/*
 * Drives an Animator on the small hero rig and checks its state machine by the state names, times
 * and poses read back. Most tests build a controller, attach it with AnimatorWith, set parameters
 * and then call rig.Run, because a parameter takes effect when the animator updates and not when
 * it is set. xUnit makes a new instance of the class for each test case, so no world, hero or log
 * is shared between them. Run lengths are multiples of 1/8 s, so the state times add up without
 * rounding drift.
 */
using System.Numerics;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    private readonly AnimationRig rig = new();

    /// <summary>Idle (looping) → on "TriJump" → Jump (0.5 s) → back to Idle at its end.</summary>
    private static AnimatorController JumpController()
    {
        var c = new AnimatorController("Hero");
        c.AddState("Idle", AnimationRig.HoldAt("IdleClip", 0f), loop: true);
        // The state has no explicit length, so it lasts as long as the clip, whose last key is at
        // 0.5 s. One frame of 1/8 s is therefore a quarter of the jump.
        c.AddState("Jump", new AnimationClip("JumpClip").AddPositionKeys("hips", (0f, Vector3.Zero), (0.5f, new Vector3(0f, 1f, 0f))));
        c.AddTransition("Idle", "Jump", "TriJump");
        c.AddExitTransition("Jump", "Idle");
        return c;
    }

    private Animator AnimatorWith(AnimatorController controller, GameObject? on = null)
    {
        var animator = (on ?? rig.Hero).AddComponent<Animator>();
        // The component is already live on its object when it gets the controller. The default
        // state can be read straight after this, before the world has stepped.
        animator.Controller = controller;
        return animator;
    }

    [Fact]
    public void StartsInTheDefaultStateAndFollowsATrigger()
    {
        var animator = AnimatorWith(JumpController());
        Assert.Equal("Idle", animator.GetCurrentStateName());

        animator.SetTrigger("TriJump");
        Assert.True(animator.IsInState("Idle"), "a trigger is taken when the animator runs");

        rig.Run(0.125f);

        Assert.True(animator.IsInState("Jump"));
        // The trigger is taken and the new state advanced in the same frame: 0.125 s of 0.5 s is
        // 0.25. The hips rise linearly from 0 to 1, so Y has the same value.
        Assert.Equal(0.25f, animator.GetCurrentStateNormalizedTime(), 4);
        Assert.Equal(0.25f, rig.Hips.LocalPosition.Y, 4);
        Assert.False(animator.GetTrigger("TriJump"), "the transition used the trigger up");
    }

    [Fact]
    public void ExitTransitionLeavesAtTheEndAndCarriesTheTimeOver()
    {
        var animator = AnimatorWith(JumpController());
        animator.SetTrigger("TriJump");

        rig.Run(0.375f);
        Assert.True(animator.IsInState("Jump"));

        // The jump has 0.125 s left at this point. A run of 0.25 s overshoots its end by 0.125 s,
        // and that remainder becomes the time already spent in Idle instead of being lost.
        rig.Run(0.25f);
        Assert.True(animator.IsInState("Idle"));
        Assert.Equal(0.125f, animator.CurrentStateTime, 4);
    }

    [Fact]
    public void StateEndIsRaisedAsEventAndMessage()
    {
        var controller = JumpController();
        controller.GetState("Jump")!.EndMessage = "OnEnd";
        var probe = rig.Hero.AddComponent<EventProbe>();
        var animator = AnimatorWith(controller);
        var ended = new List<string>();
        animator.StateEnded += ended.Add;

        animator.SetTrigger("TriJump");
        rig.Run(1f);

        // The filter keeps the check to Jump, since the event passes the name of whichever state
        // ended. The message needs no filter because only Jump was given an EndMessage.
        Assert.Equal(["Jump"], ended.Where(s => s == "Jump"));
        Assert.Equal(1, probe.Count("OnEnd"));
    }

    [Fact]
    public void LoopingStateEndsOncePerPass()
    {
        var c = new AnimatorController("Blink");
        c.AddState("Wait", loop: true, length: 0.5f).EndMessage = "OnEnd";
        var probe = rig.Hero.AddComponent<EventProbe>();
        AnimatorWith(c);

        // 1.625 s is 3.25 passes of 0.5 s, so three ends are due. The extra quarter pass keeps the
        // last frame away from a pass boundary.
        rig.Run(1.625f);

        Assert.Equal(3, probe.Count("OnEnd"));
    }

    [Fact]
    public void TriggerThatNoTransitionCanTakeIsDroppedAfterOneUpdate()
    {
        var c = new AnimatorController("Box");
        c.AddState("Closed");
        c.AddState("Opened");
        c.AddState("Gone");
        c.AddTransition("Closed", "Opened", "TriOpen");
        c.AddTransition("Opened", "Gone", "TriClose");
        var animator = AnimatorWith(c);

        animator.SetTrigger("TriClose");
        rig.Run(0.125f);
        animator.SetTrigger("TriOpen");
        // Two frames are needed: the first takes TriOpen to reach Opened, and the second would
        // take a TriClose that had survived and move on to Gone.
        rig.Run(0.25f);

        Assert.True(animator.IsInState("Opened"), "the early close must not close the box as soon as it opens");
    }

    [Fact]
    public void ResetTriggerWithdrawsIt()
    {
        var animator = AnimatorWith(JumpController());

        animator.SetTrigger("TriJump");
        animator.ResetTrigger("TriJump");
        // A jump lasts 0.5 s, so if the trigger had survived the reset, the animator would still
        // be in Jump after 0.25 s and the check would fail.
        rig.Run(0.25f);

        Assert.True(animator.IsInState("Idle"));
    }

    [Fact]
    public void ParameterConditionsAndAnyStateTransitions()
    {
        var c = new AnimatorController("Runner");
        c.AddState("Idle", loop: true);
        c.AddState("Run", loop: true);
        c.AddState("Hit", length: 1f);
        // Conditions chained on one transition are combined with "and": a speed of 1 passes the
        // 0.5 threshold but does nothing until grounded is true as well.
        c.AddTransition("Idle", "Run").WhenFloat("speed", AnimatorConditionMode.Greater, 0.5f).WhenBool("grounded", true);
        c.AddAnyStateTransition("Hit", "TriHit");
        c.AddExitTransition("Hit", "Idle");
        var animator = AnimatorWith(c);

        animator.SetFloat("speed", 1f);
        rig.Run(0.125f);
        Assert.True(animator.IsInState("Idle"), "both conditions must hold");

        animator.SetBool("grounded", true);
        rig.Run(0.125f);
        Assert.True(animator.IsInState("Run"));

        animator.SetTrigger("TriHit");
        rig.Run(0.125f);
        Assert.True(animator.IsInState("Hit"));

        animator.SetTrigger("TriHit");
        rig.Run(0.125f);
        // Hit was entered one frame earlier and had 0.125 s on its clock. A restart would read
        // 0.125 again, while 0.25 shows that the second trigger left it running.
        Assert.Equal(0.25f, animator.CurrentStateTime, 4);
        Assert.True(animator.IsInState("Hit"), "a transition from any state does not restart the state it leads to");
    }

    [Fact]
    public void UnknownParametersAndStatesAreLoggedNoOps()
    {
        var animator = AnimatorWith(JumpController());

        animator.SetTrigger("TriFly");
        animator.SetTrigger("TriFly");
        animator.SetBool("TriJump", true);

        Assert.False(animator.Play("Fly"));
        Assert.True(animator.IsInState("Idle"));
        // The unknown name is set twice but reported once, so a mistake repeated every frame does
        // not fill the log.
        Assert.Single(rig.Log.Lines, l => l.Contains("'TriFly'", StringComparison.Ordinal));
        Assert.Contains(rig.Log.Lines, l => l.Contains("is a Trigger, not a Bool", StringComparison.Ordinal));
        Assert.Contains(rig.Log.Lines, l => l.Contains("no state 'Fly'", StringComparison.Ordinal));
    }

    [Fact]
    public void PlaySwitchesToAStateAtOnce()
    {
        var animator = AnimatorWith(JumpController());

        // The second argument is a fraction of the state's length, not seconds: 0.5 of the 0.5 s
        // jump is 0.25 s, where Y is 0.5. Sample then writes the pose without a world step.
        Assert.True(animator.Play("Jump", 0.5f));
        animator.Sample();

        Assert.True(animator.IsInState("Jump"));
        Assert.Equal(0.5f, rig.Hips.LocalPosition.Y, 4);
    }

    [Theory]
    [InlineData(AnimatorUpdateMode.Normal, 0f)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, 0.5f)]
    public void UpdateModeDecidesWhetherItRunsWhileTheGameIsPaused(AnimatorUpdateMode mode, float expectedTime)
    {
        var animator = AnimatorWith(JumpController());
        animator.UpdateMode = mode;
        animator.SetTrigger("TriJump");
        rig.World.Time.TimeScale = 0f;

        // With a time scale of 0, the normal mode takes the trigger but advances by nothing.
        // Unscaled time still gets the full 0.25 s, which is half of the 0.5 s jump.
        rig.Run(0.25f);

        Assert.True(animator.IsInState("Jump"), "a trigger is taken even with time stopped");
        Assert.Equal(expectedTime, animator.GetCurrentStateNormalizedTime(), 4);
    }

    [Fact]
    public void CountdownClipCallsEachStepInRealTimeWhilePaused()
    {
        // The clip has no keys, only a call at 1 s, and that call sets the length of a pass. Three
        // passes fit in 3 s, with the third call landing exactly on the last frame.
        var count = new AnimationClip("Count", WrapMode.Loop).AddEvent(1f, "UpdateValueCount");
        var c = new AnimatorController("Countdown");
        c.AddState("Count", count, loop: true);
        var probe = rig.Hero.AddComponent<EventProbe>();
        var animator = AnimatorWith(c);
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        rig.World.Time.TimeScale = 0f;

        rig.Run(3f);

        Assert.Equal(3, probe.Count("UpdateValueCount"));
    }

    [Fact]
    public void TransitionDurationBlendsTheOldPoseIntoTheNew()
    {
        var c = new AnimatorController("Slide");
        c.AddState("Left", AnimationRig.HoldAt("L", 0f), loop: true);
        c.AddState("Right", AnimationRig.HoldAt("R", 4f), loop: true);
        c.AddTransition("Left", "Right", "TriGo").Duration = 0.5f;
        var animator = AnimatorWith(c);
        rig.Run(0.125f);

        animator.SetTrigger("TriGo");
        rig.Run(0.25f);
        Assert.True(animator.IsInTransition);
        // 0.25 s into a blend of 0.5 s the weights are equal, so x lies halfway between 0 and 4.
        // The next 0.5 s is more than the 0.25 s the blend still needs.
        Assert.Equal(2f, rig.Hips.LocalPosition.X, 4);

        rig.Run(0.5f);
        Assert.False(animator.IsInTransition);
        Assert.Equal(4f, rig.Hips.LocalPosition.X, 4);
    }

    [Fact]
    public void DisablingReturnsToTheDefaultStateUnlessAskedToKeepIt()
    {
        var plain = AnimatorWith(JumpController());
        var other = rig.World.CreateObject("Other");
        // This object has no hips child for the clips to move, but its state machine runs all the
        // same.
        var keeping = AnimatorWith(JumpController(), other);
        keeping.KeepStateOnDisable = true;
        plain.SetTrigger("TriJump");
        keeping.SetTrigger("TriJump");
        rig.Run(0.125f);

        // One animator is switched off as a component and the other through its object, so both
        // ways of disabling are covered. No step follows, so the states read below come from the
        // toggling alone.
        plain.Enabled = false;
        other.SetActive(false);
        plain.Enabled = true;
        other.SetActive(true);

        Assert.True(plain.IsInState("Idle"));
        Assert.True(keeping.IsInState("Jump"));
    }

    [Fact]
    public void SharedControllerKeepsEachAnimatorsOwnState()
    {
        var controller = JumpController();
        var first = AnimatorWith(controller);
        // Instantiate copies the hero with its children, so the copy has its own hips. The
        // controller is shared by reference, while current state and triggers belong to each
        // animator.
        var copy = rig.World.Instantiate(rig.Hero);
        var second = copy.GetComponent<Animator>()!;

        first.SetTrigger("TriJump");
        rig.Run(0.25f);

        Assert.Same(controller, second.Controller);
        Assert.True(first.IsInState("Jump"));
        Assert.True(second.IsInState("Idle"));
        Assert.Equal(0f, copy.Transform.Find("hips")!.LocalPosition.Y);
    }

    [Fact]
    public void EndlessChainOfEmptyStatesIsCutAndReported()
    {
        // Neither state has a clip or a length, so each ends as soon as it is entered and A and B
        // would hand over to each other forever within one update. Two frames run, yet the log
        // gets a single line.
        var c = new AnimatorController("Loop");
        c.AddState("A");
        c.AddState("B");
        c.AddExitTransition("A", "B");
        c.AddExitTransition("B", "A");
        AnimatorWith(c);

        rig.Run(0.25f);

        Assert.Single(rig.Log.Lines, l => l.Contains("may loop", StringComparison.Ordinal));
    }

    [Fact]
    public void SteadyRunningAllocatesNothing()
    {
        var c = new AnimatorController("Blink");
        c.AddState("Wait", AnimationRig.Slide("Sway", WrapMode.Loop).AddEvent(0.5f, "OnHit"), loop: true).EndMessage = "OnHit";
        var counter = rig.Hero.AddComponent<HitCounter>();
        var animator = AnimatorWith(c);
        // Two seconds of warm-up let first-use costs happen before measuring. They account for
        // only a handful of hits, so a count above 20 shows that calls were also delivered inside
        // the measured loop.
        rig.Run(2f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            // Calling the update directly keeps the rest of the world step out of the measurement.
            animator.LateUpdate();
        }

        // The difference is taken before the asserts, so whatever they allocate is not counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(counter.Hits > 20);
        Assert.Equal(0, allocated);
    }
}
