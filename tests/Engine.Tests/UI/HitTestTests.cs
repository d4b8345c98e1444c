/*
 * Checks which widget gets a touch when several overlap. The constructor, run anew for each test,
 * lays a full-screen touch area under a pause button and has both write to one event list. The
 * tests then tap or drag and compare that list, so both a missing event and an extra one show up.
 */
using System.Numerics;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.UI;

public sealed class HitTestTests
{
    private readonly UiFixture ui = new(480, 800);
    private readonly List<string> events = new();
    private readonly TouchArea area;
    private readonly Button button;

    public HitTestTests()
    {
        // The run's screen: an invisible full-screen touch area with a pause button drawn over it.
        var surface = ui.FullScreen("TouchArea");
        // The picture is fully transparent, yet the area under it must still receive touches.
        surface.GameObject.AddComponent<Picture>().Color = Color.Clear;
        area = surface.GameObject.AddComponent<TouchArea>();
        area.OnDown.Add(_ => events.Add("area down"));
        area.OnHold.Add(_ => events.Add("area hold"));
        area.OnUp.Add(_ => events.Add("area up"));
        // Anchored and pivoted at the top-right corner, the button covers x 410 to 470 and y 730
        // to 790, so the taps at (440, 760) hit its middle.
        var pause = ui.Rect("Pause", null, Vector2.One, Vector2.One, Vector2.One, new Vector2(-10f, -10f), new Vector2(60f, 60f));
        button = ui.AddButton(pause, () => events.Add("click"));
        ui.Frame();
    }

    [Fact]
    public void The_button_over_the_touch_area_takes_its_press_and_the_area_gets_the_rest()
    {
        ui.Tap(new Vector2(440f, 760f));
        Assert.Equal(["click"], events);

        events.Clear();
        // One frame for the press, one for each of the two moves and one for the release: hence
        // exactly two holds. A tap has no frame in between and gives none.
        ui.Drag(new Vector2(240f, 300f), new Vector2(240f, 400f), 2);
        Assert.Equal(["area down", "area hold", "area hold", "area up"], events);
    }

    [Fact]
    public void A_disabled_button_still_shields_the_area_and_gives_no_click()
    {
        button.Interactable = false;
        ui.Tap(new Vector2(440f, 760f));

        Assert.Empty(events);
    }

    [Fact]
    public void A_group_that_lets_touches_through_hands_them_to_the_area()
    {
        button.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        ui.Tap(new Vector2(440f, 760f));

        Assert.Equal(["area down", "area up"], events);
    }

    [Fact]
    public void A_release_away_from_the_button_is_no_click()
    {
        // The press belongs to the button until the finger lifts, so the area hears no down even
        // though the finger ends over it.
        ui.Drag(new Vector2(440f, 760f), new Vector2(240f, 400f), 3);

        Assert.DoesNotContain("click", events);
        Assert.DoesNotContain("area down", events);
    }

    [Fact]
    public void A_canvas_with_a_higher_sort_order_is_hit_first()
    {
        var overlay = ui.World.CreateObject("Overlay").AddComponent<Canvas>();
        overlay.SortOrder = 10;
        var cover = ui.World.CreateObject("Cover", overlay.Transform).AddComponent<UIRect>().Stretch();
        ui.AddButton(cover, () => events.Add("cover"));
        ui.Frame();

        ui.Tap(new Vector2(440f, 760f));

        Assert.Equal(["cover"], events);
    }
}
