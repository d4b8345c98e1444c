using System.Globalization;
using System.Numerics;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Missions;
using Zelvorine.Game.Online.ScoreProtocol;

namespace Zelvorine.Game.State;

/// <summary>The active mission: its fields read for each run, the in-run panel and the tokens counted toward it.</summary>
public static partial class Modules
{
    /// <summary>The local day ("yyyy-MM-dd") the completed mission <see cref="dataMissionsOld"/> was paid on; "" in older saves.</summary>
    public static string dataMissionsOldDay = string.Empty;

    /// <summary>
    /// Re-reads the active record for a new run: its four numbers, and no token collected yet. A record that no
    /// longer fits the game (a damaged save, an item this build lacks) is dropped with a log line, and the
    /// dialog fetches a new offer.
    /// </summary>
    public static void ResetMissions()
    {
        if (dataMissionsUse.Length == 0)
        {
            return;
        }

        if (!OfferReplies.TryParseMission(dataMissionsUse, OfferRules.Current(), out var mission, out var problem))
        {
            world?.Log.Warn($"The active mission \"{dataMissionsUse}\" is dropped: {problem}.");
            dataMissionsUse = string.Empty;
            return;
        }

        indexItemMissions = mission.ItemIndex;
        totalItemMissions = mission.ItemCount;
        indexBonusMissions = mission.RewardKind;
        totalBonusMissions = mission.RewardAmount;
        runItemMissions = 0;
    }

    /// <summary>The in-run panel: the wanted item's picture and the count so far, such as 2/5.</summary>
    public static void UpdateValueMissions()
    {
        var panel = panelMissions;
        if (panel == null || panel.IsDestroyed)
        {
            return;
        }

        var icon = GetChildGameObject(panel, "IconMissions")?.GetComponent<Picture>();
        ShowIcon(icon, indexItemMissions >= 0 && indexItemMissions < listMissions.Count ? listMissions[indexItemMissions]?.icon : null);
        var counter = GetChildGameObject(GetChildGameObject(panel, "TextMissions"), "TextMissions")?.GetComponent<Label>();
        if (counter != null)
        {
            counter.Text = runItemMissions.ToString(CultureInfo.InvariantCulture) + "/" + totalItemMissions.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// A mission token collected: counted, and at the count the mission is complete. The completed record, its
    /// day, the emptied active record and the reward are written in one save, so a restart can neither lose the
    /// reward nor pay it again.
    /// </summary>
    public static void CollectMissionToken()
    {
        if (dataMissionsUse.Length == 0 || totalItemMissions < 1)
        {
            return;
        }

        runItemMissions += 1;
        if (runItemMissions < totalItemMissions)
        {
            UpdateValueMissions();
            panelMissions?.SetActive(true);
            return;
        }

        using (SaveLoadData.store.BeginBatch())
        {
            newMissions = false;
            dataMissionsOld = dataMissionsUse;
            dataMissionsOldDay = Today();
            SaveDataMissionsOld();
            dataMissionsUse = string.Empty;
            SaveDataMissions();
            panelMissions?.SetActive(false);
            BonusMissionsChallenge(indexBonusMissions, string.Empty, totalBonusMissions, Vector3.Zero);
        }
    }

    /// <summary>Whether today's offer may be the completed mission again: only on a new day, and not on the day it was paid.</summary>
    public static bool MissionRepeatAllowed() => newMissions && dataMissionsOldDay != Today();

    /// <summary>The local calendar day as the save keeps it.</summary>
    public static string Today() => device.LocalNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>The saved mission and challenge records as they are loaded: one that does not read is dropped, never kept to break a later start.</summary>
    private static void CheckSavedOffers()
    {
        var limits = OfferRules.Saved();
        if (dataMissionsUse.Length > 0 && !OfferReplies.TryParseMission(dataMissionsUse, limits, out _, out var missionProblem))
        {
            world?.Log.Warn($"The saved mission is damaged ({missionProblem}); the game starts without it.");
            dataMissionsUse = string.Empty;
        }

        if (dataChallengeUse.Length > 0 && !OfferReplies.TryParseChallenge(dataChallengeUse, limits, out _, out var challengeProblem))
        {
            world?.Log.Warn($"The saved challenge is damaged ({challengeProblem}); the game starts without it.");
            dataChallengeUse = string.Empty;
        }
    }

    private static void ShowIcon(Picture? picture, Zelvorine.Engine.Rendering.Texture2D? icon)
    {
        if (picture == null)
        {
            return;
        }

        if (icon == null)
        {
            picture.Enabled = false;
            return;
        }

        picture.Enabled = true;
        if (picture.Sprite?.Texture != icon)
        {
            picture.Sprite = new Sprite(icon);
        }
    }
}
