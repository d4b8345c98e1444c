using System.Numerics;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Game.Content.Main;

/// <summary>Point-in-shape tests and small helpers the painted icons are built from (96-unit square, y down).</summary>
public static class IconShapes
{
    public static bool InDisc(Vector2 p, Vector2 centre, float radius) => Vector2.DistanceSquared(p, centre) <= radius * radius;

    public static bool InRing(Vector2 p, Vector2 centre, float inner, float outer)
    {
        var d = Vector2.DistanceSquared(p, centre);
        return d <= outer * outer && d >= inner * inner;
    }

    /// <summary>Within <paramref name="radius"/> of the segment from <paramref name="a"/> to <paramref name="b"/>: a bar with round ends.</summary>
    public static bool InCapsule(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
        return Vector2.DistanceSquared(p, a + ab * t) <= radius * radius;
    }

    /// <summary>A box of half size <paramref name="half"/> about <paramref name="centre"/> with corners rounded by <paramref name="radius"/>.</summary>
    public static bool InRoundedBox(Vector2 p, Vector2 centre, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p - centre) - half + new Vector2(radius);
        var outside = Vector2.Max(q, Vector2.Zero).Length();
        return outside + MathF.Min(MathF.Max(q.X, q.Y), 0f) <= radius;
    }

    public static bool InEllipse(Vector2 p, Vector2 centre, Vector2 radii)
    {
        var d = (p - centre) / radii;
        return d.LengthSquared() <= 1f;
    }

    public static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var d1 = Cross(b - a, p - a);
        var d2 = Cross(c - b, p - b);
        var d3 = Cross(a - c, p - c);
        var negative = d1 < 0f || d2 < 0f || d3 < 0f;
        var positive = d1 > 0f || d2 > 0f || d3 > 0f;
        return !(negative && positive);
    }

    /// <summary>A five-pointed star pointing up, its tips at <paramref name="radius"/>.</summary>
    public static bool InStar(Vector2 p, Vector2 centre, float radius)
    {
        var inner = radius * 0.42f;
        for (var i = 0; i < 5; i++)
        {
            var tip = Corner(centre, radius, i * 72f);
            var left = Corner(centre, inner, i * 72f - 36f);
            var right = Corner(centre, inner, i * 72f + 36f);
            if (InTriangle(p, tip, left, right) || InTriangle(p, centre, left, right))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary><paramref name="p"/> turned about <paramref name="centre"/> by <paramref name="degrees"/> (clockwise on screen).</summary>
    public static Vector2 Turn(Vector2 p, Vector2 centre, float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * MathF.PI / 180f);
        var v = p - centre;
        return centre + new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    /// <summary>A colour from its 0xRRGGBB value.</summary>
    public static Color Hex(uint rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Lighter towards the top of a shape, for a touch of roundness.</summary>
    public static Color Shaded(Color c, float y, float top, float bottom)
    {
        var t = Math.Clamp((y - top) / MathF.Max(bottom - top, 1f), 0f, 1f);
        return Color.Lerp(Color.Lerp(c, Color.White, 0.35f), c * 0.8f, t);
    }

    private static Vector2 Corner(Vector2 centre, float radius, float degreesFromUp)
    {
        var (s, c) = MathF.SinCos(degreesFromUp * MathF.PI / 180f);
        return centre + new Vector2(s * radius, -c * radius);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
