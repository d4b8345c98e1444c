using System.Globalization;

namespace Zelvorine.ScoreServer.Limits;

/// <summary>
/// How many files the process may hold open, where the system says (Linux, in /proc/self/limits). Every connection
/// holds one; the server itself needs some for its database, its log and the runtime, and running out of them ends
/// the process ("Out of memory."), so the connection limit must stay below it.
/// </summary>
internal static class OpenFileLimit
{
    private const string LimitsFile = "/proc/self/limits";
    private const string OpenFilesLine = "Max open files";
    private const string OpenFilesFolder = "/proc/self/fd";

    /// <summary>The soft limit, or null where the system sets none or does not say.</summary>
    public static long? Read()
    {
        try
        {
            return File.Exists(LimitsFile) ? Parse(File.ReadLines(LimitsFile)) : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The soft limit in the lines of a limits file ("Max open files  1024  4096  files"); null when unlimited or missing.</summary>
    internal static long? Parse(IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            if (!line.StartsWith(OpenFilesLine, StringComparison.Ordinal))
            {
                continue;
            }

            var fields = line[OpenFilesLine.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return fields.Length > 0 && long.TryParse(fields[0], NumberStyles.None, CultureInfo.InvariantCulture, out var soft) ? soft : null;
        }

        return null;
    }

    /// <summary>Files the process holds open now (the runtime keeps one per loaded library); null where the system does not say.</summary>
    public static int? CountOpen()
    {
        try
        {
            return Directory.Exists(OpenFilesFolder) ? Directory.EnumerateFileSystemEntries(OpenFilesFolder).Count() : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// The most connections to allow: <paramref name="configured"/> (0 for no count of its own), within what the file
    /// limit leaves once the files open now and a margin for the server's own later needs (the libraries it loads as
    /// it serves, its database: a third of the limit, at least 128) are set aside; never below one.
    /// </summary>
    public static int ConnectionsWithin(int configured, long? openFiles, int? openNow)
    {
        if (openFiles is not { } limit)
        {
            return configured;
        }

        var reserve = (openNow ?? 0) + Math.Max(128, limit / 3);
        var room = (int)Math.Clamp(limit - reserve, 1, int.MaxValue);
        return configured > 0 ? Math.Min(configured, room) : room;
    }
}
