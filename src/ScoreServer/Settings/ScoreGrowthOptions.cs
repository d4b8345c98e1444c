namespace Zelvorine.ScoreServer.Settings;

/// <summary>
/// How fast a player's best score may grow. A run earns points at a bounded rate, and a best score is one run's
/// score: so a new best may exceed the stored one by at most the rate times the time since the player's previous
/// post, and never by more than one run can earn, however long ago that post was.
/// </summary>
public sealed class ScoreGrowthOptions
{
    /// <summary>
    /// The most points a run earns per second: the top speed with the jetpack, every score booster and the doubled
    /// multiplier comes to about 1,200, so this leaves room to spare.
    /// </summary>
    public long PerSecond { get; set; } = 2_000;

    /// <summary>
    /// The most one run can earn (a run of twenty minutes at a sustained 400 points a second, far beyond a real one): the
    /// cap of a player's first post, made offline before the server knew him, and of the growth between any two posts.
    /// </summary>
    public long FirstPostCap { get; set; } = 500_000;
}
