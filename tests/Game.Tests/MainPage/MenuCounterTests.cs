/*
 * Checks how the menu's counters follow Modules.totalSkis and Modules.totalKey while the menu is
 * open. Two tests change a static total directly and let time pass, so the menu has to notice the
 * difference by itself. Effects reads the labels floating under a counter.
 */
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.MainPage;

/// <summary>The menu's hoverboard and key counters and their "+N" for what arrives while the menu is open.</summary>
public sealed class MenuCounterTests
{
    [Fact]
    public void TheStockAtLaunchIsNotShownAsNew()
    {
        using var main = new MainGameDriver(beforeLoad: null);
        Assert.True(Modules.totalSkis > 0, "a new player starts with hoverboards");

        // This is more than twice the 2.1 seconds in which the next test expects a gain to appear.
        main.Game.Seconds(4.5f);

        Assert.Empty(Effects(main.Page.parentSkis!));
        Assert.Empty(Effects(main.Page.parentKey!));
        Assert.Equal(Modules.totalSkis.ToString(System.Globalization.CultureInfo.InvariantCulture), main.Page.textSkis!.Text);
    }

    [Fact]
    public void KeysArrivingInTheMenuFloatTheirGainThenTheCounterTakesTheNewTotal()
    {
        using var main = new MainGameDriver();
        var before = Modules.totalKey;
        Modules.totalKey += 2;

        var seen = new List<string>();
        // The texts are gathered while polling, because a floating label may be gone again by the
        // time the wait is over.
        var shown = main.Game.Until(
            () =>
            {
                seen.AddRange(Effects(main.Page.parentKey!));
                return seen.Count > 0;
            },
            2.1f);

        Assert.True(shown, "no +N within 2 s");
        Assert.Equal("+2", seen[0]);
        // The gain floats first and the counter follows, so its text is read a little later.
        main.Game.Seconds(0.4f);
        Assert.Equal((before + 2).ToString(System.Globalization.CultureInfo.InvariantCulture), main.Page.textKey!.Text);
    }

    [Fact]
    public void AFallingTotalIsShownAsItIsNeverAsANegativeGain()
    {
        using var main = new MainGameDriver();
        Modules.totalSkis -= 2;
        var seen = new List<string>();

        // The condition never holds, so the wait runs its full 2.5 seconds and looks at the labels
        // all the way through. A gain that came and went would still be caught.
        main.Game.Until(
            () =>
            {
                seen.AddRange(Effects(main.Page.parentSkis!));
                return false;
            },
            2.5f);

        Assert.Empty(seen);
        Assert.Equal(Modules.totalSkis.ToString(System.Globalization.CultureInfo.InvariantCulture), main.Page.textSkis!.Text);
    }

    /// <summary>The texts of the "+N" labels now floating under the counter.</summary>
    private static List<string> Effects(GameObject parent)
    {
        var texts = new List<string>();
        foreach (var child in parent.Transform.Children)
        {
            // A child without a TextXPoint label is no effect and is skipped, as is one that is
            // hidden.
            var label = Modules.GetChildGameObject(child.GameObject, "TextXPoint")?.GetComponent<Label>();
            if (label != null && child.GameObject.ActiveInHierarchy)
            {
                texts.Add(label.Text);
            }
        }

        return texts;
    }
}
