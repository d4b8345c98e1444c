/*
 * Checks the consumable buttons of a run: which of them appear, the number they show, where they
 * stand and what a tap spends. The tests set the totals in the static Modules fields before the
 * run starts, then take the shown buttons from the driver's ItemButtons and tap them. The outcome
 * is read back from the same fields and from the button's Number label.
 */
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.MainPage;

/// <summary>The head-start and score-booster buttons at the start of a run.</summary>
public sealed class ItemButtonTests
{
    /// <summary>
    /// The rows cover an empty stock, each kind alone and both kinds together.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(0, 3)]
    [InlineData(1, 4)]
    public void OnlyOwnedConsumablesGetAButtonWithTheirCountTheHeadStartAtTheBottom(int headStarts, int boosters)
    {
        using var main = new MainGameDriver();
        Modules.totalHeadStart = headStarts;
        Modules.totalScoreBooster = boosters;
        main.StartRunWithoutGuide();

        var buttons = main.ItemButtons();
        var expected = (headStarts > 0 ? 1 : 0) + (boosters > 0 ? 1 : 0);
        Assert.Equal(expected, buttons.Count);
        foreach (var button in buttons)
        {
            var owned = button.codeItem == ButtonItemBuy.HeadStart ? headStarts : boosters;
            Assert.True(owned > 0, button.codeItem);
            Assert.Equal(owned.ToString(System.Globalization.CultureInfo.InvariantCulture), Number(button));
            var y = button.GetComponent<UIRect>()!.AnchoredPosition.Y;
            // The place at 0 belongs to the head start, or to the booster when no head start is
            // owned. So the booster is expected at 120 for (1, 4) but at 0 for (0, 3).
            var bottom = button.codeItem == ButtonItemBuy.HeadStart || headStarts == 0;
            Assert.Equal(bottom ? 0f : 120f, y);
        }
    }

    [Fact]
    public void ATapOnTheBoosterSpendsOneSavesItAndRaisesTheMultiplier()
    {
        using var main = new MainGameDriver();
        Modules.totalHeadStart = 0;
        Modules.totalScoreBooster = 2;
        main.StartRunWithoutGuide();
        var booster = Assert.Single(main.ItemButtons());

        main.TapOn(booster.GameObject);

        Assert.Equal(1, Modules.totalScoreBooster);
        Assert.Equal("1", Number(booster));
        Assert.Equal(2, Modules.xPointPlayer);
        // A wrong total is put in memory on purpose: only a 1 read back from the saved game can
        // replace the 9.
        Modules.totalScoreBooster = 9;
        Modules.LoadDataSave();
        Assert.Equal(1, Modules.totalScoreBooster);
    }

    [Fact]
    public void TheHeadStartIsLockedUntilTheRunAllowsItThenATapSpendsOne()
    {
        using var main = new MainGameDriver();
        Modules.totalHeadStart = 2;
        Modules.totalScoreBooster = 0;
        main.StartRunWithoutGuide();
        var headStart = Assert.Single(main.ItemButtons());
        // The run is locked by hand once the button is shown. The two taps are the same, so a
        // total of 2 after the first and 1 after the second shows that the flag alone makes the
        // difference.
        Modules.SetAllowHoverbike(false);

        main.TapOn(headStart.GameObject);
        Assert.Equal(2, Modules.totalHeadStart);

        Modules.SetAllowHoverbike(true);
        main.TapOn(headStart.GameObject);
        Assert.Equal(1, Modules.totalHeadStart);
        Assert.Equal("1", Number(headStart));
    }

    [Fact]
    public void TheLastOneSpentClosesTheButtonAndNothingIsSpentOutsidePlay()
    {
        using var main = new MainGameDriver();
        Modules.totalHeadStart = 0;
        Modules.totalScoreBooster = 1;
        main.StartRunWithoutGuide();
        var booster = Assert.Single(main.ItemButtons());
        main.TapOn(booster.GameObject);
        // The button gets half a second to close before its active flag is read.
        main.Game.Seconds(0.5f);

        Assert.Equal(0, Modules.totalScoreBooster);
        Assert.False(booster.GameObject.ActiveSelf);

        // The stock is refilled so that an empty one cannot be why nothing is spent. ClickButton
        // is called directly because the button is closed by now and no longer there to tap.
        Modules.totalScoreBooster = 3;
        Modules.statusGame = StatusGame.over;
        booster.ClickButton();
        Assert.Equal(3, Modules.totalScoreBooster);
    }

    private static string Number(ButtonItemBuy button) => Modules.GetChildGameObject(button.GameObject, "Number")!.GetComponent<Label>()!.Text;
}
