/*
 * Holds the state of one run in static fields that the registry's operations share. ResetGame puts
 * much of it back before a run, RebornGame adjusts part of it at a revive, and HandleGameOver
 * banks coinPlayer, and scorePlayer when it beats the best.
 */
namespace Zelvorine.Game.State;

/// <summary>The counters and flags of the run in progress.</summary>
public static partial class Modules
{
    public static StatusGame statusGame = StatusGame.menu;
    public static bool startBonusRoad;
    public static float speedGame = 0.78f;
    public static int coinPlayer;
    public static float scorePlayer;
    public static float totalScoreNow;
    public static int xPointPlayer = 1;
    public static int numberXpoint = 1;
    /// <summary>
    /// Revives used in this run; HandleReborn prices the next one from it before RebornGame adds
    /// one, so 0 costs 1 key and 3 costs 8.
    /// </summary>
    public static int timeSaveMe;
    public static int totalMysteryBox;
    public static bool showScorePlay;
    public static bool autoTapPlay;
    public static string nextPageOpenBox = "ShowAchievement";
    public static bool useSkis;
    public static bool usePower;
    public static bool useMagnet;
    public static bool useRocket;
    public static bool useJumper;
    public static bool useXPoint;
    public static bool useCable;
    public static bool useBonus;
    public static bool allowUseHoverbike = true;
    public static int distanceEnemy = 1;
    public static float speedAddMoreUse = 1f;
    public static bool runAffterDownBonus;
    public static bool runGameOverEffect;
    public static bool getPointFirst;
    public static int stepGuide;
    public static float pitchCoin = 0.95f;
    /// <summary>
    /// Time of the last coin that set the pitch; 0 means none yet, so PlayAudioClipFree starts at
    /// minPitchCoin.
    /// </summary>
    public static float oldTime;
    public static float oldTimePlayCoin;
    public static bool startViewOnline;
    public static int oldTypeMessage = 2;
    public static string itemBonusViewAds = "Skis";
    public static int winNow;
    public static int loseNow;
    public static int failNow;
}
