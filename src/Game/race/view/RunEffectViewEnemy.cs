using System.Numerics;
using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Economy;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Online.Pages;
using Zelvorine.Game.Runner;
using Zelvorine.Game.Race;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Race.View;

/// <summary>
/// The opponent's panel during a race: his avatar, his live picture with a spinner until the first one comes,
/// and at the end "YOU WIN" or "YOU LOSE" over it. The result is decided once per race; the banner's end shows
/// the race banner and the result box.
/// </summary>
public sealed class RunEffectViewEnemy : Component
{
    /// <summary>How long the result stays on the panel before the banner and the result box.</summary>
    public const float BannerSeconds = 1.6f;

    public Label? textMessage;

    public Color colorWin = new(0f, 1f, 0f, 1f);

    public Color colorLose = new(1f, 0f, 0f, 1f);

    public AudioClip? audioEffect;

    public Picture? avatarEnemy;

    public Picture? imageCheck;

    public GameObject? imageLoading;

    public bool statusRun;

    public bool mesWin;

    public string stringTitle = string.Empty;

    public int bonusCoins;

    /// <summary>The copy of the player's character on the result stage; the next result replaces it.</summary>
    public GameObject? modelResultOnline;

    /// <summary>The panel registered as the opponent's, if the scene has one.</summary>
    public static RunEffectViewEnemy? Current => Modules.panelViewEnemy is { IsDestroyed: false } panel ? panel.GetComponent<RunEffectViewEnemy>() : null;

    /// <summary>A race begins: no result yet, and the panel as at the start.</summary>
    public void BeginRace()
    {
        CancelInvoke(nameof(HideEffect));
        statusRun = false;
        ResetView();
    }

    /// <summary>
    /// The race's run shows the panel: the opponent's avatar, no picture yet, the spinner. A race already decided
    /// (a crash before the panel came up) keeps its result on the way, so the player is never left without an end.
    /// </summary>
    public void ResetView()
    {
        if (statusRun)
        {
            return;
        }

        if (avatarEnemy != null)
        {
            avatarEnemy.Sprite = Modules.fbEnemyAvatar is { } enemy ? new Sprite(enemy) : Modules.iconAvatarNull is { } none ? new Sprite(none) : null;
        }

        if (imageCheck != null)
        {
            imageCheck.Sprite = null;
            imageCheck.Color = new Color(1f, 1f, 1f, 0f);
        }

        imageLoading?.SetActive(true);
        textMessage?.GameObject.SetActive(false);
    }

    /// <summary>The opponent's newest picture is shown: the spinner goes.</summary>
    public void PictureArrived()
    {
        imageLoading?.SetActive(false);
        if (imageCheck != null)
        {
            imageCheck.Color = Color.White;
        }
    }

    /// <summary>Decides the race: true when the opponent left, false when this player left.</summary>
    public void StartView(bool gameWin) => EndRace(gameWin, abandoned: false);

    /// <summary>
    /// Decides the race once; a second report (the opponent leaving just after this player crashed) is ignored. A
    /// lost connection is <paramref name="abandoned"/>: it shows as lost but is counted as an abandon only.
    /// </summary>
    public void EndRace(bool won, bool abandoned)
    {
        if (statusRun)
        {
            return;
        }

        statusRun = true;
        mesWin = won;
        stringTitle = string.Empty;
        bonusCoins = 0;
        GameObject.SetActive(true);
        if (won)
        {
            ShowMessage(AllLanguages.playWinTop, AllLanguages.playWinDown, colorWin);
            Modules.winNow += 1;
            PayMilestone();
        }
        else
        {
            ShowMessage(AllLanguages.playLoseTop, AllLanguages.playLoseDown, colorLose);
            if (!abandoned)
            {
                Modules.loseNow += 1;
            }
        }

        Modules.PlayAudioClipFree(audioEffect ?? Modules.audioBonusText, false);
        InvokeUnscaled(nameof(HideEffect), BannerSeconds);
    }

    /// <summary>The end of the result on the panel: the race banner, the result box, and the race is over.</summary>
    public void HideEffect()
    {
        GameObject.SetActive(false);
        Modules.panelHighScoreNow?.SetActive(true);
        if (mesWin && Modules.mainCharacter is { IsDestroyed: false } hero)
        {
            hero.GetComponent<HeroController>()?.SetStopGame();
        }

        RaceHooks.HideRunControls();
        Modules.ShowMessageWinLose(mesWin ? 0 : 1, mesWin ? stringTitle : string.Empty, mesWin ? bonusCoins : 0);
        if (Modules.resultOnlineBox is { IsDestroyed: false } box)
        {
            PlaceModel(mesWin);
            box.SetActive(true);
            box.GetComponent<MessageResultOnline>()?.ShowMessageBox(mesWin);
        }

        Modules.startViewOnline = false;
    }

    /// <summary>The player's character, cheering or hanging his head, takes the stage in the result's colours.</summary>
    private void PlaceModel(bool won)
    {
        if (modelResultOnline is { IsDestroyed: false } previous)
        {
            previous.SetActive(false);
            World.Destroy(previous);
        }

        modelResultOnline = null;
        if (Modules.parentResultOnline is not { IsDestroyed: false } stage)
        {
            return;
        }

        // The figure comes from the character's template: the runner in the street may carry a power-up's gear.
        var hero = PageCharacter.ChosenTemplate()?.GetComponent<HeroController>() ?? Modules.mainCharacter?.GetComponent<HeroController>();
        if (hero != null)
        {
            modelResultOnline = ModelStage.Figure(hero, stage.Transform, won ? hero.modelIdelWin : hero.modelIdelLose);
            if (modelResultOnline != null)
            {
                modelResultOnline.Transform.LocalScale = Vector3.One;
            }
        }

        stage.GetComponent<ColorBGWinLose>()?.SetColor(won);
        stage.SetActive(true);
    }

    private void PayMilestone()
    {
        if (WinMilestones.Next(Modules.totalWin, Modules.bonusWin) is not { } next)
        {
            return;
        }

        Modules.totalWin = next.TotalWin;
        Modules.bonusWin = next.BonusWin;
        stringTitle = WinMilestones.Title(next);
        bonusCoins = next.Coins;
        Modules.SaveBonusWinFirst();
    }

    private void ShowMessage(IReadOnlyList<string> top, IReadOnlyList<string> down, Color color)
    {
        if (textMessage == null)
        {
            return;
        }

        textMessage.GameObject.SetActive(true);
        textMessage.Text = AllLanguages.Current(top) + "\n" + AllLanguages.Current(down);
        textMessage.Font = AllLanguages.CurrentFontA;
        textMessage.Color = color;
    }
}
