using Zelvorine.Engine;

namespace Zelvorine.Game.Content;

/// <summary>Every scene the program can open by name, built in code.</summary>
public static class SceneCatalog
{
    /// <summary>Registers all scenes with the world.</summary>
    public static void RegisterAll(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        // One line per scene: world.RegisterScene("name", SceneBuilderType.Build);
        world.RegisterScene(TestTrackScene.Name, TestTrackScene.Build);
        world.RegisterScene(DemoScene.Name, DemoScene.Build);
        world.RegisterScene(CityScene.Name, CityScene.Build);
        world.RegisterScene(UiGalleryScene.Name, UiGalleryScene.Build);
    }
}
