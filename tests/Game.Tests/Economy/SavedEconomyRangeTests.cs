/*
 * Feeds edited or damaged entries to the load of the saved game and checks the static values in
 * Modules that come out. Each test goes through Launch, which resets the registry, installs an
 * in-memory store and a fixed device, writes the entries, runs the load and hands back the log.
 * The store and the device are static and outlive a test, so the fields remember the previous ones
 * when the class is constructed and Dispose puts them back.
 */
using Zelvorine.Game.Platform;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Storage;

namespace Zelvorine.Game.Tests.Economy;

/// <summary>Balances, levels and choices read from an edited or damaged save are kept inside their ranges.</summary>
public sealed class SavedEconomyRangeTests : IDisposable
{
    private readonly IPreferenceStore previousStore = SaveLoadData.store;
    private readonly Platform.IDevice previousDevice = Modules.device;

    public void Dispose()
    {
        SaveLoadData.store = previousStore;
        Modules.device = previousDevice;
    }

    /// <summary>
    /// The value is read through a function because this table is built before Launch has loaded
    /// anything. The text 99999999999 is beyond the range of an int, yet it has to end at the
    /// maximum balance like any other excess.
    /// </summary>
    public static TheoryData<string, string, Func<int>, int> OutOfRange => new()
    {
        { "SaveCoin", "-500", () => Modules.totalCoin, 0 },
        { "SaveCoin", "99999999999", () => Modules.totalCoin, Modules.MaxBalance },
        { "SaveKey", "-3", () => Modules.totalKey, 0 },
        { "SaveSkis", "123456", () => Modules.totalSkis, 9999 },
        { "SaveHeadStart", "50", () => Modules.totalHeadStart, 10 },
        { "SaveScoreBooster", "8", () => Modules.totalScoreBooster, 7 },
        { "SaveScoreBooster", "-1", () => Modules.totalScoreBooster, 0 },
        { "SaveLevelRocket", "11", () => Modules.levelUpgradeRocket, 10 },
        { "SaveLevelMagnet", "-2", () => Modules.levelUpgradeMagnet, 0 },
        { "SaveLevelSkis", "4000", () => Modules.levelUpgradeSkis, 10 },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void AnOutOfRangeEntryIsBroughtToTheNearestValueOfItsRange(string key, string text, Func<int> read, int expected)
    {
        var log = Launch((key, text));
        Assert.Equal(expected, read());
        Assert.Contains(log.Lines, line => line.Contains("out of range", StringComparison.Ordinal));
    }

    [Fact]
    public void ALevelAtTheTopIsNotLoweredAndItsPriceIsNeverCharged()
    {
        Launch(("SaveLevelPower", "10"), ("SaveCoin", "1000000"));
        Assert.Equal(10, Modules.levelUpgradePower);
        Assert.True(Zelvorine.Game.Economy.UpgradeTracks.AtTop(1));
    }

    [Fact]
    public void ACharacterOrBoardInUseThatIsNotOwnedFallsBackToTheFirstWhichIsAlwaysOwned()
    {
        // Hero 005 is not among the unlocked ones, so the hero in use becomes 001, and 001 is
        // added to a list that held just 002. Board 003 is in its list and stays.
        Launch(("SaveBodyHero", "005"), ("SaveSkisHero", "003"), ("SaveHeroUnlock", "002"), ("SaveSkisUnlock", "001;003"));
        Assert.Equal("001", Modules.codeHeroUse);
        Assert.Equal("003", Modules.codeSkisUse);
        Assert.Equal(new[] { "001", "002" }, Modules.listHeroUnlock);
        Assert.Equal(new[] { "001", "003" }, Modules.listSkisUnlock);
    }

    private static MemoryLog Launch(params (string Key, string Text)[] entries)
    {
        RegistryReset.Apply();
        var log = new MemoryLog();
        Modules.world = new World(new WorldOptions { Log = log });
        SaveLoadData.store = new MemoryPreferenceStore();
        Modules.device = new FixedDevice();
        // The key is taken from the device installed just above and must be set before the entries
        // are written, so that writing and loading work under the same key.
        SaveLoadData.SetKeyFromDevice(Modules.device.UniqueIdentifier);
        foreach (var (key, text) in entries)
        {
            SaveLoadData.SaveData(key, text, true);
        }

        Modules.LoadDataSave();
        return log;
    }
}
