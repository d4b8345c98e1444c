/*
 * Checks how a dialog and its animator pass through opening, shown, closing and hidden, and what
 * that means for touches and for a paused game. Each test builds its own fixture and steps frames,
 * since the animator moves on only as the world does. Thirty frames are half a second, enough for
 * a transition to finish.
 */
using System.Numerics;
using Zelvorine.Engine.UI;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.UI;

public sealed class DialogTests
{
    [Fact]
    public void A_dialog_opens_with_the_button_sound_and_hides_itself_after_closing()
    {
        var ui = new UiFixture();
        var sounds = 0;
        UISystem.Of(ui.World).ButtonSound = () => sounds++;
        var box = ui.Centered("MessageRate", null, Vector2.Zero, new Vector2(300f, 200f));
        var animator = box.GameObject.AddComponent<UIAnimator>();
        animator.CloseEndMessage = "DeactiveBox";
        var hook = box.GameObject.AddComponent<ClosingHook>();
        var dialog = box.GameObject.AddComponent<Dialog>();
        // The box starts inactive, so being shown later proves that Open switched it on.
        box.GameObject.SetActive(false);

        dialog.Open();
        ui.Frame();
        Assert.True(dialog.IsShown);
        Assert.Equal(1, sounds);
        Assert.True(animator.IsInState("Open"));

        ui.Frames(30);
        Assert.Equal("Shown", animator.StateName);
        Assert.Equal(1f, animator.VisualScale, 3);

        dialog.Close();
        ui.Frame();
        Assert.Equal(UIAnimatorState.Close, animator.State);
        // Closing has begun, but the box must stay active until the animation ends, or the fade
        // would never be seen.
        Assert.True(dialog.IsShown);

        ui.Frames(30);
        Assert.False(dialog.IsShown);
        // The hook counts the animator's end message: one close gives one call.
        Assert.Equal(1, hook.Calls);
    }

    [Fact]
    public void A_closing_dialog_does_not_take_touches_once_faded_out()
    {
        var ui = new UiFixture();
        var clicks = 0;
        var box = ui.Centered("Box", null, Vector2.Zero, new Vector2(300f, 200f));
        ui.AddButton(box, () => clicks++);
        var animator = box.GameObject.AddComponent<UIAnimator>();
        // Keeping the object active means the missing click is due to the hidden state, not to a
        // switched-off button.
        animator.DeactivateWhenClosed = false;
        animator.Play("Hidden");
        ui.Frame();

        ui.Tap(new Vector2(240f, 400f));

        Assert.Equal(0, clicks);
    }

    [Theory]
    [InlineData(UIUpdateMode.UnscaledTime, "Shown")]
    [InlineData(UIUpdateMode.Normal, "Open")]
    public void Only_an_unscaled_animator_moves_while_the_game_is_paused(UIUpdateMode mode, string expected)
    {
        var ui = new UiFixture();
        var animator = ui.Centered("Count", null, Vector2.Zero, new Vector2(100f, 100f)).GameObject.AddComponent<UIAnimator>();
        animator.UpdateMode = mode;
        ui.World.Time.TimeScale = 0f;

        // The trigger still puts the paused animator into Open; with a time scale of 0 only the
        // unscaled one gets on to Shown.
        animator.SetTrigger(UIAnimator.OpenTrigger);
        ui.Frames(30);

        Assert.Equal(expected, animator.StateName);
    }
}
