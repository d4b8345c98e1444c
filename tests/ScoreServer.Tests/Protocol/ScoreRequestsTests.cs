/*
 * Fixes the exact forms the game sends to the score server: script address, field names, field
 * order and the text used for missing values. The request builders are called directly and their
 * address and field list compared with literals, so nothing is sent. Two further theories cover
 * the steps around a post, rounding the score and deciding whether to post at all.
 */
using Zelvorine.Game.Online.ScoreProtocol;

namespace Zelvorine.ScoreServer.Tests.Protocol;

public sealed class ScoreRequestsTests
{
    [Fact]
    public void Score_post_sends_its_nine_fields_in_order_with_Null_for_missing_picture_and_country()
    {
        // Empty picture and country have to go out as the text Null, since the fields may not be
        // dropped. The score 1234.5 lies halfway between two integers and becomes the even one,
        // 1234.
        var request = ScoreRequests.PostScore("http://127.0.0.1:5080/zv/", new ScorePostValues("dev-1", "Null", "", 1234.5f, "", 2, 1, 0));

        Assert.Equal("http://127.0.0.1:5080/zv/PostScoreZV.php", request.Address);
        Assert.Equal(
            [
                ("table", "useZelvorine"), ("idUser", "dev-1"), ("name", "Null"), ("avatar", "Null"), ("score", "1234"),
                ("country", "Null"), ("win", "2"), ("lose", "1"), ("fail", "0"),
            ],
            request.Fields.Select(field => (field.Key, field.Value)));
    }

    [Fact]
    public void A_named_post_adds_its_request_id_as_the_last_field()
    {
        // The request id is the optional last value. Without it the form has nine fields, as in
        // the test above; with it there are ten, and the earlier positions do not move.
        var request = ScoreRequests.PostScore("http://h/", new ScorePostValues("dev-1", "Null", "", 10f, "FR", 0, 0, 0, "abc123"));

        Assert.Equal(10, request.Fields.Count);
        Assert.Equal(("idRequest", "abc123"), (request.Fields[^1].Key, request.Fields[^1].Value));
    }

    [Fact]
    public void List_and_offer_forms_name_their_tables_and_the_limit_of_30()
    {
        // This base has no trailing slash while the post test's base has one; both must give an
        // address with a single slash before the script name.
        const string Base = "http://127.0.0.1:5080";

        var world = ScoreRequests.GetScore(Base);
        var country = ScoreRequests.GetScoreCountry(Base, "");
        var multiplayer = ScoreRequests.GetDataMultiplayer(Base);
        var missions = ScoreRequests.GetMissions(Base);
        var challenge = ScoreRequests.GetChallenge(Base);

        Assert.Equal("http://127.0.0.1:5080/GetScoreZV.php", world.Address);
        Assert.Equal([("table", "useZelvorine"), ("limit", "30")], world.Fields.Select(f => (f.Key, f.Value)));
        Assert.Equal("http://127.0.0.1:5080/GetScoreCountryZV.php", country.Address);
        Assert.Equal([("table", "useZelvorine"), ("limit", "30"), ("country", "Null")], country.Fields.Select(f => (f.Key, f.Value)));
        Assert.Equal("http://127.0.0.1:5080/GetDataMultiplayerZV.php", multiplayer.Address);
        Assert.Equal([("table", "useZelvorine"), ("limit", "30")], multiplayer.Fields.Select(f => (f.Key, f.Value)));
        Assert.Equal("http://127.0.0.1:5080/GetMissions.php", missions.Address);
        // Mission and challenge forms carry a table and no limit, and their script names lack the
        // ZV ending of the list scripts.
        Assert.Equal([("table", "MissionsiRun")], missions.Fields.Select(f => (f.Key, f.Value)));
        Assert.Equal("http://127.0.0.1:5080/GetChallenge.php", challenge.Address);
        Assert.Equal([("table", "ChallengeiRun")], challenge.Fields.Select(f => (f.Key, f.Value)));
    }

    /// <summary>
    /// A tie goes to the even neighbour, so 2.5 falls to 2 while 3.5 rises to 4. Other values go to
    /// the nearest integer, as 99.6 does to 100.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(1234.4f, 1234)]
    [InlineData(99.6f, 100)]
    [InlineData(0f, 0)]
    public void The_best_score_is_posted_rounded_half_to_even(float totalScore, long posted) =>
        Assert.Equal(posted, ScoreRequests.RoundScore(totalScore));

    /// <summary>
    /// The comparison is case-sensitive: a device identifier of null in lower case is posted like
    /// any other.
    /// </summary>
    [Theory]
    [InlineData("Null", true)]
    [InlineData("null", false)]
    [InlineData("a1b2c3d4", false)]
    public void Only_the_text_Null_as_device_identifier_skips_the_post(string deviceId, bool skips) =>
        Assert.Equal(skips, ScoreRequests.SkipsPost(deviceId));
}
