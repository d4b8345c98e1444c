namespace Zelvorine.Game.Tests.Track;

/// <summary>
/// A bounded search over the hero's moves through a segment, cell by cell: run on, jump (a low obstacle or a
/// gap), roll (under a high bar), change lane (both lanes clear and no wall between while it lasts), climb a
/// ramp onto a train and run along its roof, step or drop off it. Distances come from the hero's timings at the
/// given speed. A segment is passable when, entering it in any lane, the hero can reach its far end.
/// </summary>
internal sealed class SegmentWalker
{
    /// <summary>Height the hero's feet stay above while a jump is counted as clearing an obstacle.</summary>
    public const float JumpClearance = 1.5f;

    private readonly SegmentMap map;
    private readonly int jumpCells;
    private readonly int laneChangeCells;

    /// <param name="speed">Units a second the track moves at.</param>
    /// <param name="jumpSeconds">Time a jump keeps the hero's feet above <see cref="JumpClearance"/>.</param>
    /// <param name="laneChangeSeconds">Time a change of lane takes.</param>
    public SegmentWalker(SegmentMap map, float speed, float jumpSeconds, float laneChangeSeconds)
    {
        this.map = map;
        jumpCells = Math.Max(1, (int)MathF.Floor(speed * jumpSeconds / SegmentMap.CellLength));
        laneChangeCells = Math.Max(1, (int)MathF.Ceiling(speed * laneChangeSeconds / SegmentMap.CellLength));
    }

    /// <summary>The lanes (−1, 0, 1) from which the hero cannot get through.</summary>
    public List<int> BlockedEntries()
    {
        var blocked = new List<int>();
        for (var lane = -1; lane <= 1; lane++)
        {
            if (!Reaches(lane))
            {
                blocked.Add(lane);
            }
        }

        return blocked;
    }

    private bool Reaches(int entryLane)
    {
        // State: cell, lane (0..2), level (0 street, 1 roof).
        var seen = new bool[map.Cells + 1, 3, 2];
        var open = new Stack<(int Cell, int Lane, int Level)>();
        if (!Standable(entryLane, 0, 0))
        {
            return false;
        }

        open.Push((0, entryLane, 0));
        while (open.Count > 0)
        {
            var (cell, lane, level) = open.Pop();
            if (seen[cell, lane + 1, level])
            {
                continue;
            }

            seen[cell, lane + 1, level] = true;
            if (cell >= map.Cells - 1)
            {
                return true;
            }

            foreach (var next in Moves(cell, lane, level))
            {
                if (next.Cell <= map.Cells && !seen[Math.Min(next.Cell, map.Cells), next.Lane + 1, next.Level])
                {
                    open.Push((Math.Min(next.Cell, map.Cells), next.Lane, next.Level));
                }
            }
        }

        return false;
    }

    private IEnumerable<(int Cell, int Lane, int Level)> Moves(int cell, int lane, int level)
    {
        var next = cell + 1;
        if (next >= map.Cells)
        {
            yield return (map.Cells, lane, level);
            yield break;
        }

        // Run on, rolling under what is high enough.
        if (Passable(lane, next, level, rolling: true))
        {
            yield return (next, lane, level);
        }

        // Onto the roof from a ramp; off the roof's end down to the street.
        if (level == 0 && map.HasRamp(lane, cell) && map.HasRoof(lane, next) && RoofClear(lane, next))
        {
            yield return (next, lane, 1);
        }

        if (level == 1 && !map.HasRoof(lane, next) && Passable(lane, next, 0, rolling: false))
        {
            yield return (next, lane, 0);
        }

        // A jump: everything under the arc low enough, a place to come down.
        var land = cell + jumpCells;
        if (land < map.Cells && ArcClear(lane, cell + 1, land, level))
        {
            if (Standable(lane, land, level))
            {
                yield return (land, lane, level);
            }
            else if (level == 1 && Standable(lane, land, 0))
            {
                yield return (land, lane, 0);
            }
        }

        // A change of lane: both lanes clear while it lasts, no wall between.
        for (var side = -1; side <= 1; side += 2)
        {
            var target = lane + side;
            if (target is < -1 or > 1)
            {
                continue;
            }

            var end = Math.Min(cell + laneChangeCells, map.Cells - 1);
            var clear = true;
            for (var c = cell + 1; c <= end && clear; c++)
            {
                clear = Passable(lane, c, level, rolling: false) && !map.WallBetween(lane, target, c, level == 1 ? SegmentMap.RoofHeight : 0f)
                    && (level == 0 ? Passable(target, c, 0, rolling: false) : Passable(target, c, 1, rolling: false) || Passable(target, c, 0, rolling: false));
            }

            if (clear)
            {
                var arrivesOnRoof = level == 1 && map.HasRoof(target, end);
                yield return (end, target, arrivesOnRoof ? 1 : 0);
            }
        }
    }

    /// <summary>The hero can stand and run here at that level.</summary>
    private bool Standable(int lane, int cell, int level) => Passable(lane, cell, level, rolling: false);

    private bool Passable(int lane, int cell, int level, bool rolling)
    {
        if (level == 1)
        {
            return map.HasRoof(lane, cell) && RoofClear(lane, cell);
        }

        if (!map.HasGround(lane, cell) && !map.HasRamp(lane, cell))
        {
            return false;
        }

        if (!map.Blocking(lane, cell, 0f, SegmentMap.BodyHeight, out var bottom, out _))
        {
            return true;
        }

        return rolling && bottom >= SegmentMap.RollHeight + 0.05f;
    }

    private bool RoofClear(int lane, int cell) =>
        !map.Blocking(lane, cell, SegmentMap.RoofHeight, SegmentMap.BodyHeight, out _, out _);

    private bool ArcClear(int lane, int from, int to, int level)
    {
        var floor = level == 1 ? SegmentMap.RoofHeight : 0f;
        for (var c = from; c < to; c++)
        {
            if (map.Blocking(lane, c, floor - 0.5f, SegmentMap.BodyHeight + 4f, out _, out var top) && top > floor + JumpClearance)
            {
                return false;
            }
        }

        return true;
    }
}
