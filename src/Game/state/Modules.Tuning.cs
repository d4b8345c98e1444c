namespace Zelvorine.Game.State;

/// <summary>
/// The registry's tuning values: power-up durations, limits, distances and pitches, given their values here
/// and not changed by the game while it runs. They are fields rather than constants so a test can set one
/// for its scenario (a shorter power-up, a higher top speed); the registry's reset puts them back.
/// </summary>
public static partial class Modules
{
    public static float maxSpeedGame = 1.5f;
    public static float moreSpeedAni;
    public static float maxSpeedAni = 1.75f;
    public static FloatPair timeUseSkis = new(10, 12);
    public static FloatPair timeUsePower = new(5, 10);
    public static FloatPair timeUseMagnet = new(5, 10);
    public static FloatPair timeUseRocket = new(5, 10);
    public static FloatPair timeUseXPoint = new(5, 10);
    public static FloatPair timeUseCable = new(5, 10);
    public static float timeAddPerLevel = 3f;
    public static int maxLevelItem = 10;
    /// <summary>
    /// PayBonusBox cuts a prize at these three caps: 9 head starts plus 3 gives 10, and the surplus
    /// is lost.
    /// </summary>
    public static int maxHoverboard = 9999;
    public static int maxHeadstart = 10;
    public static int maxScorebooster = 7;
    public static int timeFarEnemy = 5;
    public static float speedSlowCollider;
    public static float speedAddUseRocket = 2f;
    /// <summary>
    /// Multiplied by speedGame in HandleReborn, so a revive at speed 0.78 clears a radius of 78.
    /// </summary>
    public static float rangeReborn = 100f;
    public static float rangeRunObj = 100f;
    public static float rangeShowCoin = 50f;
    public static float rangeTakeOff = 30f;
    public static float rangeHireBack = 10f;
    public static float timeShowChest = 1.5f;
    public static int coinBonusInvite = 300;
    public static float requestTime = 0.1f;
    public static float maxTime = 10f;
    public static FloatPair numberSkisBonus = new(1, 3);
    public static FloatPair numberKeyBonus = new(1, 2);
    public static FloatPair KTCScenes = new(480, 800);
    /// <summary>
    /// A coin streak climbs from 0.75 in steps of 0.04 and reaches this ceiling after five.
    /// </summary>
    public static float maxPitchCoin = 0.95f;
    public static float minPitchCoin = 0.75f;
    public static float numChangePith = 0.04f;
    public static string codeSkisReward = "002";
    public static string codeHeroReward = "002";
}
