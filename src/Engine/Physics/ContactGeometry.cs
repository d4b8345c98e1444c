using System.Numerics;

namespace Zelvorine.Engine.Physics;

/// <summary>
/// How two touching boxes meet: the face they meet on, the direction that pushes the first out of
/// the second, how deep they overlap, and one contact point.
/// <para>The face is chosen by how the boxes came together, from their boxes at the end of the last
/// step: among the face axes on which they were still apart (or only just touching), a vertical one
/// wins, so that a body resting on a floor, or on a floor that slides or meets the next floor tile
/// under it, stays on top instead of being shoved sideways by a seam; otherwise the axis on which
/// they closed last (the one they ran into). Boxes that already overlapped on every axis fall back
/// to the axis of least penetration.</para>
/// <para>The point is the centre of the overlap patch on that face, and midway through the overlap
/// along the normal, which after the push is the shared face itself: landing on a box gives the
/// middle of the body's bottom face above the box, running into a box's front gives the middle of
/// the part of the body's front that meets it, brushing a box's edge gives a point near the body's
/// side.</para>
/// </summary>
internal static class ContactGeometry
{
    /// <summary>Above this share of world up, an axis counts as vertical: floors, ramps one can walk up, ceilings.</summary>
    public const float VerticalAxis = 0.7f;

    /// <param name="a">First box now.</param>
    /// <param name="aBefore">First box at the end of the last step.</param>
    /// <param name="b">Second box now.</param>
    /// <param name="bBefore">Second box at the end of the last step.</param>
    /// <param name="skin">How close boxes count as touching.</param>
    /// <param name="normal">Unit normal from the second box toward the first.</param>
    /// <param name="depth">How far the first must move along the normal to just touch; negative for a gap.</param>
    /// <param name="point">The contact point in world space.</param>
    public static void Compute(
        in OrientedBox a,
        in OrientedBox aBefore,
        in OrientedBox b,
        in OrientedBox bBefore,
        float skin,
        out Vector3 normal,
        out float depth,
        out Vector3 point)
    {
        var bestVertical = -1;
        var bestVerticalShare = 0f;
        var bestEntry = -1;
        var bestEntryTime = float.NegativeInfinity;
        var bestEntrySeparation = float.NegativeInfinity;
        var bestAny = -1;
        var bestAnySeparation = float.NegativeInfinity;

        for (var k = 0; k < 6; k++)
        {
            var axis = k < 3 ? a.Axis(k) : b.Axis(k - 3);
            var now = OrientedBox.Separation(a, b, axis);
            var before = OrientedBox.Separation(aBefore, bBefore, axis);

            if (now > bestAnySeparation)
            {
                bestAny = k;
                bestAnySeparation = now;
            }

            if (before < -skin)
            {
                continue;
            }

            var share = MathF.Abs(axis.Y);
            if (share > VerticalAxis && share > bestVerticalShare + 1e-4f)
            {
                bestVertical = k;
                bestVerticalShare = share;
            }

            // Fraction of the step at which the gap on this axis closed; 0 for axes that were already touching.
            var entry = before > 0f && before > now ? before / (before - now) : 0f;
            if (entry > bestEntryTime + 1e-6f || (MathF.Abs(entry - bestEntryTime) <= 1e-6f && now > bestEntrySeparation))
            {
                bestEntry = k;
                bestEntryTime = entry;
                bestEntrySeparation = now;
            }
        }

        var chosen = bestVertical >= 0 ? bestVertical : bestEntry >= 0 ? bestEntry : bestAny;
        var fromA = chosen < 3;
        var index = fromA ? chosen : chosen - 3;
        var faceAxis = fromA ? a.Axis(index) : b.Axis(index);

        // Which side the first box is on: from where they were apart if they were, else from where they are.
        var cameTogether = bestVertical >= 0 || bestEntry >= 0;
        var side = cameTogether ? Vector3.Dot(aBefore.Center - bBefore.Center, faceAxis) : 0f;
        if (MathF.Abs(side) < 1e-6f)
        {
            side = Vector3.Dot(a.Center - b.Center, faceAxis);
        }

        normal = side >= 0f ? faceAxis : -faceAxis;
        var offset = Vector3.Dot(a.Center - b.Center, normal);
        depth = a.Radius(normal) + b.Radius(normal) - offset;

        // Along the normal: midway between the first box's near face and the second box's far face.
        var alongA = Vector3.Dot(a.Center, normal) - a.Radius(normal);
        var alongB = Vector3.Dot(b.Center, normal) + b.Radius(normal);
        point = normal * ((alongA + alongB) * 0.5f);

        // Across the face: the middle of where the two boxes' shadows overlap.
        var owner = fromA ? a : b;
        for (var t = 0; t < 3; t++)
        {
            if (t == index)
            {
                continue;
            }

            var tangent = owner.Axis(t);
            var ca = Vector3.Dot(a.Center, tangent);
            var cb = Vector3.Dot(b.Center, tangent);
            var ra = a.Radius(tangent);
            var rb = b.Radius(tangent);
            var low = MathF.Max(ca - ra, cb - rb);
            var high = MathF.Min(ca + ra, cb + rb);
            point += tangent * ((low + high) * 0.5f);
        }
    }
}
