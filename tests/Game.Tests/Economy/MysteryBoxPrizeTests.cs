/*
 * Checks the prize rules without a page or a run: which draw gives which prize, how often each
 * comes, how coin amounts are rounded, and how credits are capped and saved. Draw takes the stocks
 * held in Modules into account, so tests fill those before drawing, and Credit changes the same
 * stocks and writes them to the store. The constructor gives each test a reset registry, an empty
 * store and a seeded world, and Dispose puts the previous store back.
 */
using Zelvorine.Game.Economy;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Storage;

namespace Zelvorine.Game.Tests.Economy;

/// <summary>The box's prizes: their chances, the coin amounts in hundreds, full stocks, and the rewarded-video grant.</summary>
public sealed class MysteryBoxPrizeTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this keeps the earlier store before
    /// it is replaced.
    /// </summary>
    private readonly IPreferenceStore previousStore = SaveLoadData.store;
    private readonly MemoryPreferenceStore store = new();

    public MysteryBoxPrizeTests()
    {
        // The stocks are static and would carry over between tests. The last test, for one, counts
        // on starting without boxes when it expects 2 after two pickups.
        RegistryReset.Apply();
        SaveLoadData.store = store;
        Modules.world = new World(new WorldOptions { Log = new MemoryLog(), Seed = 5 });
    }

    public void Dispose() => SaveLoadData.store = previousStore;

    /// <summary>
    /// The rows hold the first and last draw of each band. Over the draws 0 to 99 the bands are 40,
    /// 20, 15, 15 and 10 wide, which are also the chances in percent.
    /// </summary>
    [Theory]
    [InlineData(0, MysteryBoxPrizes.Coins)]
    [InlineData(39, MysteryBoxPrizes.Coins)]
    [InlineData(40, MysteryBoxPrizes.Keys)]
    [InlineData(59, MysteryBoxPrizes.Keys)]
    [InlineData(60, MysteryBoxPrizes.Hoverboards)]
    [InlineData(74, MysteryBoxPrizes.Hoverboards)]
    [InlineData(75, MysteryBoxPrizes.HeadStarts)]
    [InlineData(89, MysteryBoxPrizes.HeadStarts)]
    [InlineData(90, MysteryBoxPrizes.ScoreBoosters)]
    [InlineData(99, MysteryBoxPrizes.ScoreBoosters)]
    public void EachDrawFallsInItsPrizesBand(int draw, int prize) => Assert.Equal(prize, MysteryBoxPrizes.IndexOf(draw));

    [Fact]
    public void OverManyOpeningsThePrizesComeOutFortyTwentyFifteenFifteenTen()
    {
        var random = new RandomSource(11);
        var counts = new int[MysteryBoxPrizes.Count];
        const int openings = 20000;
        for (var i = 0; i < openings; i++)
        {
            counts[MysteryBoxPrizes.Draw(random)]++;
        }

        int[] percent = [40, 20, 15, 15, 10];
        for (var i = 0; i < percent.Length; i++)
        {
            // For the 40 percent prize this allows 7700 to 8300 of the 20000 openings. Chance
            // alone strays by about 0.35 points there, so 1.5 is a wide margin, and the fixed seed
            // repeats the same draws.
            Assert.InRange(counts[i] * 100.0 / openings, percent[i] - 1.5, percent[i] + 1.5);
        }
    }

    /// <summary>
    /// Amounts go to the nearest hundred, and halves to the even hundred: 150 and 250 both give
    /// 200, while 350 gives 400. 37 would round to 0 and is lifted to the minimum of 100.
    /// </summary>
    [Theory]
    [InlineData(37, 100)]
    [InlineData(99, 100)]
    [InlineData(149, 100)]
    [InlineData(150, 200)]
    [InlineData(250, 200)]
    [InlineData(350, 400)]
    [InlineData(1480, 1500)]
    public void ACoinPrizeIsAWholeNumberOfHundredsAndAtLeastOneHundred(int drawn, int credited) =>
        Assert.Equal(credited, MysteryBoxPrizes.CoinAmount(drawn));

    [Fact]
    public void AFullHeadStartStockIsNeverDrawnAndWithEveryStockFullThePrizeIsCoins()
    {
        var random = new RandomSource(3);
        Modules.totalHeadStart = Modules.maxHeadstart;
        for (var i = 0; i < 2000; i++)
        {
            Assert.NotEqual(MysteryBoxPrizes.HeadStarts, MysteryBoxPrizes.Draw(random));
        }

        Modules.totalSkis = Modules.maxHoverboard;
        Modules.totalScoreBooster = Modules.maxScorebooster;
        // With all three capped stocks full, both coins and keys must still turn up within the 500
        // draws, and nothing else may.
        var drawn = Enumerable.Range(0, 500).Select(_ => MysteryBoxPrizes.Draw(random)).Distinct().Order().ToArray();
        Assert.Equal([MysteryBoxPrizes.Coins, MysteryBoxPrizes.Keys], drawn);
    }

    [Fact]
    public void AHoverboardPrizeStopsAtTheCapAndIsSavedAtOnce()
    {
        // One below the cap: 9998 plus 3 would be 10001, and the stock stops at 9999.
        Modules.totalSkis = 9998;
        MysteryBoxPrizes.Credit(MysteryBoxPrizes.Hoverboards, 3);
        Assert.Equal(9999, Modules.totalSkis);
        Assert.Equal("9999", SaveLoadData.LoadData("SaveSkis", true));
        // The title is made from the amount passed in, not from what fitted under the cap. Coins
        // show the bare number, boards add an x.
        Assert.Equal("3x HOVERBOARD", MysteryBoxPrizes.Title(MysteryBoxPrizes.Hoverboards, 3, "HOVERBOARD"));
        Assert.Equal("500 COIN PACKAGE", MysteryBoxPrizes.Title(MysteryBoxPrizes.Coins, 500, "COIN PACKAGE"));
    }

    [Fact]
    public void TheRewardedVideoGrantsOneKeyOrOneToTwoBoardsWithinTheCapAndNothingForAnUnknownName()
    {
        Modules.totalKey = 4;
        Modules.itemBonusViewAds = "Key";
        for (var i = 0; i < 20; i++)
        {
            Modules.RewardKeysSkis();
        }

        Assert.Equal(24, Modules.totalKey);
        Assert.Equal("24", SaveLoadData.LoadData("SaveKey", true));

        Modules.itemBonusViewAds = "Skis";
        var seen = new HashSet<int>();
        // Sixty grants give both amounts ample chance to appear, and at two boards each they add
        // at most 120, far from the cap of 9999.
        for (var i = 0; i < 60; i++)
        {
            var before = Modules.totalSkis;
            Modules.RewardKeysSkis();
            seen.Add(Modules.totalSkis - before);
        }

        Assert.Equal([1, 2], seen.Order());
        Modules.totalSkis = Modules.maxHoverboard;
        Modules.RewardKeysSkis();
        Assert.Equal(Modules.maxHoverboard, Modules.totalSkis);

        // A name that is neither Key nor Skis must leave both stocks untouched.
        Modules.itemBonusViewAds = "DoubleCoins";
        var keys = Modules.totalKey;
        var skis = Modules.totalSkis;
        Modules.RewardKeysSkis();
        Assert.Equal((keys, skis), (Modules.totalKey, Modules.totalSkis));
    }

    [Fact]
    public void TheResetBeforeTheNextRunOrAfterARaceKeepsTheBoxesStillClosed()
    {
        Modules.AddMysteryBox();
        Modules.AddMysteryBox();

        // The reset must spare both the count in memory and its saved copy, or boxes not yet
        // opened would be lost.
        Modules.ResetGame();

        Assert.Equal(2, Modules.totalMysteryBox);
        Assert.Equal("2", SaveLoadData.LoadData("SaveMysteryBox", true));
    }
}
