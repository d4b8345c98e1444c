using Zelvorine.Game.Online.ScoreProtocol;

namespace Zelvorine.ScoreServer.Tests.Protocol;

public sealed class ScoreRepliesTests
{
    [Theory]
    [InlineData("Done", true)]
    [InlineData("Done\n", false)]
    [InlineData("Done\r\n", false)]
    [InlineData(" Done", false)]
    [InlineData("done", false)]
    [InlineData("\uFEFFDone", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_the_exact_text_Done_confirms_a_post(string? reply, bool confirmed) =>
        Assert.Equal(confirmed, ScoreReplies.IsPostConfirmed(reply));

    [Fact]
    public void Top_list_rows_keep_their_line_position_as_rank_and_a_trailing_line_feed_adds_no_row()
    {
        var rows = ScoreReplies.ParseTopList("Ann;Null;500\n\nBob;" + "http://p/1" + ";400\n");

        Assert.Equal([new ScoreRow(1, "Ann", "Null", 500), new ScoreRow(3, "Bob", "http://p/1", 400)], rows);
    }

    [Fact]
    public void Lines_with_too_few_fields_or_a_score_that_is_no_plain_integer_are_skipped_without_breaking_the_list()
    {
        var rows = ScoreReplies.ParseTopList("Cid;Null\nDan;Null;abc\nEve;Null;-5\nFay;Null;99999999999\nGus;Null;7;extra");

        Assert.Equal([new ScoreRow(5, "Gus", "Null", 7)], rows);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("")]
    [InlineData(null)]
    public void Null_or_empty_list_means_no_data(string? reply) =>
        Assert.Empty(ScoreReplies.ParseTopList(reply));

    [Fact]
    public void A_six_field_mission_is_offered_with_its_four_numbers()
    {
        var mission = ScoreReplies.ReadMissionOffer("a;b;0;5;0;250", newMissions: false, dataMissionsOld: "");

        Assert.Equal(new MissionRecord("a;b;0;5;0;250", 0, 5, 0, 250), mission);
    }

    [Theory]
    [InlineData("a;b;0;5")]
    [InlineData("a;b;0;5;0;250;x")]
    [InlineData("a;b;x;5;0;250")]
    [InlineData("a;b;0;0;0;250")]
    [InlineData("a;b;0;5;5;250")]
    [InlineData("null")]
    [InlineData("")]
    public void Mission_replies_of_another_shape_offer_nothing(string reply) =>
        Assert.Null(ScoreReplies.ReadMissionOffer(reply, newMissions: true, dataMissionsOld: ""));

    [Fact]
    public void Todays_completed_mission_is_refused_until_a_new_day_begins()
    {
        const string Completed = "M01;2026-03-14;0;5;0;250";

        Assert.Null(ScoreReplies.ReadMissionOffer(Completed, newMissions: false, dataMissionsOld: Completed));
        Assert.NotNull(ScoreReplies.ReadMissionOffer(Completed, newMissions: true, dataMissionsOld: Completed));
        Assert.Null(ScoreReplies.ReadChallengeOffer("C01;2026-03-14;TAXI;1;5,10", newChallenge: false, dataChallengeOld: "C01;2026-03-14;TAXI;1;5,10"));
    }

    [Theory]
    [InlineData("a;b;TAXI;1;5,10", "TAXI", 1, 5, 10)]
    [InlineData("a;b;BOOK;4;7,7", "BOOK", 4, 7, 7)]
    public void A_five_field_challenge_is_offered_with_its_word_and_range(string reply, string word, int kind, int low, int high) =>
        Assert.Equal(new ChallengeRecord(reply, word, kind, low, high), ScoreReplies.ReadChallengeOffer(reply, newChallenge: false, dataChallengeOld: ""));

    [Theory]
    [InlineData("a;b;0;5;0;250")]
    [InlineData("a;b;;1;5,10")]
    [InlineData("a;b;TAXI;1;5")]
    [InlineData("a;b;TAXI;1;10,5")]
    [InlineData("a;b;TAXI;9;5,10")]
    [InlineData("null")]
    public void Challenge_replies_of_another_shape_offer_nothing(string reply) =>
        Assert.Null(ScoreReplies.ReadChallengeOffer(reply, newChallenge: true, dataChallengeOld: ""));

    [Fact]
    public void Rivals_are_the_players_at_or_above_the_best_score_in_the_servers_order()
    {
        var rows = ScoreReplies.ParseTopList("Ann;Null;900\nBob;Null;500\nCid;Null;499");

        Assert.Equal(["Ann", "Bob"], ScoreRivals.Select(rows, 500f).Select(row => row.Name));
    }
}
