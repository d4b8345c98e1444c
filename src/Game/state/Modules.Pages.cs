using Zelvorine.Game.Frontend;
using Zelvorine.Engine.Core;

namespace Zelvorine.Game.State;

/// <summary>Moving between the main page and the pages shown in its place.</summary>
public static partial class Modules
{
    /// <summary>
    /// Shows the page's container in place of the main page and starts the controller under its "MainCamera".
    /// False when the page is not there, and nothing changes.
    /// </summary>
    public static bool OpenPage(GameObject? container)
    {
        if (container == null || container.IsDestroyed)
        {
            return false;
        }

        containMainGame?.SetActive(false);
        container.SetActive(true);
        GetChildGameObject(container, "MainCamera")?.SendMessage("CallStart");
        return true;
    }

    /// <summary>
    /// Back to the main page from a page shown in its place: after a run the menu is rebuilt (and with
    /// <see cref="autoTapPlay"/> the next run starts at once); otherwise a run asked for starts now.
    /// </summary>
    public static void ShowMainPage()
    {
        var main = containMainGame;
        if (main == null || main.IsDestroyed)
        {
            return;
        }

        main.SetActive(true);
        var page = main.GetComponentInChildren<PageMainGame>();
        if (page == null)
        {
            return;
        }

        if (statusGame == StatusGame.over)
        {
            page.ResetGame();
        }
        else
        {
            page.CheckTapNow();
        }
    }
}
