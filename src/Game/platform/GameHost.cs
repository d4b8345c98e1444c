using Zelvorine.Engine.Core;
using Zelvorine.Engine.Storage;
using Zelvorine.Game.Content;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Platform;

/// <summary>
/// Puts the game into a world: the registry points at the world, the saved game at its store and the
/// device, the saved record is loaded into the registry and every scene is registered.
/// </summary>
public static class GameHost
{
    public static void Prepare(World world, IPreferenceStore store, IDevice device)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(device);
        Modules.world = world;
        SaveLoadData.store = store;
        Modules.device = device;
        Modules.LoadDataSave();
        SceneCatalog.RegisterAll(world);
    }
}
