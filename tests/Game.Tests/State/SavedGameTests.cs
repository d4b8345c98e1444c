/*
 * Follows the saved-game record in Modules over several program starts, with a memory store in
 * place of the file and a device whose identifier, language and clock a test can set. Launch
 * resets the static registry and loads again from the same store, so a value seen after it was
 * either saved or is a default. A usual test launches, changes Modules fields, calls their Save
 * methods, alters the store or the device and launches again. Changing a field alone stores
 * nothing.
 */
using Zelvorine.Engine.Storage;
using Zelvorine.Game.Platform;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.State;

/// <summary>The saved-game record across launches: defaults, language, migration, new day, tampering.</summary>
public sealed class SavedGameTests
{
    /// <summary>
    /// Both objects outlive a Launch within a test, as a disk and a device outlive a program run,
    /// and xUnit's new instance per test gives each one an empty store.
    /// </summary>
    private readonly MemoryPreferenceStore store = new();
    private readonly FixedDevice device = new() { UniqueIdentifier = "dev01abcdef", SystemLanguage = "English" };

    [Fact]
    public void AFirstLaunchGivesTheStartingTotalsAndSettings()
    {
        Launch();

        Assert.Equal((0, 0, 5, 3, 0), (Modules.totalCoin, Modules.totalKey, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster));
        Assert.Equal(100f, Modules.totalScore);
        Assert.Equal(("001", "001"), (Modules.codeHeroUse, Modules.codeSkisUse));
        Assert.Equal(new[] { "001" }, Modules.listHeroUnlock);
        Assert.Equal(new[] { "001" }, Modules.listSkisUnlock);
        Assert.Equal((1, 1, 60, 1), (Modules.volumeBackground, Modules.volumeAction, Modules.valueSensitivity, Modules.curvedWorld));
        Assert.Equal("YES", Modules.gameGuide);
        Assert.StartsWith("Play", Modules.namePlayOnline, StringComparison.Ordinal);
        Assert.StartsWith("Room", Modules.nameRoomOnline, StringComparison.Ordinal);
    }

    [Fact]
    public void SavedTotalsComeBackAtTheNextLaunchButNotOnAnotherDevice()
    {
        Launch();
        Modules.totalCoin = 1234;
        Modules.SaveCoin();
        Modules.listHeroUnlock = new List<string> { "001", "003" };
        Modules.SaveListHeroUnlock();
        Assert.Equal("001;003", store.GetString("SaveHeroUnlock"));

        Launch();
        Assert.Equal(1234, Modules.totalCoin);
        Assert.Equal(new[] { "001", "003" }, Modules.listHeroUnlock);

        // The key changes from "dev01" to "other", so pairs saved under the first no longer check
        // and the defaults return.
        device.UniqueIdentifier = "other99999";
        Launch();
        Assert.Equal(0, Modules.totalCoin);
        Assert.Equal(new[] { "001" }, Modules.listHeroUnlock);
    }

    [Fact]
    public void AHandEditedCoinTotalFallsBackToItsDefault()
    {
        Launch();
        Modules.totalCoin = 50;
        Modules.SaveCoin();
        // "SaveCoinmh" still belongs to 50, so neither the edited 999999 nor the earlier 50 is
        // loaded.
        store.SetString("SaveCoin", "999999");

        Launch();

        Assert.Equal(0, Modules.totalCoin);
    }

    /// <summary>
    /// The value is multiplied by 1000 and rounded to a whole number, which loses finer digits:
    /// -12.3456 becomes -12346 and loads as -12.346. The minus sign can be stored because the
    /// alphabet contains it.
    /// </summary>
    [Theory]
    [InlineData(-0.25f, "-250", -0.25f)]
    [InlineData(0.75f, "750", 0.75f)]
    [InlineData(-12.3456f, "-12346", -12.346f)]
    public void TrackPointsAreSavedInThousandthsWithTheirSign(float point, string stored, float loaded)
    {
        Launch();
        Modules.pointRunTerrain = point;
        Modules.SavePointRunTerrain();
        Assert.Equal(stored, store.GetString("SavePointRunTerrain"));

        Launch();

        Assert.Equal(loaded, Modules.pointRunTerrain, 4);
    }

    /// <summary>
    /// The calendar date decides, not the time elapsed: 23:58 and 00:01 are three minutes apart,
    /// yet the second starts new missions and a new challenge. The invite limit lowered to 1200
    /// survives the start on the same day and returns to 5000 with the new one.
    /// </summary>
    [Fact]
    public void ASecondStartOnTheSameDayIsNoNewDayButOneMinutePastMidnightIs()
    {
        device.LocalNow = new DateTime(2026, 12, 23, 23, 58, 0, DateTimeKind.Local);
        Launch();
        Assert.True(Modules.newMissions);
        Modules.coinMaxInvite = 1200;
        Modules.SaveCheckInviteFB();

        Launch();
        Assert.False(Modules.newMissions);
        Assert.False(Modules.newChallenge);
        Assert.Equal(1200, Modules.coinMaxInvite);

        device.LocalNow = new DateTime(2026, 12, 24, 0, 1, 0, DateTimeKind.Local);
        Launch();
        Assert.True(Modules.newMissions);
        Assert.True(Modules.newChallenge);
        Assert.Equal(5000, Modules.coinMaxInvite);
    }

    [Fact]
    public void ANewDataVersionDeletesExactlyTheFourTrackEntries()
    {
        Launch();
        Modules.indexTypeTerrain = 2;
        Modules.indexRunTerrain = 7;
        Modules.pointRunTerrain = 3.5f;
        Modules.pointHeroTerrain = 1.25f;
        Modules.listCodeTerrain = "A1;B2";
        Modules.totalCoin = 77;
        Modules.SaveIndexTypeTerrain();
        Modules.SaveIndexRunTerrain();
        Modules.SavePointRunTerrain();
        Modules.SavePointHeroTerrain();
        Modules.SaveCodeRunTerrain();
        Modules.SaveCoin();
        // The version is a plain integer without a scrambled copy, so it can be set back directly
        // in the store to make the next start migrate.
        store.SetInt("SaveVersionCode", 1);

        Launch();

        Assert.Equal((0, 0, 0f, ""), (Modules.indexTypeTerrain, Modules.indexRunTerrain, Modules.pointRunTerrain, Modules.listCodeTerrain));
        // A track value already reads as absent when one half of its pair is missing, so the
        // scrambled half has to be checked in the store itself.
        Assert.False(store.HasKey("SaveIndexTypeTerrainmh"));
        // The hero's point is saved beside the track entries but is not among the four deleted, so
        // it must keep its value.
        Assert.Equal(1.25f, Modules.pointHeroTerrain);
        Assert.Equal(77, Modules.totalCoin);
        Assert.Equal(2, store.GetInt("SaveVersionCode"));
    }

    [Fact]
    public void ASupportedDeviceLanguageIsTakenOnceAndSavedAsItsCode()
    {
        device.SystemLanguage = "Japanese";
        Launch();

        Assert.Equal(7, Modules.indexLanguage);
        Assert.Equal(0, Modules.autoCheckLang);
        Assert.Equal("JP", store.GetString("SaveSetLanguage"));
        // The name stays "Null" (what the score server knows as no name); only pages show it as "No name" in the language.
        Assert.Equal("Null", Modules.fbName);

        // Taking Japanese set autoCheckLang to 0 and saved that, so a later change of the device
        // language has no effect.
        device.SystemLanguage = "German";
        Launch();
        Assert.Equal(7, Modules.indexLanguage);
    }

    [Fact]
    public void AnUnmatchedDeviceLanguageKeepsCheckingAndUsesTheSavedCode()
    {
        device.SystemLanguage = "Swedish";
        Launch();
        Assert.Equal(1, Modules.autoCheckLang);
        Assert.Equal(0, Modules.indexLanguage);

        // Swedish matches no supported language, so the check stays on at 1 while the index the
        // player saved, 10, is used. A failed match must not put it back to 0.
        Modules.indexLanguage = 10;
        Modules.SaveSettingValue();
        Launch();

        Assert.Equal(10, Modules.indexLanguage);
        Assert.Equal(1, Modules.autoCheckLang);
    }

    [Fact]
    public void TakingTheDeviceLanguageLaterKeepsTheSettingsThePlayerSaved()
    {
        device.SystemLanguage = "Swedish";
        Launch();
        Modules.volumeBackground = 0;
        Modules.volumeAction = 0;
        Modules.valueSensitivity = 85;
        Modules.curvedWorld = 0;
        Modules.SaveSettingValue();

        // The check is still on after Swedish, so this start takes Vietnamese and its index 10.
        // The other settings must already be loaded when the language is saved, or their defaults
        // would be written over the player's choices.
        device.SystemLanguage = "Vietnamese";
        Launch();

        Assert.Equal(10, Modules.indexLanguage);
        Assert.Equal((0, 0, 85, 0), (Modules.volumeBackground, Modules.volumeAction, Modules.valueSensitivity, Modules.curvedWorld));
        // Reads back what the language change left in the store, since the values checked above
        // could be right in memory only.
        Launch();
        Assert.Equal((0, 0, 85, 0), (Modules.volumeBackground, Modules.volumeAction, Modules.valueSensitivity, Modules.curvedWorld));
    }

    /// <summary>
    /// Both texts have two pieces where three are needed. "23;12" fits the clock's day and month
    /// but must still count as a new day, and "1;4" must give three zeros, not 1 and 4 with a zero
    /// after them.
    /// </summary>
    [Theory]
    [InlineData("SaveOldDay", "23;12")]
    [InlineData("SaveBonusWinFirst", "1;4")]
    public void AShortThreePieceTextIsTreatedLikeItsDefault(string key, string text)
    {
        device.LocalNow = new DateTime(2026, 12, 23, 9, 0, 0, DateTimeKind.Local);
        Launch();
        SaveLoadData.SaveData(key, text, true);

        Launch();

        // The first part lets the bonus case pass, because only the damaged date has a bearing on
        // new missions.
        Assert.True(key != "SaveOldDay" || Modules.newMissions);
        Assert.Equal((0, 0, 0), (Modules.bonusFirst, Modules.bonusWin, Modules.totalWin));
    }

    [Fact]
    public void TheDateStampRoundTripsAndAMissingPartTakesTheClocks()
    {
        Launch();
        Modules.SaveNewDateTime("GetKey");
        // Each part of the stamp has its own entry, so one can be lost alone. The hour then comes
        // from the current clock, 5, while the date, minute and second stay as saved instead of
        // becoming 2 January, 6 and 7.
        store.DeleteKey("GetKeyHour");
        device.LocalNow = new DateTime(2027, 1, 2, 5, 6, 7, DateTimeKind.Local);

        var stamp = Modules.LoadOldDateTime("GetKey");

        Assert.Equal(new DateTime(2026, 12, 23, 5, 0, 0, DateTimeKind.Local), stamp);
    }

    /// <summary>
    /// The space makes "Big Joe" read as absent, so each start generates "Play" and one to three
    /// digits in memory. The generated name is not written back, which is why the store still holds
    /// the old text. "Den7" lies within the alphabet and loads as saved.
    /// </summary>
    [Fact]
    public void ARaceNameWithASpaceIsReplacedByAGeneratedOneAtEveryStartUntilANewNameIsSaved()
    {
        Launch();
        Modules.namePlayOnline = "Big Joe";
        Modules.SaveNetworkNamePlay();
        Modules.nameRoomOnline = "Den7";
        Modules.SaveNetworkNameRoom();

        Launch();

        Assert.Matches("^Play[0-9]{1,3}$", Modules.namePlayOnline);
        Assert.Equal("Den7", Modules.nameRoomOnline);
        Assert.Equal("Big Joe", store.GetString("NetworkNamePlay"));
    }

    /// <summary>
    /// The lists are stored as codes joined by semicolons. The order 001, 004, 002 would expose any
    /// sorting on the way in or out.
    /// </summary>
    [Fact]
    public void BothUnlockListsRoundTripInTheirOrder()
    {
        Launch();
        Modules.listHeroUnlock = new List<string> { "001", "004", "002" };
        Modules.listSkisUnlock = new List<string> { "001", "002" };
        Modules.SaveListHeroUnlock();
        Modules.SaveListSkisUnlock();
        Assert.Equal("001;002", store.GetString("SaveSkisUnlock"));

        Launch();

        Assert.Equal(new[] { "001", "004", "002" }, Modules.listHeroUnlock);
        Assert.Equal(new[] { "001", "002" }, Modules.listSkisUnlock);
    }

    [Fact]
    public void TheMigrationRunsOnceAndTouchesOnlyTheFourTrackEntries()
    {
        Launch();
        SaveTrackAndTotals();
        Modules.SaveSettingValue();
        store.SetInt("SaveVersionCode", 1);
        string[] deleted = ["SaveIndexTypeTerrain", "SaveIndexRunTerrain", "SavePointRunTerrain", "SaveCodeRunTerrain"];
        string[] kept = ["SavePointHeroTerrain", "SaveCoin", "SaveKey", "SaveHeroUnlock", "SaveSetVolumeBG", "SaveOldDay", "SaveCheckInviteFB"];

        Launch();

        // Both halves are checked in each list: a leftover half would mean an incomplete deletion,
        // and a kept entry that lost one would read as absent.
        Assert.All(deleted, key => Assert.False(store.HasKey(key) || store.HasKey(key + "mh"), key + " should be gone"));
        Assert.All(kept, key => Assert.True(store.HasKey(key) && store.HasKey(key + "mh"), key + " should stay"));
        Assert.Equal((77, 9), (Modules.totalCoin, Modules.totalKey));

        // The version is now current: a track position saved after the migration stays at the next start.
        SaveTrackAndTotals();
        Launch();
        Assert.Equal((2, 7, "A1;B2"), (Modules.indexTypeTerrain, Modules.indexRunTerrain, Modules.listCodeTerrain));
        Assert.Equal(3.5f, Modules.pointRunTerrain);
    }

    [Fact]
    public void AStartReadsNothingBeforeTheKeyComesFromTheDevice()
    {
        SaveLoadData.SetKeyFromDevice("dev01abcdef");
        SaveLoadData.store = store;
        SaveLoadData.SaveData("SaveCoin", "640", true);
        // Puts the key back to its placeholder, so the start has to set it from the device before
        // the first checked read. If the coins were read earlier, the pair written under "dev01"
        // would fail and give 0, not 640.
        SaveLoadData.khoaBiMat = SaveLoadData.PlaceholderKey;

        Launch();

        Assert.Equal(640, Modules.totalCoin);
        Assert.Equal("dev01", SaveLoadData.khoaBiMat);
    }

    [Fact]
    public void TheSettingsAreWrittenInFullWithTheLanguageAsItsCode()
    {
        Launch();
        Modules.indexLanguage = 10;
        Modules.volumeBackground = 0;
        Modules.skyEffect = 3;
        Modules.valueSensitivity = 42;
        Modules.countryEnemy = 0;

        Modules.SaveSettingValue();

        // The language is stored by its code, "VN" for index 10, not by its number. Settings left
        // alone here, such as the action volume, must be written too, with the values they had
        // after loading.
        Assert.Equal("VN", SaveLoadData.LoadData("SaveSetLanguage", true));
        Assert.Equal("0", SaveLoadData.LoadData("SaveSetVolumeBG", true));
        Assert.Equal("1", SaveLoadData.LoadData("SaveSetVolumeAT", true));
        Assert.Equal("0", SaveLoadData.LoadData("SaveReducedEffect", true));
        Assert.Equal("3", SaveLoadData.LoadData("SaveSkyEffect", true));
        Assert.Equal("42", SaveLoadData.LoadData("SaveSensitivity", true));
        Assert.Equal("0", SaveLoadData.LoadData("SaveCountryEnemy", true));
        Assert.Equal("1", SaveLoadData.LoadData("SaveCurvedWorld", true));

        // The sky effect is written but never read back.
        Launch();
        Assert.Equal((10, 0, 42, 0, 0), (Modules.indexLanguage, Modules.volumeBackground, Modules.valueSensitivity, Modules.countryEnemy, Modules.skyEffect));
    }

    /// <summary>
    /// Halves go to the even neighbour: 2500.5 is saved as 2500 and 2501.5 as 2502. Rounding halves
    /// up would give 2501 in the first case, and cutting the fraction off would give 2501 in the
    /// second.
    /// </summary>
    [Fact]
    public void TheBestScoreIsSavedAsTheNearestWholeNumberWithHalvesToEven()
    {
        Launch();
        Modules.totalScore = 2500.5f;
        Modules.SaveScore();
        Assert.Equal("2500", store.GetString("SaveScore"));

        Modules.totalScore = 2501.5f;
        Modules.SaveScore();
        Launch();

        Assert.Equal(2502f, Modules.totalScore);
    }

    /// <summary>
    /// Sets the track fields, coins and keys to values other than their defaults, so a deleted
    /// entry can be told from a kept one after a launch. The fields come first because the Save
    /// methods write what Modules holds at that moment. The hero list is saved as it stands.
    /// </summary>
    private static void SaveTrackAndTotals()
    {
        Modules.indexTypeTerrain = 2;
        Modules.indexRunTerrain = 7;
        Modules.pointRunTerrain = 3.5f;
        Modules.pointHeroTerrain = 1.25f;
        Modules.listCodeTerrain = "A1;B2";
        Modules.totalCoin = 77;
        Modules.totalKey = 9;
        Modules.SaveIndexTypeTerrain();
        Modules.SaveIndexRunTerrain();
        Modules.SavePointRunTerrain();
        Modules.SavePointHeroTerrain();
        Modules.SaveCodeRunTerrain();
        Modules.SaveCoin();
        Modules.SaveKey();
        Modules.SaveListHeroUnlock();
    }

    /// <summary>A launch of the program: a fresh registry over the same store and device.</summary>
    private void Launch()
    {
        // The reset comes first so that nothing from the previous run remains; store and device
        // are then set before LoadDataSave, which needs both.
        RegistryReset.Apply();
        SaveLoadData.store = store;
        Modules.device = device;
        Modules.LoadDataSave();
    }
}
