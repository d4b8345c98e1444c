using Zelvorine.Game.Runner;

namespace Zelvorine.Game.State;

/// <summary>The registry's side of the power-ups: the models coming off at a revive, and the bonus box's prize.</summary>
public static partial class Modules
{
    /// <summary>Bonus box prizes by their draw: 1 keys, 2 hoverboards, 3 head starts, 4 score boosters.</summary>
    public const int BonusKeys = 1;
    public const int BonusSkis = 2;
    public const int BonusHeadStart = 3;
    public const int BonusScoreBooster = 4;

    static partial void ResetHeroItems(HeroController hero) => hero.ResetItemUse();

    /// <summary>
    /// Pays the bonus box's prize into the stock, within each stock's cap, and saves it at once. Raised
    /// afterwards with the kind and amount, so the reward panel can show it.
    /// </summary>
    public static void PayBonusBox(int kind, int amount)
    {
        switch (kind)
        {
            case BonusKeys:
                totalKey += amount;
                SaveKey();
                break;
            case BonusSkis:
                totalSkis = Math.Min(totalSkis + amount, maxHoverboard);
                SaveSkis();
                break;
            case BonusHeadStart:
                totalHeadStart = Math.Min(totalHeadStart + amount, maxHeadstart);
                SaveHeadStart();
                break;
            case BonusScoreBooster:
                totalScoreBooster = Math.Min(totalScoreBooster + amount, maxScorebooster);
                SaveScoreBooster();
                break;
            default:
                world?.Log.Warn($"Bonus box: no prize of kind {kind}; nothing paid.");
                return;
        }

        BonusBoxPaid?.Invoke(kind, amount);
    }

    /// <summary>A bonus box prize was paid: its kind (1 to 4) and amount.</summary>
    public static event Action<int, int>? BonusBoxPaid;
}
