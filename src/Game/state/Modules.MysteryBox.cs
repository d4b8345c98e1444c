using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Game.State;

/// <summary>The unopened mystery boxes, kept in the saved game, and the small grant a watched video gives.</summary>
public static partial class Modules
{
    /// <summary>Where the box page goes when no box is left: the ranking page, the shop, or back to the menu.</summary>
    public const string OpenBoxToAchievement = "ShowAchievement";
    public const string OpenBoxToShop = "ShopItems";
    public const string OpenBoxToMenu = "MainGame";

    /// <summary>
    /// Boxes are saved the moment one is collected or opened, so a run left through Home, ended by a race or
    /// cut short by closing the game keeps them for the next visit to the box page.
    /// </summary>
    public static void SaveMysteryBox() => Save("SaveMysteryBox", Decimal(Math.Max(0, totalMysteryBox)));

    /// <summary>One more box collected in the run, saved at once.</summary>
    public static void AddMysteryBox()
    {
        totalMysteryBox += 1;
        SaveMysteryBox();
    }

    /// <summary>
    /// The rewarded-video bonus named by <see cref="itemBonusViewAds"/>: "Skis" adds a few hoverboards (within
    /// their cap), "Key" a key; anything else grants nothing. It shows nothing; the caller refreshes its labels.
    /// </summary>
    public static void RewardKeysSkis()
    {
        var random = world?.Random;
        switch (itemBonusViewAds)
        {
            case "Skis":
                totalSkis = Math.Min(totalSkis + DrawBonus(random, numberSkisBonus), maxHoverboard);
                SaveSkis();
                break;
            case "Key":
                totalKey += DrawBonus(random, numberKeyBonus);
                SaveKey();
                break;
            default:
                world?.Log.Info($"No free reward is named '{itemBonusViewAds}'; nothing granted.");
                break;
        }
    }

    /// <summary>A whole number from the pair's rounded low end up to its rounded high end, the high end excluded.</summary>
    private static int DrawBonus(RandomSource? random, FloatPair range)
    {
        var low = MathUtil.RoundToInt(range.x);
        var high = MathUtil.RoundToInt(range.y);
        if (high <= low)
        {
            return low;
        }

        return random?.Range(low, high) ?? low;
    }
}
