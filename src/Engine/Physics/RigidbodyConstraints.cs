using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.Physics;

/// <summary>
/// Axes a body may not move or turn along. Rotation of bodies is never simulated, so the rotation
/// flags are accepted and have nothing to stop; the position flags hold the body on that axis.
/// </summary>
[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    FreezePositionX = 2,
    FreezePositionY = 4,
    FreezePositionZ = 8,
    FreezeRotationX = 16,
    FreezeRotationY = 32,
    FreezeRotationZ = 64,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}
