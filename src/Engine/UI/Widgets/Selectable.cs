using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Events;
using Zelvorine.Engine.UI.Geometry;

namespace Zelvorine.Engine.UI.Widgets;

/// <summary>
/// A control that reacts to touches: interactable or not, with a tint of its target picture for the
/// normal, pressed and disabled looks and a slight shrink while pressed. Tints fade in real time, so
/// they work while the game is paused.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IVisualEffect
{
    private Color currentTint = Color.White;
    private float currentScale = 1f;
    private Color fromTint = Color.White;
    private float fromScale = 1f;
    private Color targetTint = Color.White;
    private float targetScale = 1f;
    private float progress = 1f;
    private bool started;

    [field: SerializeField]
    public bool Interactable { get; set; } = true;

    /// <summary>The picture (or label) tinted by the control's state; usually the control's background.</summary>
    [field: SerializeField]
    public Graphic? TargetGraphic { get; set; }

    /// <summary>Tints the target by state; off for controls whose code sets their own enabled and disabled colours.</summary>
    [field: SerializeField]
    public bool UseColorTint { get; set; } = true;

    [field: SerializeField]
    public Color NormalColor { get; set; } = Color.White;

    [field: SerializeField]
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    [field: SerializeField]
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Size while pressed, as a fraction of the normal size.</summary>
    [field: SerializeField]
    public float PressedScale { get; set; } = 0.95f;

    [field: SerializeField]
    public float FadeDuration { get; set; } = 0.1f;

    public bool IsPressed { get; private set; }

    public float VisualScale => currentScale;

    public float VisualAlpha => 1f;

    /// <summary>Interactable itself and inside groups that allow interaction.</summary>
    public bool IsInteractable()
    {
        if (!Interactable)
        {
            return false;
        }

        for (var t = Transform; t != null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group is { IsActiveAndEnabled: true })
            {
                if (!group.Interactable)
                {
                    return false;
                }

                if (group.IgnoreParentGroups)
                {
                    break;
                }
            }
        }

        return true;
    }

    public virtual void OnPointerDown(PointerEventData eventData) => IsPressed = IsInteractable();

    public virtual void OnPointerUp(PointerEventData eventData) => IsPressed = false;

    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected internal override void OnDisable()
    {
        IsPressed = false;
        currentScale = 1f;
        if (TargetGraphic is { IsDestroyed: false })
        {
            TargetGraphic.Tint = Color.White;
        }

        started = false;
    }

    protected internal override void Update() => Refresh();

    /// <summary>Moves the tint and scale towards the current state's look.</summary>
    protected void Refresh()
    {
        var interactable = IsInteractable();
        if (!interactable)
        {
            IsPressed = false;
        }

        var wantTint = !UseColorTint ? Color.White : !interactable ? DisabledColor : IsPressed ? PressedColor : NormalColor;
        var wantScale = IsPressed ? PressedScale : 1f;
        if (!started)
        {
            // The first look is taken at once; later changes cross-fade over the fade duration.
            currentTint = targetTint = wantTint;
            currentScale = targetScale = wantScale;
            started = true;
        }
        else if (wantTint != targetTint || wantScale != targetScale)
        {
            fromTint = currentTint;
            fromScale = currentScale;
            targetTint = wantTint;
            targetScale = wantScale;
            progress = 0f;
        }

        progress = FadeDuration <= 0f ? 1f : MathUtil.Clamp01(progress + Time.UnscaledDeltaTime / FadeDuration);
        currentTint = Color.Lerp(fromTint, targetTint, progress);
        currentScale = MathUtil.Lerp(fromScale, targetScale, progress);
        if (TargetGraphic is { IsDestroyed: false })
        {
            TargetGraphic.Tint = currentTint;
        }
    }
}
