using System.Globalization;
using System.Text;
using Zelvorine.ScoreServer.Protocol;
using Zelvorine.ScoreServer.Storage;

namespace Zelvorine.ScoreServer.Scores;

/// <summary>
/// A top list rendered once at its longest; the reply for a smaller limit is the body up to the end of that many
/// rows, so one entry per list serves every limit a client may ask for.
/// </summary>
internal sealed class CachedBoard
{
    /// <summary>The field that follows the score of a verified row.</summary>
    public const string VerifiedMark = ";1";

    private static readonly byte[] NoData = Encoding.UTF8.GetBytes(ReplyTexts.NoData);

    private readonly byte[] body;
    private readonly int[] rowEnds;

    private CachedBoard(byte[] body, int[] rowEnds)
    {
        this.body = body;
        this.rowEnds = rowEnds;
    }

    public static CachedBoard From(IReadOnlyList<BoardRow> rows)
    {
        var text = new StringBuilder(rows.Count * 48);
        var ends = new int[rows.Count];
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        var bytes = 0;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            // A fourth field marks a re-played best score; clients that know three fields skip it.
            var line = string.Concat(i == 0 ? "" : "\n", row.Name, ";", row.Avatar, ";", row.Score.ToString(CultureInfo.InvariantCulture), row.Verified ? VerifiedMark : "");
            text.Append(line);
            bytes += utf8.GetByteCount(line);
            ends[i] = bytes;
        }

        return new CachedBoard(utf8.GetBytes(text.ToString()), ends);
    }

    /// <summary>The reply for the first <paramref name="limit"/> rows: those rows joined by line feeds, or "null" when there are none.</summary>
    public ReadOnlyMemory<byte> Take(int limit) =>
        rowEnds.Length == 0 || limit < 1 ? NoData : body.AsMemory(0, rowEnds[Math.Min(limit, rowEnds.Length) - 1]);
}
