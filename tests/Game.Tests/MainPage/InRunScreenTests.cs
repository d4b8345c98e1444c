/*
 * Checks the run screen's counters, pause button and back key, and the opening of a page from the
 * menu. The driver leaves the game in the menu, and a test that needs a run calls
 * StartRunWithoutGuide, which returns once play has begun. Results are read from the page's labels
 * and from the static Modules state.
 */
using Zelvorine.Engine.Input;
using Zelvorine.Game.State;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Tests.MainPage;

/// <summary>The run's counters, the pause button and the back key.</summary>
public sealed class InRunScreenTests
{
    [Fact]
    public void TheCountersShowTheRunsCoinsASevenDigitScoreAndTheMultiplier()
    {
        using var main = new MainGameDriver();
        main.StartRunWithoutGuide();
        var hero = main.Hero!;
        // The coins are handed straight to the hero, so the test need not steer into any on the
        // track. The second of running that follows lets the score rise above 0.
        hero.RunFunctionItem(TypeItems.coin, 0f, false);
        hero.RunFunctionItem(TypeItems.coin, 0f, false);
        main.Game.Seconds(1f);

        Assert.Equal("2", main.Page.textCoinPlay!.Text);
        var counter = main.Page.scoreCounter!;
        Assert.Equal(ScoreDisplay.Format(Modules.scorePlayer), counter.Text);
        // The length is checked apart from the format, because the comparison above would still
        // pass if ScoreDisplay.Format itself lost a digit.
        Assert.Equal(7, counter.Text.Length);
        Assert.True(Modules.scorePlayer > 0f, "the track did not move");
        Assert.Equal("x1", main.Page.textXPointPlay!.Text);
    }

    [Fact]
    public void ThePauseButtonPausesTheRunAndIsHiddenInTheMenu()
    {
        using var main = new MainGameDriver();
        Assert.False(main.Page.buttonPause!.ActiveInHierarchy);
        main.StartRunWithoutGuide();

        main.TapOn(main.Page.buttonPause);

        Assert.True(Modules.mesPauseGame!.ActiveInHierarchy);
        // A shown dialog does not prove that the run has stopped; the time scale of 0 does.
        Assert.Equal(0f, main.World.Time.TimeScale);
    }

    [Fact]
    public void TheBackKeyOpensThePauseInARunAndTheSettingsInTheMenu()
    {
        using var main = new MainGameDriver();
        var settings = main.World.CreateObject("TestSettings");
        settings.SetActive(false);
        // A bare inactive object serves as the settings, so its active flag alone tells whether
        // the key opened it.
        main.Page.mesSetting = settings;
        main.Page.otherMessages.Add(settings);

        main.World.Input.PressKey(Key.Escape);
        main.Game.Frames(2);
        Assert.True(settings.ActiveSelf, "the back key in the menu did not open the settings");
        Assert.Equal(StatusGame.menu, Modules.statusGame);

        // Closed by hand, so that the last assertion can tell that the second press left it shut.
        settings.SetActive(false);
        main.StartRunWithoutGuide();
        main.World.Input.PressKey(Key.Escape);
        main.Game.Frames(2);
        Assert.True(Modules.mesPauseGame!.ActiveInHierarchy, "the back key in the run did not pause");
        Assert.False(settings.ActiveSelf);
    }

    [Fact]
    public void APageButtonOpensItsPageWithItsControllerStarted()
    {
        using var main = new MainGameDriver();
        var shop = main.Page.containShopItem!;
        // Added before the tap, so that a start caused by the opening is counted. Exactly 1 rules
        // out both a missed start and a double one.
        var started = Modules.GetChildGameObject(shop, "MainCamera")!.AddComponent<StartCounter>();
        main.TapOn("ButtonShop");
        Assert.False(main.Page.containMainGame!.ActiveSelf);
        Assert.True(shop.ActiveSelf);
        Assert.Equal(1, started.Calls);
    }
}
