using Zelvorine.Engine.Audio;
using Zelvorine.Game.Content.Sounds;

namespace Zelvorine.Game.Tests.Sounds;

/// <summary>The game's sounds are made in code: each must be heard, stay in range, and come out the same every time.</summary>
public sealed class SoundLibraryTests
{
    public static TheoryData<string> ClipNames
    {
        get
        {
            var names = new TheoryData<string>();
            foreach (var clip in GameSounds.Shared.All)
            {
                names.Add(clip.Name);
            }

            return names;
        }
    }

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void Every_clip_is_clearly_audible_and_never_clips(string name)
    {
        var clip = ClipMeasure.Named(name);
        var samples = clip.Samples.Span;

        Assert.InRange(clip.Length, 0.03f, 40f);
        Assert.True(ClipMeasure.Peak(samples) >= 0.3f, $"{name} peaks at {ClipMeasure.Peak(samples)}");
        Assert.True(ClipMeasure.Peak(samples) < 1f, $"{name} reaches full scale and would distort");
        Assert.True(ClipMeasure.Rms(samples) >= 0.02f, $"{name} is nearly silent (rms {ClipMeasure.Rms(samples)})");

        // Samples the engine had to cut to -1..1 show up as runs of exactly full scale.
        foreach (var s in samples)
        {
            Assert.True(Math.Abs(s) < 1f && float.IsFinite(s));
        }
    }

    [Theory]
    [InlineData("Background")]
    [InlineData("RoadBonus")]
    public void A_song_joins_its_end_to_its_start_without_a_click(string name)
    {
        var samples = ClipMeasure.Named(name).Samples.Span;
        var seam = Math.Abs(samples[0] - samples[^1]);

        // The wrap is one more step of the music: no larger than the steps the music itself takes.
        Assert.True(seam <= ClipMeasure.TypicalLargeStep(samples), $"{name} jumps by {seam} at the loop point");

        // Nor does the loudness drop or rise across the join (a gap or a pile-up of ringing notes).
        var quarterSecond = ClipMeasure.Named(name).SampleRate / 4;
        var tail = ClipMeasure.Rms(samples[^quarterSecond..]);
        var head = ClipMeasure.Rms(samples[..quarterSecond]);
        Assert.InRange(head / tail, 0.33f, 3f);
    }

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void A_one_shot_starts_and_ends_without_a_click(string name)
    {
        if (name is "Background" or "RoadBonus")
        {
            return;
        }

        var samples = ClipMeasure.Named(name).Samples.Span;
        var largeStep = ClipMeasure.TypicalLargeStep(samples);

        // Silence before and after the clip: the first and last samples are steps from zero.
        Assert.True(Math.Abs(samples[0]) <= Math.Max(largeStep, 0.02f), $"{name} starts at {samples[0]}");
        Assert.True(Math.Abs(samples[^1]) <= 0.01f, $"{name} ends at {samples[^1]}");
    }

    [Fact]
    public void Making_the_library_again_gives_the_same_samples()
    {
        var again = GameSounds.Build();

        Assert.Equal(GameSounds.Shared.All.Count, again.All.Count);
        for (var i = 0; i < again.All.Count; i++)
        {
            AudioClip first = GameSounds.Shared.All[i];
            AudioClip second = again.All[i];
            Assert.Equal(first.Name, second.Name);
            Assert.Equal(first.SampleRate, second.SampleRate);
            Assert.True(first.Samples.Span.SequenceEqual(second.Samples.Span), $"{first.Name} differs between two builds");
        }
    }

    [Fact]
    public void Clips_that_play_together_are_distinct_sounds()
    {
        // The three moves, the two crashes and the three police calls are heard in quick succession.
        var sounds = GameSounds.Shared;
        AudioClip[][] groups =
        [
            [sounds.SwipeMove, sounds.SwipeUp, sounds.SwipeDown],
            [sounds.Collider, sounds.ColliderDie],
            [sounds.PoliceStart, sounds.PoliceNear, sounds.PoliceFar],
        ];
        foreach (var group in groups)
        {
            for (var a = 0; a < group.Length; a++)
            {
                for (var b = a + 1; b < group.Length; b++)
                {
                    Assert.False(group[a].Samples.Span.SequenceEqual(group[b].Samples.Span), $"{group[a].Name} and {group[b].Name} are the same");
                }
            }
        }
    }
}
