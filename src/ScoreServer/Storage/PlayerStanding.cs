namespace Zelvorine.ScoreServer.Storage;

/// <summary>What the store holds for a player before a post is applied.</summary>
internal sealed record PlayerStanding(long Best, long LastPostAtMs, string Name, string Avatar, string Country);
