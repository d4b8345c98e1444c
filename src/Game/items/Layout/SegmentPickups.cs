using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.Content;
using Zelvorine.Game.Items.Models;
using Zelvorine.Game.State;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Items.Layout;

/// <summary>
/// Lays the pick-ups of a segment template: coin lines along clear lanes, arcs over the barriers and gaps
/// to jump, a trail up each ramp and along the train roof, now and then a power-up or a key, the mission
/// and letter tokens, tunnel markers at the tunnel mouths, and on the bonus road coins in every lane with
/// its bonus boxes. The same template always gets the same pick-ups (the layout is seeded by its code).
/// </summary>
public static class SegmentPickups
{
    /// <summary>Distance between coins of a line; at starting speed about six coins a second.</summary>
    public const float CoinSpacing = 2f;

    /// <summary>Most coins in one straight line.</summary>
    public const int MaxLine = 10;

    /// <summary>Chance in percent that a segment's power-up shows when the segment is laid.</summary>
    public const int PowerUpShow = 35;

    /// <summary>Height the coins of an arc rise to above the ends of the arc.</summary>
    public const float ArcRise = 2f;

    /// <summary>Power-ups by how often they come up: magnets most, the long rides least.</summary>
    private static readonly TypeItems[] PowerUps =
    {
        TypeItems.magnet, TypeItems.magnet, TypeItems.magnet, TypeItems.sneaker, TypeItems.sneaker, TypeItems.jetpack, TypeItems.jetpack,
        TypeItems.xpoint, TypeItems.xpoint, TypeItems.trampoline, TypeItems.trampoline, TypeItems.key, TypeItems.mysteryBox,
        TypeItems.hoverboard, TypeItems.hoverbike, TypeItems.scoreBooster, TypeItems.headStart, TypeItems.balloon, TypeItems.roadBonus,
    };

    /// <summary>Adds the pick-ups to <paramref name="template"/>, a segment whose obstacles are already built.</summary>
    public static void Lay(Scene scene, GameObject template)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(template);
        var info = template.GetComponent<TerrainInformation>();
        if (info?.containDisplays == null || info.lengthTerrain <= 0f)
        {
            return;
        }

        var plan = new SegmentPlan(template, info.lengthTerrain, HeroTuning.LaneWidth);
        var random = new Random(Seed(info.codeTerrain));
        info.coinDisplays ??= Parts.Empty(scene, "CoinDisplays", Vector3.Zero, template.Transform);

        var coins = info.coinDisplays.Transform;
        var displays = info.containDisplays.Transform;
        if (plan.Sky)
        {
            LaySkyRoad(scene, plan, coins, displays, random);
            return;
        }

        var used = new bool[3];
        var first = CoinLane(plan, random.Next(-1, 2), used) ?? 0;
        LayCoinLane(scene, plan, first, coins);
        used[first + 1] = true;
        if (random.Next(100) < 40 && CoinLane(plan, Other(first, random), used) is { } second)
        {
            LayCoinLane(scene, plan, second, coins);
            used[second + 1] = true;
        }

        foreach (var ramp in plan.Ramps)
        {
            if (!used[ramp.Lane + 1] && random.Next(100) < 60)
            {
                LayRampTrail(scene, plan, ramp, coins);
            }
        }

        if (info.supportMenu)
        {
            // The first segment of a run stays free of power-ups: the hero starts standing in it.
            LayTunnelMarkers(scene, plan, displays);
            return;
        }

        LayOne(scene, plan, displays, used, random, PowerUps[random.Next(PowerUps.Length)], PowerUpShow);
        if (random.Next(100) < 35)
        {
            LayOne(scene, plan, displays, used, random, TypeItems.missions, 100);
        }

        if (random.Next(100) < 35)
        {
            LayOne(scene, plan, displays, used, random, TypeItems.challenge, 100);
        }

        LayTunnelMarkers(scene, plan, displays);
    }

    /// <summary>How far before a segment's far end its camera gates stand.</summary>
    public const float GateInset = 1.5f;

    /// <summary>
    /// What the camera follows at a gate: a point behind and above it, so for a moment the camera hangs back
    /// and the hero is seen running on through the arches into the district; a point ahead of the gate
    /// would put the camera in front of the hero and lose it from view.
    /// </summary>
    public static readonly Vector3 GateCameraPoint = new(0f, 2f, -5f);

    /// <summary>
    /// The camera gates at the far end of a district's last segment, where the street runs on into the next
    /// round of the district: an arch over every lane, so the hero passes under one whichever lane it runs in,
    /// and the camera looks ahead through it for a moment.
    /// </summary>
    public static void LayGates(Scene scene, GameObject template)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(template);
        var info = template.GetComponent<TerrainInformation>();
        if (info?.containDisplays == null || info.lengthTerrain <= 0f)
        {
            return;
        }

        var z = (0.5f * info.lengthTerrain) - GateInset;
        for (var lane = -1; lane <= 1; lane++)
        {
            var gate = PickupModels.Build(scene, TypeItems.nextGate, new Vector3(lane * HeroTuning.LaneWidth, 0f, z), info.containDisplays.Transform);
            var follow = gate.GetComponent<ItemInformation>()?.pointFllow;
            if (follow != null)
            {
                follow.Transform.LocalPosition = GateCameraPoint;
            }
        }
    }

    /// <summary>Straight lines on the lane's clear stretches, and arcs over its barriers and gaps.</summary>
    private static void LayCoinLane(Scene scene, SegmentPlan plan, int lane, Transform coins)
    {
        var x = lane * plan.LaneWidth;
        foreach (var (from, to) in plan.FreeRuns(lane, 2f * CoinSpacing))
        {
            var line = Line(scene, coins);
            var count = Math.Min(MaxLine, 1 + (int)((to - from) / CoinSpacing));
            for (var i = 0; i < count; i++)
            {
                Coin(scene, line, new Vector3(x, PickupModels.CentreHeight, from + (i * CoinSpacing)));
            }
        }

        foreach (var (jumpLane, z) in plan.Jumps)
        {
            if (jumpLane == lane)
            {
                Arc(scene, coins, x, z - 4f, z + 4f);
            }
        }

        foreach (var (gapLane, from, to) in plan.Gaps)
        {
            if (gapLane == lane)
            {
                Arc(scene, coins, x, from - 3f, to + 3f);
            }
        }

        foreach (var ramp in plan.Ramps)
        {
            if (ramp.Lane == lane)
            {
                LayRampTrail(scene, plan, ramp, coins);
            }
        }
    }

    /// <summary>Five coins over a jump, highest in the middle, low enough at the ends to be met running.</summary>
    private static void Arc(Scene scene, Transform coins, float x, float from, float to)
    {
        var line = Line(scene, coins);
        const int count = 5;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)(count - 1);
            var u = (2f * t) - 1f;
            var y = PickupModels.CentreHeight + 0.4f + (ArcRise * (1f - (u * u)));
            Coin(scene, line, new Vector3(x, y, MathUtil.Lerp(from, to, t)));
        }
    }

    /// <summary>Coins up the ramp and along the roof of a train.</summary>
    private static void LayRampTrail(Scene scene, SegmentPlan plan, (int Lane, float From, float RampRun, float To, float Roof) ramp, Transform coins)
    {
        var line = Line(scene, coins);
        var x = ramp.Lane * plan.LaneWidth;
        var count = 0;
        for (var z = ramp.From + 1f; z < ramp.To - 1f && count < MaxLine + 4; z += CoinSpacing, count++)
        {
            var climb = MathF.Min(1f, (z - ramp.From) / ramp.RampRun);
            Coin(scene, line, new Vector3(x, (climb * ramp.Roof) + PickupModels.CentreHeight, z));
        }
    }

    /// <summary>The bonus road: coins down every lane and two bonus boxes to open.</summary>
    private static void LaySkyRoad(Scene scene, SegmentPlan plan, Transform coins, Transform displays, Random random)
    {
        var boxLanes = new[] { random.Next(-1, 2), random.Next(-1, 2) };
        var boxZ = new[] { plan.Near + (plan.Length * 0.3f), plan.Near + (plan.Length * 0.7f) };
        for (var lane = -1; lane <= 1; lane++)
        {
            var line = Line(scene, coins);
            var x = lane * plan.LaneWidth;
            for (var z = plan.Near + SegmentPlan.ClearEnds; z < plan.Far - SegmentPlan.ClearEnds; z += CoinSpacing)
            {
                if (NearBox(lane, z, boxLanes, boxZ))
                {
                    continue;
                }

                Coin(scene, line, new Vector3(x, PickupModels.CentreHeight, z));
            }
        }

        for (var i = 0; i < boxLanes.Length; i++)
        {
            PickupModels.Build(scene, TypeItems.boxBonus, new Vector3(boxLanes[i] * plan.LaneWidth, PickupModels.CentreHeight, boxZ[i]), displays);
        }
    }

    private static bool NearBox(int lane, float z, int[] boxLanes, float[] boxZ)
    {
        for (var i = 0; i < boxLanes.Length; i++)
        {
            if (boxLanes[i] == lane && MathF.Abs(boxZ[i] - z) < 1.5f)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>One pick-up in the middle of a clear stretch of a lane without coins; none when there is no room.</summary>
    private static void LayOne(Scene scene, SegmentPlan plan, Transform displays, bool[] used, Random random, TypeItems kind, int percentShow)
    {
        var start = random.Next(3);
        for (var k = 0; k < 3; k++)
        {
            var lane = ((start + k) % 3) - 1;
            if (used[lane + 1])
            {
                continue;
            }

            var runs = plan.FreeRuns(lane, 4f);
            if (runs.Count == 0)
            {
                continue;
            }

            var (from, to) = runs[random.Next(runs.Count)];
            var ground = kind is TypeItems.trampoline or TypeItems.roadBonus or TypeItems.balloon;
            var at = new Vector3(lane * plan.LaneWidth, ground ? 0f : PickupModels.CentreHeight, 0.5f * (from + to));
            var item = PickupModels.Build(scene, kind, at, displays).GetComponent<ItemInformation>()!;
            item.percentShow = percentShow;
            used[lane + 1] = true;
            return;
        }
    }

    /// <summary>Where the street goes under a building and where it comes out again.</summary>
    private static void LayTunnelMarkers(Scene scene, SegmentPlan plan, Transform displays)
    {
        foreach (var (from, to) in plan.Tunnels)
        {
            PickupModels.Build(scene, TypeItems.startTunner, new Vector3(0f, 0f, from), displays);
            PickupModels.Build(scene, TypeItems.endTunner, new Vector3(0f, 0f, to), displays);
        }
    }

    private static Transform Line(Scene scene, Transform coins) => Parts.Empty(scene, "CoinLine", Vector3.Zero, coins).Transform;

    private static void Coin(Scene scene, Transform line, Vector3 at) => PickupModels.Build(scene, TypeItems.coin, at, line);

    /// <summary>The wished lane when it has room for coins, else the next one round that has; none when no unused lane has.</summary>
    private static int? CoinLane(SegmentPlan plan, int wished, bool[] used)
    {
        for (var k = 0; k < 3; k++)
        {
            var lane = ((wished + 1 + k) % 3) - 1;
            if (!used[lane + 1] && plan.FreeRuns(lane, 2f * CoinSpacing).Count > 0)
            {
                return lane;
            }
        }

        return null;
    }

    private static int Other(int lane, Random random)
    {
        var step = random.Next(1, 3);
        return ((lane + 1 + step) % 3) - 1;
    }

    private static int Seed(string code)
    {
        var seed = 23;
        foreach (var c in code)
        {
            seed = unchecked((seed * 31) + c);
        }

        return seed;
    }
}
