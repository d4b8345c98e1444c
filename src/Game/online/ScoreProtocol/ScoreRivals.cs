namespace Zelvorine.Game.Online.ScoreProtocol;

/// <summary>The rivals the in-run markers chase: players the current best score has not reached yet.</summary>
public static class ScoreRivals
{
    /// <summary>Rows whose score is at least <paramref name="totalScore"/>, in the server's order; an equal score counts as a rival.</summary>
    public static IReadOnlyList<ScoreRow> Select(IReadOnlyList<ScoreRow> rows, float totalScore)
    {
        ArgumentNullException.ThrowIfNull(rows);
        return rows.Where(row => row.Score >= totalScore).ToList();
    }

    /// <summary>
    /// The rivals without the player's own row. The lists carry no player ids, so the player's row is the first
    /// one with the name and the best score just posted; a stranger who shares both is the same race to run.
    /// </summary>
    public static IReadOnlyList<ScoreRow> Select(IReadOnlyList<ScoreRow> rows, float totalScore, string ownName, long ownScore)
    {
        var rivals = new List<ScoreRow>(Select(rows, totalScore));
        var own = IndexOfOwn(rivals, ownName, ownScore);
        if (own >= 0)
        {
            rivals.RemoveAt(own);
        }

        return rivals;
    }

    /// <summary>Where the player's own row is: the first with his posted name and best score; -1 when none is.</summary>
    public static int IndexOfOwn(IReadOnlyList<ScoreRow> rows, string ownName, long ownScore)
    {
        ArgumentNullException.ThrowIfNull(rows);
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].Score == ownScore && string.Equals(rows[i].Name, ownName, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }
}
