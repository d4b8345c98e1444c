/*
 * Drives the shop by taps in a headless game and checks coins, stock, saved entries and row texts
 * together. Each test opens a ShopDriver, mostly with entries that SavedBefore writes ahead of the
 * load, then buys through the rows and reads back both the live values in Modules and the stored
 * text. Modules is static, so one driver must be disposed before the next is made. Time moves just
 * when a test runs frames or seconds, which is how the passing of a refusal message is checked.
 */
using System.Globalization;
using Zelvorine.Game.Economy;
using Zelvorine.Game.State;
using Zelvorine.Engine.Input;

namespace Zelvorine.Game.Tests.Economy;

/// <summary>The shop from the menu: upgrades to the top, consumables to their caps, refusals that change nothing.</summary>
public sealed class ShopTests
{
    /// <summary>
    /// The sum of the ten prices of one track: 500 doubling up to 256000 is 500 × 1023 = 511500. It
    /// must change together with the price list asserted below.
    /// </summary>
    private const int WholeTrack = 511500;

    /// <summary>
    /// The number is the one in the row's name, so 0 is the row Upgrade0. The save key and the
    /// power-up must belong to that same track, because the test checks all three against each
    /// other.
    /// </summary>
    public static TheoryData<int, string, TypeItems> Tracks => new()
    {
        { 0, "SaveLevelRocket", TypeItems.jetpack },
        { 1, "SaveLevelPower", TypeItems.sneaker },
        { 2, "SaveLevelMagnet", TypeItems.magnet },
        { 3, "SaveLevelXPoint", TypeItems.xpoint },
        { 4, "SaveLevelCable", TypeItems.hoverbike },
        { 5, "SaveLevelSkis", TypeItems.hoverboard },
    };

    [Theory]
    [MemberData(nameof(Tracks))]
    public void EachTrackIsBoughtLevelByLevelAtItsShownPriceToTheTopWhereItSaysMaximumLevel(int code, string saveKey, TypeItems powerUp)
    {
        using var shop = new ShopDriver(beforeLoad: ShopDriver.SavedBefore(("SaveCoin", (WholeTrack + 700).ToString(CultureInfo.InvariantCulture))));
        shop.ShowUpgrades();
        var row = "Upgrade" + code;
        // Taken before the first purchase, as the base for the comparison after the tenth.
        var shortest = Modules.GetTimeItemUse(powerUp).x;
        var prices = new List<int>();
        for (var level = 0; level < 10; level++)
        {
            // The price is read before the tap, since the purchase moves the row on to its next
            // price. With 512200 coins the first round reads 500 and must leave 511700. After the
            // tenth purchase the label is no longer a number, so the loop must not run an eleventh
            // time.
            var shown = int.Parse(shop.Price(row), CultureInfo.InvariantCulture);
            var before = Modules.totalCoin;
            shop.Buy(row);
            Assert.Equal(before - shown, Modules.totalCoin);
            Assert.Equal((level + 1).ToString(CultureInfo.InvariantCulture), shop.Saved(saveKey));
            prices.Add(shown);
        }

        Assert.Equal(new[] { 500, 1000, 2000, 4000, 8000, 16000, 32000, 64000, 128000, 256000 }, prices);
        Assert.Equal(700, Modules.totalCoin);
        Assert.Equal("700", shop.Saved("SaveCoin"));
        // Ten levels together add 30 to the time; how it is spread over the single levels is not
        // checked here.
        Assert.Equal(shortest + 30f, Modules.GetTimeItemUse(powerUp).x);

        // At the top with too few coins for any price it says the track is full, not that coins are short,
        // and a tap changes nothing.
        Assert.Equal("Maximum level", shop.Price(row));
        shop.Buy(row);
        Assert.Equal("Maximum level", shop.Line(row));
        Assert.Equal(700, Modules.totalCoin);
        Assert.Equal("10", shop.Saved(saveKey));
    }

    public static TheoryData<string, int, string, int> KeptArticles => new()
    {
        { "Item2", Consumables.Hoverboards, "SaveSkis", 300 },
        { "Item4", Consumables.HeadStarts, "SaveHeadStart", 2000 },
        { "Item5", Consumables.ScoreBoosters, "SaveScoreBooster", 2500 },
    };

    [Theory]
    [MemberData(nameof(KeptArticles))]
    public void AKeptArticleIsBoughtOneByOneUpToItsCapWhichTheRowThenSays(string row, int code, string saveKey, int price)
    {
        // Hoverboards stop at 9 999: they start three short of it.
        using var shop = new ShopDriver(beforeLoad: ShopDriver.SavedBefore(("SaveCoin", "100000"), ("SaveSkis", code == Consumables.Hoverboards ? "9996" : "5")));
        var cap = Consumables.Cap(code);
        var bought = 0;
        // The starting stock differs by article, so the loop runs on the live balance and counts
        // its purchases instead of expecting a fixed number.
        while (Consumables.Balance(code) < cap)
        {
            shop.Buy(row);
            bought++;
            Assert.Equal(Consumables.Balance(code).ToString(CultureInfo.InvariantCulture), shop.Saved(saveKey));
            // Ends the loop if a purchase stops raising the balance: from zero or more, no article
            // needs more purchases than its cap.
            Assert.True(bought <= cap, "the balance never reached its cap");
        }

        // For hoverboards, three purchases from 9996 to 9999 cost 900 and leave 99100 coins.
        Assert.Equal(100000 - bought * price, Modules.totalCoin);
        Assert.Equal(Modules.totalCoin.ToString(CultureInfo.InvariantCulture), shop.Saved("SaveCoin"));
        Assert.Equal($"Total: {cap} (Maximum number)", shop.Line(row));

        var coins = Modules.totalCoin;
        shop.Buy(row);
        Assert.Equal("Maximum number", shop.Line(row));
        Assert.Equal(cap, Consumables.Balance(code));
        Assert.Equal(coins, Modules.totalCoin);
        // A little over the second for which the refusal stands in place of the stock.
        shop.Main.Game.Seconds(1.1f);
        Assert.Equal($"Total: {cap} (Maximum number)", shop.Line(row));
    }

    [Fact]
    public void WithTooFewCoinsNoPurchaseChangesAnythingSavedOrShown()
    {
        // One coin less than the cheapest article, the hoverboard at 300, so each row of both tabs
        // has to refuse.
        using var shop = new ShopDriver(beforeLoad: ShopDriver.SavedBefore(("SaveCoin", "299")));
        var saved = Snapshot(shop);
        foreach (var row in new[] { "Item2", "Item3", "Item4", "Item5" })
        {
            shop.Buy(row);
        }

        // Read before any time is run, while the refusal is still on the row.
        Assert.Equal("Not enough coin", shop.Line("Item4"));
        shop.ShowUpgrades();
        for (var code = 0; code < UpgradeTracks.Count; code++)
        {
            shop.Buy("Upgrade" + code);
            Assert.Equal("Not enough coin", shop.Line("Upgrade" + code));
        }

        Assert.Equal(299, Modules.totalCoin);
        Assert.Equal(saved, Snapshot(shop));
        Assert.True(shop.Page.containPage!.ActiveSelf, "a refused mystery box left the shop");

        // The refusal goes after a second and the row reads its stock again.
        shop.Main.Game.Seconds(1.1f);
        // No head starts were written to the save, so 3 is the stock a game without that entry
        // begins with. The row is read while the upgrades tab is the open one.
        Assert.Equal("Total: 3", shop.Line("Item4"));
    }

    [Fact]
    public void ExactlyThePriceLeavesNoCoinsAndTheBackKeyGoesHomeLikeTheHomeButton()
    {
        // The boundary of the price check: 2000 coins against a price of 2000 must buy, and the
        // stock goes from 3 to 4.
        using var shop = new ShopDriver(beforeLoad: ShopDriver.SavedBefore(("SaveCoin", "2000")));
        shop.Buy("Item4");
        Assert.Equal(0, Modules.totalCoin);
        Assert.Equal(4, Modules.totalHeadStart);
        Assert.Equal("0", shop.Page.textCoin!.Text);

        shop.Main.World.Input.PressKey(Key.Escape);
        shop.Main.Game.Frames(2);
        Assert.False(shop.Page.containPage!.ActiveSelf);
        Assert.True(Modules.containMainGame!.ActiveSelf);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
    }

    [Fact]
    public void ABoughtBoxIsOpenedAtOnceWithoutUsingUpACollectedOneAndTheBoxPageComesBackToTheShop()
    {
        using var shop = new ShopDriver(beforeLoad: ShopDriver.SavedBefore(("SaveCoin", "1600")));
        // One box collected and kept from an earlier run.
        Modules.AddMysteryBox();
        shop.Buy("Item3");
        var boxes = Modules.GetChildGameObject(Modules.containOpenBox, "MainCamera")!.GetComponent<PageOpenMysteryBox>()!;
        Assert.True(Modules.containOpenBox!.ActiveSelf);
        Assert.False(shop.Page.containPage!.ActiveSelf);
        // A box costs 1500, so 1600 leaves 100. The balance is checked before the box is opened,
        // because a prize can itself be coins.
        Assert.Equal(100, Modules.totalCoin);

        boxes.TapScene();
        shop.Main.Game.Seconds(1.1f);
        // Still 1 after the bought box has been opened, which shows that the collected one was not
        // spent in its place.
        Assert.Equal(1, Modules.totalMysteryBox);

        // The collected box follows, then the shop comes back.
        boxes.TapScene();
        boxes.TapScene();
        shop.Main.Game.Seconds(1.1f);
        Assert.Equal(0, Modules.totalMysteryBox);
        boxes.TapScene();
        Assert.True(shop.Page.containPage!.ActiveSelf);
        Assert.False(Modules.containOpenBox!.ActiveSelf);
    }

    [Fact]
    public void PlayLeavesTheShopStraightIntoARunAndRankingOpensTheLeaderboards()
    {
        // The block disposes this driver before the second one starts a game on the same static
        // state.
        using (var shop = new ShopDriver())
        {
            shop.Main.TapOn("ButtonRank");
            Assert.True(Modules.containAchievement!.ActiveSelf);
            Assert.False(shop.Page.containPage!.ActiveSelf);
        }

        using var again = new ShopDriver();
        Modules.gameGuide = "NO";
        again.Main.TapOn("ButtonPlay");
        Assert.False(again.Page.containPage!.ActiveSelf);
        // The run does not have to start at once: frames are run until the status is play, for 6
        // seconds at most.
        Assert.True(again.Main.Game.Until(() => Modules.statusGame == StatusGame.play, 6f), "the run did not start");
    }

    /// <summary>
    /// Joins the saved texts, not the live values, into one string, so a single comparison covers
    /// coins, stocks and all six levels. A key that is not named here is not compared, so a new
    /// article needs its key added.
    /// </summary>
    private static string Snapshot(ShopDriver shop)
    {
        var keys = new[] { "SaveCoin", "SaveSkis", "SaveHeadStart", "SaveScoreBooster", "SaveLevelRocket", "SaveLevelPower", "SaveLevelMagnet", "SaveLevelXPoint", "SaveLevelCable", "SaveLevelSkis" };
        return string.Join(";", keys.Select(shop.Saved));
    }
}
