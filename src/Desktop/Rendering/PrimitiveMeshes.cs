using System.Numerics;
using Raylib_cs;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Desktop.Rendering;

/// <summary>
/// One GPU mesh per primitive shape, made once by raylib's generators (the capsule by
/// <see cref="CapsuleMeshBuilder"/>) and reused by every renderer. All of them wind their triangles
/// counter-clockwise seen from outside in a right-handed reading; in our left-handed world the same
/// numbers appear clockwise on screen, so the renderer culls GL "front" faces, which are our back faces.
/// </summary>
internal sealed class PrimitiveMeshes : IDisposable
{
    private readonly Mesh[] meshes = new Mesh[ShapeCount];
    private readonly GpuMesh[] gpu = new GpuMesh[ShapeCount];
    private bool loaded;

    private static int ShapeCount => (int)PrimitiveShape.Cone + 1;

    public void Load()
    {
        if (loaded)
        {
            return;
        }

        Put(PrimitiveShape.Box, Raylib.GenMeshCube(1f, 1f, 1f), new Vector3(1f, 1f, 1f));
        Put(PrimitiveShape.Sphere, Raylib.GenMeshSphere(0.5f, 16, 24), new Vector3(1f, 1f, 1f));
        Put(PrimitiveShape.Cylinder, Raylib.GenMeshCylinder(0.5f, 1f, 24), new Vector3(1f, 1f, 1f));
        Put(PrimitiveShape.Capsule, Upload(CapsuleMeshBuilder.Build()), new Vector3(1f, 2f, 1f));
        Put(PrimitiveShape.Plane, Raylib.GenMeshPlane(1f, 1f, 1, 1), new Vector3(1f, 0f, 1f));
        Put(PrimitiveShape.Cone, Raylib.GenMeshCone(0.5f, 1f, 24), new Vector3(1f, 1f, 1f));
        loaded = true;
    }

    public GpuMesh Get(PrimitiveShape shape) => (uint)shape < (uint)gpu.Length ? gpu[(int)shape] : gpu[(int)PrimitiveShape.Box];

    public void Dispose()
    {
        if (!loaded)
        {
            return;
        }

        foreach (var mesh in meshes)
        {
            Raylib.UnloadMesh(mesh);
        }

        loaded = false;
    }

    /// <summary>A scale and offset that maps the mesh's bounds onto a box of <paramref name="size"/> centred on the origin.</summary>
    internal static Matrix4x4 FitToUnit(Vector3 min, Vector3 max, Vector3 size)
    {
        var centre = (min + max) / 2f;
        var extent = max - min;
        var scale = new Vector3(
            extent.X > 1e-6f ? size.X / extent.X : 1f,
            extent.Y > 1e-6f ? size.Y / extent.Y : 1f,
            extent.Z > 1e-6f ? size.Z / extent.Z : 1f);
        return Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(scale);
    }

    private static unsafe Mesh Upload(MeshData data)
    {
        var mesh = new Mesh
        {
            VertexCount = data.VertexCount,
            TriangleCount = data.TriangleCount,
            Vertices = (float*)Raylib.MemAlloc((uint)(data.Positions.Length * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(data.Normals.Length * sizeof(float))),
            TexCoords = (float*)Raylib.MemAlloc((uint)(data.TexCoords.Length * sizeof(float))),
            Indices = (ushort*)Raylib.MemAlloc((uint)(data.Indices.Length * sizeof(ushort))),
        };
        data.Positions.CopyTo(new Span<float>(mesh.Vertices, data.Positions.Length));
        data.Normals.CopyTo(new Span<float>(mesh.Normals, data.Normals.Length));
        data.TexCoords.CopyTo(new Span<float>(mesh.TexCoords, data.TexCoords.Length));
        data.Indices.CopyTo(new Span<ushort>(mesh.Indices, data.Indices.Length));
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    private unsafe void Put(PrimitiveShape shape, Mesh mesh, Vector3 size)
    {
        var bounds = Raylib.GetMeshBoundingBox(mesh);
        meshes[(int)shape] = mesh;
        var indexCount = mesh.Indices != null ? mesh.TriangleCount * 3 : 0;
        gpu[(int)shape] = new GpuMesh(mesh.VaoId, mesh.VertexCount, indexCount, FitToUnit(bounds.Min, bounds.Max, size), size / 2f);
    }
}
