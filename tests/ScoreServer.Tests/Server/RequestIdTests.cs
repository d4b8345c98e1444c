/*
 * Posts scores under request ids and compares the replies with what the store kept. The first
 * three tests run on each store kind and set RequestId on a copy of the post that Players.Post
 * builds; the last runs on SQLite and writes the form fields out itself, so that it can send
 * malformed ids. Each test also reads a list back, so a right reply with wrong data behind it
 * still fails.
 */
using Zelvorine.Game.Online;
using Zelvorine.ScoreServer.Tests.Support;
using Zelvorine.Game.Online.ScoreProtocol;

namespace Zelvorine.ScoreServer.Tests.Server;

/// <summary>A post named by the client is applied once however often it arrives, and answered each time as it was the first.</summary>
public sealed class RequestIdTests
{
    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task A_repeated_request_id_is_answered_as_the_first_was(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store);
        var named = Players.Post("dev-ann", "Ann", 500, win: 2) with { RequestId = "3f0c2a9e1b7d4c66a1e2f3b4c5d6e7f8" };

        var first = await server.PostScoreAsync(named);
        var again = await server.PostScoreAsync(named);
        // Even at once: the repeats wait for the first and answer as it did.
        var together = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => server.PostScoreAsync(named with { RequestId = "second-post" })));

        Assert.Equal(["Done", "Done"], new[] { first.Text, again.Text });
        Assert.All(together, reply => Assert.Equal("Done", reply.Text));
        // Both ids carried the same 500 points from one device, so ten posts leave one row.
        Assert.Equal(500, Assert.Single(await server.WorldAsync()).Score);
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task Race_counters_a_client_posts_count_for_nothing_named_or_not(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store);

        var unnamed = await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 500, win: 1000, lose: 0, fail: 0));
        var named = await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 500, win: 7, lose: 3, fail: 2) with { RequestId = "claims" });

        // Accepted as score posts; the races come from the relay's reports alone.
        Assert.Equal(["Done", "Done"], new[] { unnamed.Text, named.Text });
        Assert.Empty(await server.MultiplayerAsync());
        // The player's row exists, yet its counters are all zero: neither the claimed 1000 wins
        // nor the 7, 3 and 2 of the named post were added.
        Assert.Equal(["0;0;0"], await server.Storage.QueryTextAsync("SELECT wins || ';' || losses || ';' || fails FROM players"));
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task One_request_id_names_a_post_of_one_device_only(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store);

        await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 500, win: 1) with { RequestId = "same" });
        // The id must be looked up together with the device. If it were looked up alone, Bob's
        // post would pass for a repeat of Ann's and he would be missing from the list.
        await server.PostScoreAsync(Players.Post("dev-bob", "Bob", 400, win: 1) with { RequestId = "same" });

        Assert.Equal(["Ann", "Bob"], (await server.WorldAsync()).Select(row => row.Name));
    }

    /// <summary>
    /// The cases are an empty id, a space, a semicolon, letters outside ASCII and an id that is too
    /// long.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("has space")]
    [InlineData("semi;colon")]
    [InlineData("\u00fcn\u00efcode")]
    [InlineData("0123456789012345678901234567890123456789012345678901234567890123456789")]
    public async Task A_malformed_request_id_is_refused_and_stores_nothing(string requestId)
    {
        await using var server = await TestServer.StartAsync(StoreKind.Sqlite);

        // Only the id differs between the cases, so the 400 can be laid to it and not to another
        // field.
        var reply = await server.SendAsync(
            ScoreServerScripts.PostScore,
            ("table", "useZelvorine"), ("idUser", "dev-cid"), ("name", "Cid"), ("avatar", "Null"), ("score", "10"), ("country", "FR"),
            ("win", "1"), ("lose", "0"), ("fail", "0"), (ScoreServerScripts.RequestIdField, requestId));

        Assert.Equal(400, reply.Status);
        Assert.Empty(await server.WorldAsync());
    }
}
