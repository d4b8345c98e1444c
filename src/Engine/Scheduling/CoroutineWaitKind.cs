/*
 * Selects which pass may resume a waiting coroutine and what Ready tests.
 */
namespace Zelvorine.Engine.Scheduling;

internal enum CoroutineWaitKind
{
    NextFrame,
    ScaledSeconds,
    RealSeconds,
    PhysicsStep,
    Condition,
    OtherCoroutine,
}
