using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Animation;

/// <summary>
/// The ready-made state machine of the game's dialogs. "Hidden" → on "TriOpen" → "Open" (grows from 0 with a
/// slight overshoot and fades in) → "Shown"; on "TriClose" → "Close" (shrinks and fades out) → "Hidden". A
/// dialog may be closed while still opening and reopened while still closing. The clips animate the numbers
/// <see cref="AnimatedFloats.Scale"/> and <see cref="AnimatedFloats.Alpha"/>; the user interface reads them with
/// <see cref="Animator.GetAnimatedFloat"/> and draws the dialog scaled and faded by them. The opening clip sends
/// <c>openedMessage</c> as it starts and the end of "Close" sends <c>closedMessage</c>, so a hook on the dialog
/// can play its sound and hide the dialog.
/// </summary>
public static class DialogAnimations
{
    public const string HiddenState = "Hidden";
    public const string OpenState = "Open";
    public const string ShownState = "Shown";
    public const string CloseState = "Close";
    public const string OpenTrigger = "TriOpen";
    public const string CloseTrigger = "TriClose";

    /// <summary>The dialog controller; build one and share it among every dialog that opens and closes alike.</summary>
    public static AnimatorController CreateController(float openSeconds = 0.25f, float closeSeconds = 0.2f, string? openedMessage = "PlayAudioShow", string? closedMessage = "DeactiveBox")
    {
        openSeconds = float.IsFinite(openSeconds) && openSeconds > 0f ? openSeconds : 0.25f;
        closeSeconds = float.IsFinite(closeSeconds) && closeSeconds > 0f ? closeSeconds : 0.2f;

        var hidden = new AnimationClip("DialogHidden", WrapMode.Loop)
            .AddFloatKeys(AnimatedFloats.Scale, (0f, 0f))
            .AddFloatKeys(AnimatedFloats.Alpha, (0f, 0f));
        var shown = new AnimationClip("DialogShown", WrapMode.Loop)
            .AddFloatKeys(AnimatedFloats.Scale, (0f, 1f))
            .AddFloatKeys(AnimatedFloats.Alpha, (0f, 1f));
        var open = new AnimationClip("DialogOpen")
            .AddFloatKeys(AnimatedFloats.Scale, (0f, 0f), (openSeconds * 0.6f, 1.08f), (openSeconds, 1f))
            .AddFloatKeys(AnimatedFloats.Alpha, (0f, 0f), (openSeconds * 0.5f, 1f), (openSeconds, 1f))
            .Smooth();
        var close = new AnimationClip("DialogClose")
            .AddFloatKeys(AnimatedFloats.Scale, (0f, 1f), (closeSeconds, 0f))
            .AddFloatKeys(AnimatedFloats.Alpha, (0f, 1f), (closeSeconds, 0f))
            .Smooth();
        if (!string.IsNullOrEmpty(openedMessage))
        {
            open.AddEvent(0f, openedMessage);
        }

        var controller = new AnimatorController("Dialog");
        controller.AddState(HiddenState, hidden, loop: true);
        controller.AddState(OpenState, open);
        controller.AddState(ShownState, shown, loop: true);
        controller.AddState(CloseState, close).EndMessage = string.IsNullOrEmpty(closedMessage) ? null : closedMessage;
        controller.AddTransition(HiddenState, OpenState, OpenTrigger);
        controller.AddExitTransition(OpenState, ShownState);
        controller.AddTransition(OpenState, CloseState, CloseTrigger);
        controller.AddTransition(ShownState, CloseState, CloseTrigger);
        controller.AddTransition(CloseState, OpenState, OpenTrigger);
        controller.AddExitTransition(CloseState, HiddenState);
        return controller;
    }

    /// <summary>Gives a dialog an animator running <paramref name="controller"/> in real time, so it opens and closes while the game is paused.</summary>
    public static Animator AddTo(GameObject dialog, AnimatorController controller)
    {
        ArgumentNullException.ThrowIfNull(dialog);
        ArgumentNullException.ThrowIfNull(controller);
        var animator = dialog.GetComponent<Animator>() ?? dialog.AddComponent<Animator>();
        animator.Controller = controller;
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        return animator;
    }
}
