namespace Zelvorine.Desktop.Rendering;

/// <summary>A see-through renderer waiting to be drawn after the solid ones, with its depth in view.</summary>
internal readonly record struct TransparentDraw(Zelvorine.Engine.Rendering.MeshRenderer Renderer, float Depth);
