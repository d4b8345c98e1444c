using Zelvorine.Engine.Core;
using Zelvorine.Game.State;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Content.City;

/// <summary>
/// The city's track: the scenes (their segment codes, in the order the track walks them), the segment pool
/// built from the templates, and the track generator's tuning.
/// </summary>
public static class CityTrack
{
    public const int Downtown = 0;
    public const int RailYard = 1;
    public const int Harbour = 2;
    public const int SkyRoad = 3;

    /// <summary>Segments laid ahead of the hero; the fog hides the far end of the chain.</summary>
    public const int ShownAhead = 6;

    /// <summary>Track speed at game speed 1: a run starts at 0.78 × 16 = 12.5 units a second (about seven body heights).</summary>
    public const float NumEditSpeed = 16f;

    /// <summary>Speed added every 3 s: from 0.78 to the top speed of 1.5 in 72 steps, three and a half minutes.</summary>
    public const float StepSpeedMove = 0.01f;

    /// <summary>A segment is dropped once its far end is this far behind the hero (behind the camera).</summary>
    public const float DestanShowMore = 15f;

    /// <summary>The scenes' segment codes; every code is the name of a template.</summary>
    public static readonly string[][] SceneCodes =
    {
        new[] { "D0", "D1", "D2", "D3", "D0", "D4", "D5", "D6", "D7", "D8", "D9", "DA", "DB" },
        new[] { "Y0", "Y1", "Y2", "Y3", "Y4", "Y5", "Y6", "Y7", "Y8", "Y9" },
        new[] { "H0", "H1", "H2", "H3", "H4", "H5", "H6", "H7", "H8", "H9" },
        new[] { "K0", "K1", "K2", "K0", "K1", "K2", "K0", "K1", "K2", "K0" },
    };

    /// <summary>
    /// Builds the pool object with every template under it (kept across scene loads with the pool) and
    /// registers it. The pool starts building at once, one segment per physics step, unless
    /// <paramref name="start"/> is false (the loading screen starts it itself).
    /// </summary>
    public static CreatePoolTerrains BuildPool(Scene scene, bool start = true)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var poolObject = scene.World.CreateObject("PoolTerrains");
        var templates = Parts.Empty(scene, "Templates", System.Numerics.Vector3.Zero, poolObject.Transform);
        templates.SetActive(false);
        var pool = poolObject.AddComponent<CreatePoolTerrains>();
        pool.listTypeTerrain.AddRange(CitySegments.BuildAll(scene, templates.Transform));
        foreach (var template in pool.listTypeTerrain)
        {
            Items.Layout.SegmentPickups.Lay(scene, template);
            if (IsDistrictEnd(template.GetComponent<TerrainInformation>()?.codeTerrain))
            {
                Items.Layout.SegmentPickups.LayGates(scene, template);
            }
        }

        foreach (var codes in SceneCodes)
        {
            pool.listSceneTerrain.Add(new ListCodeTerrain(new List<string>(codes)));
        }

        Modules.poolTerrains = poolObject;
        if (start)
        {
            pool.CallStart();
        }

        return pool;
    }

    /// <summary>The last segment of a street district, where its camera gates stand (the bonus road has none).</summary>
    public static bool IsDistrictEnd(string? code)
    {
        for (var scene = Downtown; scene <= Harbour; scene++)
        {
            if (SceneCodes[scene][^1] == code)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Puts the track generator on the camera's object, tuned for the city.</summary>
    public static TerrainController AddGenerator(GameObject cameraObject)
    {
        ArgumentNullException.ThrowIfNull(cameraObject);
        var terrain = cameraObject.AddComponent<TerrainController>();
        terrain.listIndexScenesNormal.AddRange(new[] { Downtown, RailYard, Harbour });
        terrain.listIndexScenesBonus.Add(SkyRoad);
        terrain.maxShowTerrainFront = terrain.originMaxShowFront = ShownAhead;
        terrain.maxShowTerrainBack = terrain.originMaxShowBack = ShownAhead;
        terrain.numEditSpeed = NumEditSpeed;
        terrain.stepSpeedMove = StepSpeedMove;
        terrain.destanShowMore = DestanShowMore;
        return terrain;
    }
}
