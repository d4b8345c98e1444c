namespace Zelvorine.ScoreServer.Settings;

/// <summary>Request budgets; 0 turns a budget off.</summary>
public sealed class RateLimitOptions
{
    /// <summary>Requests to any script from one address (an IPv6 client counts by its /64 network).</summary>
    public int PerAddressPerMinute { get; set; } = 240;

    /// <summary>Score posts for one device identifier.</summary>
    public int PostsPerIdentifierPerMinute { get; set; } = 30;

    /// <summary>New players (device identifiers never seen before) one address may bring per hour; an IPv6 client counts by its /64.</summary>
    public int NewPlayersPerAddressPerHour { get; set; } = 20;
}
