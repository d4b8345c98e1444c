using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.UI.Text;

/// <summary>A piece of text drawn in one colour (and size, when markup gives one).</summary>
public readonly record struct TextRun(string Text, Color Color, float? Size = null);
