using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Game.Economy;

/// <summary>
/// The six upgrade tracks of the shop by their row code: the level each keeps, its save, the power-up it
/// lengthens, its title, and the price of its next level.
/// </summary>
public static class UpgradeTracks
{
    /// <summary>Codes 0 to 5: jetpack, super sneaker, coin magnet, 2x multiplier, hoverbike, hoverboard.</summary>
    public const int Count = 6;

    /// <summary>The default ceiling of a level's price.</summary>
    public const float DefaultMaxCost = 256000f;

    public static int Level(int codeItem) => codeItem switch
    {
        0 => Modules.levelUpgradeRocket,
        1 => Modules.levelUpgradePower,
        2 => Modules.levelUpgradeMagnet,
        3 => Modules.levelUpgradeXPoint,
        4 => Modules.levelUpgradeCable,
        5 => Modules.levelUpgradeSkis,
        _ => 0,
    };

    public static TypeItems PowerUp(int codeItem) => codeItem switch
    {
        0 => TypeItems.jetpack,
        1 => TypeItems.sneaker,
        2 => TypeItems.magnet,
        3 => TypeItems.xpoint,
        4 => TypeItems.hoverbike,
        _ => TypeItems.hoverboard,
    };

    public static IReadOnlyList<string> Title(int codeItem) => codeItem switch
    {
        0 => AllLanguages.shopJetpack,
        1 => AllLanguages.shopSneaker,
        2 => AllLanguages.shopCoinMagnet,
        3 => AllLanguages.shop2xMultiplier,
        4 => AllLanguages.shopHoverbike,
        _ => AllLanguages.shopHoverboard,
    };

    /// <summary>Raises the track one level and saves the new level at once.</summary>
    public static void Raise(int codeItem)
    {
        switch (codeItem)
        {
            case 0:
                Modules.levelUpgradeRocket += 1;
                Modules.SaveLevelRocket();
                break;
            case 1:
                Modules.levelUpgradePower += 1;
                Modules.SaveLevelPower();
                break;
            case 2:
                Modules.levelUpgradeMagnet += 1;
                Modules.SaveLevelMagnet();
                break;
            case 3:
                Modules.levelUpgradeXPoint += 1;
                Modules.SaveLevelXPoint();
                break;
            case 4:
                Modules.levelUpgradeCable += 1;
                Modules.SaveLevelCable();
                break;
            case 5:
                Modules.levelUpgradeSkis += 1;
                Modules.SaveLevelSkis();
                break;
        }
    }

    /// <summary>The price of the level after <paramref name="level"/>: 500 doubling each level, never above the ceiling.</summary>
    public static int Price(int level, float maxCost = DefaultMaxCost)
    {
        var steps = Math.Clamp(level, 0, 30) + 1;
        var price = 250f * MathF.Pow(2f, steps);
        return MathUtil.RoundToInt(MathF.Min(price, maxCost));
    }

    public static bool AtTop(int codeItem) => Level(codeItem) >= Modules.maxLevelItem;
}
