using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Zelvorine.Game.Online.ScoreProtocol;

/// <summary>
/// Reads the mission and challenge offers of the score server. The server's text is not trusted: an offer is
/// taken only when every field fits, whole, and a refusal says which field failed so it can be logged.
/// </summary>
public static class OfferReplies
{
    public const int MissionFields = 6;
    public const int ChallengeFields = 5;

    /// <summary>
    /// A mission offer the game may show: a valid record that is not a repeat of the completed mission
    /// (<paramref name="dataMissionsOld"/>) unless <paramref name="repeatAllowed"/>.
    /// </summary>
    public static MissionRecord? ReadMissionOffer(string? reply, bool repeatAllowed, string dataMissionsOld, OfferLimits limits, out string? problem)
    {
        if (!TryParseMission(reply, limits, out var mission, out problem))
        {
            return null;
        }

        return IsAllowedRepeat(reply!, repeatAllowed, dataMissionsOld, out problem) ? mission : null;
    }

    /// <summary>A challenge offer the game may show, by the same rule.</summary>
    public static ChallengeRecord? ReadChallengeOffer(string? reply, bool repeatAllowed, string dataChallengeOld, OfferLimits limits, out string? problem)
    {
        if (!TryParseChallenge(reply, limits, out var challenge, out problem))
        {
            return null;
        }

        return IsAllowedRepeat(reply!, repeatAllowed, dataChallengeOld, out problem) ? challenge : null;
    }

    /// <summary>A mission record: id; date; item index; count (at least 1); reward kind; reward amount (at least 1).</summary>
    public static bool TryParseMission(string? record, OfferLimits limits, [NotNullWhen(true)] out MissionRecord? mission, out string? problem)
    {
        ArgumentNullException.ThrowIfNull(limits);
        mission = null;
        if (!TrySplit(record, MissionFields, limits, out var fields, out problem))
        {
            return false;
        }

        if (!TryCount(fields[2], "item", 0, (limits.MissionItemKinds ?? int.MaxValue) - 1, out var item, out problem)
            || !TryCount(fields[3], "count", 1, OfferLimits.MaxItemCount, out var count, out problem)
            || !TryCount(fields[4], "reward kind", 0, OfferLimits.HighestRewardKind, out var kind, out problem)
            || !TryCount(fields[5], "reward", 1, OfferLimits.MaxReward, out var amount, out problem))
        {
            return false;
        }

        mission = new MissionRecord(record!, item, count, kind, amount);
        return true;
    }

    /// <summary>A challenge record: id; date; word (letters with tokens); reward kind; "low,high" with low ≤ high.</summary>
    public static bool TryParseChallenge(string? record, OfferLimits limits, [NotNullWhen(true)] out ChallengeRecord? challenge, out string? problem)
    {
        ArgumentNullException.ThrowIfNull(limits);
        challenge = null;
        if (!TrySplit(record, ChallengeFields, limits, out var fields, out problem))
        {
            return false;
        }

        var word = fields[2];
        if (!IsWord(word, limits, out problem)
            || !TryCount(fields[3], "reward kind", 0, OfferLimits.HighestRewardKind, out var kind, out problem))
        {
            return false;
        }

        var range = fields[4].Split(',');
        if (range.Length != 2)
        {
            problem = "the reward range is not two numbers \"low,high\"";
            return false;
        }

        if (!TryCount(range[0], "lowest reward", 1, OfferLimits.MaxReward, out var low, out problem)
            || !TryCount(range[1], "highest reward", low, OfferLimits.MaxReward, out var high, out problem))
        {
            return false;
        }

        challenge = new ChallengeRecord(record!, word, kind, low, high);
        return true;
    }

    private static bool IsAllowedRepeat(string reply, bool repeatAllowed, string completed, out string? problem)
    {
        problem = !repeatAllowed && string.Equals(reply, completed, StringComparison.Ordinal) ? "it was completed today" : null;
        return problem is null;
    }

    private static bool TrySplit(string? record, int expected, OfferLimits limits, [NotNullWhen(true)] out string[]? fields, out string? problem)
    {
        fields = null;
        if (string.IsNullOrEmpty(record) || string.Equals(record, ScoreReplies.NoData, StringComparison.Ordinal))
        {
            problem = "the server has no offer";
            return false;
        }

        if (limits.IsStorable is { } storable)
        {
            foreach (var c in record)
            {
                if (!storable(c))
                {
                    problem = $"it holds the character U+{(int)c:X4}, which the save store cannot keep";
                    return false;
                }
            }
        }

        var parts = record.Split(';');
        if (parts.Length != expected)
        {
            problem = $"it has {parts.Length} fields, not {expected}";
            return false;
        }

        fields = parts;
        problem = null;
        return true;
    }

    private static bool IsWord(string word, OfferLimits limits, out string? problem)
    {
        problem = word.Length == 0 ? "the word is empty"
            : word.Length > OfferLimits.MaxWordLength ? $"the word is longer than {OfferLimits.MaxWordLength} letters"
            : null;
        if (problem is null && limits.IsTokenLetter is { } letters)
        {
            foreach (var c in word)
            {
                if (!letters(c.ToString()))
                {
                    problem = $"the letter '{c}' has no token";
                    break;
                }
            }
        }

        return problem is null;
    }

    // Digits only: no sign, no spaces, nothing past int's range, so a damaged field never becomes a number.
    private static bool TryCount(string text, string what, int lowest, int highest, out int value, out string? problem)
    {
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value))
        {
            problem = $"the {what} \"{Shorten(text)}\" is not a plain decimal number";
            return false;
        }

        problem = value < lowest || value > highest
            ? $"the {what} {value.ToString(CultureInfo.InvariantCulture)} is outside {lowest.ToString(CultureInfo.InvariantCulture)} to {highest.ToString(CultureInfo.InvariantCulture)}"
            : null;
        return problem is null;
    }

    /// <summary>The start of a field for a log line, with anything unprintable shown as '?'.</summary>
    private static string Shorten(string text)
    {
        var start = text.Length <= 12 ? text : text[..12];
        var printable = new string(start.Select(c => char.IsControl(c) || char.IsSurrogate(c) ? '?' : c).ToArray());
        return text.Length <= 12 ? printable : printable + "…";
    }
}
