using Zelvorine.Engine.Rendering;

namespace Zelvorine.Desktop.Rendering;

/// <summary>A see-through object waiting to be drawn after the solid ones, with its depth in view.</summary>
internal readonly record struct TransparentDraw(InstanceData Instance, PrimitiveShape Shape, uint Texture, bool Mirrored, float Depth);
