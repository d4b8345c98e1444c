using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;
using Zelvorine.Game.Content;
using Zelvorine.Game.Content.City;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Tests.Track;

/// <summary>
/// A segment as the hero meets it, lane by lane in short steps along the track: where there is ground,
/// what stands in the hero's way at street level and on a train's roof, where ramps lead up, and where
/// dividers forbid a change of lane. Oncoming trains block their lane over the stretch where they would meet
/// a hero running in it.
/// </summary>
internal sealed class SegmentMap
{
    public const float CellLength = 0.25f;
    public const float BodyHeight = HeroTuning.BodyHeight;
    public const float BodyHalfWidth = HeroTuning.BodyWidth * 0.5f;
    public const float RoofHeight = CityLayout.TrainHeight;

    /// <summary>A rolling hero is half its height.</summary>
    public const float RollHeight = BodyHeight * 0.5f;

    private readonly List<SegmentBox> boxes;

    private readonly float physicsStep;

    public SegmentMap(List<SegmentBox> boxes, float length, float trackSpeedPerGameSpeed, float physicsStep)
    {
        this.boxes = boxes;
        this.physicsStep = physicsStep;
        Length = length;
        Cells = (int)MathF.Floor(length / CellLength);
        TrackSpeed = trackSpeedPerGameSpeed;
    }

    public float Length { get; }

    public int Cells { get; }

    /// <summary>Track speed in units a second at game speed 1; the oncoming trains' speed is counted against it.</summary>
    public float TrackSpeed { get; }

    /// <summary>The solid boxes of one way the segment can show: barriers that do not show and substitutes that do are chosen by the caller.</summary>
    public static List<SegmentBox> Boxes(GameObject segment, float length, Func<BarrierController, bool> shows)
    {
        var colliders = new List<BoxCollider>();
        segment.GetComponentsInChildren(colliders, includeInactive: true);
        var result = new List<SegmentBox>();
        foreach (var collider in colliders)
        {
            var obj = collider.GameObject;
            var barrier = obj.GetComponentInParent<BarrierController>();
            if (barrier != null && !shows(barrier))
            {
                continue;
            }

            var (min, max) = Bounds(obj.Transform);
            // Counted from the segment's near end.
            var shift = new Vector3(0f, 0f, 0.5f * length);
            min += shift;
            max += shift;
            var info = obj.GetComponent<BarrierInformation>();
            var kind = obj.Layer == Layers.Terrain
                ? (min.Y > 4f ? SegmentBoxKind.Ceiling : SegmentBoxKind.Ground)
                : info is { typeBarrier: TypeBarrier.neverFall } ? SegmentBoxKind.Ramp : SegmentBoxKind.Obstacle;
            var oncoming = barrier is { speedMove: < 0f } ? -barrier.speedMove : 0f;
            result.Add(new SegmentBox(min, max, kind, oncoming));
        }

        return result;
    }

    /// <summary>The z of the start of a cell, from the segment's near end.</summary>
    public float CellStart(int cell) => cell * CellLength;

    /// <summary>Ground under the lane here (street level).</summary>
    public bool HasGround(int lane, int cell) => Any(lane, cell, SegmentBoxKind.Ground, static b => b.Max.Y > -0.5f && b.Max.Y < 0.5f);

    /// <summary>A train's roof under the lane here.</summary>
    public bool HasRoof(int lane, int cell) => Any(lane, cell, SegmentBoxKind.Obstacle, static b => MathF.Abs(b.Max.Y - RoofHeight) < 0.3f);

    /// <summary>A ramp under the lane here: it carries the hero from the street to the roof.</summary>
    public bool HasRamp(int lane, int cell) => Any(lane, cell, SegmentBoxKind.Ramp, static _ => true);

    /// <summary>
    /// The lowest and highest points of what stands in the lane here between <paramref name="floor"/> and
    /// <paramref name="floor"/> + <paramref name="reach"/>; false when nothing does.
    /// </summary>
    public bool Blocking(int lane, int cell, float floor, float reach, out float bottom, out float top)
    {
        bottom = float.MaxValue;
        top = float.MinValue;
        var found = false;
        var from = CellStart(cell);
        var to = from + CellLength;
        var x = CityLayout.LaneX(lane);
        foreach (var b in boxes)
        {
            if (b.Kind != SegmentBoxKind.Obstacle || b.Max.X <= x - BodyHalfWidth || b.Min.X >= x + BodyHalfWidth)
            {
                continue;
            }

            var (zMin, zMax) = Sweep(b);
            if (zMax <= from || zMin >= to || b.Max.Y <= floor + 0.05f || b.Min.Y >= floor + reach)
            {
                continue;
            }

            bottom = MathF.Min(bottom, b.Min.Y);
            top = MathF.Max(top, b.Max.Y);
            found = true;
        }

        return found;
    }

    /// <summary>Whether a wall between the two lanes stands here at a hero's height above <paramref name="floor"/>.</summary>
    public bool WallBetween(int laneA, int laneB, int cell, float floor)
    {
        var left = CityLayout.LaneX(Math.Min(laneA, laneB)) + BodyHalfWidth;
        var right = CityLayout.LaneX(Math.Max(laneA, laneB)) - BodyHalfWidth;
        var from = CellStart(cell);
        var to = from + CellLength;
        foreach (var b in boxes)
        {
            if (b.Kind != SegmentBoxKind.Obstacle || b.OncomingSpeed > 0f)
            {
                continue;
            }

            if (b.Min.X < right && b.Max.X > left && b.Min.Z < to && b.Max.Z > from && b.Max.Y > floor + 0.05f && b.Min.Y < floor + BodyHeight)
            {
                return true;
            }
        }

        return false;
    }

    private bool Any(int lane, int cell, SegmentBoxKind kind, Func<SegmentBox, bool> test)
    {
        var x = CityLayout.LaneX(lane);
        var from = CellStart(cell);
        var to = from + CellLength;
        foreach (var b in boxes)
        {
            // Standing on it needs the lane's middle over it at the cell's middle: tiles may have thin seams.
            var middle = 0.5f * (from + to);
            if (b.Kind == kind && b.Min.X <= x && b.Max.X >= x && b.Min.Z <= middle && b.Max.Z >= middle && test(b))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The stretch of the segment over which a box is in the hero's way. A parked one is where it stands. An
    /// oncoming one starts driving once its near end is 100 ahead of the hero and is met, by a hero running in
    /// its lane, between where its front and its back reach the hero.
    /// </summary>
    private (float From, float To) Sweep(in SegmentBox b)
    {
        if (b.OncomingSpeed <= 0f)
        {
            return (b.Min.Z, b.Max.Z);
        }

        // The train's speed against the track's, both scaled by the game speed alike.
        var ratio = b.OncomingSpeed / physicsStep / TrackSpeed;
        var reach = 100f;
        float Meet(float z) => (z + (ratio * (z - reach))) / (1f + ratio);
        return (Meet(b.Min.Z) - 1f, Meet(b.Max.Z) + 1f);
    }

    /// <summary>The world box of a unit shape or collider under <paramref name="t"/>.</summary>
    public static (Vector3 Min, Vector3 Max) Bounds(Transform t)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? -0.5f : 0.5f, (corner & 2) == 0 ? -0.5f : 0.5f, (corner & 4) == 0 ? -0.5f : 0.5f);
            var p = t.TransformPoint(local);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }

        return (min, max);
    }
}
