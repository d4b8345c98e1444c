using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Input;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Tests.Dialogs;

/// <summary>The rows a computer adds to the settings: shown only where the device has the thing.</summary>
public sealed class SettingsDesktopRowTests
{
    [Fact]
    public void ADeviceWithoutWindowKeyboardOrGamepadShowsNoneOfTheirRows()
    {
        // No device is put in, so the defaults apply and each of the three rows has to hide
        // itself.
        using var s = new SettingsDriver();
        s.Open();

        Assert.False(s.Settings.rowFullscreen!.ActiveSelf);
        Assert.False(s.Settings.rowKeys!.ActiveSelf);
        Assert.False(s.Settings.rowGamepad!.ActiveSelf);
    }

    [Fact]
    public void TheFullscreenRowSwitchesTheWindow()
    {
        var display = new WindowDisplay();
        using var s = new SettingsDriver(beforeLoad: () => Modules.display = display);
        s.Open();
        Assert.Equal("Off", s.Settings.valueFullscreen!.Text);

        s.Tap("ButtonFullscreen");
        // The window and the row's text are both checked, as the text could change without the
        // window following.
        Assert.True(display.IsFullscreen);
        Assert.Equal("On", s.Settings.valueFullscreen.Text);

        s.Tap("ButtonFullscreen");
        Assert.False(display.IsFullscreen);
    }

    [Fact]
    public void AMoveTakesTheNextKeyPressedAndResetBringsTheFirstKeysBack()
    {
        var keyboard = new TableKeyBindings();
        using var s = new SettingsDriver(beforeLoad: () => Modules.keyBindings = keyboard);
        s.Open();
        s.Tap("ButtonKeys");
        // The key list is a second dialog over the settings, and needs this time to open before
        // its rows can be tapped.
        s.Main.Game.Seconds(0.4f);
        var row = KeysOf(s, "KeyUp");
        Assert.Equal("Up, W", row.Text);

        // The label is a child of the button, so its parent is what has to be tapped.
        s.Main.TapOn(row.Transform.Parent!.GameObject);
        Assert.True(keyboard.IsWaiting);
        Assert.Equal(AllLanguages.setPressKey[0], row.Text);

        keyboard.Type("J");
        // One typed key replaces both earlier ones, Up and W, instead of being added to them.
        Assert.Equal("J", row.Text);

        s.Tap("ButtonResetKeys");
        Assert.Equal("Up, W", row.Text);
    }

    [Fact]
    public void ClosingTheKeyListWhileItWaitsLeavesTheKeysAsTheyWere()
    {
        var keyboard = new TableKeyBindings();
        using var s = new SettingsDriver(beforeLoad: () => Modules.keyBindings = keyboard);
        s.Open();
        s.Tap("ButtonKeys");
        s.Main.Game.Seconds(0.4f);
        s.Main.TapOn(KeysOf(s, "KeyLeft").Transform.Parent!.GameObject);

        // Back has to cancel the wait, too. If the list closed while still waiting, the next key
        // typed anywhere would be taken for the left move.
        s.PressBack();
        Assert.False(keyboard.IsWaiting);
        Assert.Equal("Left, A", keyboard.Describe(Key.Left));
    }

    [Fact]
    public void TheGamepadRowFollowsAPadPluggedInAndOut()
    {
        var pad = new PluggedGamepad();
        using var s = new SettingsDriver(beforeLoad: () => Modules.gamepad = pad);
        s.Open();
        Assert.Equal("Not connected", s.Settings.valueGamepad!.Text);

        pad.ConnectedName = "Xbox Wireless Controller";
        // The dialog stays open throughout, so the row has to notice the change by itself within a
        // couple of frames.
        s.Main.Game.Frames(2);
        Assert.Equal("Xbox Wireless Controller", s.Settings.valueGamepad.Text);

        // A pad that gives no name still shows as there, in the player's words.
        pad.ConnectedName = string.Empty;
        s.Main.Game.Frames(2);
        Assert.Equal("Connected", s.Settings.valueGamepad.Text);

        // Null means no pad at all, while the empty name above means a pad without a name. The two
        // must not be treated alike.
        pad.ConnectedName = null;
        s.Main.Game.Frames(2);
        Assert.Equal("Not connected", s.Settings.valueGamepad.Text);
    }

    private static Label KeysOf(SettingsDriver s, string rowName)
    {
        // The row for the left move is the list's template itself and keeps the template's name,
        // so it cannot be found as KeyLeft. The other rows are found by their own names.
        var content = s.Settings.keyBindings!.contentList!;
        var row = rowName == "KeyLeft" ? content.Find(MessageKeyBindings.TemplateName)! : content.Find(rowName)!;
        return row.Find("ButtonKeys/Text")!.GameObject.GetComponent<Label>()!;
    }
}
