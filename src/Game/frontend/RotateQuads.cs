using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Frontend;

/// <summary>Turns scenery about its own z axis at a steady speed.</summary>
public sealed class RotateQuads : Component
{
    /// <summary>Degrees per second.</summary>
    public float speedRotate = 100f;

    protected override void FixedUpdate() => Transform.Rotate(new System.Numerics.Vector3(0f, 0f, speedRotate * Time.FixedDeltaTime));
}
