/*
 * Hands tests the hero's root, body, child box and collider together.
 */
using Zelvorine.Engine;

namespace Zelvorine.Engine.Tests.Physics;

internal sealed record HeroRig(GameObject Root, Rigidbody Body, GameObject Box, BoxCollider Collider);
