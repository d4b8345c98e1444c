namespace Zelvorine.Engine.UI.Widgets;

public enum GradientDirection
{
    /// <summary>Start colour at the top, end colour at the bottom.</summary>
    Vertical = 0,

    /// <summary>Start colour at the right, end colour at the left.</summary>
    Horizontal = 1,
}
