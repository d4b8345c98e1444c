using Zelvorine.Engine.Core;

namespace Zelvorine.Game.State;

/// <summary>The end of a run: the coins and the best score are banked, then the pages that follow a run open.</summary>
public static partial class Modules
{
    /// <summary>
    /// Raised when a run is over and no result page took over, for the stand-in screen that offers the next
    /// run. The initializer lets a fresh registry start without the listeners of an earlier one.
    /// </summary>
    public static event Action? RunOver = null;

    /// <summary>
    /// The run is over: an advert is asked for, the reached track position is kept, the run's coins are added
    /// to the player's and a new best score is saved, then the high-score, mystery-box or achievement page
    /// opens; without those pages the run-over screen offers the next run.
    /// </summary>
    public static void HandleGameOver()
    {
        runRecorder?.End();
        if (watchingReplay)
        {
            // A replay's end is the main page's to close; nothing of it is banked.
            statusGame = StatusGame.over;
            return;
        }

        statusGame = StatusGame.over;
        advertising.ShowInterstitial();
        showScorePlay = true;
        var newBest = runBanked ? runBankedBest : BankRun();
        runBanked = false;

        GameObject? page;
        if (newBest)
        {
            page = containHighScore;
        }
        else if (totalMysteryBox >= 1)
        {
            nextPageOpenBox = OpenBoxToAchievement;
            page = containOpenBox;
        }
        else
        {
            page = containAchievement;
        }

        if (!OpenPage(page))
        {
            RaiseRunOver();
        }
    }

    /// <summary>
    /// Leaving a paused run for the menu: the reached track position, a new best score and the run's coins are
    /// kept, without any result page.
    /// </summary>
    public static void BankRunAtHome() => BankRun();

    /// <summary>Keeps the reached track position, adds the run's coins and saves a new best score; true when the run beat the best.</summary>
    private static bool BankRun()
    {
        runRecorder?.End();
        UpdateIndexRunTerrain();
        totalCoin += coinPlayer;
        SaveCoin();
        if (scorePlayer <= totalScore)
        {
            return false;
        }

        totalScore = scorePlayer;
        SaveScore();
        return true;
    }

    /// <summary>Tells the stand-in screen that the run has ended without a page to show it.</summary>
    internal static void RaiseRunOver() => RunOver?.Invoke();
}
