using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Desktop.Audio;

/// <summary>
/// "sound-check": the game's music loops while its effects play one after another, with a coin streak
/// between them, so the sound device can be heard (or recorded) working without playing a run; the screen
/// names the music and lights each effect as it plays.
/// </summary>
internal static class SoundCheckScene
{
    public const string Name = "sound-check";

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.RegisterScene(Name, Build);
    }

    private static void Build(Scene scene)
    {
        var world = scene.World;
        scene.RenderSettings.SkyColor = Color.FromBytes(24, 32, 70);
        scene.RenderSettings.HorizonColor = Color.FromBytes(36, 48, 96);
        var camera = world.CreateObject("Main Camera");
        camera.AddComponent<Camera>();
        camera.AddComponent<AudioListener>();
        camera.AddComponent<SoundCheckPlayer>();
    }
}
