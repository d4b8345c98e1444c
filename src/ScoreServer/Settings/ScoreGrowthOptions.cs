namespace Zelvorine.ScoreServer;

/// <summary>
/// How fast a player's best score may grow. A run earns points at a bounded rate, and a best score is one run's
/// score: so a new best may exceed the stored one by at most the rate times the time since the player's previous
/// post, and never by more than one run can earn, however long ago that post was.
/// </summary>
public sealed class ScoreGrowthOptions
{
    /// <summary>The most points a run earns per second.</summary>
    public long PerSecond { get; set; } = 1_000;

    /// <summary>
    /// The most one run can earn (ten minutes at the top rate): the cap of a player's first post, made offline before the
    /// server knew him, and of the growth between any two posts.
    /// </summary>
    public long FirstPostCap { get; set; } = 600_000;
}
