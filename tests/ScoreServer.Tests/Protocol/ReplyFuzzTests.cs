using System.Text;
using Zelvorine.Game.Online;

namespace Zelvorine.ScoreServer.Tests.Protocol;

/// <summary>
/// Every reply reader of the game against random and damaged replies: none throws, and whatever it accepts
/// holds only values the game can use.
/// </summary>
public sealed class ReplyFuzzTests
{
    private const int Cases = 4000;
    private const string Alphabet = "0123456789;;;\n\n\r,,-+ .aZéب名\u0000\uFFFDnulNUDoe";

    private static readonly string[] Seeds =
    [
        "Ann;Null;5000\nBob;https://graph.facebook.com/1/picture?g&width=128&height=128;300\n",
        "null",
        "Done",
        "M1;Collect coins;3;20;0;500",
        "C1;Spell it;ZELVO;2;1,3",
        "\n\nLone;Null;7",
    ];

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
            Assert.Equal(reply == "Done", ScoreReplies.IsPostConfirmed(reply));
            _ = ScoreReplies.ReadMissionOffer(reply, random.Next(2) == 0, Seeds[3]);
            _ = ScoreReplies.ReadChallengeOffer(reply, random.Next(2) == 0, Seeds[4]);
        }
    }

    private static void CheckTopList(string reply)
    {
        var rows = ScoreReplies.ParseTopList(reply);
        var lines = reply.Split('\n').Length;
        var previous = 0;
        foreach (var row in rows)
        {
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
        if (ScoreReplies.TryParseMission(reply, out var mission))
        {
            Assert.Equal(reply, mission.Raw);
            Assert.True(mission.ItemIndex >= 0 && mission.ItemCount >= 1 && mission.RewardAmount >= 0, reply);
            Assert.InRange(mission.RewardKind, 0, ScoreReplies.HighestRewardKind);
        }
    }

    private static void CheckChallenge(string reply)
    {
        if (ScoreReplies.TryParseChallenge(reply, out var challenge))
        {
            Assert.NotEmpty(challenge.Word);
            Assert.InRange(challenge.RewardKind, 0, ScoreReplies.HighestRewardKind);
            Assert.True(challenge.RewardLow >= 0 && challenge.RewardLow <= challenge.RewardHigh, reply);
        }
    }

    private static string RandomReply(Random random)
    {
        var text = new StringBuilder();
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
                    text.Insert(at, "99999999999");
                    break;
            }
        }

        return text.ToString();
    }
}
