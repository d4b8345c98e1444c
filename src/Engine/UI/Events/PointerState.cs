/*
 * Keeps a pressed finger's event data and hold target between frames.
 */
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.UI.Events;

/// <summary>
/// Holder stays fixed, so holds continue after a drag clears PointerPress.
/// </summary>
internal sealed record PointerState(PointerEventData Data, GameObject? Holder);
