using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Items;

/// <summary>
/// The coin trail of a flight: runs of 15 to 29 coins in one lane, bending through a half step into the
/// next, with now and then one or two power-ups beside the trail (always two on a trampoline jump). Each
/// coin is laid far ahead on the newest segment and travels in with the track.
/// </summary>
public sealed partial class HighItemsController
{
    private readonly List<int> candidates = new();

    protected override void FixedUpdate()
    {
        if (Modules.statusGame != StatusGame.play)
        {
            return;
        }

        if (!Modules.useJumper && !Modules.useRocket && !Modules.useCable)
        {
            if (!lockAllItem)
            {
                ResetAllItems();
                lockAllItem = true;
            }

            return;
        }

        lockAllItem = false;
        if (listCoins.Count == 0)
        {
            return;
        }

        oldIndexCoins = Math.Clamp(oldIndexCoins, 0, listCoins.Count - 1);
        var last = listCoins[oldIndexCoins];
        if (last == null || last.IsDestroyed)
        {
            return;
        }

        if (!last.ActiveInHierarchy)
        {
            Lay(last, widthLane * indexLane);
            StartLaneRun();
            return;
        }

        if (last.Transform.Position.Z > farMaxItems - distance)
        {
            return;
        }

        var next = FirstIdle(listCoins, out var index);
        if (next == null)
        {
            return;
        }

        var x = widthLane * indexLane;
        if (indexLane != oldLane)
        {
            // Half a lane across: the trail bends from one lane into the next.
            x = 0.5f * widthLane * (indexLane != 0 ? indexLane : oldLane);
            oldLane = indexLane;
        }

        Lay(next, x);
        oldIndexCoins = index;
        runCoinLane += 1;

        if (runCoinLane == MathUtil.RoundToInt(rangeChange.x * 0.5f) && (World.Random.Range(0, 100) < percentItems || Modules.useJumper))
        {
            LayPowerUps();
        }

        if (runCoinLane >= totalCoinLane)
        {
            oldLane = indexLane;
            indexLane = indexLane != 0 ? 0 : RandomSide();
            StartLaneRun();
        }
    }

    private void StartLaneRun()
    {
        totalCoinLane = World.Random.Range(MathUtil.RoundToInt(rangeChange.x), MathUtil.RoundToInt(rangeChange.y));
        runCoinLane = 1;
    }

    /// <summary>One or two power-ups in the lanes beside the trail; jetpacks and hoverbikes only on a trampoline jump.</summary>
    private void LayPowerUps()
    {
        candidates.Clear();
        for (var i = 0; i < listItems.Count; i++)
        {
            var obj = listItems[i];
            if (obj == null || obj.IsDestroyed || obj.ActiveInHierarchy)
            {
                continue;
            }

            var kind = obj.GetComponent<ItemInformation>()?.typeItem;
            if (!Modules.useJumper && kind is TypeItems.jetpack or TypeItems.hoverbike)
            {
                continue;
            }

            candidates.Add(i);
        }

        var two = Modules.useJumper || World.Random.Range(0, 2) == 1;
        if (two)
        {
            if (candidates.Count < 2)
            {
                return;
            }

            var (a, b) = indexLane switch
            {
                -1 => (0, 1),
                1 => (0, -1),
                _ => (-1, 1),
            };
            LayPowerUp(a);
            LayPowerUp(b);
            return;
        }

        if (candidates.Count < 1)
        {
            return;
        }

        LayPowerUp(indexLane != 0 ? 0 : RandomSide());
    }

    private void LayPowerUp(int lane)
    {
        var pick = World.Random.Range(0, candidates.Count);
        var obj = listItems[candidates[pick]];
        candidates.RemoveAt(pick);
        Lay(obj, widthLane * lane);
    }

    /// <summary>Shows a pooled pick-up far ahead at the flight height and hands it to the newest segment.</summary>
    private void Lay(GameObject obj, float x)
    {
        obj.Transform.SetParent(Transform, false);
        obj.SetActive(true);
        obj.Transform.Position = new Vector3(x, heighItems, farMaxItems);
        obj.GetComponent<ItemInformation>()?.CallStart();
        var segment = NewestSegment();
        if (segment != null && obj.ActiveSelf)
        {
            obj.Transform.SetParent(segment, true);
        }
    }

    private int RandomSide() => World.Random.Range(0, 2) == 0 ? -1 : 1;

    private static GameObject? FirstIdle(List<GameObject> pool, out int index)
    {
        for (var i = 0; i < pool.Count; i++)
        {
            var obj = pool[i];
            if (obj is { IsDestroyed: false, ActiveInHierarchy: false })
            {
                index = i;
                return obj;
            }
        }

        index = -1;
        return null;
    }

    /// <summary>The segment the track laid last, so airborne pick-ups ride in with it; none without a track.</summary>
    private static Transform? NewestSegment()
    {
        var shown = Modules.FindMainTerrain()?.listShowTerrain;
        if (shown == null)
        {
            return null;
        }

        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i] is { IsDestroyed: false, ActiveInHierarchy: true } segment)
            {
                return segment.Transform;
            }
        }

        return null;
    }
}
