using Zelvorine.ScoreServer.Settings;
using Zelvorine.ScoreServer.Storage;

namespace Zelvorine.ScoreServer.Scores;

/// <summary>Refuses a best score that grew faster than any run could have made it since the player's previous post.</summary>
internal sealed class ScoreGrowthCap(ScoreGrowthOptions options)
{
    public bool Allows(PlayerStanding? before, long score, long nowMs)
    {
        if (before is null)
        {
            return score <= options.FirstPostCap;
        }

        if (score <= before.Best)
        {
            return true;
        }

        // Earned by the millisecond, so a burst of posts earns no more than one post after the same time.
        var elapsedMs = Math.Max(0, nowMs - before.LastPostAtMs);
        var earned = elapsedMs > long.MaxValue / Math.Max(1, options.PerSecond) ? long.MaxValue : options.PerSecond * elapsedMs / 1000;
        return score - before.Best <= Math.Min(earned, options.FirstPostCap);
    }
}
