/*
 * Checks that race results reported by a relay are credited to players once and only when the
 * report is valid. Reports are signed with the key shared by test server and relay, and a race is
 * identified by relay name and race number together. The tests send reports through
 * ReportRaceAsync, or build the request by hand where the signature has to be missing or stale,
 * and then read the multiplayer list to see what was credited.
 */
using System.Text;
using Zelvorine.ScoreServer.Races;
using Zelvorine.ScoreServer.Tests.Support;

namespace Zelvorine.ScoreServer.Tests.Server;

/// <summary>The relay's race reports: credited once each when signed with the shared key, refused otherwise.</summary>
public sealed class RaceResultTests
{
    /// <summary>
    /// Identifier, name and result of each racer, in the order in which the report numbers them:
    /// Ann is 0 and Bob is 1, which SendTampered relies on.
    /// </summary>
    private static readonly (string, string, string)[] AnnBeatsBob = [("dev-ann", "Ann", RaceResultForm.Win), ("dev-bob", "Bob", RaceResultForm.Lose)];

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task A_race_reported_again_is_credited_once(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store);

        var replies = new List<string>();
        // The repeats are answered Done like the first report, so a relay that missed the reply
        // can send it again without harm.
        for (var i = 0; i < 3; i++)
        {
            replies.Add((await server.ReportRaceAsync("relay-a", 1, AnnBeatsBob)).Text);
        }

        // The same race number from another run of the relay is another race.
        replies.Add((await server.ReportRaceAsync("relay-b", 1, AnnBeatsBob)).Text);

        Assert.All(replies, reply => Assert.Equal("Done", reply));
        // Three reports of race 1 from relay-a count as one win and relay-b adds the second, so
        // Ann has 2, not 4. Bob is listed although he has won nothing.
        Assert.Equal([("Ann", 2), ("Bob", 0)], (await server.MultiplayerAsync()).Select(row => (row.Name, row.Score)));
        Assert.Equal(["2;0;0", "0;2;0"], await server.Storage.QueryTextAsync("SELECT wins || ';' || losses || ';' || fails FROM players ORDER BY wins DESC"));
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task A_racer_keeps_the_name_of_his_posts_and_his_best_score(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store);
        // The post uses the name Annie while the race report says Ann, so the assertions can tell
        // which of the two was kept.
        await server.PostScoreAsync(Players.Post("dev-ann", "Annie", 700));

        await server.ReportRaceAsync("relay-a", 1, AnnBeatsBob);

        Assert.Equal(["Annie", "Bob"], (await server.MultiplayerAsync()).Select(row => row.Name));
        // Assert.Single also shows that Bob, who has raced but never posted a score, does not
        // enter the world list.
        Assert.Equal(700, Assert.Single(await server.WorldAsync()).Score);
    }

    /// <summary>
    /// These texts select the arm of the switch in the test below, so each must match its arm word
    /// for word.
    /// </summary>
    public static TheoryData<string> Forgeries =>
    [
        "no signature",
        "signed with another key",
        "body changed after signing",
        "relay name with a space",
        "race number zero",
        "result that is not win, lose or fail",
        "one player twice",
        "player Null",
        "no player",
    ];

    [Theory]
    [MemberData(nameof(Forgeries))]
    public async Task A_forged_or_malformed_report_is_refused_and_credits_nothing(string forgery)
    {
        await using var server = await TestServer.StartAsync(StoreKind.Sqlite);
        var body = RaceResultForm.Body("relay-a", 1, AnnBeatsBob);

        // No player is handled by the default arm. A new entry in Forgeries without an arm of its
        // own would land there too and test an empty report instead of what it names.
        var reply = forgery switch
        {
            "no signature" => await server.SendRawAsync(server.BaseAddress + RaceResultForm.Script, new ByteArrayContent(body)),
            "signed with another key" => await server.ReportRaceAsync("relay-a", 1, AnnBeatsBob, key: "guessed"),
            "body changed after signing" => await SendTampered(server, body),
            "relay name with a space" => await server.ReportRaceAsync("relay a", 1, AnnBeatsBob),
            "race number zero" => await server.ReportRaceAsync("relay-a", 0, AnnBeatsBob),
            "result that is not win, lose or fail" => await server.ReportRaceAsync("relay-a", 1, [("dev-ann", "Ann", "draw")]),
            "one player twice" => await server.ReportRaceAsync("relay-a", 1, [("dev-ann", "Ann", RaceResultForm.Win), ("dev-ann", "Ann", RaceResultForm.Lose)]),
            "player Null" => await server.ReportRaceAsync("relay-a", 1, [("Null", "Ann", RaceResultForm.Win)]),
            _ => await server.ReportRaceAsync("relay-a", 1, []),
        };

        Assert.NotEqual("Done", reply.Text);
        Assert.Empty(await server.MultiplayerAsync());
        // The status is not checked, as the reasons differ; the log line has to appear for all of
        // them.
        Assert.Contains(server.Log.Lines, line => line.Contains("Race result refused", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_server_without_a_race_result_key_credits_no_race()
    {
        await using var server = await TestServer.StartAsync(StoreKind.Sqlite, options => options.RaceResultKey = "");

        var reply = await server.ReportRaceAsync("relay-a", 1, AnnBeatsBob, key: "");

        // A missing key switches crediting off: the report is refused with 403 and neither racer
        // appears in the list.
        Assert.Equal(403, reply.Status);
        Assert.Empty(await server.MultiplayerAsync());
    }

    private static async Task<ServerReply> SendTampered(TestServer server, byte[] body)
    {
        // The signature is made over the untouched bytes and sent with the changed ones, so it is
        // well formed and made with the right key but belongs to another body.
        var signature = RaceResultForm.Sign(TestServer.RaceResultKey, body);
        // Turns Bob's loss into a win. The replaced text must occur in the body as RaceResultForm
        // writes it; otherwise nothing changes, the signature fits and the report is credited.
        var changed = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(body).Replace("result1=lose", "result1=win", StringComparison.Ordinal));
        using var content = new ByteArrayContent(changed);
        // The header values are set by hand, so that apart from the altered result the request
        // looks like a regular signed form.
        content.Headers.ContentType = new System.Net.Http.Headers.MediaTypeHeaderValue("application/x-www-form-urlencoded");
        content.Headers.Add(RaceResultForm.SignatureHeader, signature);
        return await server.SendRawAsync(server.BaseAddress + RaceResultForm.Script, content);
    }
}
