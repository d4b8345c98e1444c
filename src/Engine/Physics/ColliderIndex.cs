namespace Zelvorine.Engine.Physics;

/// <summary>
/// The broad phase: which colliders might touch a stretch of the track. The track runs along Z, so
/// static and kinematic colliders are filed into buckets of <see cref="CellSize"/> units of Z (a bucket
/// index wraps around, which only adds candidates that the exact tests then drop); colliders longer
/// than the whole bucket ring are kept aside and always offered. Colliders of dynamic bodies, of
/// which the game has only a few, are kept in a short list that every gather includes.
/// <para>The whole track slides toward the hero (−Z) every frame, so each collider is filed a little
/// further toward −Z than it reaches (<see cref="LeadCells"/>): it may slide that far before it has to
/// be filed again, and then only it is moved to its new buckets. Coins coming and going sort the
/// short lists again but refile only themselves. A gather gives its candidates in the same order as
/// an index filed afresh and exactly would (by the first bucket of the stretch each reaches into,
/// then in the order the colliders joined the physics), so contacts are found and reported in the
/// same order either way.</para>
/// </summary>
internal sealed class ColliderIndex
{
    public const float CellSize = 4f;

    /// <summary>Buckets of room each collider is given ahead of it in the direction the track moves.</summary>
    public const int LeadCells = 2;

    private const int CellCount = 1024;
    private const int CellMask = CellCount - 1;
    private const float FarAway = 1e8f;

    /// <summary>
    /// Room for the colliders of a busy stretch of track from the start, so buckets do not grow (and
    /// allocate) one by one while the first segments roll through them.
    /// </summary>
    private const int InitialCellCapacity = 32;

    private readonly List<Collider>[] cells = new List<Collider>[CellCount];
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

    /// <summary>
    /// Sorts the registered colliders into filed, wide and dynamic ones after colliders came or went or
    /// changed kind, filing into buckets those that are not filed where they now are.
    /// </summary>
    public void RebuildLists(List<Collider> colliders)
    {
        wide.Clear();
        filed.Clear();
        dynamic.Clear();
        foreach (var c in colliders)
        {
            if (!c.Registered)
            {
                Unfile(c);
                continue;
            }

            if (c.Body is { IsDynamic: true })
            {
                Unfile(c);
                dynamic.Add(c);
                continue;
            }

            filed.Add(c);
            if (IsWide(c))
            {
                Unfile(c);
                c.FiledWide = true;
                wide.Add(c);
                continue;
            }

            c.FiledWide = false;
            if (!StillFiled(c))
            {
                Refile(c);
            }
        }
    }

    /// <summary>
    /// Whether a static or kinematic collider whose box moved is still filed where the index finds it
    /// as an exactly filed one would be.
    /// </summary>
    public static bool StillFiled(Collider c)
    {
        if (!CellRange(c.Box.Min.Z, c.Box.Max.Z, out var first, out var last))
        {
            return c.FiledWide;
        }

        return !c.FiledWide && c.InCells && first >= c.FiledFirstCell && last <= c.FiledLastCell;
    }

    /// <summary>Whether the collider moved between the wide ones and the bucketed ones, which needs <see cref="RebuildLists"/>.</summary>
    public static bool ChangedWidth(Collider c) => IsWide(c) != c.FiledWide;

    /// <summary>Files a bucketed collider afresh around where its box is now.</summary>
    public void Refile(Collider c)
    {
        Unfile(c);
        if (!CellRange(c.Box.Min.Z, c.Box.Max.Z, out var first, out var last))
        {
            return;
        }

        first -= LeadCells;
        c.FiledFirstCell = first;
        c.FiledLastCell = last;
        c.InCells = true;
        for (var cell = first; cell <= last; cell++)
        {
            cells[cell & CellMask].Add(c);
        }
    }

    /// <summary>Takes the collider out of every bucket it is filed in.</summary>
    public void Unfile(Collider c)
    {
        if (!c.InCells)
        {
            return;
        }

        c.InCells = false;
        for (var cell = c.FiledFirstCell; cell <= c.FiledLastCell; cell++)
        {
            // Order inside a bucket does not matter (a gather sorts what it finds): swap out the last.
            var list = cells[cell & CellMask];
            for (var i = 0; i < list.Count; i++)
            {
                if (ReferenceEquals(list[i], c))
                {
                    list[i] = list[^1];
                    list.RemoveAt(list.Count - 1);
                    break;
                }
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
            var start = results.Count;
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

            SortAsFiledExactly(results, start, first);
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

    /// <summary>
    /// Puts the candidates found in buckets in the order an exactly filed index walks them: by the first
    /// bucket of the stretch that the collider's box reaches into, then in registration order.
    /// Insertion sort: a gather finds a handful, mostly in order already, and needs no comparer.
    /// </summary>
    private static void SortAsFiledExactly(List<Collider> results, int start, int firstCell)
    {
        for (var i = start + 1; i < results.Count; i++)
        {
            var item = results[i];
            var key = FirstCellReached(item, firstCell);
            var j = i - 1;
            while (j >= start && Precedes(item, key, results[j], firstCell))
            {
                results[j + 1] = results[j];
                j--;
            }

            results[j + 1] = item;
        }
    }

    private static bool Precedes(Collider item, int itemKey, Collider other, int firstCell)
    {
        var otherKey = FirstCellReached(other, firstCell);
        return itemKey < otherKey || (itemKey == otherKey && item.IndexOrder < other.IndexOrder);
    }

    private static int FirstCellReached(Collider c, int firstCell) =>
        Math.Max(firstCell, (int)MathF.Floor(c.Box.Min.Z / CellSize));

    private static bool IsWide(Collider c) => !CellRange(c.Box.Min.Z, c.Box.Max.Z, out _, out _);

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
