/*
 * Checks that playing a clip for the first time late in a run allocates nothing, and that a bone
 * the rig lacks is reported only once the clip needing it plays.
 */
using System.Numerics;
using Zelvorine.Engine.Animation;

namespace Zelvorine.Engine.Tests.Animation;

public sealed class BindAheadTests
{
    private readonly AnimationRig rig = new();

    [Fact]
    public void ClipPlayedForTheFirstTimeLateInARunAllocatesNothing()
    {
        var player = rig.Hero.AddComponent<AnimationPlayer>();
        player.AddClip(AnimationRig.HoldAt("Hold", 3f));
        player.AddClip(AnimationRig.Slide());
        player.Play("Hold");
        // First-use costs of stepping the world and playing a clip fall in this second, outside
        // the measured span.
        rig.Run(1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        player.Play("Slide");
        rig.Run(0.5f);
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, spent);
        // Half of the one-second slide gives x 1 and 45°, which proves that the clip really ran
        // while allocations were counted.
        Assert.Equal(1f, rig.Hips.LocalPosition.X, 4);
        Assert.Equal(45f, rig.Spine.LocalEulerAngles.Y, 3);
    }

    [Fact]
    public void ClipWithAMissingBoneWarnsOnlyOnceItPlays()
    {
        var player = rig.Hero.AddComponent<AnimationPlayer>();
        player.AddClip(AnimationRig.HoldAt("Hold", 3f));
        player.AddClip(new AnimationClip("Tail", WrapMode.Loop).AddPositionKeys("tail", (0f, Vector3.Zero), (1f, Vector3.One)));
        player.Play("Hold");
        rig.Run(1f);
        Assert.False(rig.Log.Contains("'tail'"));

        player.Play("Tail");
        rig.Run(0.25f);

        Assert.True(rig.Log.Contains("'tail'"));
    }
}
