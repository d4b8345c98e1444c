namespace Zelvorine.Game.Runner.Replay;

/// <summary>How a replay ended: where its run ended, or how and where it went its own way.</summary>
public sealed record RunReplayOutcome(bool Matched, RunEnd Reached, string Message);
