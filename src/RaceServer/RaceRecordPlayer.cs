namespace Zelvorine.RaceServer;

/// <summary>A racer as the relay knew it when the race started.</summary>
public sealed record RaceRecordPlayer(int ActorNumber, string Name, long ConnectionId, bool IsHost);
