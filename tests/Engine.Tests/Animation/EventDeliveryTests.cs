/*
 * Checks when and how often clips call methods on their object's components, with EventProbe
 * recording the calls. A test adds a clip with events to an AnimationPlayer, plays it and steps
 * the world, sometimes in one long frame that passes several events. The last test sends messages
 * directly to check that repeated delivery does not allocate.
 */
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.Animation;

public sealed class EventDeliveryTests
{
    private readonly AnimationRig rig = new();

    [Theory]
    [InlineData(0.125f)]
    [InlineData(0.5f)]
    [InlineData(2.5f)]
    public void LoopingClipMakesEachCallOncePerPassWhateverTheFrameLength(float frame)
    {
        var clip = AnimationRig.Slide(wrap: WrapMode.Loop).AddEvent(0f, "OnStart").AddEvent(0.5f, "OnHit");
        var probe = rig.Hero.AddComponent<EventProbe>();
        var player = rig.Hero.AddComponent<AnimationPlayer>();
        player.AddClip(clip);
        // Real time, so that long frames are not cut to the longest scaled frame.
        player.UseUnscaledTime = true;
        player.Play("Slide");

        // The three cases give 20, 5 and 1 frames. In the last, a single step has to deliver the
        // calls of all the passes it covers.
        var frames = (int)MathF.Round(2.5f / frame);
        for (var i = 0; i < frames; i++)
        {
            rig.World.Step(frame);
        }

        // 2.5 s cover the middles of passes 1 to 3 and the starts of passes 1 to 3.
        Assert.Equal(3, probe.Count("OnHit"));
        Assert.Equal(3, probe.Count("OnStart"));
    }

    [Fact]
    public void OnceClipMakesItsEndCallOnceAndACallAgainWhenReplayed()
    {
        var clip = AnimationRig.Slide().AddEvent(1f, "OnEnd");
        var probe = rig.Hero.AddComponent<EventProbe>();
        var player = rig.Hero.AddComponent<AnimationPlayer>();
        player.AddClip(clip);

        player.Play("Slide");
        // The run goes a second past the end of the clip, so a call repeated while the clip rests
        // at its end would be counted.
        rig.Run(2f);
        Assert.Equal(1, probe.Count("OnEnd"));

        player.Play("Slide");
        rig.Run(2f);
        Assert.Equal(2, probe.Count("OnEnd"));
    }

    [Fact]
    public void CallCarriesItsTextArgument()
    {
        var clip = AnimationRig.Slide().AddEvent(0.25f, "Step", "left").AddEvent(0.75f, "Step", "right");
        var probe = rig.Hero.AddComponent<EventProbe>();
        var player = rig.Hero.AddComponent<AnimationPlayer>();
        player.AddClip(clip);
        player.Play("Slide");

        rig.Run(1f);

        Assert.Equal(["Step:left", "Step:right"], probe.Calls);
    }

    [Fact]
    public void HandlerThatSwitchesClipsEndsTheOldClipsCallsForThatFrame()
    {
        var clip = AnimationRig.Slide().AddEvent(0.25f, "OnHit").AddEvent(0.5f, "OnEnd");
        var switcher = rig.Hero.AddComponent<ClipSwitcher>();
        var probe = rig.Hero.AddComponent<EventProbe>();
        var player = rig.Hero.AddComponent<AnimationPlayer>();
        player.AddClip(clip);
        player.AddClip(AnimationRig.HoldAt("Hold", 7f));
        switcher.Player = player;
        player.UseUnscaledTime = true;
        player.Play("Slide");

        // One step passes both events. OnHit at 0.25 s makes the switcher play Hold, so OnEnd at
        // 0.5 s is never sent, and the pose at the end of this frame is already Hold's x of 7.
        rig.World.Step(1f);

        Assert.Equal(["OnHit"], probe.Calls);
        Assert.True(player.IsPlaying("Hold"));
        Assert.Equal(7f, rig.Hips.LocalPosition.X, 4);
    }

    [Fact]
    public void RepeatedMessagesToComponentsWithoutTheOperationAllocateNothing()
    {
        rig.Hero.AddComponent<AnimationPlayer>();
        var counter = rig.Hero.AddComponent<HitCounter>();
        // The first send is left out of the measurement because it may do one-off work. It still
        // counts as a hit, hence 101 below. The AnimationPlayer is there as a component that has
        // no OnHit.
        rig.Hero.SendMessage("OnHit");

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            rig.Hero.SendMessage("OnHit");
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(101, counter.Hits);
    }
}
