namespace Zelvorine.Game.Online.ScoreProtocol;

/// <summary>A mission offer as the server sends it: the raw record, kept as it came, and its four fields the game reads.</summary>
public sealed record MissionRecord(string Raw, int ItemIndex, int ItemCount, int RewardKind, int RewardAmount);
