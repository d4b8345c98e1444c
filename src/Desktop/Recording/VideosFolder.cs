namespace Zelvorine.Desktop.Recording;

/// <summary>
/// Where recorded runs go: "Zelvorine" in the user's videos folder as the desktop names it
/// (XDG_VIDEOS_DIR in user-dirs.dirs, else ~/Videos), or ZELVORINE_VIDEOS_DIR when set.
/// </summary>
internal static class VideosFolder
{
    public static string Resolve()
    {
        var given = Environment.GetEnvironmentVariable("ZELVORINE_VIDEOS_DIR");
        if (!string.IsNullOrEmpty(given))
        {
            return given;
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(FromUserDirs(home) ?? Path.Combine(home, "Videos"), "Zelvorine");
    }

    /// <summary>The videos line of user-dirs.dirs: XDG_VIDEOS_DIR="$HOME/Videos" (only $HOME is expanded there).</summary>
    private static string? FromUserDirs(string home)
    {
        var config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        var file = Path.Combine(string.IsNullOrEmpty(config) ? Path.Combine(home, ".config") : config, "user-dirs.dirs");
        try
        {
            if (!File.Exists(file))
            {
                return null;
            }

            foreach (var line in File.ReadLines(file))
            {
                var trimmed = line.Trim();
                if (!trimmed.StartsWith("XDG_VIDEOS_DIR=", StringComparison.Ordinal))
                {
                    continue;
                }

                var value = trimmed["XDG_VIDEOS_DIR=".Length..].Trim('"').Replace("$HOME", home, StringComparison.Ordinal);
                return Path.IsPathFullyQualified(value) && value != home ? value : null;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        return null;
    }
}
