/*
 * Checks how anchors, offsets, canvas scale and the vertical layout turn into rectangles on the
 * screen. Most tests build widgets, run a frame so the layout is worked out, and compare
 * ScreenRect, which is in screen pixels with y upwards, while sizes and offsets are set in canvas
 * units. The scale test calls the canvas formula directly.
 */
using System.Numerics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.UI;

public sealed class RectLayoutTests
{
    [Theory]
    [InlineData(480, 800)]
    [InlineData(1080, 1800)]
    public void Anchored_corner_and_stretched_rects_follow_the_screen(int width, int height)
    {
        var ui = new UiFixture(width, height);
        // Both screens have the 3:5 shape of the 480 × 800 reference, so width and height agree on
        // the scale: 1 or 2.25.
        var scale = width / 480f;
        // A button held 20 units from the top-right corner, and a bar across the bottom with 10-unit margins.
        var corner = ui.Rect("Corner", null, Vector2.One, Vector2.One, Vector2.One, new Vector2(-20f, -20f), new Vector2(100f, 50f));
        var bar = ui.FullScreen("Bar");
        // On a stretched axis the size is added to the anchored span: -20 across the full width
        // leaves 10 units on either side.
        bar.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 10f), new Vector2(-20f, 40f));

        ui.Frame();

        // At scale 2.25 the corner's left edge is 1080 - 270 = 810 and its bottom edge 1800 -
        // 157.5 = 1642.5.
        AssertRect(new Rect(width - 120f * scale, height - 70f * scale, 100f * scale, 50f * scale), corner.ScreenRect);
        AssertRect(new Rect(10f * scale, 10f * scale, width - 20f * scale, 40f * scale), bar.ScreenRect);
        Assert.Equal(scale, ui.Canvas.ScaleFactor, 3);
    }

    [Theory]
    // 1280 × 1024 against 480 × 800: width alone would give 2.67, height alone 1.28.
    [InlineData(CanvasScaleMode.ScaleWithScreenSize, 2.667f * 1.28f, true)]
    // Expand keeps the whole reference page in view: the smaller of the two.
    [InlineData(CanvasScaleMode.Expand, 1.28f, false)]
    public void A_wide_window_scales_by_the_mode(CanvasScaleMode mode, float expected, bool blended)
    {
        var scale = Canvas.ComputeScale(mode, Canvas.DefaultReference, 0.5f, 1f, 1280, 1024);

        // The blend is a geometric mean, √(2.667 × 1.28) ≈ 1.85. Attribute arguments must be
        // constants, so the row holds the product and the root is taken here.
        Assert.Equal(blended ? MathF.Sqrt(expected) : expected, scale, 2);
    }

    [Fact]
    public void Moving_the_transform_moves_the_rect_and_keeps_its_anchor()
    {
        var ui = new UiFixture(480, 800);
        var panel = ui.Rect("Panel", null, Vector2.One, Vector2.One, Vector2.One, new Vector2(-20f, -20f), new Vector2(100f, 50f));
        ui.Frame();

        panel.Transform.LocalPosition += new Vector3(0f, -30f, 0f);
        // The anchored position is read before another frame runs, so it must follow the transform
        // at once.
        Assert.Equal(new Vector2(-20f, -50f), panel.AnchoredPosition);

        // A wider screen keeps the panel at the same distance from its corner.
        ui.World.Input.ScreenWidth = 960;
        ui.World.Input.ScreenHeight = 1600;
        ui.Frame();
        // At scale 2 the offset (-20, -50) puts the right edge at 920 and the top edge at 1500.
        AssertRect(new Rect(960f - 240f, 1600f - 200f, 200f, 100f), panel.ScreenRect);
    }

    [Fact]
    public void Vertical_layout_stacks_rows_and_follows_a_changed_preferred_height()
    {
        var ui = new UiFixture(480, 800);
        var list = ui.Rect("List", null, new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 0f));
        var layout = list.GameObject.AddComponent<VerticalLayout>();
        layout.Spacing = 10f;
        layout.PaddingTop = 5f;
        layout.FitContentHeight = true;
        var rows = new UIRect[3];
        for (var i = 0; i < 3; i++)
        {
            rows[i] = ui.Centered($"Row{i}", list.Transform, Vector2.Zero, new Vector2(50f, 40f));
        }

        var grow = rows[0].GameObject.AddComponent<LayoutElement>();
        // The preferred height overrides the 40 units the row was created with; the other two rows
        // keep theirs.
        grow.PreferredHeight = 60f;
        ui.Frame();

        Assert.Equal(800f - 5f - 60f, rows[0].ScreenRect.YMin, 3);
        Assert.Equal(800f - 5f - 60f - 10f - 40f, rows[1].ScreenRect.YMin, 3);
        // Rows are made 50 wide, but the layout stretches them to the list's width.
        Assert.Equal(480f, rows[2].ScreenRect.Width, 3);
        // Top padding, three rows and two gaps of 10 add up to 165.
        Assert.Equal(5f + 60f + 40f + 40f + 20f, list.Height, 3);

        grow.PreferredHeight = 100f;
        ui.Frame();
        Assert.Equal(800f - 5f - 100f - 10f - 40f, rows[1].ScreenRect.YMin, 3);
    }

    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }
}
