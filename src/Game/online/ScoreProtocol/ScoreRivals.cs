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
}
