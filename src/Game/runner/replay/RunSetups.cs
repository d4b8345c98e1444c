using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner.Replay;

/// <summary>A run's setup taken from the registry as a run starts, and put back into a registry to play it again.</summary>
public static class RunSetups
{
    /// <param name="guideWhenLaid">Whether the guide was on when the menu laid the street.</param>
    public static RunSetup Capture(bool guideWhenLaid) => new()
    {
        GuideWhenLaid = guideWhenLaid,
        HeroCode = Modules.codeHeroUse,
        BoardCode = Modules.codeSkisUse,
        UpgradeLevels =
        [
            Modules.levelUpgradePower, Modules.levelUpgradeMagnet, Modules.levelUpgradeRocket,
            Modules.levelUpgradeXPoint, Modules.levelUpgradeCable, Modules.levelUpgradeSkis,
        ],
        Hoverboards = Modules.totalSkis,
        Keys = Modules.totalKey,
        HeadStarts = Modules.totalHeadStart,
        ScoreBoosters = Modules.totalScoreBooster,
        Guide = Modules.gameGuide == "YES",
        TrackType = Modules.indexTypeTerrain,
        TrackRun = Modules.indexRunTerrain,
        TrackPoint = Modules.pointRunTerrain,
        HeroHeight = Modules.pointHeroTerrain,
        TrackCodes = Modules.listCodeTerrain,
        Missions = Modules.dataMissionsUse,
        Challenge = Modules.dataChallengeUse,
    };

    /// <summary>The guide as it was when the run started, put back once the street is laid.</summary>
    public static void ApplyGuide(RunSetup setup)
    {
        ArgumentNullException.ThrowIfNull(setup);
        Modules.gameGuide = setup.Guide ? "YES" : "NO";
    }

    /// <summary>
    /// Puts a setup into the registry, before the menu lays the street: the character and board chosen and
    /// owned, the levels, the stock in hand, the guide, the track position and the offers.
    /// </summary>
    public static void Apply(RunSetup setup)
    {
        ArgumentNullException.ThrowIfNull(setup);
        Modules.codeHeroUse = setup.HeroCode;
        Modules.codeSkisUse = setup.BoardCode;
        if (!Modules.listHeroUnlock.Contains(setup.HeroCode))
        {
            Modules.listHeroUnlock.Add(setup.HeroCode);
        }

        if (!Modules.listSkisUnlock.Contains(setup.BoardCode))
        {
            Modules.listSkisUnlock.Add(setup.BoardCode);
        }

        var levels = setup.UpgradeLevels;
        int Level(int i) => i < levels.Count ? Math.Clamp(levels[i], 0, Modules.maxLevelItem) : 0;
        Modules.levelUpgradePower = Level(0);
        Modules.levelUpgradeMagnet = Level(1);
        Modules.levelUpgradeRocket = Level(2);
        Modules.levelUpgradeXPoint = Level(3);
        Modules.levelUpgradeCable = Level(4);
        Modules.levelUpgradeSkis = Level(5);
        Modules.totalSkis = Math.Max(0, setup.Hoverboards);
        Modules.totalKey = Math.Max(0, setup.Keys);
        Modules.totalHeadStart = Math.Max(0, setup.HeadStarts);
        Modules.totalScoreBooster = Math.Max(0, setup.ScoreBoosters);
        Modules.gameGuide = setup.GuideWhenLaid ? "YES" : "NO";
        Modules.indexTypeTerrain = setup.TrackType;
        Modules.indexRunTerrain = setup.TrackRun;
        Modules.pointRunTerrain = setup.TrackPoint;
        Modules.pointHeroTerrain = setup.HeroHeight;
        Modules.listCodeTerrain = setup.TrackCodes;
        Modules.dataMissionsUse = setup.Missions;
        Modules.dataChallengeUse = setup.Challenge;
    }
}
