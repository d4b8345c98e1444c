namespace Zelvorine.ScoreServer;

/// <summary>
/// How fast a player's best score may grow: a run earns points at a bounded rate, so a new best may exceed the stored
/// one by at most a fixed allowance plus a rate times the time since the player's last accepted post.
/// </summary>
public sealed class ScoreGrowthOptions
{
    /// <summary>Growth always allowed on top of the stored best.</summary>
    public long Allowance { get; set; } = 20_000;

    /// <summary>Growth allowed per second since the last accepted post.</summary>
    public long PerSecond { get; set; } = 1_000;

    /// <summary>The highest best score a player's first post may carry (earned offline before the server knew him).</summary>
    public long FirstPostCap { get; set; } = 2_000_000;
}
