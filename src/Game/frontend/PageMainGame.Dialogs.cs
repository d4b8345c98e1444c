using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>The page's dialogs: which are open, the pause, and going home from it.</summary>
public sealed partial class PageMainGame
{
    /// <summary>The countdown before a paused run resumes; it counts as an open dialog.</summary>
    public GameObject? mesCountTime;

    /// <summary>The page's other dialogs (settings, shop boxes, missions …), each open while it is active.</summary>
    public List<GameObject> otherMessages = new();

    /// <summary>Back from a paused run to the menu; without the menu the run-over screen offers the next run.</summary>
    public void GoHome()
    {
        var handled = false;
        ReturnToMenu(ref handled);
        if (!handled)
        {
            Modules.statusGame = StatusGame.menu;
            Modules.RaiseRunOver();
        }
    }

    partial void IsAnyMessageShown(ref bool none)
    {
        if (IsShown(Modules.mesSaveMeBox) || IsShown(Modules.mesPauseGame) || IsShown(mesCountTime))
        {
            none = false;
            return;
        }

        foreach (var message in otherMessages)
        {
            if (IsShown(message))
            {
                none = false;
                return;
            }
        }
    }

    /// <summary>The pause button: not in a race, and not over another dialog or a running countdown.</summary>
    partial void OpenPause()
    {
        if (Modules.startViewOnline || !CheckNoMessageShow())
        {
            return;
        }

        var box = Modules.mesPauseGame;
        var pause = box != null && !box.IsDestroyed ? box.GetComponent<MessagePauseGame>() : null;
        if (pause == null)
        {
            return;
        }

        pause.Open();
        pause.ShowMessageBox();
    }

    private static bool IsShown(GameObject? message) => message != null && !message.IsDestroyed && message.ActiveInHierarchy;

    /// <summary>The menu reset of the page (track, characters, camera); sets <paramref name="handled"/> when it ran.</summary>
    partial void ReturnToMenu(ref bool handled);
}
