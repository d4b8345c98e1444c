using System.Numerics;
using System.Runtime.InteropServices;

namespace Zelvorine.Desktop.Rendering;

/// <summary>
/// What one drawn object sends to the GPU, as the world shader's instance attributes read it: the model
/// matrix (whose rows in memory are the columns GLSL's M · v wants), the colour, and the emission with
/// 1 in alpha for unlit materials.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal struct InstanceData
{
    public const int Stride = 24 * sizeof(float);

    public Matrix4x4 Model;
    public Vector4 Color;
    public Vector4 EmissionUnlit;
}
