/*
 * Checks how colour markup is split into coloured runs, and that markup which does not parse is
 * shown to the player as plain text. Most tests call the parser directly with a base colour; the
 * last goes through a label to see that layout agrees.
 */
using System.Numerics;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.UI;

public sealed class RichTextTests
{
    [Fact]
    public void Colour_markup_splits_a_text_into_runs()
    {
        var runs = RichText.Parse("You get <color=orange>5000</color> coins and <color=#00FF00>more</color>.", Color.White);

        Assert.Equal(["You get ", "5000", " coins and ", "more", "."], runs.Select(r => r.Text));
        Assert.Equal(Color.FromBytes(255, 165, 0), runs[1].Color);
        Assert.Equal(Color.FromBytes(0, 255, 0), runs[3].Color);
        // Text after a closed tag returns to the base colour passed in.
        Assert.Equal(Color.White, runs[2].Color);
    }

    [Fact]
    public void Nested_tags_restore_the_outer_colour()
    {
        var runs = RichText.Parse("<color=red>a<color=blue>b</color>c</color>", Color.White);

        // Closing blue goes back to the enclosing red, not to the white base colour.
        Assert.Equal([Color.FromBytes(255, 0, 0), Color.FromBytes(0, 0, 255), Color.FromBytes(255, 0, 0)], runs.Select(r => r.Color));
    }

    [Theory]
    [InlineData("<color=red>never closed")]
    [InlineData("closed </color> never opened")]
    [InlineData("<color=blorp>unknown colour</color>")]
    [InlineData("<color=red><b>crossed</color></b>")]
    [InlineData("<size=huge>bad size</size>")]
    public void Broken_markup_is_shown_as_written(string text)
    {
        var runs = RichText.Parse(text, Color.White);

        // One bad tag turns the whole text literal: a single run with every character, even where
        // another tag in it is well formed.
        var run = Assert.Single(runs);
        Assert.Equal(text, run.Text);
    }

    [Fact]
    public void A_lone_angle_bracket_is_an_ordinary_character()
    {
        Assert.Equal("3 < 4 and <3", RichText.StripTags("3 < 4 and <color=red><3</color>"));
    }

    [Fact]
    public void A_label_with_broken_markup_lays_out_every_character()
    {
        var ui = new UiFixture();
        var label = ui.Centered("Label", null, Vector2.Zero, new Vector2(400f, 100f)).GameObject.AddComponent<Label>();
        label.Text = "<color=red>ab";
        ui.Frame();

        // The unclosed tag counts as text: 11 characters for it and 2 for "ab" give 13 glyphs.
        Assert.Equal("<color=red>ab".Length, label.GetLayout().Glyphs.Count);
    }
}
