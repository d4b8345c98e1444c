/*
 * Checks the break that rewards the player for watching about five seconds, and the choice of card
 * it shows. StartBreak opens one in a fresh world and collects its callback results in a list, so
 * a missing, wrong or repeated report shows up as a different list. The tests then let time pass,
 * leave early or ask for a second break, and compare that list. The card test needs no world: it
 * sets the item counts in Modules and draws cards directly.
 */
using System.Numerics;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Engine.Input;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Storage;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Content.Showcase;

namespace Zelvorine.Game.Tests.Dialogs;

/// <summary>The in-house rewarded break: its outcome heard exactly once, the reward only for a break seen to its end.</summary>
public sealed class RewardedBreakTests
{
    /// <summary>
    /// The ways a break can end. Only the first lets its time run out; the others leave it after
    /// two seconds.
    /// </summary>
    public enum Ending
    {
        WatchedToTheEnd,
        SkipButton,
        BackKey,
        SceneChange,
    }

    [Theory]
    [InlineData(Ending.WatchedToTheEnd, true)]
    [InlineData(Ending.SkipButton, false)]
    [InlineData(Ending.BackKey, false)]
    [InlineData(Ending.SceneChange, false)]
    public void TheOutcomeIsReportedOnceAndEarnsOnlyWhenSeenToTheEnd(Ending ending, bool earned)
    {
        var (game, outcomes) = StartBreak();
        game.Seconds(2f);
        // Nothing may be reported while the break still runs, or a reward could be given before it
        // is earned.
        Assert.Empty(outcomes);

        switch (ending)
        {
            case Ending.WatchedToTheEnd:
                // Together with the two seconds already passed this makes 5.1, just over the full
                // length.
                game.Seconds(3.1f);
                break;
            case Ending.SkipButton:
                TapSkip(game);
                break;
            case Ending.BackKey:
                game.World.Input.PressKey(Key.Escape);
                game.Frames(1);
                break;
            case Ending.SceneChange:
                // Loading another scene takes the break away without a press. The caller must
                // still hear false, or it would wait for an answer that never comes.
                game.Load(Content.Showcase.PlainTrackScene.Name);
                break;
        }

        // Longer than a whole break, so a late second report would land in the list and fail the
        // comparison.
        game.Seconds(6f);
        Assert.Equal(new[] { earned }, outcomes);
        Assert.Null(game.World.Find(RewardedBreakLayout.CanvasName));
        Assert.False(RewardedBreak.IsShownIn(game.World));
    }

    [Fact]
    public void TheCountdownShowsTheSecondsLeftAndRunsWhileTheGameIsPaused()
    {
        var (game, outcomes) = StartBreak();
        // With the game's time stopped, the countdown has to run on real time, or a break shown
        // during a pause would never end.
        game.World.Time.TimeScale = 0f;
        var seconds = game.World.Find("TextSeconds")!.GetComponent<Label>()!;
        Assert.Equal("5", seconds.Text);

        game.Seconds(1.5f);
        // The seconds left are rounded up: after 1.5 seconds about 3.5 remain, which shows as 4.
        // The label therefore starts at 5 as well.
        Assert.Equal("4", seconds.Text);
        game.Seconds(3.6f);
        Assert.Equal(new[] { true }, outcomes);
    }

    [Fact]
    public void ASecondRequestWhileABreakShowsEarnsNothingAndLeavesTheFirstRunning()
    {
        var (game, outcomes) = StartBreak();
        var second = new List<bool>();
        Assert.False(Modules.advertising.IsRewardedVideoReady);
        Modules.advertising.ShowRewardedVideo(second.Add);
        // The refused request is answered at once with false, before any time passes, and its
        // callback is separate from the first one's.
        Assert.Equal(new[] { false }, second);

        game.Seconds(5.2f);
        Assert.Equal(new[] { true }, outcomes);
        Assert.True(Modules.advertising.IsRewardedVideoReady);
    }

    [Fact]
    public void ATapAfterTheRewardIsEarnedDoesNotTakeItBack()
    {
        var (game, outcomes) = StartBreak();
        var dialog = game.World.Find("RewardedBreak")!.GetComponent<RewardedBreak>()!;
        // Just past five seconds: the reward is earned but the dialog has not been let go, so a
        // late tap can still reach it.
        game.Seconds(5.05f);
        dialog.ButtonSkipClick();
        game.Seconds(1f);

        Assert.Equal(new[] { true }, outcomes);
    }

    /// <summary>
    /// Hoverboards are the item being varied, while the other two are always in stock. With consent
    /// and 0 hoverboards only the hoverboard card may come; with 3 nothing is missing, and without
    /// consent the counts are not used.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 3, false)]
    [InlineData(false, 0, false)]
    public void WithConsentTheCardIsAboutSomethingThePlayerHasNoneOf(bool consent, int hoverboards, bool onlyHoverboards)
    {
        // Modules is static and no game is built here, so values left by another test are cleared
        // first.
        RegistryReset.Apply();
        Modules.totalSkis = hoverboards;
        Modules.totalHeadStart = 2;
        Modules.totalScoreBooster = 1;
        var titles = new HashSet<string>();
        // A fixed seed gives the same draws on each run. Forty draws make it very unlikely that an
        // open choice shows just one title.
        var random = new RandomSource(3);
        for (var i = 0; i < 40; i++)
        {
            titles.Add(RewardedBreakCards.Choose(consent, random).Title[0]);
        }

        if (onlyHoverboards)
        {
            Assert.Equal(new[] { AllLanguages.shopHoverboard[0] }, titles);
        }
        else
        {
            // Nothing is missing, or no consent: any card may come.
            Assert.True(titles.Count > 1, $"only {string.Join(", ", titles)}");
        }
    }

    private static (GameWorld Game, List<bool> Outcomes) StartBreak()
    {
        var game = new GameWorld(540, 960);
        // An empty store in memory keeps saved values of other tests out of the break.
        SaveLoadData.store = new MemoryPreferenceStore();
        var outcomes = new List<bool>();
        Assert.True(Modules.advertising.IsRewardedVideoReady);
        Modules.advertising.ShowRewardedVideo(outcomes.Add);
        // Lets the dialog be built and started before a test looks for its parts. These frames
        // also count towards its time.
        game.Frames(2);
        Assert.True(RewardedBreak.IsShownIn(game.World));
        return (game, outcomes);
    }

    private static void TapSkip(GameWorld game)
    {
        // Taps the middle of the button's rectangle on screen, so the press goes through the
        // normal input path instead of calling the dialog.
        var rect = game.World.Find(RewardedBreakLayout.SkipButtonName)!.GetComponent<UIRect>()!.ScreenRect;
        game.Tap(new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));
    }
}
