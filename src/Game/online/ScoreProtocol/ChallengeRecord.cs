namespace Zelvorine.Game.Online.ScoreProtocol;

/// <summary>A challenge offer as the server sends it: the raw record, the word, the reward kind and its range (lower bound included, upper excluded).</summary>
public sealed record ChallengeRecord(string Raw, string Word, int RewardKind, int RewardLow, int RewardHigh);
