/*
 * Carries fade, clip and touch flags down the object tree.
 */
namespace Zelvorine.Engine.UI.Geometry;

internal readonly record struct InheritedDrawState(float Alpha, Rect? Clip, bool Interactable, bool BlocksRaycasts);
