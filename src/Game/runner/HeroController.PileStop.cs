using Zelvorine.Engine.UI;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Runner;

/// <summary>
/// Running into a pile of road works stops the track until the next move. The stop must read as one: the
/// hero shoves against the pile instead of running on the spot, and after a moment the guide's panel says
/// how to get past (a jump clears any pile). The pursuer keeps its own rules: standing still is no second
/// stumble, so it closes in and falls back as after any stumble but does not catch a hero who stands.
/// </summary>
public sealed partial class HeroController
{
    /// <summary>How long the hero stands at a pile before the hint shows.</summary>
    public float timeShowPileHint = 0.8f;

    public string aniPushPile = string.Empty;

    private bool stoppedAtPile;
    private float timeStoppedAtPile;
    private bool pileHintShown;

    /// <summary>The hero stands at a pile: the track has stopped and waits for a move.</summary>
    public bool StoppedAtPile => stoppedAtPile;

    /// <summary>Whether the hint to get past the pile is on screen.</summary>
    public bool PileHintShown => pileHintShown;

    /// <summary>The stumble at a pile stopped the track: the shove starts, on foot only.</summary>
    private void StartPileStop()
    {
        if (Modules.speedAddMoreUse > 0f || Modules.statusGame != StatusGame.play)
        {
            return;
        }

        stoppedAtPile = true;
        timeStoppedAtPile = 0f;
        if (typeAniRun is TypeAniRun.runNormal or TypeAniRun.runMagnet && !checkFalling && doneJumpHero)
        {
            CallAniNew(aniPushPile, typeAniRun, true, 1f, 0f, Modules.maxSpeedAni);
        }
    }

    /// <summary>Every frame: the hint after a moment; the end of the stop once the track runs again.</summary>
    private void StepPileStop()
    {
        if (!stoppedAtPile)
        {
            return;
        }

        if (Modules.statusGame != StatusGame.play || Modules.speedAddMoreUse >= 1f)
        {
            EndPileStop();
            return;
        }

        if (pileHintShown && (mesStartJump || mesStartMove || isDown))
        {
            // The player has answered the hint.
            ShowPileHint(false);
        }

        timeStoppedAtPile += Time.DeltaTime;
        if (!pileHintShown && timeStoppedAtPile >= timeShowPileHint && !mesStartJump && !mesStartMove && !isDown)
        {
            ShowPileHint(true);
        }
    }

    private void EndPileStop()
    {
        stoppedAtPile = false;
        if (pileHintShown)
        {
            ShowPileHint(false);
        }

        // A move that ended the stop has started its own clip; anything else goes back to running.
        if (aniHero != null && aniHero.IsPlaying(aniPushPile) && Modules.statusGame == StatusGame.play)
        {
            SetReturnRunBasic(true);
        }
    }

    /// <summary>The guide's panel, outside the guide, with its up arrow and "swipe up" text.</summary>
    private void ShowPileHint(bool show)
    {
        pileHintShown = show;
        var panel = Modules.panelGameGuide;
        if (panel == null || panel.IsDestroyed || Modules.gameGuide == "YES")
        {
            return;
        }

        if (!show)
        {
            panel.SetActive(false);
            return;
        }

        Modules.GetChildGameObject(panel, "IconItemBuy")?.SetActive(false);
        var arrow = Modules.GetChildGameObject(panel, "ArrowGuide");
        arrow?.SetActive(true);
        SetArrow(arrow, 270f);
        MessageTexts.Show(Modules.GetChildGameObject(panel, "TextGuide")?.GetComponent<Label>(), AllLanguages.playSwipeUp);
        panel.SetActive(true);
    }
}
