/*
 * Checks the order, the content and the length of the world, country and multiplayer lists as a
 * client receives them. Each test fills a fresh server with score posts and race credits, then
 * reads the lists back. WorldAsync, CountryAsync and MultiplayerAsync give rows to compare;
 * SendAsync is used where the limit or the raw text of the reply matters. The last test turns to
 * the list cache and checks that writes show through it.
 */
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.ScoreServer.Tests.Support;

namespace Zelvorine.ScoreServer.Tests.Server;

public sealed class TopListTests
{
    /// <summary>
    /// Stores.Cross puts the store kind in front of each row, to match the parameters of the test.
    /// The limit is text because it is sent as a form field. With a maximum of 4, "3" stays as it
    /// is, "0" is raised to 1 and "999999999" is lowered to 4.
    /// </summary>
    public static IEnumerable<object[]> Limits => Stores.Cross(
    [
        ["3", new[] { "F", "E", "D" }],
        ["0", new[] { "F" }],
        ["4", new[] { "F", "E", "D", "C" }],
        ["999999999", new[] { "F", "E", "D", "C" }],
    ]);

    [StoreTheory]
    [MemberData(nameof(Limits))]
    public async Task Lists_come_best_first_with_the_limit_clamped(StoreKind store, string limit, string[] names)
    {
        await using var server = await TestServer.StartAsync(store, options => options.MaxListLimit = 4);
        // Posted from worst to best, so the order of arrival cannot pass for the ranking. The wins
        // are a tenth of the score (A 1, F 6), so both lists must give the same names.
        foreach (var (name, score) in new[] { ("A", 10), ("B", 20), ("C", 30), ("D", 40), ("E", 50), ("F", 60) })
        {
            await server.PostScoreAsync(Players.Post("dev-" + name, name, score));
            await server.CreditAsync("dev-" + name, name, wins: score / 10);
        }

        foreach (var script in new[] { ScoreServerScripts.GetScore, ScoreServerScripts.GetDataMultiplayer })
        {
            var reply = await server.SendAsync(script, ("table", "useZelvorine"), ("limit", limit));
            Assert.Equal(names, ScoreReplies.ParseTopList(reply.Text).Select(row => row.Name));
        }
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task A_smaller_limit_cuts_whole_rows_after_names_of_several_bytes(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store);
        await server.PostScoreAsync(Players.Post("dev-vi", "Không tên 名前", 900));
        await server.PostScoreAsync(Players.Post("dev-bob", "Bob", 300));

        var two = await server.SendAsync(ScoreServerScripts.GetScore, ("table", "useZelvorine"), ("limit", "2"));
        // Asked after the longer list, so the answer may be cut from the one already held. These
        // letters take two or three bytes each in UTF-8, so a cut counted in characters would end
        // inside the first row.
        var one = await server.SendAsync(ScoreServerScripts.GetScore, ("table", "useZelvorine"), ("limit", "1"));

        Assert.Equal("Không tên 名前;Null;900\nBob;Null;300", two.Text);
        // Compared as bytes, which also shows that no line feed is left after the last row.
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes("Không tên 名前;Null;900"), one.Body);
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task Equal_scores_rank_whoever_reached_them_first_higher(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store);

        await server.PostScoreAsync(Players.Post("dev-zed", "Zed", 700));
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        await server.PostScoreAsync(Players.Post("dev-amy", "Amy", 700));
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        // Zed only equals his best here. If that renewed the time at which he reached it, Amy
        // would move ahead of him.
        await server.PostScoreAsync(Players.Post("dev-zed", "Zed", 700));

        Assert.Equal(["Zed", "Amy"], (await server.WorldAsync()).Select(row => row.Name));
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task A_country_list_holds_only_that_countrys_players(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store);
        await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 500, "FR"));
        await server.PostScoreAsync(Players.Post("dev-bob", "Bob", 900, "DE"));
        await server.PostScoreAsync(Players.Post("dev-cid", "Cid", 100, "FR"));
        // Dan's country is the text Null. He belongs in the world list, but no country list can be
        // had under that name, as the request below shows.
        await server.PostScoreAsync(Players.Post("dev-dan", "Dan", 800, "Null"));

        Assert.Equal(["Ann", "Cid"], (await server.CountryAsync("FR")).Select(row => row.Name));
        Assert.Equal(["Bob"], (await server.CountryAsync("DE")).Select(row => row.Name));
        Assert.Empty(await server.CountryAsync("IT"));
        Assert.Equal("null", (await server.SendAsync(ScoreRequests.GetScoreCountry(server.BaseAddress, "Null"))).Text);
        Assert.Equal(["Bob", "Dan", "Ann", "Cid"], (await server.WorldAsync()).Select(row => row.Name));
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task The_multiplayer_list_ranks_by_wins_then_fewest_losses_and_leaves_out_players_without_races(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store);
        await server.CreditAsync("dev-ann", "Ann", wins: 3, losses: 5);
        // Ann and Bob both have 3 wins; Bob goes ahead with 1 loss against 5.
        await server.CreditAsync("dev-bob", "Bob", wins: 3, losses: 1);
        await server.CreditAsync("dev-cid", "Cid", wins: 5);
        await server.PostScoreAsync(Players.Post("dev-dan", "Dan", 900));
        // One abandoned race and no win is enough for the list, so Eve stands there with 0, while
        // Dan, who has only a score, is left out.
        await server.CreditAsync("dev-eve", "Eve", fails: 1);

        var rows = await server.MultiplayerAsync();

        Assert.Equal([("Cid", 5), ("Bob", 3), ("Ann", 3), ("Eve", 0)], rows.Select(row => (row.Name, row.Score)));
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task A_list_served_from_memory_shows_a_new_post_at_once(StoreKind store)
    {
        // An hour is far longer than the test runs, so a list that is right at the end was renewed
        // by a write and not by its age.
        await using var server = await TestServer.StartAsync(store, options => options.ListCacheSeconds = 3600);
        await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 500, "FR"));
        await server.CreditAsync("dev-ann", "Ann", wins: 1);
        // These three reads put the lists in memory. Without them the later reads would go to the
        // store and say nothing about the cache.
        await server.WorldAsync();
        await server.CountryAsync("FR");
        await server.MultiplayerAsync();

        await server.PostScoreAsync(Players.Post("dev-bob", "Bob", 900, "FR"));
        await server.CreditAsync("dev-bob", "Bob", wins: 2);
        // Only the name changes, the score stays at 500. The post must still renew each of the
        // three lists, even the multiplayer one, whose ranking it does not touch.
        await server.PostScoreAsync(Players.Post("dev-ann", "Annie", 500, "FR"));

        Assert.Equal(["Bob", "Annie"], (await server.WorldAsync()).Select(row => row.Name));
        Assert.Equal(["Bob", "Annie"], (await server.CountryAsync("FR")).Select(row => row.Name));
        Assert.Equal(["Bob", "Annie"], (await server.MultiplayerAsync()).Select(row => row.Name));
    }
}
