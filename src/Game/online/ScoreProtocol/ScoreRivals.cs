namespace Zelvorine.Game.Online;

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
        var own = rivals.FindIndex(row => row.Score == ownScore && string.Equals(row.Name, ownName, StringComparison.Ordinal));
        if (own >= 0)
        {
            rivals.RemoveAt(own);
        }

        return rivals;
    }
}
