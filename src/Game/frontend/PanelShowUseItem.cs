using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Bodies;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The timer panel of a power-up in use: counts the power-up's time down in physics steps, shows what is
/// left as a bar, and when the time is up closes and tells the hero to end the power-up. Panels stack in
/// two columns; when one goes, those above it in its column slide down a row.
/// </summary>
public sealed partial class PanelShowUseItem : Component
{
    /// <summary>Seconds the closing look plays before the panel goes.</summary>
    public const float CloseSeconds = 0.3f;

    /// <summary>The downward push that sends a panel sliding onto the one below it.</summary>
    public static readonly Vector2 PushDown = new(1f, -7000f);

    /// <summary>Even slots form the left column, odd ones the right; slot n sits on row n / 2.</summary>
    public int numberSlot;

    public TypeItems codeItemNow = TypeItems.coin;

    /// <summary>Shortest and longest duration in seconds.</summary>
    public FloatPair timeUseItem = new(0, 0);

    /// <summary>Duration in physics steps, and the steps counted so far.</summary>
    public int totalTime;
    public int runTimeCool;

    /// <summary>The bar (child "RunTime") whose fill shows the time left.</summary>
    public Picture? imgProgressBar;

    /// <summary>When the panel goes, the hero is told to end the power-up.</summary>
    public bool handleContent = true;

    /// <summary>The child that holds the panel's look and plays its opening and closing.</summary>
    public const string LookName = "Look";

    private bool closing;
    private bool gone;

    /// <summary>The panel has gone (or is going this frame) and no longer holds a slot.</summary>
    public bool IsGone => gone || IsDestroyed;

    /// <summary>The time is up and the closing look plays.</summary>
    public bool IsClosing => closing;

    protected override void Start()
    {
        Push();
        ResetTime(timeUseItem);
        imgProgressBar ??= Modules.GetChildGameObject(GameObject, "RunTime")?.GetComponent<Picture>();
    }

    /// <summary>The opening and closing motion: on the inner look, or on the panel itself in an older template.</summary>
    private UIAnimator? Animator => GetComponentInChildren<UIAnimator>(true);

    /// <summary>Plays the opening look.</summary>
    public void Open() => Animator?.SetTrigger(UIAnimator.OpenTrigger);

    /// <summary>Draws the duration afresh within <paramref name="range"/> and starts counting from zero.</summary>
    public void ResetTime(FloatPair range)
    {
        timeUseItem = range;
        var seconds = MathUtil.RoundToInt(World.Random.Range(range.x, range.y));
        totalTime = Modules.SecondsToTimePerFrame(seconds);
        runTimeCool = 0;
    }

    /// <summary>Ends the panel at its next physics step; with <paramref name="handle"/> false the power-up is left running.</summary>
    public void RemovePanel(bool handle)
    {
        handleContent = handle;
        runTimeCool = totalTime;
    }

    /// <summary>
    /// The power-up was taken again: a close already under way is called off, so it cannot end the power-up
    /// that has just begun anew, and the panel opens again.
    /// </summary>
    public void Reopen()
    {
        if (gone)
        {
            return;
        }

        CancelInvoke(nameof(DestroyPanel));
        closing = false;
        handleContent = true;
        var animator = Animator;
        if (animator != null)
        {
            animator.ResetTrigger(UIAnimator.OpenTrigger);
            animator.ResetTrigger(UIAnimator.CloseTrigger);
            animator.SetTrigger(UIAnimator.OpenTrigger);
        }
    }

    /// <summary>Plays the closing look and lets the panel go <see cref="CloseSeconds"/> later; only once per close.</summary>
    public void SetClosePanel()
    {
        if (closing || gone)
        {
            return;
        }

        closing = true;
        Animator?.SetTrigger(UIAnimator.CloseTrigger);
        Invoke(nameof(DestroyPanel), CloseSeconds);
    }

    /// <summary>Ends the power-up (when asked to), closes the gap in the column and removes the panel.</summary>
    public void DestroyPanel()
    {
        if (gone)
        {
            return;
        }

        gone = true;
        if (handleContent)
        {
            EndPowerUp();
        }

        CloseGap();
        Remove();
    }

    protected override void FixedUpdate()
    {
        if (gone)
        {
            return;
        }

        if (Modules.statusGame == StatusGame.over)
        {
            // The run is over: the panel goes at once and the power-up is not ended through it.
            gone = true;
            Remove();
            return;
        }

        if (runTimeCool >= totalTime)
        {
            SetFill(0f);
            SetClosePanel();
            return;
        }

        if (Counts())
        {
            runTimeCool += 1;
        }

        SetFill(totalTime > 0 ? (totalTime - runTimeCool) / (float)totalTime : 0f);
    }

    /// <summary>Jetpack and hoverbike time always runs; the others wait while a flight is on or the game is not in play.</summary>
    private bool Counts()
    {
        if (codeItemNow is TypeItems.jetpack or TypeItems.hoverbike)
        {
            return true;
        }

        return Modules.statusGame == StatusGame.play && !Modules.useRocket && !Modules.useJumper && !Modules.useCable;
    }

    private void SetFill(float fill)
    {
        if (imgProgressBar != null)
        {
            imgProgressBar.FillAmount = fill;
        }
    }

    private void EndPowerUp()
    {
        if (codeItemNow is not (TypeItems.sneaker or TypeItems.magnet or TypeItems.xpoint or TypeItems.hoverboard))
        {
            // The flights end by themselves once their panel is gone.
            return;
        }

        var hero = Modules.mainCharacter is { IsDestroyed: false } obj ? obj.GetComponent<HeroController>() : null;
        hero?.EndPowerUpFromPanel(codeItemNow);
    }

    /// <summary>Every panel above this one in its column comes down a row.</summary>
    private void CloseGap()
    {
        var parent = Transform.Parent;
        if (parent == null)
        {
            return;
        }

        for (var i = 0; i < parent.ChildCount; i++)
        {
            var other = parent.GetChild(i).GameObject.GetComponent<PanelShowUseItem>();
            if (other == null || other == this || other.IsGone)
            {
                continue;
            }

            if (other.numberSlot % 2 == numberSlot % 2 && other.numberSlot > numberSlot)
            {
                other.numberSlot -= 2;
                other.Push();
            }
        }
    }

    private void Push() => GetComponent<UIBody2D>()?.AddForce(PushDown);

    private void Remove()
    {
        CancelInvoke();
        var obj = GameObject;
        // Out of the column at once, so a panel opened in the same frame does not meet it.
        obj.SetActive(false);
        obj.Transform.SetParent(null, true);
        World.Destroy(obj);
    }
}
