/*
 * Stacks dialogs over the menu or a run and presses back once at a time, checking after a press
 * which layers are still open. SettingsDriver supplies the main page, the settings dialog and the
 * key press. With nothing open, the same key opens the settings in the menu and pauses in a run,
 * so the tests also look for that second effect. A press handled by two layers would show up as
 * one dialog too many closed or opened.
 */
using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Tests.Dialogs;

/// <summary>One press of the back key closes exactly one layer, the one on top, in the menu and in a run.</summary>
public sealed class BackKeyLayeringTests
{
    [Fact]
    public void InTheMenuBackOpensTheSettingsAndBackClosesThemWithoutAPause()
    {
        using var s = new SettingsDriver();
        s.PressBack();
        Assert.True(s.Settings.IsShown);

        s.PressBack();
        Assert.False(s.Settings.IsShown);
        // The press that closed the settings must not also count as a pause.
        Assert.False(Modules.mesPauseGame!.ActiveSelf);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.True(s.Main.Page.CheckNoMessageShow());
    }

    [Fact]
    public void TheLanguageListOverTheSettingsClosesAloneThenTheSettings()
    {
        using var s = new SettingsDriver();
        s.Open();
        s.Tap("ButtonLanguage");
        // Lets the list finish opening before the key is pressed.
        s.Main.Game.Seconds(0.4f);
        var list = Modules.mesListLanguage!.GetComponent<MessageListLanguage>()!;
        Assert.True(list.IsShown);

        s.PressBack();
        Assert.False(list.IsShown);
        Assert.True(s.Settings.IsShown);

        s.PressBack();
        Assert.False(s.Settings.IsShown);

        // With every layer gone the key is the menu's again.
        s.PressBack();
        Assert.True(s.Settings.IsShown);
    }

    [Fact]
    public void TheKeyListOverTheSettingsClosesAlone()
    {
        // The key bindings have to be set before the page loads, so that the settings are built
        // with a key list to open.
        using var s = new SettingsDriver(beforeLoad: () => Modules.keyBindings = new TableKeyBindings());
        s.Open();
        s.Tap("ButtonKeys");
        s.Main.Game.Seconds(0.4f);
        var keys = s.Settings.keyBindings!;
        Assert.True(keys.IsShown);

        s.PressBack();
        Assert.False(keys.IsShown);
        Assert.True(s.Settings.IsShown);
    }

    [Fact]
    public void ARewardBreakOverTheSettingsIsSkippedAloneAndEarnsNothing()
    {
        using var s = new SettingsDriver();
        s.Open();
        // Collects the results reported by the video, so that a missing or repeated report shows
        // as well as a wrong one.
        var outcomes = new List<bool>();
        Modules.advertising.ShowRewardedVideo(outcomes.Add);
        s.Main.Game.Seconds(0.5f);

        s.PressBack();
        // Exactly one report, and it is false: skipping gives no reward.
        Assert.Equal(new[] { false }, outcomes);
        Assert.True(s.Settings.IsShown);
    }

    [Fact]
    public void InARunBackPausesThenResumesAndTheCountdownTakesNoFurtherPress()
    {
        using var s = new SettingsDriver();
        s.Main.StartRunWithoutGuide();
        var pause = Modules.mesPauseGame!.GetComponent<MessagePauseGame>()!;

        // In a run the first press pauses and must leave the settings closed, unlike in the menu.
        s.PressBack();
        Assert.True(pause.IsShown);
        Assert.False(s.Settings.IsShown);

        s.PressBack();
        Assert.False(pause.IsShown);
        var countdown = s.Main.Page.mesCountTime!;
        Assert.True(countdown.ActiveSelf);

        // Pressed while the countdown is showing: it must neither pause again nor open the
        // settings.
        s.PressBack();
        Assert.False(pause.IsShown);
        Assert.False(s.Settings.IsShown);
        // The countdown still runs to its end, with time at full speed and its own display gone.
        Assert.True(s.Main.Game.Until(() => Modules.statusGame == StatusGame.play && s.Main.World.Time.TimeScale == 1f && !countdown.ActiveSelf, 5f));
    }
}
