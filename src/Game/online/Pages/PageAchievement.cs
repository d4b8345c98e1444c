using System.Globalization;
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Online.Client;
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Online.Pages;

/// <summary>
/// The result and ranking page: the run's score and coins (or the best score and the balance when opened
/// from the menu), the double-coins offer after a run, the chosen character, and the friends, country, world
/// and multiplayer boards of the score server. Buttons lead to a new run, the menu or the shop.
/// </summary>
public sealed partial class PageAchievement : Component
{
    public Label? textKey;
    public Label? textCoin;
    public EffectUpScore? textHighScore;
    public EffectUpScore? textHighCoin;
    public Vector3 pointShowHero = new(PageStage.X, 0f, 0f);
    public Vector3 scaleShowHero = Vector3.One;
    public Picture? fbAvatar;
    public Label? fbName;
    public Label? fbScore;
    public Label? fbIndex;
    public Button? doubleCoin;
    public GameObject? listTempFriend;
    public GameObject? listTempCountry;
    public GameObject? listTempWorld;
    public GameObject? listTempMultiplayer;
    public GameObject? parentListFriend;
    public GameObject? parentListCountry;
    public GameObject? parentListWorld;
    public GameObject? parentListMultiplayer;
    public GameObject? panelFBLogin;
    public GameObject? panelLoadingA;
    public GameObject? panelLoadingB;
    public GameObject? panelLoadingC;
    public GameObject? panelLoadingD;
    public Vector2 pointListFriend;
    public Vector2 pointListCountry;
    public Vector2 pointListWorld;
    public Vector2 pointListMultiplayer;
    public GameObject? panelTopCountry;
    public GameObject? panelTopWorld;
    public GameObject? panelTopMultiplayer;
    public GameObject? mainCharacter;
    public Color colorBlinkCoinA = Color.FromBytes(255, 160, 30);
    public Color colorBlinkCoinB = Color.FromBytes(255, 214, 64);
    public Color colorBlinkTextA = Color.White;
    public Color colorBlinkTextB = Color.FromBytes(120, 60, 0);
    public List<Texture2D?> listAvatarCountry = new();
    public List<Texture2D?> listAvatarWorld = new();
    public List<Texture2D?> listAvatarMultiPlayer = new();
    public bool statusPost;

    public Label? textPlay;
    public Label? textScore;
    public Label? textDoubleCoin;
    public Label? textNoName;
    public Label? textTopFriendA;
    public Label? textTopCountryA;
    public Label? textTopWorldA;
    public Label? textTopMultiplayerA;
    public Label? textLoginFB;
    public Label? textNoteBonus;

    /// <summary>The tab buttons, to mark the one shown: friends, country, world, multiplayer.</summary>
    public List<Picture> tabFaces = new();

    /// <summary>The page's shown container: the ranking page's own.</summary>
    private static GameObject? Container => Modules.containAchievement;

    private static bool IsShown => Container is { IsDestroyed: false, ActiveInHierarchy: true };

    /// <summary>Opens the page: the result block, the character, the boards' loading panels, and this page's own post.</summary>
    public void CallStart()
    {
        ChangeAllLanguage();
        StopBlink();
        var afterRun = Modules.showScorePlay;
        var coins = afterRun ? Modules.coinPlayer : Modules.totalCoin;
        var score = afterRun ? Modules.scorePlayer : Modules.totalScore;
        SetDoubleCoinLook(afterRun);
        if (afterRun)
        {
            InvokeRepeating(nameof(BlinkDoubleCoin), 0f, 0.5f);
        }

        ShowCount(textKey, Modules.totalKey);
        ShowCount(textCoin, Modules.totalCoin);
        textHighScore?.StartEffect(score);
        textHighCoin?.StartEffect(coins);
        if (fbScore != null)
        {
            fbScore.Text = MathUtil.RoundToInt(Modules.totalScore).ToString(CultureInfo.InvariantCulture);
        }

        ShowOwnRow();
        ShowCharacter(afterRun);
        Modules.showScorePlay = false;

        ShowLoadingUnlessBoard(panelTopCountry, panelLoadingC);
        ShowLoadingUnlessBoard(panelTopWorld, panelLoadingB);
        ShowLoadingUnlessBoard(panelTopMultiplayer, panelLoadingD);
        StartPosting();
    }

    /// <summary>The captions in the player's language, each in the language's first font.</summary>
    public void ChangeAllLanguage()
    {
        MessageTexts.Show(textPlay, AllLanguages.menuPlay);
        MessageTexts.Show(textReplay, AllLanguages.playReplay);
        MessageTexts.Show(textScore, AllLanguages.topScore);
        MessageTexts.Show(textDoubleCoin, AllLanguages.topDoubleCoin);
        MessageTexts.Show(textNoName, AllLanguages.topNoName);
        MessageTexts.Show(textTopFriendA, AllLanguages.topTopFriend);
        MessageTexts.Show(textTopCountryA, AllLanguages.topTopCountry);
        MessageTexts.Show(textTopWorldA, AllLanguages.topTopWorld);
        MessageTexts.Show(textTopMultiplayerA, AllLanguages.topTopMultiplayer);
        MessageTexts.Show(textLoginFB, AllLanguages.topLoginFacebook);
        MessageTexts.Show(textNoteBonus, AllLanguages.Current(AllLanguages.topNoteGetStart) + " 10000 " + AllLanguages.Current(AllLanguages.topNoteGetEnd));
    }

    protected override void Update()
    {
        if (World.Input.BackPressed && IsShown)
        {
            ButtonGoHomeClick();
        }
    }

    /// <summary>A hidden page keeps nothing scheduled: the blink and the post checker stop.</summary>
    protected override void OnDisable()
    {
        CancelInvoke();
        StopAllCoroutines();
    }

    /// <summary>The player's own row under the boards: "No name" in the language for a player without a name.</summary>
    private void ShowOwnRow()
    {
        if (fbName != null)
        {
            fbName.Text = Modules.fbName == ScoreServerScripts.Null ? AllLanguages.Current(AllLanguages.topNoName) : Modules.fbName;
            fbName.Font = MessageTexts.FirstFont();
        }

        if (fbAvatar != null && Modules.fbMyAvatar != null)
        {
            AvatarPictures.Show(fbAvatar, Modules.fbMyAvatar);
        }
    }

    private void ShowCharacter(bool afterRun)
    {
        PageCharacter.Remove(World, mainCharacter);
        var holder = Container?.Transform ?? Transform;
        // After a run the character stands stunned; from the menu it idles.
        mainCharacter = PageCharacter.Create(
            World, holder, pointShowHero, Rotation.Euler(0f, 180f, 0f), 2, hero => afterRun ? hero.aniOhNoMenu : hero.aniIdleMenu);
        if (mainCharacter != null)
        {
            mainCharacter.Transform.LocalScale = scaleShowHero;
        }
    }

    private static void ShowLoadingUnlessBoard(GameObject? board, GameObject? loading)
    {
        var hasBoard = board is { IsDestroyed: false };
        loading?.SetActive(!hasBoard);
        if (!hasBoard)
        {
            RestartLoadingText(loading);
        }
    }

    /// <summary>The area's "Loading" label starts its dots again.</summary>
    private static void RestartLoadingText(GameObject? loading)
    {
        if (loading is { IsDestroyed: false })
        {
            loading.GetComponentInChildren<TextLoading>()?.CallStart();
        }
    }

    private static void ShowCount(Label? label, int value)
    {
        if (label != null)
        {
            label.Text = value.ToString("N0", CultureInfo.InvariantCulture);
        }
    }
}
