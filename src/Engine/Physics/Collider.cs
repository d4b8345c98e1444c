using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.Physics;

/// <summary>
/// Base of every collider. A collider takes part in physics while it is enabled and its object is
/// active; it belongs to the nearest <see cref="Rigidbody"/> on its own object or above it, and
/// without one it is a static collider that game code may still move every frame (the track does).
/// A trigger never pushes anything; it only reports <see cref="Component.OnTriggerEnter"/> and
/// <see cref="Component.OnTriggerExit"/>.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The world box as of the last refresh.</summary>
    internal OrientedBox Box;

    /// <summary>The world box at the end of the last physics step.</summary>
    internal OrientedBox BoxBefore;

    private int bodyGeneration = -1;
    private int bodyReparents = int.MinValue;

    private protected Collider()
    {
    }

    [field: SerializeField]
    public bool IsTrigger { get; set; }

    /// <summary>The body this collider moves with: the nearest enabled one on this object or an ancestor.</summary>
    public Rigidbody? AttachedRigidbody => FindBody();

    /// <summary>The world-space axis-aligned box around the collider, as its transform stands now.</summary>
    public Bounds Bounds
    {
        get
        {
            ComputeBox(out var box);
            return box.Bounds;
        }
    }

    // ---- bookkeeping of the physics world ----

    /// <summary>Registration number, in order of first registration; orders pairs and events.</summary>
    internal int Id { get; set; }

    internal bool Registered { get; set; }

    /// <summary>Still in the physics world's list (removal is swept out at the next sync).</summary>
    internal bool Listed { get; set; }

    /// <summary>Kept among the dynamic colliders of the broad phase rather than filed by position.</summary>
    internal bool FiledAsDynamic { get; set; }

    internal bool HasBoxBefore { get; set; }

    /// <summary>Waiting in the physics world's list of moved colliders for the next sync.</summary>
    internal bool PendingSync { get; set; }

    /// <summary>The box changed since the end of the last physics step.</summary>
    internal bool MovedSinceStep { get; set; }

    internal Rigidbody? Body { get; private set; }

    /// <summary>Marks the collider as already gathered by the broad-phase query under way.</summary>
    internal int QueryStamp { get; set; }

    /// <summary>When the collider joined the physics world's list, counted; orders the broad phase's candidates as the list does.</summary>
    internal int IndexOrder { get; set; }

    /// <summary>Filed in the broad phase's buckets, from <see cref="FiledFirstCell"/> to <see cref="FiledLastCell"/>.</summary>
    internal bool InCells { get; set; }

    /// <summary>Filed among the colliders too long for the buckets, which every gather offers.</summary>
    internal bool FiledWide { get; set; }

    /// <summary>The first and last broad-phase bucket the collider is filed in (buckets of Z, not wrapped).</summary>
    internal int FiledFirstCell { get; set; }

    internal int FiledLastCell { get; set; }

    /// <summary>The point on or in the collider nearest to <paramref name="point"/>.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        ComputeBox(out var box);
        return box.ClosestPoint(point);
    }

    /// <summary>Recomputes <see cref="Box"/> if the transform or the shape changed; true when it did.</summary>
    internal abstract bool RefreshBox();

    internal abstract void ComputeBox(out OrientedBox box);

    /// <summary>Finds the owning body again when bodies came or went, or some object was given another parent.</summary>
    internal bool RefreshBody(int generation, int reparents)
    {
        if (generation == bodyGeneration && reparents == bodyReparents)
        {
            return false;
        }

        bodyGeneration = generation;
        bodyReparents = reparents;
        var found = FindBody();
        if (ReferenceEquals(found, Body))
        {
            return false;
        }

        Body = found;
        return true;
    }

    internal void ForgetBody()
    {
        Body = null;
        bodyGeneration = -1;
    }

    protected internal override void OnEnable() => World.Physics.Add(this);

    protected internal override void OnDisable() => World.Physics.Remove(this);

    private Rigidbody? FindBody()
    {
        for (var t = GameObject.Transform; t != null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Rigidbody { IsDestroyed: false, Enabled: true } body)
                {
                    return body;
                }
            }
        }

        return null;
    }
}
