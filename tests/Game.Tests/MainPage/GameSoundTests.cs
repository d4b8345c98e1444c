/*
 * Checks the sounds made in code, first as samples and then as the main scene registers them. The
 * first test reads a clip from GameSounds.Shared and measures its length, range and loudness; the
 * second loads the main game and looks at the static audio fields in Modules and the music on the
 * camera.
 */
using Zelvorine.Engine.Audio;
using Zelvorine.Game.Content.Sounds;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.MainPage;

/// <summary>The sounds made in code: each clip audible, of about the length its event needs, and all handed to the registry.</summary>
public sealed class GameSoundTests
{
    [Theory]
    [InlineData(nameof(GameSounds.Button), 0.03f, 0.5f)]
    [InlineData(nameof(GameSounds.SwipeMove), 0.05f, 0.6f)]
    [InlineData(nameof(GameSounds.ColliderDie), 0.2f, 2.5f)]
    [InlineData(nameof(GameSounds.PoliceStart), 0.3f, 3f)]
    [InlineData(nameof(GameSounds.Coin), 0.03f, 0.6f)]
    [InlineData(nameof(GameSounds.TrainHorn), 0.4f, 3f)]
    [InlineData(nameof(GameSounds.Background), 8f, 120f)]
    public void AClipIsAudibleAndOfItsLength(string clip, float minSeconds, float maxSeconds)
    {
        // Attribute arguments must be constants, so the clip comes in as a property name and is
        // looked up by reflection.
        var sound = (AudioClip)typeof(GameSounds).GetProperty(clip)!.GetValue(GameSounds.Shared)!;

        Assert.InRange(sound.Length, minSeconds, maxSeconds);
        var samples = sound.Samples.Span;
        var peak = 0f;
        double energy = 0;
        foreach (var s in samples)
        {
            Assert.True(float.IsFinite(s) && MathF.Abs(s) <= 1f, $"{clip}: a sample outside -1..1");
            peak = MathF.Max(peak, MathF.Abs(s));
            energy += s * s;
        }

        // The peak alone would accept a lone click: one sample of 1 among 44,100 otherwise zero
        // ones has a peak of 1 but a root mean square of about 0.0048, which the next check turns
        // down.
        Assert.True(peak > 0.05f, $"{clip} is silent (peak {peak})");
        Assert.True(Math.Sqrt(energy / samples.Length) > 0.005, $"{clip} is nearly silent");
    }

    [Fact]
    public void TheMainSceneRegistersEveryClipAndThePlayersForEffects()
    {
        using var main = new MainGameDriver();

        var clips = new[]
        {
            Modules.audioBackgrond, Modules.audioRoadBonus, Modules.audioButton, Modules.audioTapPlay, Modules.audioOpenBox,
            Modules.audioSwipeMove, Modules.audioSwipeUp, Modules.audioSwipeDown, Modules.audioUpSkis, Modules.audioCollider,
            Modules.audioColliderDie, Modules.audioSurprise, Modules.audioShowMessage, Modules.audioRocket, Modules.audioCable,
            Modules.audioTrapoline, Modules.audioBrokenGlass, Modules.audioParReborn, Modules.audioParColSkis, Modules.audioBonusText,
            Modules.audioEatBonusBox, Modules.audioPoStart, Modules.audioPoNear, Modules.audioPoFar,
        };
        Assert.All(clips, Assert.NotNull);
        // All 24 must differ, so giving two events the same clip fails here even though neither
        // field is null.
        Assert.Equal(24, clips.Distinct().Count());
        Assert.True(Modules.audioSource.Count >= 4);

        // The menu's music loops on the camera.
        var music = main.Page.GetComponent<AudioSource>()!;
        Assert.Same(Modules.audioBackgrond, music.Clip);
        Assert.True(music.Loop && music.IsPlaying);
    }
}
