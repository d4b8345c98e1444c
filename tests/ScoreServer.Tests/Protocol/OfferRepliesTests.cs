/*
 * Feeds mission and challenge offers, written as semicolon-separated text, to OfferReplies and
 * checks the record or the reason for refusal. An offer is taken whole or not at all: a reader
 * returns null and sets the problem text when one part does not fit. Most tests use the Game
 * limits below; OfferLimits.ShapeOnly drops the checks on characters and on the item's range. The
 * repeat test also passes the offer completed before.
 */
using Zelvorine.Game.Online.ScoreProtocol;

namespace Zelvorine.ScoreServer.Tests.Protocol;

public sealed class OfferRepliesTests
{
    // Three mission item kinds, the letters A to Z, and the save store's 67 characters.
    private static readonly OfferLimits Game = new(
        3,
        letter => letter.Length == 1 && char.IsAsciiLetterUpper(letter[0]),
        c => char.IsAsciiLetterOrDigit(c) || ",-./;".Contains(c, StringComparison.Ordinal));

    [Fact]
    public void A_six_field_mission_is_offered_with_its_four_numbers()
    {
        var mission = OfferReplies.ReadMissionOffer("a;b;0;5;0;250", repeatAllowed: false, dataMissionsOld: "", Game, out var problem);

        // The record keeps the whole reply as its first value, followed by item 0, count 5, reward
        // kind 0 and reward 250. The fields a and b appear only inside that raw text.
        Assert.Equal(new MissionRecord("a;b;0;5;0;250", 0, 5, 0, 250), mission);
        Assert.Null(problem);
    }

    /// <summary>
    /// The second row holds two edges that must still pass: reward kind 4, one below the 5 refused
    /// for missions, and a range whose two ends are equal.
    /// </summary>
    [Theory]
    [InlineData("a;b;TAXI;1;5,10", "TAXI", 1, 5, 10)]
    [InlineData("a;b;BOOK;4;7,7", "BOOK", 4, 7, 7)]
    public void A_five_field_challenge_is_offered_with_its_word_and_range(string reply, string word, int kind, int low, int high) =>
        Assert.Equal(new ChallengeRecord(reply, word, kind, low, high), OfferReplies.ReadChallengeOffer(reply, false, "", Game, out _));

    /// <summary>
    /// The reasons show the order of checks. The plus sign is not a storable character, so +1 is
    /// refused by its code point, while -1 passes that check and fails later as a number. Quotes in
    /// a reason mark text that could not be read as a number, such as 99999999999, which overflows
    /// an int; a number without quotes was read but lies out of range, such as count 0.
    /// </summary>
    [Theory]
    [InlineData("a;b;0;5", "4 fields")]
    [InlineData("a;b;0;5;0;250;x", "7 fields")]
    [InlineData("a;b;TAXI;1;5,10", "5 fields")]
    [InlineData("a;b;x;5;0;250", "item \"x\"")]
    [InlineData("a;b;-1;5;0;250", "item \"-1\"")]
    [InlineData("a;b;+1;5;0;250", "U+002B")]
    [InlineData("a;b; 1;5;0;250", "U+0020")]
    [InlineData("a;b;3;5;0;250", "item 3 is outside 0 to 2")]
    [InlineData("a;b;0;0;0;250", "count 0")]
    [InlineData("a;b;0;5x;0;250", "count \"5x\"")]
    [InlineData("a;b;0;99999999999;0;250", "count \"99999999999\"")]
    [InlineData("a;b;0;5;5;250", "reward kind 5")]
    [InlineData("a;b;0;5;0;0", "reward 0")]
    [InlineData("a;b;0;5;0;1000001", "reward 1000001")]
    [InlineData("a;b;0;5;0;2,5", "reward \"2,5\"")]
    [InlineData("a\u00e9;b;0;5;0;250", "U+00E9")]
    [InlineData("a;b;0;5;0;250\n", "U+000A")]
    [InlineData("null", "no offer")]
    [InlineData("", "no offer")]
    [InlineData(null, "no offer")]
    public void Mission_offers_that_do_not_fit_whole_are_refused_with_the_reason(string? reply, string reason)
    {
        // Repeats are allowed and no earlier offer is given, so a refusal can come only from the
        // reply itself.
        Assert.Null(OfferReplies.ReadMissionOffer(reply, repeatAllowed: true, dataMissionsOld: "", Game, out var problem));
        Assert.Contains(reason, problem, StringComparison.Ordinal);
    }

    /// <summary>
    /// The long word has 17 letters, one over the limit of 16. For the range 10,5 the lowest reward
    /// is accepted first and becomes the floor for the highest, so the reason names 5 as outside
    /// 10.
    /// </summary>
    [Theory]
    [InlineData("a;b;0;5;0;250", "6 fields")]
    [InlineData("a;b;;1;5,10", "word is empty")]
    [InlineData("a;b;TAXi;1;5,10", "letter 'i'")]
    [InlineData("a;b;TA-XI;1;5,10", "letter '-'")]
    [InlineData("a;b;ABCDEFGHIJKLMNOPQ;1;5,10", "longer than 16")]
    [InlineData("a;b;TAXI;9;5,10", "reward kind 9")]
    [InlineData("a;b;TAXI;1;5", "two numbers")]
    [InlineData("a;b;TAXI;1;5,10,15", "two numbers")]
    [InlineData("a;b;TAXI;1;10,5", "highest reward 5 is outside 10")]
    [InlineData("a;b;TAXI;1;-5,10", "lowest reward \"-5\"")]
    [InlineData("a;b;TAXI;1;0,10", "lowest reward 0")]
    [InlineData("a;b;TAXI;1;5,x", "highest reward \"x\"")]
    [InlineData("a;b;TAXI;1;5,2000000", "highest reward 2000000")]
    [InlineData("a b;c;TAXI;1;5,10", "U+0020")]
    public void Challenge_offers_that_do_not_fit_whole_are_refused_with_the_reason(string reply, string reason)
    {
        Assert.Null(OfferReplies.ReadChallengeOffer(reply, repeatAllowed: true, dataChallengeOld: "", Game, out var problem));
        Assert.Contains(reason, problem, StringComparison.Ordinal);
    }

    [Fact]
    public void The_completed_offer_is_refused_unless_a_repeat_is_allowed()
    {
        const string Mission = "M01;2026-03-14;0;5;0;250";
        const string Challenge = "C01;2026-03-14;TAXI;1;5,10";

        Assert.Null(OfferReplies.ReadMissionOffer(Mission, false, Mission, Game, out var problem));
        Assert.Equal("it was completed today", problem);
        Assert.NotNull(OfferReplies.ReadMissionOffer(Mission, true, Mission, Game, out _));
        Assert.Null(OfferReplies.ReadChallengeOffer(Challenge, false, Challenge, Game, out _));
        // The earlier challenge differs only in its second field, so a match on the first field
        // alone must not count as a repeat.
        Assert.NotNull(OfferReplies.ReadChallengeOffer(Challenge, false, "C01;2026-03-13;TAXI;1;5,10", Game, out _));
    }

    [Fact]
    public void Without_registered_definitions_only_the_shape_is_checked()
    {
        // The space in the first field and item 42 would each be refused under the Game limits;
        // the next line keeps only the 42, to show that the item range alone is enough.
        Assert.NotNull(OfferReplies.ReadMissionOffer("a b;c;42;5;0;250", false, "", OfferLimits.ShapeOnly, out _));
        Assert.Null(OfferReplies.ReadMissionOffer("a;b;42;5;0;250", false, "", Game, out _));
        Assert.Null(OfferReplies.ReadMissionOffer("a;b;+1;5;0;250", false, "", OfferLimits.ShapeOnly, out var problem));
        // Under the Game limits +1 already fails on its character; here the number check has to
        // catch it.
        Assert.Contains("item \"+1\" is not a plain decimal number", problem, StringComparison.Ordinal);
    }

    [Fact]
    public void A_refusal_quotes_no_control_character_of_the_reply()
    {
        // ShapeOnly lets the escape and the line feed past the character check, so they reach the
        // item check, whose reason quotes the field.
        OfferReplies.ReadMissionOffer("a;b;\u001b[2J\nrm;5;0;250", true, "", OfferLimits.ShapeOnly, out var problem);

        Assert.NotNull(problem);
        Assert.DoesNotContain(problem!, char.IsControl);
    }
}
