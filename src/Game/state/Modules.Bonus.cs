using System.Globalization;
using System.Numerics;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Missions;

namespace Zelvorine.Game.State;

/// <summary>Rewards of missions, challenges and the bonus box: paid into the stocks, saved at once, and shown on the reward panel.</summary>
public static partial class Modules
{
    /// <summary>
    /// Pays a reward of kind <paramref name="indexBonus"/> and shows it on the reward panel with
    /// <paramref name="title"/> (hidden when empty). Coins are rounded to hundreds; hoverboards, head starts and
    /// score boosters stop at their caps. The panel shows exactly what reached the stock, and says so when a cap
    /// swallowed part of it. The position is not used.
    /// </summary>
    public static BonusReward BonusMissionsChallenge(int indexBonus, string title, int valueBonus, Vector3 position)
    {
        _ = position;
        if (!BonusRewards.IsKind(indexBonus))
        {
            world?.Log.Warn($"No reward of kind {indexBonus.ToString(CultureInfo.InvariantCulture)}; nothing paid.");
            return new BonusReward(indexBonus, 0, 0);
        }

        var reward = PayReward(indexBonus, BonusRewards.Adjusted(indexBonus, Math.Max(valueBonus, 0)));
        ShowRewardPanel(reward, title);
        return reward;
    }

    /// <summary>How much of a reward of <paramref name="kind"/> the stock can still take before its cap.</summary>
    public static int RewardRoom(int kind) => kind switch
    {
        BonusRewards.Hoverboards => Math.Max(0, maxHoverboard - totalSkis),
        BonusRewards.HeadStarts => Math.Max(0, maxHeadstart - totalHeadStart),
        BonusRewards.ScoreBoosters => Math.Max(0, maxScorebooster - totalScoreBooster),
        _ => int.MaxValue,
    };

    private static BonusReward PayReward(int kind, int amount)
    {
        int before;
        int after;
        switch (kind)
        {
            case BonusRewards.Coins:
                before = totalCoin;
                totalCoin = after = BonusRewards.AddWithin(totalCoin, amount, int.MaxValue);
                SaveCoin();
                break;
            case BonusRewards.Keys:
                before = totalKey;
                totalKey = after = BonusRewards.AddWithin(totalKey, amount, int.MaxValue);
                SaveKey();
                break;
            case BonusRewards.Hoverboards:
                before = totalSkis;
                totalSkis = after = BonusRewards.AddWithin(totalSkis, amount, maxHoverboard);
                SaveSkis();
                break;
            case BonusRewards.HeadStarts:
                before = totalHeadStart;
                totalHeadStart = after = BonusRewards.AddWithin(totalHeadStart, amount, maxHeadstart);
                SaveHeadStart();
                RebuildItemButtons();
                break;
            default:
                before = totalScoreBooster;
                totalScoreBooster = after = BonusRewards.AddWithin(totalScoreBooster, amount, maxScorebooster);
                SaveScoreBooster();
                RebuildItemButtons();
                break;
        }

        return new BonusReward(kind, amount, after - before);
    }

    /// <summary>The reward panel: its child 1 holds the title, the reward's picture, the amount and the cap note.</summary>
    private static void ShowRewardPanel(BonusReward reward, string title)
    {
        var panel = panelBonus;
        if (panel == null || panel.IsDestroyed)
        {
            return;
        }

        panel.SetActive(true);
        var body = panel.Transform.ChildCount > 1 ? panel.Transform.GetChild(1) : null;
        if (body == null)
        {
            return;
        }

        var titleText = ChildComponent<Label>(body, 0);
        if (titleText != null)
        {
            titleText.GameObject.SetActive(title.Length > 0);
            MessageTexts.Show(titleText, title);
        }

        ShowIcon(ChildComponent<Picture>(body, 1), reward.Kind < listIconBonus.Count ? listIconBonus[reward.Kind] : null);
        var amount = ChildComponent<Label>(body, 2);
        if (amount != null)
        {
            amount.Text = "x" + reward.Granted.ToString(CultureInfo.InvariantCulture);
        }

        var note = ChildComponent<Label>(body, 3);
        if (note != null)
        {
            note.GameObject.SetActive(reward.Capped);
            MessageTexts.Show(note, AllLanguages.shopMaxNumber);
        }

        panel.GetComponent<UIAnimator>()?.SetTrigger(UIAnimator.OpenTrigger);
        panel.GetComponent<RewardPanel>()?.RestartTimer();
    }

    private static T? ChildComponent<T>(Zelvorine.Engine.Core.Transform parent, int index)
        where T : Zelvorine.Engine.Core.Component =>
        index < parent.ChildCount ? parent.GetChild(index).GameObject.GetComponent<T>() : null;

    /// <summary>During a run, the consumable buttons are made again with the new stock; the menu makes its own at the next run.</summary>
    private static void RebuildItemButtons()
    {
        if (statusGame == StatusGame.menu || containMainGame == null || containMainGame.IsDestroyed)
        {
            return;
        }

        containMainGame.GetComponentInChildren<PageMainGame>(includeInactive: true)?.ReCreateButtonItemBuys();
    }
}
