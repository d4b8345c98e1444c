using System.Numerics;
using System.Text;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Track;

/// <summary>Where the track stands, for the next menu to show the same place.</summary>
public sealed partial class TerrainController
{
    /// <summary>
    /// The position to save as (scene, run index, point of the first segment, hero's ground height). In a
    /// bonus scene there is none: the run index is −1, so nothing is saved and the menu keeps the city.
    /// </summary>
    public Vector4 GetPointRunTerrain()
    {
        if (!listIndexScenesNormal.Contains(indexScenesNow))
        {
            return new Vector4(0f, -1f, 0f, 0f);
        }

        float x = indexScenesNow;
        var y = runCodeTerrain - maxShowTerrainFront;
        if (y < 0)
        {
            y += Modules.gameGuide == "YES" ? maxShowTerrainFront : SceneSegments(indexScenesNow)?.Count ?? 0;
        }

        listCodeTerrain = string.Empty;
        if (listShowTerrain.Count >= 2)
        {
            var first = listShowInfo[0];
            var second = listShowInfo[1];
            if (!first.supportMenu)
            {
                var pool = SceneSegments(indexScenesNow);
                for (var k = Math.Min(y - 1, (pool?.Count ?? 0) - 1); k >= 0; k--)
                {
                    if (Info(pool![k])?.supportMenu == true)
                    {
                        return new Vector4(x, k, 0f, 0f);
                    }
                }

                return new Vector4(x, -1f, 0f, 0f);
            }

            if (!second.supportMenu && ShownPoint(1) < (0.5f * second.lengthTerrain) + destanShowMore)
            {
                GetListCodeTerrainNow();
                return new Vector4(x, y, 0f, 0f);
            }
        }

        var z = listShowTerrain.Count > 0 ? ShownPoint(0) : 0f;
        var w = HeroGround();
        if (listShowTerrain.Count > 0)
        {
            GetListCodeTerrainNow();
        }

        return new Vector4(x, y, z, w);
    }

    /// <summary>Appends the codes of the laid segments, in chain order, to <see cref="listCodeTerrain"/>.</summary>
    public void GetListCodeTerrainNow()
    {
        var text = new StringBuilder(listCodeTerrain);
        for (var i = 0; i < listShowInfo.Count; i++)
        {
            if (text.Length > 0)
            {
                text.Append(';');
            }

            text.Append(listShowInfo[i].codeTerrain);
        }

        listCodeTerrain = text.ToString();
    }

    private static float HeroGround()
    {
        var hero = Modules.mainCharacter;
        var controller = hero != null && !hero.IsDestroyed ? hero.GetComponent<HeroController>() : null;
        return controller?.GetGroundNear() ?? 0f;
    }
}
