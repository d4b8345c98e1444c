using System.Numerics;

namespace Zelvorine.Engine.Animation;

/// <summary>
/// One key of a curve. Positions, scales and Euler angles use X, Y and Z; rotations are a quaternion
/// in X, Y, Z, W; a named number uses X alone.
/// </summary>
public readonly record struct Keyframe(float Time, Vector4 Value);
