using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Missions;

namespace Zelvorine.Game.State;

/// <summary>
/// The game's single registry of shared state: the player's totals and unlocks, the settings, the run
/// in progress, the tuning constants, the server addresses, the registered scene objects and a few shared
/// operations. Every part of the game reads and writes these fields by name; there is no accessor layer.
/// The fields keep the camelCase names they have in the game's design and its saved data.
/// </summary>
public static partial class Modules
{
    // ---- persistent totals and unlocks (saved at the moment they change) ----
    public static int versionCode = 2;
    public static int totalKey = 10;
    public static int totalCoin;
    public static float totalScore = 100;
    public static int totalSkis = 5;
    public static int totalScoreBooster;
    public static int totalHeadStart;
    public static string codeHeroUse = "001";
    public static string codeSkisUse = "001";
    public static List<string> listHeroUnlock = new() { "001" };
    public static List<string> listSkisUnlock = new() { "001" };
    public static int levelUpgradePower;
    public static int levelUpgradeMagnet;
    public static int levelUpgradeRocket;
    public static int levelUpgradeXPoint;
    public static int levelUpgradeCable;
    public static int levelUpgradeSkis;
    public static string gameGuide = "YES";
    public static string bonusFacebook = "No";
    public static int coinMaxInvite = 5000;
    public static int clickRate;
    public static int totalUseGame;
    public static int bonusFirst;
    public static int bonusWin;
    public static int totalWin;
    public static string namePlayOnline = string.Empty;
    public static string nameRoomOnline = string.Empty;

    // ---- settings ----
    public static int indexLanguage;
    public static int autoCheckLang = 1;
    public static int volumeBackground = 1;
    public static int volumeAction = 1;
    public static int reducedEffect;
    public static int skyEffect;
    public static int valueSensitivity = 60;
    public static int countryEnemy = 1;
    public static int curvedWorld = 1;

    // ---- track resume state ----
    public static int indexTypeTerrain;
    public static int indexRunTerrain;
    public static float pointRunTerrain;
    public static float pointHeroTerrain;
    public static string listCodeTerrain = string.Empty;

    // ---- missions and challenges ----
    public static bool newMissions;
    public static bool newChallenge;
    public static string dataMissionsUse = string.Empty;
    public static string dataChallengeUse = string.Empty;
    public static string dataMissionsNew = string.Empty;
    public static string dataChallengeNew = string.Empty;
    public static string dataMissionsOld = string.Empty;
    public static string dataChallengeOld = string.Empty;
    public static int indexItemMissions;
    public static int totalItemMissions;
    public static int runItemMissions;
    public static int indexBonusMissions;
    public static int totalBonusMissions;
    public static int indexBonusChallenge;
    public static int totalBonusChallenge;
    public static List<string> listTextRequire = new();
    public static List<string> listTextColect = new();
    public static bool autoGetMissions = true;
    public static bool autoGetChallenge = true;

    /// <summary>The mission item kinds, registered by the resource list.</summary>
    public static List<ListMissionsClass> listMissions = new();

    /// <summary>The letters that have models for challenge tokens, registered by the resource list.</summary>
    public static List<ListChallengeClass> listChallenge = new();

    // ---- social network and race ----
    public static string fbID = "Null";
    public static string fbName = "Null";
    public static string fbLinkAvatar = "Null";
    public static Texture2D? fbMyAvatar;
    public static Texture2D? fbEnemyAvatar;
    public static List<string> fbAvatarEnemy = new();
    public static List<string> fbNameEnemy = new();
    public static List<float> fbHighScore = new();
    public static GameObject? facebookController;
    public static List<string> listNamePlayer = new();
    public static GameObject? networkManager;

    /// <summary>The running world; set by the main scene's start-up so registry operations can read its clock.</summary>
    public static World? world;
}
