/*
 * Plays the first-run guide up to its last step in one headless run and checks the prompt shown
 * there. The stock goes into the static Modules fields before the driver's tap starts the run.
 * Four swipes and the use of a hoverboard then bring Modules.stepGuide to 5, after which the arrow
 * and the button are measured frame by frame.
 */
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.MainPage;

/// <summary>The first-run guide's last step: the head start, shown so that nobody misses it.</summary>
public sealed class HeadStartPromptTests
{
    [Fact]
    public void AtTheGuidesLastStepTheArrowStandsOverTheBeatingHeadStartButtonUntilItIsPressed()
    {
        using var main = new MainGameDriver();
        Modules.totalHeadStart = 1;
        Modules.totalSkis = 3;
        Assert.Equal("YES", Modules.gameGuide);
        Assert.True(main.TapToPlayAndWait(), "the guide run did not start");
        main.Game.Seconds(0.5f);
        foreach (var swipe in new Action[] { main.Game.SwipeLeft, main.Game.SwipeRight, main.Game.SwipeUp, main.Game.SwipeDown })
        {
            swipe();
            main.Game.Seconds(1.2f);
        }

        main.Hero!.UseSkis();
        main.Game.Seconds(0.5f);
        Assert.Equal(5, Modules.stepGuide);

        var arrow = Modules.GetChildGameObject(Modules.panelGameGuide, "IconItemBuy")!;
        var button = main.ItemButtons().Single(b => b.codeItem == ButtonItemBuy.HeadStart);
        Assert.True(arrow.ActiveInHierarchy);
        var scales = new List<float>();
        // Forty frames are sampled singly because a beat shows only as a spread of scales over
        // time, while the arrow's place has to hold in all of them.
        for (var i = 0; i < 40; i++)
        {
            main.Game.Frames(1);
            var tip = arrow.GetComponent<UIRect>()!.ScreenRect;
            var target = button.GetComponent<UIRect>()!.ScreenRect;
            // Centre is compared with centre: an arrow at X 100 with width 40 has its centre at
            // 120, so a button centred from 118.5 to 121.5 passes.
            Assert.InRange(tip.X + (tip.Width / 2f) - (target.X + (target.Width / 2f)), -1.5f, 1.5f);
            // Screen rectangles have y up: the arrow's bottom is above the button's top, never more than a bob away.
            Assert.InRange(tip.Y - (target.Y + target.Height), 0f, 40f);
            scales.Add(button.Transform.LocalScale.X);
        }

        Assert.True(scales.Max() - scales.Min() > 0.05f, "the button does not beat");

        main.TapOn(button.GameObject);
        main.Game.Frames(2);
        // The scale must be exactly 1 again, so a press that stopped the beat in mid-swing would
        // fail here.
        Assert.Equal(1f, button.Transform.LocalScale.X);
        Assert.Equal("NO", Modules.gameGuide);
    }
}
