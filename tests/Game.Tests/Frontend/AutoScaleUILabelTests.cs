/*
 * Checks how AutoScaleUILabel sizes a background from the length of its label's text. Build makes
 * a small scene with a known margin, and each test sets a text, runs one frame and reads the
 * widths, because the resizing happens in the frame and not when the text is set. Without a widest
 * width the background follows the text; with one it stops there and the font shrinks instead.
 */
using System.Numerics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Frontend;

/// <summary>A label's background widening with its text, and a capped one shrinking the text instead.</summary>
public sealed class AutoScaleUILabelTests
{
    /// <summary>
    /// The width is 100 + 7 × characters: 12 characters give 184 and 3 give 121. Characters are
    /// counted, not measured, so the wide Japanese ones add the same 7 as Latin letters.
    /// </summary>
    [Theory]
    [InlineData("", 100f)]
    [InlineData("Tap to play!", 184f)]
    [InlineData("日本語", 121f)]
    public void The_background_grows_seven_units_a_character_from_a_hundred_and_keeps_the_margin(string text, float width)
    {
        var (game, background, label, _) = Build(text);

        game.Frames(1);

        Assert.Equal(width, background.Width, 3);
        Assert.Equal(width - 20f, label.GetComponent<UIRect>()!.Width, 3);
    }

    [Fact]
    public void A_text_that_changes_resizes_the_background_on_the_next_frame()
    {
        var (game, background, label, _) = Build("On");
        game.Frames(1);
        Assert.Equal(114f, background.Width, 3);

        // From 2 characters to 9, so the width goes from 114 to 163.
        label.Text = "Encendido";
        game.Frames(1);

        Assert.Equal(163f, background.Width, 3);
    }

    [Fact]
    public void With_a_widest_width_a_long_text_stops_the_background_there_and_shrinks_to_fit()
    {
        var (game, background, label, scale) = Build("Short");
        scale.widthMax = 180f;
        game.Frames(1);
        // "Short" needs 135, which is under the limit of 180, so the text is not yet being fitted.
        Assert.False(label.BestFit);

        // These 39 characters would ask for 373, more than twice the limit.
        label.Text = "Increase time to use the super sneakers";
        game.Frames(1);

        Assert.Equal(180f, background.Width, 3);
        var layout = label.GetLayout();
        Assert.True(layout.Fits, "the long text does not fit its label");
        Assert.True(layout.FontSize < 24f, $"the text kept its size {layout.FontSize}");

        // Short again: the text takes its own size back.
        label.Text = "Off";
        game.Frames(1);
        Assert.Equal(121f, background.Width, 3);
        // Shrinking must not overwrite the label's own size of 24, or a short text would stay
        // small after a long one.
        Assert.Equal(24f, label.GetLayout().FontSize);
    }

    /// <summary>A background 120 wide with a label 100 wide inside it: a margin of 20.</summary>
    private static (GameWorld Game, UIRect Background, Label Label, AutoScaleUILabel Scale) Build(string text)
    {
        var game = new GameWorld(480, 800);
        var canvas = game.World.CreateObject("Canvas").AddComponent<Canvas>();
        var background = game.World.CreateObject("Back", canvas.Transform).AddComponent<UIRect>()
            .Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(120f, 40f));
        background.GameObject.AddComponent<Picture>();
        var rect = game.World.CreateObject("Text", background.Transform).AddComponent<UIRect>()
            .Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(100f, 40f));
        var label = rect.GameObject.AddComponent<Label>();
        label.FontSize = 24;
        label.Text = text;
        var scale = rect.GameObject.AddComponent<AutoScaleUILabel>();
        // Set before any frame has run, so the first resize already finds its background and the
        // 120 and 100 widths that define the margin.
        scale.background = background;
        return (game, background, label, scale);
    }
}
