using Zelvorine.Engine.Core;
using Zelvorine.Game.Content.City;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Items.Layout;

/// <summary>
/// What a built segment template offers pick-ups, read from the template itself: per lane the stretches
/// that are clear of obstacles, the low barriers and gaps to jump (where coins make an arc), the ramps up
/// onto train roofs, and the tunnels. Positions are the segment's local z; the hero meets low z first.
/// </summary>
public sealed class SegmentPlan
{
    /// <summary>Clearance in front of an obstacle (the hero must see it coming) and behind it.</summary>
    public const float ClearBefore = 3f;
    public const float ClearAfter = 1.5f;

    /// <summary>Kept clear at both ends, where one segment joins the next.</summary>
    public const float ClearEnds = 2f;

    /// <summary>Room before and after a jump for the arc of coins over it.</summary>
    public const float JumpClear = 4.5f;

    /// <summary>The ramp's run and the roof's height of the city's trains.</summary>
    private const float RampRun = CityLayout.RampRun;
    private const float TrainRoof = CityLayout.TrainHeight;

    private readonly List<(float From, float To)>[] blocked = { new(), new(), new() };

    public SegmentPlan(GameObject template, float length, float laneWidth)
    {
        ArgumentNullException.ThrowIfNull(template);
        Length = length;
        LaneWidth = laneWidth;
        var info = template.GetComponent<TerrainInformation>();
        ReadObstacles(info?.containDisplays);
        ReadObstacles(info?.containInsteads);
        ReadScenery(Child(template, "Scenery"));
    }

    public float Length { get; }

    public float LaneWidth { get; }

    public float Near => -0.5f * Length;

    public float Far => 0.5f * Length;

    /// <summary>Low barriers to jump, by lane and centre z.</summary>
    public List<(int Lane, float Z)> Jumps { get; } = new();

    /// <summary>Stretches without ground (a canal or a pit), by lane.</summary>
    public List<(int Lane, float From, float To)> Gaps { get; } = new();

    /// <summary>Trains with a ramp: the ramp starts at <c>From</c>, the roof reaches <c>To</c>.</summary>
    public List<(int Lane, float From, float RampRun, float To, float Roof)> Ramps { get; } = new();

    public List<(float From, float To)> Tunnels { get; } = new();

    /// <summary>The template lies above the clouds: the bonus road, with no obstacles.</summary>
    public bool Sky { get; private set; }

    /// <summary>The clear stretches of a lane of at least <paramref name="minLength"/>, nearest first.</summary>
    public List<(float From, float To)> FreeRuns(int lane, float minLength)
    {
        var spans = new List<(float From, float To)>(blocked[lane + 1]);
        spans.Sort((a, b) => a.From.CompareTo(b.From));
        var free = new List<(float From, float To)>();
        var start = Near + ClearEnds;
        var end = Far - ClearEnds;
        foreach (var (from, to) in spans)
        {
            if (from > start && from - start >= minLength)
            {
                free.Add((start, MathF.Min(from, end)));
            }

            start = MathF.Max(start, to);
        }

        if (end - start >= minLength)
        {
            free.Add((start, end));
        }

        return free;
    }

    private void ReadObstacles(GameObject? holder)
    {
        if (holder == null)
        {
            return;
        }

        foreach (var child in holder.Transform.Children)
        {
            var barrier = child.GameObject.GetComponent<BarrierController>();
            if (barrier == null)
            {
                continue;
            }

            var at = child.LocalPosition;
            var lane = LaneOf(at.X);
            if (lane == null)
            {
                // Between two lanes (a divider): it blocks neither.
                continue;
            }

            var half = 0.5f * barrier.lengthBarrier;
            var name = child.GameObject.Name;
            if (name == "OncomingTrain")
            {
                // It comes toward the hero: the whole lane in front of it is its path.
                Block(lane.Value, Near, at.Z + half + ClearAfter);
                continue;
            }

            if (name == "LowBarrier")
            {
                // The coins' arc over it takes the stretch around it.
                Block(lane.Value, at.Z - half - JumpClear, at.Z + half + JumpClear);
                Jumps.Add((lane.Value, at.Z));
                continue;
            }

            Block(lane.Value, at.Z - half - ClearBefore, at.Z + half + ClearAfter);
            if (name == "TrainWithRamp")
            {
                Ramps.Add((lane.Value, at.Z - half, RampRun, at.Z + half, TrainRoof));
            }
        }
    }

    private void ReadScenery(GameObject? scenery)
    {
        if (scenery == null)
        {
            return;
        }

        var beds = new List<(int Lane, float From, float To)>();
        foreach (var child in scenery.Transform.Children)
        {
            var at = child.LocalPosition;
            var half = 0.5f * child.LocalScale.Z;
            switch (child.GameObject.Name)
            {
                case "Bed" when LaneOf(at.X) is { } lane:
                    beds.Add((lane, at.Z - half, at.Z + half));
                    break;
                case "TunnelRoof":
                    Tunnels.Add((at.Z - half, at.Z + half));
                    break;
                case "BonusTile":
                    Sky = true;
                    break;
            }
        }

        if (beds.Count == 0)
        {
            return;
        }

        for (var lane = -1; lane <= 1; lane++)
        {
            ReadGaps(lane, beds);
        }
    }

    /// <summary>Where a lane's ground pieces leave a hole, the hero must jump it.</summary>
    private void ReadGaps(int lane, List<(int Lane, float From, float To)> beds)
    {
        var pieces = new List<(float From, float To)>();
        foreach (var bed in beds)
        {
            if (bed.Lane == lane)
            {
                pieces.Add((bed.From, bed.To));
            }
        }

        pieces.Sort((a, b) => a.From.CompareTo(b.From));
        var covered = Near;
        foreach (var (from, to) in pieces)
        {
            if (from > covered + 0.1f)
            {
                Gaps.Add((lane, covered, from));
                Block(lane, covered - JumpClear, from + JumpClear);
            }

            covered = MathF.Max(covered, to);
        }
    }

    private void Block(int lane, float from, float to) => blocked[lane + 1].Add((from, to));

    private int? LaneOf(float x)
    {
        var lane = (int)MathF.Round(x / LaneWidth);
        return lane is >= -1 and <= 1 && MathF.Abs(x - (lane * LaneWidth)) < 0.4f * LaneWidth ? lane : null;
    }

    private static GameObject? Child(GameObject parent, string name)
    {
        foreach (var child in parent.Transform.Children)
        {
            if (child.GameObject.Name == name)
            {
                return child.GameObject;
            }
        }

        return null;
    }
}
