/*
 * Pays rewards through Modules.BonusMissionsChallenge and compares four results of one call: the
 * returned Granted and Capped, the static stock counter, the saved value and the widgets of the
 * bonus panel. SetStock, Stock and SaveKey map a reward kind to its counter and save key, so one
 * theory covers the five kinds. The stock is set after the run has started and before the reward
 * is paid, since the expected total is counted from it.
 */
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Missions;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.MainPage;

namespace Zelvorine.Game.Tests.Missions;

/// <summary>The reward panel shows what reached the stock: coins in hundreds, the other kinds up to their caps, and a note when a cap took some.</summary>
public sealed class RewardPanelTests
{
    /// <summary>
    /// The coin rows pin rounding to whole hundreds with ties to the even hundred and a minimum of
    /// 100: 30 gives 100, 150 and 250 both give 200, 350 gives 400. For the capped kinds, 3
    /// hoverboards offered one below the cap pay 1 and report Capped, while 4 score boosters ten
    /// below the cap are paid in full.
    /// </summary>
    [Theory]
    [InlineData(BonusRewards.Coins, 30, 0, 100, false)]
    [InlineData(BonusRewards.Coins, 150, 0, 200, false)]
    [InlineData(BonusRewards.Coins, 151, 0, 200, false)]
    [InlineData(BonusRewards.Coins, 250, 0, 200, false)]
    [InlineData(BonusRewards.Coins, 350, 0, 400, false)]
    [InlineData(BonusRewards.Keys, 7, 3, 7, false)]
    [InlineData(BonusRewards.Hoverboards, 3, -1, 1, true)]
    [InlineData(BonusRewards.HeadStarts, 2, 0, 0, true)]
    [InlineData(BonusRewards.ScoreBoosters, 4, -10, 4, false)]
    public void ThePanelShowsTheAmountPaidAndSaysWhenACapTookPart(int kind, int offered, int belowCap, int granted, bool capped)
    {
        using var main = new MainGameDriver();
        main.StartRunWithoutGuide();
        var before = SetStock(kind, belowCap);

        var reward = Modules.BonusMissionsChallenge(kind, string.Empty, offered, System.Numerics.Vector3.Zero);

        Assert.Equal(granted, reward.Granted);
        Assert.Equal(capped, reward.Capped);
        // The stock grows by what was granted, not by what was offered; with 3 keys and 7 offered
        // it ends at 10.
        Assert.Equal(before + granted, Stock(kind));
        Assert.Equal(Stock(kind).ToString(System.Globalization.CultureInfo.InvariantCulture), SaveLoadData.LoadData(SaveKey(kind), true));
        // The widgets are found by child index, so reordering the panel's children breaks these
        // lines: 0 is hidden for a reward, 1 holds the icon, 2 the amount and 3 the note shown
        // when a cap took some.
        var body = Modules.panelBonus!.Transform.GetChild(1);
        Assert.True(Modules.panelBonus.ActiveSelf);
        Assert.False(body.GetChild(0).GameObject.ActiveSelf);
        Assert.Same(Modules.listIconBonus[kind], body.GetChild(1).GameObject.GetComponent<Picture>()!.Sprite!.Texture);
        Assert.Equal("x" + granted, body.GetChild(2).GameObject.GetComponent<Label>()!.Text);
        Assert.Equal(capped, body.GetChild(3).GameObject.ActiveSelf);

        // It closes by itself after a few seconds.
        main.Game.Seconds(MissionPanelsLayout.RewardSeconds + 0.5f);
        // Half a second beyond RewardSeconds has passed by now, so the check does not hang on the
        // exact frame in which the panel closes.
        Assert.False(Modules.panelBonus.ActiveSelf);
    }

    [Fact]
    public void AHeadStartRewardInARunRebuildsTheButtonsWithTheNewStock()
    {
        using var main = new MainGameDriver();
        Modules.totalHeadStart = 0;
        Modules.totalScoreBooster = 0;
        main.StartRunWithoutGuide();
        // Both stocks were zeroed before the run began, so the run starts without item buttons and
        // the one found at the end must come from the reward.
        Assert.Empty(main.ItemButtons());

        Modules.BonusMissionsChallenge(BonusRewards.HeadStarts, string.Empty, 2, System.Numerics.Vector3.Zero);
        main.Game.Frames(2);

        // One button stands for the whole stock of two head starts, not one per item.
        Assert.Single(main.ItemButtons());
    }

    /// <summary>Puts the stock <paramref name="belowCap"/> under its cap when negative, else at that count; returns it.</summary>
    private static int SetStock(int kind, int belowCap)
    {
        // Coins and keys have no cap in this mapping and fall to int.MaxValue, which is never used
        // in a sum as long as their rows pass a count of zero or more.
        var cap = kind switch
        {
            BonusRewards.Hoverboards => Modules.maxHoverboard,
            BonusRewards.HeadStarts => Modules.maxHeadstart,
            BonusRewards.ScoreBoosters => Modules.maxScorebooster,
            _ => int.MaxValue,
        };
        // A negative number counts down from the cap, so -1 leaves room for one. Head starts with
        // zero or more begin exactly at the cap, whatever the number, which gives the row where
        // nothing can be granted; the other kinds take the number as their count.
        var value = belowCap < 0 ? cap + belowCap : kind is BonusRewards.HeadStarts ? cap : belowCap;
        switch (kind)
        {
            case BonusRewards.Coins: Modules.totalCoin = value; break;
            case BonusRewards.Keys: Modules.totalKey = value; break;
            case BonusRewards.Hoverboards: Modules.totalSkis = value; break;
            case BonusRewards.HeadStarts: Modules.totalHeadStart = value; break;
            default: Modules.totalScoreBooster = value; break;
        }

        return value;
    }

    /// <summary>
    /// The last arm catches any kind not listed, as in SetStock and SaveKey; a new reward kind
    /// needs an arm in all three, or it would be checked against the score boosters.
    /// </summary>
    private static int Stock(int kind) => kind switch
    {
        BonusRewards.Coins => Modules.totalCoin,
        BonusRewards.Keys => Modules.totalKey,
        BonusRewards.Hoverboards => Modules.totalSkis,
        BonusRewards.HeadStarts => Modules.totalHeadStart,
        _ => Modules.totalScoreBooster,
    };

    private static string SaveKey(int kind) => kind switch
    {
        BonusRewards.Coins => "SaveCoin",
        BonusRewards.Keys => "SaveKey",
        BonusRewards.Hoverboards => "SaveSkis",
        BonusRewards.HeadStarts => "SaveHeadStart",
        _ => "SaveScoreBooster",
    };
}
