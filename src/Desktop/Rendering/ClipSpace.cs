using System.Numerics;

namespace Zelvorine.Desktop.Rendering;

/// <summary>
/// The matrices between our world and OpenGL's clip space, all in System.Numerics row-vector form
/// (v' = v * M). Our world and view space are left-handed (+X right, +Y up, +Z forward); OpenGL's
/// usual projection expects a right-handed view looking down -Z, so <see cref="Perspective"/> is that
/// projection with Z mirrored. OpenGL's normalised device space is itself left-handed, so nothing
/// flips on the way and the picture is not mirrored; only triangle winding needs care (see
/// <see cref="PrimitiveMeshes"/>).
/// </summary>
internal static class ClipSpace
{
    /// <summary>World to view: the inverse of the camera's placement, scale ignored.</summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation)
        => Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Normalize(rotation)));

    /// <summary>
    /// View to clip for a vertical field of view in degrees: depth <paramref name="near"/> maps to
    /// NDC z = -1 and <paramref name="far"/> to +1, and clip w is the view depth.
    /// </summary>
    public static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        var fov = Math.Clamp(fieldOfViewDegrees, 1f, 179f) * MathF.PI / 180f;
        near = MathF.Max(near, 1e-3f);
        far = MathF.Max(far, near * 1.001f);
        aspect = aspect > 0f ? aspect : 1f;
        var f = 1f / MathF.Tan(fov / 2f);
        var depth = far - near;
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) / depth, 1f,
            0f, 0f, -2f * far * near / depth, 0f);
    }

    /// <summary>
    /// raylib reads a Matrix4x4 with the same rows and columns as System.Numerics names them, but as a
    /// column-vector matrix (translation in M14, M24, M34), and rlgl hands it to GLSL that way, where
    /// the shader computes M * v. Our matrices are meant as v * M (translation in M41..M43), so
    /// positions go up transposed.
    /// </summary>
    public static Matrix4x4 ForShader(Matrix4x4 rowVectorMatrix) => Matrix4x4.Transpose(rowVectorMatrix);

    /// <summary>
    /// The matrix that carries normals through <paramref name="model"/> (row vectors: n' = n · N), as the world
    /// shader builds it per vertex: the cofactors of the model's 3 × 3, rows r2 × r3, r3 × r1, r1 × r2, which
    /// is the inverse transpose times the determinant, turned round when the determinant is negative so a
    /// mirrored object's normals still point out. Only the direction counts; the shader normalises.
    /// </summary>
    public static Matrix4x4 NormalMatrix(Matrix4x4 model)
    {
        var r1 = new Vector3(model.M11, model.M12, model.M13);
        var r2 = new Vector3(model.M21, model.M22, model.M23);
        var r3 = new Vector3(model.M31, model.M32, model.M33);
        var c1 = Vector3.Cross(r2, r3);
        var c2 = Vector3.Cross(r3, r1);
        var c3 = Vector3.Cross(r1, r2);
        var sign = Vector3.Dot(r1, c1) < 0f ? -1f : 1f;
        c1 *= sign;
        c2 *= sign;
        c3 *= sign;
        return new Matrix4x4(c1.X, c1.Y, c1.Z, 0f, c2.X, c2.Y, c2.Z, 0f, c3.X, c3.Y, c3.Z, 0f, 0f, 0f, 0f, 1f);
    }

    /// <summary>True when the transform mirrors space (an odd number of negative scales), which reverses triangle winding.</summary>
    public static bool Mirrors(Matrix4x4 m)
    {
        var det3 = m.M11 * (m.M22 * m.M33 - m.M23 * m.M32)
            - m.M12 * (m.M21 * m.M33 - m.M23 * m.M31)
            + m.M13 * (m.M21 * m.M32 - m.M22 * m.M31);
        return det3 < 0f;
    }
}
