using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.State;

/// <summary>The saved track position, and the track's part of clearing the street around the hero.</summary>
public static partial class Modules
{
    /// <summary>
    /// Saves where the track stands, so the next menu and run start on the same scenery. Nothing changes
    /// when the track has no position to give (a bonus scene, or no suitable segment).
    /// </summary>
    public static void UpdateIndexRunTerrain()
    {
        var terrain = FindMainTerrain();
        if (terrain == null)
        {
            return;
        }

        var point = terrain.GetPointRunTerrain();
        var index = MathUtil.RoundToInt(point.Y);
        if (index < 0)
        {
            return;
        }

        indexTypeTerrain = MathUtil.RoundToInt(point.X);
        indexRunTerrain = index;
        pointRunTerrain = point.Z;
        pointHeroTerrain = point.W;
        listCodeTerrain = terrain.listCodeTerrain;
        SaveIndexTypeTerrain();
        SaveIndexRunTerrain();
        SavePointRunTerrain();
        SavePointHeroTerrain();
        SaveCodeRunTerrain();
    }

    /// <summary>The track on the main camera's object, or null when the scene has none.</summary>
    public static TerrainController? FindMainTerrain()
    {
        var scene = world?.ActiveScene;
        if (scene == null)
        {
            return null;
        }

        foreach (var root in scene.RootObjects)
        {
            var camera = root.GetComponentInChildren<Camera>();
            if (camera is { IsMain: true })
            {
                var terrain = camera.GetComponent<TerrainController>();
                if (terrain != null)
                {
                    return terrain;
                }
            }
        }

        return null;
    }

    static partial void ResetBarrier(GameObject obstacle) => obstacle.GetComponent<BarrierController>()?.ResetBarrier();
}
