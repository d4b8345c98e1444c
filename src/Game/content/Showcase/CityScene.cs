using System.Numerics;
using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Content.City;
using Zelvorine.Game.Content.Sounds;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// The endless run through the city: the track of <see cref="CityTrack"/>, the hero, the follow camera with
/// the track generator on it, an afternoon sun and a haze that swallows the far end of the track, so new
/// segments appear inside the fog.
/// </summary>
public static class CityScene
{
    public const string Name = "city";

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var world = scene.World;
        world.Physics.Gravity = new Vector3(0f, HeroTuning.Gravity, 0f);
        Modules.world = world;
        Afternoon(scene.RenderSettings);

        var sun = Parts.Empty(scene, "Sun", Vector3.Zero);
        sun.Transform.EulerAngles = new Vector3(48f, -35f, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = new Color(1f, 0.93f, 0.82f);
        light.Intensity = 1.05f;

        var pool = ExistingPool(world) ?? CityTrack.BuildPool(scene);
        var sounds = GameSounds.Shared;
        Items.Models.PickupPool.Ensure(scene, sounds.Coin, sounds.Item);
        // This scene opens straight onto the street, with no loading screen to spread the building behind.
        pool.BuildNow();

        var cameraObject = Parts.Empty(scene, "MainCamera", new Vector3(0f, 4.6f, -7.5f));
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 62f;
        camera.FarClip = 400f;
        var follow = cameraObject.AddComponent<CameraController>();
        follow.originPoint = new Vector3(0f, 4.6f, -7.5f);
        follow.originAngle = new Vector3(16f, 0f, 0f);
        var terrain = CityTrack.AddGenerator(cameraObject);
        terrain.poolTerrains = pool;

        var hero = PlainHeroBuilder.Build(scene, new Vector3(0f, 0.05f, 0f));
        Modules.mainCharacter = hero.GameObject;
        hero.cameraController = follow;
        AddSoundPlayers(scene);

        var pageObject = Parts.Empty(scene, "PageMainGame", Vector3.Zero);
        var page = pageObject.AddComponent<PageMainGame>();
        pageObject.AddComponent<TouchArea>().page = page;

        var director = Parts.Empty(scene, "Director", Vector3.Zero).AddComponent<CityRunDirector>();
        director.hero = hero;
        director.terrain = terrain;
        director.pool = pool;
        director.cameraController = follow;

        var pilot = director.GameObject.AddComponent<CityAutoRunner>();
        pilot.hero = hero;
        pilot.terrain = terrain;
    }

    /// <summary>Warm light, a blue sky paling to the horizon, and a haze of the horizon's colour.</summary>
    private static void Afternoon(RenderSettings settings)
    {
        settings.SkyColor = Color.FromBytes(84, 146, 222);
        settings.HorizonColor = Color.FromBytes(246, 214, 178);
        settings.Fog = true;
        settings.FogColor = Color.FromBytes(236, 210, 182);
        // The chain reaches at least 185 units ahead of the hero; beyond 175 from the camera all is haze.
        settings.FogStart = 60f;
        settings.FogEnd = 175f;
        settings.AmbientColor = new Color(0.46f, 0.46f, 0.54f);
    }

    private static CreatePoolTerrains? ExistingPool(World world)
    {
        var existing = Modules.poolTerrains;
        return existing != null && !existing.IsDestroyed && existing.World == world ? existing.GetComponent<CreatePoolTerrains>() : null;
    }

    /// <summary>A few players for one-shot sounds (horns, swipes), unless the game registered its own.</summary>
    private static void AddSoundPlayers(Scene scene)
    {
        Modules.audioSource.RemoveAll(static s => s == null || s.IsDestroyed);
        if (Modules.audioSource.Count > 0)
        {
            return;
        }

        var players = Parts.Empty(scene, "SoundPlayers", Vector3.Zero);
        for (var i = 0; i < 4; i++)
        {
            Modules.audioSource.Add(players.AddComponent<AudioSource>());
        }
    }
}
