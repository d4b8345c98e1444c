using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Logging;

namespace Zelvorine.Desktop.Audio;

/// <summary>
/// The engine's sound output on the machine's sound device: one raylib audio stream that the device's own
/// thread fills from a <see cref="VoiceMixer"/>, so sound keeps flowing however long a frame takes.
/// </summary>
internal sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    public const int SampleRate = 44100;

    /// <summary>Frames the device asks for at a time: about 23 ms, below what a player notices after a tap.</summary>
    private const int BufferFrames = 1024;

    /// <summary>The stream callback is a plain function, so it finds the mixer here; there is one sound device.</summary>
    private static volatile VoiceMixer? streaming;

    private readonly VoiceMixer mixer = new(SampleRate);
    private AudioStream stream;
    private bool open;

    private RaylibAudioOutput()
    {
    }

    public float MasterVolume
    {
        get => mixer.MasterVolume;
        set => mixer.MasterVolume = value;
    }

    /// <summary>Voices that sound now (for the frame-rate overlay and tests).</summary>
    public int ActiveVoices => mixer.ActiveVoices;

    /// <summary>Starts the stream on an open device; null (logged) when the device is not ready or the stream fails.</summary>
    public static RaylibAudioOutput? TryOpen(ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (!Raylib.IsAudioDeviceReady())
        {
            return null;
        }

        var output = new RaylibAudioOutput();
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        output.stream = Raylib.LoadAudioStream(SampleRate, 32, VoiceMixer.Channels);
        if (!Raylib.IsAudioStreamValid(output.stream))
        {
            log.Warn("Sound is off: the sound device would not take a stream; running silent.");
            return null;
        }

        streaming = output.mixer;
        Raylib.SetAudioStreamCallback(output.stream, &Fill);
        Raylib.PlayAudioStream(output.stream);
        output.open = true;
        return output;
    }

    public AudioVoice Play(AudioClip clip, float volume, float pitch, bool loop, float startSeconds = 0f) =>
        open ? mixer.Play(clip, volume, pitch, loop, startSeconds) : AudioVoice.None;

    public void Stop(AudioVoice voice) => mixer.Stop(voice);

    public void Pause(AudioVoice voice) => mixer.Pause(voice);

    public void Resume(AudioVoice voice) => mixer.Resume(voice);

    public void SetVolume(AudioVoice voice, float volume) => mixer.SetVolume(voice, volume);

    public void SetPitch(AudioVoice voice, float pitch) => mixer.SetPitch(voice, pitch);

    public void SetLoop(AudioVoice voice, bool loop) => mixer.SetLoop(voice, loop);

    public bool IsPlaying(AudioVoice voice) => mixer.IsPlaying(voice);

    public void Dispose()
    {
        if (!open)
        {
            return;
        }

        open = false;
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        streaming = null;
    }

    /// <summary>Runs on the sound device's thread whenever it needs the next block.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var block = new Span<float>(buffer, checked((int)frames * VoiceMixer.Channels));
        try
        {
            if (streaming is { } mixer)
            {
                mixer.Mix(block);
                Recording.SoundTrackWriter.Offer(block);
            }
            else
            {
                block.Clear();
            }
        }
#pragma warning disable CA1031 // An exception must not leave the device's thread: that would end the program.
        catch (Exception)
#pragma warning restore CA1031
        {
            block.Clear();
        }
    }
}
