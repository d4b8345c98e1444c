/*
 * Pins how the game reads the score server's plain text replies. A post counts as confirmed on one
 * exact word, and a list is split into lines of name, picture and score separated by semicolons.
 * Rivals are picked from rows that the same parser produced, so all tests work on literal text and
 * need no server.
 */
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
        // The empty second line yields no row but still uses up rank 2, so Bob is ranked 3.
        var rows = ScoreReplies.ParseTopList("Ann;Null;500\n\nBob;" + "http://p/1" + ";400\n");

        Assert.Equal([new ScoreRow(1, "Ann", "Null", 500), new ScoreRow(3, "Bob", "http://p/1", 400)], rows);
    }

    [Fact]
    public void Lines_with_too_few_fields_or_a_score_that_is_no_plain_integer_are_skipped_without_breaking_the_list()
    {
        // Cid has no score field, abc and -5 are not plain digits, and 99999999999 is out of
        // range. Gus passes because a fourth field is ignored.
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
    public void Rivals_are_the_players_at_or_above_the_best_score_in_the_servers_order()
    {
        var rows = ScoreReplies.ParseTopList("Ann;Null;900\nBob;Null;500\nCid;Null;499");

        // The bound is inclusive: Bob's 500 equals the best score and stays, Cid's 499 drops out.
        Assert.Equal(["Ann", "Bob"], ScoreRivals.Select(rows, 500f).Select(row => row.Name));
    }
}
