using System.Numerics;

namespace Zelvorine.Engine;

/// <summary>
/// The broad phase: which colliders might touch a stretch of the track. The track runs along Z, so
/// static and kinematic colliders are filed into buckets of <see cref="CellSize"/> units of Z (a bucket
/// index wraps around, which only adds candidates that the exact tests then drop); colliders longer
/// than the whole bucket ring are kept aside and always offered. Colliders of dynamic bodies, of
/// which the game has only a few, are kept in a short list that every gather includes. The index is
/// rebuilt whenever a static or kinematic collider moved, which the track does every frame; that costs
/// one pass over the colliders and allocates nothing once the buckets have grown.
/// </summary>
internal sealed class ColliderIndex
{
    public const float CellSize = 4f;
    private const int CellCount = 1024;
    private const int CellMask = CellCount - 1;
    private const float FarAway = 1e8f;

    /// <summary>
    /// Room for the colliders of a busy stretch of track from the start, so buckets do not grow (and
    /// allocate) one by one while the first segments roll through them.
    /// </summary>
    private const int InitialCellCapacity = 32;

    private readonly List<Collider>[] cells = new List<Collider>[CellCount];
    private readonly List<int> usedCells = new();
    private readonly List<Collider> wide = new();
    private readonly List<Collider> filed = new();
    private readonly List<Collider> dynamic = new();
    private int stamp;

    public ColliderIndex()
    {
        for (var i = 0; i < CellCount; i++)
        {
            cells[i] = new List<Collider>(InitialCellCapacity);
        }
    }

    /// <summary>Colliders of dynamic bodies, in registration order.</summary>
    public List<Collider> Dynamic => dynamic;

    public void Rebuild(List<Collider> colliders)
    {
        foreach (var cell in usedCells)
        {
            cells[cell].Clear();
        }

        usedCells.Clear();
        wide.Clear();
        filed.Clear();
        dynamic.Clear();
        foreach (var c in colliders)
        {
            if (!c.Registered)
            {
                continue;
            }

            if (c.Body is { IsDynamic: true })
            {
                dynamic.Add(c);
                continue;
            }

            filed.Add(c);
            if (!CellRange(c.Box.Min.Z, c.Box.Max.Z, out var first, out var last))
            {
                wide.Add(c);
                continue;
            }

            for (var cell = first; cell <= last; cell++)
            {
                var list = cells[cell & CellMask];
                if (list.Count == 0)
                {
                    usedCells.Add(cell & CellMask);
                }

                list.Add(c);
            }
        }
    }

    /// <summary>
    /// Adds to <paramref name="results"/> every collider, dynamic ones included, whose axis-aligned box
    /// comes within <paramref name="margin"/> of <paramref name="box"/>'s (only its Min and Max are read;
    /// they may be infinite), each once.
    /// </summary>
    public void GatherOverlapping(in OrientedBox box, float margin, List<Collider> results)
    {
        var mark = ++stamp;
        if (!CellRange(box.Min.Z - margin, box.Max.Z + margin, out var first, out var last))
        {
            foreach (var c in filed)
            {
                AddIfNear(c, box, margin, results);
            }
        }
        else
        {
            for (var cell = first; cell <= last; cell++)
            {
                var list = cells[cell & CellMask];
                for (var i = 0; i < list.Count; i++)
                {
                    var c = list[i];
                    if (c.QueryStamp != mark)
                    {
                        c.QueryStamp = mark;
                        AddIfNear(c, box, margin, results);
                    }
                }
            }

            foreach (var c in wide)
            {
                AddIfNear(c, box, margin, results);
            }
        }

        foreach (var c in dynamic)
        {
            AddIfNear(c, box, margin, results);
        }
    }

    private static void AddIfNear(Collider c, in OrientedBox box, float margin, List<Collider> results)
    {
        if (c.Box.AabbOverlaps(box, margin))
        {
            results.Add(c);
        }
    }

    private static bool CellRange(float minZ, float maxZ, out int first, out int last)
    {
        first = 0;
        last = 0;
        // Far-off or endless stretches (a ray along the track) are answered with everything.
        if (!(MathF.Abs(minZ) < FarAway) || !(MathF.Abs(maxZ) < FarAway) || maxZ - minZ >= (CellCount - 1) * CellSize)
        {
            return false;
        }

        first = (int)MathF.Floor(minZ / CellSize);
        last = (int)MathF.Floor(maxZ / CellSize);
        return true;
    }
}
