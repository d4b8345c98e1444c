namespace Zelvorine.Desktop.Rendering;

/// <summary>
/// A capsule, which raylib has no generator for: a sphere of diameter 1 cut at its equator with an
/// upright tube of height 1 between the halves, 2 units tall in all, centred on the origin. Triangles
/// wind like raylib's own meshes: cross(b − a, c − a) points out of the surface.
/// </summary>
internal static class CapsuleMeshBuilder
{
    public static MeshData Build(int ringsPerHalf = 8, int slices = 24)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(ringsPerHalf, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(slices, 3);
        const float radius = 0.5f;
        const float halfTube = 0.5f;
        var rings = (ringsPerHalf + 1) * 2; // each half runs pole to equator; the tube joins the two equators
        var columns = slices + 1; // the seam is doubled so texture coordinates wrap cleanly
        if (rings * columns > ushort.MaxValue)
        {
            throw new ArgumentOutOfRangeException(nameof(slices), "Too many vertices for 16-bit indices.");
        }

        var positions = new float[rings * columns * 3];
        var normals = new float[rings * columns * 3];
        var texCoords = new float[rings * columns * 2];
        var v = 0;
        for (var ring = 0; ring < rings; ring++)
        {
            var upper = ring <= ringsPerHalf;
            var step = upper ? ring : ring - 1;
            var polar = MathF.PI * step / (2 * ringsPerHalf); // 0 at the top pole, π at the bottom
            var ny = MathF.Cos(polar);
            var ringRadius = MathF.Sin(polar);
            var y = ny * radius + (upper ? halfTube : -halfTube);
            for (var column = 0; column < columns; column++)
            {
                var azimuth = 2f * MathF.PI * column / slices;
                var nx = ringRadius * MathF.Cos(azimuth);
                var nz = ringRadius * MathF.Sin(azimuth);
                positions[v * 3] = nx * radius;
                positions[v * 3 + 1] = y;
                positions[v * 3 + 2] = nz * radius;
                normals[v * 3] = nx;
                normals[v * 3 + 1] = ny;
                normals[v * 3 + 2] = nz;
                texCoords[v * 2] = (float)column / slices;
                texCoords[v * 2 + 1] = (y + 1f) / 2f; // from the bottom, as raylib's meshes count v
                v++;
            }
        }

        var indices = new ushort[(rings - 1) * slices * 6];
        var i = 0;
        for (var ring = 0; ring < rings - 1; ring++)
        {
            for (var column = 0; column < slices; column++)
            {
                var a = (ushort)(ring * columns + column);
                var b = (ushort)(a + 1);
                var c = (ushort)(a + columns);
                var d = (ushort)(c + 1);
                indices[i++] = a;
                indices[i++] = b;
                indices[i++] = c;
                indices[i++] = b;
                indices[i++] = d;
                indices[i++] = c;
            }
        }

        return new MeshData(positions, normals, texCoords, indices);
    }
}
