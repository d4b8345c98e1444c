using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Economy;

/// <summary>
/// The rows of the shop's items tab by their code: 0 coins and 1 keys (shown only), 2 hoverboards, 3 the
/// mystery box (opened at once, never kept), 4 head starts, 5 score boosters; each kept one with its cap.
/// </summary>
public static class Consumables
{
    public const int Coins = 0;
    public const int Keys = 1;
    public const int Hoverboards = 2;
    public const int MysteryBox = 3;
    public const int HeadStarts = 4;
    public const int ScoreBoosters = 5;

    /// <summary>True for the rows whose article is kept in a balance that the shop raises by one.</summary>
    public static bool IsKept(int codeItem) => codeItem is Hoverboards or HeadStarts or ScoreBoosters;

    public static int Balance(int codeItem) => codeItem switch
    {
        Coins => Modules.totalCoin,
        Keys => Modules.totalKey,
        Hoverboards => Modules.totalSkis,
        HeadStarts => Modules.totalHeadStart,
        ScoreBoosters => Modules.totalScoreBooster,
        _ => 0,
    };

    /// <summary>The most of the article the shop sells up to; no cap for the others.</summary>
    public static int Cap(int codeItem) => codeItem switch
    {
        Hoverboards => Modules.maxHoverboard,
        HeadStarts => Modules.maxHeadstart,
        ScoreBoosters => Modules.maxScorebooster,
        _ => int.MaxValue,
    };

    public static bool AtCap(int codeItem) => IsKept(codeItem) && Balance(codeItem) >= Cap(codeItem);

    /// <summary>Adds one of a kept article and saves it at once.</summary>
    public static void AddOne(int codeItem)
    {
        switch (codeItem)
        {
            case Hoverboards:
                Modules.totalSkis += 1;
                Modules.SaveSkis();
                break;
            case HeadStarts:
                Modules.totalHeadStart += 1;
                Modules.SaveHeadStart();
                break;
            case ScoreBoosters:
                Modules.totalScoreBooster += 1;
                Modules.SaveScoreBooster();
                break;
        }
    }

    public static IReadOnlyList<string> Title(int codeItem) => codeItem switch
    {
        Hoverboards => AllLanguages.shopHoverboard,
        MysteryBox => AllLanguages.shopChestBox,
        HeadStarts => AllLanguages.shopHeadStart,
        _ => AllLanguages.shopScoreBooster,
    };

    public static IReadOnlyList<string> Detail(int codeItem) => codeItem switch
    {
        Hoverboards => AllLanguages.shopDetailHoverboard,
        MysteryBox => AllLanguages.shopDetailChestbox,
        HeadStarts => AllLanguages.shopDetailHeadstart,
        _ => AllLanguages.shopDetailScoreBooster,
    };
}
