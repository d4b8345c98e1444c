/*
 * Checks that pushed UI bodies fall, stop on a static body and stack on each other. The two panels
 * can move only vertically, and after three simulated seconds their resting heights are compared
 * with the sum of the heights below them.
 */
using System.Numerics;
using Zelvorine.Engine.UI.Bodies;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.UI;

public sealed class BodyTests
{
    [Fact]
    public void A_pushed_panel_slides_down_its_column_and_rests_on_the_one_below()
    {
        var ui = new UiFixture(480, 800);
        var floor = ui.Rect("Floor", null, new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(0f, 100f), new Vector2(100f, 10f));
        floor.GameObject.AddComponent<UIBody2D>().BodyType = UIBodyType.Static;
        var lower = Panel(ui, "Lower", 200f);
        var upper = Panel(ui, "Upper", 500f);
        ui.Frame();

        // The small sideways part of the push must not carry a panel out of its column; FreezeX is
        // set for that.
        lower.AddForce(new Vector2(1f, -7000f));
        upper.AddForce(new Vector2(1f, -7000f));
        ui.World.Run(3f);

        // The floor spans 100 to 110, so the lower panel rests at 110; its height of 40 puts the
        // upper one at 150. Both are compared to one decimal.
        Assert.Equal(110f, lower.GetComponent<UIRect>()!.ScreenRect.YMin, 1);
        Assert.Equal(150f, upper.GetComponent<UIRect>()!.ScreenRect.YMin, 1);
        // X is cleared before comparing, so only the vertical speed has to be zero.
        Assert.Equal(Vector2.Zero, upper.Velocity with { X = 0f });
    }

    private static UIBody2D Panel(UiFixture ui, string name, float y)
    {
        var rect = ui.Rect(name, null, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(0f, y), new Vector2(100f, 40f));
        var body = rect.GameObject.AddComponent<UIBody2D>();
        body.FreezeX = true;
        return body;
    }
}
