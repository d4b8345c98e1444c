using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.UI.Widgets;

/// <summary>Clips the drawing and the touches of everything below it to its rectangle (a scroll list's viewport).</summary>
public sealed class UIMask : Component
{
}
