using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// The scenes that show one part of the game on its own (a plain street, the chase, each power-up, the
/// galleries), opened with --scene. Nothing a player's run executes depends on them.
/// </summary>
public static class ShowcaseCatalog
{
    /// <summary>Registers every showcase scene with the world.</summary>
    public static void RegisterAll(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        // One line per scene: world.RegisterScene("name", SceneBuilderType.Build);
        world.RegisterScene(PlainTrackScene.Name, PlainTrackScene.Build);
        world.RegisterScene(DemoScene.Name, DemoScene.Build);
        world.RegisterScene(CityScene.Name, CityScene.Build);
        ChaseScene.Register(world);
        PowerUpScenes.Register(world);
        world.RegisterScene(UiGalleryScene.Name, UiGalleryScene.Build);
        world.RegisterScene(PickupGalleryScene.Name, PickupGalleryScene.Build);
        world.RegisterScene(MagnetRunScene.Name, MagnetRunScene.Build);
        MessageListLanguageScene.RegisterAll(world);
        world.RegisterScene(PoseGalleryScene.Name, PoseGalleryScene.Build);
        world.RegisterScene(HeroMovesScene.Name, HeroMovesScene.Build);
        world.RegisterScene(MissionsRunScene.Name, MissionsRunScene.Build);
        RunEndScene.RegisterAll(world);
        RaceResultScene.RegisterAll(world);
    }
}
