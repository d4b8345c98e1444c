/*
 * Lays the menu out in windows of several shapes and measures where its parts land on the screen.
 * Sized starts the driver at its usual size, then changes the screen size and runs three frames,
 * so what is read afterwards is the layout after a resize. Positions come from ScreenRect, with y
 * growing upwards.
 */
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Tests.MainPage;

/// <summary>The menu in windows of every shape: the hero stays in sight and every caption stays legible.</summary>
public sealed class MenuScreenFitTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void InAWideWindowTheTitleTapToPlayAndTilesLeaveTheMiddleToTheHero(int width, int height)
    {
        using var main = Sized(width, height);

        foreach (var name in new[] { "Title", "TapToPlay", "PageButtons" })
        {
            var rect = main.Find(name)!.GetComponent<UIRect>()!.ScreenRect;
            // The hero stands in the middle fifth of the screen, from the feet up to above its head.
            var heroLeft = width * 0.4f;
            var heroRight = width * 0.6f;
            // A part may stand wholly on either side of the hero's band. At a width of 1920 the
            // band runs from 768 to 1152, so a part from 100 to 700 passes and one from 700 to 800
            // fails.
            Assert.True(rect.X + rect.Width <= heroLeft || rect.X >= heroRight, $"{name} at {rect} covers the hero in a {width} x {height} window");
            Assert.True(rect.X >= 0f && rect.X + rect.Width <= width && rect.Y >= 0f && rect.Y + rect.Height <= height, $"{name} at {rect} leaves the {width} x {height} window");
        }
    }

    [Theory]
    [InlineData(300, 300)]
    [InlineData(320, 480)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void EveryMenuCaptionIsAtLeastEightAndAHalfPixelsTall(int width, int height)
    {
        using var main = Sized(width, height);
        var labels = new List<Label>();
        main.Find("ContainUIMenu")!.GetComponentsInChildren(labels);
        var shown = labels.Where(l => l.GameObject.ActiveInHierarchy && !string.IsNullOrWhiteSpace(l.Text)).ToList();
        Assert.NotEmpty(shown);
        foreach (var label in shown)
        {
            var rect = label.GetComponent<UIRect>()!;
            // The font size is in the label's own units, so it is scaled by the height on the
            // screen over the own height. A size of 20 in a box 50 high, shown 25 pixels high,
            // gives 10 and passes; a size of 16 gives 8 and fails.
            var pixels = label.GetLayout().FontSize * rect.ScreenRect.Height / rect.Rect.Height;
            Assert.True(pixels >= 8.5f, $"'{label.Text}' is {pixels:0.0} px tall in a {width} x {height} window");
        }
    }

    [Fact]
    public void ASmallSquareWindowKeepsTheTitleClearOfTapToPlay()
    {
        using var main = Sized(300, 300);
        var title = main.Find("Title")!.GetComponent<UIRect>()!.ScreenRect;
        var tap = main.Find("TapToPlay")!.GetComponent<UIRect>()!.ScreenRect;

        // With y up, the top of tap to play is Y + Height and may touch the title's bottom edge,
        // but not pass it.
        Assert.True(tap.Y + tap.Height <= title.Y, $"the title at {title} overlaps tap to play at {tap}");
    }

    private static MainGameDriver Sized(int width, int height)
    {
        var main = new MainGameDriver();
        main.World.Input.ScreenWidth = width;
        main.World.Input.ScreenHeight = height;
        main.Game.Frames(3);
        return main;
    }
}
