using Zelvorine.Engine.Core;
using Zelvorine.Game.Content.Main;

namespace Zelvorine.Game.Content;

/// <summary>The scenes of the game proper, built in code. Showcase scenes register apart, from the desktop program.</summary>
public static class SceneCatalog
{
    /// <summary>Registers the game's own scenes with the world.</summary>
    public static void RegisterAll(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.RegisterScene(Loading.LoadingScene.Name, Loading.LoadingScene.Build);
        world.RegisterScene(MainScene.Name, MainScene.Build);
        // The name the loading screen opens; "main" stays the short name of the command line.
        world.RegisterScene(MainScene.SceneName, MainScene.Build);
    }
}
