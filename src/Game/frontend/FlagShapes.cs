using System.Numerics;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The geometry the flags are drawn with: points are in flag units, 3 wide and 2 high, y downwards,
/// as flag specifications measure them.
/// </summary>
internal static class FlagShapes
{
    public const float Width = 3f;
    public const float Height = 2f;

    /// <summary>Whether the point lies inside a five-pointed star of outer radius <paramref name="radius"/>, one point aimed along <paramref name="pointAngle"/> (radians, y downwards).</summary>
    public static bool InStar(Vector2 p, Vector2 centre, float radius, float pointAngle = -MathF.PI / 2f)
    {
        var d = p - centre;
        var rho = d.Length();
        if (rho > radius)
        {
            return false;
        }

        const float sector = MathF.PI * 2f / 5f;
        var phi = MathF.Atan2(d.Y, d.X) - pointAngle;
        phi = ((phi % sector) + sector) % sector;
        if (phi > sector / 2f)
        {
            phi = sector - phi;
        }

        // The edge from the point (radius, 0) to the notch between two points, folded into one half-sector.
        var inner = radius * 0.382f;
        var a = new Vector2(radius, 0f);
        var b = new Vector2(inner * MathF.Cos(sector / 2f), inner * MathF.Sin(sector / 2f));
        var q = new Vector2(rho * MathF.Cos(phi), rho * MathF.Sin(phi));
        return Cross(b - a, q - a) * Cross(b - a, -a) >= 0f;
    }

    public static bool InDisc(Vector2 p, Vector2 centre, float radius) => Vector2.DistanceSquared(p, centre) <= radius * radius;

    public static bool InRing(Vector2 p, Vector2 centre, float radius, float halfWidth)
        => MathF.Abs(Vector2.Distance(p, centre) - radius) <= halfWidth;

    public static bool InBox(Vector2 p, float left, float top, float right, float bottom)
        => p.X >= left && p.X <= right && p.Y >= top && p.Y <= bottom;

    /// <summary>Whether the point lies within <paramref name="halfWidth"/> of the segment from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static bool NearSegment(Vector2 p, Vector2 a, Vector2 b, float halfWidth)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / Math.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
        return Vector2.DistanceSquared(p, a + ab * t) <= halfWidth * halfWidth;
    }

    /// <summary>The point in a frame turned by <paramref name="angle"/> about <paramref name="centre"/>: x along the turned axis, y across it.</summary>
    public static Vector2 Turned(Vector2 p, Vector2 centre, float angle)
    {
        var d = p - centre;
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector2(d.X * cos + d.Y * sin, -d.X * sin + d.Y * cos);
    }

    /// <summary>A colour from its hexadecimal form, for the flags' official shades.</summary>
    public static Color Hex(uint rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
