/*
 * Names the callback kinds by which tests filter the recorded contacts.
 */
namespace Zelvorine.Engine.Tests.Physics;

internal enum SeenKind
{
    CollisionEnter,
    CollisionExit,
    TriggerEnter,
    TriggerExit,
}
