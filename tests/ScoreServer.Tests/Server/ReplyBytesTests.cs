/*
 * Checks the status and the exact bytes of the score server's replies for each store kind, once
 * with data and once without. Each test writes the offers file into the data directory before it
 * starts the server, then sends requests built by ScoreRequests and hands the replies to
 * AssertBytes. The comparison is on raw UTF-8, so a changed separator, a trailing line feed or a
 * byte order mark fails it.
 */
using System.Text;
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.ScoreServer.Tests.Support;

namespace Zelvorine.ScoreServer.Tests.Server;

public sealed class ReplyBytesTests
{
    private const string Picture = Players.PictureOf123;

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task Every_script_answers_exactly_the_bytes_the_client_parses(StoreKind store)
    {
        // Declared before the server, so that it is disposed after it and the server never runs on
        // storage that is gone.
        await using var storage = await TestStorage.CreateAsync(store);
        OffersFile.Write(storage.DataDirectory, OffersFile.OneOfEach);
        await using var server = await TestServer.StartAsync(storage, null, null);
        var at = server.BaseAddress;

        var post = await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 500, "FR", avatar: Picture));
        await server.PostScoreAsync(Players.Post("dev-bob", "Bob", 300, "DE"));
        await server.CreditAsync("dev-ann", "Ann", wins: 2);
        await server.CreditAsync("dev-bob", "Bob", losses: 1);

        AssertBytes("Done", post);
        Assert.Equal("text/plain; charset=utf-8", post.ContentType);
        AssertBytes($"Ann;{Picture};500\nBob;Null;300", await server.SendAsync(ScoreRequests.GetScore(at)));
        AssertBytes($"Ann;{Picture};500", await server.SendAsync(ScoreRequests.GetScoreCountry(at, "FR")));
        // The last field here is the wins, not the score. Bob has none, but his one loss is enough
        // to list him with 0.
        AssertBytes($"Ann;{Picture};2\nBob;Null;0", await server.SendAsync(ScoreRequests.GetDataMultiplayer(at)));
        AssertBytes("M01;2026-03-14;0;5;0;250", await server.SendAsync(ScoreRequests.GetMissions(at)));
        AssertBytes("C01;2026-03-14;TAXI;1;5,10", await server.SendAsync(ScoreRequests.GetChallenge(at)));
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task Lists_without_data_answer_null(StoreKind store)
    {
        await using var storage = await TestStorage.CreateAsync(store);
        OffersFile.Write(storage.DataDirectory, """{ "missions": [], "challenges": [] }""");
        await using var server = await TestServer.StartAsync(storage, null, null);
        var at = server.BaseAddress;

        AssertBytes("null", await server.SendAsync(ScoreRequests.GetScore(at)));
        AssertBytes("null", await server.SendAsync(ScoreRequests.GetScoreCountry(at, "FR")));
        // An empty country gets the same answer as one without players: null with status 200, not
        // an error.
        AssertBytes("null", await server.SendAsync(ScoreRequests.GetScoreCountry(at, "")));
        AssertBytes("null", await server.SendAsync(ScoreRequests.GetDataMultiplayer(at)));
        AssertBytes("null", await server.SendAsync(ScoreRequests.GetMissions(at)));
        AssertBytes("null", await server.SendAsync(ScoreRequests.GetChallenge(at)));
    }

    private static void AssertBytes(string expected, ServerReply reply)
    {
        Assert.Equal(200, reply.Status);
        Assert.Equal(Encoding.UTF8.GetBytes(expected), reply.Body);
    }
}
