namespace Zelvorine.Engine.Storage;

/// <summary>
/// Where the game keeps the player's files: $XDG_DATA_HOME/Zelvorine or ~/.local/share/Zelvorine on
/// Linux, %APPDATA%\Zelvorine on Windows, ~/Library/Application Support/Zelvorine on macOS. The
/// variable ZELVORINE_DATA_DIR names another folder to use instead (tests and CI set it so that
/// they never touch a real home).
/// </summary>
public static class UserDataFolder
{
    public const string OverrideVariable = "ZELVORINE_DATA_DIR";
    public const string GameFolderName = "Zelvorine";

    /// <summary>The folder for this user on this machine; not created here.</summary>
    public static string Resolve() => Resolve(
        Environment.GetEnvironmentVariable,
        CurrentPlatform(),
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));

    internal static string Resolve(Func<string, string?> environment, HostPlatform platform, string home, string appData)
    {
        var chosen = environment(OverrideVariable);
        if (!string.IsNullOrWhiteSpace(chosen))
        {
            return Path.GetFullPath(chosen);
        }

        switch (platform)
        {
            case HostPlatform.Windows when !string.IsNullOrEmpty(appData):
                return Path.Combine(appData, GameFolderName);
            case HostPlatform.MacOS when !string.IsNullOrEmpty(home):
                return Path.Combine(home, "Library", "Application Support", GameFolderName);
            case HostPlatform.Linux:
                // Relative values are to be ignored, as the XDG rules say.
                var xdg = environment("XDG_DATA_HOME");
                if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
                {
                    return Path.Combine(xdg, GameFolderName);
                }

                if (!string.IsNullOrEmpty(home))
                {
                    return Path.Combine(home, ".local", "share", GameFolderName);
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
