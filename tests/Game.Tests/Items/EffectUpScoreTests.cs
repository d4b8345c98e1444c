/*
 * Steps a label's count-up by hand and compares its text, font size and colour with the expected
 * course. The constructor builds a label of size 20 in white under a canvas and runs one step, so
 * each test starts its effect on a settled object. One step of the world then moves the effect on
 * by one stage.
 */
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Items;

/// <summary>The count-up of a number label, one physics step at a time.</summary>
public sealed class EffectUpScoreTests
{
    private readonly GameWorld game = new();
    private readonly Label label;
    private readonly EffectUpScore effect;

    public EffectUpScoreTests()
    {
        var canvas = game.World.CreateObject("Canvas").AddComponent<Canvas>();
        var obj = game.World.CreateObject("TextScore", canvas.Transform);
        obj.AddComponent<UIRect>();
        label = obj.AddComponent<Label>();
        label.FontSize = 20;
        label.Color = Color.White;
        effect = obj.AddComponent<EffectUpScore>();
        game.World.Step(0.02f);
    }

    [Fact]
    public void TheNumberRisesATenthAStepAndEndsOnTheValueWithoutPassingIt()
    {
        // A tenth of 250 is 25, so the tenth step reaches 250 and the last four of the 14 samples
        // must stay there.
        effect.StartEffect(250f);
        var shown = new List<int>();
        var sizes = new List<int>();
        for (var i = 0; i < 14; i++)
        {
            game.World.Step(0.02f);
            shown.Add(int.Parse(label.Text, System.Globalization.CultureInfo.InvariantCulture));
            sizes.Add(label.FontSize);
        }

        Assert.Equal([25, 50, 75, 100, 125, 150, 175, 200, 225, 250, 250, 250, 250, 250], shown);
        // Largest (and most yellow) after the fifth step, back to its own look from the twelfth on.
        Assert.Equal(25, sizes.Max());
        // Indexes count from zero: 4 is the fifth step, and 11 below is the twelfth.
        Assert.Equal(4, sizes.IndexOf(25));
        Assert.Equal(20, sizes[11]);
        Assert.False(effect.mesEffect);
        Assert.Equal(Color.White, label.Color);
    }

    [Fact]
    public void TheTextIsMostYellowAtTheTopOfThePulse()
    {
        effect.StartEffect(10f);
        for (var i = 0; i < 5; i++)
        {
            game.World.Step(0.02f);
        }

        // Blue is the channel in which white and yellow differ most, so it shows how far the
        // colour has moved.
        Assert.Equal(Color.Yellow.B, label.Color.B, 3);
    }
}
