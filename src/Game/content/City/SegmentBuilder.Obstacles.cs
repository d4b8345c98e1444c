using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Runner;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Content.City;

/// <summary>The obstacles of a segment: barriers, dividers, slowing piles, gaps, tunnels and signals.</summary>
public sealed partial class SegmentBuilder
{
    /// <summary>A striped board on legs, to jump over.</summary>
    public GameObject LowBarrier(int lane, float d, int percentShow = 100)
    {
        var depth = CityLayout.BarrierDepth;
        var h = CityLayout.LowBarrierHeight;
        var obstacle = Obstacle("LowBarrier", lane, d, depth, percentShow);
        Solid(obstacle, "Board", new Vector3(0f, h * 0.5f, 0f), new Vector3(2f, h, depth), null, TypeBarrier.normal, TypeFalling.front);
        Look(obstacle, "Stripes", new Vector3(0f, h - 0.3f, 0f), new Vector3(2f, 0.6f, depth), CityPalette.Stripes);
        for (var side = -1; side <= 1; side += 2)
        {
            Look(obstacle, "Leg", new Vector3(side * 0.85f, (h - 0.6f) * 0.5f, 0f), new Vector3(0.12f, h - 0.6f, 0.12f), CityPalette.BarrierPost);
        }

        return obstacle;
    }

    /// <summary>A striped bar on two posts, too high to jump over and low enough to roll under.</summary>
    public GameObject HighBarrier(int lane, float d, int percentShow = 100)
    {
        var depth = CityLayout.BarrierDepth;
        var bottom = CityLayout.HighBarrierBottom;
        var top = CityLayout.HighBarrierTop;
        var obstacle = Obstacle("HighBarrier", lane, d, depth, percentShow);
        Solid(obstacle, "Bar", new Vector3(0f, (bottom + top) * 0.5f, 0f), new Vector3(2.3f, top - bottom, depth), CityPalette.Stripes, TypeBarrier.normal, TypeFalling.back);
        for (var side = -1; side <= 1; side += 2)
        {
            Solid(obstacle, "Post", new Vector3(side * 1.1f, bottom * 0.5f, 0f), new Vector3(0.15f, bottom, 0.15f), CityPalette.BarrierPost, TypeBarrier.normal, TypeFalling.front);
        }

        Look(obstacle, "Lamp", new Vector3(0f, top + 0.12f, 0f), new Vector3(0.3f, 0.24f, 0.3f), CityPalette.SignalRed);
        return obstacle;
    }

    /// <summary>A concrete divider along a lane line: it cannot be jumped, and brushing it bounces the hero back.</summary>
    public GameObject LaneDivider(float x, float from, float to)
    {
        var obstacle = Obstacle("Divider", 0, from, to - from, 100);
        obstacle.Transform.LocalPosition = new Vector3(x, 0f, obstacle.Transform.LocalPosition.Z);
        var wall = Solid(obstacle, "Wall", new Vector3(0f, 1.3f, 0f), new Vector3(0.35f, 2.6f, to - from), CityPalette.Concrete, TypeBarrier.normal, TypeFalling.front);
        var barrier = wall.GetComponent<BarrierInformation>()!;
        barrier.isWallLeft = x < 0f;
        barrier.isWallRight = x > 0f;
        barrier.supportSkis = true;
        Look(obstacle, "Hazard", new Vector3(0f, 2.65f, 0f), new Vector3(0.4f, 0.14f, to - from), CityPalette.Hazard);
        return obstacle;
    }

    /// <summary>Sandbags and cones of a road works: running into them slows the hero down.</summary>
    public GameObject SlowPile(int lane, float d, int percentShow = 100)
    {
        const float depth = 1.4f;
        var obstacle = Obstacle("RoadWorks", lane, d, depth, percentShow);
        Solid(obstacle, "Pile", new Vector3(0f, 0.35f, 0f), new Vector3(2f, 0.7f, depth), null, TypeBarrier.slowSpeed, TypeFalling.front);
        Look(obstacle, "BagsLow", new Vector3(0f, 0.2f, 0f), new Vector3(1.9f, 0.4f, depth), CityPalette.Sandbag);
        Look(obstacle, "BagsTop", new Vector3(0f, 0.55f, 0.1f), new Vector3(1.3f, 0.3f, depth - 0.4f), CityPalette.Sandbag);
        for (var side = -1; side <= 1; side += 2)
        {
            Look(obstacle, "Cone", new Vector3(side * 0.8f, 0.95f, -0.5f), new Vector3(0.35f, 0.6f, 0.35f), CityPalette.Cone, PrimitiveShape.Cone);
        }

        return obstacle;
    }

    /// <summary>No ground in these lanes between the two distances: a jump carries the hero over.</summary>
    public void Gap(float from, float to, params int[] lanes)
    {
        ArgumentNullException.ThrowIfNull(lanes);
        foreach (var lane in lanes)
        {
            gaps.Add((lane, from, to));
        }

        var across = lanes.Length == 3;
        if (across)
        {
            // A canal under a bridge: the pavements and buildings stop, the water shows.
            openings.Add((from, to));
        }

        Parts.Shape(scene, "Water", PrimitiveShape.Box, new Vector3(0f, -3.2f, Z((from + to) * 0.5f)), new Vector3(across ? 60f : CityLayout.StreetHalfWidth * 2f, 0.2f, to - from), CityPalette.Water, Scenery);
        for (var edge = 0; edge < 2; edge++)
        {
            var z = Z(edge == 0 ? from : to) + (edge == 0 ? 0.15f : -0.15f);
            Parts.Shape(scene, "CanalWall", PrimitiveShape.Box, new Vector3(0f, -1.7f, z), new Vector3(across ? 60f : CityLayout.StreetHalfWidth * 2f, 3f, 0.3f), CityPalette.ConcreteDark, Scenery);
        }
    }

    /// <summary>The street runs under a building between the two distances, lit by lamps on its walls.</summary>
    public void Tunnel(float from, float to, Color facade)
    {
        tunnels.Add((from, to));
        var length = to - from;
        var z = Z((from + to) * 0.5f);
        var roof = CityLayout.TunnelRoof;
        Parts.SolidBox(scene, "TunnelRoof", new Vector3(0f, roof + 0.4f, z), new Vector3((CityLayout.SideWallOuter * 2f) - 0.2f, 0.8f, length), CityPalette.ConcreteDark, Layers.Terrain, Scenery);
        // Two storeys at most: a flight passes over the roof with the camera above it.
        var blockHeight = CityLayout.TunnelBuildingLowest + (float)(random.NextDouble() * (CityLayout.TunnelBuildingTop - roof - 0.8f - CityLayout.TunnelBuildingLowest));
        var columns = Math.Max(1, (int)MathF.Round(length / 2.6f));
        var blockCentre = new Vector3(0f, roof + 0.8f + (blockHeight * 0.5f), z);
        Parts.Shape(scene, "TunnelBlock", PrimitiveShape.Box, blockCentre, new Vector3(34f, blockHeight, length), CityPalette.Facade(facade, columns, Math.Max(1, (int)(blockHeight / 3.2f))), Scenery);
        // A flat roof of its own, as the flights see it from above.
        Parts.Shape(scene, "TunnelBlockRoof", PrimitiveShape.Box, blockCentre + new Vector3(0f, (blockHeight * 0.5f) + 0.06f, 0f), new Vector3(34.2f, 0.12f, length + 0.2f), CityPalette.Roof, Scenery);
        // The building over the street is solid: a fall onto it lands on its roof, and the probes of the
        // flights and of the camera find how high it stands.
        Parts.SolidBox(scene, "TunnelBuilding", blockCentre, new Vector3((CityLayout.SideWallOuter * 2f) - 0.2f, blockHeight, length), null, Layers.Terrain, Scenery);
        for (var side = -1; side <= 1; side += 2)
        {
            var inner = CityLayout.StreetHalfWidth;
            Parts.Shape(scene, "TunnelWall", PrimitiveShape.Box, new Vector3(side * (inner + 0.3f), roof * 0.5f, z), new Vector3(0.6f, roof, length), CityPalette.TunnelWall, Scenery);
            Parts.Shape(scene, "TunnelSide", PrimitiveShape.Box, new Vector3(side * 10.8f, (roof + 0.8f) * 0.5f, z), new Vector3(13.2f, roof + 0.8f, length), CityPalette.Facade(facade, columns, 3), Scenery);
            for (var d = from + 4f; d < to - 1f; d += 8f)
            {
                Parts.Shape(scene, "TunnelLamp", PrimitiveShape.Box, new Vector3(side * (inner - 0.02f), 5.5f, Z(d)), new Vector3(0.12f, 0.35f, 1.6f), CityPalette.TunnelLamp, Scenery);
            }
        }
    }

    /// <summary>A gantry of three signal lights high over the street; they change colour by themselves.</summary>
    public void SignalGantry(float d)
    {
        var z = Z(d);
        const float height = 8f;
        for (var side = -1; side <= 1; side += 2)
        {
            Parts.Shape(scene, "GantryPost", PrimitiveShape.Box, new Vector3(side * (CityLayout.StreetHalfWidth + 0.6f), height * 0.5f, z), new Vector3(0.35f, height, 0.35f), CityPalette.LampPole, Scenery);
        }

        Parts.Shape(scene, "GantryBeam", PrimitiveShape.Box, new Vector3(0f, height, z), new Vector3((CityLayout.StreetHalfWidth * 2f) + 1.6f, 0.4f, 0.4f), CityPalette.LampPole, Scenery);
        for (var lane = -1; lane <= 1; lane++)
        {
            var light = Parts.Shape(scene, "Signal", PrimitiveShape.Box, new Vector3(CityLayout.LaneX(lane), height - 0.55f, z - 0.1f), new Vector3(0.5f, 0.6f, 0.2f), CityPalette.SignalRed, Scenery);
            var signal = light.AddComponent<ChangeLightFence>();
            signal.lightRed = CityPalette.SignalRed;
            signal.lightGreen = CityPalette.SignalGreen;
            signal.lightYellow = lane == 0 ? CityPalette.SignalYellow : null;
            signal.myMesh = light.GetComponent<MeshRenderer>();
        }
    }

    /// <summary>
    /// Builds a substitute for <paramref name="display"/>: hidden when the segment is laid, shown in its place
    /// when it does not show.
    /// </summary>
    public GameObject Instead(GameObject display, Func<SegmentBuilder, GameObject> build)
    {
        ArgumentNullException.ThrowIfNull(display);
        ArgumentNullException.ThrowIfNull(build);
        obstacleParent = insteads;
        try
        {
            var substitute = build(this);
            display.GetComponent<BarrierController>()!.objectOther = substitute;
            return substitute;
        }
        finally
        {
            obstacleParent = displays;
        }
    }

    /// <summary>An obstacle's root in a lane, its near end <paramref name="d"/> from the segment's start.</summary>
    private GameObject Obstacle(string name, int lane, float d, float length, int percentShow)
    {
        var obstacle = Parts.Empty(scene, name, new Vector3(CityLayout.LaneX(lane), 0f, Z(d + (length * 0.5f))), obstacleParent.Transform);
        var controller = obstacle.AddComponent<BarrierController>();
        controller.lengthBarrier = length;
        controller.percentShow = percentShow;
        // Lanes here are 2.5 apart: the horn is for a hero in the vehicle's own lane.
        controller.hornReachSideways = 0.5f * CityLayout.LaneWidth;
        controller.hornReachHeight = 4f;
        return obstacle;
    }

    /// <summary>A solid part of an obstacle on the barrier layer, telling the hero what it is.</summary>
    private GameObject Solid(GameObject obstacle, string name, Vector3 position, Vector3 size, Material? material, TypeBarrier type, TypeFalling falling)
    {
        var part = Parts.SolidBox(scene, name, position, size, material, Layers.Barrier, obstacle.Transform);
        var barrier = part.AddComponent<BarrierInformation>();
        barrier.typeBarrier = type;
        barrier.typeFalling = falling;
        barrier.parentBarrier = obstacle;
        return part;
    }

    private GameObject Look(GameObject parent, string name, Vector3 position, Vector3 size, Material material, PrimitiveShape shape = PrimitiveShape.Box) =>
        Parts.Shape(scene, name, shape, position, size, material, parent.Transform);
}
