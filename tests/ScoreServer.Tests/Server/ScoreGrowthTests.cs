using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.ScoreServer.Tests.Support;

namespace Zelvorine.ScoreServer.Tests.Server;

public sealed class ScoreGrowthTests
{
    private static void SmallCap(ScoreServerOptions options) =>
        options.ScoreGrowth = new ScoreGrowthOptions { Allowance = 1_000, PerSecond = 10, FirstPostCap = 5_000 };

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task A_best_score_that_grew_faster_than_a_run_allows_is_refused_and_nothing_of_the_post_is_kept(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store, SmallCap);

        var tooHighFirst = await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 5_001, win: 3));
        var first = await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 5_000));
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
        var refused = await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 6_101));
        var accepted = await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 6_100));
        var lower = await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 10));

        Assert.Equal(["Refused", "Done", "Done"], new[] { refused.Text, accepted.Text, lower.Text });
        Assert.Equal(6_100, Assert.Single(await server.WorldAsync()).Score);
    }
}
