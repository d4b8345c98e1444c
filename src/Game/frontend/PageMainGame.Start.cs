using System.Numerics;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The tap to play and the start sequence: the camera swings behind the character, the character looks round
/// in surprise at the pursuer and runs back to its lane while the pursuer closes in, then the run begins.
/// </summary>
public sealed partial class PageMainGame
{
    /// <summary>How fast the character and the pursuer move to their starting points, in units per second.</summary>
    public float speedMoveStart = 7.5f;

    private HeroController? startHero;
    private Transform? startEnemy;

    /// <summary>The tap-to-play area (with its sound), or a race start (without).</summary>
    public void ClickPlayGame(bool playAudio)
    {
        if (Modules.statusGame != StatusGame.menu || !IsShown(containUIMenu))
        {
            return;
        }

        if (playAudio)
        {
            Modules.PlayAudioClipFree(Modules.audioTapPlay, false);
        }

        Modules.PlayAudioClipFree(Modules.audioPoStart, false);
        Modules.runRecorder?.Tapped();
        CancelInvoke(nameof(ShowRateBox));
        rateBox?.SetActive(false);
        containUIMenu?.SetActive(false);
        var animator = GetComponent<Animator>();
        if (animator != null && animator.Enabled && animator.Controller != null)
        {
            animator.SetTrigger(CameraPlayTrigger);
        }
        else
        {
            // Without the camera's animation there is no end to wait for.
            StartMainGame();
        }
    }

    /// <summary>The camera's play animation has ended.</summary>
    public void StartMainGame()
    {
        if (Modules.statusGame != StatusGame.menu || mesAniStart)
        {
            return;
        }

        Modules.statusGame = StatusGame.start;
        SetupCharacterStart();
    }

    /// <summary>The start sequence begins: the surprised look round and the pursuer's run.</summary>
    public void SetupCharacterStart()
    {
        Modules.PlayAudioClipFree(Modules.audioSurprise, false);
        var heroObject = Modules.mainCharacter;
        startHero = heroObject != null && !heroObject.IsDestroyed ? heroObject.GetComponent<HeroController>() : null;
        if (startHero != null)
        {
            var t = startHero.Transform;
            Modules.RemoveModelUseItem(t, "Skis");
            pointHeroTarget = t.Position;
            t.Position = new Vector3(pointShowHero.X, Modules.pointHeroTerrain, pointShowHero.Z);
            foreach (var menuOnly in startHero.listObjectHide)
            {
                menuOnly?.SetActive(false);
            }

            var length = startHero.aniHero?.GetClip(startHero.aniOhNoMenu)?.Length ?? 0f;
            timeAniStart = length > 0f ? length : 1f;
            PlayHeroClip(startHero, startHero.aniOhNoMenu, false);
        }
        else
        {
            timeAniStart = 1f;
        }

        runTimeAniStart = 0f;
        mesAniStart = true;

        var enemy = createEnemyLeft != null && !createEnemyLeft.IsDestroyed ? createEnemyLeft.GetComponent<EnemyController>() : null;
        startEnemy = createEnemyLeft?.Transform;
        if (enemy != null)
        {
            enemy.CallAniMenu(enemy.aniRun, 1f);
            var p = enemy.Transform.Position;
            pointEnemyLeftTarget = new Vector3(enemy.pointX, p.Y, enemy.pointZNear);
        }

        Invoke(nameof(HideCarPolice), 5f);
    }

    public void HideCarPolice() => carPolice?.SetActive(false);

    /// <summary>Every frame of the start sequence: both move to their starting points, then the run begins.</summary>
    private void StepStartSequence()
    {
        if (!mesAniStart)
        {
            return;
        }

        var dt = Time.DeltaTime;
        if (runTimeAniStart < timeAniStart)
        {
            var step = speedMoveStart * dt;
            if (startHero != null && !startHero.IsDestroyed)
            {
                startHero.Transform.Position = MoveTowards(startHero.Transform.Position, pointHeroTarget, step);
            }

            if (startEnemy != null && !startEnemy.GameObject.IsDestroyed)
            {
                startEnemy.Position = MoveTowards(startEnemy.Position, pointEnemyLeftTarget, step);
            }

            runTimeAniStart += dt;
            return;
        }

        mesAniStart = false;
        if (startHero != null && !startHero.IsDestroyed)
        {
            startHero.Transform.Position = pointHeroTarget;
        }

        Modules.statusGame = StatusGame.play;
        Terrain?.RestartSpeedRamp();
        Modules.runRecorder?.Begin();
        RunsStarted++;
        containUIPlay?.SetActive(true);
        SetPauseButtonLook(!Modules.startViewOnline);
        CreateButtonItemBuys();
        SetupCharacterPlay();
        Invoke(nameof(CheckAvatarEnemy), 1f);
        panelMissions?.SetActive(false);
        panelChallenge?.SetActive(false);
        if (Modules.gameGuide == "YES")
        {
            if (Modules.startViewOnline)
            {
                // A race skips the guide until the game is started again; the saved guide is kept.
                Modules.gameGuide = "NO";
            }
            else
            {
                Modules.SetAllowHoverbike(false);
                ShowGuide();
                Modules.distanceEnemy = 2;
            }
        }
        else
        {
            ShowMissionsChallenge();
        }
    }

    /// <summary>The character and the pursuer start running.</summary>
    public void SetupCharacterPlay()
    {
        var hero = Hero;
        if (hero != null)
        {
            hero.SetupShowMenu(0);
            hero.ReStart();
        }

        var enemy = createEnemyLeft != null && !createEnemyLeft.IsDestroyed ? createEnemyLeft.GetComponent<EnemyController>() : null;
        enemy?.ReStart(false);
    }

    /// <summary>The run's missions and challenge, when the player has some.</summary>
    public void ShowMissionsChallenge()
    {
        if (Modules.dataMissionsUse.Length > 0 && panelMissions != null)
        {
            Modules.UpdateValueMissions();
            panelMissions.SetActive(true);
        }

        if (Modules.dataChallengeUse.Length > 0 && panelChallenge != null)
        {
            Modules.UpdateValueChallenge();
            panelChallenge.SetActive(true);
            CancelInvoke(nameof(AudoHideChallenge));
            Invoke(nameof(AudoHideChallenge), HeroController.ChallengePanelSeconds);
        }
    }

    public void AudoHideChallenge() => panelChallenge?.SetActive(false);

    /// <summary>The first run's guide: the swipe-left hint in the guide panel.</summary>
    private void ShowGuide()
    {
        var panel = panelGameGuide;
        if (panel == null)
        {
            return;
        }

        panel.SetActive(true);
        var label = Modules.GetChildGameObject(panel, "TextGuide")?.GetComponent<Label>();
        MessageTexts.Show(label, AllLanguages.playSwipeLeft);
    }

    private void SetPauseButtonLook(bool enabled)
    {
        var button = buttonPause?.GetComponent<Button>();
        if (button != null)
        {
            button.Interactable = enabled;
        }
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var delta = to - from;
        var distance = delta.Length();
        return distance <= maxStep || distance == 0f ? to : from + delta / distance * maxStep;
    }
}
