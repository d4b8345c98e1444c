using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content.Police;

/// <summary>A commuter train car of the chase track: silver body, a blue band, dark windows and a lit front.</summary>
public static class TrainLook
{
    public static readonly Material Body = new("TrainSilver", Color.FromBytes(196, 202, 212));
    private static readonly Material Band = new("TrainBand", Color.FromBytes(30, 96, 200));
    private static readonly Material Window = new("TrainWindow", Color.FromBytes(34, 46, 66));
    private static readonly Material Lamp = new("TrainLamp", Color.FromBytes(255, 244, 200)) { Emission = new Color(0.9f, 0.85f, 0.6f) };
    private static readonly Material Bogie = new("TrainBogie", Color.FromBytes(40, 40, 46));

    /// <summary>Adds the band, windows, front lamps and wheels around a body of <paramref name="size"/> standing 0.3 above the rails.</summary>
    public static void Dress(Scene scene, Transform train, Vector3 size)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(train);
        var bottom = 0.3f;
        var halfW = size.X / 2f;
        var halfL = size.Z / 2f;
        foreach (var side in new[] { -1f, 1f })
        {
            Parts.Shape(scene, "Band", PrimitiveShape.Box, new Vector3(side * (halfW + 0.01f), bottom + 1.1f, 0f), new Vector3(0.02f, 0.3f, size.Z - 0.2f), Band, train);
            for (var z = -halfL + 1.2f; z < halfL - 0.8f; z += 1.6f)
            {
                Parts.Shape(scene, "Window", PrimitiveShape.Box, new Vector3(side * (halfW + 0.01f), bottom + 2.05f, z + 0.5f), new Vector3(0.02f, 0.8f, 1.1f), Window, train);
            }

            foreach (var z in new[] { -halfL + 1.8f, halfL - 1.8f })
            {
                Parts.Shape(scene, "Bogie", PrimitiveShape.Box, new Vector3(side * (halfW - 0.35f), bottom * 0.5f, z), new Vector3(0.3f, bottom + 0.1f, 1.8f), Bogie, train);
            }

            Parts.Shape(scene, "Lamp", PrimitiveShape.Box, new Vector3(side * 0.7f, bottom + 0.7f, -halfL - 0.01f), new Vector3(0.35f, 0.2f, 0.02f), Lamp, train);
        }

        // The driver's windscreen on the front the hero runs toward.
        Parts.Shape(scene, "Windscreen", PrimitiveShape.Box, new Vector3(0f, bottom + 2.1f, -halfL - 0.01f), new Vector3(1.7f, 0.9f, 0.02f), Window, train);
        Parts.Shape(scene, "FrontBand", PrimitiveShape.Box, new Vector3(0f, bottom + 1.1f, -halfL - 0.01f), new Vector3(size.X - 0.1f, 0.3f, 0.02f), Band, train);
    }
}
