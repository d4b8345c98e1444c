/*
 * Tests the routing of the confirm key between stacked layers and the frame code behind them. Each
 * layer adds its name to a shared list when confirmed, so the list shows who acted, how often and
 * in what order, while a ConfirmKeyReader shows what got past the layers. Layers are active from
 * creation unless a test hides them, and the one made later is on top.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Input;
using Zelvorine.Engine.UI.Dialogs;

namespace Zelvorine.Engine.Tests.UI;

/// <summary>The confirm key goes where the back key goes: to the layer on top, once, and to nothing under it.</summary>
public sealed class ConfirmKeyLayerTests
{
    private static BackKeyLayer Layer(UiFixture ui, string name, List<string> confirmed)
    {
        var box = ui.Centered(name, null, Vector2.Zero, new Vector2(200f, 200f)).GameObject;
        box.AddComponent<UIAnimator>();
        var layer = box.AddComponent<BackKeyLayer>();
        layer.Confirm = () => confirmed.Add(name);
        return layer;
    }

    private static void PressEnter(UiFixture ui)
    {
        ui.World.Input.PressKey(Key.Enter);
        ui.Frame();
    }

    [Fact]
    public void One_press_confirms_the_top_layer_only_and_the_frame_code_behind_sees_no_key()
    {
        var ui = new UiFixture();
        var reader = ui.World.CreateObject("Run").AddComponent<ConfirmKeyReader>();
        var confirmed = new List<string>();
        var lower = Layer(ui, "Notice", confirmed);
        var upper = Layer(ui, "Rating", confirmed);
        // Lets both layers be showing before the key arrives; one shown within the key's own frame
        // would take the press without acting.
        ui.Frames(2);

        PressEnter(ui);
        Assert.Equal(new[] { "Rating" }, confirmed);
        Assert.Equal(0, reader.Presses);

        // Hiding the top layer hands the next press to Notice, while the reader still sees
        // nothing.
        upper.GameObject.SetActive(false);
        PressEnter(ui);
        Assert.Equal(new[] { "Rating", "Notice" }, confirmed);

        // Once no layer is active the list stays as it was and the key reaches the reader.
        lower.GameObject.SetActive(false);
        PressEnter(ui);
        Assert.Equal(new[] { "Rating", "Notice" }, confirmed);
        Assert.Equal(1, reader.Presses);
    }

    [Fact]
    public void A_layer_without_a_confirm_swallows_the_key_and_the_one_below_is_not_confirmed()
    {
        var ui = new UiFixture();
        var reader = ui.World.CreateObject("Run").AddComponent<ConfirmKeyReader>();
        var confirmed = new List<string>();
        Layer(ui, "Notice", confirmed);
        var countdown = ui.Centered("Countdown", null, Vector2.Zero, new Vector2(100f, 100f)).GameObject;
        // Has no Confirm action, yet being on top it must block Notice below as well as the
        // reader.
        countdown.AddComponent<BackKeyLayer>();
        ui.Frames(2);

        ui.World.Input.PressKey(Key.Enter);
        // Space goes down in the same frame as Enter, and the reader counts it separately, so both
        // keys must be swallowed.
        ui.World.Input.PressKey(Key.Space);
        ui.Frame();

        Assert.Empty(confirmed);
        Assert.Equal(0, reader.Presses);
        Assert.Equal(0, reader.Spaces);
    }

    [Fact]
    public void A_confirm_that_opens_a_dialog_does_not_confirm_it_in_the_same_frame()
    {
        var ui = new UiFixture();
        var confirmed = new List<string>();
        var next = Layer(ui, "Gift", confirmed);
        next.GameObject.SetActive(false);
        var first = Layer(ui, "Revive", confirmed);
        // Replaces the action set by Layer with one that swaps the dialogs while the key is being
        // handled. If routing looked for the top layer again afterwards, the same Enter would also
        // add "Gift".
        first.Confirm = () =>
        {
            confirmed.Add("Revive");
            first.GameObject.SetActive(false);
            next.GameObject.SetActive(true);
        };
        ui.Frames(2);

        PressEnter(ui);
        // Two more frames show that the press is not delivered late to the new dialog either.
        ui.Frames(2);
        Assert.Equal(new[] { "Revive" }, confirmed);

        // A fresh press does confirm Gift, so the dialog was only shielded from the press that
        // opened it.
        PressEnter(ui);
        Assert.Equal(new[] { "Revive", "Gift" }, confirmed);
    }

    [Fact]
    public void A_dialog_shown_before_the_keys_are_routed_takes_that_frames_press_without_acting()
    {
        // A crash in the physics step opens the revive offer before the frame's keys are routed: the
        // Enter of that frame was not meant for it.
        var ui = new UiFixture();
        var confirmed = new List<string>();
        var offer = Layer(ui, "Revive", confirmed);
        offer.GameObject.SetActive(false);
        // Opens the offer during the frame of the press, ahead of key routing, unlike the test
        // above where the confirm action itself opens the dialog.
        ui.World.CreateObject("Crash").AddComponent<EarlyOpener>().Target = offer.GameObject;
        ui.Frames(2);

        PressEnter(ui);
        // The offer is open, yet its Confirm has not run for this Enter.
        Assert.True(offer.GameObject.ActiveSelf);
        Assert.Empty(confirmed);

        // By the next frame the offer was already showing, so this press counts.
        PressEnter(ui);
        Assert.Equal(new[] { "Revive" }, confirmed);
    }
}
