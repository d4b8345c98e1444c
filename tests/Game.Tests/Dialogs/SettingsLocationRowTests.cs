using Zelvorine.Engine;
using Zelvorine.Game.Platform;
using Zelvorine.Game.State;
using Zelvorine.Engine.Storage;

namespace Zelvorine.Game.Tests.Dialogs;

/// <summary>"Use my location": off at first, switched and saved at once, and only where the device can tell where it is.</summary>
public sealed class SettingsLocationRowTests
{
    [Fact]
    public void The_row_starts_off_switches_at_a_tap_and_the_choice_survives_a_restart()
    {
        var store = new MemoryPreferenceStore();
        // The block ends the first game before the second one starts. Only the store passes
        // between them.
        using (var settings = new SettingsDriver(store, () => Modules.location = new FixedLocationService(48.85, 2.35)))
        {
            settings.Open();
            Assert.True(settings.Settings.rowLocation!.ActiveSelf);
            Assert.Equal(0, Modules.useLocation);

            settings.Tap("ButtonLocation");
            // The value is 1 when the location may be used and 0 when it may not, so a single tap
            // switches it on.
            Assert.Equal(1, Modules.useLocation);
        }

        using var again = new SettingsDriver(store, () => Modules.location = new FixedLocationService(48.85, 2.35));
        // Nothing is tapped in the second game, so the 1 must have been read from the store.
        Assert.Equal(1, Modules.useLocation);
    }

    [Fact]
    public void Without_a_location_service_the_row_is_not_shown()
    {
        // A service is present here but is the kind that has no location, so the row hides because
        // of what the service can do.
        using var settings = new SettingsDriver(beforeLoad: () => Modules.location = new NoLocationService());
        settings.Open();
        Assert.False(settings.Settings.rowLocation!.ActiveSelf);
    }
}
