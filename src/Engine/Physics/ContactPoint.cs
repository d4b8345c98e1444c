using System.Numerics;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Physics;

/// <summary>
/// One point where two colliders meet, seen from one of them: <see cref="Normal"/> points from
/// <see cref="OtherCollider"/> toward <see cref="ThisCollider"/> (up, for a body standing on a floor).
/// </summary>
public readonly struct ContactPoint
{
    public ContactPoint(Vector3 point, Vector3 normal, float separation, Collider thisCollider, Collider otherCollider)
    {
        Point = point;
        Normal = normal;
        Separation = separation;
        ThisCollider = thisCollider;
        OtherCollider = otherCollider;
    }

    /// <summary>World position: the centre of the overlap patch on the face where the boxes meet.</summary>
    public Vector3 Point { get; }

    public Vector3 Normal { get; }

    /// <summary>Gap between the boxes along the normal when the contact was found; negative while they overlap.</summary>
    public float Separation { get; }

    public Collider ThisCollider { get; }

    public Collider OtherCollider { get; }
}
