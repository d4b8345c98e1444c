using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Content.City;

/// <summary>
/// Builds one segment template of the city in code: its obstacles (through the methods of the other part of
/// this class), then the street around them — lane beds with rails, the side walls that keep the hero on the
/// street, pavements, lamps and buildings on both sides — leaving out the ground where gaps were asked for and
/// the buildings where tunnels and canals stand. Distances are counted from the segment's near end.
/// </summary>
public sealed partial class SegmentBuilder
{
    private readonly Scene scene;
    private readonly GameObject root;
    private readonly TerrainInformation info;
    private readonly GameObject displays;
    private readonly GameObject insteads;
    private readonly GameObject scenery;
    private readonly List<(int Lane, float From, float To)> gaps = new();
    private readonly List<(float From, float To)> tunnels = new();
    private readonly List<(float From, float To)> openings = new();
    private readonly Random random;
    private GameObject obstacleParent;

    /// <summary>Starts a template under <paramref name="holder"/>; it stays inactive, as templates do.</summary>
    public SegmentBuilder(Scene scene, Transform holder, string code, float length, CityDistrict district)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentException.ThrowIfNullOrEmpty(code);
        if (code.Contains(';', StringComparison.Ordinal))
        {
            throw new ArgumentException($"Segment code '{code}' may not contain ';': the saved track joins codes with it.", nameof(code));
        }

        this.scene = scene;
        Length = length;
        District = district;
        random = new Random(StableSeed(code));
        root = scene.World.CreateObject("Segment" + code, holder);
        root.SetActive(false);
        info = root.AddComponent<TerrainInformation>();
        info.codeTerrain = code;
        info.lengthTerrain = length;
        displays = Parts.Empty(scene, "Displays", Vector3.Zero, root.Transform);
        insteads = Parts.Empty(scene, "Insteads", Vector3.Zero, root.Transform);
        scenery = Parts.Empty(scene, "Scenery", Vector3.Zero, root.Transform);
        info.containDisplays = displays;
        info.containInsteads = insteads;
        obstacleParent = displays;
    }

    public float Length { get; }

    public CityDistrict District { get; }

    public string Code => info.codeTerrain;

    /// <summary>May be laid in place of this one, with that chance in percent.</summary>
    public SegmentBuilder Substitutes(int percent, params string[] codes)
    {
        info.percentRan = percent;
        info.listTerrainRan.AddRange(codes);
        return this;
    }

    /// <summary>Not a good first segment for the menu (the hero would stand in front of an obstacle).</summary>
    public SegmentBuilder NotForMenu()
    {
        info.supportMenu = false;
        return this;
    }

    /// <summary>Builds the street around the obstacles and hands back the finished template.</summary>
    public GameObject Build()
    {
        if (District == CityDistrict.Sky)
        {
            BuildSkyRoad();
        }
        else
        {
            BuildGround();
            BuildSides();
        }

        BuildSideWalls();
        return root;
    }

    /// <summary>Local position along the track of a distance from the near end.</summary>
    private float Z(float d) => d - (0.5f * Length);

    private Transform Scenery => scenery.Transform;

    private void BuildGround()
    {
        var common = CommonGround();
        for (var lane = -1; lane <= 1; lane++)
        {
            var x = CityLayout.LaneX(lane);
            foreach (var (from, to) in GroundRuns(lane))
            {
                var length = to - from;
                var centre = Z((from + to) * 0.5f);
                Parts.Shape(scene, "Bed", PrimitiveShape.Box, new Vector3(x, -0.5f, centre), new Vector3(CityLayout.LaneWidth, 1f, length), CityPalette.TrackBed(length), Scenery);
                for (var side = -1; side <= 1; side += 2)
                {
                    Parts.Shape(scene, "Rail", PrimitiveShape.Box, new Vector3(x + (side * 0.55f), 0.07f, centre), new Vector3(0.1f, 0.14f, length), CityPalette.Rail, Scenery);
                }

                // The street under a lane alone only where the other lanes have a gap beside it.
                foreach (var (soloFrom, soloTo) in Without((from, to), common))
                {
                    GroundBox(x, CityLayout.LaneWidth, soloFrom, soloTo);
                }
            }
        }

        // Where all three lanes have ground, one box carries them: fewer colliders for the physics to move.
        foreach (var (from, to) in common)
        {
            GroundBox(0f, 3f * CityLayout.LaneWidth, from, to);
        }
    }

    private void GroundBox(float x, float width, float from, float to) =>
        Parts.SolidBox(scene, "Ground", new Vector3(x, -0.5f, Z((from + to) * 0.5f)), new Vector3(width, 1f, to - from), null, Layers.Terrain, Scenery);

    /// <summary>The stretches where every lane has ground.</summary>
    private List<(float From, float To)> CommonGround()
    {
        var common = GroundRuns(-1);
        for (var lane = 0; lane <= 1; lane++)
        {
            var next = new List<(float From, float To)>();
            foreach (var a in common)
            {
                foreach (var b in GroundRuns(lane))
                {
                    var from = MathF.Max(a.From, b.From);
                    var to = MathF.Min(a.To, b.To);
                    if (to - from > 0.01f)
                    {
                        next.Add((from, to));
                    }
                }
            }

            common = next;
        }

        return common;
    }

    /// <summary>The parts of <paramref name="run"/> outside all of <paramref name="cuts"/> (sorted, not overlapping).</summary>
    private static List<(float From, float To)> Without((float From, float To) run, List<(float From, float To)> cuts)
    {
        var parts = new List<(float From, float To)>();
        var start = run.From;
        foreach (var (from, to) in cuts)
        {
            if (to <= start || from >= run.To)
            {
                continue;
            }

            if (from - start > 0.01f)
            {
                parts.Add((start, from));
            }

            start = MathF.Max(start, to);
        }

        if (run.To - start > 0.01f)
        {
            parts.Add((start, run.To));
        }

        return parts;
    }

    /// <summary>The stretches of a lane that have ground, around its gaps.</summary>
    private List<(float From, float To)> GroundRuns(int lane)
    {
        var runs = new List<(float From, float To)>();
        var start = 0f;
        foreach (var gap in SortedGaps(lane))
        {
            if (gap.From > start)
            {
                runs.Add((start, gap.From));
            }

            start = Math.Max(start, gap.To);
        }

        if (start < Length)
        {
            runs.Add((start, Length));
        }

        return runs;
    }

    private List<(float From, float To)> SortedGaps(int lane)
    {
        var list = new List<(float From, float To)>();
        foreach (var gap in gaps)
        {
            if (gap.Lane == lane)
            {
                list.Add((gap.From, gap.To));
            }
        }

        list.Sort((a, b) => a.From.CompareTo(b.From));
        return list;
    }

    /// <summary>
    /// The hero's guard rails: a solid block on each side from the street's edge to inside the world's bounds,
    /// taller than any jump, that a swipe toward it runs into and bounces off; drawn as a low concrete wall.
    /// </summary>
    private void BuildSideWalls()
    {
        var inner = CityLayout.StreetHalfWidth;
        var outer = CityLayout.SideWallOuter;
        for (var side = -1; side <= 1; side += 2)
        {
            var wall = Parts.SolidBox(scene, side < 0 ? "SideWallLeft" : "SideWallRight",
                new Vector3(side * (inner + outer) * 0.5f, (CityLayout.SideWallHeight * 0.5f) - 1f, 0f),
                new Vector3(outer - inner, CityLayout.SideWallHeight, Length), null, Layers.Barrier, Scenery);
            var barrier = wall.AddComponent<BarrierInformation>();
            barrier.isWallLeft = side < 0;
            barrier.isWallRight = side > 0;
            barrier.supportSkis = true;
            barrier.neverDestroy = true;
            barrier.parentBarrier = wall;
            if (District != CityDistrict.Sky)
            {
                Parts.Shape(scene, "Wall", PrimitiveShape.Box, new Vector3(side * (inner + 0.2f), 0.8f, 0f), new Vector3(0.4f, 1.6f, Length), CityPalette.Concrete, Scenery);
                Parts.Shape(scene, "WallCap", PrimitiveShape.Box, new Vector3(side * (inner + 0.2f), 1.65f, 0f), new Vector3(0.5f, 0.1f, Length), CityPalette.ConcreteDark, Scenery);
            }
        }
    }

    private static int StableSeed(string code)
    {
        var seed = 17;
        foreach (var c in code)
        {
            seed = unchecked((seed * 31) + c);
        }

        return seed;
    }
}
