using Zelvorine.Game.State;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Game.Economy;

/// <summary>
/// The five prizes of a mystery box: coins 40 %, keys 20 %, hoverboards 15 %, head starts 15 % and score
/// boosters 10 %; which balance each credits, within its cap, saved at once.
/// </summary>
public static class MysteryBoxPrizes
{
    public const int Coins = 0;
    public const int Keys = 1;
    public const int Hoverboards = 2;
    public const int HeadStarts = 3;
    public const int ScoreBoosters = 4;
    public const int Count = 5;

    /// <summary>The prize of a draw from 0 to 99.</summary>
    public static int IndexOf(int draw) => draw switch
    {
        < 40 => Coins,
        < 60 => Keys,
        < 75 => Hoverboards,
        < 90 => HeadStarts,
        _ => ScoreBoosters,
    };

    /// <summary>
    /// Draws a prize. A prize whose stock is already full would be shown and grant nothing, so it is drawn again
    /// (the full kinds left out); with every capped stock full the prize is coins, which have no cap.
    /// </summary>
    public static int Draw(RandomSource random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var index = IndexOf(random.Range(0, 100));
        for (var attempt = 0; attempt < 16 && IsFull(index); attempt++)
        {
            index = IndexOf(random.Range(0, 100));
        }

        return IsFull(index) ? Coins : index;
    }

    /// <summary>True when the stock this prize credits is at its cap, so the prize would add nothing.</summary>
    public static bool IsFull(int index) => index switch
    {
        Hoverboards => Modules.totalSkis >= Modules.maxHoverboard,
        HeadStarts => Modules.totalHeadStart >= Modules.maxHeadstart,
        ScoreBoosters => Modules.totalScoreBooster >= Modules.maxScorebooster,
        _ => false,
    };

    /// <summary>A coin prize is a whole number of hundreds, at least 100: 37 and 149 give 100, 150 gives 200, 250 gives 200.</summary>
    public static int CoinAmount(int drawn)
    {
        var n = drawn <= 99 ? 100 : drawn;
        return 100 * MathUtil.RoundToInt(n / 100f);
    }

    /// <summary>The amount of a prize drawn from its range, both ends included, taken to the nearest integer.</summary>
    public static int DrawAmount(RandomSource random, int index, FloatPair range)
    {
        ArgumentNullException.ThrowIfNull(random);
        var n = MathUtil.RoundToInt(random.Range(range.x, range.y));
        return index == Coins ? CoinAmount(n) : n;
    }

    /// <summary>Adds the prize to its balance, lowered to the cap where there is one, and saves that balance.</summary>
    public static void Credit(int index, int amount)
    {
        switch (index)
        {
            case Coins:
                Modules.totalCoin += amount;
                Modules.SaveCoin();
                break;
            case Keys:
                Modules.totalKey += amount;
                Modules.SaveKey();
                break;
            case Hoverboards:
                Modules.totalSkis = Math.Min(Modules.totalSkis + amount, Modules.maxHoverboard);
                Modules.SaveSkis();
                break;
            case HeadStarts:
                Modules.totalHeadStart = Math.Min(Modules.totalHeadStart + amount, Modules.maxHeadstart);
                Modules.SaveHeadStart();
                break;
            case ScoreBoosters:
                Modules.totalScoreBooster = Math.Min(Modules.totalScoreBooster + amount, Modules.maxScorebooster);
                Modules.SaveScoreBooster();
                break;
        }
    }

    /// <summary>The prize's title: the amount, "x" for counted items, a blank and the prize's name.</summary>
    public static string Title(int index, int amount, string name) =>
        amount.ToString(System.Globalization.CultureInfo.InvariantCulture) + (index >= Hoverboards ? "x" : string.Empty) + " " + name;
}
