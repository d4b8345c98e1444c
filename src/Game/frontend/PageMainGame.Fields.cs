using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>The scene objects the main page works with; the main scene's builder sets them.</summary>
public sealed partial class PageMainGame
{
    // The six pages: the main game and the pages later builds add (characters, ranking, shop, result, mystery box).
    public GameObject? containMainGame;
    public GameObject? containHeroConstruct;
    public GameObject? containAchievement;
    public GameObject? containShopItem;
    public GameObject? containHighScore;
    public GameObject? containOpenBox;

    /// <summary>The menu's controls and the run's controls inside the main page.</summary>
    public GameObject? containUIMenu;
    public GameObject? containUIPlay;

    public Label? textTotalSkis;
    public Label? textTotalKeys;
    public Label? textSkis;
    public Label? textKey;
    public GameObject? parentSkis;
    public GameObject? parentKey;

    public Label? textCoinPlay;
    public Label? textScorePlay;
    public Label? textXPointPlay;
    public Label? textHighScore;

    /// <summary>The caption of the menu's best score.</summary>
    public Label? textBestTitle;

    /// <summary>The menu's coin total.</summary>
    public Label? textTotalCoins;

    // The dialogs. Those of pages not in the game yet stay unset, and their buttons leave the menu as it is.
    // The revive offer, the pause and its countdown are the run screen's (see PageMainGame.Dialogs.cs).
    public GameObject? mesSetting;
    public GameObject? getSkisBox;
    public GameObject? getKeysBox;
    public GameObject? missionsBox;
    public GameObject? challengeBox;
    public GameObject? listLanguageBox;
    public GameObject? rateBox;

    /// <summary>Tells the player once about a damaged or foreign saved game found at start-up.</summary>
    public MessageSaveNotice? saveNoticeBox;
    public GameObject? shareFBBox;
    public GameObject? inviteFBBox;
    public GameObject? networkBox;
    public GameObject? roomBox;
    public GameObject? bonusFirstBox;
    public GameObject? findOpponentsBox;
    public GameObject? resultOnlineBox;

    /// <summary>Templates of the pursuer and the police car, and where they stand in the menu (raised by the track's height).</summary>
    public GameObject? enemyLeft;

    /// <summary>The board the runner rides, dressed as the chosen board when it wakes; without it the chosen template itself is used.</summary>
    public GameObject? riddenBoard;
    public GameObject? policeCar;
    public Vector3 pointStartEnemyLeft = new(-1.6f, 0f, -3.4f);
    public Vector3 pointStartEnemyRight = new(1.6f, 0f, -3.4f);
    public Vector3 pointPoliceCar = new(-3.9f, 0f, -8.5f);
    public GameObject? createEnemyLeft;
    public GameObject? carPolice;

    /// <summary>Where the character stands while the menu shows it; it runs back to its lane during the start.</summary>
    public Vector3 pointShowHero = new(0f, 0f, 0.6f);

    public GameObject? parentCam;

    public bool mesAniStart;
    public float timeAniStart = 1f;
    public float runTimeAniStart;
    public Vector3 pointHeroTarget;
    public Vector3 pointEnemyLeftTarget;
    public int oldValueSkis;
    public int oldValueKeys;

    public Picture? imgRecordIcon;
    // Grey in the red ring while nothing records; the dot lights up red while recording.
    public Color colorRecordStop = Color.FromBytes(96, 96, 108);
    public Color colorRecordStart = Color.FromBytes(255, 70, 70);
    public int statusRecord;
    public GameObject? butShareVideo;

    /// <summary>The record button, disabled on a device that cannot record.</summary>
    public GameObject? butRecord;
    public GameObject? buttonPause;

    public Label? textTapToPlay;
    public Label? textButMission;
    public Label? textButChallenge;
    public Label? textButTopRun;
    public Label? textButHero;
    public Label? textButShop;
    public Label? textButOnline;
    public Label? textButApply;
    public Label? textButCancel;
    public Label? textButUpVideo;
    public Label? textFindOpponents;
    public Label? textTitleBonusFirst;
    public Label? textContentBonusFirst;
    public Label? textButtonBonusFirst;
    public Label? textNoteGetFree;
    public Label? textNeedKeys;
    public Label? textButRate;
    public Label? textButShare;
    public Label? textButInvite;

    // Registered for the runner, the items and the dialogs under the registry's names.
    public GameObject? panelEffectAddPoint;
    public GameObject? panelHighScoreNow;
    public GameObject? panelViewEnemy;
    public GameObject? panelGameGuide;
    public GameObject? panelMissions;
    public GameObject? panelChallenge;
    public GameObject? panelBonus;
    public GameObject? panelCrackGlass;
    public GameObject? panelFakeCity;
    public GameObject? containMesItems;
    public GameObject? containButtonBuy;
    public GameObject? containEffectAddPoint;
    public GameObject? panelBGEffectBonus;
    public GameObject? panelTextEffectBonus;
    public GameObject? panelTextEffectWinLose;
    public GameObject? parentResultOnline;
    public GameObject? itemShoeLeft;
    public GameObject? itemShoeRight;
    public GameObject? itemMagnet;
    public GameObject? itemRocket;
    public GameObject? itemCable;
    public GameObject? parReborn;
    public GameObject? parSkisCollider;
    public GameObject? parSpeedFly;

    /// <summary>Template of one in-run consumable button.</summary>
    public GameObject? panelShowBuyItems;

    /// <summary>Most seconds to wait for the rivals' scores before the marker shows the player's own best.</summary>
    public int maxTime = 5;

    /// <summary>Seconds waited for the rivals' scores so far.</summary>
    public int Runtime;

    /// <summary>The in-run score, one label per digit, so the counter changes without making text each frame.</summary>
    public ScoreCounter? scoreCounter;
}
