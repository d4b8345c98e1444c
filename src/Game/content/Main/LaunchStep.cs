using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Main;

/// <summary>
/// The main scene's launch step, before any of its components reads the saved game: normal speed, the
/// launch counted (at most 1000), the free-reward timers stamped on the very first launch, and the saved
/// game loaded into the registry.
/// </summary>
public static class LaunchStep
{
    public const string LaunchKey = "SaveTotalUseGame";
    public const int MaxLaunches = 1000;

    public static void Run(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Time.TimeScale = 1f;
        var store = SaveLoadData.store;
        var launches = Math.Max(0, store.GetInt(LaunchKey, 0));
        if (launches == 0)
        {
            Modules.SaveNewDateTime("GetSkis");
            Modules.SaveNewDateTime("GetKey");
        }

        launches = Math.Min(launches + 1, MaxLaunches);
        store.SetInt(LaunchKey, launches);
        store.Flush();
        Modules.LoadDataSave();
        Modules.totalUseGame = launches;
    }
}
