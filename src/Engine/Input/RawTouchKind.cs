/*
 * Selects how InputState.BeginFrame applies a finger event; an Up may wait one frame.
 */
namespace Zelvorine.Engine;

internal enum RawTouchKind
{
    Down,
    Move,
    Up,
}
