using System.Numerics;
using Zelvorine.Desktop.Rendering;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Desktop.Tests;

/// <summary>
/// What the renderer leaves out before drawing: a camera at the origin looking along +Z, 60° vertical at a
/// 9 : 16 portrait aspect, near 0.3, far 300, fog ending at 120. A point just inside the picture's edge
/// is where the projection puts it on the edge, so the cases pin the culling to the real frustum.
/// </summary>
public sealed class ViewCullingTests
{
    private const float Aspect = 0.5625f;
    private static readonly float TanY = MathF.Tan(MathF.PI / 6f);

    [Theory]
    [InlineData(0f, 0f, 10f, 0.5f, true)]           // straight ahead
    [InlineData(0f, 0f, -10f, 0.5f, false)]         // behind
    [InlineData(0f, 0f, 0f, 0.5f, true)]            // reaches past the near plane from behind
    [InlineData(0f, 0f, 130f, 5f, false)]           // wholly beyond the fog's end
    [InlineData(0f, 0f, 124f, 5f, true)]            // its near side still in the fog
    [InlineData(0f, 0f, 400f, 50f, false)]          // beyond the far plane (and the fog)
    [InlineData(0f, 20f, 10f, 1f, false)]           // far above
    [InlineData(-20f, 0f, 10f, 1f, false)]          // far to the left
    public void SpheresOutsideTheViewOrBeyondTheFogAreLeftOut(float x, float y, float z, float radius, bool visible)
    {
        var culling = Straight(new RenderSettings { Fog = true, FogStart = 40f, FogEnd = 120f });
        Assert.Equal(visible, culling.Visible(new Vector3(x, y, z), radius));
    }

    [Theory]
    [InlineData(0.9f, true)]  // the sphere still crosses the picture's right edge
    [InlineData(1.1f, false)] // just clear of it
    [InlineData(-5f, true)]   // well inside
    public void TheSideTestIsTheFrustumEdge(float outside, bool visible)
    {
        const float depth = 20f;
        var tanX = TanY * Aspect;
        var onEdge = new Vector2(depth * tanX, depth);
        var outward = Vector2.Normalize(new Vector2(1f, -tanX));
        var centre = onEdge + outward * outside;
        Assert.Equal(visible, Straight(new RenderSettings()).Visible(new Vector3(centre.X, 0f, centre.Y), 1f));
    }

    [Fact]
    public void TheBendDecidesWhatFarObjectsShow()
    {
        // 60 units ahead the picture is ±19.5 wide; a bend of 0.01 moves that depth 36 units right.
        var bent = Straight(new RenderSettings { Bend = new WorldBend(0.01f, 0f, 0f, 0f) });
        var flat = Straight(new RenderSettings());
        Assert.Equal((false, true), (flat.Visible(new Vector3(-30f, 0f, 60f), 1f), bent.Visible(new Vector3(-30f, 0f, 60f), 1f)));
        Assert.Equal((true, false), (flat.Visible(new Vector3(10f, 0f, 60f), 1f), bent.Visible(new Vector3(10f, 0f, 60f), 1f)));
    }

    [Theory]
    [InlineData(1f, 1f, 1f, 0.866f)]   // a unit box: half its diagonal
    [InlineData(4f, 1f, 1f, 2.5f)]     // stretched: the sum of the half axes bounds it
    [InlineData(-2f, 2f, 2f, 2.598f)]  // mirrored boxes are just as big
    public void TheBoundingRadiusHoldsTheShapeUnderScaleAndRotation(float sx, float sy, float sz, float atLeast)
    {
        var model = Matrix4x4.CreateScale(sx, sy, sz) * Matrix4x4.CreateFromQuaternion(Rotation.Euler(10f, 40f, 5f)) * Matrix4x4.CreateTranslation(3f, 2f, 1f);
        var radius = ViewCulling.Radius(model, new Vector3(0.5f));
        Assert.True(radius >= atLeast - 1e-3f, $"radius {radius}");
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? -0.5f : 0.5f, (corner & 2) == 0 ? -0.5f : 0.5f, (corner & 4) == 0 ? -0.5f : 0.5f);
            Assert.True(Vector3.Distance(Vector3.Transform(local, model), model.Translation) <= radius + 1e-4f);
        }
    }

    private static ViewCulling Straight(RenderSettings settings)
        => ViewCulling.For(ClipSpace.View(Vector3.Zero, Quaternion.Identity), 60f, Aspect, 0.3f, 300f, settings);
}
