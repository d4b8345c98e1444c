using System.Runtime.InteropServices;

namespace Zelvorine.Desktop;

/// <summary>
/// Looks for a display before the window is made: raylib without one can bring the whole process
/// down inside window creation instead of reporting it.
/// </summary>
internal static partial class DisplayCheck
{
    /// <summary>Null when a window can be opened here, else the reason it cannot.</summary>
    public static string? FindProblem(Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(environment);
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return null;
        }

        var x11 = environment("DISPLAY");
        var wayland = environment("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(x11) && string.IsNullOrEmpty(wayland))
        {
            return "No display: neither DISPLAY nor WAYLAND_DISPLAY is set. Run inside a desktop session, or under Xvfb: "
                + "xvfb-run -s \"-screen 0 1280x1024x24\" dotnet run --project src/Desktop -- --frames 60 --screenshot shot.png";
        }

        if (!string.IsNullOrEmpty(x11) && string.IsNullOrEmpty(wayland) && !CanOpenX11(x11))
        {
            return $"No display: the X display '{x11}' named by DISPLAY does not answer. Start it (for example Xvfb {x11} -screen 0 1280x1024x24 &) or fix DISPLAY.";
        }

        return null;
    }

    /// <summary>Asks Xlib for the display; without Xlib installed the question is left to raylib.</summary>
    private static bool CanOpenX11(string display)
    {
        try
        {
            var handle = XOpenDisplay(display);
            if (handle == IntPtr.Zero)
            {
                return false;
            }

            _ = XCloseDisplay(handle);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
