/*
 * Wraps MainGameDriver for the settings tests: it loads the main menu, opens the settings by
 * tapping the gear and adds the waits that each action needs. Call Open before tapping anything
 * inside the dialog, and dispose the driver to end the game it holds.
 */
using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.MainPage;
using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Input;
using Zelvorine.Engine.Storage;

namespace Zelvorine.Game.Tests.Dialogs;

/// <summary>The main menu with the settings dialog opened from the gear.</summary>
internal sealed class SettingsDriver : IDisposable
{
    /// <summary>
    /// Pass the same store to two drivers to imitate a restart. The beforeLoad action runs before
    /// the game loads, which is the time to put devices into Modules.
    /// </summary>
    public SettingsDriver(IPreferenceStore? store = null, Action? beforeLoad = null)
    {
        Main = new MainGameDriver(store, beforeLoad);
        Settings = Main.Page.mesSetting!.GetComponent<MessageSetting>()!;
    }

    public MainGameDriver Main { get; }

    public MessageSetting Settings { get; }

    public void Open()
    {
        Main.TapOn("ButtonSetting");
        // Lets the opening motion finish, so taps that follow meet a dialog in its final place.
        Main.Game.Seconds(0.4f);
        Assert.True(Settings.IsShown, "the gear did not open the settings");
    }

    public void Tap(string name)
    {
        Main.TapOn(name);
        // Gives the game time to handle the press and refresh the texts before the test reads
        // them.
        Main.Game.Frames(2);
    }

    public void PressBack()
    {
        Main.World.Input.PressKey(Key.Escape);
        Main.Game.Frames(1);
        // The first frame takes the key, and the rest of the wait covers the closing motion.
        Main.Game.Seconds(0.4f);
    }

    /// <summary>How many effect players play the clip now.</summary>
    public static int Playing(AudioClip? clip) => Modules.audioSource.Count(p => p.IsPlaying && p.Clip == clip);

    public void Dispose() => Main.Dispose();
}
