/*
 * Drives AnimationPlayer on a small rig and checks bone poses, playback times, weights and log
 * lines. PlayerWith puts a player with the given clips on the hero; a test then calls Play or
 * CrossFade, and rig.Run lets game time pass so that the player poses the bones. The expected
 * numbers follow from the clips: Slide moves the hips from x = 0 to 2 in one second, and HoldAt
 * keeps them at a fixed x.
 */
using System.Numerics;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.Animation;

public sealed class AnimationPlayerTests
{
    /// <summary>
    /// xunit creates the class anew for each test, so poses, players and log lines do not carry
    /// over.
    /// </summary>
    private readonly AnimationRig rig = new();

    private AnimationPlayer PlayerWith(params AnimationClip[] clips)
    {
        var player = rig.Hero.AddComponent<AnimationPlayer>();
        foreach (var clip in clips)
        {
            player.AddClip(clip);
        }

        return player;
    }

    [Fact]
    public void PlayingPosesTheBonesFoundByPath()
    {
        var player = PlayerWith(AnimationRig.Slide());

        Assert.True(player.Play("Slide"));
        rig.Run(0.25f);

        // A quarter of the way through, the hips have covered a quarter of 2.
        Assert.Equal(0.5f, rig.Hips.LocalPosition.X, 4);
        Assert.Equal(22.5f, rig.Spine.LocalEulerAngles.Y, 2);
        Assert.Equal(0.25f, player["Slide"]!.Time, 4);
    }

    [Fact]
    public void OnceClipStopsAtItsEndWithTheLastPoseAndRewinds()
    {
        var player = PlayerWith(AnimationRig.Slide());
        player.Play("Slide");

        rig.Run(0.875f);
        Assert.True(player.IsPlaying());

        rig.Run(0.125f);
        Assert.False(player.IsPlaying());
        Assert.False(player.IsPlaying("Slide"));
        Assert.Equal(2f, rig.Hips.LocalPosition.X, 4);
        // Ending rewinds the time without posing again, so the hips stay at 2, and the further run
        // below must not pull them back to 0.
        Assert.Equal(0f, player["Slide"]!.Time);

        rig.Run(0.5f);
        Assert.Equal(2f, rig.Hips.LocalPosition.X, 4);
    }

    /// <summary>
    /// At 1.25 s in a one-second clip, Loop is back at 0.25 (x = 0.5) and PingPong is returning
    /// through 0.75 (x = 1.5). ClampForever and Once both show the last pose and differ only in
    /// whether the clip still counts as playing.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Loop, 0.5f, true)]
    [InlineData(WrapMode.PingPong, 1.5f, true)]
    [InlineData(WrapMode.ClampForever, 2f, true)]
    [InlineData(WrapMode.Once, 2f, false)]
    public void WrapModeDecidesThePoseAfterTheEnd(WrapMode wrap, float expectedX, bool stillPlaying)
    {
        var player = PlayerWith(AnimationRig.Slide(wrap: wrap));
        player.Play("Slide");

        rig.Run(1.25f);

        Assert.Equal(expectedX, rig.Hips.LocalPosition.X, 4);
        Assert.Equal(stillPlaying, player.IsPlaying());
    }

    [Fact]
    public void StateWrapOverridesTheClipsAndLoopTimeKeepsCounting()
    {
        var player = PlayerWith(AnimationRig.Slide());
        var state = player["Slide"]!;
        state.WrapMode = WrapMode.Loop;
        player.Play("Slide");

        rig.Run(2.25f);

        Assert.True(player.IsPlaying());
        // Time and NormalizedTime run on across loops; only ClipTime folds back into the clip,
        // 2.25 becoming 0.25.
        Assert.Equal(2.25f, state.Time, 4);
        Assert.Equal(2.25f, state.NormalizedTime, 4);
        Assert.Equal(0.25f, state.ClipTime, 4);
    }

    [Fact]
    public void SpeedScalesHowFastTheClipRunsAndHowSoonItEnds()
    {
        var player = PlayerWith(AnimationRig.Slide());
        player["Slide"]!.Speed = 2f;
        player.Play("Slide");

        rig.Run(0.25f);
        // At double speed 0.25 s covers half the clip, so x is 1, and the next 0.25 s reaches the
        // end.
        Assert.Equal(1f, rig.Hips.LocalPosition.X, 4);

        rig.Run(0.25f);
        Assert.False(player.IsPlaying());
    }

    [Fact]
    public void SettingTimeOrNormalizedTimeMovesThePlayhead()
    {
        var clip = AnimationRig.Slide();
        // Only the length doubles; the keys stay where they are. A normalized 0.25 is therefore
        // 0.5 s, while x at 0.75 s is still 1.5.
        clip.Length = 2f;
        var player = PlayerWith(clip);
        var state = player["Slide"]!;

        state.NormalizedTime = 0.25f;
        Assert.Equal(0.5f, state.Time, 4);

        player.Play("Slide");
        state.Time = 0.75f;
        // Sample applies the pose at the new time at once, without the world running.
        player.Sample();
        Assert.Equal(1.5f, rig.Hips.LocalPosition.X, 4);
    }

    [Fact]
    public void PlayOnAPlayingClipGoesOnAndPlayAfterItEndedStartsAgain()
    {
        var player = PlayerWith(AnimationRig.Slide());
        player.Play("Slide");
        rig.Run(0.5f);

        // Play on a running clip does not rewind it. The run after this takes it to its end, so
        // the next Play starts from 0 and x is 0.5 after 0.25 s.
        player.Play("Slide");
        Assert.Equal(0.5f, player["Slide"]!.Time, 4);

        rig.Run(0.5f);
        player.Play("Slide");
        rig.Run(0.25f);
        Assert.Equal(0.5f, rig.Hips.LocalPosition.X, 4);
    }

    [Fact]
    public void CrossFadeMovesTheWeightsOverTheFadeAndBlendsThePose()
    {
        var player = PlayerWith(AnimationRig.HoldAt("Left", 0f), AnimationRig.HoldAt("Right", 4f));
        player.Play("Left");
        rig.Run(0.125f);

        Assert.True(player.CrossFade("Right", 0.5f));
        rig.Run(0.25f);

        // Halfway through the 0.5 s fade each clip weighs one half, and the hips stand midway
        // between 0 and 4. When the fade completes, the clip faded out stops playing.
        Assert.Equal(0.5f, player["Left"]!.Weight, 4);
        Assert.Equal(0.5f, player["Right"]!.Weight, 4);
        Assert.Equal(2f, rig.Hips.LocalPosition.X, 4);
        Assert.True(player.IsPlaying("Left"));

        rig.Run(0.25f);

        Assert.False(player.IsPlaying("Left"));
        Assert.Equal(1f, player["Right"]!.Weight);
        Assert.Equal(4f, rig.Hips.LocalPosition.X, 4);
    }

    [Fact]
    public void PlayingAMissingClipIsALoggedNoOpThatKeepsTheCurrentClip()
    {
        var player = PlayerWith(AnimationRig.Slide());
        player.Play("Slide");

        Assert.False(player.Play("Nope"));
        Assert.False(player.CrossFade("Nope", 0.2f));
        Assert.Null(player["Nope"]);
        Assert.Null(player.GetClip("Nope"));
        Assert.False(player.IsPlaying("Nope"));

        rig.Run(0.25f);
        Assert.True(player.IsPlaying("Slide"));
        // The failed Play and CrossFade leave exactly one matching line between them, not one
        // each.
        Assert.Single(rig.Log.Lines, l => l.Contains("no clip 'Nope'", StringComparison.Ordinal));
    }

    [Fact]
    public void CurveOnAMissingBoneIsSkippedWithOneWarning()
    {
        // The rig has no such bone. The clip's other curves must still play, and the warning must
        // come once rather than on each update.
        var clip = AnimationRig.Slide().AddPositionKeys("hips/tail", (0f, Vector3.One));
        var player = PlayerWith(clip);
        player.Play("Slide");

        rig.Run(0.5f);

        Assert.Equal(1f, rig.Hips.LocalPosition.X, 4);
        Assert.Single(rig.Log.Lines, l => l.Contains("'hips/tail'", StringComparison.Ordinal));
    }

    [Fact]
    public void StopRewindsAndLeavesThePose()
    {
        var player = PlayerWith(AnimationRig.Slide());
        player.Play("Slide");
        rig.Run(0.5f);

        player.Stop();
        rig.Run(0.5f);

        // Stop resets the time but does not apply the first pose, so the hips remain at 1, where
        // half a second had brought them.
        Assert.False(player.IsPlaying());
        Assert.Equal(0f, player["Slide"]!.Time);
        Assert.Equal(1f, rig.Hips.LocalPosition.X, 4);
    }

    [Fact]
    public void UnscaledPlayerRunsWhileTheGameIsPaused()
    {
        var scaled = PlayerWith(AnimationRig.Slide());
        var menu = rig.World.CreateObject("Menu");
        // Clips find bones by path below the player's own object, so the menu needs a child named
        // hips of its own.
        var hips = rig.World.CreateObject("hips", menu.Transform).Transform;
        var unscaled = menu.AddComponent<AnimationPlayer>();
        unscaled.UseUnscaledTime = true;
        unscaled.AddClip(AnimationRig.Slide());
        scaled.Play("Slide");
        unscaled.Play("Slide");
        rig.World.Time.TimeScale = 0f;

        rig.Run(0.5f);

        Assert.Equal(0f, scaled["Slide"]!.Time);
        Assert.Equal(0.5f, unscaled["Slide"]!.Time, 4);
        Assert.Equal(1f, hips.LocalPosition.X, 4);
    }

    [Fact]
    public void CopyOfATemplateSharesClipsButAnimatesItsOwnBones()
    {
        var clip = AnimationRig.Slide();
        PlayerWith(clip);

        var copy = rig.World.Instantiate(rig.Hero);
        var copyPlayer = copy.GetComponent<AnimationPlayer>()!;
        copyPlayer.Play("Slide");
        rig.Run(0.5f);

        // The clip is shared by reference, while its paths are resolved under the copy; the
        // template's hips and player stay untouched.
        Assert.Same(clip, copyPlayer.GetClip("Slide"));
        Assert.Equal(1f, copy.Transform.Find("hips")!.LocalPosition.X, 4);
        Assert.Equal(0f, rig.Hips.LocalPosition.X);
        Assert.False(rig.Hero.GetComponent<AnimationPlayer>()!.IsPlaying());
    }

    [Fact]
    public void PlayOnStartStartsTheIdleOfAMenuModel()
    {
        var player = rig.Hero.AddComponent<AnimationPlayer>();
        player.AddClip(AnimationRig.HoldAt("Idle", 3f));
        // Play is not called here; the player has to start the named clip itself once the world
        // runs.
        player.PlayOnStart = "Idle";

        rig.Run(0.125f);

        Assert.True(player.IsPlaying("Idle"));
        Assert.Equal(3f, rig.Hips.LocalPosition.X, 4);
    }

    [Fact]
    public void SteadyPlaybackAllocatesNothing()
    {
        var player = PlayerWith(AnimationRig.Slide(wrap: WrapMode.Loop).AddEvent(0.5f, "OnHit"), AnimationRig.HoldAt("Hold", 1f));
        var counter = rig.Hero.AddComponent<HitCounter>();
        player.Play("Hold");
        // A fade of 100 s keeps both clips blending during the whole measurement, so the costlier
        // path is the one measured.
        player.CrossFade("Slide", 100f);
        // Whatever is allocated once on first use falls into this run, before the count begins.
        rig.Run(2f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            // Calling the player directly keeps the rest of the world's update out of the count.
            player.LateUpdate();
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Shows that the clip really advanced and made its calls; a player standing still would
        // allocate nothing either.
        Assert.True(counter.Hits > 10, "the clip's call was made on every pass");
        Assert.Equal(0, allocated);
    }
}
