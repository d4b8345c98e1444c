/*
 * Checks the camera and normal matrices of ClipSpace by sending known points and directions
 * through them and comparing where they land. The camera tests go through ToNdc, which applies
 * view and projection and divides by w, so they can reason in the -1 to 1 cube. The normal and
 * mirroring tests build a model matrix from scale, rotation and translation and use no camera.
 * Everything follows the row-vector order of System.Numerics, where the leftmost matrix acts
 * first.
 */
using System.Numerics;
using Zelvorine.Desktop.Rendering;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Desktop.Tests;

public sealed class ClipSpaceTests
{
    private static Vector3 ToNdc(Vector3 world, Vector3 cameraPosition, Quaternion cameraRotation, float near = 0.3f, float far = 1000f)
    {
        // World to view, then view to clip: swapping the factors would project before the camera
        // is placed. 0.5625 is width over height, as in a 540 x 960 window.
        var clip = Vector4.Transform(new Vector4(world, 1f), ClipSpace.View(cameraPosition, cameraRotation) * ClipSpace.Perspective(60f, 0.5625f, near, far));
        // Checked before the division, since a negative w would flip the signs of x and y and put
        // the point on the wrong side.
        Assert.True(clip.W > 0f, "a point in front of the camera must have a positive clip w");
        return new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
    }

    [Theory]
    // camera yaw, a world point, and where it must land: +1 right/up, -1 left/down
    [InlineData(0f, 3f, 0f, 10f, 1, 0)]
    [InlineData(0f, -3f, 0f, 10f, -1, 0)]
    [InlineData(0f, 0f, 3f, 10f, 0, 1)]
    [InlineData(90f, 10f, 0f, -3f, 1, 0)] // looking along +X, -Z is on the right in a left-handed world
    [InlineData(90f, 10f, 0f, 3f, -1, 0)]
    [InlineData(180f, 3f, 0f, -10f, -1, 0)] // turned round, +X is on the left
    public void PointsLandOnTheSideTheLeftHandedWorldPutsThem(float yaw, float x, float y, float z, int expectedSideX, int expectedSideY)
    {
        var ndc = ToNdc(new Vector3(x, y, z), Vector3.Zero, Rotation.Euler(0f, yaw, 0f));
        // Rounding comes first because a rotation can leave a tiny remainder such as 1e-8 where 0
        // is meant, and Math.Sign would turn that into 1.
        Assert.Equal(expectedSideX, Math.Sign(MathF.Round(ndc.X, 4)));
        Assert.Equal(expectedSideY, Math.Sign(MathF.Round(ndc.Y, 4)));
    }

    [Fact]
    public void NearAndFarPlanesMapToTheEndsOfGlDepth()
    {
        var camera = new Vector3(1f, 2f, -5f);
        // The camera stands away from the origin, so these depths also depend on the view matrix
        // taking its position off.
        Assert.Equal(-1f, ToNdc(camera + new Vector3(0f, 0f, 0.5f), camera, Quaternion.Identity, 0.5f, 80f).Z, 3);
        Assert.Equal(1f, ToNdc(camera + new Vector3(0f, 0f, 80f), camera, Quaternion.Identity, 0.5f, 80f).Z, 3);
        Assert.True(ToNdc(camera + new Vector3(0f, 0f, 10f), camera, Quaternion.Identity).Z < ToNdc(camera + new Vector3(0f, 0f, 20f), camera, Quaternion.Identity).Z);
    }

    [Fact]
    public void TheFieldOfViewIsVerticalAndTheAspectWidensIt()
    {
        // At 60° vertical, a point at 30° above the view axis sits on the top edge.
        var d = 10f;
        var top = ToNdc(new Vector3(0f, d * MathF.Tan(MathF.PI / 6f), d), Vector3.Zero, Quaternion.Identity);
        Assert.Equal(1f, top.Y, 3);
        // The top edge at distance 10 is 5.77 units up, and the side edge is 0.5625 of that, 3.25
        // units.
        var right = ToNdc(new Vector3(d * MathF.Tan(MathF.PI / 6f) * 0.5625f, 0f, d), Vector3.Zero, Quaternion.Identity);
        Assert.Equal(1f, right.X, 3);
    }

    [Theory]
    [InlineData(3f, 0.5f, 1f)]
    [InlineData(-2f, 1f, 1f)] // mirrored: the normal must still point out of the surface
    [InlineData(1f, -1f, -0.25f)]
    public void NormalsStayPerpendicularToTheSurfaceAndPointOutUnderAnyScale(float sx, float sy, float sz)
    {
        var model = Matrix4x4.CreateScale(sx, sy, sz) * Matrix4x4.CreateFromQuaternion(Rotation.Euler(20f, 35f, 10f)) * Matrix4x4.CreateTranslation(4f, 1f, 2f);
        var normal = Vector3.Normalize(new Vector3(1f, 1f, 0f));
        var tangent = Vector3.Normalize(new Vector3(1f, -1f, 0f));
        var outward = new Vector3(0.5f, 0.5f, 0f); // a point just outside the surface, along the normal

        // Under scale (-2, 1, 1), before rotation, the tangent goes to (-2, -1, 0). Scaling the
        // normal the same way gives (-2, 1, 0), whose dot product with it is 3 rather than 0, so
        // normals need a matrix of their own.
        var movedNormal = Vector3.TransformNormal(normal, ClipSpace.NormalMatrix(model));
        var movedTangent = Vector3.TransformNormal(tangent, model);
        var movedOutward = Vector3.TransformNormal(outward, model);

        // Both are normalised because the scale changes their lengths, and the tolerance should
        // measure the angle alone.
        Assert.Equal(0f, Vector3.Dot(Vector3.Normalize(movedNormal), Vector3.Normalize(movedTangent)), 4);
        Assert.True(Vector3.Dot(movedNormal, movedOutward) > 0f, "the normal must keep pointing out of the surface");
    }

    [Theory]
    [InlineData(1f, 1f, 1f, false)]
    [InlineData(-1f, 1f, 1f, true)]
    [InlineData(1f, 1f, -2f, true)]
    [InlineData(-1f, -1f, 1f, false)]
    public void MirroringIsTheSignOfTheScale(float sx, float sy, float sz, bool mirrors)
    {
        var model = Matrix4x4.CreateScale(sx, sy, sz) * Matrix4x4.CreateFromQuaternion(Rotation.Euler(30f, 60f, 0f)) * Matrix4x4.CreateTranslation(5f, 0f, 0f);
        // The sign of the three scale factors' product decides: -1 × -1 × 1 is positive, merely a
        // half turn, while a single negative factor mirrors. Rotation and translation leave that
        // sign alone.
        Assert.Equal(mirrors, ClipSpace.Mirrors(model));
    }
}
