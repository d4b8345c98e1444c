/*
 * Checks the limit on how fast a player's best score may grow. The growth allowed is PerSecond
 * times the seconds since the earlier accepted post, while FirstPostCap bounds both a first post
 * and the growth after a long absence. The tests move server.Clock themselves, which lets them
 * post one point above the limit and then exactly at it. Three tests use the small numbers of
 * SmallCap, the last one the default options.
 */
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.ScoreServer.Settings;
using Zelvorine.ScoreServer.Tests.Support;

namespace Zelvorine.ScoreServer.Tests.Server;

public sealed class ScoreGrowthTests
{
    /// <summary>
    /// Small numbers keep the sums easy: 100 seconds allow 100 * 10 = 1,000 points on top of the
    /// best score.
    /// </summary>
    private static void SmallCap(ScoreServerOptions options) =>
        options.ScoreGrowth = new ScoreGrowthOptions { PerSecond = 10, FirstPostCap = 5_000 };

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task A_best_score_that_grew_faster_than_a_run_allows_is_refused_and_nothing_of_the_post_is_kept(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store, SmallCap);

        // One point over the cap for a first post. As nothing of it is kept, the 5,000 that
        // follows is judged as a first post too.
        var tooHighFirst = await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 5_001, win: 3));
        var first = await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 5_000));
        server.Clock.Advance(TimeSpan.FromSeconds(100));
        // The limit is now 5,000 + 100 * 10 = 6,000, so 6,001 is one too many. The changed name
        // shows that a refused post does not rename the player either.
        var tooFast = await server.PostScoreAsync(Players.Post("dev-ann", "Cheat", 6_001, win: 3));

        Assert.False(ScoreReplies.IsPostConfirmed(tooHighFirst.Text));
        Assert.Equal("Done", first.Text);
        Assert.Equal((422, "Refused"), (tooFast.Status, tooFast.Text));
        var row = Assert.Single(await server.WorldAsync());
        Assert.Equal(("Ann", 5_000), (row.Name, row.Score));
        Assert.Empty(await server.MultiplayerAsync());
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task The_allowed_growth_widens_with_the_time_since_the_last_accepted_post(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store, SmallCap);
        await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 5_000));

        server.Clock.Advance(TimeSpan.FromSeconds(10));
        // Ten seconds allow 5,000 + 100 = 5,100. The refused post goes first, to show that it does
        // not use up the time the next one needs.
        var refused = await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 5_101));
        var accepted = await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 5_100));
        // A lower score is no growth, so it is accepted although no time has passed; the best
        // score stays at 5,100.
        var lower = await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 10));

        Assert.Equal(["Refused", "Done", "Done"], new[] { refused.Text, accepted.Text, lower.Text });
        Assert.Equal(5_100, Assert.Single(await server.WorldAsync()).Score);
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task Posts_in_quick_succession_gain_only_what_the_time_between_them_allows(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store, SmallCap);
        await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 5_000));

        var burst = new List<string>();
        // The clock stands still during the burst, so the growth allowed is 0 and even one point
        // more is refused.
        for (var i = 1; i <= 5; i++)
        {
            burst.Add((await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 5_000 + i))).Text);
        }

        server.Clock.Advance(TimeSpan.FromSeconds(1));
        var oneSecond = await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 5_010));

        Assert.All(burst, text => Assert.Equal("Refused", text));
        Assert.Equal("Done", oneSecond.Text);
        Assert.Equal(5_010, Assert.Single(await server.WorldAsync()).Score);
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task A_first_post_and_the_growth_over_any_absence_are_capped_at_what_one_run_earns(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store);
        // Taken from the defaults, which the server uses here as well, so the test follows the cap
        // if it is changed.
        var cap = new ScoreGrowthOptions().FirstPostCap;

        var fresh = await server.PostScoreAsync(Players.Post("dev-eve", "Eve", 2_000_000));
        var first = await server.PostScoreAsync(Players.Post("dev-ann", "Ann", cap));
        server.Clock.Advance(TimeSpan.FromDays(30));
        // Thirty days still allow only one cap of growth: from cap, 2 * cap passes and one point
        // more does not.
        var tooMuch = await server.PostScoreAsync(Players.Post("dev-ann", "Ann", (2 * cap) + 1));
        var oneRun = await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 2 * cap));

        // Guards the fixed 2,000,000 above, which is refused as a first post only while the cap
        // lies below it.
        Assert.True(cap < 2_000_000, $"one run earns at most {cap}");
        Assert.Equal(["Refused", "Done", "Refused", "Done"], new[] { fresh.Text, first.Text, tooMuch.Text, oneRun.Text });
    }
}
