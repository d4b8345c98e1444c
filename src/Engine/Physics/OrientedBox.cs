using System.Numerics;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Physics;

/// <summary>
/// A box in world space: its centre, three unit axes and its half size along each, plus the
/// axis-aligned box around it. Every collider is reduced to one of these once per change of its
/// transform, and all contact and query maths works on them.
/// </summary>
internal struct OrientedBox
{
    public Vector3 Center;
    public Vector3 AxisX;
    public Vector3 AxisY;
    public Vector3 AxisZ;
    public Vector3 HalfSize;
    public Vector3 Min;
    public Vector3 Max;

    /// <summary>Half the size of the axis-aligned box around it: how far it reaches from its centre along X, Y and Z.</summary>
    public Vector3 Reach;

    /// <summary>The box is not turned (or turned by whole quarter turns), so it fills its axis-aligned box exactly.</summary>
    public bool Aligned;

    public static OrientedBox Create(Vector3 center, Quaternion rotation, Vector3 halfSize)
    {
        var turned = !rotation.IsIdentity;
        var box = new OrientedBox
        {
            Center = center,
            AxisX = turned ? Vector3.Transform(Vector3.UnitX, rotation) : Vector3.UnitX,
            AxisY = turned ? Vector3.Transform(Vector3.UnitY, rotation) : Vector3.UnitY,
            AxisZ = turned ? Vector3.Transform(Vector3.UnitZ, rotation) : Vector3.UnitZ,
            HalfSize = halfSize,
        };
        var reach = new Vector3(
            (MathF.Abs(box.AxisX.X) * halfSize.X) + (MathF.Abs(box.AxisY.X) * halfSize.Y) + (MathF.Abs(box.AxisZ.X) * halfSize.Z),
            (MathF.Abs(box.AxisX.Y) * halfSize.X) + (MathF.Abs(box.AxisY.Y) * halfSize.Y) + (MathF.Abs(box.AxisZ.Y) * halfSize.Z),
            (MathF.Abs(box.AxisX.Z) * halfSize.X) + (MathF.Abs(box.AxisY.Z) * halfSize.Y) + (MathF.Abs(box.AxisZ.Z) * halfSize.Z));
        box.Reach = reach;
        box.Min = center - reach;
        box.Max = center + reach;
        box.Aligned = IsCardinal(box.AxisX) && IsCardinal(box.AxisY);
        return box;
    }

    public readonly Bounds Bounds => Bounds.FromMinMax(Min, Max);

    public readonly Vector3 Axis(int index) => index switch
    {
        0 => AxisX,
        1 => AxisY,
        _ => AxisZ,
    };

    public readonly float Half(int index) => index switch
    {
        0 => HalfSize.X,
        1 => HalfSize.Y,
        _ => HalfSize.Z,
    };

    /// <summary>Half the length of this box's shadow on a unit axis.</summary>
    public readonly float Radius(Vector3 axis) =>
        (MathF.Abs(Vector3.Dot(AxisX, axis)) * HalfSize.X)
        + (MathF.Abs(Vector3.Dot(AxisY, axis)) * HalfSize.Y)
        + (MathF.Abs(Vector3.Dot(AxisZ, axis)) * HalfSize.Z);

    /// <summary>The same box moved to a new centre, exactly as <see cref="Create"/> would have made it there.</summary>
    public void MoveTo(Vector3 center)
    {
        Center = center;
        Min = center - Reach;
        Max = center + Reach;
    }

    public void Translate(Vector3 offset)
    {
        Center += offset;
        Min += offset;
        Max += offset;
    }

    public readonly bool AabbOverlaps(in OrientedBox other, float margin) =>
        Min.X <= other.Max.X + margin && Max.X >= other.Min.X - margin
        && Min.Y <= other.Max.Y + margin && Max.Y >= other.Min.Y - margin
        && Min.Z <= other.Max.Z + margin && Max.Z >= other.Min.Z - margin;

    /// <summary>Gap between two boxes along a unit axis; negative when their shadows overlap.</summary>
    public static float Separation(in OrientedBox a, in OrientedBox b, Vector3 axis) =>
        MathF.Abs(Vector3.Dot(a.Center - b.Center, axis)) - a.Radius(axis) - b.Radius(axis);

    /// <summary>
    /// True when no axis separates the boxes by more than <paramref name="margin"/>: the three face
    /// axes of each box and the nine edge-pair directions (the full separating-axis test).
    /// </summary>
    public static bool Touching(in OrientedBox a, in OrientedBox b, float margin)
    {
        if (!a.AabbOverlaps(b, margin))
        {
            return false;
        }

        // Most of the track is not turned: then the axis-aligned boxes are the boxes.
        if (a.Aligned && b.Aligned)
        {
            return true;
        }

        for (var i = 0; i < 3; i++)
        {
            if (Separation(a, b, a.Axis(i)) > margin || Separation(a, b, b.Axis(i)) > margin)
            {
                return false;
            }
        }

        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(a.Axis(i), b.Axis(j));
                var lengthSquared = axis.LengthSquared();
                // Parallel edges give no new direction; the face axes already cover them.
                if (lengthSquared < 1e-6f)
                {
                    continue;
                }

                if (Separation(a, b, axis / MathF.Sqrt(lengthSquared)) > margin)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static bool IsCardinal(Vector3 axis)
    {
        const float nearlyOne = 1f - 1e-6f;
        return MathF.Abs(axis.X) > nearlyOne || MathF.Abs(axis.Y) > nearlyOne || MathF.Abs(axis.Z) > nearlyOne;
    }

    public readonly Vector3 ClosestPoint(Vector3 point)
    {
        var d = point - Center;
        var x = Math.Clamp(Vector3.Dot(d, AxisX), -HalfSize.X, HalfSize.X);
        var y = Math.Clamp(Vector3.Dot(d, AxisY), -HalfSize.Y, HalfSize.Y);
        var z = Math.Clamp(Vector3.Dot(d, AxisZ), -HalfSize.Z, HalfSize.Z);
        return Center + (AxisX * x) + (AxisY * y) + (AxisZ * z);
    }

    /// <summary>
    /// Where a ray enters the box. A ray that starts inside the box does not hit it (a probe on the
    /// hero never sees the hero's own box), and neither does one that only grazes past its end.
    /// </summary>
    public readonly bool IntersectRay(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var d = origin - Center;
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        var enterAxis = -1;
        var enterSign = 0f;
        for (var i = 0; i < 3; i++)
        {
            var axis = Axis(i);
            var half = Half(i);
            var start = Vector3.Dot(d, axis);
            var speed = Vector3.Dot(direction, axis);
            if (MathF.Abs(speed) < 1e-9f)
            {
                if (start < -half || start > half)
                {
                    return false;
                }

                continue;
            }

            var t1 = (-half - start) / speed;
            var t2 = (half - start) / speed;
            // Entering through the face whose outward normal faces the ray.
            var sign = -MathF.Sign(speed);
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }

            if (t1 > enter)
            {
                enter = t1;
                enterAxis = i;
                enterSign = sign;
            }

            exit = MathF.Min(exit, t2);
            if (enter > exit)
            {
                return false;
            }
        }

        if (enterAxis < 0 || enter < 0f || enter > maxDistance)
        {
            return false;
        }

        distance = enter;
        normal = Axis(enterAxis) * enterSign;
        return true;
    }
}
