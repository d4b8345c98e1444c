using Zelvorine.Engine.Rendering;

namespace Zelvorine.Desktop.Rendering;

/// <summary>A run of instances drawn with one call: the same shape, picture and winding.</summary>
internal readonly record struct DrawGroup(int Start, int Count, PrimitiveShape Shape, uint Texture, bool Mirrored);
