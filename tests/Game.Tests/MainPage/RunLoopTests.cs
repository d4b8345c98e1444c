using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.MainPage;

/// <summary>The whole loop as a player meets it: menu, run, crash, the revive declined, the result pages, back to the menu, and a restart.</summary>
public sealed class RunLoopTests
{
    [Fact]
    public void ACrashAndADeclinedReviveReturnToTheMenuWithCoinsAndBestScoreKeptAcrossARestart()
    {
        using var main = new MainGameDriver();
        main.StartRunWithoutGuide();
        var hero = main.Hero!;
        for (var i = 0; i < 5; i++)
        {
            hero.RunFunctionItem(TypeItems.coin, 0f, false);
        }

        // Nobody steers: the hero runs into the first barrier in the middle lane.
        var saveMe = Modules.mesSaveMeBox!;
        Assert.True(main.Game.Until(() => saveMe.ActiveSelf, 60f), "the run never ended in a crash");
        var coins = Modules.coinPlayer;
        var score = Modules.scorePlayer;
        Assert.True(coins >= 5 && score > 0f);

        var beatBest = score > Modules.totalScore;
        main.TapOn(Modules.GetChildGameObject(saveMe, "Outside")!);
        // The first finished run ends with the first-launch gift; its box leads on to the result pages.
        Assert.True(main.Game.Until(() => Modules.bonusFirstBox!.ActiveSelf, 4f), "the first run did not end with the gift box");
        main.TapOn("ButtonCloseBox");
        coins += Modules.BonusFirstCoins;
        var next = beatBest ? Modules.containHighScore! : Modules.containAchievement!;
        Assert.True(main.Game.Until(() => next.ActiveSelf, 3f), "the run did not end on its result page");
        Assert.Equal(coins, Modules.totalCoin);
        if (beatBest)
        {
            main.Game.Tap(new System.Numerics.Vector2(270f, 480f));
            Assert.True(main.Game.Until(() => Modules.containAchievement!.ActiveSelf, 1f), "the high-score page did not go on to the ranking page");
        }

        main.TapOn("ButtonGoHome");
        main.Game.Frames(2);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.True(main.Page.containUIMenu!.ActiveInHierarchy);
        Assert.False(main.Page.containUIPlay!.ActiveInHierarchy);
        Assert.Equal(coins.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), main.Page.textTotalCoins!.Text);
        var best = MathF.Max(100f, score);

        // The program starts again on the same saved game.
        using var again = new MainGameDriver(main.Store);
        Assert.Equal(coins, Modules.totalCoin);
        Assert.Equal(MathUtil.RoundToInt(best), MathUtil.RoundToInt(Modules.totalScore));
        Assert.Equal(2, Modules.totalUseGame);
        Assert.True(again.TapToPlayAndWait(), "the second launch did not start a run");
    }
}
