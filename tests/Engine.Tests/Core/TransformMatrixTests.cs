using System.Numerics;
using Zelvorine.Engine.Tests.TestSupport;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.Core;

/// <summary>
/// The world matrix is built in place rather than by multiplying scale, rotation and translation, and
/// must come out the same to the last bit (negative zeros included), or replays and physics drift.
/// </summary>
public sealed class TransformMatrixTests
{
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 1f, 1f, 1f)]
    [InlineData(-0f, 3.5f, -0f, 0f, 180f, 0f, 1f, 1f, 1f)] // a piece turned round, at a negative zero
    [InlineData(12.25f, -1f, 240f, 0f, 90f, 0f, 2f, 0.5f, 3f)]
    [InlineData(-7f, 0.1f, 33f, 17f, -123f, 45f, -1f, 2f, 0.25f)] // mirrored and turned about every axis
    [InlineData(1f, 2f, 3f, 0f, -90f, 0f, 0f, 1f, 1f)] // squashed flat
    [InlineData(float.PositiveInfinity, 0f, 0f, 0f, 30f, 0f, 1f, 1f, 1f)] // lost: what is not a number spreads as in the product
    public void The_local_matrix_is_exactly_scale_then_rotation_then_translation(float px, float py, float pz, float ex, float ey, float ez, float sx, float sy, float sz)
    {
        var world = TestWorld.Create();
        var t = world.CreateObject("Piece").Transform;
        t.LocalPosition = new Vector3(px, py, pz);
        t.LocalEulerAngles = new Vector3(ex, ey, ez);
        t.LocalScale = new Vector3(sx, sy, sz);

        var expected = Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation) * Matrix4x4.CreateTranslation(t.LocalPosition);

        var actual = t.LocalToWorld;
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                Assert.Equal(BitConverter.SingleToInt32Bits(expected[row, column]), BitConverter.SingleToInt32Bits(actual[row, column]));
            }
        }
    }
}
