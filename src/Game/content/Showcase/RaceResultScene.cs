using Zelvorine.Engine.Core;
using Zelvorine.Engine.Storage;
using Zelvorine.Game.Content.Main;
using Zelvorine.Game.Platform;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// Scenes for looking at the race's result: "race-result-win" and "race-result-lose" are the game itself on a
/// saved game of its own, whose race is decided a moment after the menu is up.
/// </summary>
public static class RaceResultScene
{
    public const string Name = "race-result";

    public static void RegisterAll(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.RegisterScene(Name + "-win", scene => Build(scene, true));
        world.RegisterScene(Name + "-lose", scene => Build(scene, false));
    }

    private static void Build(Scene scene, bool won)
    {
        // A saved game and a device of the scene's own, so neither the player's save nor his wins are touched.
        SaveLoadData.store = new MemoryPreferenceStore();
        Modules.device = new FixedDevice { UniqueIdentifier = "race-result-showcase" };
        SaveLoadData.SetKeyFromDevice(Modules.device.UniqueIdentifier);
        SaveLoadData.SaveData("SaveGameGuide", "NO", true);
        MainScene.Build(scene);
        scene.World.CreateObject("RaceResultDirector").AddComponent<RaceResultDirector>().won = won;
    }
}
