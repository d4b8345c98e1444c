using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.Physics;

/// <summary>
/// A body that moves its object and the colliders on it and below it.
/// <para>A dynamic body (not <see cref="IsKinematic"/>) falls with the world's gravity when
/// <see cref="UseGravity"/> is on, moves by its <see cref="Velocity"/> each physics step, and is pushed
/// out of the solid colliders it runs into; the velocity into the surface it meets is dropped. A
/// kinematic body is moved only by game code setting its position; it pushes nothing and is pushed by
/// nothing, yet it reports contacts and triggers like a dynamic one (see <see cref="PhysicsWorld"/>).</para>
/// <para>Rotation is not simulated: bodies keep whatever rotation game code gives them.</para>
/// </summary>
public sealed class Rigidbody : Component
{
    private Vector3 velocity;
    private Vector3 pendingAcceleration;

    [field: SerializeField]
    public bool UseGravity { get; set; } = true;

    /// <summary>Positions from the last two steps are kept for a renderer to blend; the transform itself only moves on steps.</summary>
    [field: SerializeField]
    public bool Interpolate { get; set; }

    [field: SerializeField]
    public RigidbodyConstraints Constraints { get; set; }

    [field: SerializeField]
    private float MassValue { get; set; } = 1f;

    [field: SerializeField]
    private bool Kinematic { get; set; }

    /// <summary>Mass in kilograms; only the share of a push between two dynamic bodies and forces depend on it.</summary>
    public float Mass
    {
        get => MassValue;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value))
            {
                LogBadValue(nameof(Mass), value.ToString(System.Globalization.CultureInfo.InvariantCulture));
                return;
            }

            MassValue = value;
        }
    }

    public bool IsKinematic
    {
        get => Kinematic;
        set
        {
            if (Kinematic == value)
            {
                return;
            }

            Kinematic = value;
            if (Registered)
            {
                World.Physics.NoteChange();
            }

            WakeUp();
        }
    }

    /// <summary>Units per second. Setting it wakes the body.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            if (!IsFinite(value))
            {
                LogBadValue(nameof(Velocity), value.ToString());
                value = Vector3.Zero;
            }

            velocity = value;
            WakeUp();
        }
    }

    /// <summary>Kept for code that clears it; rotation is not simulated, so it turns nothing.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The body's world position (its object's); setting it moves the object.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>A sleeping body is not moved until something wakes it (see <see cref="WakeUp"/>).</summary>
    public bool IsSleeping { get; private set; }

    /// <summary>Position at the end of the physics step before the last one.</summary>
    public Vector3 PreviousPosition { get; private set; }

    /// <summary>Position at the end of the last physics step.</summary>
    public Vector3 CurrentPosition { get; private set; }

    // ---- bookkeeping of the physics world ----

    internal bool Registered { get; set; }

    internal bool Listed { get; set; }

    /// <summary>Colliders that move with this body, in registration order.</summary>
    internal List<Collider> Colliders { get; } = new();

    internal int QuietSteps { get; set; }

    /// <summary>Something this body rests on moved this step, so it must not fall asleep.</summary>
    internal bool PartnerMoved { get; set; }

    internal int VersionAtStepEnd { get; set; }

    internal bool IsDynamic => !Kinematic;

    internal Vector3 VelocityRaw
    {
        get => velocity;
        set => velocity = value;
    }

    /// <summary>Where a renderer would draw the body a fraction <paramref name="alpha"/> of a step after the last one.</summary>
    public Vector3 GetInterpolatedPosition(float alpha) =>
        Interpolate ? Vector3.Lerp(PreviousPosition, CurrentPosition, Math.Clamp(alpha, 0f, 1f)) : CurrentPosition;

    /// <summary>
    /// Pushes the body. <see cref="ForceMode.VelocityChange"/> and <see cref="ForceMode.Impulse"/> change
    /// the velocity at once; <see cref="ForceMode.Force"/> and <see cref="ForceMode.Acceleration"/> act over
    /// the next physics step. Kinematic bodies ignore it.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!IsFinite(force))
        {
            LogBadValue(nameof(AddForce), force.ToString());
            return;
        }

        if (Kinematic)
        {
            return;
        }

        switch (mode)
        {
            case ForceMode.VelocityChange:
                velocity += force;
                break;
            case ForceMode.Impulse:
                velocity += force / MassValue;
                break;
            case ForceMode.Acceleration:
                pendingAcceleration += force;
                break;
            default:
                pendingAcceleration += force / MassValue;
                break;
        }

        WakeUp();
    }

    /// <summary>Stops the body and lets it rest until something wakes it.</summary>
    public void Sleep()
    {
        velocity = Vector3.Zero;
        pendingAcceleration = Vector3.Zero;
        IsSleeping = true;
        QuietSteps = 0;
    }

    public void WakeUp()
    {
        IsSleeping = false;
        QuietSteps = 0;
    }

    internal Vector3 TakePendingAcceleration()
    {
        var a = pendingAcceleration;
        pendingAcceleration = Vector3.Zero;
        return a;
    }

    internal void FallAsleep()
    {
        velocity = Vector3.Zero;
        IsSleeping = true;
    }

    internal void ResetStepPositions()
    {
        var position = Transform.Position;
        PreviousPosition = position;
        CurrentPosition = position;
        VersionAtStepEnd = Transform.Version;
    }

    internal void RecordStepEnd()
    {
        PreviousPosition = CurrentPosition;
        CurrentPosition = Transform.Position;
        VersionAtStepEnd = Transform.Version;
    }

    protected internal override void OnEnable() => World.Physics.Add(this);

    protected internal override void OnDisable() => World.Physics.Remove(this);

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    private void LogBadValue(string what, string value)
    {
        var name = IsDestroyed ? "?" : GameObject.Name;
        World.Log.Warn($"Rigidbody on '{name}': {what} {value} is not usable; ignored.");
    }
}
