using Raylib_cs;
using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Logging;

namespace Zelvorine.Desktop.Audio;

/// <summary>
/// The machine's sound device as raylib opens it, and the <see cref="Output"/> the world plays its sounds
/// on. Without a device the game runs silent: raylib then reports the device not ready, the output is the
/// engine's silent one, and nothing here may fail.
/// </summary>
internal sealed class AudioDevice : IDisposable
{
    private RaylibAudioOutput? output;

    public bool IsReady { get; private set; }

    /// <summary>What the world plays its sounds on: the device's mixer once open, silence without a device.</summary>
    public IAudioOutput Output => (IAudioOutput?)output ?? NullAudioOutput.Instance;

    public void Open(ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        try
        {
            Raylib.InitAudioDevice();
            IsReady = Raylib.IsAudioDeviceReady();
        }
#pragma warning disable CA1031 // A missing or broken sound library means silence, never a crash.
        catch (Exception e)
#pragma warning restore CA1031
        {
            log.Warn($"Sound is off: the audio device could not be opened ({e.GetType().Name}: {e.Message}).");
            IsReady = false;
            return;
        }

        if (!IsReady)
        {
            log.Warn("Sound is off: no audio device is ready; running silent.");
            return;
        }

        output = RaylibAudioOutput.TryOpen(log);
    }

    public void Dispose()
    {
        output?.Dispose();
        output = null;
        if (IsReady)
        {
            Raylib.CloseAudioDevice();
            IsReady = false;
        }
    }
}
