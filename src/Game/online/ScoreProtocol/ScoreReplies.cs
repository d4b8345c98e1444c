using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Zelvorine.Game.Online.ScoreProtocol;

/// <summary>Reads the score server's plain-text replies.</summary>
public static class ScoreReplies
{
    /// <summary>The only reply that confirms a score post; compared exactly, so "Done" with a line feed is a refusal.</summary>
    public const string PostConfirmed = "Done";

    /// <summary>The reply that means "no data" for every list.</summary>
    public const string NoData = "null";

    /// <summary>Reward kinds run from coins (0) to score boosters (4).</summary>
    public const int HighestRewardKind = 4;

    public static bool IsPostConfirmed(string? reply) => string.Equals(reply, PostConfirmed, StringComparison.Ordinal);

    /// <summary>
    /// The rows of a top list in the server's order. Empty lines are skipped but still count for the rank;
    /// lines with fewer than three fields or a score that is not a plain decimal integer are skipped the same way.
    /// </summary>
    public static IReadOnlyList<ScoreRow> ParseTopList(string? reply)
    {
        if (IsNoData(reply))
        {
            return [];
        }

        var rows = new List<ScoreRow>();
        var lines = reply.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var fields = lines[i].Split(';');
            if (fields.Length >= 3 && TryParseCount(fields[2], out var score))
            {
                rows.Add(new ScoreRow(i + 1, fields[0], fields[1], score));
            }
        }

        return rows;
    }

    /// <summary>
    /// A mission offer the game may show: a record of exactly six fields whose numbers read, and not a repeat of
    /// today's completed mission (<paramref name="dataMissionsOld"/>) unless a new calendar day has begun.
    /// </summary>
    public static MissionRecord? ReadMissionOffer(string? reply, bool newMissions, string dataMissionsOld)
    {
        if (!TryParseMission(reply, out var mission))
        {
            return null;
        }

        return newMissions || !string.Equals(reply, dataMissionsOld, StringComparison.Ordinal) ? mission : null;
    }

    /// <summary>A challenge offer the game may show, by the same rule with five fields.</summary>
    public static ChallengeRecord? ReadChallengeOffer(string? reply, bool newChallenge, string dataChallengeOld)
    {
        if (!TryParseChallenge(reply, out var challenge))
        {
            return null;
        }

        return newChallenge || !string.Equals(reply, dataChallengeOld, StringComparison.Ordinal) ? challenge : null;
    }

    public static bool TryParseMission(string? record, [NotNullWhen(true)] out MissionRecord? mission)
    {
        mission = null;
        if (IsNoData(record))
        {
            return false;
        }

        var fields = record.Split(';');
        if (fields.Length != 6
            || !TryParseCount(fields[2], out var item)
            || !TryParseCount(fields[3], out var count) || count < 1
            || !TryParseRewardKind(fields[4], out var kind)
            || !TryParseCount(fields[5], out var amount))
        {
            return false;
        }

        mission = new MissionRecord(record, item, count, kind, amount);
        return true;
    }

    public static bool TryParseChallenge(string? record, [NotNullWhen(true)] out ChallengeRecord? challenge)
    {
        challenge = null;
        if (IsNoData(record))
        {
            return false;
        }

        var fields = record.Split(';');
        if (fields.Length != 5 || fields[2].Length == 0 || !TryParseRewardKind(fields[3], out var kind))
        {
            return false;
        }

        var range = fields[4].Split(',');
        if (range.Length != 2
            || !TryParseCount(range[0], out var low)
            || !TryParseCount(range[1], out var high)
            || high < low)
        {
            return false;
        }

        challenge = new ChallengeRecord(record, fields[2], kind, low, high);
        return true;
    }

    private static bool IsNoData([NotNullWhen(false)] string? reply) =>
        string.IsNullOrEmpty(reply) || string.Equals(reply, NoData, StringComparison.Ordinal);

    private static bool TryParseRewardKind(string text, out int kind) =>
        TryParseCount(text, out kind) && kind <= HighestRewardKind;

    // Digits only: no sign, no spaces, nothing past int's range, so a damaged field never becomes a number.
    private static bool TryParseCount(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
