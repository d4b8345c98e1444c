/*
 * Builds replies from a seeded random generator and passes each one to the top list, mission,
 * challenge and confirmation readers. Half are random text, half are valid samples with small
 * edits that get further into the parsers. The Check methods allow a refusal but hold whatever is
 * accepted to its ranges, and an exception from a reader fails the test. The generator is shared
 * by all steps of a run, so adding or removing a draw changes all the replies after it.
 */
using System.Text;
using Zelvorine.Game.Online;
using Zelvorine.Game.Online.ScoreProtocol;

namespace Zelvorine.ScoreServer.Tests.Protocol;

/// <summary>
/// Every reply reader of the game against random and damaged replies: none throws, and whatever it accepts
/// holds only values the game can use.
/// </summary>
public sealed class ReplyFuzzTests
{
    private const int Cases = 4000;
    /// <summary>
    /// Separators appear more than once, so they are drawn more often and random text breaks into
    /// fields and lines.
    /// </summary>
    private const string Alphabet = "0123456789;;;\n\n\r,,-+ .aZéب名\u0000\uFFFDnulNUDoe";

    /// <summary>
    /// The order matters: the test passes entries 3 and 4 by index as the mission and the challenge
    /// completed before.
    /// </summary>
    private static readonly string[] Seeds =
    [
        "Ann;Null;5000\nBob;https://graph.facebook.com/1/picture?g&width=128&height=128;300\n",
        "null",
        "Done",
        "M1;2026-03-14;2;20;0;500",
        "C1;2026-03-14;ZELVO;2;1,3",
        "\n\nLone;Null;7",
    ];

    /// <summary>
    /// Fixed seeds make a failure repeatable; each one runs the full number of cases, 12,000
    /// replies in all.
    /// </summary>
    public static TheoryData<int> RandomSeeds => new() { 1, 2, 3 };

    [Theory]
    [MemberData(nameof(RandomSeeds))]
    public void Random_and_mutated_replies_never_throw_and_never_yield_a_bad_value(int seed)
    {
        var random = new Random(seed);
        for (var i = 0; i < Cases; i++)
        {
            var reply = i % 2 == 0 ? RandomReply(random) : Mutate(random, Seeds[random.Next(Seeds.Length)]);
            CheckTopList(reply);
            CheckMission(reply);
            CheckChallenge(reply);
            // Only the exact text confirms a post, so an edited Done, even with one extra line
            // feed, must not.
            Assert.Equal(reply == "Done", ScoreReplies.IsPostConfirmed(reply));
            // The results are dropped because only an exception matters here; the random flag
            // covers the repeat rule both switched on and off.
            _ = OfferReplies.ReadMissionOffer(reply, random.Next(2) == 0, Seeds[3], Game, out _);
            _ = OfferReplies.ReadChallengeOffer(reply, random.Next(2) == 0, Seeds[4], Game, out _);
        }
    }

    private const int GameItemKinds = 3;

    // The game's limits: three mission items, the letters A to Z, and the save store's characters.
    private static readonly OfferLimits Game = new(GameItemKinds, letter => letter.Length == 1 && char.IsAsciiLetterUpper(letter[0]), IsStorable);

    private static bool IsStorable(char c) => char.IsAsciiLetterOrDigit(c) || ",-./;".Contains(c, StringComparison.Ordinal);

    private static void CheckTopList(string reply)
    {
        var rows = ScoreReplies.ParseTopList(reply);
        var lines = reply.Split('\n').Length;
        var previous = 0;
        foreach (var row in rows)
        {
            // Ranks must rise strictly but may leave gaps, up to the number of lines. The last
            // seed splits into three lines, so its one row may have a rank from 1 to 3.
            Assert.InRange(row.Rank, previous + 1, lines);
            Assert.True(row.Score >= 0, reply);
            Assert.DoesNotContain('\n', row.Name);
            Assert.DoesNotContain(';', row.Name);
            Assert.DoesNotContain(';', row.Avatar);
            previous = row.Rank;
        }
    }

    private static void CheckMission(string reply)
    {
        if (OfferReplies.TryParseMission(reply, Game, out var mission, out _))
        {
            // An accepted mission must keep the reply unchanged, since the raw text is what later
            // offers are compared with.
            Assert.Equal(reply, mission.Raw);
            Assert.InRange(mission.ItemIndex, 0, GameItemKinds - 1);
            Assert.InRange(mission.ItemCount, 1, OfferLimits.MaxItemCount);
            Assert.InRange(mission.RewardAmount, 1, OfferLimits.MaxReward);
            Assert.InRange(mission.RewardKind, 0, OfferLimits.HighestRewardKind);
            Assert.All(reply, c => Assert.True(IsStorable(c), reply));
        }
    }

    private static void CheckChallenge(string reply)
    {
        if (OfferReplies.TryParseChallenge(reply, Game, out var challenge, out _))
        {
            Assert.InRange(challenge.Word.Length, 1, OfferLimits.MaxWordLength);
            Assert.All(challenge.Word, c => Assert.True(char.IsAsciiLetterUpper(c), reply));
            Assert.InRange(challenge.RewardKind, 0, OfferLimits.HighestRewardKind);
            // One chain covers both ends: 1 ≤ low ≤ high ≤ MaxReward, so equal ends pass and a
            // reversed range fails.
            Assert.True(challenge.RewardLow >= 1 && challenge.RewardLow <= challenge.RewardHigh && challenge.RewardHigh <= OfferLimits.MaxReward, reply);
            Assert.All(reply, c => Assert.True(IsStorable(c), reply));
        }
    }

    private static string RandomReply(Random random)
    {
        var text = new StringBuilder();
        // The upper bound is exclusive, so lengths run from 0 to 79 and the empty reply is among
        // the cases.
        var length = random.Next(0, 80);
        for (var i = 0; i < length; i++)
        {
            text.Append(Alphabet[random.Next(Alphabet.Length)]);
        }

        return text.ToString();
    }

    /// <summary>A valid reply with a few characters inserted, dropped or replaced, or a number pushed past int's range.</summary>
    private static string Mutate(Random random, string seed)
    {
        var text = new StringBuilder(seed);
        var edits = random.Next(1, 5);
        for (var e = 0; e < edits; e++)
        {
            // The position may equal the length, which is valid for an insertion at the end but
            // not for removing or replacing. In the four characters of Done, position 4 fails the
            // guards of cases 1 and 2 and falls to the default. This also keeps the edits working
            // once the text has become empty.
            var at = random.Next(text.Length + 1);
            switch (random.Next(4))
            {
                case 0:
                    text.Insert(at, Alphabet[random.Next(Alphabet.Length)]);
                    break;
                case 1 when at < text.Length:
                    text.Remove(at, 1);
                    break;
                case 2 when at < text.Length:
                    text[at] = Alphabet[random.Next(Alphabet.Length)];
                    break;
                default:
                    // Eleven nines exceed int's largest value, 2147483647, so a number field that
                    // receives them must be refused and not wrap round.
                    text.Insert(at, "99999999999");
                    break;
            }
        }

        return text.ToString();
    }
}
