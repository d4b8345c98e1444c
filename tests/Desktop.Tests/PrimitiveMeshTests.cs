/*
 * Checks the geometry of the generated capsule and the matrix that fits generated shapes to the
 * engine's sizes, all without a window. Mesh data comes as flat float arrays, which Vertex reads
 * three at a time, and Round removes float noise before exact comparisons.
 */
using System.Numerics;
using Zelvorine.Desktop.Rendering;

namespace Zelvorine.Desktop.Tests;

public sealed class PrimitiveMeshTests
{
    [Fact]
    public void TheCapsuleIsOneAcrossTwoTallAndWindsOutward()
    {
        var mesh = CapsuleMeshBuilder.Build();
        // Starting from the opposite extremes lets the first vertex replace both bounds.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var v = 0; v < mesh.VertexCount; v++)
        {
            var p = Vertex(mesh.Positions, v);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
            Assert.Equal(1f, Vertex(mesh.Normals, v).Length(), 4);
        }

        Assert.Equal(new Vector3(-0.5f, -1f, -0.5f), Round(min));
        Assert.Equal(new Vector3(0.5f, 1f, 0.5f), Round(max));

        var faces = 0;
        for (var t = 0; t < mesh.TriangleCount; t++)
        {
            var a = Vertex(mesh.Positions, mesh.Indices[t * 3]);
            var b = Vertex(mesh.Positions, mesh.Indices[t * 3 + 1]);
            var c = Vertex(mesh.Positions, mesh.Indices[t * 3 + 2]);
            var cross = Vector3.Cross(b - a, c - a);
            // The cross product's length is twice the triangle's area; a near-zero one has no
            // usable direction and would fail the outward test.
            if (cross.Length() < 1e-7f)
            {
                continue; // the slivers that meet at the poles have no side
            }

            // Outward from the capsule's axis segment, as raylib's generated meshes wind.
            var centre = (a + b + c) / 3f;
            // Clamping finds the nearest point on the axis between the two cap centres: a triangle
            // centred at y = 0.8 is measured from 0.5, one at y = 0.2 from 0.2.
            var axisPoint = new Vector3(0f, Math.Clamp(centre.Y, -0.5f, 0.5f), 0f);
            Assert.True(Vector3.Dot(cross, centre - axisPoint) > 0f, $"triangle {t} faces inward");
            faces++;
        }

        // Without this, a mesh made mostly of skipped triangles would pass.
        Assert.True(faces > mesh.TriangleCount / 2);
    }

    [Theory]
    // raylib's cylinder and cone stand on y = 0; the engine's shapes are centred
    [InlineData(-0.5f, 0f, -0.5f, 0.5f, 1f, 0.5f, 1f, 1f, 1f)]
    [InlineData(-1f, -1f, -1f, 1f, 1f, 1f, 1f, 2f, 1f)]
    [InlineData(-0.5f, 0f, -0.5f, 0.5f, 0f, 0.5f, 1f, 0f, 1f)] // a flat plane keeps its height
    public void FitMapsTheGeneratorsBoundsOntoTheUnitShape(float x0, float y0, float z0, float x1, float y1, float z1, float sx, float sy, float sz)
    {
        // For the first row the fit must move y from 0..1 to -0.5..0.5. The plane has no height,
        // so a plain size / extent would be 0 / 0 there.
        var fit = PrimitiveMeshes.FitToUnit(new Vector3(x0, y0, z0), new Vector3(x1, y1, z1), new Vector3(sx, sy, sz));
        var size = new Vector3(sx, sy, sz);
        Assert.Equal(Round(-size / 2f), Round(Vector3.Transform(new Vector3(x0, y0, z0), fit)));
        Assert.Equal(Round(size / 2f), Round(Vector3.Transform(new Vector3(x1, y1, z1), fit)));
    }

    private static Vector3 Vertex(float[] data, int index) => new(data[index * 3], data[index * 3 + 1], data[index * 3 + 2]);

    /// <summary>
    /// Adding 0f turns a rounded -0 into +0.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 4) + 0f, MathF.Round(v.Y, 4) + 0f, MathF.Round(v.Z, 4) + 0f);
}
