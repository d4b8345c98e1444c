/*
 * Groups the objects and components of one hero for tests to use.
 */
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;

namespace Zelvorine.Engine.Tests.Physics;

internal sealed record HeroRig(GameObject Root, Rigidbody Body, GameObject Box, BoxCollider Collider);
