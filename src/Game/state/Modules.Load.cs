using Zelvorine.Engine;
using System.Globalization;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Platform;

namespace Zelvorine.Game.State;

/// <summary>The one load of the whole saved game, at start-up.</summary>
public static partial class Modules
{
    /// <summary>The device the game runs on: identifier, language and local clock.</summary>
    public static IDevice device = new FixedDevice();

    /// <summary>
    /// Fills the registry from the saved game: each value, or its default when absent or failing the
    /// check; the language; the data-version migration; the new-day check; the race names.
    /// </summary>
    public static void LoadDataSave()
    {
        SaveLoadData.SetKeyFromDevice(device.UniqueIdentifier);
        using var batch = SaveLoadData.store.BeginBatch();

        totalScore = IntParseFast(Load("SaveScore", MathUtil.RoundToInt(totalScore).ToString(CultureInfo.InvariantCulture)));
        totalCoin = IntParseFast(Load("SaveCoin", "0"));
        totalKey = IntParseFast(Load("SaveKey", "0"));
        totalSkis = IntParseFast(Load("SaveSkis", "5"));
        totalHeadStart = IntParseFast(Load("SaveHeadStart", "3"));
        totalScoreBooster = IntParseFast(Load("SaveScoreBooster", "0"));
        codeHeroUse = Load("SaveBodyHero", "001");
        codeSkisUse = Load("SaveSkisHero", "001");
        levelUpgradeRocket = IntParseFast(Load("SaveLevelRocket", "0"));
        levelUpgradePower = IntParseFast(Load("SaveLevelPower", "0"));
        levelUpgradeMagnet = IntParseFast(Load("SaveLevelMagnet", "0"));
        levelUpgradeXPoint = IntParseFast(Load("SaveLevelXPoint", "0"));
        levelUpgradeCable = IntParseFast(Load("SaveLevelCable", "0"));
        levelUpgradeSkis = IntParseFast(Load("SaveLevelSkis", "0"));
        listHeroUnlock = new List<string>(Load("SaveHeroUnlock", "001").Split(';'));
        listSkisUnlock = new List<string>(Load("SaveSkisUnlock", "001").Split(';'));
        bonusFacebook = Load("SaveBonusFacebook", "No");

        // The saved settings are read before the language step, which may write them all back.
        LoadSettings();
        ChooseLanguage();
        if (fbName == "Null")
        {
            fbName = AllLanguages.topNoName[indexLanguage];
        }

        MigrateDataVersion();
        indexTypeTerrain = IntParseFast(Load("SaveIndexTypeTerrain", "0"));
        indexRunTerrain = IntParseFast(Load("SaveIndexRunTerrain", "0"));
        pointRunTerrain = LoadSignedThousandths("SavePointRunTerrain");
        pointHeroTerrain = LoadSignedThousandths("SavePointHeroTerrain");
        listCodeTerrain = Load("SaveCodeRunTerrain", string.Empty);
        gameGuide = Load("SaveGameGuide", "YES");
        CheckNewDay();
        dataMissionsUse = Load("SaveDataMissions", string.Empty);
        dataChallengeUse = Load("SaveDataChallenge", string.Empty);
        dataMissionsOld = Load("SaveDataMissionsOld", string.Empty);
        dataChallengeOld = Load("SaveDataChallengeOld", string.Empty);
        dataMissionsOldDay = Load("SaveDataMissionsOldDay", string.Empty);
        dataChallengeOldDay = Load("SaveDataChallengeOldDay", string.Empty);
        CheckSavedOffers();
        namePlayOnline = LoadRaceName("NetworkNamePlay", "Play");
        nameRoomOnline = LoadRaceName("NetworkNameRoom", "Room");
        var wins = SplitThree(Load("SaveBonusWinFirst", "0;0;0"), "0;0;0");
        bonusFirst = IntParseFast(wins[0]);
        bonusWin = IntParseFast(wins[1]);
        totalWin = IntParseFast(wins[2]);
    }

    private static void LoadSettings()
    {
        volumeBackground = IntParseFast(Load("SaveSetVolumeBG", "1"));
        volumeAction = IntParseFast(Load("SaveSetVolumeAT", "1"));
        reducedEffect = IntParseFast(Load("SaveReducedEffect", "0"));
        valueSensitivity = IntParseFast(Load("SaveSensitivity", "60"));
        countryEnemy = IntParseFast(Load("SaveCountryEnemy", "1"));
        curvedWorld = IntParseFast(Load("SaveCurvedWorld", "1"));
        clickRate = IntParseFast(Load("SaveRateGame", "0"));
        coinMaxInvite = IntParseFast(Load("SaveCheckInviteFB", "5000"));
    }

    /// <summary>The device language first, while it has not been taken; else the saved code.</summary>
    private static void ChooseLanguage()
    {
        var codes = AllLanguages.listLangShort;
        var support = AllLanguages.listSupport;
        autoCheckLang = IntParseFast(Load("SaveCheckLanguage", "1"));
        if (autoCheckLang == 1)
        {
            var deviceCode = CountryCodes.ToCountryCode(device.SystemLanguage);
            var position = IndexOfCode(codes, deviceCode);
            if (position >= 0 && position < support.Count && support[position])
            {
                indexLanguage = position;
                autoCheckLang = 0;
                SaveCheckLanguage();
                SaveSettingValue();
                return;
            }
        }

        var saved = IndexOfCode(codes, Load("SaveSetLanguage", "EN"));
        var index = saved < 0 ? 0 : saved;
        if (index < support.Count && support[index])
        {
            indexLanguage = index;
        }

        if (indexLanguage < 0)
        {
            indexLanguage = 0;
        }
    }

    /// <summary>A new data version drops the saved track position (its layout changed) and keeps everything else.</summary>
    private static void MigrateDataVersion()
    {
        var store = SaveLoadData.store;
        if (store.GetInt("SaveVersionCode", 0) == versionCode)
        {
            return;
        }

        // The old track entries go first and the new version is written last, so a start cut short in
        // between finds the old version again and finishes the clean-up instead of keeping stale entries.
        SaveLoadData.DeleteVar("SaveIndexTypeTerrain");
        SaveLoadData.DeleteVar("SaveIndexRunTerrain");
        SaveLoadData.DeleteVar("SavePointRunTerrain");
        SaveLoadData.DeleteVar("SaveCodeRunTerrain");
        store.SetInt("SaveVersionCode", versionCode);
        store.Flush();
    }

    private static void CheckNewDay()
    {
        var today = device.LocalNow;
        var old = SplitThree(Load("SaveOldDay", "1;1;2000"), "1;1;2000");
        if (IntParseFast(old[0]) != today.Day || IntParseFast(old[1]) != today.Month || IntParseFast(old[2]) != today.Year)
        {
            newMissions = true;
            newChallenge = true;
            Save("SaveOldDay", today.Day.ToString(CultureInfo.InvariantCulture) + ";" + today.Month.ToString(CultureInfo.InvariantCulture) + ";" + today.Year.ToString(CultureInfo.InvariantCulture));
            coinMaxInvite = 5000;
            SaveCheckInviteFB();
        }
        else
        {
            newMissions = false;
            newChallenge = false;
        }
    }

    private static string LoadRaceName(string key, string prefix)
    {
        var name = Load(key, string.Empty).Replace(" ", string.Empty, StringComparison.Ordinal);
        if (name.Length > 0)
        {
            return name;
        }

        var draw = world?.Random.Range(0, 1000) ?? Random.Shared.Next(0, 1000);
        return prefix + draw.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A track point saved in thousandths, which may carry a minus sign.</summary>
    private static float LoadSignedThousandths(string key)
    {
        var text = Load(key, "0");
        var negative = text.StartsWith('-');
        if (negative)
        {
            text = text.Replace("-", string.Empty, StringComparison.Ordinal);
        }

        var value = IntParseFast(text) / 1000f;
        return negative ? -value : value;
    }

    /// <summary>Three ';'-separated pieces; a text with fewer is treated like the default.</summary>
    private static string[] SplitThree(string text, string fallback)
    {
        var pieces = text.Split(';');
        return pieces.Length >= 3 ? pieces : fallback.Split(';');
    }

    private static int IndexOfCode(IReadOnlyList<string> codes, string code)
    {
        for (var i = 0; i < codes.Count; i++)
        {
            if (codes[i] == code)
            {
                return i;
            }
        }

        return -1;
    }

    private static string Load(string key, string fallback)
    {
        var text = SaveLoadData.LoadData(key, true);
        return text.Length == 0 ? fallback : text;
    }
}
