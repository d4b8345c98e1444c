using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Desktop.Diagnostics;

/// <summary>
/// Scenes of the desktop program itself, for checking the renderer rather than playing:
/// "axes" pins down handedness, depth and culling; "stress" draws 1000 boxes for the frame rate, "cubes" 300.
/// </summary>
internal static class DiagnosticScenes
{
    public const string Axes = "axes";
    public const string Stress = "stress";
    public const string Cubes = "cubes";

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.RegisterScene(Axes, BuildAxes);
        world.RegisterScene(Stress, scene => BuildBoxField(scene, 1000));
        world.RegisterScene(Cubes, scene => BuildBoxField(scene, 300));
        Audio.SoundCheckScene.Register(world);
    }

    /// <summary>
    /// Camera at (0, 0, −10) looking along +Z, light shining along +Z. Unlit marks: red at +X,
    /// green at +Y, magenta at −X in front of a larger yellow box. Lit white shapes whose centres
    /// are bright only if their faces toward the camera are the ones drawn, a mirrored box among them.
    /// </summary>
    private static void BuildAxes(Scene scene)
    {
        var world = scene.World;
        var grey = new Color(0.3f, 0.3f, 0.3f);
        scene.RenderSettings.SkyColor = grey;
        scene.RenderSettings.HorizonColor = grey;
        scene.RenderSettings.AmbientColor = new Color(0.1f, 0.1f, 0.1f);

        var camera = world.CreateObject("Camera");
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().FieldOfView = 60f;

        var light = world.CreateObject("Light");
        light.AddComponent<Light>().Intensity = 0.9f;

        Add(world, "PlusX", PrimitiveShape.Box, new Vector3(2f, 0f, 0f), Unlit(Color.Red));
        Add(world, "PlusY", PrimitiveShape.Box, new Vector3(0f, 3f, 0f), Unlit(Color.Green));
        Add(world, "Near", PrimitiveShape.Box, new Vector3(-2f, 0f, 0f), Unlit(new Color(1f, 0f, 1f)));
        Add(world, "Far", PrimitiveShape.Box, new Vector3(-2f, 0f, 4f), Unlit(new Color(1f, 1f, 0f))).Transform.LocalScale = new Vector3(2.5f);

        var white = new Material("LitWhite", Color.White);
        Add(world, "Sphere", PrimitiveShape.Sphere, new Vector3(-2f, 3f, 0f), white);
        Add(world, "Cylinder", PrimitiveShape.Cylinder, new Vector3(2f, 3f, 0f), white);
        Add(world, "Cone", PrimitiveShape.Cone, new Vector3(0f, 0f, 0f), white);
        Add(world, "Capsule", PrimitiveShape.Capsule, new Vector3(-2f, -3f, 0f), white);
        Add(world, "Box", PrimitiveShape.Box, new Vector3(0f, -3f, 0f), white);
        Add(world, "MirroredBox", PrimitiveShape.Box, new Vector3(2f, -3f, 0f), white).Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        Add(world, "Plane", PrimitiveShape.Plane, new Vector3(0f, -5f, 0f), white).Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        Add(world, "Textured", PrimitiveShape.Box, new Vector3(2f, -5f, 0f), new Material("Checker", Color.White) { Unlit = true, MainTexture = Checker() });
    }

    /// <summary>Four by four squares, orange and white, with one blue corner to show which way the picture lies.</summary>
    private static Texture2D Checker()
    {
        var texture = new Texture2D(4, 4) { Name = "Checker" };
        for (var y = 0; y < 4; y++)
        {
            for (var x = 0; x < 4; x++)
            {
                texture.SetPixel(x, y, (x + y) % 2 == 0 ? Color.White : new Color(1f, 0.5f, 0f));
            }
        }

        texture.SetPixel(0, 0, Color.Blue);
        texture.Apply();
        return texture;
    }

    /// <summary>A thousand boxes down a long corridor, for measuring the frame rate (F3 shows it).</summary>
    /// <summary>Rows of ten boxes in eight colours running away from the camera into the fog: "stress" has 1000, "cubes" the 300 a frame benchmark compares the game with.</summary>
    private static void BuildBoxField(Scene scene, int count)
    {
        var world = scene.World;
        scene.RenderSettings.Fog = true;
        scene.RenderSettings.FogStart = 30f;
        scene.RenderSettings.FogEnd = 160f;
        scene.RenderSettings.FogColor = scene.RenderSettings.HorizonColor;

        var camera = world.CreateObject("Camera");
        camera.Transform.Position = new Vector3(0f, 6f, -12f);
        camera.Transform.LocalEulerAngles = new Vector3(15f, 0f, 0f);
        camera.AddComponent<Camera>();

        var light = world.CreateObject("Light");
        light.Transform.LocalEulerAngles = new Vector3(50f, -30f, 0f);
        light.AddComponent<Light>();

        var palette = new Material[8];
        for (var i = 0; i < palette.Length; i++)
        {
            palette[i] = new Material("Stress" + i, new Color(world.Random.Range(0.2f, 1f), world.Random.Range(0.2f, 1f), world.Random.Range(0.2f, 1f)));
        }

        for (var i = 0; i < count; i++)
        {
            var x = (i % 10) - 4.5f;
            var z = i / 10 * 1.6f;
            var box = Add(world, "Box" + i, PrimitiveShape.Box, new Vector3(x * 1.6f, 0.5f, z), palette[i % palette.Length]);
            box.Transform.LocalEulerAngles = new Vector3(0f, i * 7f % 90f, 0f);
        }
    }

    private static Material Unlit(Color color) => new("Unlit", color) { Unlit = true };

    private static GameObject Add(World world, string name, PrimitiveShape shape, Vector3 position, Material material)
    {
        var obj = world.CreateObject(name);
        obj.Transform.Position = position;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.Material = material;
        return obj;
    }
}
