using System.Numerics;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Physics;

/// <summary>
/// Moves the dynamic bodies for one step: gravity and forces into the velocity, the velocity into the
/// position, then the body is pushed out of every solid collider it overlaps, along the face it came
/// in through (<see cref="ContactGeometry"/>), and loses its velocity into that face. A few passes
/// settle a body wedged between a floor and a wall. Also decides when bodies fall asleep and wakes
/// them when something near them moves.
/// </summary>
internal sealed class BodySolver
{
    /// <summary>Below this speed (units per second) a body counts as at rest.</summary>
    public const float SleepSpeed = 0.05f;

    /// <summary>Steps at rest before a body falls asleep (half a second at the usual step).</summary>
    public const int SleepSteps = 25;

    private const int Passes = 4;
    private const float MinimumPush = 1e-6f;

    private readonly ColliderIndex index;
    private readonly LayerCollisionMatrix layers;
    private readonly List<Collider> candidates = new();

    private readonly PhysicsWorld physics;

    public BodySolver(ColliderIndex index, LayerCollisionMatrix layers, PhysicsWorld physics)
    {
        this.index = index;
        this.layers = layers;
        this.physics = physics;
    }

    /// <summary>Wakes sleeping bodies that game code moved, or that something moved next to.</summary>
    public void WakeSleepers(List<Rigidbody> bodies)
    {
        foreach (var body in bodies)
        {
            if (!body.Registered || !body.IsDynamic || !body.IsSleeping)
            {
                continue;
            }

            if (body.Transform.Version != body.VersionAtStepEnd || NeighbourMoved(body))
            {
                body.WakeUp();
            }
        }
    }

    public void Step(List<Rigidbody> bodies, Vector3 gravity, float deltaTime)
    {
        foreach (var body in bodies)
        {
            if (body.Registered && body.IsDynamic && !body.IsSleeping)
            {
                Move(body, gravity, deltaTime);
            }
        }
    }

    private static Vector3 Free(Vector3 v, RigidbodyConstraints constraints) => new(
        (constraints & RigidbodyConstraints.FreezePositionX) != 0 ? 0f : v.X,
        (constraints & RigidbodyConstraints.FreezePositionY) != 0 ? 0f : v.Y,
        (constraints & RigidbodyConstraints.FreezePositionZ) != 0 ? 0f : v.Z);

    private static void Shift(Rigidbody body, Vector3 offset)
    {
        foreach (var c in body.Colliders)
        {
            c.Box.Translate(offset);
        }
    }

    private void Settle(Rigidbody body, Vector3 offset)
    {
        if (offset != Vector3.Zero)
        {
            body.Transform.Position += offset;
        }

        // Re-read the boxes from the moved transform so the cached ones match it exactly.
        foreach (var c in body.Colliders)
        {
            c.RefreshBox();
            physics.NoteMovedSinceStep(c);
        }
    }

    private bool NeighbourMoved(Rigidbody body)
    {
        foreach (var c in body.Colliders)
        {
            if (c.MovedSinceStep)
            {
                return true;
            }

            candidates.Clear();
            index.GatherOverlapping(c.Box, PhysicsWorld.Skin, candidates);
            foreach (var other in candidates)
            {
                if (other.MovedSinceStep && !ReferenceEquals(other.Body, body) && !other.IsTrigger && !c.IsTrigger)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private void Move(Rigidbody body, Vector3 gravity, float deltaTime)
    {
        var constraints = body.Constraints;
        var velocity = body.VelocityRaw + ((body.UseGravity ? gravity : Vector3.Zero) + body.TakePendingAcceleration()) * deltaTime;
        velocity = Free(velocity, constraints);
        var moved = velocity * deltaTime;
        Shift(body, moved);
        body.PartnerMoved = false;

        for (var pass = 0; pass < Passes; pass++)
        {
            var pushed = false;
            foreach (var c in body.Colliders)
            {
                if (c.IsTrigger)
                {
                    continue;
                }

                candidates.Clear();
                index.GatherOverlapping(c.Box, 0f, candidates);
                foreach (var other in candidates)
                {
                    if (other.IsTrigger || ReferenceEquals(other.Body, body) || !other.Registered
                        || !layers.Collide(c.GameObject.Layer, other.GameObject.Layer)
                        || !OrientedBox.Touching(c.Box, other.Box, 0f))
                    {
                        continue;
                    }

                    ContactGeometry.Compute(c.Box, c.BoxBefore, other.Box, other.BoxBefore, PhysicsWorld.Skin, out var normal, out var depth, out _);
                    if (other.MovedSinceStep)
                    {
                        body.PartnerMoved = true;
                    }

                    if (depth <= MinimumPush)
                    {
                        continue;
                    }

                    var otherBody = other.Body is { IsDynamic: true } b ? b : null;
                    var share = otherBody == null ? 1f : otherBody.Mass / (body.Mass + otherBody.Mass);
                    // On a floor or a ramp the body is lifted straight up, so a ramp sliding under it
                    // carries it up without shoving it back along the track.
                    var standing = otherBody == null && normal.Y > ContactGeometry.VerticalAxis;
                    var push = Free(standing ? new Vector3(0f, depth / normal.Y, 0f) : normal * (depth * share), constraints);
                    if (push == Vector3.Zero)
                    {
                        continue;
                    }

                    moved += push;
                    Shift(body, push);
                    pushed = true;
                    if (standing)
                    {
                        velocity.Y = MathF.Max(velocity.Y, 0f);
                    }
                    else if (otherBody == null)
                    {
                        var into = Vector3.Dot(velocity, normal);
                        if (into < 0f)
                        {
                            velocity -= normal * into;
                        }
                    }
                    else
                    {
                        PushOther(otherBody, normal, depth * (1f - share));
                        velocity = ShareVelocity(body, velocity, otherBody, normal);
                    }
                }
            }

            if (!pushed)
            {
                break;
            }
        }

        body.VelocityRaw = velocity;
        Settle(body, moved);

        if (velocity.LengthSquared() < SleepSpeed * SleepSpeed && !body.PartnerMoved)
        {
            body.QuietSteps++;
            if (body.QuietSteps >= SleepSteps)
            {
                body.FallAsleep();
            }
        }
        else
        {
            body.QuietSteps = 0;
        }
    }

    private void PushOther(Rigidbody other, Vector3 normal, float distance)
    {
        var push = Free(-normal * distance, other.Constraints);
        if (push == Vector3.Zero)
        {
            return;
        }

        other.WakeUp();
        Settle(other, push);
    }

    /// <summary>Two dynamic bodies meeting: their closing speed along the normal is taken out, shared by mass.</summary>
    private static Vector3 ShareVelocity(Rigidbody body, Vector3 velocity, Rigidbody other, Vector3 normal)
    {
        var closing = Vector3.Dot(velocity - other.VelocityRaw, normal);
        if (closing >= 0f)
        {
            return velocity;
        }

        var impulse = -closing / ((1f / body.Mass) + (1f / other.Mass));
        other.VelocityRaw = Free(other.VelocityRaw - (normal * (impulse / other.Mass)), other.Constraints);
        return Free(velocity + (normal * (impulse / body.Mass)), body.Constraints);
    }
}
