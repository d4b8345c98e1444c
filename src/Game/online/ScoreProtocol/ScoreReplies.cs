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
                rows.Add(new ScoreRow(i + 1, fields[0], fields[1], score, fields.Length >= 4 && fields[3] == "1"));
            }
        }

        return rows;
    }

    private static bool IsNoData([NotNullWhen(false)] string? reply) =>
        string.IsNullOrEmpty(reply) || string.Equals(reply, NoData, StringComparison.Ordinal);

    // Digits only: no sign, no spaces, nothing past int's range, so a damaged field never becomes a number.
    private static bool TryParseCount(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
