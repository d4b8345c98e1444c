using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Content.Bending;
using Zelvorine.Game.Content.Characters;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.PowerUps;

/// <summary>
/// Puts what the power-ups need into a run scene: the worn models and the flight streaks, the hero's board
/// when none was given, the balloon's tuning for the city's scale, the camera's height fog, the turning sky
/// and the bending of the world.
/// </summary>
public static class PowerUpKit
{
    /// <summary>The object that bends the world; the settings switch it.</summary>
    public const string CurvedWorldName = "CurvedWorld";

    /// <summary>How high the balloon carries the hero, and its rise speed factor (× the hero's speed).</summary>
    public const float BalloonHeight = 60f;
    public const float SpeedBalloonFly = 6f;

    /// <summary>How much of the turning sky the clouds cover.</summary>
    public const float SkyClouds = 0.55f;

    /// <summary>The bounds the road ahead wanders within: bend in the kit's units, bias in units ahead.</summary>
    public static readonly Vector2 XBendRange = new(-4f, 4f);
    public static readonly Vector2 YBendRange = new(1f, 6f);
    public static readonly Vector2 XBiasRange = new(0f, 12f);
    public static readonly Vector2 YBiasRange = new(0f, 10f);

    /// <summary>Everything at once, for a scene with one hero made up front (the city and test runs).</summary>
    public static void Install(Scene scene, HeroController hero, CameraController? camera)
    {
        InstallScene(scene, camera);
        TuneHero(scene, hero);
    }

    /// <summary>The scene's part, once: the worn models and streaks, the camera's height fog and turning sky, the bending, the bonus backdrop.</summary>
    public static void InstallScene(Scene scene, CameraController? camera)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (scene.Find(PowerUpModels.TemplatesName) != null)
        {
            return;
        }

        PowerUpModels.Build(scene, camera?.Transform);
        if (camera != null && camera.GetComponent<ChangeHeightFog>() == null)
        {
            var fog = camera.GameObject.AddComponent<ChangeHeightFog>();
            fog.fogOrigin = new FloatPair(scene.RenderSettings.FogStart, scene.RenderSettings.FogEnd);
            fog.Enabled = false;
        }

        if (camera != null && camera.GetComponent<RotateSkyBox>() == null)
        {
            camera.GameObject.AddComponent<RotateSkyBox>();
            scene.RenderSettings.SkyClouds = SkyClouds;
        }

        BuildCurvedWorld(scene);
        if (Modules.panelBGEffectBonus == null || Modules.panelBGEffectBonus.IsDestroyed)
        {
            BonusBackdrop.Build(scene.World);
        }

        if (Modules.panelTextEffectBonus == null || Modules.panelTextEffectBonus.IsDestroyed)
        {
            Frontend.BonusRoadBanner.Build(scene.World);
        }
    }

    /// <summary>A hero's part (also for character templates): the balloon's and bonus take-off's tuning, and a board when it has none.</summary>
    public static void TuneHero(Scene scene, HeroController hero)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(hero);
        hero.balloonHeight = BalloonHeight;
        hero.speedBalloonFly = SpeedBalloonFly;
        hero.speedJumpBonus = HeroTuning.SpeedFlight;
        if (hero.mySkis == null)
        {
            var look = HoverboardLooks.Find(Modules.codeSkisUse) ?? HoverboardLooks.All[0];
            var boards = Parts.Empty(scene, "BoardTemplates", Vector3.Zero);
            boards.SetActive(false);
            hero.mySkis = HoverboardBuilder.Build(scene, look, boards.Transform);
        }

        if (hero.GetComponent<PlaySparksSkis>() == null)
        {
            var sparks = hero.GameObject.AddComponent<PlaySparksSkis>();
            sparks.sparksLeft = BoardSparks(scene, hero.Transform, -BoardEdgeX);
            sparks.sparksRight = BoardSparks(scene, hero.Transform, BoardEdgeX);
        }
    }

    /// <summary>Where the board's edges are beside the hero's feet, for the sparks of a wall ride.</summary>
    private const float BoardEdgeX = 0.45f;

    /// <summary>A small burst of hot sparks at one edge of the board, thrown low and short while it grinds a wall.</summary>
    private static Items.ParticleBurst BoardSparks(Scene scene, Transform hero, float x)
    {
        var holder = Parts.Empty(scene, x < 0f ? "BoardSparksLeft" : "BoardSparksRight", new Vector3(x, 0.15f, 0f), hero);
        holder.Layer = Layers.IgnoreRaycast;
        for (var i = 0; i < 8; i++)
        {
            var spark = Parts.Shape(scene, "Spark", PrimitiveShape.Box, Vector3.Zero, new Vector3(0.07f), i % 2 == 0 ? PowerUpPalette.Flame : PowerUpPalette.FlameCore, holder.Transform);
            spark.Layer = Layers.IgnoreRaycast;
            spark.GetComponent<MeshRenderer>()!.CastShadows = false;
            spark.SetActive(false);
        }

        var burst = holder.AddComponent<Items.ParticleBurst>();
        burst.duration = 0.35f;
        burst.lift = 0.3f;
        return burst;
    }

    /// <summary>Tunes every character template the game registered.</summary>
    public static void TuneHeroes(Scene scene)
    {
        foreach (var template in Modules.listHeroUse)
        {
            var hero = template != null ? template.GetComponent<HeroController>() : null;
            if (hero != null)
            {
                TuneHero(scene, hero);
            }
        }
    }

    /// <summary>The object that bends the world; inactive when bending is off in the settings.</summary>
    public static CurvedController BuildCurvedWorld(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var obj = Parts.Empty(scene, CurvedWorldName, Vector3.Zero);
        var bend = obj.AddComponent<CurvedWorldBend>();
        bend.yBend = YBendRange.X;
        var curved = obj.AddComponent<CurvedController>();
        curved.myCurved = bend;
        curved.minXBend = XBendRange.X;
        curved.maxXBend = XBendRange.Y;
        curved.minYBend = YBendRange.X;
        curved.maxYBend = YBendRange.Y;
        curved.minXBias = XBiasRange.X;
        curved.maxXBias = XBiasRange.Y;
        curved.minYBias = YBiasRange.X;
        curved.maxYBias = YBiasRange.Y;
        return curved;
    }
}
