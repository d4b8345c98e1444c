using System.Numerics;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.UI.Mesh;

/// <summary>
/// A corner of a widget's quad: position in the widget's own units (y up), texture coordinate
/// (0-1 across the picture, v from the top row) and colour.
/// </summary>
public record struct UIVertex(Vector2 Position, Vector2 Uv, Color Color);
