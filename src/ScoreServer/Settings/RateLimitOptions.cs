namespace Zelvorine.ScoreServer;

/// <summary>Request budgets per minute; 0 turns a budget off.</summary>
public sealed class RateLimitOptions
{
    /// <summary>Requests to any script from one address (an IPv6 client counts by its /64 network).</summary>
    public int PerAddressPerMinute { get; set; } = 240;

    /// <summary>Score posts for one device identifier.</summary>
    public int PostsPerIdentifierPerMinute { get; set; } = 30;
}
