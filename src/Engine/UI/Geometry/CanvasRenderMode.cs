namespace Zelvorine.Engine.UI.Geometry;

/// <summary>Where a canvas is drawn. Only overlays exist: drawn over the 3D picture, in screen space.</summary>
public enum CanvasRenderMode
{
    Overlay,
}
