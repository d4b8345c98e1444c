using System.Globalization;
using System.Numerics;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Economy;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>Back to the menu: the menu panel, the chosen character with its board, the pursuer and the police car.</summary>
public sealed partial class PageMainGame
{
    public const string CameraResetTrigger = "TriReset";
    public const string CameraPlayTrigger = "TriPlay";
    public const string CameraMenuState = "CameraMenu";

    /// <summary>Runs started from this page since the scene opened.</summary>
    public int RunsStarted { get; private set; }

    /// <summary>Puts the main menu back after a run, a page or a race.</summary>
    public void ResetGame()
    {
        parSpeedFly?.SetActive(false);
        SetStatusButShareVideo();
        SetStatusButRecord();
        ButtonStopRecord();

        rateBox?.SetActive(false);
        containUIMenu?.SetActive(true);
        containUIPlay?.SetActive(false);
        if (textCoinPlay != null)
        {
            textCoinPlay.Text = "0";
        }

        Modules.PlayAudioClipLoop(Modules.audioBackgrond, Transform);

        var animator = GetComponent<Animator>();
        if (animator != null)
        {
            animator.Enabled = true;
            // Already at the menu's view nothing is reset, so a run asked for at once is not cut short.
            if (!animator.IsInState(CameraMenuState))
            {
                animator.SetTrigger(CameraResetTrigger);
            }
        }

        containMainGame?.SetActive(true);
        containHeroConstruct?.SetActive(false);
        containAchievement?.SetActive(false);
        containShopItem?.SetActive(false);
        containHighScore?.SetActive(false);
        containOpenBox?.SetActive(false);

        // The missions and challenges refresh their dialogs without reloading their texts.
        missionsBox?.SendMessage("StartShowMessage", false);
        challengeBox?.SendMessage("StartShowMessage", false);

        ShowMenuTotals();
        mesAniStart = false;
        // A rival-marker chain of the run just left ends here.
        CancelInvoke(nameof(CheckAvatarEnemy));
        StopAllCoroutines();
        Runtime = 0;
        Modules.ResetGame();
        Terrain?.ResetTerrain();
        GetComponent<CameraController>()?.CallStart();
        ResetHeightFog();
        scoreCounter?.Show(0);
        CreateCharacters();
        CheckTapNow();
    }

    /// <summary>The chosen character standing in its menu pose with its board, the pursuer waiting and the police car parked.</summary>
    public void CreateCharacters()
    {
        if (parentCam != null)
        {
            parentCam.Transform.Position = new Vector3(0f, Modules.pointHeroTerrain, 0f);
        }

        var old = Modules.mainCharacter;
        if (old != null && !old.IsDestroyed)
        {
            old.GetComponent<ShadowFixed>()?.RemoveShadow();
            Discard(old);
        }

        Modules.mainCharacter = null;
        var template = FindTemplate(Modules.listHeroUse, Modules.codeHeroUse, static (o, code) => o.GetComponent<HeroController>()?.idHero == code);
        if (template == null && Modules.listHeroUse.Count > 0)
        {
            // A saved choice this build does not know (an edited or newer save) would leave the runs without a
            // runner: the first character stands in, and the saved choice is left as it is.
            World.Log.Warn($"No character with the code '{Modules.codeHeroUse}' is in the list; the first character is shown instead.");
            template = FindTemplate(Modules.listHeroUse, string.Empty, static (o, _) => o.GetComponent<HeroController>() != null);
        }

        HeroController? hero = null;
        if (template != null)
        {
            var copy = World.Instantiate(template, containMainGame?.Transform);
            copy.Name = "Hero";
            copy.Transform.Position = new Vector3(0f, Modules.pointHeroTerrain + 0.3f, 0f);
            copy.Transform.Rotation = Quaternion.Identity;
            copy.SetActive(true);
            Modules.mainCharacter = copy;
            hero = copy.GetComponent<HeroController>();
            if (hero != null)
            {
                hero.cameraController = GetComponent<CameraController>();
                PlayHeroClip(hero, hero.aniActionMenu, true);
            }
        }
        else
        {
            World.Log.Warn("The character list is empty; the menu shows no character.");
        }

        var skis = riddenBoard ?? FindTemplate(Modules.listSkisUse, Modules.codeSkisUse, static (o, code) => o.GetComponent<SkisController>()?.idSkis == code);
        if (hero != null)
        {
            hero.mySkis = skis;
        }

        CancelInvoke(nameof(HideCarPolice));
        Discard(carPolice);
        carPolice = null;
        if (policeCar != null)
        {
            carPolice = World.Instantiate(policeCar, containMainGame?.Transform);
            carPolice.Transform.Position = pointPoliceCar + new Vector3(0f, Modules.pointHeroTerrain, 0f);
            carPolice.SetActive(true);
        }

        if (hero != null && skis != null)
        {
            Modules.SetModelUseItem(hero.Transform, hero.idHero, skis, "Skis", true);
        }

        Discard(createEnemyLeft);
        createEnemyLeft = null;
        if (enemyLeft != null)
        {
            createEnemyLeft = World.Instantiate(enemyLeft, containMainGame?.Transform);
            createEnemyLeft.Transform.Position = pointStartEnemyLeft + new Vector3(0f, Modules.pointHeroTerrain, 0f);
            createEnemyLeft.Transform.Rotation = Quaternion.Identity;
            createEnemyLeft.SetActive(true);
        }
    }

    /// <summary>What the menu does by itself: starts a run at once when asked to, or offers the rating dialog now and then.</summary>
    public void CheckTapNow()
    {
        if (Modules.autoTapPlay)
        {
            Modules.autoTapPlay = false;
            ClickPlayGame(false);
            return;
        }

        if (ShowSaveNotice())
        {
            return;
        }

        if (Modules.totalUseGame >= 3 && Modules.clickRate == 0)
        {
            Invoke(nameof(ShowRateBox), 1f);
        }
    }

    /// <summary>The saved-game notice, the first time the menu shows after a start that found one; told once only.</summary>
    private bool ShowSaveNotice()
    {
        if (Modules.saveNotice == SaveNotice.none || saveNoticeBox == null || saveNoticeBox.IsDestroyed)
        {
            return false;
        }

        saveNoticeBox.notice = Modules.saveNotice;
        Modules.saveNotice = SaveNotice.none;
        saveNoticeBox.Open();
        return true;
    }

    /// <summary>The rating dialog, only over the bare menu.</summary>
    public void ShowRateBox()
    {
        if (Modules.statusGame == StatusGame.menu && IsShown(containMainGame) && IsShown(containUIMenu) && CheckNoMessageShow())
        {
            ButtonRateClick();
        }
    }

    /// <summary>The totals of the menu's counters.</summary>
    private void ShowMenuTotals()
    {
        SetText(textTotalSkis, Modules.totalSkis);
        SetText(textTotalKeys, Modules.totalKey);
        SetText(textSkis, Modules.totalSkis);
        SetText(textKey, Modules.totalKey);
        RefreshMenuBadges();
    }

    private static void SetText(Engine.UI.Widgets.Label? label, int value)
    {
        if (label != null)
        {
            label.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The fog of the balloon ride goes back to its resting height and off.</summary>
    private void ResetHeightFog()
    {
        var fog = GetComponent<Content.Bending.ChangeHeightFog>();
        if (fog != null)
        {
            fog.ResetValue();
            fog.Enabled = false;
        }
    }

    /// <summary>Leaving a run from the pause dialog.</summary>
    partial void ReturnToMenu(ref bool handled)
    {
        ResetGame();
        handled = true;
        OfferWaitingBoxes();
    }

    /// <summary>
    /// Boxes still closed from a run that ended without the box page (left through Home, a race, the game
    /// closed) are offered when the menu comes back; the box page then returns to the menu.
    /// </summary>
    public void OfferWaitingBoxes()
    {
        if (Modules.totalMysteryBox < 1 || Modules.statusGame != StatusGame.menu)
        {
            return;
        }

        Modules.nextPageOpenBox = Modules.OpenBoxToMenu;
        Modules.OpenPage(containOpenBox ?? Modules.containOpenBox);
    }

    private void Discard(GameObject? obj)
    {
        if (obj == null || obj.IsDestroyed)
        {
            return;
        }

        // Detached and hidden at once, so nothing built next meets it before the frame's end.
        obj.SetActive(false);
        obj.Transform.SetParent(null, true);
        World.Destroy(obj);
    }

    private static GameObject? FindTemplate(List<GameObject> list, string code, Func<GameObject, string, bool> matches)
    {
        foreach (var candidate in list)
        {
            if (candidate != null && !candidate.IsDestroyed && matches(candidate, code))
            {
                return candidate;
            }
        }

        return null;
    }

    private static void PlayHeroClip(HeroController hero, string clip, bool loop)
    {
        var player = hero.aniHero;
        var state = player?[clip];
        if (player == null || state == null)
        {
            return;
        }

        state.Speed = 1f;
        state.WrapMode = loop ? WrapMode.Loop : WrapMode.Once;
        state.Time = 0f;
        player.Play(clip);
    }
}
