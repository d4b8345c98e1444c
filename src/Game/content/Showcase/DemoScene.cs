/*
 * Builds a fixed dusk street out of primitive shapes, with a few moving pieces on it. Build sets
 * the sky, fog and bend, then calls one helper for each group of objects; the helpers look nothing
 * up from one another and share only the world and the road constants. Nearly all visible parts go
 * through Box and Shape, which give them a mesh but no collider. Physics is therefore limited to
 * the asphalt tiles and the one falling crate. After building, movement comes from that crate's
 * rigid body and the small Demo components attached here.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Physics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// The engine's show-case until the game's own scenes exist: a three-lane road at dusk running into a
/// small city, a crate dropping onto it, coins, cones and a stand-in runner, seen from
/// behind and above the way a run is seen.
/// </summary>
public static class DemoScene
{
    public const string Name = "demo";

    /// <summary>Lanes are centred here across the road.</summary>
    private static readonly float[] LaneCentres = { -1.5f, 0f, 1.5f };

    /// <summary>
    /// The lanes are 1.5 apart, so the outer ones reach 1.5 + 0.75 = 2.25, which leaves 0.15 of
    /// asphalt before the edge. Kerbs, pavements, lamps, trees and buildings are offset from this
    /// value, but LaneCentres is not: changing it moves the roadside and leaves the lanes where
    /// they are.
    /// </summary>
    private const float RoadHalfWidth = 2.4f;
    /// <summary>
    /// Measured from RoadStart, so the road ends at -20 + 240 = 220. Keep it a multiple of
    /// TileLength (240 / 4 = 60 tiles), or the last tile runs past the end.
    /// </summary>
    private const float RoadLength = 240f;
    /// <summary>
    /// Lies behind the camera, which stands at z = -5.2, so the near end of the road stays out of
    /// view.
    /// </summary>
    private const float RoadStart = -20f;
    private const float TileLength = 4f;

    /// <summary>
    /// The scene itself supplies only the render settings and its world; objects are created
    /// through the world. A null scene throws before anything has been changed.
    /// </summary>
    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var world = scene.World;
        Dusk(scene.RenderSettings);
        AddCameraAndLight(world);
        AddRoad(world);
        AddCity(world);
        AddStreet(world);
        AddProps(world);
        AddFallingCrate(world);
    }

    private static void Dusk(RenderSettings settings)
    {
        settings.SkyColor = Color.FromBytes(58, 108, 196);
        settings.HorizonColor = Color.FromBytes(255, 196, 150);
        settings.Fog = true;
        settings.FogColor = Color.FromBytes(246, 196, 160);
        // Haze is complete at 140, while the road ends about 225 from the camera, so its cut-off
        // end is hidden. The fog colour is kept close to the horizon colour so that the street
        // melts into the sky.
        settings.FogStart = 28f;
        settings.FogEnd = 140f;
        settings.AmbientColor = new Color(0.42f, 0.42f, 0.55f);
        // The road ahead falls gently away and drifts right, the curved-world look of a run.
        settings.Bend = new WorldBend(0.0006f, 0.0011f, 8f, 6f);
    }

    /// <summary>
    /// The camera sits behind and above the runner at z = 0 and is pitched 14 degrees down, centred
    /// on the middle lane.
    /// </summary>
    private static void AddCameraAndLight(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Transform.Position = new Vector3(0f, 3.1f, -5.2f);
        camera.Transform.LocalEulerAngles = new Vector3(14f, 0f, 0f);
        var cam = camera.AddComponent<Camera>();
        cam.FieldOfView = 62f;
        cam.FarClip = 400f;

        var sun = world.CreateObject("Sun");
        sun.Transform.LocalEulerAngles = new Vector3(42f, 32f, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = new Color(1f, 0.9f, 0.78f);
        light.Intensity = 0.9f;
    }

    private static void AddRoad(World world)
    {
        // Materials are made once before the loops and handed to each tile, rather than created
        // anew for every piece.
        var asphalt = new Material("Asphalt", Color.FromBytes(64, 66, 78));
        var paint = new Material("LanePaint", Color.FromBytes(240, 238, 226)) { Emission = new Color(0.08f, 0.08f, 0.07f) };
        var kerbRed = new Material("KerbRed", Color.FromBytes(208, 58, 52));
        var kerbWhite = new Material("KerbWhite", Color.FromBytes(236, 236, 232));
        var pavement = new Material("Pavement", Color.FromBytes(176, 168, 160));
        var ground = new Material("Ground", Color.FromBytes(92, 130, 84));

        var road = world.CreateObject("Road");

        // The road is laid in short tiles, as the track's segments are: the bend moves vertices, so a
        // single long slab would stay flat between its far ends while everything on it curves away.
        for (var z = RoadStart; z < RoadStart + RoadLength; z += TileLength)
        {
            // z is the tile's near edge but boxes are placed by their middle, so the first tile,
            // from -20 to -16, is centred at -18.
            var centre = z + TileLength / 2f;
            // The slab is 0.2 thick and centred at -0.1, which puts the road surface at exactly y
            // = 0; heights elsewhere in the scene count on that. The collider on each tile is what
            // the falling crate lands on, and the pavements and ground have none.
            Box(world, "Asphalt", road.Transform, new Vector3(0f, -0.1f, centre), new Vector3(RoadHalfWidth * 2f, 0.2f, TileLength), asphalt)
                .AddComponent<BoxCollider>();
            // Centred 2.3 beyond the edge and 4 wide, the pavement runs from x = 2.7 to 6.7 on
            // either side, leaving a 0.3 gap that the kerb blocks fill. Its top is at 0.12.
            Box(world, "PavementLeft", road.Transform, new Vector3(-RoadHalfWidth - 2.3f, 0.06f, centre), new Vector3(4f, 0.12f, TileLength), pavement);
            Box(world, "PavementRight", road.Transform, new Vector3(RoadHalfWidth + 2.3f, 0.06f, centre), new Vector3(4f, 0.12f, TileLength), pavement);
            Shape(world, "Ground", road.Transform, PrimitiveShape.Plane, new Vector3(0f, -0.05f, centre), new Vector3(300f, 1f, TileLength), ground);
        }

        // Dashed lines between the lanes, solid kerbs of red and white blocks along the edges.
        for (var z = RoadStart; z < RoadStart + RoadLength; z += 3.2f)
        {
            for (var lane = 0; lane < LaneCentres.Length - 1; lane++)
            {
                // Midway between neighbouring lanes: -0.75 and 0.75. Each dash is 1.6 long on a
                // 3.2 step, so paint and gap are equal, and its top is 0.015 above the asphalt so
                // it does not share the road's surface.
                var x = (LaneCentres[lane] + LaneCentres[lane + 1]) / 2f;
                Box(world, "Dash", road.Transform, new Vector3(x, 0.005f, z), new Vector3(0.09f, 0.02f, 1.6f), paint);
            }
        }

        var index = 0;
        // The step equals the block length of 1.2, so the blocks meet end to end; change both
        // together. The index only picks the colour, red on even and white on odd.
        for (var z = RoadStart; z < RoadStart + RoadLength; z += 1.2f, index++)
        {
            var kerb = index % 2 == 0 ? kerbRed : kerbWhite;
            Box(world, "KerbLeft", road.Transform, new Vector3(-RoadHalfWidth - 0.15f, 0.08f, z), new Vector3(0.3f, 0.16f, 1.2f), kerb);
            Box(world, "KerbRight", road.Transform, new Vector3(RoadHalfWidth + 0.15f, 0.08f, z), new Vector3(0.3f, 0.16f, 1.2f), kerb);
        }

    }

    private static void AddCity(World world)
    {
        var walls = new[]
        {
            new Material("WallCream", Color.FromBytes(236, 214, 178)),
            new Material("WallBrick", Color.FromBytes(186, 96, 76)),
            new Material("WallTeal", Color.FromBytes(84, 150, 156)),
            new Material("WallSand", Color.FromBytes(214, 178, 120)),
            new Material("WallLilac", Color.FromBytes(150, 128, 170)),
            new Material("WallGrey", Color.FromBytes(132, 140, 152)),
        };
        var roof = new Material("Roof", Color.FromBytes(70, 66, 74));
        var window = new Material("Window", Color.FromBytes(40, 46, 70)) { Emission = new Color(0.55f, 0.42f, 0.2f) };

        var city = world.CreateObject("City");
        // Sizes come from the world's own random sequence in a fixed order of draws, so adding or
        // moving a draw changes the buildings that follow, and whatever else later reads the same
        // sequence.
        var random = world.Random;
        foreach (var side in new[] { -1f, 1f })
        {
            // Here z is the near edge of the next building, and each side of the road fills up
            // independently.
            var z = RoadStart + 2f;
            while (z < RoadStart + RoadLength)
            {
                var width = random.Range(3f, 5.5f);
                var depth = random.Range(4f, 7f);
                var height = random.Range(4f, 15f);
                // The wall facing the road lands between 7.0 and 7.8 from the middle whatever the
                // width, because half the width is added back. That keeps buildings clear of the
                // pavement, which ends at 6.7.
                var x = side * (RoadHalfWidth + 4.6f + width / 2f + random.Range(0f, 0.8f));
                var wall = walls[random.Range(0, walls.Length)];
                Box(world, "Building", city.Transform, new Vector3(x, height / 2f, z + depth / 2f), new Vector3(width, height, depth), wall);
                Box(world, "Roof", city.Transform, new Vector3(x, height + 0.15f, z + depth / 2f), new Vector3(width + 0.3f, 0.3f, depth + 0.3f), roof);

                // Lit window rows on the face toward the road.
                var face = x - side * (width / 2f + 0.02f);
                // Rows start at 1.6 and stop 0.8 short of the top so that none reaches the roof. A
                // building 4 high gets one row, since the next at 3.8 is past 3.2; one 10 high
                // gets four, at 1.6, 3.8, 6.0 and 8.2.
                for (var y = 1.6f; y < height - 0.8f; y += 2.2f)
                {
                    Box(world, "Windows", city.Transform, new Vector3(face, y, z + depth / 2f), new Vector3(0.05f, 0.7f, depth * 0.8f), window);
                }

                // The gap is at least 0.6 and each roof overhangs by 0.15, so neighbouring roofs
                // stay at least 0.3 apart. The last building may run past the end of the road.
                z += depth + random.Range(0.6f, 2.5f);
            }
        }
    }

    private static void AddStreet(World world)
    {
        var metal = new Material("LampPost", Color.FromBytes(60, 64, 76));
        var glow = new Material("LampGlow", Color.FromBytes(255, 236, 190)) { Emission = new Color(0.7f, 0.6f, 0.35f) };
        var bark = new Material("Bark", Color.FromBytes(110, 78, 54));
        var leaves = new Material("Leaves", Color.FromBytes(86, 164, 82));
        var leavesLight = new Material("LeavesLight", Color.FromBytes(128, 190, 92));

        var street = world.CreateObject("Street");
        var t = street.Transform;
        var index = 0;
        // Lamp pairs stand 11 apart, from z = 2 to 211. The index counts the pairs and decides
        // which side gets the tree.
        for (var z = 2f; z < RoadStart + RoadLength; z += 11f, index++)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                var x = side * (RoadHalfWidth + 0.75f);
                Shape(world, "LampPole", t, PrimitiveShape.Cylinder, new Vector3(x, 1.6f, z), new Vector3(0.11f, 3.2f, 0.11f), metal);
                // Subtracting side times an offset points the arm toward the road on both sides:
                // the right pole at 3.15 carries its light at 2.45, just over the kerb.
                Box(world, "LampArm", t, new Vector3(x - side * 0.35f, 3.15f, z), new Vector3(0.75f, 0.07f, 0.07f), metal);
                Shape(world, "LampLight", t, PrimitiveShape.Sphere, new Vector3(x - side * 0.7f, 3.05f, z), new Vector3(0.26f), glow);

                // Trees between the lamps, alternating sides so the street does not look mirrored.
                if ((index + (side > 0 ? 1 : 0)) % 2 == 0)
                {
                    // Half the lamp spacing, so the tree stands midway to the next pair. Even
                    // pairs plant on the left, odd ones on the right.
                    var tz = z + 5.5f;
                    var tx = side * (RoadHalfWidth + 3.4f);
                    Shape(world, "Trunk", t, PrimitiveShape.Cylinder, new Vector3(tx, 0.8f, tz), new Vector3(0.26f, 1.6f, 0.26f), bark);
                    Shape(world, "Canopy", t, PrimitiveShape.Sphere, new Vector3(tx, 2.3f, tz), new Vector3(1.7f, 1.5f, 1.7f), leaves);
                    Shape(world, "CanopyTop", t, PrimitiveShape.Sphere, new Vector3(tx + 0.2f, 2.95f, tz - 0.15f), new Vector3(1.0f), leavesLight);
                }
            }
        }
    }

    private static void AddProps(World world)
    {
        var crateOrange = new Material("CrateOrange", Color.FromBytes(238, 132, 44));
        var barrierBlue = new Material("BarrierBlue", Color.FromBytes(52, 110, 214));
        var barrierStripe = new Material("BarrierStripe", Color.FromBytes(245, 245, 240));
        var gold = new Material("Gold", Color.FromBytes(255, 198, 40)) { Emission = new Color(0.28f, 0.2f, 0.02f) };
        var orb = new Material("Orb", Color.FromBytes(120, 226, 255)) { Emission = new Color(0.1f, 0.35f, 0.45f) };
        var cone = new Material("Cone", Color.FromBytes(255, 110, 30));
        var drum = new Material("Drum", Color.FromBytes(196, 46, 60));
        var runnerBody = new Material("Runner", Color.FromBytes(40, 190, 160));
        var runnerHead = new Material("RunnerHead", Color.FromBytes(250, 214, 180));

        // This parent is left where it was created, so the local positions below read as road
        // coordinates. These props are only drawn: none gets a collider, so they stop nothing.
        var props = world.CreateObject("Props");
        var t = props.Transform;

        // The stand-in runner in the middle lane, where the hero will stand, on a soft round shadow.
        Shape(world, "RunnerShadow", t, PrimitiveShape.Cylinder, new Vector3(LaneCentres[1], 0.012f, 0f), new Vector3(0.75f, 0.01f, 0.75f), NewShadow());
        Shape(world, "RunnerBody", t, PrimitiveShape.Capsule, new Vector3(LaneCentres[1], 0.5f, 0f), new Vector3(0.55f, 0.5f, 0.55f), runnerBody);
        Shape(world, "RunnerHead", t, PrimitiveShape.Sphere, new Vector3(LaneCentres[1], 1.24f, 0f), new Vector3(0.42f), runnerHead);

        // A trail of spinning coins down the right lane.
        for (var i = 0; i < 6; i++)
        {
            var coin = Shape(world, "Coin", t, PrimitiveShape.Cylinder, new Vector3(LaneCentres[2], 0.7f, 5f + i * 2.2f), new Vector3(0.6f, 0.08f, 0.6f), gold);
            // The cylinder is squashed along its height into a disc lying flat; a quarter turn
            // about z stands it on its edge.
            coin.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
            coin.AddComponent<DemoSpin>().DegreesPerSecond = 140f;
        }

        // Obstacles ahead: a crate pair, a striped barrier across a lane, a floating orb.
        Box(world, "Crate", t, new Vector3(LaneCentres[0], 0.5f, 16f), Vector3.One, crateOrange);
        Box(world, "Crate", t, new Vector3(LaneCentres[0], 1.5f, 16f), Vector3.One, crateOrange).Transform.LocalEulerAngles = new Vector3(0f, 18f, 0f);
        Box(world, "Barrier", t, new Vector3(LaneCentres[1], 0.75f, 24f), new Vector3(1.3f, 0.35f, 0.25f), barrierBlue);
        // The barrier's near face is at 24 - 0.125 = 23.875 and the stripe's far face at 23.87, so
        // the stripe sits just in front instead of being buried in the bar.
        Box(world, "BarrierStripe", t, new Vector3(LaneCentres[1], 0.75f, 23.86f), new Vector3(1.32f, 0.12f, 0.02f), barrierStripe);
        Box(world, "BarrierLegLeft", t, new Vector3(LaneCentres[1] - 0.55f, 0.3f, 24f), new Vector3(0.12f, 0.6f, 0.12f), barrierStripe);
        Box(world, "BarrierLegRight", t, new Vector3(LaneCentres[1] + 0.55f, 0.3f, 24f), new Vector3(0.12f, 0.6f, 0.12f), barrierStripe);
        var orbObject = Shape(world, "Orb", t, PrimitiveShape.Sphere, new Vector3(LaneCentres[2], 1.1f, 21f), new Vector3(0.8f), orb);
        // DemoBob reads its centre from the local position in Start, so the orb must be placed
        // first, as Shape does. With the default height it swings between 0.92 and 1.28.
        orbObject.AddComponent<DemoBob>();
        Box(world, "Crate", t, new Vector3(LaneCentres[2], 0.6f, 34f), new Vector3(1.2f), barrierBlue);
        Box(world, "Crate", t, new Vector3(LaneCentres[0], 0.5f, 42f), Vector3.One, crateOrange);

        // Cones and drums on the pavements.
        for (var i = 0; i < 8; i++)
        {
            var z = 3f + i * 7f;
            // The height puts the base on the pavement: 0.47 - 0.7 / 2 = 0.12. The right-hand row
            // is shifted by 3.5, half the spacing, so cones alternate across the road; the drums
            // below rest at 0.12 in the same way.
            Shape(world, "Cone", t, PrimitiveShape.Cone, new Vector3(-RoadHalfWidth - 0.8f, 0.47f, z), new Vector3(0.45f, 0.7f, 0.45f), cone);
            Shape(world, "Cone", t, PrimitiveShape.Cone, new Vector3(RoadHalfWidth + 0.8f, 0.47f, z + 3.5f), new Vector3(0.45f, 0.7f, 0.45f), cone);
        }

        Shape(world, "Drum", t, PrimitiveShape.Cylinder, new Vector3(RoadHalfWidth + 1.6f, 0.57f, 9f), new Vector3(0.7f, 0.9f, 0.7f), drum);
        Shape(world, "Drum", t, PrimitiveShape.Cylinder, new Vector3(RoadHalfWidth + 2.4f, 0.57f, 9.4f), new Vector3(0.7f, 0.9f, 0.7f), drum);
    }

    private static void AddFallingCrate(World world)
    {
        var wood = new Material("Wood", Color.FromBytes(196, 140, 82));
        // With no parent, the crate is a root object and its local position is its world position.
        // It starts over the left lane at 4.2, within the stretch covered by the asphalt
        // colliders.
        var crate = Box(world, "FallingCrate", null, new Vector3(LaneCentres[0], 4.2f, 6f), new Vector3(0.9f), wood);
        crate.Transform.LocalEulerAngles = new Vector3(0f, 24f, 0f);
        crate.AddComponent<BoxCollider>();
        crate.AddComponent<Rigidbody>().Interpolate = true;
        // The disc is a separate root object, not a child of the crate, because a child would turn
        // and tumble with it. Its underside is at 0.007, just above the asphalt.
        var shadow = Shape(world, "FallingCrateShadow", null, PrimitiveShape.Cylinder, new Vector3(LaneCentres[0], 0.012f, 6f), new Vector3(1.1f, 0.01f, 1.1f), NewShadow());
        shadow.AddComponent<DemoShadowUnder>().Target = crate.Transform;
    }

    /// <summary>A see-through dark disc laid on the road under something.</summary>
    private static Material NewShadow() => new("Shadow", new Color(0.05f, 0.05f, 0.12f, 0.35f)) { Unlit = true };

    private static GameObject Box(World world, string name, Transform? parent, Vector3 position, Vector3 size, Material material)
        => Shape(world, name, parent, PrimitiveShape.Box, position, size, material);

    /// <summary>
    /// Adds a mesh renderer and nothing else, so a caller that needs collision or motion adds the
    /// component to the returned object. Position and scale are relative to the parent, or to the
    /// world when the parent is null.
    /// </summary>
    private static GameObject Shape(World world, string name, Transform? parent, PrimitiveShape shape, Vector3 position, Vector3 scale, Material material)
    {
        var obj = world.CreateObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = scale;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.Material = material;
        return obj;
    }
}
