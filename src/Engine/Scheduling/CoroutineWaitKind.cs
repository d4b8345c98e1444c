/*
 * Selects which condition the scheduler's Ready method tests before resuming a sequence.
 */
namespace Zelvorine.Engine;

internal enum CoroutineWaitKind
{
    NextFrame,
    ScaledSeconds,
    RealSeconds,
    PhysicsStep,
    Condition,
    OtherCoroutine,
}
