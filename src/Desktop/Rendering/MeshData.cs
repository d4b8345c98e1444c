namespace Zelvorine.Desktop.Rendering;

/// <summary>A mesh built on the CPU: three floats a position and a normal, two a texture coordinate, three indices a triangle.</summary>
internal sealed record MeshData(float[] Positions, float[] Normals, float[] TexCoords, ushort[] Indices)
{
    public int VertexCount => Positions.Length / 3;

    public int TriangleCount => Indices.Length / 3;
}
