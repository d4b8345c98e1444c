using System.Numerics;

namespace Zelvorine.Desktop.Rendering;

/// <summary>
/// A mesh living on the GPU, and the fit that turns the generator's mesh into the engine's unit
/// shape (raylib's cylinder and cone stand on y = 0; ours are centred).
/// </summary>
internal readonly record struct GpuMesh(uint VaoId, int VertexCount, int IndexCount, Matrix4x4 Fit)
{
    public bool Indexed => IndexCount > 0;
}
