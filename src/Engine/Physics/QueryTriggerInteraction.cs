namespace Zelvorine.Engine.Physics;

/// <summary>Whether a ray or overlap query sees trigger colliders.</summary>
public enum QueryTriggerInteraction
{
    /// <summary>As <see cref="PhysicsWorld.QueriesHitTriggers"/> says (true unless changed).</summary>
    UseGlobal = 0,

    /// <summary>Triggers are left out.</summary>
    Ignore = 1,

    /// <summary>Triggers are reported like solid colliders.</summary>
    Collide = 2,
}
