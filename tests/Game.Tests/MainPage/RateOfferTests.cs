/*
 * Checks what the menu starts without a tap: the rating dialog and a run asked for in advance.
 * Dialog makes a plain inactive object, which becomes the page's rateBox before the menu first
 * comes up, so its active flag tells whether the menu opened it.
 */
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Storage;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.MainPage;

/// <summary>What the menu does by itself: the rating dialog from the third launch on, and a run asked for at once.</summary>
public sealed class RateOfferTests
{
    [Fact]
    public void TheRatingDialogOpensByItselfOnlyFromTheThirdLaunchOn()
    {
        var store = new MemoryPreferenceStore();
        var opened = new List<bool>();
        // The one store goes into all three drivers, so the launch count carries over while the
        // game is built anew.
        for (var launch = 1; launch <= 3; launch++)
        {
            GameObject? box = null;
            using var main = new MainGameDriver(store, afterLoad: page => box = page.rateBox = Dialog(page));
            main.Game.Seconds(1.5f);
            opened.Add(box!.ActiveSelf);
        }

        Assert.Equal(new[] { false, false, true }, opened);
    }

    [Fact]
    public void ARunAskedForAtOnceStartsFromTheMenuWithoutTheRatingDialog()
    {
        var store = new MemoryPreferenceStore();
        // Five launches are past the third, so the count is not what keeps the dialog shut.
        store.SetInt("SaveTotalUseGame", 5);
        GameObject? box = null;
        using var main = new MainGameDriver(store, afterLoad: page => box = page.rateBox = Dialog(page));
        Modules.gameGuide = "NO";

        Modules.autoTapPlay = true;
        main.Page.ResetGame();

        // ResetGame must use up the request itself, before another frame runs.
        Assert.False(Modules.autoTapPlay);
        Assert.True(main.Game.Until(() => Modules.statusGame == StatusGame.play, 4f));
        Assert.False(box!.ActiveSelf);
    }

    private static GameObject Dialog(PageMainGame page)
    {
        var box = page.World.CreateObject("TestRateBox");
        box.SetActive(false);
        page.otherMessages.Add(box);
        return box;
    }
}
