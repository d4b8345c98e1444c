using Zelvorine.Engine.Physics;

namespace Zelvorine.Engine.Core;

/// <summary>
/// The colliders the physics follows on this object. When the object's world placement changes they are
/// handed to the physics, which re-reads only them at its next sync instead of every collider of the world.
/// </summary>
public sealed partial class Transform
{
    private List<Collider>? colliders;

    internal void FollowCollider(Collider collider)
    {
        colliders ??= new List<Collider>(1);
        colliders.Add(collider);
    }

    internal void UnfollowCollider(Collider collider) => colliders?.Remove(collider);

    /// <summary>
    /// Called as this transform turns stale. It stays stale until read, and the physics reads it when it
    /// takes the collider in, so every later move is told again.
    /// </summary>
    private void TellCollidersMoved()
    {
        for (var i = 0; i < colliders!.Count; i++)
        {
            GameObject.World.Physics.NoteMoved(colliders[i]);
        }
    }
}
