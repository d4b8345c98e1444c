/*
 * Assembles the worn power-up models from primitive shapes and stores them in Modules. Build makes
 * an inactive holder, has one method per model fill it, and adds the flight streaks under the
 * camera when there is one. Each worn model is laid out around its own origin with +Z forward,
 * then Place records which bone that origin goes to. The jetpack and the hoverbike share Flame,
 * whose FlameFlicker animates the length, while SpeedStreaks moves the streaks.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Content.Characters;
using Zelvorine.Game.Items;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.PowerUps;

/// <summary>
/// The power-up models the hero wears — glowing sneakers, a horseshoe magnet in the right hand, a jetpack
/// with two flames on the back, a hoverbike under the feet — each with its placement for every character,
/// and the speed streaks of a flight. Built once per scene as templates and registered with the game.
/// </summary>
public static class PowerUpModels
{
    /// <summary>
    /// PowerUpKit.InstallScene looks for an object of this name to tell that a scene is already set
    /// up. Build has no such check: a second direct call makes another set and replaces the
    /// references in Modules.
    /// </summary>
    public const string TemplatesName = "PowerUpTemplates";

    /// <summary>Builds the templates under an inactive holder and registers them (the streaks under <paramref name="camera"/>).</summary>
    public static GameObject Build(Scene scene, Transform? camera)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var holder = Parts.Empty(scene, TemplatesName, Vector3.Zero);
        // Switched off before the models are added, so the templates are not active in the
        // hierarchy while they hang here.
        holder.SetActive(false);
        var t = holder.Transform;
        Modules.itemShoeLeft = Shoe(scene, t, "ItemShoeLeft", HeroBones.FootL);
        Modules.itemShoeRight = Shoe(scene, t, "ItemShoeRight", HeroBones.FootR);
        Modules.itemMagnet = Magnet(scene, t);
        Modules.itemRocket = Jetpack(scene, t);
        Modules.itemCable = Hoverbike(scene, t);
        // Without a camera no streaks are made and Modules.parSpeedFly keeps whatever it held
        // before.
        if (camera != null)
        {
            Modules.parSpeedFly = Streaks(scene, camera);
        }

        return holder;
    }

    private static GameObject Shoe(Scene scene, Transform parent, string name, string bone)
    {
        var shoe = Parts.Empty(scene, name, Vector3.Zero, parent);
        var s = shoe.Transform;
        Parts.Shape(scene, "upper", PrimitiveShape.Box, new Vector3(0f, -0.02f, 0.05f), new Vector3(0.16f, 0.11f, 0.28f), PowerUpPalette.SneakerGlow, s);
        Parts.Shape(scene, "spring", PrimitiveShape.Cylinder, new Vector3(0f, -0.1f, 0.02f), new Vector3(0.1f, 0.06f, 0.1f), PowerUpPalette.SneakerWing, s);
        // Puts the wing on the outer side of the foot: x is -0.1 for FootL and +0.1 for any other
        // bone.
        var side = bone == HeroBones.FootL ? -1f : 1f;
        var wing = Parts.Shape(scene, "wing", PrimitiveShape.Box, new Vector3(side * 0.1f, 0.03f, -0.04f), new Vector3(0.02f, 0.08f, 0.16f), PowerUpPalette.SneakerWing, s);
        wing.Transform.LocalRotation = Rotation.Euler(-25f, 0f, 0f);
        Place(shoe, bone, Vector3.Zero, Vector3.Zero);
        return shoe;
    }

    private static GameObject Magnet(Scene scene, Transform parent)
    {
        var magnet = Parts.Empty(scene, "ItemMagnet", Vector3.Zero, parent);
        var m = magnet.Transform;
        // A horseshoe held by its bend, the two poles pointing forward.
        Parts.Shape(scene, "bend", PrimitiveShape.Capsule, new Vector3(0f, -0.08f, 0f), new Vector3(0.07f, 0.1f, 0.07f), PowerUpPalette.MagnetRed, m).Transform.LocalRotation = Rotation.Euler(0f, 0f, 90f);
        foreach (var x in new[] { -0.09f, 0.09f })
        {
            Parts.Shape(scene, "arm", PrimitiveShape.Box, new Vector3(x, -0.08f, 0.1f), new Vector3(0.07f, 0.07f, 0.2f), PowerUpPalette.MagnetRed, m);
            // Slightly thicker than the arm (0.075 against 0.07) and overlapping its end: the arm
            // reaches z 0.2 and the pole starts at 0.195, so no gap shows between them.
            Parts.Shape(scene, "pole", PrimitiveShape.Box, new Vector3(x, -0.08f, 0.23f), new Vector3(0.075f, 0.075f, 0.07f), PowerUpPalette.MagnetTip, m);
        }

        Place(magnet, HeroBones.HandR, new Vector3(0f, -0.04f, 0f), Vector3.Zero);
        return magnet;
    }

    /// <summary>
    /// The parts sit at negative Z, behind the chest bone, so the bone placement itself needs no
    /// offset.
    /// </summary>
    private static GameObject Jetpack(Scene scene, Transform parent)
    {
        var pack = Parts.Empty(scene, "ItemRocket", Vector3.Zero, parent);
        var p = pack.Transform;
        Parts.Shape(scene, "plate", PrimitiveShape.Box, new Vector3(0f, 0.12f, -0.17f), new Vector3(0.3f, 0.34f, 0.06f), PowerUpPalette.JetStripe, p);
        foreach (var x in new[] { -0.1f, 0.1f })
        {
            Parts.Shape(scene, "tank", PrimitiveShape.Capsule, new Vector3(x, 0.12f, -0.25f), new Vector3(0.13f, 0.2f, 0.13f), PowerUpPalette.JetBody, p);
            Parts.Shape(scene, "nozzle", PrimitiveShape.Cylinder, new Vector3(x, -0.14f, -0.25f), new Vector3(0.09f, 0.08f, 0.09f), PowerUpPalette.BikeTrim, p);
            var flame = Flame(scene, p, new Vector3(x, -0.38f, -0.32f), 0.12f, 0.45f);
            // Blown back a little by the run, so it shows beside the legs from behind.
            flame.Transform.LocalRotation = Rotation.Euler(-35f, 0f, 0f);
        }

        Place(pack, HeroBones.Chest, Vector3.Zero, Vector3.Zero);
        return pack;
    }

    private static GameObject Hoverbike(Scene scene, Transform parent)
    {
        var bike = Parts.Empty(scene, "ItemCable", Vector3.Zero, parent);
        var b = bike.Transform;
        Parts.Shape(scene, "deck", PrimitiveShape.Box, new Vector3(0f, -0.12f, 0.05f), new Vector3(0.55f, 0.16f, 1.5f), PowerUpPalette.BikeBody, b);
        Parts.Shape(scene, "nose", PrimitiveShape.Sphere, new Vector3(0f, -0.12f, 0.8f), new Vector3(0.55f, 0.16f, 0.5f), PowerUpPalette.BikeBody, b);
        // The tilt leans the top back toward the rider. Half the height is 0.525, so the top lands
        // near y 0.96, z 0.48, where the bar is placed; change the tilt or height and the bar must
        // move too.
        Parts.Shape(scene, "column", PrimitiveShape.Box, new Vector3(0f, 0.45f, 0.62f), new Vector3(0.08f, 1.05f, 0.08f), PowerUpPalette.BikeTrim, b).Transform.LocalRotation = Rotation.Euler(-15f, 0f, 0f);
        Parts.Shape(scene, "bar", PrimitiveShape.Capsule, new Vector3(0f, 0.95f, 0.5f), new Vector3(0.05f, 0.3f, 0.05f), PowerUpPalette.BikeTrim, b).Transform.LocalRotation = Rotation.Euler(0f, 0f, 90f);
        Parts.Shape(scene, "glow", PrimitiveShape.Box, new Vector3(0f, -0.22f, 0.05f), new Vector3(0.45f, 0.03f, 1.3f), PowerUpPalette.BikeGlow, b);
        foreach (var x in new[] { -0.18f, 0.18f })
        {
            Parts.Shape(scene, "exhaust", PrimitiveShape.Cylinder, new Vector3(x, -0.1f, -0.75f), new Vector3(0.12f, 0.1f, 0.12f), PowerUpPalette.BikeTrim, b).Transform.LocalRotation = Rotation.Euler(90f, 0f, 0f);
            var flame = Flame(scene, b, new Vector3(x, -0.1f, -1.0f), 0.1f, 0.4f);
            // Turns the flame's long Y axis onto the bike's Z. FlameFlicker scales local Y, so the
            // flame still flickers along its length.
            flame.Transform.LocalRotation = Rotation.Euler(90f, 0f, 0f);
        }

        Place(bike, HeroBones.Root, Vector3.Zero, Vector3.Zero);
        return bike;
    }

    /// <summary>A flame: an outer glow and a bright core, hanging from <paramref name="at"/> and flickering.</summary>
    private static GameObject Flame(Scene scene, Transform parent, Vector3 at, float width, float length)
    {
        // Length is halved for the Y scale, which suits a capsule two units tall at scale 1: a
        // length of 0.45 gives 0.225.
        var flame = Parts.Shape(scene, "flame", PrimitiveShape.Capsule, at, new Vector3(width, length / 2f, width), PowerUpPalette.Flame, parent);
        // As a child, the core's scale is relative to the flame, so it follows its tilt and
        // flicker. In a flame 0.12 wide the core is 0.55 × 0.12 = 0.066 wide.
        Parts.Shape(scene, "core", PrimitiveShape.Capsule, Vector3.Zero, new Vector3(0.55f, 0.7f, 0.55f), PowerUpPalette.FlameCore, flame.Transform);
        // Added once the scale is set, because FlameFlicker takes the scale it finds in Awake as
        // its resting size.
        flame.AddComponent<FlameFlicker>();
        return flame;
    }

    /// <summary>Twenty streaks around the middle of the view, between 1.5 and 30 ahead of the camera.</summary>
    private static GameObject Streaks(Scene scene, Transform camera)
    {
        var streaks = Parts.Empty(scene, "ParSpeedFly", Vector3.Zero, camera);
        // A generator of its own with a fixed seed gives the same scatter on each build and draws
        // nothing from Modules.lookRandom.
        var random = new RandomSource(7);
        for (var i = 0; i < 20; i++)
        {
            var angle = random.Range(0f, MathF.Tau);
            var radius = random.Range(2.2f, 4.5f);
            // The scatter is a ring flattened to 0.7 in height, which leaves the middle of the
            // view open: at the smallest radius, 2.2, a streak is 2.2 to the side or 1.54 up. The
            // depth range matches the near and far defaults of SpeedStreaks; change them together,
            // or the streaks start outside the stretch they wrap in.
            var at = new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius * 0.7f, random.Range(1.5f, 30f));
            var streak = Parts.Shape(scene, "streak", PrimitiveShape.Box, at, new Vector3(0.02f, 0.02f, random.Range(1.5f, 3.5f)), PowerUpPalette.Streak, streaks.Transform);
            streak.GetComponent<MeshRenderer>()!.CastShadows = false;
        }

        // SpeedStreaks moves the direct children of this object, so anything else parented here
        // would rush past as well.
        streaks.AddComponent<SpeedStreaks>();
        streaks.SetActive(false);
        return streaks;
    }

    /// <summary>The same placement on every character: they share one skeleton.</summary>
    private static void Place(GameObject model, string bone, Vector3 point, Vector3 angle)
    {
        var setup = model.AddComponent<ItemAddHero>();
        foreach (var character in CharacterLooks.All)
        {
            // One entry per character code, with the same values in each; a character needing its
            // own fit would need a case here.
            setup.setupItem.Add(new SetupItemBody { codeBody = character.Code, nameBoneAdd = bone, localPoint = point, localAngle = angle, localScale = Vector3.One });
        }
    }
}
