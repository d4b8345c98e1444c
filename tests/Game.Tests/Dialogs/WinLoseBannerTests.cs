/*
 * Calls Modules.ShowMessageWinLose on a banner built in a fresh world and checks the visible
 * lines, the colour, the coins paid and the saved balance. Build swaps in a new in-memory store,
 * so a saved coin balance found by a test was written during that test. Line reaches the labels by
 * their position under the banner's second child, so the tests depend on that child order.
 */
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Storage;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Tests.Dialogs;

/// <summary>The race-result banner: the result line, and the milestone with its coins only for a titled bonus.</summary>
public sealed class WinLoseBannerTests
{
    [Theory]
    [InlineData(0, "", 0, "YOU WIN", null, null, 0)]
    [InlineData(1, "", 0, "YOU LOSE", null, null, 0)]
    [InlineData(0, "", 500, "YOU WIN", null, null, 0)]
    [InlineData(0, "3 WINS IN A ROW", 0, "YOU WIN", null, null, 0)]
    [InlineData(0, "3 WINS IN A ROW", 500, "YOU WIN", "3 WINS IN A ROW", "+500 coins", 500)]
    public void TheBannerShowsTheResultAndPaysATitledBonusAtOnce(int type, string title, int bonus, string result, string? line1, string? line2, int paid)
    {
        var (game, banner) = Build();
        // Starting above zero shows that the bonus is added to the balance: the last row goes from
        // 100 to 600, the others stay at 100.
        Modules.totalCoin = 100;

        Modules.ShowMessageWinLose(type, title, bonus);
        game.Frames(1);

        Assert.True(banner.ActiveSelf);
        Assert.Equal(result, Line(banner, 0).Text);
        Assert.Equal(type == 0 ? Modules.BannerGreen : Modules.BannerRed, Line(banner, 0).GetComponent<Gradient>()!.EndColor);
        // A row without a milestone expects its lines switched off, so their text is compared only
        // when they are shown.
        Assert.Equal(line1 != null, Line(banner, 1).GameObject.ActiveSelf);
        Assert.Equal(line2 != null, Line(banner, 2).GameObject.ActiveSelf);
        if (line1 != null)
        {
            Assert.Equal(line1, Line(banner, 1).Text);
            Assert.Equal(line2, Line(banner, 2).Text);
        }

        Assert.Equal(100 + paid, Modules.totalCoin);
        // With nothing paid the saved balance must read as empty although totalCoin is 100: such a
        // result does not save the coins.
        Assert.Equal(paid == 0 ? string.Empty : (100 + paid).ToString(System.Globalization.CultureInfo.InvariantCulture), SaveLoadData.LoadData("SaveCoin", true));
    }

    [Fact]
    public void AnUnknownKindKeepsTheResultLineAndTheBannerGoesByItself()
    {
        var (game, banner) = Build();
        Modules.ShowMessageWinLose(1, string.Empty, 0);
        game.Frames(2);
        // Kind 5 is neither 0 for a win nor 1 for a loss, so the line from the first call has to
        // stay.
        Modules.ShowMessageWinLose(5, string.Empty, 0);

        Assert.Equal("YOU LOSE", Line(banner, 0).Text);
        Assert.True(game.Until(() => !banner.ActiveSelf, WinLoseBanner.RunSeconds + 1f));
    }

    private static (GameWorld Game, GameObject Banner) Build()
    {
        var game = new GameWorld(540, 960);
        SaveLoadData.store = new MemoryPreferenceStore();
        var banner = WinLoseBanner.Build(game.World);
        game.Frames(1);
        return (game, banner);
    }

    private static Label Line(GameObject banner, int index) => banner.Transform.GetChild(1).GetChild(index).GameObject.GetComponent<Label>()!;
}
