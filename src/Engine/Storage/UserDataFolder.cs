namespace Zelvorine.Engine.Storage;

/// <summary>
/// Where a program keeps its user's files: $XDG_DATA_HOME/NAME or ~/.local/share/NAME on Linux,
/// %APPDATA%\NAME on Windows, ~/Library/Application Support/NAME on macOS, NAME being the folder the
/// program names. An environment variable the program names gives another folder to use instead (tests
/// and CI set it so that they never touch a real home).
/// </summary>
public static class UserDataFolder
{
    /// <summary>The folder <paramref name="folderName"/> for this user on this machine, or the one <paramref name="overrideVariable"/> names; not created here.</summary>
    public static string Resolve(string folderName, string overrideVariable)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folderName);
        ArgumentException.ThrowIfNullOrWhiteSpace(overrideVariable);
        return Resolve(
            Environment.GetEnvironmentVariable,
            CurrentPlatform(),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData),
            folderName,
            overrideVariable);
    }

    internal static string Resolve(Func<string, string?> environment, HostPlatform platform, string home, string appData, string folderName, string overrideVariable)
    {
        var chosen = environment(overrideVariable);
        if (!string.IsNullOrWhiteSpace(chosen))
        {
            return Path.GetFullPath(chosen);
        }

        switch (platform)
        {
            case HostPlatform.Windows when !string.IsNullOrEmpty(appData):
                return Path.Combine(appData, folderName);
            case HostPlatform.MacOS when !string.IsNullOrEmpty(home):
                return Path.Combine(home, "Library", "Application Support", folderName);
            case HostPlatform.Linux:
                // Relative values are to be ignored, as the XDG rules say.
                var xdg = environment("XDG_DATA_HOME");
                if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
                {
                    return Path.Combine(xdg, folderName);
                }

                if (!string.IsNullOrEmpty(home))
                {
                    return Path.Combine(home, ".local", "share", folderName);
                }

                break;
        }

        // No home at all (a bare service account): keep the saves beside the program rather than lose them.
        return Path.Combine(AppContext.BaseDirectory, "UserData");
    }

    private static HostPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? HostPlatform.Windows
        : OperatingSystem.IsMacOS() ? HostPlatform.MacOS
        : HostPlatform.Linux;
}
