/*
 * Takes a dialog with the DialogAnimations controller through its Hidden, Open, Shown and Close
 * states and watches its scale, its alpha and the calls its hook receives. The constructor adds an
 * EventProbe that deactivates the dialog on DeactiveBox, then the animator. Tests set TriOpen or
 * TriClose and step the world past the 0.25 s that each animation lasts.
 */
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.Animation;

public sealed class DialogAnimationsTests
{
    private readonly AnimationRig rig = new();
    private readonly AnimatorController controller = DialogAnimations.CreateController(openSeconds: 0.25f, closeSeconds: 0.25f);
    private readonly GameObject dialog;
    private readonly EventProbe hook;
    private readonly Animator animator;

    public DialogAnimationsTests()
    {
        dialog = rig.World.CreateObject("MessageRate");
        hook = dialog.AddComponent<EventProbe>();
        hook.HideOnClose = true;
        animator = DialogAnimations.AddTo(dialog, controller);
    }

    /// <summary>
    /// The -1 lies outside the 0 to 1 that the tests expect, so getting it back could not pass for
    /// an animated value.
    /// </summary>
    private float Scale => animator.GetAnimatedFloat(AnimatedFloats.Scale, -1f);

    private float Alpha => animator.GetAnimatedFloat(AnimatedFloats.Alpha, -1f);

    [Fact]
    public void OpenAndCloseCycleEndsHiddenWithTheDialogHidingItself()
    {
        rig.Run(0.125f);
        Assert.True(animator.IsInState("Hidden"));
        Assert.Equal(0f, Scale);

        animator.SetTrigger("TriOpen");
        // A step of 1/16 s is a quarter of the opening, so the scale is caught strictly between
        // its ends.
        rig.World.Step(0.0625f);
        Assert.True(animator.IsInState("Open"));
        Assert.Equal(["PlayAudioShow"], hook.Calls);
        Assert.InRange(Scale, 0.01f, 0.99f);

        rig.Run(0.25f);
        Assert.True(animator.IsInState("Shown"));
        Assert.Equal(1f, Scale);
        Assert.Equal(1f, Alpha);

        animator.SetTrigger("TriClose");
        rig.World.Step(0.0625f);
        Assert.True(animator.IsInState("Close"));
        Assert.InRange(Scale, 0.01f, 0.99f);

        rig.Run(0.25f);
        Assert.False(dialog.ActiveSelf);
        Assert.Equal(1, hook.Count("DeactiveBox"));
        // The dialog is inactive by now, yet its animator must read as Hidden so that the next
        // opening starts from there.
        Assert.True(animator.IsInState("Hidden"));
        Assert.Equal(0f, Alpha);
    }

    [Fact]
    public void OpensAndClosesWhileTheGameIsPaused()
    {
        rig.World.Time.TimeScale = 0f;

        animator.SetTrigger("TriOpen");
        rig.Run(0.5f);
        Assert.True(animator.IsInState("Shown"));

        animator.SetTrigger("TriClose");
        rig.Run(0.5f);
        Assert.False(dialog.ActiveSelf);
    }

    [Fact]
    public void ClosingWhileStillOpeningClosesAndAHiddenDialogOpensAgain()
    {
        animator.SetTrigger("TriOpen");
        rig.Run(0.125f);
        animator.SetTrigger("TriClose");
        // Half of the opening is still to come when the close is sent. 0.5 s is enough even if the
        // opening finishes first: 0.125 + 0.25 = 0.375 s.
        rig.Run(0.5f);
        Assert.False(dialog.ActiveSelf);

        dialog.SetActive(true);
        animator.SetTrigger("TriOpen");
        rig.Run(0.5f);

        Assert.True(animator.IsInState("Shown"));
        Assert.Equal(2, hook.Count("PlayAudioShow"));
    }

    [Fact]
    public void WithoutAHookTheCloseAnimationReturnsToHidden()
    {
        hook.HideOnClose = false;

        animator.SetTrigger("TriOpen");
        rig.Run(0.5f);
        animator.SetTrigger("TriClose");
        rig.Run(0.5f);

        Assert.True(dialog.ActiveSelf);
        Assert.True(animator.IsInState("Hidden"));
        Assert.Equal(0f, Scale);
    }

    [Fact]
    public void CloseSentToAHiddenDialogDoesNotCloseItWhenItNextOpens()
    {
        animator.SetTrigger("TriClose");
        // This frame makes the animator drop the trigger, which Hidden has no use for. Were it
        // kept, Shown would take it and start closing.
        rig.Run(0.125f);

        animator.SetTrigger("TriOpen");
        rig.Run(0.5f);

        Assert.True(animator.IsInState("Shown"));
    }
}
