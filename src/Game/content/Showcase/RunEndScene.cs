using Zelvorine.Engine;
using Zelvorine.Game.Content;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Online.Pages;
using Zelvorine.Game.Platform;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Storage;
using Zelvorine.Game.Content.Main;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// Scenes for looking at the pages after a run: "run-end" (and "run-end-XX" in one language, "run-end-sa",
/// …) is the game itself on a saved game of its own, whose run has just ended on a new best with two boxes.
/// On a score server on this machine a few neighbours of the player's country are posted first, so the
/// country board has rows; a remote server is only read.
/// </summary>
public static class RunEndScene
{
    public const string Name = "run-end";

    public static void RegisterAll(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.RegisterScene(Name, scene => Build(scene, -1));
        for (var i = 0; i < AllLanguages.listLangShort.Count; i++)
        {
            var index = i;
            world.RegisterScene(Name + "-" + AllLanguages.listLangShort[i].ToLowerInvariant(), scene => Build(scene, index));
        }
    }

    private static void Build(Scene scene, int languageIndex)
    {
        // A saved game and a device of the scene's own, so neither the player's save nor his row is touched.
        SaveLoadData.store = new MemoryPreferenceStore();
        Modules.device = new FixedDevice { UniqueIdentifier = "run-end-showcase" };
        SaveLoadData.SetKeyFromDevice(Modules.device.UniqueIdentifier);
        SaveLoadData.SaveData("CodeCountry", "GB", true);
        SaveLoadData.SaveData("SaveGameGuide", "NO", true);
        if (languageIndex >= 0)
        {
            SaveLoadData.SaveData("SaveCheckLanguage", "0", true);
            SaveLoadData.SaveData("SaveSetLanguage", AllLanguages.listLangShort[languageIndex], true);
        }

        MainScene.Build(scene);
        scene.World.CreateObject("RunEndDirector").AddComponent<RunEndDirector>();
    }
}
