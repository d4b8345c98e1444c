namespace Zelvorine.Engine.UI.Geometry;

/// <summary>How a canvas turns reference units into screen pixels.</summary>
public enum CanvasScaleMode
{
    /// <summary>One reference unit is <see cref="Canvas.ConstantScale"/> pixels, whatever the screen.</summary>
    ConstantPixelSize,

    /// <summary>The reference resolution is fitted to the screen, blending width and height by <see cref="Canvas.MatchWidthOrHeight"/>.</summary>
    ScaleWithScreenSize,

    /// <summary>The whole reference resolution stays in view: the smaller of the width and height scales.</summary>
    Expand,
}
