using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Economy;

/// <summary>
/// The play, home and ranking buttons shared by the shop and the character page: back to the main page
/// (rebuilding the runner when the run is over or the choice changed), straight into a run, or on to the
/// leaderboards.
/// </summary>
public static class PageNavigation
{
    private static bool noRankingLogged;

    /// <summary>The main page, found under its container's camera.</summary>
    public static PageMainGame? MainPage() =>
        Modules.GetChildGameObject(Modules.containMainGame, "MainCamera")?.GetComponent<PageMainGame>();

    public static void GoHome(GameObject? page)
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        ShowMain(page);
        if (Modules.statusGame == StatusGame.over)
        {
            MainPage()?.ResetGame();
        }
    }

    public static void Play(GameObject? page)
    {
        Modules.PlayAudioClipFree(Modules.audioTapPlay, false);
        Modules.autoTapPlay = true;
        ShowMain(page);
        var main = MainPage();
        if (main == null)
        {
            Modules.autoTapPlay = false;
            return;
        }

        if (Modules.statusGame == StatusGame.over)
        {
            main.ResetGame();
        }
        else
        {
            main.CheckTapNow();
        }
    }

    public static void Rank(GameObject? page)
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        var ranking = Modules.containAchievement;
        if (ranking == null || ranking.IsDestroyed)
        {
            if (!noRankingLogged)
            {
                noRankingLogged = true;
                Modules.world?.Log.Info("This scene has no ranking page; the page stays.");
            }

            return;
        }

        ranking.SetActive(true);
        page?.SetActive(false);
        Modules.GetChildGameObject(ranking, "MainCamera")?.SendMessage("CallStart");
    }

    private static void ShowMain(GameObject? page)
    {
        Modules.containMainGame?.SetActive(true);
        page?.SetActive(false);
    }
}
