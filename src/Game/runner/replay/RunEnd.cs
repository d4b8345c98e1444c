namespace Zelvorine.Game.Runner.Replay;

/// <summary>How a run ended, as a replay must end too: its counted frames, score, coins and fingerprint.</summary>
public sealed record RunEnd(int Frames, int Score, int Coins, ulong Fingerprint);
