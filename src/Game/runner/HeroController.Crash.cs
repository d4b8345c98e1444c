using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Runner;

/// <summary>Stumbles, crashes, the hoverboard that absorbs one, the cracked screen and the delayed revive offer.</summary>
public sealed partial class HeroController
{
    /// <summary>A head-on hit: the hoverboard takes it, a barrier ends the run, a plain object does nothing.</summary>
    private void HandleFrontContact(BarrierInformation? barrier)
    {
        if (Modules.useSkis)
        {
            RebornSkis();
        }
        else if (barrier != null)
        {
            Modules.PlayAudioClipFree(Modules.audioColliderDie, false);
            ColliderWithBarrier(barrier.typeFalling);
        }
    }

    private void HandleSlowContact()
    {
        ColliderObjectSlowSpeed();
        StartPileStop();
    }

    /// <summary>
    /// A stumble: the pursuer closes in. At the counter's last step it catches the hero, unless the hoverboard
    /// is given up instead; otherwise the track stands still until the hero is back in its lane and the
    /// pursuer falls back again after <see cref="Modules.timeFarEnemy"/> seconds. Nothing at all happens
    /// outside play or during the tutorial.
    /// </summary>
    public void ColliderObjectSlowSpeed()
    {
        if (Modules.statusGame != StatusGame.play || Modules.gameGuide == "YES")
        {
            return;
        }

        Modules.distanceEnemy -= 1;
        if (Modules.distanceEnemy <= 0)
        {
            if (!Modules.useSkis)
            {
                ColliderWithBarrier(TypeFalling.policeCatch);
            }
            else
            {
                GiveUpHoverboard();
                Modules.distanceEnemy = 2;
                statusHero = StatusHero.run;
            }
        }
        else if (!Modules.useJumper && !Modules.useRocket && !Modules.useCable)
        {
            Modules.speedAddMoreUse = Modules.speedSlowCollider;
            // A fresh recovery for this stumble: an older one would let the pursuer fall back too early.
            CancelInvoke(nameof(UpdateFarEnemy));
            Invoke(nameof(UpdateFarEnemy), Modules.timeFarEnemy);
        }

        Modules.PlayAudioClipFree(Modules.audioCollider, false);
    }

    /// <summary>
    /// A crash: the run is over. The hero is pushed back toward its lane while its crash clip plays, every
    /// pending timer of the hero is dropped, and the revive offer opens after the kind's delay. Ignored once a
    /// race is decided; on the bonus road it only ends the bonus road.
    /// </summary>
    public void ColliderWithBarrier(TypeFalling typeDie)
    {
        if (Modules.statusGame == StatusGame.stop)
        {
            return;
        }

        if (Modules.useBonus)
        {
            SetDownBonusRoad(1);
            return;
        }

        mesStartJump = false;
        doneJumpHero = true;
        SetBackObjectFollow();
        HandleBackHero(1f);
        CancelInvoke();

        float delay;
        switch (typeDie)
        {
            case TypeFalling.backScene:
                statusHero = StatusHero.fallB;
                delay = 2f;
                if (cameraController != null)
                {
                    cameraController.timeFollow = 0.01f;
                }

                break;
            case TypeFalling.policeCatch:
                statusHero = StatusHero.fallC;
                delay = 3f;
                Modules.distanceEnemy = 0;
                EnemyController.FindIn(World)?.SetNearFarPoint(false);
                break;
            default:
                statusHero = StatusHero.fallA;
                delay = 1f;
                break;
        }

        PlayCrashClip(typeDie);
        Modules.panelChallenge?.SetActive(false);
        Modules.statusGame = StatusGame.over;
        Invoke(nameof(ShowBoxSaveMe), delay);
    }

    /// <summary>The hoverboard absorbs a crash: the street around is cleared, the board is gone and the run goes on.</summary>
    public void RebornSkis()
    {
        var center = Modules.mainCharacter != null && !Modules.mainCharacter.IsDestroyed ? Modules.mainCharacter.Transform.Position : Transform.Position;
        Modules.PlayEffectAt(Modules.parSkisCollider, center);
        Modules.PlayAudioClipFree(Modules.audioParColSkis, false);
        Modules.ClearAround(center, Modules.rangeReborn * Modules.speedGame);
        GiveUpHoverboard();
        Modules.distanceEnemy = 2;
        statusHero = StatusHero.run;
    }

    /// <summary>
    /// Opens the revive offer some time after a crash. A decided race offers none, a running race ends
    /// instead, and without an offer in the scene the run ends at once rather than waiting forever.
    /// </summary>
    public void ShowBoxSaveMe()
    {
        if (Modules.statusGame == StatusGame.stop)
        {
            return;
        }

        StopScreenRecording();
        if (Modules.startViewOnline)
        {
            CancelRaceRoom();
            return;
        }

        if (Modules.statusGame != StatusGame.over)
        {
            return;
        }

        var box = Modules.mesSaveMeBox;
        var offer = box != null && !box.IsDestroyed ? box.GetComponent<MessageSaveMe>() : null;
        if (offer == null)
        {
            Modules.HandleGameOver();
            return;
        }

        offer.ShowOffer();
    }

    /// <summary>After a crash while bouncing back, once its clip has played: the screen cracks.</summary>
    public void ShowPanelCrack()
    {
        var panel = Modules.panelCrackGlass;
        if (panel == null || panel.IsDestroyed || panel.ActiveSelf)
        {
            return;
        }

        panel.SetActive(true);
        Modules.PlayAudioClipFree(Modules.audioBrokenGlass, false);
        cameraController?.ResetTimeFollow();
    }

    /// <summary>A race has been decided: the hero stands idle and the game stops; nothing of the run goes on.</summary>
    public void SetStopGame()
    {
        SetRigibodyNormal();
        PlayStopIdleClip();
        statusHero = StatusHero.fallB;
        Modules.statusGame = StatusGame.stop;
        StopScreenRecording();
        // The hand-back of a followed gate is a timer too; the gate goes home before the timers are dropped.
        ReturnGate();
        CancelInvoke();
    }

    /// <summary>Ends every hoverboard timer at once, which takes the board off the hero.</summary>
    private void GiveUpHoverboard()
    {
        var ended = false;
        EndHoverboardTimers(ref ended);
        if (!ended)
        {
            Modules.useSkis = false;
        }
    }

    /// <summary>Plays the crash clip of the kind, once at normal speed.</summary>
    partial void PlayCrashClip(TypeFalling typeDie);

    /// <summary>Loops the menu idle clip for a stopped race.</summary>
    partial void PlayStopIdleClip();

    /// <summary>Ends the hoverboard's power-up timer panels (which take the board off); sets <paramref name="ended"/> when there were any.</summary>
    partial void EndHoverboardTimers(ref bool ended);

    /// <summary>Stops a running screen recording of the main page.</summary>
    partial void StopScreenRecording();

    /// <summary>Cancels the race room, which leads to the race result.</summary>
    partial void CancelRaceRoom();
}
