using Zelvorine.Game.Frontend;

namespace Zelvorine.Game.Race.View;

/// <summary>
/// The coins of the win milestones: 1000 at the 3rd lifetime win, 5000 at the 10th, 10000 at the 30th. A player
/// who passed a milestone unpaid (a saved count from before the milestones) gets the missed ones together.
/// </summary>
public static class WinMilestones
{
    /// <summary>Lifetime wins stop counting here.</summary>
    public const int MaxWins = 100;

    /// <summary>
    /// One more win on top of <paramref name="totalWin"/> with <paramref name="bonusWin"/> milestones paid. Null when
    /// the count is already full (nothing changes and nothing is saved).
    /// </summary>
    public static WinMilestone? Next(int totalWin, int bonusWin)
    {
        if (totalWin > MaxWins - 1)
        {
            return null;
        }

        var wins = totalWin + 1;
        if (wins >= 30)
        {
            return bonusWin switch
            {
                0 => new WinMilestone(wins, 3, 16000, "30"),
                1 => new WinMilestone(wins, 3, 15000, "30"),
                2 => new WinMilestone(wins, 3, 10000, "30"),
                _ => new WinMilestone(wins, bonusWin, 0, ""),
            };
        }

        if (wins >= 10)
        {
            return bonusWin switch
            {
                0 => new WinMilestone(wins, 2, 6000, "10"),
                1 => new WinMilestone(wins, 2, 5000, "10"),
                _ => new WinMilestone(wins, bonusWin, 0, ""),
            };
        }

        return wins >= 3 && bonusWin == 0 ? new WinMilestone(wins, 1, 1000, "3") : new WinMilestone(wins, bonusWin, 0, "");
    }

    /// <summary>"WIN ? TIMES" with the milestone's number, or "" when the win paid nothing.</summary>
    public static string Title(WinMilestone milestone)
    {
        ArgumentNullException.ThrowIfNull(milestone);
        return milestone.TitleNumber.Length == 0
            ? string.Empty
            : AllLanguages.Current(AllLanguages.playWinXTimes).Replace("?", milestone.TitleNumber, StringComparison.Ordinal);
    }
}
