/*
 * Seeds a saved launch count, loads the main scene on that store through MainGameDriver, and
 * checks the new count and whether the free-reward keys were written.
 */
using Zelvorine.Engine.Storage;
using Zelvorine.Game.Content.Main;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.MainPage;

/// <summary>The main scene's launch step: the launch counted, the free-reward clocks started on the first.</summary>
public sealed class LaunchStepTests
{
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(999, 1000, false)]
    [InlineData(1000, 1000, false)]
    [InlineData(-4, 1, true)]
    public void EachLaunchIsCountedUpToAThousandAndTheFirstStartsTheFreeRewardClocks(int before, int after, bool stamped)
    {
        var store = new MemoryPreferenceStore();
        // A 0 is left unwritten, so that row runs with no key at all. The -4 is written and must
        // still end as a first launch with a count of 1.
        if (before != 0)
        {
            store.SetInt(LaunchStep.LaunchKey, before);
        }

        using var main = new MainGameDriver(store);

        Assert.Equal(after, store.GetInt(LaunchStep.LaunchKey));
        Assert.Equal(after, Modules.totalUseGame);
        Assert.Equal(stamped, store.HasKey("GetSkisYear"));
        Assert.Equal(stamped, store.HasKey("GetKeyYear"));
    }
}
