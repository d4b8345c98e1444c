using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Track;

/// <summary>Laying one segment: which built segment comes next, and where it goes.</summary>
public sealed partial class TerrainController
{
    /// <summary>Lays the next segment; a deferred one resets its content over the following frames.</summary>
    public void AddNewTerrain(bool deferred)
    {
        var pool = SceneSegments(indexScenesNow);
        if (pool == null)
        {
            World.Log.Warn($"Track: scene {indexScenesNow} has no built segments; nothing laid.");
            return;
        }

        if (runCodeTerrain >= pool.Count)
        {
            if (Modules.useBonus)
            {
                // The track ends after the scene's last segment while the hero heads for the bonus road.
                return;
            }

            runCodeTerrain = 0;
        }
        else if (runCodeTerrain < 0)
        {
            EndReverseApproach(deferred);
            return;
        }

        if (Modules.gameGuide == "YES" && runCodeTerrain >= maxShowTerrainFront)
        {
            runCodeTerrain = 0;
        }

        var chosen = ChooseInstance(pool, runCodeTerrain);
        if (chosen < 0)
        {
            World.Log.Warn($"Track: every segment of scene {indexScenesNow} is shown already; nothing laid this time.");
            return;
        }

        Place(pool[chosen], deferred);
        runCodeTerrain += runFront >= 1 ? 1 : -1;
    }

    /// <summary>
    /// The instance to lay at run index <paramref name="i"/>: the one built for it, or a substitute of it
    /// (replayed from the saved codes, or drawn by chance). Never one that is shown already: a shown instance
    /// laid again would sit in the chain twice and move at double speed.
    /// </summary>
    private int ChooseInstance(List<GameObject> pool, int i)
    {
        var chosen = i;
        var info = Info(pool[i]);
        if (runFront > 0 && info != null)
        {
            var pick = PickSubstitute(info);
            if (pick >= 0)
            {
                var found = FindFree(pool, info.listTerrainRan[pick], i);
                if (found >= 0)
                {
                    chosen = found;
                }
            }
        }

        if (!pool[chosen].ActiveSelf)
        {
            return chosen;
        }

        // The instance built for this place is still shown (a substitute taken earlier, or a scene too short
        // for its chain): an idle one of the same code, else any idle one, stands in.
        var same = FindFree(pool, info?.codeTerrain ?? string.Empty, i);
        return same >= 0 ? same : FindAnyFree(pool, i);
    }

    /// <summary>Which substitute to use, as a position in the segment's list, or −1 for none.</summary>
    private int PickSubstitute(TerrainInformation info)
    {
        var alternatives = info.listTerrainRan;
        if (listCodeTerrain.Length > 0)
        {
            var cut = listCodeTerrain.IndexOf(';', StringComparison.Ordinal);
            var piece = cut < 0 ? listCodeTerrain : listCodeTerrain[..cut];
            listCodeTerrain = cut < 0 ? string.Empty : listCodeTerrain[(cut + 1)..];
            return alternatives.IndexOf(piece);
        }

        var draw = World.Random.Range(0, 100);
        return draw < info.percentRan && alternatives.Count > 0 ? World.Random.Range(0, alternatives.Count) : -1;
    }

    /// <summary>
    /// The first idle instance of <paramref name="code"/>, leaving alone the window of the next
    /// <see cref="maxShowTerrainFront"/> run positions from <paramref name="i"/> — counted round the end of the
    /// scene, since the track walks on from its start.
    /// </summary>
    private int FindFree(List<GameObject> pool, string code, int i)
    {
        for (var k = 0; k < pool.Count; k++)
        {
            if (!InWindow(k, i, pool.Count) && !pool[k].ActiveSelf && Info(pool[k])?.codeTerrain == code)
            {
                return k;
            }
        }

        return -1;
    }

    private int FindAnyFree(List<GameObject> pool, int i)
    {
        var outside = -1;
        for (var k = 0; k < pool.Count; k++)
        {
            if (pool[k].ActiveSelf)
            {
                continue;
            }

            if (!InWindow(k, i, pool.Count))
            {
                return k;
            }

            outside = outside < 0 ? k : outside;
        }

        return outside;
    }

    private bool InWindow(int k, int i, int count)
    {
        var window = Math.Min(maxShowTerrainFront, count);
        var ahead = ((k - i) % count + count) % count;
        return ahead < window;
    }

    private void Place(GameObject segment, bool deferred)
    {
        var info = Info(segment);
        var length = info?.lengthTerrain ?? 0f;
        float z;
        if (listShowTerrain.Count == 0)
        {
            z = pointCodeTerrain;
        }
        else
        {
            var last = listShowTerrain.Count - 1;
            z = ShownPoint(last) + (runFront * ((0.5f * listShowInfo[last].lengthTerrain) + (0.5f * length)));
        }

        segment.Transform.LocalPosition = new Vector3(0f, 0f, z);
        segment.SetActive(true);
        info?.Restart(deferred);
        listShowTerrain.Add(segment);
        listShowInfo.Add(info!);
    }

    /// <summary>The reverse approach has reached the bonus scene's start: the chain turns round and runs forward.</summary>
    private void EndReverseApproach(bool deferred)
    {
        runCodeTerrain = listShowTerrain.Count;
        listShowTerrain.Reverse();
        listShowInfo.Reverse();
        CancelInvoke(nameof(UpdateSpeedBack));
        Modules.speedGame = oldSpeedGame;
        Modules.startBonusRoad = true;
        runFront = 1;
        AddNewTerrain(deferred);
        ShowBonusRoadMessage(2);
    }

    private static TerrainInformation? Info(GameObject segment) => segment.GetComponent<TerrainInformation>();

    /// <summary>Shows the bonus-road banner of the given message type.</summary>
    partial void ShowBonusRoadMessage(int typeMessage);
}
