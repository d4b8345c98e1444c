/*
 * One character ready for line breaking; null Size takes the layout's size.
 */
namespace Zelvorine.Engine.UI;

internal readonly record struct LayoutItem(int Codepoint, Color Color, float? Size, int Face, float AdvanceEm);
