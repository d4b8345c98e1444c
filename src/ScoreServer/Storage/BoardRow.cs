namespace Zelvorine.ScoreServer.Storage;

/// <summary>
/// One row of a top list; the score is the best score, or the wins on the multiplayer list. Verified when the best
/// score was re-played from its run record.
/// </summary>
internal sealed record BoardRow(string Name, string Avatar, long Score, bool Verified = false);
