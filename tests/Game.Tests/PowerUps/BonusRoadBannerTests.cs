/*
 * Checks when the banner appears, which message wins when two meet, and when it goes. The first
 * test reaches it through a real bonus road; the others call Modules.ShowMessageBonusRoad with 0
 * for the win, 1 for the loss and 2 for the bonus road. Texts and colours are read from the
 * banner's children, and the animator's state time shows whether its animation began again.
 */
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.PowerUps;

/// <summary>The "BONUS ROAD" banner of a city run, and the win and lose banners it must not hide.</summary>
public sealed class BonusRoadBannerTests
{
    private readonly CityPowerUpRun run = new();

    private static GameObject Banner => Modules.panelTextEffectBonus!;

    [Fact]
    public void TheBannerComesUpWhenTheBonusRoadBeginsAndGoesByItself()
    {
        Assert.False(Banner.ActiveSelf);
        run.Touch(TypeItems.roadBonus);

        // The wait ends on whichever comes first, so the next line fails if the road begins
        // without its banner.
        Assert.True(run.Game.Until(() => Modules.startBonusRoad || Banner.ActiveSelf, 20f), "the bonus road never began");
        Assert.True(Banner.ActiveSelf);
        Assert.Equal(("BONUS", "ROAD"), (LineText(0), LineText(1)));
        Assert.Equal(Modules.BannerOrange, LineGradient(0).EndColor);
        Assert.Equal(Modules.BannerOrange, LineGradient(1).EndColor);
        Assert.Equal(2, Modules.oldTypeMessage);
        // The animator needs a frame to enter its state after the banner is switched on.
        run.Game.Frames(1);
        Assert.True(Banner.GetComponent<Animator>()!.IsInState(BonusRoadBanner.RunState));

        run.Game.Seconds(BonusRoadBanner.RunSeconds + 0.3f);
        Assert.False(Banner.ActiveSelf);
    }

    /// <summary>
    /// Only a shown bonus-road banner gives way, to whichever message comes next. After 0 or 1, a
    /// bonus-road message changes neither text nor colour.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "YOU", "WIN")] // a win banner still shown stays
    [InlineData(1, 2, "YOU", "LOSE")]
    [InlineData(2, 2, "BONUS", "ROAD")] // a bonus-road banner plays again
    [InlineData(2, 0, "YOU", "WIN")]
    [InlineData(2, 1, "YOU", "LOSE")]
    public void AShownWinOrLoseBannerIsNeverReplaced(int first, int second, string top, string down)
    {
        Modules.ShowMessageBonusRoad(first);
        // Half a second of playing time makes a restart visible: a replayed animation has a
        // smaller state time than before, an untouched one a larger.
        run.Game.Seconds(0.5f);
        var animator = Banner.GetComponent<Animator>()!;
        var timeBefore = animator.CurrentStateTime;

        Modules.ShowMessageBonusRoad(second);
        run.Game.Frames(1);

        Assert.Equal((top, down), (LineText(0), LineText(1)));
        var green = top == "YOU" && down == "WIN";
        var red = down == "LOSE";
        Assert.Equal(green ? Modules.BannerGreen : red ? Modules.BannerRed : Modules.BannerOrange, LineGradient(1).EndColor);
        var replayed = first == 2;
        Assert.Equal(replayed, animator.CurrentStateTime < timeBefore);
    }

    [Fact]
    public void ANewRunHidesTheBanner()
    {
        Modules.ShowMessageBonusRoad(0);
        run.Game.Frames(1);

        // No frame follows the reset, so the banner must be hidden by the call itself and not by
        // its own running out.
        Modules.ResetGame();

        Assert.False(Banner.ActiveSelf);
    }

    /// <summary>
    /// Relies on the banner's layout: its second child holds the lines, 0 on top and 1 below.
    /// Reordering those children breaks the text and colour checks.
    /// </summary>
    private static Transform Line(int index) => Banner.Transform.GetChild(1).GetChild(index);

    private static string LineText(int index) => Line(index).GameObject.GetComponent<Label>()!.Text;

    private static Gradient LineGradient(int index) => Line(index).GameObject.GetComponent<Gradient>()!;
}
