using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.State;

/// <summary>
/// Scene objects, pictures and sounds registered by the components that own them. The registry only
/// points at them; the scenes own them. All are empty until their owner registers them.
/// </summary>
public static partial class Modules
{
    // Registered by the main page.
    public static GameObject? itemShoeLeft;
    public static GameObject? itemShoeRight;
    public static GameObject? itemMagnet;
    public static GameObject? itemRocket;
    public static GameObject? itemCable;
    /// <summary>The best-score counter of the run screen (the other in-run counters are in Modules.Labels.cs).</summary>
    public static Label? textHighScore;
    public static GameObject? panelEffectAddPoint;
    public static GameObject? panelHighScoreNow;
    public static GameObject? panelViewEnemy;
    public static GameObject? panelGameGuide;
    public static GameObject? panelMissions;
    public static GameObject? panelChallenge;
    public static GameObject? panelBonus;
    public static GameObject? panelCrackGlass;
    public static GameObject? containMesItems;
    public static GameObject? containButtonBuy;
    public static GameObject? containEffectAddPoint;
    public static GameObject? mesSaveMeBox;
    public static GameObject? bonusFirstBox;
    public static GameObject? resultOnlineBox;
    public static GameObject? panelBGEffectBonus;
    public static GameObject? panelTextEffectBonus;
    public static GameObject? panelTextEffectWinLose;
    public static GameObject? parentResultOnline;
    public static GameObject? panelFakeCity;
    public static GameObject? containMainGame;
    public static GameObject? containHeroConstruct;
    public static GameObject? containAchievement;
    public static GameObject? containShopItem;
    public static GameObject? containHighScore;
    public static GameObject? containOpenBox;
    public static GameObject? parReborn;
    public static GameObject? parSkisCollider;
    public static GameObject? parSpeedFly;

    // Registered by the main page when it creates the character.
    public static GameObject? mainCharacter;

    // Registered by the start-up loader.
    public static GameObject? listResources;
    public static GameObject? poolTerrains;
    public static GameObject? poolOthers;

    // Registered by the resource list.
    public static List<Texture2D> listIconItem = new();
    public static List<Texture2D> listIconBonus = new();
    public static Texture2D? iconHeadStart;
    public static Texture2D? iconScoreBooster;
    public static Texture2D? iconAvatarNull;

    /// <summary>The pool of sound players for effects.</summary>
    public static List<AudioSource> audioSource = new();

    public static AudioClip? audioBackgrond;
    public static AudioClip? audioRoadBonus;
    public static AudioClip? audioButton;
    public static AudioClip? audioTapPlay;
    public static AudioClip? audioOpenBox;
    public static AudioClip? audioSwipeMove;
    public static AudioClip? audioSwipeUp;
    public static AudioClip? audioSwipeDown;
    public static AudioClip? audioUpSkis;
    public static AudioClip? audioCollider;
    public static AudioClip? audioColliderDie;
    public static AudioClip? audioSurprise;
    public static AudioClip? audioShowMessage;
    public static AudioClip? audioRocket;
    public static AudioClip? audioCable;
    public static AudioClip? audioTrapoline;
    public static AudioClip? audioBrokenGlass;
    public static AudioClip? audioParReborn;
    public static AudioClip? audioParColSkis;
    public static AudioClip? audioBonusText;
    public static AudioClip? audioEatBonusBox;
    public static AudioClip? audioPoStart;
    public static AudioClip? audioPoNear;
    public static AudioClip? audioPoFar;

    // Registered by the character list.
    public static List<GameObject> listHeroUse = new();
    public static List<GameObject> listSkisUse = new();
}
