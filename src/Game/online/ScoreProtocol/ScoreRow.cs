namespace Zelvorine.Game.Online.ScoreProtocol;

/// <summary>One row of a top list: its rank (the line's position from 1), name, picture address or "Null", and score.</summary>
public sealed record ScoreRow(int Rank, string Name, string Avatar, int Score);
