/*
 * Keeps one finger's event data with the object receiving its hold events.
 */
namespace Zelvorine.Engine.UI;

internal sealed record PointerState(PointerEventData Data, GameObject? Holder);
