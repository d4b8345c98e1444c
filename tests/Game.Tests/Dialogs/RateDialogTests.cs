/*
 * Follows the rating dialog from the menu's star to the browser, using a recording browser so no
 * real page opens. Each test opens the dialog, by a tap or through the page's own method, then
 * rates or closes, and compares the opened addresses with clickRate and the saved SaveRateGame
 * value. The Dialog property looks the component up on the current page each time it is read.
 */
using Zelvorine.Engine.Storage;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.MainPage;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Dialogs;

/// <summary>The rating dialog: opened by the menu's star, its rate button sends the player to the game's page once.</summary>
public sealed class RateDialogTests : IDisposable
{
    private readonly RecordingBrowser browser = new();
    private readonly MainGameDriver main;

    public RateDialogTests()
    {
        main = new MainGameDriver();
        Modules.browser = browser;
    }

    public void Dispose() => main.Dispose();

    private MessageRate Dialog => main.Page.rateBox!.GetComponent<MessageRate>()!;

    [Fact]
    public void TheMenusStarOpensTheDialogInThePlayersLanguage()
    {
        main.TapOn("ButtonRate");
        main.Game.Frames(2);

        Assert.True(Dialog.IsShown);
        Assert.Equal("REVIEW", Dialog.textTitle!.Text);
        Assert.Equal("<color=green>Rate</color> and review.", Dialog.textNote!.Text);
        Assert.Equal("RATE", Dialog.textButton!.Text);
        Assert.Empty(browser.Opened);
    }

    [Fact]
    public void RateOpensTheGamesPageOnceWithinItsCooldownAndIsNeverOfferedAgain()
    {
        main.Page.ButtonRateClick();
        main.Game.Frames(2);
        main.TapOn(Modules.GetChildGameObject(main.Page.rateBox, "ButtonRate")!);
        // A second press right after the tap falls within the cool-down, so it must not open the
        // page again. It is called directly, because the dialog may already be closing.
        Dialog.ButtonRateClick();
        main.Game.Seconds(1f);

        // Comparing the whole list checks the address and the number of openings together.
        Assert.Equal(new[] { Modules.linkChange + "?index=0" }, browser.Opened);
        Assert.False(Dialog.IsShown, "the dialog stayed open after rating");
        Assert.Equal(1, Modules.clickRate);
        Assert.Equal("1", SaveLoadData.LoadData("SaveRateGame", true));

        // Past the cool-down the button works again, should the dialog be opened by hand.
        main.Game.Seconds(Dialog.rateCooldown);
        main.Page.ButtonRateClick();
        main.Game.Frames(2);
        Dialog.ButtonRateClick();
        // One opening from before the wait and one from after it: the cool-down delays the button
        // and does not disable it for good.
        Assert.Equal(2, browser.Opened.Count);

        // The saved rating keeps the menu from offering the dialog at later launches.
        using var later = new MainGameDriver(main.Store, beforeLoad: () => Modules.browser = browser);
        // Gives a menu that would offer the dialog by itself time to do so.
        later.Game.Seconds(2f);
        Assert.False(later.Page.rateBox!.ActiveSelf);
    }

    /// <summary>
    /// Closing must count as no answer: no page is opened and clickRate stays 0, by either way out.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCrossAndTheBackKeyCloseWithoutRating(bool backKey)
    {
        main.Page.ButtonRateClick();
        main.Game.Frames(2);
        if (backKey)
        {
            main.World.Input.PressKey(Engine.Input.Key.Escape);
            main.Game.Frames(1);
        }
        else
        {
            main.TapOn(Modules.GetChildGameObject(main.Page.rateBox, "ButtonClose")!);
        }

        // Long enough for the closing motion to end before the dialog is judged hidden.
        main.Game.Seconds(1f);
        Assert.False(Dialog.IsShown);
        Assert.Empty(browser.Opened);
        Assert.Equal(0, Modules.clickRate);
    }
}
