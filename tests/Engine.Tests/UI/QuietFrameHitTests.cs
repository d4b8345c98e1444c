/*
 * Checks that widgets and canvas stay current across frames without touches. Changes are made
 * between such frames, then a lookup, a tap or the canvas position must reflect them at once.
 */
using System.Numerics;
using Zelvorine.Engine.UI;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Geometry;

namespace Zelvorine.Engine.Tests.UI;

/// <summary>Frames without a finger on the screen skip the widget walk; nothing a touch or a lookup sees may go stale.</summary>
public sealed class QuietFrameHitTests
{
    private readonly UiFixture ui = new(480, 800);

    [Fact]
    public void WidgetMadeOrMovedInQuietFramesIsHitByTheNextLookupAndTap()
    {
        ui.Frames(3);
        var rect = ui.Centered("Late", null, new Vector2(0f, 0f), new Vector2(80f, 80f));
        var clicks = 0;
        ui.AddButton(rect, () => clicks++);
        ui.Frames(3);
        var events = UISystem.Of(ui.World).EventSystem!;

        Assert.Same(rect.GameObject, events.Raycast(new Vector2(240f, 400f)));

        // Moves the centre from y 400 to y 600, so the old spot must come up empty and the new one
        // take the tap.
        rect.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), new Vector2(0f, 200f), new Vector2(80f, 80f));
        ui.Frames(2);
        Assert.Null(events.Raycast(new Vector2(240f, 400f)));
        ui.Tap(new Vector2(240f, 600f));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ScreenThatChangesSizeRefitsTheCanvasWithoutATouch()
    {
        ui.Frames(2);
        ui.World.Input.ScreenWidth = 960;
        ui.World.Input.ScreenHeight = 1600;
        ui.Frame();

        // The canvas sits at the middle of the 960 × 1600 screen.
        Assert.Equal(new Vector3(480f, 800f, 0f), ui.Canvas.Transform.Position);
    }
}
