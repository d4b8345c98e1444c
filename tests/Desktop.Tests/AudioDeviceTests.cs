/*
 * Plays sounds through a real device and checks that the player component behaves the same whether
 * or not the machine has one. The device is opened first, because the world takes its output at
 * creation.
 */
using Zelvorine.Desktop.Audio;
using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Logging;

namespace Zelvorine.Desktop.Tests;

/// <summary>The desktop's sound device: with or without one, the game's sound players work and nothing fails.</summary>
public sealed class AudioDeviceTests
{
    [Fact]
    public void TheGamesSoundPlayersWorkOnWhateverDeviceTheMachineHas()
    {
        var log = new MemoryLog();
        using var device = new AudioDevice();
        device.Open(log);

        var world = new World(new WorldOptions { Log = log, Audio = device.Output });
        var holder = world.CreateObject("Speaker");
        var player = holder.AddComponent<AudioSource>();
        player.Clip = AudioClip.Create("beep", Tone(0.5f), 22050);
        player.Play();
        player.PlayOneShot(AudioClip.Create("click", Tone(0.05f), 22050));
        // The step of 0.1 seconds is shorter than the half-second beep, so the player must still
        // be playing afterwards, even when the output is silent.
        world.Step(0.1f);

        // The machine decides which branch runs, so one run proves only one of them.
        if (device.IsReady)
        {
            Assert.IsType<RaylibAudioOutput>(device.Output);
            Assert.True(device.Output.IsPlaying(device.Output.Play(player.Clip, 1f, 1f, true)));
        }
        else
        {
            Assert.Same(NullAudioOutput.Instance, device.Output);
            Assert.True(log.Contains("Sound is off"), "the silence is logged");
        }

        Assert.True(player.IsPlaying);
        player.Stop();
        Assert.False(player.IsPlaying);
    }

    private static float[] Tone(float seconds)
    {
        // Half a second at 22050 samples a second gives 11025 samples; a fraction is cut off.
        var samples = new float[(int)(seconds * 22050)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = 0.3f * MathF.Sin(i * 0.1f);
        }

        return samples;
    }
}
