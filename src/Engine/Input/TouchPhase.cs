/*
 * Tells where a touch stands this frame; InputState.BeginFrame removes Ended and Canceled ones on
 * the next.
 */
namespace Zelvorine.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
