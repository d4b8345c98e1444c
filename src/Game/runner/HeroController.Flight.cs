using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>
/// The three flights: each starts in the lane of its pick-up, runs the track faster with a wider reach for
/// pick-ups, and ends at the apex — the jetpack and hoverbike once their timer panel has gone, the
/// trampoline after its own hover.
/// </summary>
public sealed partial class HeroController
{
    /// <summary>Puts the hero in the lane nearest <paramref name="pointItems"/> (a half goes to the even lane number).</summary>
    public void SetLaneFollowItem(float pointItems)
    {
        var n = (int)MathF.Round(pointItems, MidpointRounding.ToEven);
        var lane = n < -1 ? -1 : n > 1 ? 1 : 0;
        numberLaneOld = numberLaneNew = lane;
        var p = Transform.Position;
        Transform.Position = new Vector3(lane * moveLeftRight, p.Y, 0f);
        oldPointBefore = Transform.Position;
    }

    /// <summary>The track runs <paramref name="speedMore"/> × the flight factor faster, the speed streaks show and the reach doubles.</summary>
    public void CreateEffectItemFly(float speedMore)
    {
        Modules.speedAddMoreUse = Modules.speedAddUseRocket * speedMore;
        var effect = Modules.parSpeedFly;
        if (effect != null && !effect.IsDestroyed)
        {
            effect.SetActive(true);
        }

        SetColliderWidth(2f * originScaleX);
    }

    public void RemoveEffectItemFly()
    {
        Modules.speedAddMoreUse = 1f;
        var effect = Modules.parSpeedFly;
        if (effect != null && !effect.IsDestroyed)
        {
            effect.SetActive(false);
        }

        SetColliderWidth(originScaleX);
    }

    /// <summary>Ends every timer panel of <paramref name="codeItem"/> at once, and with it the power-up when the panel closes.</summary>
    public void RemoveProgress(TypeItems codeItem)
    {
        var container = Modules.containMesItems;
        if (container == null || container.IsDestroyed)
        {
            return;
        }

        var t = container.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var panel = t.GetChild(i).GameObject.GetComponent<PanelShowUseItem>();
            if (panel != null && !panel.IsGone && panel.codeItemNow == codeItem)
            {
                panel.RemovePanel(true);
            }
        }
    }

    /// <summary>Whether a timer panel of <paramref name="codeItem"/> is still there (counting or closing).</summary>
    public static bool HasTimerPanel(TypeItems codeItem)
    {
        var container = Modules.containMesItems;
        if (container == null || container.IsDestroyed)
        {
            return false;
        }

        // Asked every frame of a flight's hover: an index loop, so nothing is allocated.
        var t = container.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var panel = t.GetChild(i).GameObject.GetComponent<PanelShowUseItem>();
            if (panel != null && !panel.IsGone && panel.codeItemNow == codeItem)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The jetpack and the hoverbike hold the hero at their height while their timer panel lives; so does the bonus take-off.</summary>
    partial void IsFlightHeld(ref bool held)
    {
        if (Modules.statusGame == StatusGame.bonusEffect)
        {
            held = HoldBonusApex();
            return;
        }

        held = (Modules.useRocket && HasTimerPanel(TypeItems.jetpack)) || (Modules.useCable && HasTimerPanel(TypeItems.hoverbike));
    }

    /// <summary>The fall from a flight begins: its power-up ends and the fall clip plays.</summary>
    partial void EndFlightAtApex()
    {
        if (Modules.useJumper)
        {
            RemoveJumperItem(true);
        }

        if (Modules.useRocket)
        {
            RemoveRocketItem(true);
        }

        if (Modules.useCable)
        {
            RemoveCableItem(true);
        }
    }

    /// <summary>A flight hides the board; it stays in use and comes back with the board's running clip.</summary>
    private void HideBoardForFlight()
    {
        var hidden = Modules.HideModelUseItem(ModelRoot, ModelSkis);
        if (hidden != null)
        {
            skisHide = hidden;
        }
    }

    partial void ShowBoardAgain()
    {
        if (skisHide is { IsDestroyed: false } board && Modules.useSkis)
        {
            board.SetActive(true);
        }

        skisHide = null;
    }

    private void SetColliderWidth(float width)
    {
        if (myCollider == null || myCollider.IsDestroyed)
        {
            return;
        }

        var t = myCollider.Transform;
        var s = t.LocalScale;
        t.LocalScale = new Vector3(width, s.Y, s.Z);
    }
}
