using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Tests.Track;

/// <summary>
/// A small track to drive the generator with: plain templates of chosen codes, lengths and substitutes, the
/// scenes' code lists, the pool built at once, and the generator on the main camera.
/// </summary>
internal sealed class TrackFixture
{
    private const string SceneName = "track-fixture";

    private readonly List<TrackTemplateRecipe> templates = new();
    private readonly List<string[]> scenes = new();

    public TrackFixture(int seed = 1)
    {
        Game = new GameWorld(seed: seed);
        ClearRunState();
    }

    /// <summary>
    /// The registry reset re-runs the initial values, which leaves fields without one as the last test left
    /// them: the track's saved position and the run's flags are cleared here.
    /// </summary>
    public static void ClearRunState()
    {
        Modules.indexTypeTerrain = 0;
        Modules.indexRunTerrain = 0;
        Modules.pointRunTerrain = 0f;
        Modules.pointHeroTerrain = 0f;
        Modules.listCodeTerrain = string.Empty;
        Modules.scorePlayer = 0f;
        Modules.totalScoreNow = 0f;
        Modules.useBonus = false;
        Modules.startBonusRoad = false;
        Modules.runAffterDownBonus = false;
        Modules.runGameOverEffect = false;
        Modules.getPointFirst = false;
        Modules.useRocket = false;
        Modules.useCable = false;
        Modules.reducedEffect = 0;
    }

    public GameWorld Game { get; }

    public TerrainController Terrain { get; private set; } = null!;

    public CreatePoolTerrains Pool { get; private set; } = null!;

    /// <summary>A template of that code, length and substitutes (drawn with <paramref name="percent"/>).</summary>
    public TrackFixture Template(string code, float length = 10f, int percent = 0, bool supportMenu = true, params string[] substitutes)
    {
        templates.Add(new TrackTemplateRecipe(code, length, percent, supportMenu, substitutes));
        return this;
    }

    public TrackFixture Scene(params string[] codes)
    {
        scenes.Add(codes);
        return this;
    }

    /// <summary>Builds the scene with the given normal and bonus scenes and segments shown ahead, and runs its first frame.</summary>
    public TrackFixture Build(int[] normal, int[]? bonus = null, int shown = 4)
    {
        Game.World.RegisterScene(SceneName, scene => BuildScene(scene, normal, bonus ?? Array.Empty<int>(), shown));
        Game.Load(SceneName);
        Game.Frames(1);
        return this;
    }

    /// <summary>The built instances of a scene.</summary>
    public List<GameObject> Instances(int scene) => Pool.listUseTerrain[scene].listTerrain;

    /// <summary>The codes of the laid segments, in chain order.</summary>
    public string Chain()
    {
        var codes = new List<string>();
        for (var i = 0; i < Terrain.ShownCount; i++)
        {
            codes.Add(Terrain.ShownInfo(i).codeTerrain);
        }

        return string.Join(" ", codes);
    }

    /// <summary>Moves the chain so its first segment lies fully behind the recycling line, and steps one frame.</summary>
    public void RecycleNext()
    {
        var first = Terrain.ShownInfo(0);
        var shift = Terrain.ShownPoint(0) + (0.5f * first.lengthTerrain) + Terrain.destanShowMore + 0.01f;
        ShiftChain(-shift);
        var speed = Modules.speedGame;
        Modules.speedGame = 0f;
        Game.Frames(1);
        Modules.speedGame = speed;
    }

    /// <summary>Moves every laid segment along the track.</summary>
    public void ShiftChain(float dz)
    {
        for (var i = 0; i < Terrain.listShowTerrain.Count; i++)
        {
            var t = Terrain.listShowTerrain[i].Transform;
            t.LocalPosition += new Vector3(0f, 0f, dz);
        }
    }

    private void BuildScene(Scene scene, int[] normal, int[] bonus, int shown)
    {
        var world = scene.World;
        var poolObject = world.CreateObject("PoolTerrains");
        var holder = world.CreateObject("Templates", poolObject.Transform);
        holder.SetActive(false);
        Pool = poolObject.AddComponent<CreatePoolTerrains>();
        foreach (var recipe in templates)
        {
            var template = world.CreateObject("Segment" + recipe.Code, holder.Transform);
            var info = template.AddComponent<TerrainInformation>();
            info.codeTerrain = recipe.Code;
            info.lengthTerrain = recipe.Length;
            info.percentRan = recipe.Percent;
            info.supportMenu = recipe.SupportMenu;
            info.listTerrainRan.AddRange(recipe.Substitutes);
            Pool.listTypeTerrain.Add(template);
        }

        foreach (var codes in scenes)
        {
            Pool.listSceneTerrain.Add(new ListCodeTerrain(new List<string>(codes)));
        }

        Modules.poolTerrains = poolObject;
        Pool.BuildNow();

        var cameraObject = world.CreateObject("MainCamera");
        cameraObject.AddComponent<Camera>();
        Terrain = cameraObject.AddComponent<TerrainController>();
        Terrain.listIndexScenesNormal.AddRange(normal);
        Terrain.listIndexScenesBonus.AddRange(bonus);
        Terrain.maxShowTerrainFront = Terrain.originMaxShowFront = shown;
        Terrain.maxShowTerrainBack = Terrain.originMaxShowBack = shown;
        Terrain.poolTerrains = Pool;
    }
}
