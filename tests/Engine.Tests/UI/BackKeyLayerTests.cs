/*
 * Tests which dialog gets the back key when several are open, and when the key reaches ordinary
 * frame code. Layer builds a hidden dialog, Show opens it, and PressBack sends one key and runs
 * one frame. A press either triggers the closing motion of a layer or is counted by a
 * BackKeyReader, so the reader's count shows whether a layer took the key.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Input;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.Animation;

namespace Zelvorine.Engine.Tests.UI;

public sealed class BackKeyLayerTests
{
    /// <summary>A dialog with the opening and closing motion and a back key that closes it.</summary>
    private static (GameObject Box, UIAnimator Animator) Layer(UiFixture ui, string name)
    {
        var box = ui.Centered(name, null, Vector2.Zero, new Vector2(200f, 200f)).GameObject;
        var animator = box.AddComponent<UIAnimator>();
        var layer = box.AddComponent<BackKeyLayer>();
        // Only starts the closing motion; the box stays active until that has played, which is why
        // tests run more frames before checking ActiveSelf.
        layer.Back = () => animator.SetTrigger(UIAnimator.CloseTrigger);
        box.SetActive(false);
        return (box, animator);
    }

    private static void Show(GameObject box, UIAnimator animator)
    {
        // The box is activated before the trigger, since it starts out inactive.
        box.SetActive(true);
        animator.SetTrigger(UIAnimator.OpenTrigger);
    }

    private static void PressBack(UiFixture ui)
    {
        ui.World.Input.PressKey(Key.Escape);
        ui.Frame();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_press_closes_only_the_dialog_shown_last_whatever_order_the_components_were_made_in(bool readerFirst)
    {
        var ui = new UiFixture();
        BackKeyReader? reader = readerFirst ? ui.World.CreateObject("Menu").AddComponent<BackKeyReader>() : null;
        var lower = Layer(ui, "Settings");
        var upper = Layer(ui, "Languages");
        // Creates the reader after the layers when it was not made before them, so both creation
        // orders face the same expectations.
        reader ??= ui.World.CreateObject("Menu").AddComponent<BackKeyReader>();
        // Shown in the reverse of creation order: Languages, made second, opens first. Settings
        // must therefore close first, which proves that show order decides and not creation order.
        Show(upper.Box, upper.Animator);
        ui.Frames(2);
        Show(lower.Box, lower.Animator);
        ui.Frames(30);
        // The lower dialog was shown again after the upper one: it is now on top.
        PressBack(ui);
        ui.Frames(30);
        Assert.False(lower.Box.ActiveSelf);
        Assert.True(upper.Box.ActiveSelf);
        Assert.Equal(0, reader.Presses);

        PressBack(ui);
        ui.Frames(30);
        Assert.False(upper.Box.ActiveSelf);
        Assert.Equal(0, reader.Presses);

        // With both boxes inactive nothing takes the key, so the reader sees its first press.
        PressBack(ui);
        Assert.Equal(1, reader.Presses);
    }

    [Fact]
    public void A_dialog_playing_its_closing_motion_lets_the_next_press_close_the_one_below()
    {
        var ui = new UiFixture();
        var lower = Layer(ui, "Settings");
        var upper = Layer(ui, "Languages");
        Show(lower.Box, lower.Animator);
        Show(upper.Box, upper.Animator);
        ui.Frames(30);

        // The two presses come on consecutive frames, so Languages is still active and closing at
        // the second one. It must not take that press again, or Settings would never reach the
        // Close state.
        PressBack(ui);
        Assert.Equal(UIAnimatorState.Close, upper.Animator.State);
        PressBack(ui);
        Assert.Equal(UIAnimatorState.Close, lower.Animator.State);
    }

    [Fact]
    public void A_layer_without_an_action_swallows_the_key()
    {
        var ui = new UiFixture();
        var reader = ui.World.CreateObject("Menu").AddComponent<BackKeyReader>();
        var countdown = ui.Centered("Countdown", null, Vector2.Zero, new Vector2(100f, 100f)).GameObject;
        // Back is left unset. The layer still takes the key while active, and gives it up only
        // once its object is deactivated.
        countdown.AddComponent<BackKeyLayer>();
        ui.Frame();

        PressBack(ui);
        Assert.Equal(0, reader.Presses);

        countdown.SetActive(false);
        PressBack(ui);
        Assert.Equal(1, reader.Presses);
    }
}
