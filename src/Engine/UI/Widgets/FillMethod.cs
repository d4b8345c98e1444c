namespace Zelvorine.Engine.UI.Widgets;

public enum FillMethod
{
    /// <summary>A bar that grows from the left or right edge.</summary>
    Horizontal,

    /// <summary>A bar that grows from the bottom or top edge.</summary>
    Vertical,

    /// <summary>A sweep around the centre, from the origin side, like a clock hand.</summary>
    Radial360,
}
