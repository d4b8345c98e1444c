/*
 * Checks the geometry a partly filled picture produces, by the mesh's area and by points that must
 * lie inside or outside it. Build sets up a picture and has it write its mesh straight into a
 * given square, so no frame is run. The area catches a wrong amount, the points a wrong side or
 * direction.
 */
using System.Numerics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Mesh;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.UI;

public sealed class FillTests
{
    /// <summary>
    /// Centred on the origin with y pointing up, so the signs of a point name its quadrant and its
    /// full area is 10000.
    /// </summary>
    private static readonly Rect Square = new(-50f, -50f, 100f, 100f);

    [Theory]
    [InlineData(FillOrigin.Left, 0.25f, -40f, -20f)]
    [InlineData(FillOrigin.Right, 0.25f, 40f, 20f)]
    public void A_horizontal_bar_covers_its_share_from_its_origin(FillOrigin origin, float amount, float insideX, float outsideX)
    {
        // A quarter from the left fills x -50 to -25, so -40 is inside and -20 outside; from the
        // right it is 25 to 50.
        var mesh = Build(FillMethod.Horizontal, origin, true, amount);

        Assert.Equal(amount * 100f * 100f, mesh.Area(), 1);
        Assert.True(mesh.Covers(new Vector2(insideX, 0f)));
        Assert.False(mesh.Covers(new Vector2(outsideX, 0f)));
    }

    [Theory]
    // From the top clockwise: a quarter is the top-right quadrant, three quarters leave only the top-left one out.
    [InlineData(0.25f, true, 20f, 30f, -20f, 30f)]
    [InlineData(0.75f, true, -30f, -20f, -20f, 30f)]
    // Counter-clockwise the first quarter is the top-left quadrant.
    [InlineData(0.25f, false, -20f, 30f, 20f, 30f)]
    public void A_radial_ring_sweeps_from_the_top(float amount, bool clockwise, float inX, float inY, float outX, float outY)
    {
        var mesh = Build(FillMethod.Radial360, FillOrigin.Top, clockwise, amount);

        Assert.True(mesh.Covers(new Vector2(inX, inY)));
        Assert.False(mesh.Covers(new Vector2(outX, outY)));
        Assert.Equal(amount * 100f * 100f, mesh.Area(), 1);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.5f, 10000f)]
    [InlineData(float.NaN, 0f)]
    public void Fill_amounts_stay_between_empty_and_full(float amount, float area)
    {
        // Out-of-range amounts are limited to 0 and 1. NaN must count as empty, which Math.Clamp
        // alone would not give, since it returns NaN unchanged.
        var mesh = Build(FillMethod.Vertical, FillOrigin.Bottom, true, amount);

        Assert.Equal(area, mesh.Area(), 1);
    }

    private static UIMesh Build(FillMethod method, FillOrigin origin, bool clockwise, float amount)
    {
        var ui = new UiFixture();
        var picture = ui.Centered("Ring", null, Vector2.Zero, new Vector2(100f, 100f)).GameObject.AddComponent<Picture>();
        picture.Type = PictureType.Filled;
        picture.FillMethod = method;
        picture.FillOrigin = origin;
        picture.FillClockwise = clockwise;
        picture.FillAmount = amount;
        var mesh = new UIMesh();
        picture.BuildMesh(mesh, Square);
        return mesh;
    }
}
