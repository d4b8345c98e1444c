/*
 * Drives a slider, a text field, a button and a raw image through simulated touches, keys and
 * bytes, and checks what each widget then shows. Tests build a widget on the fixture's 480 × 800
 * canvas and, for the interactive ones, run a frame to lay it out before touching it. Input is
 * queued first and takes effect in the frame that follows. xUnit creates a new instance per test,
 * so no world is shared.
 */
using System.Numerics;
using Zelvorine.Engine.UI;
using Zelvorine.Engine.UI.Events;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.UI;

public sealed class ControlTests
{
    private readonly UiFixture ui = new(480, 800);

    [Fact]
    public void A_slider_takes_the_value_under_the_finger_and_reports_it()
    {
        var rect = ui.Centered("Sensitivity", null, Vector2.Zero, new Vector2(200f, 30f));
        rect.GameObject.AddComponent<Picture>();
        var slider = rect.GameObject.AddComponent<Slider>();
        var reported = new List<float>();
        slider.OnValueChanged.Add(reported.Add);
        ui.Frame();

        // The slider spans x 140-340: a press at 290 is three quarters along, a drag past the end is the maximum.
        ui.Drag(new Vector2(290f, 400f), new Vector2(400f, 400f), 3);

        // The first report belongs to the press itself: (290 - 140) / 200 = 0.75. Later reports
        // come from the drag, so only index 0 is compared here.
        Assert.Equal(0.75f, reported[0], 3);
        Assert.Equal(1f, slider.Value, 3);
    }

    [Fact]
    public void A_text_field_takes_typing_only_while_focused_and_keeps_to_its_limit()
    {
        var rect = ui.Centered("InputNamePlay", null, Vector2.Zero, new Vector2(200f, 40f));
        rect.GameObject.AddComponent<Picture>();
        var placeholder = ui.World.CreateObject("Placeholder", rect.Transform).AddComponent<Label>();
        var field = rect.GameObject.AddComponent<InputField>();
        field.Placeholder = placeholder;
        field.CharacterLimit = 5;
        var ended = new List<string>();
        field.OnEndEdit.Add(ended.Add);
        var system = UISystem.Of(ui.World);
        ui.Frame();

        // Nothing has focus yet, so this text must be dropped rather than held back; otherwise it
        // would turn up in front of the name typed after the tap.
        system.TypeText("ignored");
        ui.Frame();
        Assert.Equal(string.Empty, field.Text);
        Assert.True(placeholder.Enabled);

        ui.Tap(new Vector2(240f, 400f));
        // Nine letters against a limit of five: the field keeps the first five and drops the rest
        // instead of refusing the whole text.
        system.TypeText("Zelvorine");
        ui.Frame();
        Assert.Equal("Zelvo", field.Text);

        // Both keys arrive in the same frame and must be handled in order: Backspace cuts "Zelvo"
        // to "Zelv", then Enter ends the edit and reports the shortened text once.
        system.PressEditKey(EditKey.Backspace);
        system.PressEditKey(EditKey.Enter);
        ui.Frame();
        Assert.Equal("Zelv", field.Text);
        Assert.False(field.IsFocused);
        Assert.Equal(["Zelv"], ended);
    }

    [Fact]
    public void A_tap_elsewhere_ends_the_edit()
    {
        var rect = ui.Centered("InputNameRoom", null, Vector2.Zero, new Vector2(200f, 40f));
        rect.GameObject.AddComponent<Picture>();
        var field = rect.GameObject.AddComponent<InputField>();
        ui.Frame();

        ui.Tap(new Vector2(240f, 400f));
        Assert.True(field.IsFocused);
        // The field covers y 380 to 420, so a tap at y 100 lands on no widget at all and must
        // still take the focus away.
        ui.Tap(new Vector2(240f, 100f));
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void A_pressed_button_shrinks_and_tints_its_picture_then_recovers()
    {
        var rect = ui.Centered("ButtonPause", null, Vector2.Zero, new Vector2(100f, 50f));
        var button = ui.AddButton(rect, () => { });
        var picture = rect.GameObject.GetComponent<Picture>()!;
        ui.Frame();

        ui.World.Input.FingerDown(0, new Vector2(240f, 400f));
        // The finger stays down for 20 frames, a third of a second, because tint and scale need
        // time to reach their pressed values.
        ui.Frames(20);
        Assert.True(button.IsPressed);
        Assert.Equal(button.PressedColor.R, picture.Tint.R, 2);
        // ScreenRect includes the widget's scale, so the 100-unit width shrinks by PressedScale.
        Assert.Equal(button.PressedScale * 100f, rect.ScreenRect.Width, 1);

        ui.World.Input.FingerUp(0, new Vector2(240f, 400f));
        ui.Frames(20);
        Assert.Equal(1f, picture.Tint.R, 2);
        Assert.Equal(100f, rect.ScreenRect.Width, 1);
    }

    [Fact]
    public void A_raw_image_shows_decoded_bytes_and_keeps_its_picture_when_the_bytes_are_broken()
    {
        var image = ui.Centered("Avatar", null, Vector2.Zero, new Vector2(64f, 64f)).GameObject.AddComponent<RawImage>();
        // A 1 × 1 red PNG.
        var png = Convert.FromBase64String("iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR4nGP4z8DwHwAFAAH/iZk9HQAAAABJRU5ErkJggg==");

        Assert.True(image.ShowImage(png));
        var shown = image.Texture;
        Assert.False(image.ShowImage([1, 2, 3]));

        Assert.Same(shown, image.Texture);
        Assert.Equal(1, shown!.Width);
        // A good picture after a failed one must load again, and into the texture object already
        // shown, so whoever holds that reference stays up to date.
        Assert.True(image.ShowImage(png));
        Assert.Same(shown, image.Texture);
    }
}
