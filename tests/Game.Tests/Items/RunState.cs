using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.Items;

/// <summary>
/// The run state the pick-up tests start from, set field by field: a run in progress with no power-up on,
/// no coins yet, a fresh coin streak, no upgrades and the standard durations and ranges.
/// </summary>
internal static class RunState
{
    public static void Fresh()
    {
        Modules.gameGuide = "NO";
        Modules.coinPlayer = 0;
        Modules.useSkis = Modules.usePower = Modules.useMagnet = Modules.useRocket = false;
        Modules.useJumper = Modules.useXPoint = Modules.useCable = Modules.useBonus = false;
        Modules.pitchCoin = 0.95f;
        Modules.oldTime = 0f;
        Modules.oldTimePlayCoin = -1f;
        Modules.audioSource.Clear();
        Modules.volumeAction = 1;
        Modules.reducedEffect = 0;
        Modules.totalHeadStart = 0;
        Modules.totalScoreBooster = 0;
        Modules.levelUpgradePower = Modules.levelUpgradeMagnet = Modules.levelUpgradeRocket = 0;
        Modules.levelUpgradeXPoint = Modules.levelUpgradeCable = Modules.levelUpgradeSkis = 0;
        Modules.timeUseSkis = new FloatPair(10, 12);
        Modules.timeUsePower = Modules.timeUseMagnet = Modules.timeUseRocket = Modules.timeUseXPoint = Modules.timeUseCable = new FloatPair(5, 10);
        Modules.timeAddPerLevel = 3f;
        Modules.rangeShowCoin = 50f;
        Modules.rangeTakeOff = 30f;
        Modules.rangeHireBack = 10f;
        Modules.dataMissionsUse = string.Empty;
        Modules.dataChallengeUse = string.Empty;
        Modules.listTextRequire = new List<string>();
        Modules.listTextColect = new List<string>();
        Modules.poolOthers = null;
        Modules.containMesItems = null;
        Modules.speedGame = 0.78f;
        Modules.speedAddMoreUse = 1f;
    }
}
