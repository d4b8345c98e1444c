/*
 * Works each control of the settings dialog through SettingsDriver and checks three things: the
 * text shown, the effect on the game and the value saved. Controls are tapped by name or, for the
 * slider, set directly, and the saved text is then read back with SaveLoadData. Restarts use a
 * second driver on the same store. Sound is judged by the state of the music source and by how
 * many effect players hold the button's click.
 */
using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.Content;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Storage;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Content.PowerUps;

namespace Zelvorine.Game.Tests.Dialogs;

/// <summary>The settings dialog: each control applied and saved at once, shown in the player's language.</summary>
public sealed class SettingsTests
{
    /// <summary>
    /// Each row holds a button, its save key, and the texts and saved numbers after three presses
    /// in turn. The first press leaves the starting value, so music goes from on to off and saves
    /// 0. Effects start at High and run Low, Medium, High, saved as 2, 1, 0: the number says how
    /// far they are reduced.
    /// </summary>
    public static TheoryData<string, string, string[], int[]> Toggles => new()
    {
        { "ButtonMusic", "SaveSetVolumeBG", new[] { "Off", "On", "Off" }, new[] { 0, 1, 0 } },
        { "ButtonSound", "SaveSetVolumeAT", new[] { "Off", "On", "Off" }, new[] { 0, 1, 0 } },
        { "ButtonEffects", "SaveReducedEffect", new[] { "Low", "Medium", "High" }, new[] { 2, 1, 0 } },
        { "ButtonRivals", "SaveCountryEnemy", new[] { "Friends", "Country", "Friends" }, new[] { 0, 1, 0 } },
        { "ButtonCurvedWorld", "SaveCurvedWorld", new[] { "Off", "On", "Off" }, new[] { 0, 1, 0 } },
    };

    [Theory]
    [MemberData(nameof(Toggles))]
    public void EachPressChangesTheValueShowsItAndSavesIt(string button, string key, string[] shown, int[] saved)
    {
        using var s = new SettingsDriver();
        s.Open();
        var label = s.Main.Find(button)!.Transform.Find("Text")!.GameObject.GetComponent<Label>()!;
        var seen = new List<string>();
        var stored = new List<int>();
        var bending = new List<bool>();
        // The object that bends the world may be inactive, so a search among the scene's roots
        // steps in when Find returns nothing.
        var curved = s.Main.World.Find(PowerUpKit.CurvedWorldName) ?? FindInactive(s, PowerUpKit.CurvedWorldName);
        for (var i = 0; i < 3; i++)
        {
            s.Tap(button);
            seen.Add(label.Text);
            stored.Add(int.Parse(SaveLoadData.LoadData(key, true), System.Globalization.CultureInfo.InvariantCulture));
            // Recorded for whichever button is tested, but compared only for the curved world,
            // where the object has to be on exactly when the text says On.
            bending.Add(curved!.ActiveSelf);
        }

        Assert.Equal(shown, seen);
        Assert.Equal(saved, stored);
        if (button == "ButtonCurvedWorld")
        {
            Assert.Equal(new[] { false, true, false }, bending);
        }
    }

    /// <summary>
    /// The position becomes a whole percentage, and the swipe threshold is 60 minus a fifth of it.
    /// 0.70 gives 70 and 60 - 14 = 46. 0.604 gives 60 and exactly 48, which shows that the
    /// threshold follows the rounded number. A higher sensitivity needs a shorter swipe.
    /// </summary>
    [Theory]
    [InlineData(0.604f, 60, 48f)]
    [InlineData(0.70f, 70, 46f)]
    [InlineData(0.0f, 0, 60f)]
    [InlineData(1.0f, 100, 40f)]
    public void TheSliderSetsTheSensitivityAndTheSwipeThresholds(float position, int sensitivity, float threshold)
    {
        using var s = new SettingsDriver();
        s.Open();
        // The base distance the thresholds are scaled from; it is what a sensitivity of 50 gives,
        // and the ends lie 10 above and below it.
        Assert.Equal(50f, s.Main.Page.originSwipeDistX);

        // Setting the value is enough to apply and save it; the slider needs no release or
        // confirming press.
        s.Settings.sliderSensitivity!.Value = position;

        Assert.Equal(sensitivity, Modules.valueSensitivity);
        Assert.Equal(threshold, s.Main.Page.minSwipeDistX);
        Assert.Equal(threshold, s.Main.Page.minSwipeDistY);
        Assert.Equal(sensitivity.ToString(System.Globalization.CultureInfo.InvariantCulture), SaveLoadData.LoadData("SaveSensitivity", true));
    }

    [Fact]
    public void TheSavedValuesShowWhenTheDialogOpens()
    {
        var store = new MemoryPreferenceStore();
        using (var first = new SettingsDriver(store))
        {
            first.Open();
            first.Tap("ButtonEffects");
            first.Tap("ButtonMusic");
            first.Settings.sliderSensitivity!.Value = 0.25f;
        }

        using var again = new SettingsDriver(store);
        again.Open();
        Assert.Equal("Low", again.Settings.valueReducedEffect!.Text);
        Assert.Equal("Off", again.Settings.valueVolumeBG!.Text);
        // Saved as the whole number 25 and turned back into a position, so it is compared to three
        // decimals.
        Assert.Equal(0.25f, again.Settings.sliderSensitivity!.Value, 3);
        Assert.Equal("Off", again.Settings.valueSkyEffect!.Text);
    }

    [Fact]
    public void MusicOffStopsAtOnceAndOnRestartsFromTheBeginning()
    {
        using var s = new SettingsDriver();
        var music = s.Main.Page.GetComponent<AudioSource>()!;
        s.Open();
        s.Main.Game.Seconds(1f);
        // Makes sure the music is well under way; otherwise a restart from the beginning could not
        // be told from a continuation.
        Assert.True(music.IsPlaying && music.Volume == 1f && music.PlaybackTime > 0.5f);

        s.Tap("ButtonMusic");
        Assert.Equal(0f, music.Volume);

        // Had the music gone on silently or been paused, it would now stand well past the limit
        // checked below.
        s.Main.Game.Seconds(1f);
        s.Tap("ButtonMusic");
        Assert.Equal(1f, music.Volume);
        Assert.True(music.IsPlaying);
        // The tap itself runs two frames, so a little playing time has already passed and exact
        // zero cannot be expected.
        Assert.True(music.PlaybackTime < 0.1f, $"the music went on from {music.PlaybackTime} s");
    }

    [Fact]
    public void TurningTheSoundEffectsOffIsSilentAndOnClicks()
    {
        using var s = new SettingsDriver();
        s.Open();
        // Lets the click of the gear fade out, so the count below covers this press alone.
        s.Main.Game.Seconds(1f);

        // The switch has to take effect before the click would play, so turning the sound off is
        // silent and turning it on is heard. TapOn is used without further waiting, so the count
        // is read right after the press.
        s.Main.TapOn("ButtonSound");
        Assert.Equal(0, SettingsDriver.Playing(Modules.audioButton));
        s.Main.Game.Seconds(1f);

        s.Main.TapOn("ButtonSound");
        Assert.Equal(1, SettingsDriver.Playing(Modules.audioButton));
    }

    [Fact]
    public void ThePrivacyPolicyOpensTheShippedPageInTheBrowserAndQuitAsksTheProgramToClose()
    {
        var browser = new RecordingBrowser();
        using var s = new SettingsDriver(beforeLoad: () => Modules.browser = browser);
        s.Open();

        s.Tap("ButtonPrivacyPolicy");
        Assert.Equal(new[] { Modules.linkPrivacyPolicy }, browser.Opened);
        Assert.StartsWith("file://", Modules.linkPrivacyPolicy, StringComparison.Ordinal);
        Assert.EndsWith("/docs/privacy.html", Modules.linkPrivacyPolicy, StringComparison.Ordinal);
        // Checked before the quit button is pressed, to show that the request comes from that
        // button and not from opening the policy.
        Assert.False(Modules.quitRequest.IsRequested);

        s.Tap("ButtonQuitGame");
        Assert.True(Modules.quitRequest.IsRequested);
    }

    [Fact]
    public void TheCaptionsSpeakTheChosenLanguage()
    {
        using var s = new SettingsDriver();
        // Changed after loading but before the dialog opens, so the captions must be taken from
        // the language when it opens and not when it is built.
        Modules.indexLanguage = 6;
        s.Open();

        Assert.Equal(AllLanguages.menuSetting[6], s.Settings.textTitle!.Text);
        Assert.Equal(AllLanguages.menuQuitGame[6], s.Settings.textButtonQuitGame!.Text);
        Assert.Equal("SA", s.Settings.valueLanguage!.Text);
        // The flag must be the very texture from the language list, not merely one that looks like
        // it.
        Assert.Same(AllLanguages.listIconLang[6], s.Settings.iconFlag!.Texture);
    }

    /// <summary>
    /// Looks only at the root objects of the active scene, whether active or not, and not at their
    /// children. Returns null when no root has the name.
    /// </summary>
    private static GameObject? FindInactive(SettingsDriver s, string name)
    {
        foreach (var root in s.Main.World.ActiveScene.RootObjects)
        {
            if (root.Name == name)
            {
                return root;
            }
        }

        return null;
    }
}
