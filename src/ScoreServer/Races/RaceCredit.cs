namespace Zelvorine.ScoreServer.Races;

/// <summary>One finished race as the relay vouched for it, ready for the store: each player by the hash of his device.</summary>
internal sealed record RaceCredit(string RecordKey, IReadOnlyList<RaceCreditPlayer> Players, long CreditedAtMs);
