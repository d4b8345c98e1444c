/*
 * Takes the menu's cool-down dialogs for keys and boards through waiting, ready, viewing and paid.
 * Two clocks are at work: Later moves the device's clock, against which the saved stamps age,
 * while Game.Seconds runs the world so that an open dialog can refresh. Launches within a test
 * share one device and one store, so a second launch finds the stamps of the first. Using the view
 * button restarts the cool-down even if the break is skipped, but only a break that runs its
 * course pays.
 */
using Zelvorine.Engine.Storage;
using Zelvorine.Game.Economy;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Platform;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.MainPage;

namespace Zelvorine.Game.Tests.Economy;

/// <summary>The menu's free keys and boards: the cool-down bar from the saved stamp, the view button, the reward.</summary>
public sealed class FreeRewardTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the clock and the store start
    /// fresh there and yet outlive a restart within the test.
    /// </summary>
    private readonly FixedDevice device = new();
    private readonly MemoryPreferenceStore store = new();

    /// <summary>
    /// The device is put in place before the game loads, so that stamps written during loading
    /// already come from the clock the test controls.
    /// </summary>
    private MainGameDriver Launch() => new(store, beforeLoad: () => Modules.device = device);

    /// <summary>
    /// A negative number of seconds turns the clock back, which the test of a future stamp uses.
    /// </summary>
    private void Later(double seconds) => device.LocalNow = device.LocalNow.AddSeconds(seconds);

    private static CooldownKey Keys(MainGameDriver main) => main.Page.getKeysBox!.GetComponent<CooldownKey>()!;

    private static CooldownSkis Boards(MainGameDriver main) => main.Page.getSkisBox!.GetComponent<CooldownSkis>()!;

    private static string Status(CooldownDialog dialog) => dialog.textStatus!.Text;

    [Fact]
    public void TheBarFillsFromTheSavedStampAcrossARestartAndTheViewIsAcceptedOnlyWhenFull()
    {
        double cooldown;
        using (var first = Launch())
        {
            first.TapOn("ButtonGetKeys");
            var dialog = Keys(first);
            cooldown = dialog.secondsCooldown;
            first.Game.Seconds(0.1f);
            Assert.Equal(0f, dialog.Fill, 2);
            Assert.Equal("Please wait!", Status(dialog));

            Later(cooldown / 2);
            // The dialog is already open here, so a little over a second of game time passes
            // before the bar is read. After a fresh opening 0.1 s is enough.
            first.Game.Seconds(1.05f);
            Assert.Equal(0.5f, dialog.Fill, 2);
            Assert.False(dialog.allowClick);
            var keys = Modules.totalKey;
            // At half a bar a tap on the view button must open no break and leave the keys as they
            // were.
            first.TapOn(Modules.GetChildGameObject(dialog.GameObject, "ButtonView")!);
            Assert.False(RewardedBreak.IsShownIn(first.World));
            Assert.Equal(keys, Modules.totalKey);
            first.TapOn(Modules.GetChildGameObject(dialog.GameObject, "ButtonClose")!);
        }

        // Closed, and the game closed too: the stamp goes on ageing.
        Later(cooldown / 2);
        // The two halves, one before the restart and one after, add up to a whole cool-down, so
        // the bar is expected at exactly 1.
        using var again = Launch();
        again.TapOn("ButtonGetKeys");
        again.Game.Seconds(0.1f);
        var reopened = Keys(again);
        Assert.Equal(1f, reopened.Fill);
        Assert.Equal("Click view", Status(reopened));
        Assert.True(reopened.allowClick);
    }

    [Fact]
    public void TwoQuickTapsOnAFullBarGiveOneBreakAndOneRewardAndRestartTheCooldownOnce()
    {
        using var main = Launch();
        main.TapOn("ButtonGetKeys");
        var dialog = Keys(main);
        Later(dialog.secondsCooldown + 1);
        main.Game.Seconds(1.05f);
        var keys = Modules.totalKey;
        var view = Modules.GetChildGameObject(dialog.GameObject, "ButtonView")!;

        main.TapOn(view);
        var stamp = Modules.LoadOldDateTime("GetKey");
        // Moving the clock between the presses would give a second stamp a different time, so the
        // unchanged stamp below proves that the second press was ignored.
        Later(0.5);
        // The handler is called directly, so the second press arrives even while the break is on
        // the screen.
        dialog.ButtonViewAdsClick();
        Assert.True(RewardedBreak.IsShownIn(main.World));
        Assert.Equal(stamp, Modules.LoadOldDateTime("GetKey"));

        main.Game.Seconds(RewardedBreak.BreakSeconds + 1f);
        Assert.False(RewardedBreak.IsShownIn(main.World));
        Assert.Equal(keys + 1, Modules.totalKey);
        Assert.Equal((keys + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), SaveLoadData.LoadData("SaveKey", true));

        // A late second report of the same break pays nothing more.
        dialog.CallReward(true);
        Assert.Equal(keys + 1, Modules.totalKey);
        Assert.Equal("Please wait!", Status(dialog));
        Assert.True(dialog.Fill < 0.1f);
    }

    [Fact]
    public void ASkippedBreakGivesNothingAndTheCooldownHasStillRestarted()
    {
        using var main = Launch();
        main.TapOn("ButtonGetBoards");
        var dialog = Boards(main);
        Later(dialog.secondsCooldown);
        main.Game.Seconds(1.05f);
        var boards = Modules.totalSkis;
        dialog.ButtonViewAdsClick();
        // The break is looked up from the scene's roots, not under the dialog. First throws when
        // there is none, so this step also shows that the break had opened.
        main.World.ActiveScene.RootObjects.Select(o => o.GetComponentInChildren<RewardedBreak>()).First(b => b != null)!.ButtonSkipClick();
        main.Game.Seconds(1.05f);
        Assert.Equal(boards, Modules.totalSkis);
        Assert.False(dialog.allowClick);
        Assert.Equal("Please wait!", Status(dialog));
    }

    [Fact]
    public void WithTheBoardsAtTheirCapTheDialogSaysSoAndOffersNoBreak()
    {
        using var main = Launch();
        Modules.totalSkis = Modules.maxHoverboard;
        main.TapOn("ButtonGetBoards");
        var dialog = Boards(main);
        // The cool-down is completed as well, so that the cap is the only reason left for refusing
        // the break.
        Later(dialog.secondsCooldown);
        main.Game.Seconds(1.05f);
        Assert.Equal("Maximum number", Status(dialog));
        dialog.ButtonViewAdsClick();
        Assert.False(RewardedBreak.IsShownIn(main.World));
    }

    [Theory]
    [InlineData("ButtonGetKeys", "GetKey")]
    [InlineData("ButtonGetBoards", "GetSkis")]
    public void AStampInTheFutureLocksTheRewardForOneCooldownFromNowAndNoLonger(string plus, string prefix)
    {
        using var main = Launch();
        var keys = Modules.totalKey;
        var boards = Modules.totalSkis;

        // The clock goes back a day: the stamp of the first launch is now in the future.
        Later(-86400);
        main.TapOn(plus);
        main.Game.Seconds(1f);
        var dialog = plus == "ButtonGetKeys" ? (CooldownDialog)Keys(main) : Boards(main);
        Assert.False(dialog.GameObject.ActiveSelf);
        // The future stamp is replaced by the present time. Without that the player would wait out
        // the whole day the clock went back, and the cool-down on top.
        Assert.Equal(device.LocalNow, Modules.LoadOldDateTime(prefix));
        Assert.Equal(keys, Modules.totalKey);
        Assert.Equal(boards, Modules.totalSkis);

        // One cool-down counted from the new stamp must be enough to make the view button work
        // again.
        Later(dialog.secondsCooldown);
        main.TapOn(plus);
        main.Game.Seconds(0.1f);
        Assert.True(dialog.allowClick);
        Assert.Equal("Click view", Status(dialog));
    }
}
