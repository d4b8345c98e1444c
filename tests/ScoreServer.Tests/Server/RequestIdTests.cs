using Zelvorine.Game.Online;
using Zelvorine.ScoreServer.Tests.Support;
using Zelvorine.Game.Online.ScoreProtocol;

namespace Zelvorine.ScoreServer.Tests.Server;

/// <summary>A post named by the client is counted once however often it arrives; unnamed posts count as before.</summary>
public sealed class RequestIdTests
{
    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task A_repeated_request_id_is_answered_Done_without_adding_its_races_again(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store);
        var named = Players.Post("dev-ann", "Ann", 500, win: 2) with { RequestId = "3f0c2a9e1b7d4c66a1e2f3b4c5d6e7f8" };

        var first = await server.PostScoreAsync(named);
        var again = await server.PostScoreAsync(named);
        // Even at once: the repeats wait for the first and answer as it did.
        var together = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => server.PostScoreAsync(named with { RequestId = "second-post" })));

        Assert.Equal(["Done", "Done"], new[] { first.Text, again.Text });
        Assert.All(together, reply => Assert.Equal("Done", reply.Text));
        Assert.Equal(4, Assert.Single(await server.MultiplayerAsync()).Score);
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task Posts_without_a_request_id_from_an_older_client_each_count(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store);

        await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 500, win: 1));
        await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 500, win: 1));

        Assert.Equal(2, Assert.Single(await server.MultiplayerAsync()).Score);
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task One_request_id_names_a_post_of_one_device_only(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store);

        await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 500, win: 1) with { RequestId = "same" });
        await server.PostScoreAsync(Players.Post("dev-bob", "Bob", 400, win: 1) with { RequestId = "same" });

        Assert.Equal(2, (await server.MultiplayerAsync()).Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("has space")]
    [InlineData("semi;colon")]
    [InlineData("\u00fcn\u00efcode")]
    [InlineData("0123456789012345678901234567890123456789012345678901234567890123456789")]
    public async Task A_malformed_request_id_is_refused_and_stores_nothing(string requestId)
    {
        await using var server = await TestServer.StartAsync(StoreKind.Sqlite);

        var reply = await server.SendAsync(
            ScoreServerScripts.PostScore,
            ("table", "useZelvorine"), ("idUser", "dev-cid"), ("name", "Cid"), ("avatar", "Null"), ("score", "10"), ("country", "FR"),
            ("win", "1"), ("lose", "0"), ("fail", "0"), (ScoreServerScripts.RequestIdField, requestId));

        Assert.Equal(400, reply.Status);
        Assert.Empty(await server.WorldAsync());
    }
}
