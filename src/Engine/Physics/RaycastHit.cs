using System.Numerics;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Physics;

/// <summary>Where a ray met a collider. Only meaningful when the query that filled it reported a hit.</summary>
public readonly struct RaycastHit
{
    public RaycastHit(Vector3 point, Vector3 normal, float distance, Collider collider)
    {
        Point = point;
        Normal = normal;
        Distance = distance;
        Collider = collider;
    }

    public Vector3 Point { get; }

    /// <summary>Outward normal of the face the ray entered through.</summary>
    public Vector3 Normal { get; }

    /// <summary>Distance from the ray's origin along its (unit) direction.</summary>
    public float Distance { get; }

    public Collider Collider { get; }

    public Transform Transform => Collider.Transform;

    public GameObject GameObject => Collider.GameObject;

    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
