/*
 * Assembles the power-up and consumable models from primitive shapes, hung under the transform
 * passed in as mesh. Fill picks one of these methods by item kind and returns the trigger size
 * itself, so reshaping a model here leaves its trigger as it was. Every shape goes through Part,
 * which puts it on the layer that raycasts ignore, turns off its shadow and applies an optional
 * rotation. Models that lean or scale as a whole put an empty child between mesh and their shapes,
 * because mesh is the object Build hands to the item for spinning. Nothing is cached: a second
 * call on the same mesh adds a second set of shapes.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Content;

namespace Zelvorine.Game.Items.Models;

/// <summary>The power-ups and consumables: shoes, magnet, jetpack, trampoline, badges, board, rocket, box, bike, balloon.</summary>
public static partial class PickupModels
{
    /// <summary>A green running shoe with a white sole, a white stripe and a little wing at the heel.</summary>
    private static void Sneaker(Scene scene, Transform mesh)
    {
        // The tilt sits on this child and not on mesh, so it stays apart from the rotation of the
        // spinning object.
        var shoe = Parts.Empty(scene, "Shoe", Vector3.Zero, mesh);
        shoe.Transform.LocalEulerAngles = new Vector3(0f, -60f, 10f);
        Part(scene, shoe.Transform, "Sole", PrimitiveShape.Box, new Vector3(0f, -0.2f, 0.02f), new Vector3(0.32f, 0.09f, 0.72f), PickupLooks.ShoeWhite);
        Part(scene, shoe.Transform, "Upper", PrimitiveShape.Box, new Vector3(0f, 0f, -0.1f), new Vector3(0.3f, 0.32f, 0.44f), PickupLooks.ShoeGreen);
        Part(scene, shoe.Transform, "Toe", PrimitiveShape.Capsule, new Vector3(0f, -0.08f, 0.2f), new Vector3(0.3f, 0.14f, 0.26f), PickupLooks.ShoeGreen, new Vector3(90f, 0f, 0f));
        Part(scene, shoe.Transform, "Collar", PrimitiveShape.Box, new Vector3(0f, 0.17f, -0.2f), new Vector3(0.32f, 0.06f, 0.26f), PickupLooks.ShoeWhite);
        // At 0.31 wide against the upper's 0.3, the stripe stands 0.005 proud on both sides; at
        // equal width the surfaces would coincide and flicker.
        Part(scene, shoe.Transform, "Stripe", PrimitiveShape.Box, new Vector3(0f, -0.02f, -0.05f), new Vector3(0.31f, 0.06f, 0.3f), PickupLooks.ShoeWhite, new Vector3(-30f, 0f, 0f));
        // Stepping by 2 visits -1 and 1 and skips 0, giving one pass per side. The other two-sided
        // loops here work the same way.
        for (var side = -1; side <= 1; side += 2)
        {
            for (var f = 0; f < 3; f++)
            {
                // Each feather is higher, further back, shorter and steeper than the last: f = 0,
                // 1, 2 gives lengths 0.26, 0.21, 0.16 and tilts of -25, -35, -45 degrees.
                Part(scene, shoe.Transform, "Wing", PrimitiveShape.Box, new Vector3(side * 0.17f, 0.12f + (f * 0.05f), -0.36f - (f * 0.04f)), new Vector3(0.03f, 0.05f, 0.26f - (f * 0.05f)), PickupLooks.ShoeWing, new Vector3(-25f - (f * 10f), 0f, 0f));
            }
        }
    }

    /// <summary>A red horseshoe magnet with steel tips, open end up.</summary>
    private static void Magnet(Scene scene, Transform mesh)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            Part(scene, mesh, "Arm", PrimitiveShape.Box, new Vector3(side * 0.2f, 0.04f, 0f), new Vector3(0.17f, 0.4f, 0.17f), PickupLooks.MagnetRed);
            // Slightly thicker than the arm (0.175 against 0.17) and starting at 0.235, just under
            // the arm's top at 0.24, so the steel wraps the end without a gap.
            Part(scene, mesh, "Tip", PrimitiveShape.Box, new Vector3(side * 0.2f, 0.3f, 0f), new Vector3(0.175f, 0.13f, 0.175f), PickupLooks.Steel);
            // The quarter turn about X points the cylinder's round face forward, and its 0.17
            // height becomes a depth equal to the arm's.
            Part(scene, mesh, "Bend", PrimitiveShape.Cylinder, new Vector3(side * 0.12f, -0.17f, 0f), new Vector3(0.3f, 0.17f, 0.3f), PickupLooks.MagnetRed, new Vector3(90f, 0f, 0f));
        }

        // Fills the notch between the two round bends. Its underside, -0.24 - 0.08 = -0.32, is
        // level with theirs, -0.17 - 0.15.
        Part(scene, mesh, "Bottom", PrimitiveShape.Box, new Vector3(0f, -0.24f, 0f), new Vector3(0.26f, 0.16f, 0.17f), PickupLooks.MagnetRed);
    }

    /// <summary>Two orange tanks on a dark back plate, with nozzles and flames below.</summary>
    private static void Jetpack(Scene scene, Transform mesh)
    {
        Part(scene, mesh, "Plate", PrimitiveShape.Box, new Vector3(0f, 0.02f, -0.14f), new Vector3(0.5f, 0.56f, 0.08f), PickupLooks.DarkMetal);
        for (var side = -1; side <= 1; side += 2)
        {
            var x = side * 0.13f;
            Part(scene, mesh, "Tank", PrimitiveShape.Cylinder, new Vector3(x, 0.02f, 0f), new Vector3(0.2f, 0.46f, 0.2f), PickupLooks.TankOrange);
            Part(scene, mesh, "Cap", PrimitiveShape.Sphere, new Vector3(x, 0.25f, 0f), new Vector3(0.2f, 0.16f, 0.2f), PickupLooks.TankOrange);
            Part(scene, mesh, "Band", PrimitiveShape.Cylinder, new Vector3(x, 0.1f, 0f), new Vector3(0.21f, 0.04f, 0.21f), PickupLooks.Steel);
            Part(scene, mesh, "Nozzle", PrimitiveShape.Cone, new Vector3(x, -0.27f, 0f), new Vector3(0.16f, 0.14f, 0.16f), PickupLooks.DarkMetal);
            // Turned half round so the flame's point is down, while the nozzle above keeps its
            // narrow end towards the tank.
            Part(scene, mesh, "Flame", PrimitiveShape.Cone, new Vector3(x, -0.42f, 0f), new Vector3(0.11f, 0.2f, 0.11f), PickupLooks.Flame, new Vector3(180f, 0f, 0f));
        }
    }

    /// <summary>A round blue trampoline with a black mat on four legs, lying on the street.</summary>
    private static void Trampoline(Scene scene, Transform mesh)
    {
        // Heights here are measured from the street at y = 0, not from the model's middle. The
        // trigger in Fill relies on that: 1.2 high and centred at 0.6, it also starts at 0.
        Part(scene, mesh, "Frame", PrimitiveShape.Cylinder, new Vector3(0f, 0.42f, 0f), new Vector3(1.8f, 0.12f, 1.8f), PickupLooks.SpringBlue);
        // Frame, mat and target are stacked discs, each narrower and with a slightly higher top
        // than the one before, so all three show from above. Keep that order of heights when
        // resizing.
        Part(scene, mesh, "Mat", PrimitiveShape.Cylinder, new Vector3(0f, 0.43f, 0f), new Vector3(1.45f, 0.13f, 1.45f), PickupLooks.MatBlack);
        Part(scene, mesh, "Target", PrimitiveShape.Cylinder, new Vector3(0f, 0.44f, 0f), new Vector3(0.5f, 0.13f, 0.5f), PickupLooks.BoardStripe);
        for (var i = 0; i < 4; i++)
        {
            // Quarter turns offset by 45 degrees, in radians for Cos and Sin: i = 0 puts a leg at
            // about (0.53, 0.53), on the diagonal.
            var a = (i * MathF.PI / 2f) + (MathF.PI / 4f);
            Part(scene, mesh, "Leg", PrimitiveShape.Cylinder, new Vector3(0.75f * MathF.Cos(a), 0.18f, 0.75f * MathF.Sin(a)), new Vector3(0.08f, 0.36f, 0.08f), PickupLooks.Steel);
        }

        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6f;
            // Radius 0.81 lies on the visible ring of the frame, between the mat's edge at 0.725
            // and the frame's at 0.9, with a spring every 30 degrees.
            Part(scene, mesh, "Spring", PrimitiveShape.Box, new Vector3(0.81f * MathF.Cos(a), 0.5f, 0.81f * MathF.Sin(a)), new Vector3(0.06f, 0.04f, 0.06f), PickupLooks.Steel);
        }
    }

    /// <summary>A gold badge with a red "x2" on each face: the score multiplier.</summary>
    private static void MultiplierBadge(Scene scene, Transform mesh)
    {
        // Turned about X so the flat faces look along Z, at z = -0.05 and 0.05. The marks below
        // depend on that thickness.
        Part(scene, mesh, "Badge", PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.74f, 0.1f, 0.74f), PickupLooks.BadgeGold, new Vector3(90f, 0f, 0f));
        for (var face = -1; face <= 1; face += 2)
        {
            // Seen from behind, left and right swap: the back face is drawn mirrored so it reads "x2" too.
            var z = face * 0.055f;
            var left = face < 0 ? -1f : 1f;
            // Two bars crossed at one point make the X. It is symmetrical, so just its place
            // changes with the face, not its angles.
            Part(scene, mesh, "X", PrimitiveShape.Box, new Vector3(left * 0.14f, -0.04f, z), new Vector3(0.05f, 0.22f, 0.01f), PickupLooks.BadgeInk, new Vector3(0f, 0f, 40f));
            Part(scene, mesh, "X", PrimitiveShape.Box, new Vector3(left * 0.14f, -0.04f, z), new Vector3(0.05f, 0.22f, 0.01f), PickupLooks.BadgeInk, new Vector3(0f, 0f, -40f));
            // Goes on the opposite side from the X. The 2 is centred higher because it is taller;
            // both end near the same baseline, about -0.13 and -0.14.
            Digit2(scene, mesh, new Vector3(-left * 0.09f, 0.02f, z), face);
        }
    }

    /// <summary>A "2" drawn from five bars, mirrored on the back face so it reads the right way from behind.</summary>
    private static void Digit2(Scene scene, Transform mesh, Vector3 at, int face)
    {
        var w = 0.15f;
        // The spacing between neighbouring horizontal bars, not the height of the digit: with the
        // bar thickness the 2 is 2 × 0.13 + 0.045 = 0.305 tall.
        var h = 0.13f;
        var t = 0.045f;
        // The x direction that a viewer of this face sees as right. It must agree with the sign of
        // left in MultiplierBadge, or digit and layout would be mirrored differently.
        var right = face < 0 ? 1f : -1f;
        Part(scene, mesh, "Seg", PrimitiveShape.Box, at + new Vector3(0f, h, 0f), new Vector3(w, t, 0.01f), PickupLooks.BadgeInk);
        // Upper bar on the viewer's right, with its partner below on the left; swapping the two
        // would draw a 5. For face -1 they sit at x = 0.075 and -0.075 from the centre.
        Part(scene, mesh, "Seg", PrimitiveShape.Box, at + new Vector3(right * w * 0.5f, h * 0.5f, 0f), new Vector3(t, h, 0.01f), PickupLooks.BadgeInk);
        Part(scene, mesh, "Seg", PrimitiveShape.Box, at, new Vector3(w, t, 0.01f), PickupLooks.BadgeInk);
        Part(scene, mesh, "Seg", PrimitiveShape.Box, at + new Vector3(-right * w * 0.5f, -h * 0.5f, 0f), new Vector3(t, h, 0.01f), PickupLooks.BadgeInk);
        Part(scene, mesh, "Seg", PrimitiveShape.Box, at + new Vector3(0f, -h, 0f), new Vector3(w, t, 0.01f), PickupLooks.BadgeInk);
    }

    /// <summary>A blue hoverboard tilted as if carving, with a yellow stripe and glowing pads beneath.</summary>
    private static void Hoverboard(Scene scene, Transform mesh)
    {
        var board = Parts.Empty(scene, "Board", Vector3.Zero, mesh);
        board.Transform.LocalEulerAngles = new Vector3(0f, 0f, 28f);
        // Scale applies before rotation, so after the quarter turn about X the 0.56 runs along the
        // board's Z and the 0.1 becomes its thickness.
        Part(scene, board.Transform, "Deck", PrimitiveShape.Capsule, Vector3.Zero, new Vector3(0.44f, 0.56f, 0.1f), PickupLooks.BoardBlue, new Vector3(90f, 0f, 0f));
        // Unrotated, so its length is given directly on Z. Its underside, 0.055 - 0.005 = 0.05,
        // rests on the deck's top.
        Part(scene, board.Transform, "Stripe", PrimitiveShape.Box, new Vector3(0f, 0.055f, 0f), new Vector3(0.1f, 0.01f, 1f), PickupLooks.BoardStripe);
        for (var end = -1; end <= 1; end += 2)
        {
            Part(scene, board.Transform, "Pad", PrimitiveShape.Cylinder, new Vector3(0f, -0.07f, end * 0.34f), new Vector3(0.24f, 0.05f, 0.24f), PickupLooks.HoverGlow);
        }
    }

    /// <summary>A green badge with a white arrow pointing up: a score booster.</summary>
    private static void ScoreBooster(Scene scene, Transform mesh)
    {
        Part(scene, mesh, "Badge", PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.72f, 0.1f, 0.72f), PickupLooks.BoosterGreen, new Vector3(90f, 0f, 0f));
        // Wider than the badge but thinner, so it shows as a gold ring; thicker than 0.1 it would
        // cover the green faces.
        Part(scene, mesh, "Rim", PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.78f, 0.08f, 0.78f), PickupLooks.BadgeGold, new Vector3(90f, 0f, 0f));
        // Head and shaft are deeper than the 0.1 badge and poke out of both faces. An upward arrow
        // reads the same from behind, so no mirrored copy is needed.
        Part(scene, mesh, "Head", PrimitiveShape.Cone, new Vector3(0f, 0.09f, 0f), new Vector3(0.34f, 0.2f, 0.14f), PickupLooks.BoxMark);
        Part(scene, mesh, "Shaft", PrimitiveShape.Box, new Vector3(0f, -0.08f, 0f), new Vector3(0.12f, 0.2f, 0.13f), PickupLooks.BoxMark);
    }

    /// <summary>A little white rocket with a red nose and fins, leaning forward: the head start.</summary>
    private static void HeadStart(Scene scene, Transform mesh)
    {
        var rocket = Parts.Empty(scene, "Rocket", Vector3.Zero, mesh);
        rocket.Transform.LocalEulerAngles = new Vector3(0f, 0f, -30f);
        Part(scene, rocket.Transform, "Body", PrimitiveShape.Capsule, Vector3.Zero, new Vector3(0.22f, 0.18f, 0.22f), PickupLooks.RocketWhite);
        Part(scene, rocket.Transform, "Nose", PrimitiveShape.Cone, new Vector3(0f, 0.24f, 0f), new Vector3(0.21f, 0.2f, 0.21f), PickupLooks.RocketRed);
        Part(scene, rocket.Transform, "Window", PrimitiveShape.Sphere, new Vector3(0f, 0.06f, 0.1f), new Vector3(0.08f, 0.08f, 0.04f), PickupLooks.HoverGlow);
        for (var i = 0; i < 3; i++)
        {
            // In degrees, as Euler angles take them, unlike the radians used for the trampoline.
            var a = i * 120f;
            // A pivot on the rocket's axis: turning it carries the fin round at 0.13 from the
            // centre and keeps it pointing outwards, with no trigonometry.
            var fin = Parts.Empty(scene, "FinArm", Vector3.Zero, rocket.Transform);
            fin.Transform.LocalEulerAngles = new Vector3(0f, a, 0f);
            Part(scene, fin.Transform, "Fin", PrimitiveShape.Box, new Vector3(0f, -0.17f, 0.13f), new Vector3(0.03f, 0.14f, 0.12f), PickupLooks.RocketRed);
        }

        Part(scene, rocket.Transform, "Flame", PrimitiveShape.Cone, new Vector3(0f, -0.34f, 0f), new Vector3(0.13f, 0.2f, 0.13f), PickupLooks.Flame, new Vector3(180f, 0f, 0f));
    }

    /// <summary>A purple box with gold edges and a white question mark on two faces.</summary>
    private static void MysteryBox(Scene scene, Transform mesh)
    {
        // Box, edges, bands and the depth of the marks follow this size, but the question mark's
        // own x and y offsets are fixed numbers and need adjusting by hand if it changes.
        const float s = 0.56f;
        Part(scene, mesh, "Box", PrimitiveShape.Box, Vector3.Zero, new Vector3(s, s, s), PickupLooks.BoxPurple);
        for (var x = -1; x <= 1; x += 2)
        {
            for (var z = -1; z <= 1; z += 2)
            {
                // Centred on the box's corner, so half of its 0.07 thickness stands outside. Its
                // ends, at 0.29, finish inside the bands, which span 0.25 to 0.31.
                Part(scene, mesh, "Edge", PrimitiveShape.Box, new Vector3(x * s * 0.5f, 0f, z * s * 0.5f), new Vector3(0.07f, s + 0.02f, 0.07f), PickupLooks.BoxTrim);
            }
        }

        for (var y = -1; y <= 1; y += 2)
        {
            // A full slab and not a frame, so it covers the whole top or bottom of the box in the
            // trim colour.
            Part(scene, mesh, "Band", PrimitiveShape.Box, new Vector3(0f, y * s * 0.5f, 0f), new Vector3(s + 0.06f, 0.06f, s + 0.06f), PickupLooks.BoxTrim);
        }

        for (var face = -1; face <= 1; face += 2)
        {
            // Gives 0.286, so a mark 0.01 deep starts at 0.281, just clear of the box face at
            // 0.28, and does not flicker against it.
            var z = face * ((s * 0.5f) + 0.006f);
            // Mirrors the hook of the question mark on the far face; the other strokes are centred
            // on x = 0 and need no swap.
            var side = face < 0 ? 1f : -1f;
            Part(scene, mesh, "MarkTop", PrimitiveShape.Box, new Vector3(0f, 0.14f, z), new Vector3(0.2f, 0.06f, 0.01f), PickupLooks.BoxMark);
            Part(scene, mesh, "MarkSide", PrimitiveShape.Box, new Vector3(side * 0.09f, 0.08f, z), new Vector3(0.06f, 0.14f, 0.01f), PickupLooks.BoxMark);
            Part(scene, mesh, "MarkMiddle", PrimitiveShape.Box, new Vector3(0f, 0.02f, z), new Vector3(0.12f, 0.06f, 0.01f), PickupLooks.BoxMark);
            Part(scene, mesh, "MarkStem", PrimitiveShape.Box, new Vector3(0f, -0.04f, z), new Vector3(0.06f, 0.08f, 0.01f), PickupLooks.BoxMark);
            Part(scene, mesh, "MarkDot", PrimitiveShape.Box, new Vector3(0f, -0.15f, z), new Vector3(0.06f, 0.06f, 0.01f), PickupLooks.BoxMark);
        }
    }

    /// <summary>A purple hoverbike: a body with a seat and handlebar on two glowing hover pads.</summary>
    private static void Hoverbike(Scene scene, Transform mesh)
    {
        var bike = Parts.Empty(scene, "Bike", Vector3.Zero, mesh);
        bike.Transform.LocalEulerAngles = new Vector3(0f, 60f, 0f);
        // Multiplies the offsets as well as the sizes below: a pad placed at 0.3 ends up 0.39 from
        // the centre.
        bike.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1.3f);
        Part(scene, bike.Transform, "Body", PrimitiveShape.Capsule, new Vector3(0f, 0f, 0f), new Vector3(0.3f, 0.4f, 0.26f), PickupLooks.BikePurple, new Vector3(90f, 0f, 0f));
        Part(scene, bike.Transform, "Seat", PrimitiveShape.Box, new Vector3(0f, 0.15f, -0.12f), new Vector3(0.22f, 0.06f, 0.3f), PickupLooks.MatBlack);
        Part(scene, bike.Transform, "Stem", PrimitiveShape.Box, new Vector3(0f, 0.2f, 0.26f), new Vector3(0.05f, 0.26f, 0.05f), PickupLooks.Steel, new Vector3(-20f, 0f, 0f));
        Part(scene, bike.Transform, "Bar", PrimitiveShape.Box, new Vector3(0f, 0.32f, 0.3f), new Vector3(0.4f, 0.04f, 0.04f), PickupLooks.Steel);
        Part(scene, bike.Transform, "Lamp", PrimitiveShape.Sphere, new Vector3(0f, 0.04f, 0.42f), new Vector3(0.1f, 0.08f, 0.06f), PickupLooks.HoverGlow);
        for (var end = -1; end <= 1; end += 2)
        {
            Part(scene, bike.Transform, "Pad", PrimitiveShape.Cylinder, new Vector3(0f, -0.16f, end * 0.3f), new Vector3(0.32f, 0.06f, 0.32f), PickupLooks.DarkMetal);
            // Narrower than the pad and reaching 0.025 below it, so the glow shows from underneath
            // and not from above.
            Part(scene, bike.Transform, "Glow", PrimitiveShape.Cylinder, new Vector3(0f, -0.2f, end * 0.3f), new Vector3(0.24f, 0.03f, 0.24f), PickupLooks.HoverGlow);
        }
    }

    /// <summary>A striped hot-air balloon high above a basket at the hero's hands; its root is on the street.</summary>
    private static void Balloon(Scene scene, Transform mesh)
    {
        // Height of the envelope's centre, not its tip. Stripes and neck follow it, but basket and
        // ropes have fixed heights, so changing this value alone would pull the balloon apart.
        var top = 3.7f;
        Part(scene, mesh, "Envelope", PrimitiveShape.Sphere, new Vector3(0f, top, 0f), new Vector3(1.5f, 1.7f, 1.5f), PickupLooks.BalloonRed);
        // The stripes are flattened spheres sharing the envelope's centre, thin on one axis and
        // slightly larger on the other two, so they break the surface as bands crossing at the
        // top.
        Part(scene, mesh, "StripeA", PrimitiveShape.Sphere, new Vector3(0f, top, 0f), new Vector3(1.53f, 1.72f, 0.35f), PickupLooks.BalloonYellow);
        Part(scene, mesh, "StripeB", PrimitiveShape.Sphere, new Vector3(0f, top, 0f), new Vector3(0.35f, 1.72f, 1.53f), PickupLooks.BalloonYellow);
        Part(scene, mesh, "Neck", PrimitiveShape.Cone, new Vector3(0f, top - 1f, 0f), new Vector3(0.55f, 0.4f, 0.55f), PickupLooks.BalloonRed, new Vector3(180f, 0f, 0f));
        // Its top, 2.05 + 0.15 = 2.2, matches the top of the trigger that Fill returns for the
        // balloon; the envelope hangs above that box.
        Part(scene, mesh, "Basket", PrimitiveShape.Box, new Vector3(0f, 2.05f, 0f), new Vector3(0.42f, 0.3f, 0.42f), PickupLooks.Basket);
        for (var x = -1; x <= 1; x += 2)
        {
            for (var z = -1; z <= 1; z += 2)
            {
                // Runs from about 2.18 to 2.73, starting just inside the basket's top and ending
                // beside the neck.
                Part(scene, mesh, "Rope", PrimitiveShape.Box, new Vector3(x * 0.2f, 2.45f, z * 0.2f), new Vector3(0.025f, 0.55f, 0.025f), PickupLooks.Rope);
            }
        }
    }
}
