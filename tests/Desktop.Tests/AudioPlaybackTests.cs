using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Zelvorine.Desktop.Tests.Support;

namespace Zelvorine.Desktop.Tests;

/// <summary>
/// The program's sound reaches the sound device: the system sound library is pointed at a device that
/// records to a file, and what the program played is read back.
/// </summary>
public sealed class AudioPlaybackTests : IClassFixture<XvfbServer>
{
    private readonly XvfbServer xvfb;

    public AudioPlaybackTests(XvfbServer xvfb) => this.xvfb = xvfb;

    [XvfbFact]
    public void TheGamesMusicAndEffectsComeOutOfTheSoundDevice()
    {
        if (!OperatingSystem.IsLinux() || !SoundLibraryPresent())
        {
            return;
        }

        var home = Directory.CreateTempSubdirectory("zelvorine-sound-");
        try
        {
            var recording = Path.Combine(home.FullName, "played.raw");
            // A device that keeps no time: the program's mixer is asked for sound as fast as it can make it.
            File.WriteAllText(Path.Combine(home.FullName, ".asoundrc"), $$"""
                pcm.!default {
                  type file
                  slave.pcm "null"
                  file "{{recording}}"
                  format "raw"
                }
                """);

            var outcome = DesktopProgram.Run(
                new Dictionary<string, string?> { ["DISPLAY"] = xvfb.Display, ["HOME"] = home.FullName },
                "--scene", "sound-check", "--frames", "20");

            Assert.True(outcome.ExitCode == 0, $"exit code {outcome.ExitCode}; the program said: {outcome.Errors}");
            Assert.DoesNotContain("Sound is off", outcome.Errors + outcome.Output, StringComparison.Ordinal);
            Assert.True(File.Exists(recording), "nothing reached the sound device");
            var (loudest, outOfRange) = Scan(recording);
            Assert.Equal(0, outOfRange);
            Assert.True(loudest > 0.2f, $"the device heard only silence (loudest sample {loudest})");
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    /// <summary>The loudest 32-bit float sample of the recording, and how many were not sound at all.</summary>
    private static (float Loudest, int OutOfRange) Scan(string path)
    {
        var loudest = 0f;
        var outOfRange = 0;
        var buffer = new byte[1 << 20];
        using var file = File.OpenRead(path);
        int read;
        while ((read = file.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false)) > 0)
        {
            for (var i = 0; i + 4 <= read; i += 4)
            {
                var sample = BinaryPrimitives.ReadSingleLittleEndian(buffer.AsSpan(i));
                if (!float.IsFinite(sample) || Math.Abs(sample) > 1f)
                {
                    outOfRange++;
                }
                else
                {
                    loudest = Math.Max(loudest, Math.Abs(sample));
                }
            }
        }

        return (loudest, outOfRange);
    }

    /// <summary>The system's sound library (ALSA) that raylib opens the device through; without it the game is silent by design.</summary>
    private static bool SoundLibraryPresent()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var handle))
        {
            NativeLibrary.Free(handle);
            return true;
        }

        Assert.False(XvfbServer.Required, "CI needs the system sound library: apt-get install libasound2");
        return false;
    }
}
