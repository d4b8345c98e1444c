using System.Numerics;

namespace Zelvorine.Desktop.Rendering;

/// <summary>
/// A mesh living on the GPU, the fit that turns the generator's mesh into the engine's unit
/// shape (raylib's cylinder and cone stand on y = 0; ours are centred), and how far the fitted shape
/// reaches from its centre along each axis.
/// </summary>
internal readonly record struct GpuMesh(uint VaoId, int VertexCount, int IndexCount, Matrix4x4 Fit, Vector3 HalfExtent)
{
    public bool Indexed => IndexCount > 0;

    public int TriangleCount => (Indexed ? IndexCount : VertexCount) / 3;
}
