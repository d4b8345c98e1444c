using System.Numerics;
using Zelvorine.Game.Online.Pages;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Online;

/// <summary>The end of a run with the score server: the pages in their order, the new best on the board, the rivals of the next run.</summary>
public sealed class RunEndOnlineTests
{
    private static readonly Vector2 Middle = new(270f, 480f);

    [Fact]
    public void ANewBestEndsOnTheHighScoreThenTheBoxThenTheRankingPageWhoseCountryBoardShowsItInItsRank()
    {
        using var server = new LoopbackScoreServer();
        using var online = new OnlineGame(server);
        online.Neighbour("dev-ann", "Ann", 5000);
        online.Neighbour("dev-bob", "Bob", 300);
        var main = online.Main;
        // A player past the first-launch gift, whose box would come before the pages.
        Modules.bonusFirst = 1;
        main.StartRunWithoutGuide();
        main.Hero!.RunFunctionItem(TypeItems.mysteryBox, 0f, false);
        var saveMe = Modules.mesSaveMeBox!;
        Assert.True(main.Game.Until(() => saveMe.ActiveSelf, 60f), "the run never ended in a crash");

        // A long run: its score beats the saved best of 100, and it collected 150 coins.
        Modules.scorePlayer = 1234f;
        Modules.coinPlayer = 150;
        // The score is set by hand, so the run's record does not reach it and the server would not believe it; the
        // posts go without a record (as for a best whose record was taken already) and the score is ranked unverified.
        Modules.recordPostedScore = 1234;
        main.TapOn(Modules.GetChildGameObject(saveMe, "Outside")!);
        Assert.True(main.Game.Until(() => Modules.containHighScore!.ActiveSelf, 3f), "no high-score page");
        Assert.Equal("NEW HIGH SCORE", OnlineGame.Controller<PageHighScore>(Modules.containHighScore!).textTitleHighScore!.Text);

        main.Game.Tap(Middle);
        Assert.True(Modules.containOpenBox!.ActiveSelf, "the high-score page did not go on to the box page");
        main.Game.Tap(Middle);
        main.Game.Seconds(1.1f);
        main.Game.Tap(Middle);
        Assert.True(Modules.containAchievement!.ActiveSelf, "the box page did not go on to the ranking page");

        var ranking = OnlineGame.Ranking;
        Assert.True(ranking.panelLoadingC!.ActiveSelf || ranking.panelTopCountry != null);
        Assert.True(main.Game.UntilServer(() => ranking.panelTopCountry != null), "the country board never came");
        Assert.Equal(
            [("1", "Ann", "5000"), ("2", "No name", "1234"), ("3", "Bob", "300")],
            OnlineGame.Rows(ranking.panelTopCountry));
        Assert.False(ranking.panelLoadingC!.ActiveSelf);
        Assert.Equal("2", ranking.fbIndex!.Text);

        // The server knows the player as "Null", never as the page's "No name"; no picture download was tried for "Null".
        Assert.Contains(server.World(), row => row is { Name: "Null", Score: 1234 });
        Assert.False(main.Game.Log.Contains("'Null'"), "a picture download was started for \"Null\"");

        // The double-coins offer: a break watched to its end pays the run's 150 coins once more, and only once.
        Assert.True(ranking.DoubleCoinOffered);
        var coins = Modules.totalCoin;
        main.TapOn("ButtonDoubleCoin");
        main.Game.Seconds(6f);
        Assert.Equal(coins + 150, Modules.totalCoin);
        Assert.Equal((coins + 150).ToString(System.Globalization.CultureInfo.InvariantCulture), SaveLoadData.LoadData("SaveCoin", true));
        Assert.False(ranking.DoubleCoinOffered);
        ranking.CallReward(true);
        Assert.Equal(coins + 150, Modules.totalCoin);
    }

    [Fact]
    public void APlayerAboveTheBestBecomesTheRivalOfTheNextRunAndThePlayerIsNeverHisOwnRival()
    {
        using var server = new LoopbackScoreServer();
        using var online = new OnlineGame(server, savedBest: 1000);
        online.Neighbour("dev-zara", "Zara", 1500);
        online.Neighbour("dev-low", "Low", 200);
        online.Neighbour("dev-same", "Same", 1000);

        // Back to the menu: the feed posts the best of 1000, then reads the country list.
        var feed = Modules.loadListEnemy!;
        feed.CallStart();
        Assert.True(online.Game.UntilServer(() => feed.ListsBuilt == 1), "the rivals never came");
        online.Game.Seconds(3f);

        Assert.Equal(1, feed.ListsBuilt);
        Assert.True(feed.statusPost);
        Assert.Equal(["Zara", "Same"], Modules.fbNameEnemy);
        Assert.Equal([1500f, 1000f], Modules.fbHighScore);

        online.Main.StartRunWithoutGuide();
        online.Game.Seconds(1.5f);
        var marker = Modules.panelHighScoreNow!;
        Assert.True(marker.ActiveSelf, "no rival marker in the run");
        Assert.Equal(1000f, Modules.totalScoreNow);
    }
}
