namespace Zelvorine.RaceServer;

/// <summary>
/// A racer as the relay knew it when the race started. <paramref name="PlayerId"/> is the device identifier the game
/// connected with, which the score server credits; it stays out of every log line.
/// </summary>
public sealed record RaceRecordPlayer(int ActorNumber, string Name, long ConnectionId, bool IsHost, string PlayerId = "");
