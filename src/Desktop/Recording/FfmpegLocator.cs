/*
 * Looks ffmpeg up by file existence alone, never running it, and returns null when nothing is
 * found.
 */
namespace Zelvorine.Desktop.Recording;

/// <summary>Finds the ffmpeg program: ZELVORINE_FFMPEG when set, else the first "ffmpeg" on the PATH.</summary>
internal static class FfmpegLocator
{
    public static string? Find()
    {
        var given = Environment.GetEnvironmentVariable("ZELVORINE_FFMPEG");
        if (!string.IsNullOrEmpty(given))
        {
            // A set variable that names no existing file gives null; PATH is not tried.
            return File.Exists(given) ? given : null;
        }

        // An unset PATH yields no folders, so the search ends in null.
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(folder, "ffmpeg");
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }
}
