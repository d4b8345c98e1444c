/*
 * Selects how InputState.BeginFrame applies an event; Move and Up need a tracked finger.
 */
namespace Zelvorine.Engine.Input;

internal enum RawTouchKind
{
    Down,
    Move,
    Up,
}
