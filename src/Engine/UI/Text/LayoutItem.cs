/*
 * Carries one character through shaping and line breaking; a null Size follows the layout's own
 * size.
 */
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.UI.Text;

internal readonly record struct LayoutItem(int Codepoint, Color Color, float? Size, int Face, float AdvanceEm);
