/*
 * Builds the corner lists that ModelViewFallback draws for each PrimitiveShape. The static table
 * is filled once, before the first lookup, and Of hands out the stored array itself, so callers
 * must only read it. Three consecutive entries form one triangle, with shared corners repeated
 * instead of indexed. Round shapes are cut into slices around the y axis, and spheres and domes
 * take both position and normal from Polar.
 */
using System.Numerics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Desktop.Ui;

/// <summary>The engine's primitive shapes as triangle lists (position and normal per corner), one unit across, made once.</summary>
internal static class ModelMeshes
{
    /// <summary>
    /// Slices around the y axis, 18 degrees each; the capsule's tube and domes meet at the rim
    /// because they share this number.
    /// </summary>
    private const int Segments = 20;
    /// <summary>
    /// Bands from pole to pole, 15 degrees each; Hemisphere uses half of them, so an even number
    /// keeps its bands as tall as the sphere's.
    /// </summary>
    private const int Rings = 12;

    /// <summary>
    /// The capsule is two units tall: its open tube spans y -0.5 to 0.5 and each dome adds another
    /// 0.5.
    /// </summary>
    private static readonly Dictionary<PrimitiveShape, (Vector3 Position, Vector3 Normal)[]> Shapes = new()
    {
        [PrimitiveShape.Box] = Box(),
        [PrimitiveShape.Sphere] = Sphere(0.5f, Rings),
        [PrimitiveShape.Cylinder] = Cylinder(0.5f, -0.5f, 0.5f, caps: true),
        [PrimitiveShape.Capsule] = [.. Cylinder(0.5f, -0.5f, 0.5f, caps: false), .. Hemisphere(0.5f, 0.5f, up: true), .. Hemisphere(0.5f, -0.5f, up: false)],
        [PrimitiveShape.Plane] = Plane(),
        [PrimitiveShape.Cone] = Cone(),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a shape that has no entry in the table.
    /// </summary>
    public static (Vector3 Position, Vector3 Normal)[] Of(PrimitiveShape shape) => Shapes[shape];

    private static (Vector3, Vector3)[] Box()
    {
        var list = new List<(Vector3, Vector3)>();
        Vector3[] normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in normals)
        {
            // u must lie in the face, so the top and bottom take X: Y would be parallel to their
            // normal and make the cross product zero.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var c = n * 0.5f;
            var a = c - u * 0.5f - v * 0.5f;
            var b = c + u * 0.5f - v * 0.5f;
            var d = c + u * 0.5f + v * 0.5f;
            var e = c - u * 0.5f + v * 0.5f;
            list.AddRange([(a, n), (b, n), (d, n), (a, n), (d, n), (e, n)]);
        }

        return [.. list];
    }

    private static (Vector3, Vector3)[] Sphere(float r, int rings)
    {
        var list = new List<(Vector3, Vector3)>();
        for (var i = 0; i < rings; i++)
        {
            var t0 = MathF.PI * i / rings;
            var t1 = MathF.PI * (i + 1) / rings;
            for (var j = 0; j < Segments; j++)
            {
                var p0 = 2f * MathF.PI * j / Segments;
                var p1 = 2f * MathF.PI * (j + 1) / Segments;
                var a = Polar(t0, p0);
                var b = Polar(t1, p0);
                var c = Polar(t1, p1);
                var d = Polar(t0, p1);
                // In the top band a and d meet at the pole, and in the bottom band b and c do, so
                // one triangle of each pair there has no area.
                list.AddRange([(a * r, a), (b * r, b), (c * r, c), (a * r, a), (c * r, c), (d * r, d)]);
            }
        }

        return [.. list];
    }

    private static (Vector3, Vector3)[] Hemisphere(float r, float centreY, bool up)
    {
        var list = new List<(Vector3, Vector3)>();
        var rings = Rings / 2;
        for (var i = 0; i < rings; i++)
        {
            var t0 = MathF.PI * 0.5f * i / rings;
            var t1 = MathF.PI * 0.5f * (i + 1) / rings;
            if (!up)
            {
                // Mirrors the angles about the equator: the first band, 0 to 15 degrees, becomes
                // 180 to 165, at the bottom pole.
                t0 = MathF.PI - t0;
                t1 = MathF.PI - t1;
            }

            for (var j = 0; j < Segments; j++)
            {
                var p0 = 2f * MathF.PI * j / Segments;
                var p1 = 2f * MathF.PI * (j + 1) / Segments;
                var a = Polar(t0, p0);
                var b = Polar(t1, p0);
                var c = Polar(t1, p1);
                var d = Polar(t0, p1);
                var o = new Vector3(0f, centreY, 0f);
                list.AddRange([(o + a * r, a), (o + b * r, b), (o + c * r, c), (o + a * r, a), (o + c * r, c), (o + d * r, d)]);
            }
        }

        return [.. list];
    }

    private static (Vector3, Vector3)[] Cylinder(float r, float y0, float y1, bool caps)
    {
        var list = new List<(Vector3, Vector3)>();
        for (var j = 0; j < Segments; j++)
        {
            var a0 = 2f * MathF.PI * j / Segments;
            var a1 = 2f * MathF.PI * (j + 1) / Segments;
            var n0 = new Vector3(MathF.Cos(a0), 0f, MathF.Sin(a0));
            var n1 = new Vector3(MathF.Cos(a1), 0f, MathF.Sin(a1));
            var b0 = n0 * r + new Vector3(0f, y0, 0f);
            var b1 = n1 * r + new Vector3(0f, y0, 0f);
            var t0 = n0 * r + new Vector3(0f, y1, 0f);
            var t1 = n1 * r + new Vector3(0f, y1, 0f);
            list.AddRange([(b0, n0), (t0, n0), (t1, n1), (b0, n0), (t1, n1), (b1, n1)]);
            if (caps)
            {
                // The caps repeat the rim corners with vertical normals, so light breaks sharply
                // at the edge instead of blending into the side.
                list.AddRange([(new Vector3(0f, y1, 0f), Vector3.UnitY), (t1, Vector3.UnitY), (t0, Vector3.UnitY)]);
                list.AddRange([(new Vector3(0f, y0, 0f), -Vector3.UnitY), (b0, -Vector3.UnitY), (b1, -Vector3.UnitY)]);
            }
        }

        return [.. list];
    }

    private static (Vector3, Vector3)[] Cone()
    {
        var list = new List<(Vector3, Vector3)>();
        var tip = new Vector3(0f, 0.5f, 0f);
        for (var j = 0; j < Segments; j++)
        {
            var a0 = 2f * MathF.PI * j / Segments;
            var a1 = 2f * MathF.PI * (j + 1) / Segments;
            var b0 = new Vector3(MathF.Cos(a0) * 0.5f, -0.5f, MathF.Sin(a0) * 0.5f);
            var b1 = new Vector3(MathF.Cos(a1) * 0.5f, -0.5f, MathF.Sin(a1) * 0.5f);
            // The side rises 1 while the radius shrinks 0.5, so the normal leans 1 outwards to 0.5
            // up: (-0.5, 1) dot (1, 0.5) is 0.
            var n0 = Vector3.Normalize(new Vector3(MathF.Cos(a0), 0.5f, MathF.Sin(a0)));
            var n1 = Vector3.Normalize(new Vector3(MathF.Cos(a1), 0.5f, MathF.Sin(a1)));
            // Each slice gives its copy of the tip the mean of its two rim normals, as the slices
            // share no normal there.
            list.AddRange([(b0, n0), (tip, Vector3.Normalize(n0 + n1)), (b1, n1)]);
            list.AddRange([(new Vector3(0f, -0.5f, 0f), -Vector3.UnitY), (b1, -Vector3.UnitY), (b0, -Vector3.UnitY)]);
        }

        return [.. list];
    }

    private static (Vector3, Vector3)[] Plane()
    {
        var n = Vector3.UnitY;
        return
        [
            (new Vector3(-0.5f, 0f, -0.5f), n), (new Vector3(0.5f, 0f, -0.5f), n), (new Vector3(0.5f, 0f, 0.5f), n),
            (new Vector3(-0.5f, 0f, -0.5f), n), (new Vector3(0.5f, 0f, 0.5f), n), (new Vector3(-0.5f, 0f, 0.5f), n),
        ];
    }

    /// <summary>
    /// A unit vector, theta down from +Y and phi from +X towards +Z, so it is a normal as it stands
    /// and a position once scaled by the radius.
    /// </summary>
    private static Vector3 Polar(float theta, float phi) => new(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
}
