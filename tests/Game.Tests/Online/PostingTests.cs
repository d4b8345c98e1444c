using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.Online;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Tests.Online;

/// <summary>Score posts as the game sends them: one at a time, repeated until confirmed, races counted once.</summary>
public sealed class PostingTests
{
    [Fact]
    public void WithTheServerDownTheRankingPageShowsLoadingWithoutAnErrorAndThePostLandsOnceTheServerIsBack()
    {
        using var server = new LoopbackScoreServer(start: false);
        using var online = new OnlineGame(server, savedBest: 777);
        online.Main.TapOn("ButtonRanking");
        Assert.True(Modules.containAchievement!.ActiveSelf, "the ranking button did not open the ranking page");
        var ranking = OnlineGame.Ranking;
        var outbox = Modules.scorePostOutbox!;
        Assert.True(online.Game.UntilServer(() => outbox.Attempts >= 2), "the failed post was not sent again");

        Assert.True(ranking.panelLoadingC!.ActiveSelf);
        Assert.True(ranking.panelLoadingD!.ActiveSelf);
        Assert.Null(ranking.panelTopCountry);
        Assert.False(ranking.statusPost);
        // The menu's result block shows the balance and the best, with no double-coins offer.
        Assert.Equal("777", ranking.fbScore!.Text);
        Assert.False(ranking.DoubleCoinOffered);

        server.Start();
        Assert.True(online.Game.UntilServer(() => ranking.panelTopCountry != null, 60), "the post never landed after the server came back");
        Assert.True(ranking.statusPost);
        Assert.Equal([("1", "No name", "777")], OnlineGame.Rows(ranking.panelTopCountry));
        Assert.Equal(777, Assert.Single(server.World()).Score);
    }

    [Fact]
    public void ARaceFinishedWhileAPostIsOnItsWayIsKeptForTheNextPostAndOnlyOnePostIsInFlight()
    {
        using var server = new LoopbackScoreServer();
        using var online = new OnlineGame(server, savedBest: 500);
        var outbox = Modules.scorePostOutbox!;
        Assert.True(online.Game.UntilServer(() => !outbox.IsPosting), "the menu's post never ended");

        Modules.winNow = 2;
        Modules.loseNow = 1;
        var first = outbox.Post();
        // A race ends while the post is on its way, and a page asks for a post of its own.
        Modules.winNow += 1;
        var second = outbox.Post();
        Assert.True(outbox.IsPosting);
        Assert.True(online.Game.UntilServer(() => first.Confirmed), "the first post was never confirmed");
        Assert.False(second.Confirmed, "a wish made during a post was answered by that older post");
        Assert.Equal((1, 0), (Modules.winNow, Modules.loseNow));

        Assert.True(online.Game.UntilServer(() => second.Confirmed), "the second post was never confirmed");
        Assert.Equal((0, 0, 0), (Modules.winNow, Modules.loseNow, Modules.failNow));
        // The server took both posts, but races reach its board only from the relay's own reports.
        Assert.Empty(server.Multiplayer());
    }
}
