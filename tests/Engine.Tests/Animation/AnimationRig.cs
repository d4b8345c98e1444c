using System.Numerics;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Logging;

namespace Zelvorine.Engine.Tests.Animation;

/// <summary>A small skeleton to animate: Hero → hips → spine, in a world that rethrows game faults.</summary>
internal sealed class AnimationRig
{
    public AnimationRig()
    {
        World = new World(new WorldOptions { Log = Log, RethrowComponentExceptions = true });
        Hero = World.CreateObject("Hero");
        Hips = World.CreateObject("hips", Hero.Transform).Transform;
        Spine = World.CreateObject("spine", Hips).Transform;
    }

    public MemoryLog Log { get; } = new();

    public World World { get; }

    public GameObject Hero { get; }

    public Transform Hips { get; }

    public Transform Spine { get; }

    /// <summary>Hips slide from x 0 to x 2 and the spine turns 90° about Y over one second.</summary>
    public static AnimationClip Slide(string name = "Slide", WrapMode wrap = WrapMode.Once) => new AnimationClip(name, wrap)
        .AddPositionKeys("hips", (0f, Vector3.Zero), (1f, new Vector3(2f, 0f, 0f)))
        .AddRotationKeys("hips/spine", (0f, Vector3.Zero), (1f, new Vector3(0f, 90f, 0f)));

    /// <summary>Holds the hips at one x for a second (looping), to see blends.</summary>
    public static AnimationClip HoldAt(string name, float x) => new AnimationClip(name, WrapMode.Loop)
        .AddPositionKeys("hips", (0f, new Vector3(x, 0f, 0f)), (1f, new Vector3(x, 0f, 0f)));

    /// <summary>Steps the world in frames of 1/8 s (exact in binary, so times land on keys).</summary>
    public void Run(float seconds)
    {
        var frames = (int)MathF.Round(seconds / 0.125f);
        for (var i = 0; i < frames; i++)
        {
            World.Step(0.125f);
        }
    }
}
