/*
 * Turns physics callbacks into SeenContact records stamped with the fixed step count. Collisions
 * pass through Record, which picks one contact point, while triggers go straight to Add with a
 * zero count, point and normal. While Sink is null the events are dropped.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;

namespace Zelvorine.Engine.Tests.Physics;

/// <summary>Writes every contact and trigger callback of its object into a shared list.</summary>
internal sealed class ContactLogger : Component
{
    public List<SeenContact>? Sink { get; set; }

    protected internal override void OnCollisionEnter(Collision collision) => Record(SeenKind.CollisionEnter, collision);

    protected internal override void OnCollisionExit(Collision collision) => Record(SeenKind.CollisionExit, collision);

    protected internal override void OnTriggerEnter(Collider other) => Add(SeenKind.TriggerEnter, other.GameObject.Name, 0, default, default);

    protected internal override void OnTriggerExit(Collider other) => Add(SeenKind.TriggerExit, other.GameObject.Name, 0, default, default);

    private void Record(SeenKind kind, Collision collision)
    {
        // The last point stands for the whole contact. An exit can arrive with no points, where
        // the index would be -1, so it falls back to a zero point and normal.
        var count = collision.ContactCount;
        var last = count > 0 ? collision.GetContact(count - 1) : default;
        Add(kind, collision.GameObject.Name, count, last.Point, last.Normal);
    }

    private void Add(SeenKind kind, string other, int count, Vector3 point, Vector3 normal) =>
        Sink?.Add(new SeenContact(kind, GameObject.Name, other, Time.FixedStepCount, count, point, normal));
}
