using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.UI.Widgets;

/// <summary>Fades a whole branch of the interface and decides whether it takes touches.</summary>
public sealed class CanvasGroup : Component
{
    [SerializeField]
    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = MathUtil.Clamp01(value);
    }

    /// <summary>Buttons and other controls below react to touches.</summary>
    [field: SerializeField]
    public bool Interactable { get; set; } = true;

    /// <summary>Widgets below can be hit at all; false lets touches pass through to what lies beneath.</summary>
    [field: SerializeField]
    public bool BlocksRaycasts { get; set; } = true;

    [field: SerializeField]
    public bool IgnoreParentGroups { get; set; }
}
