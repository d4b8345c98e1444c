using Zelvorine.Engine.Core;
using Zelvorine.Game.Content.Main;
using Zelvorine.Game.Content.Showcase;

namespace Zelvorine.Game.Content;

/// <summary>The scenes of the game proper, built in code. Showcase scenes register apart, from the desktop program.</summary>
public static class SceneCatalog
{
    /// <summary>Registers the game's own scenes with the world.</summary>
    public static void RegisterAll(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
<<<<<<< HEAD
        // One line per scene: world.RegisterScene("name", SceneBuilderType.Build);
        world.RegisterScene(Loading.LoadingScene.Name, Loading.LoadingScene.Build);
        world.RegisterScene(MainScene.Name, MainScene.Build);
        // The name the loading screen opens; "main" stays the short name of the command line.
        world.RegisterScene(MainScene.SceneName, MainScene.Build);
        world.RegisterScene(TestTrackScene.Name, TestTrackScene.Build);
        world.RegisterScene(DemoScene.Name, DemoScene.Build);
        world.RegisterScene(CityScene.Name, CityScene.Build);
        ChaseScene.Register(world);
        PowerUpScenes.Register(world);
        world.RegisterScene(UiGalleryScene.Name, UiGalleryScene.Build);
        world.RegisterScene(Items.Models.PickupGalleryScene.Name, Items.Models.PickupGalleryScene.Build);
        world.RegisterScene(Items.Models.MagnetRunScene.Name, Items.Models.MagnetRunScene.Build);
        Frontend.MessageListLanguageScene.RegisterAll(world);
        world.RegisterScene(PoseGalleryScene.Name, PoseGalleryScene.Build);
        world.RegisterScene(HeroMovesScene.Name, HeroMovesScene.Build);
        world.RegisterScene(Missions.MissionsRunScene.Name, Missions.MissionsRunScene.Build);
        Online.RunEndScene.RegisterAll(world);
=======
        world.RegisterScene(MainScene.Name, MainScene.Build);
>>>>>>> main
    }
}
