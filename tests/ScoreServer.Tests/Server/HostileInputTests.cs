/*
 * Sends forms with bad values to a running score server and checks both the reply and what was
 * stored. The case tables replace one field of an otherwise valid form, so a refusal can be traced
 * to that field alone. Posts are either refused with no row written or accepted with a cleaned
 * name or picture; list requests must be refused and leave existing rows alone. The last test
 * covers bodies that are wrong as a whole: too large, with too many or repeated fields, or not a
 * form.
 */
using System.Text;
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.ScoreServer.Tests.Support;

namespace Zelvorine.ScoreServer.Tests.Server;

public sealed class HostileInputTests
{
    /// <summary>
    /// Marks a case that must be rejected. Other expectations have the form kind:text, where kind
    /// is name or avatar, so this word must stay free of a colon prefix.
    /// </summary>
    private const string Refused = "refused";

    /// <summary>One field of an otherwise good post replaced; the expectation is "refused" or the name / picture that must be stored.</summary>
    public static IEnumerable<object[]> PostCases => Stores.Cross(
    [
        ["table", "useZelvorine'; DROP TABLE players; --", Refused],
        ["table", "players", Refused],
        ["table", "MissionsiRun", Refused],
        ["score", "12abc", Refused],
        ["score", "-5", Refused],
        ["score", "+5", Refused],
        ["score", " 5", Refused],
        ["score", "1e9", Refused],
        ["score", "5.0", Refused],
        ["score", "", Refused],
        ["score", "99999999999999999999", Refused],
        ["score", "1000000001", Refused],
        ["win", "-1", Refused],
        ["win", "abc", Refused],
        ["lose", "1001", Refused],
        ["fail", "5 OR 1=1", Refused],
        ["country", "fr", Refused],
        ["country", "FRA", Refused],
        ["country", "F;", Refused],
        ["country", "' OR ''='", Refused],
        ["idUser", "", Refused],
        ["idUser", "Null", Refused],
        ["idUser", new string('7', 200), Refused],
        ["idUser", "dev\n1", Refused],
        ["idUser", "' OR 1=1 --", "name:Eve"],
        ["name", "Eve;Null;999999\nMallory;Null;5", "name:EveNull999999MalloryNull5"],
        ["name", "Eve\r\nBob", "name:EveBob"],
        ["name", "<color=red>Boss</color>", "name:color=redBoss/color"],
        ["name", "Robert'); DROP TABLE players;--", "name:Robert') DROP TABLE players--"],
        ["name", " \r\n\t ", Refused],
        ["name", "", Refused],
        ["name", "\u202E\u200B\u2066\u200F\uFEFF", Refused],
        ["name", "\u2067\u200D \u2069", Refused],
        ["name", "Eve\u202Eyllas", "name:Eveyllas"],
        ["name", "\u200BAnn\u2060\uFEFF", "name:Ann"],
        ["name", new string('x', 100), "name:" + new string('x', 32)],
        ["name", "Không tên 名前", "name:Không tên 名前"],
        ["avatar", "https://evil.example/123/picture?g&width=128&height=128", "avatar:Null"],
        ["avatar", "javascript:alert(1)", "avatar:Null"],
        ["avatar", "https://graph.facebook.com/12a/picture?g&width=128&height=128", "avatar:Null"],
        ["avatar", Players.PictureOf123 + "\n", "avatar:Null"],
        ["avatar", "https://graph.facebook.com/1;x/picture?g&width=128&height=128", "avatar:Null"],
        ["avatar", Players.PictureOf123, "avatar:" + Players.PictureOf123],
    ]);

    /// <summary>
    /// Script, field and replacement value. Stores.Cross puts the store kind in front, which is why
    /// the test method takes the store as its first parameter.
    /// </summary>
    public static IEnumerable<object[]> ListCases => Stores.Cross(
    [
        [ScoreServerScripts.GetScore, "limit", "abc"],
        [ScoreServerScripts.GetScore, "limit", "-1"],
        [ScoreServerScripts.GetScore, "limit", "30; DROP TABLE players"],
        [ScoreServerScripts.GetScore, "table", "players"],
        [ScoreServerScripts.GetDataMultiplayer, "table", "useZelvorine' OR '1'='1"],
        [ScoreServerScripts.GetScoreCountry, "country", "fr"],
        [ScoreServerScripts.GetScoreCountry, "country", "FR' OR '1'='1"],
        [ScoreServerScripts.GetMissions, "table", "ChallengeiRun"],
        [ScoreServerScripts.GetChallenge, "table", "MissionsiRun'--"],
    ]);

    [StoreTheory]
    [MemberData(nameof(PostCases))]
    public async Task A_hostile_post_field_is_refused_or_cleaned_and_nothing_wrong_is_stored(StoreKind store, string field, string value, string expected)
    {
        await using var server = await TestServer.StartAsync(store);
        // Swaps the value of the named field and keeps the order. A case naming a field that
        // GoodPost lacks would replace nothing and send a valid post, so the names must match
        // exactly.
        var fields = GoodPost().Select(pair => pair.Name == field ? (pair.Name, value) : pair).ToArray();

        var reply = await server.SendAsync(ScoreServerScripts.PostScore, fields);
        var world = await server.WorldAsync();

        if (expected == Refused)
        {
            // The status is left open because the cases may be refused for different reasons; what
            // counts is that the game does not take the reply as a confirmation.
            Assert.NotEqual(200, reply.Status);
            Assert.False(ScoreReplies.IsPostConfirmed(reply.Text));
            Assert.Empty(world);
            // The table is read directly as well, because a row could exist without showing up in
            // the world list.
            Assert.Empty(await server.Storage.QueryTextAsync("SELECT id_hash FROM players"));
            Assert.Contains(server.Log.Lines, line => line.StartsWith("Warning:", StringComparison.Ordinal));
            return;
        }

        // Cleaned posts get the normal confirmation, so the sender is not told that a name was
        // shortened or a picture replaced by Null.
        Assert.Equal("Done", reply.Text);
        var row = Assert.Single(world);
        var (kind, stored) = (expected.Split(':', 2)[0], expected.Split(':', 2)[1]);
        Assert.Equal(stored, kind == "name" ? row.Name : row.Avatar);
        // The score of GoodPost must arrive unchanged, whichever field was replaced.
        Assert.Equal(1234, row.Score);
    }

    [StoreTheory]
    [MemberData(nameof(ListCases))]
    public async Task A_hostile_list_request_is_refused_and_leaves_the_board_intact(StoreKind store, string script, string field, string value)
    {
        await using var server = await TestServer.StartAsync(store);
        // Ann gets a posted score here and a win on the next line, so that the world list and the
        // multiplayer list both have a row whose survival can be checked.
        await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 500, "FR"));
        await server.CreditAsync("dev-ann", "Ann", wins: 1);
        (string Name, string Value)[] good = script switch
        {
            ScoreServerScripts.GetMissions => [("table", "MissionsiRun")],
            ScoreServerScripts.GetChallenge => [("table", "ChallengeiRun")],
            _ => [("table", "useZelvorine"), ("limit", "30"), ("country", "FR")],
        };

        // The three list scripts share one form that includes a country, so a refusal in these
        // cases comes from the replaced field and not from a missing one.
        var reply = await server.SendAsync(script, good.Select(pair => pair.Name == field ? (pair.Name, value) : pair).ToArray());

        // Unlike the post cases, list requests are held to one exact answer, 400 with the text
        // Invalid.
        Assert.Equal((400, "Invalid"), (reply.Status, reply.Text));
        // The lists are requested again with valid forms. Ann still being there shows that text
        // such as DROP TABLE was handled as a value and did not run as a statement.
        Assert.Equal(["Ann"], (await server.WorldAsync()).Select(row => row.Name));
        Assert.Equal(["Ann"], (await server.MultiplayerAsync()).Select(row => row.Name));
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task Oversized_duplicated_or_non_form_bodies_are_refused(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store);
        var address = ScoreRequests.Address(server.BaseAddress, ScoreServerScripts.PostScore);

        // A name of 100 characters is cut to 32 in the cases above, but one of 10,000 makes the
        // whole body too large, and that is answered before any cleaning of the name.
        var huge = await server.SendAsync(ScoreServerScripts.PostScore,
            GoodPost().Select(pair => pair.Name == "name" ? (pair.Name, new string('x', 10_000)) : pair).ToArray());
        // Nine valid fields and 20 short extra ones make 29. The body stays small, so it is the
        // number of fields that brings the 413.
        var tooManyFields = await server.SendAsync(ScoreServerScripts.PostScore,
            [.. GoodPost(), .. Enumerable.Range(0, 20).Select(i => ("extra" + i, "1"))]);
        // Two values for score are refused outright; the server must not pick the first or the
        // last of them.
        var twoScores = await server.SendAsync(ScoreServerScripts.PostScore, [.. GoodPost(), ("score", "999")]);
        // The JSON names a valid table and carries a valid score, so its content type is what
        // makes it unacceptable.
        using var json = new StringContent("""{"table":"useZelvorine","idUser":"x","score":"1"}""", Encoding.UTF8, "application/json");
        var notAForm = await server.SendRawAsync(address, json);

        Assert.Equal((413, "Too large"), (huge.Status, huge.Text));
        Assert.Equal(413, tooManyFields.Status);
        Assert.Equal((400, "Invalid"), (twoScores.Status, twoScores.Text));
        Assert.Equal((400, "Invalid"), (notAForm.Status, notAForm.Text));
        Assert.Empty(await server.WorldAsync());
    }

    /// <summary>
    /// A post the server accepts as it stands. The name Eve and the score 1234 are repeated in the
    /// expectations above, so changing them here means changing those too.
    /// </summary>
    private static (string Name, string Value)[] GoodPost() =>
    [
        ("table", "useZelvorine"), ("idUser", "dev-eve"), ("name", "Eve"), ("avatar", "Null"), ("score", "1234"),
        ("country", "FR"), ("win", "1"), ("lose", "0"), ("fail", "0"),
    ];
}
