namespace Zelvorine.Engine.UI.Widgets;

/// <summary>Where a fill starts: the edge a bar grows from, or the side a radial sweep begins at.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
