using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Events;
using Zelvorine.Engine.UI.Geometry;

namespace Zelvorine.Engine.UI.Widgets;

/// <summary>
/// A value between a minimum and a maximum, set by pressing or dragging along the slider's rectangle
/// (left to right). The fill rectangle stretches up to the value and the handle sits at it.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    [SerializeField]
    private float value;

    [field: SerializeField]
    public float MinValue { get; set; }

    [field: SerializeField]
    public float MaxValue { get; set; } = 1f;

    [field: SerializeField]
    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the left edge of its parent up to the value.</summary>
    [field: SerializeField]
    public UIRect? FillRect { get; set; }

    /// <summary>Placed at the value along its parent.</summary>
    [field: SerializeField]
    public UIRect? HandleRect { get; set; }

    /// <summary>Called with the new value whenever it changes.</summary>
    [field: SerializeField]
    public List<Action<float>> OnValueChanged { get; set; } = new();

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as 0-1 between minimum and maximum.</summary>
    public float NormalizedValue
    {
        get => MaxValue == MinValue ? 0f : MathUtil.InverseLerp(MinValue, MaxValue, value);
        set => Value = MathUtil.Lerp(MinValue, MaxValue, value);
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        base.OnPointerDown(eventData);
        Follow(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        Follow(eventData.Position);
    }

    public void OnInitializePotentialDrag(PointerEventData eventData)
    {
    }

    protected internal override void Update()
    {
        Refresh();
        UpdateVisuals();
    }

    private void Follow(Vector2 screen)
    {
        if (!IsInteractable())
        {
            return;
        }

        var rect = GetComponent<UIRect>();
        if (rect == null || !rect.ScreenToLocal(screen, out var local))
        {
            return;
        }

        var r = rect.Rect;
        NormalizedValue = r.Width <= 0f ? 0f : MathUtil.Clamp01((local.X - r.XMin) / r.Width);
    }

    private void Set(float newValue, bool notify)
    {
        var lo = MathF.Min(MinValue, MaxValue);
        var hi = MathF.Max(MinValue, MaxValue);
        var v = float.IsNaN(newValue) ? lo : MathUtil.Clamp(newValue, lo, hi);
        if (WholeNumbers)
        {
            v = MathUtil.Round(v);
        }

        if (v == value)
        {
            return;
        }

        value = v;
        UpdateVisuals();
        if (!notify)
        {
            return;
        }

        foreach (var handler in OnValueChanged.ToArray())
        {
            handler(v);
        }
    }

    private void UpdateVisuals()
    {
        var n = NormalizedValue;
        if (FillRect is { IsDestroyed: false })
        {
            FillRect.AnchorMin = Vector2.Zero;
            FillRect.AnchorMax = new Vector2(n, 1f);
        }

        if (HandleRect is { IsDestroyed: false })
        {
            HandleRect.AnchorMin = new Vector2(n, 0f);
            HandleRect.AnchorMax = new Vector2(n, 1f);
        }
    }
}
