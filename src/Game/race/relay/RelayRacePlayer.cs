namespace Zelvorine.Game.Race.Relay;

/// <summary>A racer as the relay knew it; <paramref name="PlayerId"/> is the device identifier it connected with, never logged.</summary>
internal sealed record RelayRacePlayer(int Actor, string Name, long ConnectionId, bool IsHost, string PlayerId = "");
