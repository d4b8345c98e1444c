using System.Globalization;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Platform;

namespace Zelvorine.Game.State;

/// <summary>The one load of the whole saved game, at start-up.</summary>
public static partial class Modules
{
    /// <summary>The device the game runs on: identifier, language and local clock.</summary>
    public static IDevice device = new FixedDevice();

    /// <summary>What the main page tells the player once about the save found at this start.</summary>
    public static SaveNotice saveNotice;

    /// <summary>
    /// Fills the registry from the saved game: each value, or its default when absent or failing the
    /// check; the language; the data-version migration; the new-day check; the race names.
    /// </summary>
    public static void LoadDataSave()
    {
        saveNotice = SaveOwner.Settle(device, world?.Log);
        using var batch = SaveLoadData.store.BeginBatch();

        totalScore = LoadNumber("SaveScore", MathUtil.RoundToInt(totalScore), 0, int.MaxValue);
        totalCoin = LoadNumber("SaveCoin", 0, 0, int.MaxValue);
        totalKey = LoadNumber("SaveKey", 0, 0, int.MaxValue);
        totalSkis = LoadNumber("SaveSkis", 5, 0, int.MaxValue);
        totalHeadStart = LoadNumber("SaveHeadStart", 3, 0, int.MaxValue);
        totalScoreBooster = LoadNumber("SaveScoreBooster", 0, 0, int.MaxValue);
        totalMysteryBox = LoadNumber("SaveMysteryBox", 0, 0, int.MaxValue);
        codeHeroUse = Load("SaveBodyHero", "001");
        codeSkisUse = Load("SaveSkisHero", "001");
        levelUpgradeRocket = LoadNumber("SaveLevelRocket", 0, 0, maxLevelItem);
        levelUpgradePower = LoadNumber("SaveLevelPower", 0, 0, maxLevelItem);
        levelUpgradeMagnet = LoadNumber("SaveLevelMagnet", 0, 0, maxLevelItem);
        levelUpgradeXPoint = LoadNumber("SaveLevelXPoint", 0, 0, maxLevelItem);
        levelUpgradeCable = LoadNumber("SaveLevelCable", 0, 0, maxLevelItem);
        levelUpgradeSkis = LoadNumber("SaveLevelSkis", 0, 0, maxLevelItem);
        listHeroUnlock = new List<string>(Load("SaveHeroUnlock", "001").Split(';'));
        listSkisUnlock = new List<string>(Load("SaveSkisUnlock", "001").Split(';'));
        bonusFacebook = Load("SaveBonusFacebook", "No");
        listInvitedFB = new List<string>(Load("SaveInvitedFB", string.Empty).Split(';', StringSplitOptions.RemoveEmptyEntries));
        ClampSavedEconomy();

        // The saved settings are read before the language step, which may write them all back.
        LoadSettings();
        ChooseLanguage();

        MigrateDataVersion();
        indexTypeTerrain = LoadNumber("SaveIndexTypeTerrain", 0, 0, int.MaxValue);
        indexRunTerrain = LoadNumber("SaveIndexRunTerrain", 0, 0, int.MaxValue);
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
        bonusFirst = Piece(wins, 0, 0, 1);
        bonusWin = Piece(wins, 1, 0, int.MaxValue);
        totalWin = Piece(wins, 2, 0, int.MaxValue);
    }

    private static void LoadSettings()
    {
        volumeBackground = LoadNumber("SaveSetVolumeBG", 1, 0, 1);
        volumeAction = LoadNumber("SaveSetVolumeAT", 1, 0, 1);
        reducedEffect = LoadNumber("SaveReducedEffect", 0, 0, 2);
        valueSensitivity = LoadNumber("SaveSensitivity", 60, 0, 100);
        countryEnemy = LoadNumber("SaveCountryEnemy", 1, 0, 1);
        curvedWorld = LoadNumber("SaveCurvedWorld", 1, 0, 1);
        clickRate = LoadNumber("SaveRateGame", 0, 0, 1);
        coinMaxInvite = LoadNumber("SaveCheckInviteFB", 5000, 0, 5000);
        useLocation = LoadNumber(SaveUseLocationKey, 0, 0, 1);
    }

    /// <summary>The device language first, while it has not been taken; else the saved code.</summary>
    private static void ChooseLanguage()
    {
        var codes = AllLanguages.listLangShort;
        var support = AllLanguages.listSupport;
        autoCheckLang = LoadNumber("SaveCheckLanguage", 1, 0, 1);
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
        if (Piece(old, 0, 1, 31) != today.Day || Piece(old, 1, 1, 12) != today.Month || Piece(old, 2, 1, 9999) != today.Year)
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

        // The world's seeded draw, offset by the device's identifier: two fresh games started with one seed (two copies
        // on one machine) would otherwise both be "Play" and the same number, and a race room takes a name once.
        var id = System.Text.Encoding.UTF8.GetBytes(device.UniqueIdentifier + key);
        var offset = System.Buffers.Binary.BinaryPrimitives.ReadUInt32LittleEndian(System.Security.Cryptography.SHA256.HashData(id)) % 1000;
        // Outside a world only the device's offset names the player, so no unseeded source enters the game.
        var draw = ((world?.Random.Range(0, 1000) ?? 0) + offset) % 1000;
        return prefix + draw.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A track point saved in thousandths, which may carry a minus sign.</summary>
    private static float LoadSignedThousandths(string key) => LoadNumber(key, 0, -int.MaxValue, int.MaxValue) / 1000f;

    /// <summary>A saved number brought into its field's range; absent or not a decimal, it reads as the default.</summary>
    private static int LoadNumber(string key, int fallback, int min, int max)
    {
        var text = SaveLoadData.LoadData(key, true);
        if (text.Length == 0)
        {
            return fallback;
        }

        if (!SavedNumber.TryRead(text, min, max, out var value, out var clamped))
        {
            world?.Log.Warn($"The saved {key} \"{text}\" is not a number; its default {fallback} is used.");
            return fallback;
        }

        if (clamped)
        {
            world?.Log.Warn($"The saved {key} ({text}) is out of range; {value} is used.");
        }

        return value;
    }

    /// <summary>Piece <paramref name="index"/> of a ';'-separated saved text as a number in range; one that is no decimal reads as 0.</summary>
    private static int Piece(string[] pieces, int index, int min, int max) =>
        SavedNumber.TryRead(pieces[index], min, max, out var value, out _) ? value : 0;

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
