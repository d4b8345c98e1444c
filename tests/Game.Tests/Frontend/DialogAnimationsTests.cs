/*
 * Drives a dialog's open and close animations by stepping a world through known amounts of time,
 * then reads back the animator's state, scale and alpha. xUnit builds the class anew for each
 * test, so each one starts with a fresh world, a dialog carrying a probe that records the messages
 * it receives, and an animator whose open and close last 0.25 s each. Tests set a trigger, step
 * the world, then assert.
 */
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;

using Zelvorine.Engine.Logging;
using Zelvorine.Game.Frontend;

namespace Zelvorine.Game.Tests.Frontend;

public sealed class DialogAnimationsTests
{
    private readonly World world = new(new WorldOptions { Log = new MemoryLog(), RethrowComponentExceptions = true });
    private readonly AnimatorController controller = DialogAnimations.CreateController(openSeconds: 0.25f, closeSeconds: 0.25f);
    private readonly GameObject dialog;
    private readonly DialogHookProbe hook;
    private readonly Animator animator;

    public DialogAnimationsTests()
    {
        dialog = world.CreateObject("MessageRate");
        hook = dialog.AddComponent<DialogHookProbe>();
        hook.HideOnClose = true;
        animator = DialogAnimations.AddTo(dialog, controller);
    }

    private float Scale => animator.GetAnimatedFloat(AnimatedFloats.Scale, -1f);

    private float Alpha => animator.GetAnimatedFloat(AnimatedFloats.Alpha, -1f);

    [Fact]
    public void OpenAndCloseCycleEndsHiddenWithTheDialogHidingItself()
    {
        Run(0.125f);
        Assert.True(animator.IsInState("Hidden"));
        Assert.Equal(0f, Scale);

        animator.SetTrigger("TriOpen");
        // A quarter of the 0.25 s opening, so the scale must lie strictly between its two ends.
        world.Step(0.0625f);
        Assert.True(animator.IsInState("Open"));
        Assert.Equal(["PlayAudioShow"], hook.Calls);
        Assert.InRange(Scale, 0.01f, 0.99f);

        // Two more frames bring the time to 0.3125 s, past the end of the opening.
        Run(0.25f);
        Assert.True(animator.IsInState("Shown"));
        Assert.Equal(1f, Scale);
        Assert.Equal(1f, Alpha);

        animator.SetTrigger("TriClose");
        world.Step(0.0625f);
        Assert.True(animator.IsInState("Close"));
        Assert.InRange(Scale, 0.01f, 0.99f);

        Run(0.25f);
        Assert.False(dialog.ActiveSelf);
        Assert.Equal(1, hook.Count("DeactiveBox"));
        Assert.True(animator.IsInState("Hidden"));
        Assert.Equal(0f, Alpha);
    }

    [Fact]
    public void OpensAndClosesWhileTheGameIsPaused()
    {
        // With game time stopped, the states can only be reached if the animation does not follow
        // the time scale.
        world.Time.TimeScale = 0f;

        animator.SetTrigger("TriOpen");
        Run(0.5f);
        Assert.True(animator.IsInState("Shown"));

        animator.SetTrigger("TriClose");
        Run(0.5f);
        Assert.False(dialog.ActiveSelf);
    }

    [Fact]
    public void ClosingWhileStillOpeningClosesAndAHiddenDialogOpensAgain()
    {
        animator.SetTrigger("TriOpen");
        Run(0.125f);
        animator.SetTrigger("TriClose");
        Run(0.5f);
        Assert.False(dialog.ActiveSelf);

        // The probe switched the object off at the end of the close, so it must be active again
        // before it can open.
        dialog.SetActive(true);
        animator.SetTrigger("TriOpen");
        Run(0.5f);

        Assert.True(animator.IsInState("Shown"));
        Assert.Equal(2, hook.Count("PlayAudioShow"));
    }

    [Fact]
    public void WithoutAHookTheCloseAnimationReturnsToHidden()
    {
        // The probe now only records DeactiveBox, so the object stays active and the animator's
        // own return can be seen.
        hook.HideOnClose = false;

        animator.SetTrigger("TriOpen");
        Run(0.5f);
        animator.SetTrigger("TriClose");
        Run(0.5f);

        Assert.True(dialog.ActiveSelf);
        Assert.True(animator.IsInState("Hidden"));
        Assert.Equal(0f, Scale);
    }

    [Fact]
    public void CloseSentToAHiddenDialogDoesNotCloseItWhenItNextOpens()
    {
        animator.SetTrigger("TriClose");
        Run(0.125f);

        animator.SetTrigger("TriOpen");
        // Opening takes half of this time; the rest would let a leftover close trigger show
        // itself.
        Run(0.5f);

        Assert.True(animator.IsInState("Shown"));
    }

    /// <summary>Steps the world in frames of 1/8 s (exact in binary, so times land on keys).</summary>
    private void Run(float seconds)
    {
        // 0.25 s gives 2 frames. 0.0625 s would round to 0, which is why half frames call Step
        // directly.
        var frames = (int)MathF.Round(seconds / 0.125f);
        for (var i = 0; i < frames; i++)
        {
            world.Step(0.125f);
        }
    }
}
