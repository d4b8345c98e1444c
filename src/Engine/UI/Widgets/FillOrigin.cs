namespace Zelvorine.Engine.UI;

/// <summary>Where a fill starts: the edge a bar grows from, or the side a radial sweep begins at.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
