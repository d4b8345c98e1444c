namespace Zelvorine.Game.Online.ScoreProtocol;

/// <summary>
/// One row of a top list: its rank (the line's position from 1), name, picture address or "Null", and score;
/// verified when the server re-played that best score from its run record (a fourth field "1").
/// </summary>
public sealed record ScoreRow(int Rank, string Name, string Avatar, int Score, bool Verified = false);
