using System.Numerics;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.UI.Text;

/// <summary>
/// One drawn character of a laid-out text: which face draws it, where its pen position and baseline
/// are (label units, from the rectangle's lower-left corner), its size, advance and colour.
/// </summary>
public readonly record struct GlyphPlacement(int Codepoint, int Face, Vector2 Pen, float Size, float Advance, Color Color, int Line);
