using Raylib_cs;
using Zelvorine.Engine;

namespace Zelvorine.Desktop.Audio;

/// <summary>
/// The machine's sound device as raylib opens it. Without one the game runs silent: raylib then
/// reports the device not ready and its later sound calls do nothing, so nothing here may fail.
/// </summary>
internal sealed class AudioDevice : IDisposable
{
    public bool IsReady { get; private set; }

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
        }
    }

    public void Dispose()
    {
        if (IsReady)
        {
            Raylib.CloseAudioDevice();
            IsReady = false;
        }
    }
}
