/*
 * Plays runs through MainGameDriver until the box page opens, then taps through it and watches the
 * balances, the saved box count and the page that follows. RunAndCrash arrives by a crash, after
 * which the last box leads to the ranking page. The other test arrives through the pause message's
 * home button and through a relaunch on the same store, and both of these lead back to the menu.
 * Balances lists the stocks in the order of the prize indices, so Gained can name a prize from the
 * balance that moved.
 */
using System.Numerics;
using Zelvorine.Game.Economy;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.MainPage;
using Zelvorine.Engine.Storage;

namespace Zelvorine.Game.Tests.Economy;

/// <summary>The box page after a run, as a player meets it, and the boxes that outlive a run left early.</summary>
public sealed class BoxPageTests
{
    private static readonly Vector2 Middle = new(270f, 480f);

    private static PageOpenMysteryBox BoxPage => Modules.GetChildGameObject(Modules.containOpenBox!, "MainCamera")!.GetComponent<PageOpenMysteryBox>()!;

    /// <summary>A run that collects the boxes and does not beat the best score, crashed and the revive declined.</summary>
    private static void RunAndCrash(MainGameDriver main, int boxes)
    {
        Modules.totalScore = 1_000_000f;
        // A player past the first-launch gift, whose box would come before the pages.
        Modules.bonusFirst = 1;
        main.StartRunWithoutGuide();
        for (var i = 0; i < boxes; i++)
        {
            // The boxes go straight to the hero as item pickups, so their number does not depend
            // on what the street lays in the way.
            main.Hero!.RunFunctionItem(TypeItems.mysteryBox, 0f, false);
        }

        var saveMe = Modules.mesSaveMeBox!;
        Assert.True(main.Game.Until(() => saveMe.ActiveSelf, 60f), "the run never ended in a crash");
        // Tapping beside the message turns the revive down, and the box page is awaited only after
        // that.
        main.TapOn(Modules.GetChildGameObject(saveMe, "Outside")!);
        Assert.True(main.Game.Until(() => Modules.containOpenBox!.ActiveSelf, 3f), "the box page did not open");
    }

    [Fact]
    public void TwoBoxesAreOpenedOneByOneEachPrizeCreditedAndSavedAtOnceThenTheRankingPageAndHomeFollow()
    {
        using var main = new MainGameDriver();
        RunAndCrash(main, 2);
        var page = BoxPage;
        Assert.Equal("2", page.textBox!.Text);
        Assert.Equal("Tap to open!", page.textStatus!.Text);
        Assert.False(Modules.containMainGame!.ActiveSelf);

        // The counter runs with the boxes still closed: the first pass expects 2 and leaves 1, the
        // second expects 1 and leaves 0.
        for (var box = 2; box >= 1; box--)
        {
            Assert.Equal(box.ToString(System.Globalization.CultureInfo.InvariantCulture), page.textBox.Text);
            // Read before the opening tap, because the prize is credited during the opening and
            // not on the tap that continues.
            var before = Balances();
            main.Game.Tap(Middle);
            Assert.False(page.allowTap);
            // 0.2 s is still within the burst, and the further 0.4 s below reaches 0.6 s, when it
            // must be over.
            main.Game.Seconds(0.2f);
            // Taps while the box bursts are ignored, the back key's too.
            main.Game.Tap(Middle);
            Assert.False(page.openDone);
            main.Game.Seconds(0.4f);
            Assert.True(page.openDone);
            Assert.Equal("Tap to continue", page.textStatus.Text);
            Assert.Equal(box - 1, Modules.totalMysteryBox);
            Assert.Equal((box - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), SaveLoadData.LoadData("SaveMysteryBox", true));
            var gained = Gained(before, Balances());
            // The page's own prize index has to match the balance that changed, which ties the
            // prize shown to the prize paid.
            Assert.Equal(page.LastPrize, gained.Index);
            Assert.True(gained.Amount >= 1, "the prize credited nothing");
            Assert.True(page.textTitleItem!.GameObject.ActiveSelf);
            main.Game.Seconds(0.5f);
            // This tap moves on: to the next box, whose lower count the next pass reads at once,
            // or off the page after the last one.
            main.Game.Tap(Middle);
        }

        main.Game.Frames(2);
        Assert.False(Modules.containOpenBox!.ActiveSelf);
        Assert.True(Modules.containAchievement!.ActiveSelf, "the last box did not lead to the ranking page");
        main.TapOn("ButtonGoHome");
        main.Game.Frames(2);
        Assert.True(Modules.containMainGame.ActiveSelf);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
    }

    [Fact]
    public void BoxesCollectedInARunLeftThroughHomeOrCutShortByAKillAreKeptForTheNextVisit()
    {
        IPreferenceStore store;
        using (var main = new MainGameDriver())
        {
            main.StartRunWithoutGuide();
            main.Hero!.RunFunctionItem(TypeItems.mysteryBox, 0f, false);
            main.Page.ButtonPauseGameClick();
            Modules.mesPauseGame!.GetComponent<MessagePauseGame>()!.ButtonHomeClick();
            main.Game.Frames(3);
            Assert.Equal(StatusGame.menu, Modules.statusGame);
            Assert.Equal(1, Modules.totalMysteryBox);

            // The box waits on its page, which goes back to the menu once it is open.
            Assert.True(Modules.containOpenBox!.ActiveSelf, "the kept box was not offered");
            OpenAll(main);
            Assert.True(Modules.containMainGame!.ActiveSelf);
            Assert.Equal(0, Modules.totalMysteryBox);

            // A second run: one more box, and the game is killed in the middle of it.
            Assert.True(main.TapToPlayAndWait());
            main.Hero!.RunFunctionItem(TypeItems.mysteryBox, 0f, false);
            // The store is kept outside the block because the driver is disposed at its end, in
            // the middle of the run. That stands for the kill, so the box must have been saved
            // when it was picked up.
            store = main.Store;
        }

        using var again = new MainGameDriver(store);
        Assert.Equal(1, Modules.totalMysteryBox);
        Assert.True(Modules.containOpenBox!.ActiveSelf, "the box kept through the kill was not offered at launch");
        Assert.Equal(Modules.OpenBoxToMenu, Modules.nextPageOpenBox);
        OpenAll(again);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.True(Modules.containMainGame!.ActiveSelf);
        Assert.True(again.TapToPlayAndWait(), "the menu after the box page did not start a run");
    }

    private static void OpenAll(MainGameDriver main)
    {
        // A box takes two taps, one to open it and one to continue, and 1.1 s outlasts the burst.
        // Ten passes are therefore enough for five boxes, and a page that never closes ends in the
        // failed assertion below, not in an endless loop.
        for (var i = 0; i < 10 && Modules.containOpenBox!.ActiveSelf; i++)
        {
            main.Game.Tap(Middle);
            main.Game.Seconds(1.1f);
        }

        main.Game.Frames(2);
        Assert.False(Modules.containOpenBox!.ActiveSelf);
    }

    /// <summary>
    /// The order must stay that of the MysteryBoxPrizes indices: coins, keys, hoverboards, head
    /// starts, score boosters. Gained returns a position in this array, which is compared with
    /// LastPrize.
    /// </summary>
    private static int[] Balances() => [Modules.totalCoin, Modules.totalKey, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster];

    /// <summary>
    /// Gives the first balance that differs, with its signed change: keys going from 3 to 5 give
    /// (1, 2). If nothing moved the result is (-1, 0), which fails the caller's check for an amount
    /// of at least 1.
    /// </summary>
    private static (int Index, int Amount) Gained(int[] before, int[] after)
    {
        for (var i = 0; i < before.Length; i++)
        {
            if (after[i] != before[i])
            {
                return (i, after[i] - before[i]);
            }
        }

        return (-1, 0);
    }
}
