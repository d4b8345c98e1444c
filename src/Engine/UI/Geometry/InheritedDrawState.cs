/*
 * Carries fade, clip and touch flags from parent to child while UIDrawList walks.
 */
namespace Zelvorine.Engine.UI;

internal readonly record struct InheritedDrawState(float Alpha, Rect? Clip, bool Interactable, bool BlocksRaycasts);
