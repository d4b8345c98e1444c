using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.Items;

namespace Zelvorine.Game.State;

/// <summary>The run state put back before each run.</summary>
public static partial class Modules
{
    /// <summary>
    /// Before each run: the menu state, the starting speed, empty counters and no power-up, the pursuer near,
    /// no revive used, the in-run panels hidden and the in-run buttons and timer panels gone.
    /// </summary>
    public static void ResetGame()
    {
        statusGame = StatusGame.menu;
        startBonusRoad = false;
        speedGame = 0.78f;
        speedAddMoreUse = 1f;
        coinPlayer = 0;
        scorePlayer = 0f;
        xPointPlayer = 1;
        numberXpoint = 1;
        ClearPowerUpFlags();
        allowUseHoverbike = true;
        distanceEnemy = 1;
        timeSaveMe = 0;
        runBanked = false;
        pitchCoin = 0.95f;
        oldTime = 0f;
        showScorePlay = false;
        runGameOverEffect = false;
        getPointFirst = false;
        ResetMissions();
        ResetChallenge();
        panelCrackGlass?.SetActive(false);
        ReloadRivals();
        panelHighScoreNow?.SetActive(false);
        panelViewEnemy?.SetActive(false);
        panelBonus?.SetActive(false);
        panelBGEffectBonus?.SetActive(false);
        panelTextEffectBonus?.SetActive(false);
        panelTextEffectWinLose?.SetActive(false);
        parentResultOnline?.SetActive(false);
        if (gameGuide == "YES")
        {
            ResetGuide();
        }

        DestroyChildren(containButtonBuy);
        DestroyChildren(containMesItems);
        ShowMultiplier();
        HighItemsController.Find()?.ResetAllItems();
        startViewOnline = false;
    }

    /// <summary>The first-run guide back at its first step: the swipe-left arrow, no hoverboard hint.</summary>
    private static void ResetGuide()
    {
        stepGuide = 0;
        var panel = panelGameGuide;
        if (panel == null)
        {
            return;
        }

        var arrow = GetChildGameObject(panel, "ArrowGuide");
        if (arrow != null)
        {
            arrow.SetActive(true);
            arrow.Transform.LocalRotation = Rotation.Euler(0f, 0f, 0f);
        }

        GetChildGameObject(panel, "IconItemBuy")?.SetActive(false);
    }

    private static void DestroyChildren(GameObject? container)
    {
        if (container == null || container.IsDestroyed)
        {
            return;
        }

        for (var i = container.Transform.ChildCount - 1; i >= 0; i--)
        {
            var child = container.Transform.GetChild(i).GameObject;
            // Detached at once, so whatever is built next in the container does not meet the old ones.
            child.SetActive(false);
            child.Transform.SetParent(null, true);
            child.World.Destroy(child);
        }
    }

    /// <summary>Reloads the opponent list of the score server.</summary>
    static partial void ReloadRivals();

    /// <summary>Shows "x" and the run's multiplier on the in-run label.</summary>
    static partial void ShowMultiplier();
}
