using System.Runtime.Versioning;

namespace Zelvorine.Game.Platform;

/// <summary>
/// The operating system's own identifier of the machine: systemd's machine id on Linux, the cryptography MachineGuid
/// on Windows. Null where there is none to read; the raw value never leaves the device (see <see cref="DesktopDevice"/>).
/// </summary>
public static class MachineIdentity
{
    private static readonly string[] LinuxFiles = ["/etc/machine-id", "/var/lib/dbus/machine-id"];

    public static string? Read()
    {
        if (OperatingSystem.IsWindows())
        {
            return ReadWindows();
        }

        foreach (var file in LinuxFiles)
        {
            try
            {
                var text = File.Exists(file) ? File.ReadAllText(file).Trim() : string.Empty;
                if (text.Length >= 16 && text.All(char.IsAsciiHexDigit))
                {
                    return text;
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Unreadable here: try the next place.
            }
        }

        return null;
    }

    [SupportedOSPlatform("windows")]
    private static string? ReadWindows()
    {
        try
        {
            using var key = Microsoft.Win32.Registry.LocalMachine.OpenSubKey(@"SOFTWARE\Microsoft\Cryptography");
            return key?.GetValue("MachineGuid") is string { Length: >= 16 } guid ? guid.Trim() : null;
        }
        catch (Exception e) when (e is System.Security.SecurityException or UnauthorizedAccessException or IOException)
        {
            return null;
        }
    }
}
