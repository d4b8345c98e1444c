/*
 * Plays whole runs through MainGameDriver to check what the first finished run gives and how it
 * reaches its result page. Each test starts a run with RunUntilTheOffer, turns the revive down
 * with Decline, and then inspects the gift box and the totals held in the static Modules state.
 * RunUntilTheOffer hands back the run's coins and score because those values have to be compared
 * with the totals after the run has ended. Restarts are imitated by building a second driver on
 * the first one's store, so what carries over is what was saved.
 */
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Storage;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.MainPage;

namespace Zelvorine.Game.Tests.Dialogs;

/// <summary>The first-launch gift at the end of the first finished run: given once, saved before its box shows.</summary>
public sealed class BonusFirstTests
{
    /// <summary>
    /// The gift must be saved before the box is closed, because nothing here closes it. The second
    /// driver then plays another run to show that the saved bonusFirst mark keeps the gift from
    /// coming back.
    /// </summary>
    [Fact]
    public void AGameKilledWhileTheGiftBoxIsOpenKeepsTheGiftAndTheRunAndNeverGivesItAgain()
    {
        using var main = new MainGameDriver();
        var (coins, score) = RunUntilTheOffer(main);
        Decline(main);
        main.Game.Frames(2);
        Assert.True(Modules.bonusFirstBox!.ActiveSelf, "the first finished run did not end with the gift box");
        Assert.False(Modules.containAchievement!.ActiveSelf || Modules.containHighScore!.ActiveSelf, "a result page opened under the gift box");

        // The program dies with the box open and starts again on the same saved game.
        var best = MathF.Max(Modules.totalScore, score);
        using var again = new MainGameDriver(main.Store);
        Assert.Equal(Modules.BonusFirstCoins + coins, Modules.totalCoin);
        // Both sides are rounded to whole points, so a fraction lost between the run and the save
        // does not fail the test.
        Assert.Equal(MathUtil.RoundToInt(best), MathUtil.RoundToInt(Modules.totalScore));
        Assert.Equal(new[] { "001", "002" }, Modules.listSkisUnlock);
        Assert.Equal(1, Modules.bonusFirst);

        var (secondCoins, _) = RunUntilTheOffer(again);
        Decline(again);
        Assert.True(again.Game.Until(() => Modules.containAchievement!.ActiveSelf || Modules.containHighScore!.ActiveSelf, 3f), "the second run did not end on its result page");
        Assert.False(Modules.bonusFirstBox!.ActiveSelf, "the gift came a second time");
        // The gift is counted once and both runs' coins are added to it. A second gift would raise
        // the total by another BonusFirstCoins.
        Assert.Equal(Modules.BonusFirstCoins + coins + secondCoins, Modules.totalCoin);
    }

    /// <summary>
    /// The first case starts with board 001 and gains 002. The second already owns 002, so its list
    /// must come out unchanged, with no second 002 in it.
    /// </summary>
    [Theory]
    [InlineData("001", new[] { "001", "002" })]
    [InlineData("001;002;005", new[] { "001", "002", "005" })]
    public void ClosingTheBoxEndsTheRunOnceWithoutBankingItTwiceAndTheBoardIsNeverAddedTwice(string owned, string[] afterGift)
    {
        var store = new MemoryPreferenceStore();
        using var main = new MainGameDriver(store, beforeLoad: () =>
        {
            // Saved before the scene loads, so the game starts from these boards as if from an
            // earlier session.
            Modules.listSkisUnlock = new List<string>(owned.Split(';'));
            Modules.SaveListSkisUnlock();
        });
        var (coins, score) = RunUntilTheOffer(main);
        // Compared before the offer is declined, so that ending the run cannot change totalScore
        // first. The answer decides which result page is expected below.
        var beatBest = score > Modules.totalScore;
        Decline(main);
        main.Game.Frames(2);
        Assert.Equal(afterGift, Modules.listSkisUnlock);
        Assert.Equal(string.Join(';', afterGift), SaveLoadData.LoadData("SaveSkisUnlock", true));

        // Fetched while the box is open, so its close method can be called again after the tap has
        // already closed it.
        var box = Modules.bonusFirstBox!.GetComponent<MessageBonusFirst>()!;
        main.TapOn("ButtonCloseBox");
        // A second close straight after the tap stands for a double press. Were it to end the run
        // again, the coin total below would hold the run's coins twice.
        box.ButtonCloseBox();
        main.Game.Frames(2);

        Assert.False(box.GameObject.ActiveSelf);
        Assert.Equal(StatusGame.over, Modules.statusGame);
        Assert.Equal(Modules.BonusFirstCoins + coins, Modules.totalCoin);
        var next = beatBest ? Modules.containHighScore! : Modules.containAchievement!;
        Assert.True(main.Game.Until(() => next.ActiveSelf, 3f), "closing the box did not open the run's result page");
    }

    [Theory]
    [InlineData(Engine.Input.Key.Escape)]
    [InlineData(Engine.Input.Key.Enter)] // OK is the box's primary button
    public void TheBackAndConfirmKeysCloseTheGiftBoxAsItsButtonDoes(Engine.Input.Key key)
    {
        using var main = new MainGameDriver();
        RunUntilTheOffer(main);
        Decline(main);
        main.Game.Frames(2);
        Assert.True(Modules.bonusFirstBox!.ActiveSelf);

        // The key is only queued here. The frames that follow let the box read it and close.
        main.World.Input.PressKey(key);
        main.Game.Frames(2);

        Assert.False(Modules.bonusFirstBox!.ActiveSelf);
        Assert.True(main.Game.Until(() => Modules.containAchievement!.ActiveSelf || Modules.containHighScore!.ActiveSelf, 3f), "the run did not go on to its result page");
    }

    /// <summary>The cross of the revive offer, once the offer has opened: the run is not revived.</summary>
    private static void Decline(MainGameDriver main)
    {
        // The wait lets the offer finish opening, since the cross has to be in place before it is
        // tapped.
        main.Game.Seconds(0.5f);
        main.TapOn(Modules.GetChildGameObject(Modules.mesSaveMeBox, "ButtonClose")!);
    }

    /// <summary>A run nobody steers, with five coins taken, until the hero crashes into a barrier and the revive offer shows.</summary>
    private static (int Coins, float Score) RunUntilTheOffer(MainGameDriver main)
    {
        main.StartRunWithoutGuide();
        // The coins go through the hero's own item handling, so they count as picked up in the
        // run. They make sure the run has coins to bank.
        for (var i = 0; i < 5; i++)
        {
            main.Hero!.RunFunctionItem(TypeItems.coin, 0f, false);
        }

        var saveMe = Modules.mesSaveMeBox!;
        // Nobody steers, so the crash comes by itself. The limit of 60 seconds turns a run that
        // never crashes into a failure instead of an endless loop.
        Assert.True(main.Game.Until(() => saveMe.ActiveSelf, 60f), "the run never ended in a crash");
        // Read from the run's counters instead of assuming five coins, because the hero may
        // collect others on the way.
        return (Modules.coinPlayer, Modules.scorePlayer);
    }
}
