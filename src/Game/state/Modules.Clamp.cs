namespace Zelvorine.Game.State;

/// <summary>
/// Keeps the balances, levels and choices read from the saved game inside their ranges: an edited or damaged
/// entry is brought to the nearest value the game can spend or show, with a log line, and is not rewritten.
/// </summary>
public static partial class Modules
{
    /// <summary>Most coins or keys a balance holds; far above anything the game pays out.</summary>
    public const int MaxBalance = 999_999_999;

    private static void ClampSavedEconomy()
    {
        totalCoin = Clamped("coins", totalCoin, 0, MaxBalance);
        totalKey = Clamped("keys", totalKey, 0, MaxBalance);
        totalSkis = Clamped("hoverboards", totalSkis, 0, maxHoverboard);
        totalHeadStart = Clamped("head starts", totalHeadStart, 0, maxHeadstart);
        totalScoreBooster = Clamped("score boosters", totalScoreBooster, 0, maxScorebooster);
        levelUpgradeRocket = Clamped("jetpack level", levelUpgradeRocket, 0, maxLevelItem);
        levelUpgradePower = Clamped("sneaker level", levelUpgradePower, 0, maxLevelItem);
        levelUpgradeMagnet = Clamped("magnet level", levelUpgradeMagnet, 0, maxLevelItem);
        levelUpgradeXPoint = Clamped("multiplier level", levelUpgradeXPoint, 0, maxLevelItem);
        levelUpgradeCable = Clamped("hoverbike level", levelUpgradeCable, 0, maxLevelItem);
        levelUpgradeSkis = Clamped("hoverboard level", levelUpgradeSkis, 0, maxLevelItem);

        // The first character and board are always owned, and only an owned one can be in use.
        listHeroUnlock = Owned(listHeroUnlock);
        listSkisUnlock = Owned(listSkisUnlock);
        codeHeroUse = InUse("character", codeHeroUse, listHeroUnlock);
        codeSkisUse = InUse("board", codeSkisUse, listSkisUnlock);
    }

    private static int Clamped(string what, int value, int min, int max)
    {
        var kept = Math.Clamp(value, min, Math.Max(min, max));
        if (kept != value)
        {
            world?.Log.Warn($"The saved {what} ({value}) is out of range; {kept} is used.");
        }

        return kept;
    }

    private static List<string> Owned(List<string> codes)
    {
        var owned = new List<string> { "001" };
        foreach (var code in codes)
        {
            if (code.Length > 0 && !owned.Contains(code))
            {
                owned.Add(code);
            }
        }

        return owned;
    }

    private static string InUse(string what, string code, List<string> owned)
    {
        if (owned.Contains(code))
        {
            return code;
        }

        world?.Log.Warn($"The saved {what} in use ('{code}') is not owned; '001' is used.");
        return "001";
    }
}
