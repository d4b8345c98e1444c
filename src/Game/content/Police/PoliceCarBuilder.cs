/*
 * Assembles a car from boxes and cylinders under one empty root, so moving or turning the root
 * carries the whole car. Positions are local to that root, with y 0 at the ground and +Z at the
 * front. The parts come from Parts.Shape and so have no colliders. At the end a PoliceLightBar is
 * added to the root and given the renderers of the two roof lamps.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content.Police;

/// <summary>The police car parked behind the hero in the menu: a white-and-navy saloon with a flashing light bar.</summary>
public static class PoliceCarBuilder
{
    /// <summary>
    /// These materials are shared by all cars built here, so a change made to one at run time shows
    /// on each of them.
    /// </summary>
    private static readonly Material Paint = new("PoliceCarWhite", Color.FromBytes(236, 238, 242));
    private static readonly Material Livery = new("PoliceCarNavy", Color.FromBytes(26, 40, 92));
    private static readonly Material Glass = new("PoliceCarGlass", Color.FromBytes(40, 60, 90)) { Emission = new Color(0.03f, 0.05f, 0.08f) };
    private static readonly Material Tyre = new("PoliceCarTyre", Color.FromBytes(24, 24, 28));
    private static readonly Material Rim = new("PoliceCarRim", Color.FromBytes(170, 174, 184));
    private static readonly Material HeadLamp = new("PoliceCarHeadLamp", Color.FromBytes(255, 250, 220)) { Emission = new Color(0.8f, 0.78f, 0.6f) };
    private static readonly Material TailLamp = new("PoliceCarTailLamp", Color.FromBytes(200, 30, 30)) { Emission = new Color(0.5f, 0.05f, 0.05f) };
    private static readonly Material BarBase = new("PoliceCarBarBase", Color.FromBytes(30, 30, 36));

    /// <summary>Builds the car facing +Z with its wheels on the ground at <paramref name="position"/>.</summary>
    public static GameObject Build(Scene scene, Vector3 position, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var car = Parts.Empty(scene, "PoliceCar", position, parent);
        var t = car.Transform;
        Parts.Shape(scene, "Body", PrimitiveShape.Box, new Vector3(0f, 0.62f, 0f), new Vector3(1.9f, 0.62f, 4.4f), Paint, t);
        // Two hundredths wider than the body, so it stands 0.01 proud on each side instead of
        // lying in the same plane as the paint.
        Parts.Shape(scene, "Stripe", PrimitiveShape.Box, new Vector3(0f, 0.6f, 0f), new Vector3(1.92f, 0.2f, 3.6f), Livery, t);
        Parts.Shape(scene, "Bonnet", PrimitiveShape.Box, new Vector3(0f, 0.95f, 1.5f), new Vector3(1.84f, 0.06f, 1.3f), Livery, t);
        // Its underside, 1.22 - 0.29 = 0.93, meets the top of the body, 0.62 + 0.31; change one
        // height and the other must follow.
        Parts.Shape(scene, "Cabin", PrimitiveShape.Box, new Vector3(0f, 1.22f, -0.25f), new Vector3(1.7f, 0.58f, 2.1f), Paint, t);
        Parts.Shape(scene, "Windscreen", PrimitiveShape.Box, new Vector3(0f, 1.22f, 0.82f), new Vector3(1.56f, 0.46f, 0.05f), Glass, t);
        Parts.Shape(scene, "RearWindow", PrimitiveShape.Box, new Vector3(0f, 1.22f, -1.31f), new Vector3(1.56f, 0.44f, 0.05f), Glass, t);
        // The sign mirrors x, so one set of numbers makes both sides; with the two axles inside,
        // this gives four wheels.
        foreach (var side in new[] { -1f, 1f })
        {
            Parts.Shape(scene, "SideWindow", PrimitiveShape.Box, new Vector3(side * 0.86f, 1.24f, -0.25f), new Vector3(0.04f, 0.4f, 1.8f), Glass, t);
            Parts.Shape(scene, "HeadLamp", PrimitiveShape.Box, new Vector3(side * 0.65f, 0.72f, 2.21f), new Vector3(0.36f, 0.14f, 0.04f), HeadLamp, t);
            Parts.Shape(scene, "TailLamp", PrimitiveShape.Box, new Vector3(side * 0.7f, 0.74f, -2.21f), new Vector3(0.32f, 0.14f, 0.04f), TailLamp, t);
            foreach (var z in new[] { -1.35f, 1.35f })
            {
                // The height equals the radius, half of 0.68, which puts the bottom of the tyre at
                // y 0.
                var wheel = Parts.Shape(scene, "Wheel", PrimitiveShape.Cylinder, new Vector3(side * 0.86f, 0.34f, z), new Vector3(0.68f, 0.26f, 0.68f), Tyre, t);
                // The quarter turn about Z lays the cylinder's axis along X, across the car; the
                // rim needs the same turn to stay flat against the tyre.
                wheel.Transform.LocalRotation = Rotation.Euler(0f, 0f, 90f);
                var rim = Parts.Shape(scene, "Rim", PrimitiveShape.Cylinder, new Vector3(side * 0.99f, 0.34f, z), new Vector3(0.36f, 0.02f, 0.36f), Rim, t);
                rim.Transform.LocalRotation = Rotation.Euler(0f, 0f, 90f);
            }
        }

        // Each car gets its own lamp materials, so the flashing of one car never lights another.
        Parts.Shape(scene, "LightBarBase", PrimitiveShape.Box, new Vector3(0f, 1.55f, -0.2f), new Vector3(1.2f, 0.08f, 0.3f), BarBase, t);
        // The lamps span y 1.59 to 1.73 and so rest on the bar base, whose top is 1.55 + 0.04.
        var red = Parts.Shape(scene, "LampRed", PrimitiveShape.Box, new Vector3(-0.32f, 1.66f, -0.2f), new Vector3(0.5f, 0.14f, 0.26f), new Material("PoliceLampRed", Color.FromBytes(210, 30, 30)), t);
        var blue = Parts.Shape(scene, "LampBlue", PrimitiveShape.Box, new Vector3(0.32f, 1.66f, -0.2f), new Vector3(0.5f, 0.14f, 0.26f), new Material("PoliceLampBlue", Color.FromBytes(30, 70, 230)), t);
        var bar = car.AddComponent<PoliceLightBar>();
        // Parts.Shape gave each lamp its MeshRenderer, so the lookup finds one.
        bar.red = red.GetComponent<MeshRenderer>();
        bar.blue = blue.GetComponent<MeshRenderer>();
        return car;
    }
}
