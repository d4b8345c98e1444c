/*
 * Checks the three request budgets of the score server: posts per player and minute, requests per
 * address and minute, and new players per address and hour. Each test lowers one budget to 2 or 3,
 * uses it up, and expects status 429 with the text Busy from then on. Time passes only through the
 * server's test clock, which is moved just beyond the window before checking that requests are
 * accepted again. The world list then shows that refused posts left no trace.
 */
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.ScoreServer.Tests.Support;

namespace Zelvorine.ScoreServer.Tests.Server;

public sealed class RateLimitTests
{
    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task Posts_beyond_a_players_budget_get_429_until_the_minute_is_over(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store, options => options.RateLimits.PostsPerIdentifierPerMinute = 2);

        // The same post sent twice is confirmed twice, and both use up the budget of 2.
        var first = await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 100));
        var second = await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 100));
        // Annie differs from the stored name on purpose: had the refused post been written, the
        // list would show the new name.
        var third = await server.PostScoreAsync(Players.Post("dev-ann", "Annie", 100));
        // Bob posts from the same address right after the refusal, so the budget must belong to
        // the player identifier and not to the sender.
        var otherPlayer = await server.PostScoreAsync(Players.Post("dev-bob", "Bob", 50));
        // ToList takes the names now, before the later post changes the board.
        var afterRefusal = (await server.WorldAsync()).Select(row => row.Name).ToList();
        // 61 seconds lie just past the one-minute window, so the test does not depend on how its
        // exact edge is treated.
        server.Clock.Advance(TimeSpan.FromSeconds(61));
        var nextMinute = await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 300));

        Assert.Equal(["Done", "Done"], new[] { first.Text, second.Text });
        Assert.Equal((429, "Busy"), (third.Status, third.Text));
        Assert.Equal("Done", otherPlayer.Text);
        Assert.Equal("Done", nextMinute.Text);
        // The refused post changed nothing; the next minute's did.
        Assert.Equal(["Ann", "Bob"], afterRefusal);
        Assert.Equal(300, (await server.WorldAsync()).Single(row => row.Name == "Ann").Score);
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task Requests_beyond_an_addresss_budget_get_429_on_every_script(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store, options => options.RateLimits.PerAddressPerMinute = 3);
        var at = server.BaseAddress;

        // A post, a list and an offer request use up the budget of 3 together, which shows that
        // the scripts share one count per address.
        var withinBudget = new[]
        {
            await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 100)),
            await server.SendAsync(ScoreRequests.GetScore(at)),
            await server.SendAsync(ScoreRequests.GetMissions(at)),
        };
        // Two of these scripts have not been called before and are refused all the same. Bob's 900
        // would lead the list if his post had been stored.
        var overBudget = new[]
        {
            await server.PostScoreAsync(Players.Post("dev-bob", "Bob", 900)),
            await server.SendAsync(ScoreRequests.GetScoreCountry(at, "FR")),
            await server.SendAsync(ScoreRequests.GetChallenge(at)),
        };
        server.Clock.Advance(TimeSpan.FromSeconds(61));
        // The list is read after the clock has moved on, so this read cannot fall under the
        // used-up budget.
        var world = await server.WorldAsync();

        Assert.All(withinBudget, reply => Assert.Equal(200, reply.Status));
        Assert.All(overBudget, reply => Assert.Equal((429, "Busy"), (reply.Status, reply.Text)));
        Assert.Equal(["Ann"], world.Select(row => row.Name));
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task One_address_makes_only_a_few_new_players_an_hour_while_known_players_post_on(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store, options => options.RateLimits.NewPlayersPerAddressPerHour = 3);

        var fresh = new List<ServerReply>();
        for (var i = 0; i < 5; i++)
        {
            // Sock0 to Sock2 use up the budget of 3 new players; Sock3 and Sock4 must be refused.
            fresh.Add(await server.PostScoreAsync(Players.Post("dev-sock" + i, "Sock" + i, 1_000)));
        }

        // Sock0 is already stored, so this post creates nobody and passes although the address has
        // no new players left this hour.
        var known = await server.PostScoreAsync(Players.Post("dev-sock0", "Sock0", 900));
        server.Clock.Advance(TimeSpan.FromMinutes(61));
        var nextHour = await server.PostScoreAsync(Players.Post("dev-sock9", "Sock9", 1_000));

        Assert.Equal(["Done", "Done", "Done"], fresh.Take(3).Select(reply => reply.Text));
        Assert.All(fresh.Skip(3), reply => Assert.Equal((429, "Busy"), (reply.Status, reply.Text)));
        Assert.Equal("Done", known.Text);
        Assert.Equal("Done", nextHour.Text);
        // Sock0, Sock1, Sock2 and, after the hour, Sock9 make four; the two refused players are
        // missing.
        Assert.Equal(4, (await server.WorldAsync()).Count);
        Assert.Contains(server.Log.Lines, line => line.Contains("new players", StringComparison.Ordinal));
    }
}
