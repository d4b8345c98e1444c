using Zelvorine.Engine.UI.Dialogs;

namespace Zelvorine.Game.State;

/// <summary>
/// The first-launch gift at the end of the player's first finished run: 5000 coins and the board "002",
/// given once. Gift and run are saved before the box shows, so a game closed while the box is open has
/// lost neither; closing the box then goes on to the usual end of the run without banking it twice.
/// </summary>
public static partial class Modules
{
    public const int BonusFirstCoins = 5000;

    /// <summary>The run's coins and best score are already saved; the next <see cref="HandleGameOver"/> only opens the pages.</summary>
    private static bool runBanked;

    /// <summary>The banked run beat the best score, for the high-score page that follows.</summary>
    private static bool runBankedBest;

    /// <summary>
    /// Gives the gift and shows its box; false when the scene has no gift box, and then nothing is given (the
    /// gift waits for a run that ends where the box can tell the player).
    /// </summary>
    public static bool ShowBonusFirst()
    {
        var box = bonusFirstBox;
        if (box == null || box.IsDestroyed)
        {
            return false;
        }

        totalCoin += BonusFirstCoins;
        SaveCoin();
        if (!listSkisUnlock.Contains(codeSkisReward))
        {
            listSkisUnlock.Add(codeSkisReward);
            SaveListSkisUnlock();
        }

        bonusFirst = 1;
        SaveBonusWinFirst();

        runBankedBest = BankRun();
        runBanked = true;

        box.SetActive(true);
        box.GetComponent<UIAnimator>()?.SetTrigger(UIAnimator.OpenTrigger);
        return true;
    }
}
