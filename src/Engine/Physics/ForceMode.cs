namespace Zelvorine.Engine.Physics;

/// <summary>How <see cref="Rigidbody.AddForce"/> treats its vector.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, spread over the next physics step (mass counts).</summary>
    Force = 0,

    /// <summary>An acceleration over the next physics step (mass ignored).</summary>
    Acceleration = 5,

    /// <summary>An instant push (mass counts).</summary>
    Impulse = 1,

    /// <summary>An instant change of velocity (mass ignored).</summary>
    VelocityChange = 2,
}
