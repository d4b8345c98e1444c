using Zelvorine.Engine.Core;
using Zelvorine.Game.Content.Main;
using Zelvorine.Game.Content.PowerUps;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>City runs that show one power-up each, with the timer panels on screen.</summary>
public static class PowerUpScenes
{
    public const string JetpackName = "powerups-jetpack";
    public const string HoverboardName = "powerups-board";
    public const string BalloonName = "powerups-balloon";
    public const string BentWorldName = "bent-world";
    public const string BonusRoadName = "powerups-bonus-road";

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.RegisterScene(JetpackName, s => Build(s, PowerUpDemoKind.jetpack));
        world.RegisterScene(HoverboardName, s => Build(s, PowerUpDemoKind.hoverboard));
        world.RegisterScene(BalloonName, s => Build(s, PowerUpDemoKind.balloon));
        world.RegisterScene(BentWorldName, s => Build(s, PowerUpDemoKind.bentWorld));
        world.RegisterScene(BonusRoadName, s => Build(s, PowerUpDemoKind.bonusRoad));
    }

    /// <summary>The game's main scene with the run started by itself, and the demo that applies the power-up.</summary>
    private static void Build(Scene scene, PowerUpDemoKind kind)
    {
        MainScene.Build(scene);
        CameraController? camera = null;
        foreach (var root in scene.RootObjects)
        {
            camera ??= root.GetComponentInChildren<CameraController>(includeInactive: true);
        }

        // The main scene may have put them in already; a second call adds nothing twice.
        PowerUpKit.InstallScene(scene, camera);
        PowerUpKit.TuneHeroes(scene);

        Modules.gameGuide = "NO";
        Modules.autoTapPlay = true;
        Parts.Empty(scene, "PowerUpDemo", System.Numerics.Vector3.Zero).AddComponent<PowerUpDemo>().kind = kind;
    }
}
