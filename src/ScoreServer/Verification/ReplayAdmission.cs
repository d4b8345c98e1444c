namespace Zelvorine.ScoreServer.Verification;

internal enum ReplayAdmission
{
    /// <summary>Queued; the post is applied once its record has been re-played.</summary>
    Queued,

    /// <summary>The queue is full, or this player's previous record is still waiting.</summary>
    Busy,

    /// <summary>This player has sent more records this hour than a player plays runs.</summary>
    OverBudget,
}
