/*
 * Checks how a scroll list moves its content under drags, flings and direct positioning. The
 * constructor builds a 400-unit view over 1000 units of content for every test, which leaves 600
 * units of travel. The content's anchored y is 0 at the top and 600 at the bottom, while the
 * normalized position runs the other way, from 1 to 0.
 */
using System.Numerics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.UI;

public sealed class ScrollListTests
{
    private readonly UiFixture ui = new(480, 800);
    private readonly ScrollList list;
    private readonly UIRect content;

    public ScrollListTests()
    {
        // A 400-unit view over 1000 units of rows, top aligned.
        var view = ui.Centered("View", null, Vector2.Zero, new Vector2(300f, 400f));
        view.GameObject.AddComponent<Picture>();
        view.GameObject.AddComponent<UIMask>();
        content = ui.Rect("Content", view.Transform, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 1000f));
        list = view.GameObject.AddComponent<ScrollList>();
        list.Content = content;
        ui.Frame();
    }

    [Fact]
    public void A_clamped_list_stops_at_its_top()
    {
        list.MovementType = ScrollMovement.Clamped;
        // Pulling down at the top would take the content below 0; the finger stays on the screen,
        // so no spring-back can hide an overshoot.
        ui.Drag(new Vector2(240f, 400f), new Vector2(240f, 300f), 5, release: false);

        Assert.Equal(0f, content.AnchoredPosition.Y, 3);
        Assert.Equal(1f, list.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void An_elastic_list_gives_less_than_the_pull_and_springs_back()
    {
        ui.Drag(new Vector2(240f, 400f), new Vector2(240f, 300f), 5, release: false);

        // The drag takes over on the first 20-unit move, so 80 units of pull count.
        var stretched = content.AnchoredPosition.Y;
        Assert.InRange(stretched, -79f, -1f);
        // The 80 units of pull pass through the rubber formula with the view's height of 400, so
        // the content lags behind the finger.
        Assert.Equal(ScrollList.RubberDelta(-80f, 400f), stretched, 2);

        ui.World.Input.FingerUp(0, new Vector2(240f, 300f));
        ui.Frames(60);
        Assert.Equal(0f, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void A_flung_list_glides_on_and_settles_inside_its_ends()
    {
        ui.Drag(new Vector2(240f, 300f), new Vector2(240f, 420f), 4);
        var released = content.AnchoredPosition.Y;
        Assert.True(list.Velocity.Y > 0f);

        ui.Frames(240);
        Assert.True(content.AnchoredPosition.Y > released);
        Assert.InRange(content.AnchoredPosition.Y, 0f, 600.01f);
        // The speed must reach exactly zero within these four seconds, not merely fade towards it.
        Assert.Equal(Vector2.Zero, list.Velocity);
    }

    [Fact]
    public void The_normalized_position_moves_the_content_between_its_ends()
    {
        list.VerticalNormalizedPosition = 0f;
        // The bottom end is content height minus view height: 1000 - 400 = 600.
        Assert.Equal(600f, content.AnchoredPosition.Y, 2);

        list.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(300f, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void A_drag_that_starts_on_a_row_button_scrolls_and_cancels_the_click()
    {
        var clicks = 0;
        var row = ui.Rect("Row", content.Transform, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 100f));
        ui.AddButton(row, () => clicks++);
        ui.Frame();

        // The view's top edge is at y 600, so the row covers 500 to 600 and the press starts on
        // its button.
        ui.Drag(new Vector2(240f, 560f), new Vector2(240f, 660f), 5);
        Assert.Equal(0, clicks);
        Assert.True(content.AnchoredPosition.Y > 50f);

        // Back at the top the row lies under y 550 again; the tap then proves that the button
        // works and only the drag cancelled the click.
        list.VerticalNormalizedPosition = 1f;
        ui.Frame();
        ui.Tap(new Vector2(240f, 550f));
        Assert.Equal(1, clicks);
    }
}
