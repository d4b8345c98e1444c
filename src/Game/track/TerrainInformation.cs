using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Track;

/// <summary>
/// One ready-made stretch of track: its code, its length, the segments that may be laid in its place, and
/// its content. Every time the track lays it again it puts its obstacles and pick-ups back where they
/// were built and lets each decide afresh whether it shows — at once for the segment under the hero's
/// feet, spread over a few frames for segments laid far ahead.
/// </summary>
public sealed class TerrainInformation : Component
{
    public string codeTerrain = "A00";

    /// <summary>Length along the track; the segment's position is the middle of it.</summary>
    public float lengthTerrain = 5f;

    /// <summary>Codes of segments that may be laid in this one's place.</summary>
    public List<string> listTerrainRan = new();

    /// <summary>Chance in percent that one of those is laid instead.</summary>
    public int percentRan;

    /// <summary>May be the first segment under the hero in the menu.</summary>
    public bool supportMenu = true;

    /// <summary>Decoration hidden at the lowest effects setting.</summary>
    public GameObject? objectTwoSide;

    /// <summary>Its direct children are display objects.</summary>
    public GameObject? containDisplays;

    /// <summary>Its direct children are substitutes, hidden until a display object calls on one.</summary>
    public GameObject? containInsteads;

    /// <summary>Its children are coin groups whose children are display objects.</summary>
    public GameObject? coinDisplays;

    /// <summary>As <see cref="coinDisplays"/>, for substitutes.</summary>
    public GameObject? coinInsteads;

    /// <summary>Further content: an obstacle or pick-up itself, or a holder whose children are.</summary>
    public List<GameObject> listObjectChilds = new();

    public List<GameObject> listDisplays = new();
    public List<GameObject> listInsteads = new();
    public List<Vector3> listOriginPointDisplays = new();
    public List<Vector3> listOriginPointInsteads = new();

    /// <summary>Next list position of a spread-out reset.</summary>
    public int runReset;

    /// <summary>Phase of a spread-out reset: 0 substitutes, 1 display objects.</summary>
    public int typeReset;
    public bool startReset;

    /// <summary>Reset steps per frame of a spread-out reset.</summary>
    public int handelPerTime = 10;

    /// <summary>Collects the display and substitute objects and remembers where each was built. Called once, by the pool.</summary>
    public void GetStart()
    {
        listDisplays.Clear();
        listInsteads.Clear();
        listOriginPointDisplays.Clear();
        listOriginPointInsteads.Clear();
        AddChildren(containDisplays, listDisplays);
        AddChildren(containInsteads, listInsteads);
        AddGrandChildren(coinDisplays, listDisplays);
        AddGrandChildren(coinInsteads, listInsteads);
        foreach (var obj in listObjectChilds)
        {
            if (obj == null)
            {
                continue;
            }

            if (SegmentContent.IsContent(obj))
            {
                listDisplays.Add(obj);
            }
            else
            {
                AddChildren(obj, listDisplays);
            }
        }

        foreach (var obj in listDisplays)
        {
            listOriginPointDisplays.Add(obj.Transform.LocalPosition);
        }

        foreach (var obj in listInsteads)
        {
            listOriginPointInsteads.Add(obj.Transform.LocalPosition);
        }
    }

    /// <summary>Prepares the segment for being laid: at once, or spread over the next frames.</summary>
    public void Restart(bool deferred)
    {
        objectTwoSide?.SetActive(Modules.reducedEffect != 2);
        if (deferred)
        {
            runReset = 0;
            typeReset = 0;
            startReset = true;
            return;
        }

        startReset = false;
        for (var i = 0; i < listInsteads.Count; i++)
        {
            ResetInstead(i);
        }

        for (var i = 0; i < listDisplays.Count; i++)
        {
            ResetDisplay(i);
        }
    }

    protected override void Update()
    {
        if (!startReset)
        {
            return;
        }

        for (var step = 0; step < handelPerTime; step++)
        {
            if (typeReset == 0)
            {
                if (runReset < listInsteads.Count)
                {
                    ResetInstead(runReset);
                    runReset++;
                }
                else
                {
                    runReset = 0;
                    typeReset = 1;
                }

                continue;
            }

            if (runReset >= listDisplays.Count)
            {
                runReset = 0;
                typeReset = 0;
                startReset = false;
                return;
            }

            ResetDisplay(runReset);
            runReset++;
        }
    }

    /// <summary>An obstacle that drives toward the hero.</summary>
    public static bool CheckMoveObject(GameObject obj) => obj?.GetComponent<BarrierController>() is { speedMove: < 0f };

    /// <summary>Where an object begins along the track: an obstacle's near end, anything else its position.</summary>
    public static float GetPointObject(GameObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var z = obj.Transform.Position.Z;
        var barrier = obj.GetComponent<BarrierController>();
        return barrier == null ? z : z - (0.5f * barrier.lengthBarrier);
    }

    /// <summary>Authoring aid: moving obstacles first, then each group nearest first. Run on a template before its lists are used.</summary>
    public void SortListDisplays() => SortByPoint(listDisplays);

    /// <summary>As <see cref="SortListDisplays"/>, for the substitutes.</summary>
    public void SortListInsteads() => SortByPoint(listInsteads);

    private static void SortByPoint(List<GameObject> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            for (var j = i; j < list.Count; j++)
            {
                var movingI = CheckMoveObject(list[i]);
                var movingJ = CheckMoveObject(list[j]);
                if ((movingJ && !movingI) || (movingI == movingJ && GetPointObject(list[j]) < GetPointObject(list[i])))
                {
                    (list[i], list[j]) = (list[j], list[i]);
                }
            }
        }
    }

    private static void AddChildren(GameObject? holder, List<GameObject> into)
    {
        if (holder == null)
        {
            return;
        }

        foreach (var child in holder.Transform.Children)
        {
            into.Add(child.GameObject);
        }
    }

    private static void AddGrandChildren(GameObject? holder, List<GameObject> into)
    {
        if (holder == null)
        {
            return;
        }

        foreach (var group in holder.Transform.Children)
        {
            AddChildren(group.GameObject, into);
        }
    }

    private void ResetInstead(int index)
    {
        var obj = listInsteads[index];
        if (obj == null || obj.IsDestroyed)
        {
            return;
        }

        obj.Transform.LocalPosition = listOriginPointInsteads[index];
        obj.SetActive(false);
    }

    /// <summary>
    /// Puts a display object back and lets it choose again. A bare prop, with neither an obstacle nor a
    /// pick-up component, is only put back and shown.
    /// </summary>
    private void ResetDisplay(int index)
    {
        var obj = listDisplays[index];
        if (obj == null || obj.IsDestroyed)
        {
            return;
        }

        obj.Transform.LocalPosition = listOriginPointDisplays[index];
        obj.SetActive(true);
        SegmentContent.Prepare(obj);
    }
}
