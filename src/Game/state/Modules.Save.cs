/*
 * Carries the player's progress, choices and settings from the registry's static fields into the
 * store behind SaveLoadData. Callers change a field first and then call its save method, since the
 * method takes no value and writes whatever the field holds at that moment. Most values become
 * text and go through the private Save helper, whole numbers by way of Decimal, while date stamps
 * go to the store directly as integers and are read back here by LoadOldDateTime. Entries that
 * belong together are written inside one batch.
 */
using System.Globalization;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Game.State;

/// <summary>The save operations: each writes its entry from the current field value, the moment it changes.</summary>
public static partial class Modules
{
    /// <summary>
    /// The score is rounded only in the saved text, so 1234.6 is stored as 1235 while totalScore
    /// keeps its fraction for comparisons in the running game.
    /// </summary>
    public static void SaveScore() => Save("SaveScore", Decimal(MathUtil.RoundToInt(totalScore)));

    /// <summary>
    /// BankRun calls this before it compares scores, so a run's coins are kept even when the best
    /// score stands.
    /// </summary>
    public static void SaveCoin() => Save("SaveCoin", Decimal(totalCoin));

    /// <summary>
    /// HandleReborn calls this right after taking the price off totalKey, before the run resumes.
    /// </summary>
    public static void SaveKey() => Save("SaveKey", Decimal(totalKey));

    public static void SaveSkis() => Save("SaveSkis", Decimal(totalSkis));

    public static void SaveHeadStart() => Save("SaveHeadStart", Decimal(totalHeadStart));

    public static void SaveScoreBooster() => Save("SaveScoreBooster", Decimal(totalScoreBooster));

    public static void SaveBodyHero() => Save("SaveBodyHero", codeHeroUse);

    public static void SaveSkisHero() => Save("SaveSkisHero", codeSkisUse);

    public static void SaveLevelRocket() => Save("SaveLevelRocket", Decimal(levelUpgradeRocket));

    public static void SaveLevelPower() => Save("SaveLevelPower", Decimal(levelUpgradePower));

    public static void SaveLevelMagnet() => Save("SaveLevelMagnet", Decimal(levelUpgradeMagnet));

    public static void SaveLevelXPoint() => Save("SaveLevelXPoint", Decimal(levelUpgradeXPoint));

    public static void SaveLevelCable() => Save("SaveLevelCable", Decimal(levelUpgradeCable));

    public static void SaveLevelSkis() => Save("SaveLevelSkis", Decimal(levelUpgradeSkis));

    /// <summary>
    /// The codes are joined by position into one text, such as "a;b", so a code must not contain a
    /// semicolon itself. An empty list writes an empty text.
    /// </summary>
    public static void SaveListHeroUnlock() => Save("SaveHeroUnlock", string.Join(';', listHeroUnlock));

    public static void SaveListSkisUnlock() => Save("SaveSkisUnlock", string.Join(';', listSkisUnlock));

    public static void SaveBonusFacebook() => Save("SaveBonusFacebook", bonusFacebook);

    public static void SaveCheckLanguage() => Save("SaveCheckLanguage", Decimal(autoCheckLang));

    public static void SaveRateGame() => Save("SaveRateGame", Decimal(clickRate));

    public static void SaveCheckInviteFB() => Save("SaveCheckInviteFB", Decimal(coinMaxInvite));

    /// <summary>
    /// The text matters exactly as written: ResetGame puts the guide back to its first step only
    /// while gameGuide is "YES".
    /// </summary>
    public static void SaveGameGuide() => Save("SaveGameGuide", gameGuide);

    public static void SaveIndexTypeTerrain() => Save("SaveIndexTypeTerrain", Decimal(indexTypeTerrain));

    public static void SaveIndexRunTerrain() => Save("SaveIndexRunTerrain", Decimal(indexRunTerrain));

    /// <summary>
    /// Stored as whole thousandths, so 1.2346 becomes 1235; code reading the entry has to divide by
    /// 1000.
    /// </summary>
    public static void SavePointRunTerrain() => Save("SavePointRunTerrain", Decimal(MathUtil.RoundToInt(pointRunTerrain * 1000f)));

    public static void SavePointHeroTerrain() => Save("SavePointHeroTerrain", Decimal(MathUtil.RoundToInt(pointHeroTerrain * 1000f)));

    public static void SaveCodeRunTerrain() => Save("SaveCodeRunTerrain", listCodeTerrain);

    public static void SaveDataMissions() => Save("SaveDataMissions", dataMissionsUse);

    public static void SaveDataChallenge() => Save("SaveDataChallenge", dataChallengeUse);

    /// <summary>The completed mission, with the day it was paid on, so that it is never paid twice that day.</summary>
    public static void SaveDataMissionsOld()
    {
        using (SaveLoadData.store.BeginBatch())
        {
            Save("SaveDataMissionsOld", dataMissionsOld);
            Save("SaveDataMissionsOldDay", dataMissionsOldDay);
        }
    }

    /// <summary>The completed challenge, with the day it was paid on.</summary>
    public static void SaveDataChallengeOld()
    {
        using (SaveLoadData.store.BeginBatch())
        {
            Save("SaveDataChallengeOld", dataChallengeOld);
            Save("SaveDataChallengeOldDay", dataChallengeOldDay);
        }
    }

    /// <summary>
    /// The key has no "Save" prefix, unlike most others; changing it would leave names already
    /// stored under it unread.
    /// </summary>
    public static void SaveNetworkNamePlay() => Save("NetworkNamePlay", namePlayOnline);

    public static void SaveNetworkNameRoom() => Save("NetworkNameRoom", nameRoomOnline);

    /// <summary>
    /// Three numbers share one entry and are told apart only by their order: 1, 0 and 5 give
    /// "1;0;5".
    /// </summary>
    public static void SaveBonusWinFirst() => Save("SaveBonusWinFirst", Decimal(bonusFirst) + ";" + Decimal(bonusWin) + ";" + Decimal(totalWin));

    /// <summary>Writes every setting, in one go, with the language as its two-letter code.</summary>
    public static void SaveSettingValue()
    {
        using (SaveLoadData.store.BeginBatch())
        {
            var codes = Frontend.AllLanguages.listLangShort;
            // An index below zero or past the end of the list is saved as "EN" instead of failing
            // on the lookup.
            Save("SaveSetLanguage", indexLanguage >= 0 && indexLanguage < codes.Count ? codes[indexLanguage] : "EN");
            Save("SaveSetVolumeBG", Decimal(volumeBackground));
            Save("SaveSetVolumeAT", Decimal(volumeAction));
            Save("SaveReducedEffect", Decimal(reducedEffect));
            Save("SaveSkyEffect", Decimal(skyEffect));
            Save("SaveSensitivity", Decimal(valueSensitivity));
            Save("SaveCountryEnemy", Decimal(countryEnemy));
            Save("SaveCurvedWorld", Decimal(curvedWorld));
        }
    }

    /// <summary>Stamps the local date and time under six whole-number entries of the prefix.</summary>
    public static void SaveNewDateTime(string firstSave)
    {
        // The clock is read once, so the six parts describe the same instant even if a minute or a
        // year turns meanwhile.
        var now = device.LocalNow;
        var store = SaveLoadData.store;
        using (store.BeginBatch())
        {
            store.SetInt(firstSave + "Year", now.Year);
            store.SetInt(firstSave + "Month", now.Month);
            store.SetInt(firstSave + "Day", now.Day);
            store.SetInt(firstSave + "Hour", now.Hour);
            store.SetInt(firstSave + "Minute", now.Minute);
            store.SetInt(firstSave + "Second", now.Second);
        }

        // Comes after the block has closed the batch, when all six parts have been handed over.
        store.Flush();
    }

    /// <summary>The stamp of the prefix; a missing part takes the current local time's.</summary>
    public static DateTime LoadOldDateTime(string firstSave)
    {
        var now = device.LocalNow;
        var store = SaveLoadData.store;
        // Only an absent key falls back to the current time; a stored 0 is used and then clamped,
        // so month 0 becomes 1.
        int Part(string name, int current) => store.HasKey(firstSave + name) ? store.GetInt(firstSave + name, current) : current;
        var year = Math.Clamp(Part("Year", now.Year), 1, 9999);
        var month = Math.Clamp(Part("Month", now.Month), 1, 12);
        // Year and month must be clamped first, because DaysInMonth throws on values out of range.
        // A stored 31 with February 2023 becomes 28.
        var day = Math.Clamp(Part("Day", now.Day), 1, DateTime.DaysInMonth(year, month));
        // No time-zone offset is stored, so the parts are taken as local time in whatever zone the
        // device has now.
        return new DateTime(year, month, day, Math.Clamp(Part("Hour", now.Hour), 0, 23), Math.Clamp(Part("Minute", now.Minute), 0, 59), Math.Clamp(Part("Second", now.Second), 0, 59), DateTimeKind.Local);
    }

    private static void Save(string key, string text) => SaveLoadData.SaveData(key, text, true);

    /// <summary>
    /// The invariant culture keeps the minus sign the same on every device, whatever its regional
    /// settings.
    /// </summary>
    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
