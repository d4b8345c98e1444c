/*
 * Checks that an AudioSource keeps its own playback clock and passes the right commands to the
 * audio device. Each test gets a new world with a RecordingAudioOutput, which lists the voices
 * played and logs every command with a voice number counted from 1. Tests change the source, step
 * the world and compare IsPlaying, PlaybackTime and the device's record. The clock moves with
 * world steps, so no real sound or waiting is involved.
 */
using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Logging;

namespace Zelvorine.Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    private readonly RecordingAudioOutput device = new();
    private readonly World world;
    private readonly AudioSource source;
    /// <summary>
    /// 22050 mono samples at 22050 per second last exactly 1 s, the length on which the timings
    /// below are based.
    /// </summary>
    private readonly AudioClip second = AudioClip.Create("Swipe", new float[22050], 22050);

    public AudioSourceTests()
    {
        // Rethrowing makes a fault inside a component fail the test instead of letting it pass
        // unnoticed.
        world = new World(new WorldOptions { Log = new MemoryLog(), Audio = device, RethrowComponentExceptions = true });
        source = world.CreateObject("Sound").AddComponent<AudioSource>();
        source.Clip = second;
    }

    /// <summary>Frames of 1/8 s, exact in binary.</summary>
    private void Run(float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds / 0.125f); i++)
        {
            world.Step(0.125f);
        }
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.5f)]
    [InlineData(0.5f, 2f)]
    public void PlaysForTheClipLengthDividedByThePitch(float pitch, float expectedSeconds)
    {
        source.Pitch = pitch;
        source.Play();

        // Stopping one frame short of the end and then adding that frame pins the end to within
        // 1/8 s. At pitch 2 the 1 s clip is due to end at 0.5 s.
        Run(expectedSeconds - 0.125f);
        Assert.True(source.IsPlaying);

        Run(0.125f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void WorksWithoutADevice()
    {
        // No audio output is given here, so the end of the clip can only come from the source's
        // own clock.
        var silent = new World(new WorldOptions { Log = new MemoryLog() });
        var player = silent.CreateObject("Sound").AddComponent<AudioSource>();
        player.Clip = second;

        player.Play();
        silent.Step(0.5f);
        Assert.True(player.IsPlaying);
        silent.Step(0.5f);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void LoopKeepsPlayingAndItsTimeWraps()
    {
        source.Loop = true;
        source.Play();

        Run(3.25f);

        Assert.True(source.IsPlaying);
        // 3.25 s is three full passes of 1 s and a quarter of the fourth.
        Assert.Equal(0.25f, source.PlaybackTime, 4);
        Assert.True(device.Played[0].Loop);
    }

    [Fact]
    public void LeavingALoopFinishesThePassUnderWay()
    {
        source.Loop = true;
        source.Play();
        Run(1.5f);

        source.Loop = false;
        // The loop is switched off halfway through the second pass, which leaves 0.5 s to play:
        // still sounding after 0.375 s, finished after 0.125 s more.
        Run(0.375f);
        Assert.True(source.IsPlaying);

        Run(0.125f);
        Assert.False(source.IsPlaying);
        Assert.Contains("loop 1 False", device.Calls);
    }

    [Fact]
    public void PausingTheGameDoesNotPauseSound()
    {
        source.Play();
        world.Time.TimeScale = 0f;

        Run(1f);

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void OneShotsCountAsPlayingAndOverlapTheClip()
    {
        var coin = AudioClip.Create("EatCoin", new float[11025], 22050);
        var effects = world.CreateObject("Effects").AddComponent<AudioSource>();

        // This source has no clip of its own, so IsPlaying can be true only because of the
        // one-shots, each 11025 / 22050 = 0.5 s long.
        effects.PlayOneShot(coin);
        effects.PlayOneShot(coin, 0.5f);
        Assert.True(effects.IsPlaying);
        Assert.Equal([1f, 0.5f], device.Played.Select(p => p.Volume));

        Run(0.5f);
        Assert.False(effects.IsPlaying);
    }

    [Fact]
    public void StopEndsTheClipAndItsOneShotsOnTheDevice()
    {
        source.Play();
        source.PlayOneShot(second);

        source.Stop();

        Assert.False(source.IsPlaying);
        // Voice 1 is the clip and voice 2 the one-shot. Stop has to end both, and without a world
        // step in between.
        Assert.Equal(["play 1 Swipe", "play 2 Swipe", "stop 1", "stop 2"], device.Calls);
    }

    [Fact]
    public void SettingsAreForwardedToTheVoice()
    {
        source.Volume = 0.8f;
        source.Pitch = 0.75f;
        source.Play();

        source.Volume = 0.5f;
        source.Mute = true;
        // Muting sends volume 0 to the voice but keeps the set volume, so unmuting restores 0.5.
        source.Mute = false;
        source.Pitch = 1.25f;

        // The voice starts with the settings made before Play: clip, volume, pitch, loop and start
        // time. Later changes reach it as separate commands.
        Assert.Equal((second, 0.8f, 0.75f, false, 0f), device.Played.Single());
        Assert.Equal(["play 1 Swipe", "volume 1 0.5", "volume 1 0", "volume 1 0.5", "pitch 1 1.25"], device.Calls);
    }

    [Fact]
    public void MutedSourceKeepsItsClock()
    {
        source.Mute = true;
        source.Play();

        Run(0.5f);

        Assert.Equal(0f, device.Played.Single().Volume);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.PlaybackTime, 4);
    }

    [Fact]
    public void PauseHoldsTheClockUntilUnPause()
    {
        source.Play();
        Run(0.25f);

        source.Pause();
        Run(2f);
        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);

        source.UnPause();
        // The 2 s spent paused do not count: 0.25 + 0.625 = 0.875 s is still inside the clip, and
        // the next frame reaches 1 s.
        Run(0.625f);
        Assert.True(source.IsPlaying);
        Run(0.125f);
        Assert.False(source.IsPlaying);
        Assert.Equal(["play 1 Swipe", "pause 1", "resume 1", "stop 1"], device.Calls);
    }

    [Fact]
    public void PlayAgainRestartsAndChangingTheClipStopsIt()
    {
        source.Play();
        Run(0.5f);

        source.Play();
        // 0.5 + 0.75 s would be past the end of the 1 s clip, so still playing here proves that
        // the second Play began from zero.
        Run(0.75f);
        Assert.True(source.IsPlaying);

        source.Clip = AudioClip.Create("Other", new float[100], 22050);
        Assert.False(source.IsPlaying);
        Assert.Equal(["play 1 Swipe", "stop 1", "play 2 Swipe", "stop 2"], device.Calls);
    }

    [Fact]
    public void SeekingStartsTheVoiceAgainFromThere()
    {
        source.PlaybackTime = 0.75f;
        source.Play();
        Assert.Equal(0.75f, device.Played[0].Start);

        Run(0.125f);
        source.PlaybackTime = 0.25f;
        // The seek moves the clock back to 0.25, which leaves 0.75 s: 0.625 s here and the last
        // 0.125 s below. The device gets a second voice that starts at 0.25.
        Run(0.625f);
        Assert.True(source.IsPlaying);
        Run(0.125f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0.25f, device.Played[1].Start);
    }

    [Fact]
    public void PlayOnAwakePlaysWhenEnabledAndDeactivationStops()
    {
        var template = world.CreateObject("Music");
        // The object is deactivated before the source is added, so the clip and flags can be set
        // first and PlayOnAwake acts only on activation.
        template.SetActive(false);
        var music = template.AddComponent<AudioSource>();
        music.Clip = second;
        music.Loop = true;
        music.PlayOnAwake = true;
        Assert.False(music.IsPlaying);

        template.SetActive(true);
        Assert.True(music.IsPlaying);

        template.SetActive(false);
        Assert.False(music.IsPlaying);
        Assert.Equal(["play 1 Swipe", "stop 1"], device.Calls);
    }

    [Fact]
    public void InactivePlayerStaysSilent()
    {
        source.GameObject.SetActive(false);

        source.Play();
        source.PlayOneShot(second);

        Assert.False(source.IsPlaying);
        Assert.Empty(device.Played);
    }

    [Fact]
    public void PlayingWithoutAClipIsALoggedNoOp()
    {
        var log = (MemoryLog)world.Log;
        source.Clip = null;

        source.Play();
        source.Play();

        Assert.False(source.IsPlaying);
        Assert.Empty(device.Played);
        // Play is called twice, but the missing clip is logged once.
        Assert.Single(log.Lines, l => l.Contains("no clip", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(float.NaN, 1f)]
    [InlineData(-2f, 0f)]
    [InlineData(9f, AudioSource.MaxPitch)]
    public void PitchIsKeptInRange(float asked, float expected)
    {
        // NaN falls back to the normal pitch of 1, a negative value is raised to 0 and one above
        // the limit is cut to MaxPitch.
        source.Pitch = asked;

        Assert.Equal(expected, source.Pitch);
    }
}
