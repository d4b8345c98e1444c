using Zelvorine.ScoreServer.Storage;

namespace Zelvorine.ScoreServer.Scores;

/// <summary>Refuses a best score that grew faster than any run could have made it since the player's last accepted post.</summary>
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

        var seconds = Math.Max(0, nowMs - before.LastPostAtMs) / 1000;
        var allowed = SaturatingAdd(options.Allowance, SaturatingMultiply(options.PerSecond, seconds));
        return score - before.Best <= allowed;
    }

    private static long SaturatingMultiply(long a, long b) =>
        b != 0 && a > long.MaxValue / b ? long.MaxValue : a * b;

    private static long SaturatingAdd(long a, long b) =>
        a > long.MaxValue - b ? long.MaxValue : a + b;
}
