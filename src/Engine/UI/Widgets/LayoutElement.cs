using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.UI.Widgets;

/// <summary>Tells a layout how tall a child wants to be (a negative height means: use its own), or to leave it alone.</summary>
public sealed class LayoutElement : Component
{
    [field: SerializeField]
    public float PreferredHeight { get; set; } = -1f;

    [field: SerializeField]
    public bool IgnoreLayout { get; set; }
}
