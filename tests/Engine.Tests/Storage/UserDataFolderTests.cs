/*
 * Checks how the save folder is chosen from an override variable, the platform, the home folder
 * and the application data folder. All four are passed to Resolve as arguments, with the variables
 * served by a fake lookup, so the Linux, macOS and Windows rules can be tested on whichever system
 * runs the tests.
 */
using Zelvorine.Engine.Storage;

namespace Zelvorine.Engine.Tests.Storage;

public sealed class UserDataFolderTests
{
    private const string Home = "/home/ana";
    private const string AppData = @"C:\Users\ana\AppData\Roaming";

    /// <summary>
    /// The override is returned exactly as given, with no subfolder added, and beats an XDG path. A
    /// relative XDG path is ignored: "relative/xdg" gives the same folder as no value.
    /// </summary>
    [Theory]
    [InlineData(nameof(HostPlatform.Linux), null, null, "/home/ana/.local/share/Zelvorine")]
    [InlineData(nameof(HostPlatform.Linux), null, "/data/xdg", "/data/xdg/Zelvorine")]
    [InlineData(nameof(HostPlatform.Linux), null, "relative/xdg", "/home/ana/.local/share/Zelvorine")]
    [InlineData(nameof(HostPlatform.Linux), "/tmp/ci-saves", "/data/xdg", "/tmp/ci-saves")]
    [InlineData(nameof(HostPlatform.MacOS), null, null, "/home/ana/Library/Application Support/Zelvorine")]
    [InlineData(nameof(HostPlatform.MacOS), "/tmp/ci-saves", null, "/tmp/ci-saves")]
    public void TheFolderFollowsThePlatformAndTheOverrideWins(string platform, string? chosen, string? xdg, string expected)
    {
        var folder = UserDataFolder.Resolve(Environment(chosen, xdg), Enum.Parse<HostPlatform>(platform), Home, AppData);
        Assert.Equal(expected, folder);
    }

    [Fact]
    public void OnWindowsItIsUnderTheRoamingApplicationData()
    {
        var folder = UserDataFolder.Resolve(Environment(null, null), HostPlatform.Windows, Home, AppData);
        // Combined rather than written out, because the separator depends on the system running
        // the test.
        Assert.Equal(Path.Combine(AppData, "Zelvorine"), folder);
    }

    [Fact]
    public void WithoutAHomeTheSavesStayBesideTheProgram()
    {
        var folder = UserDataFolder.Resolve(Environment(null, null), HostPlatform.Linux, string.Empty, string.Empty);
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "UserData"), folder);
    }

    /// <summary>
    /// Answers null for other names, so the real environment cannot leak into a result.
    /// </summary>
    private static Func<string, string?> Environment(string? chosen, string? xdg) => name => name switch
    {
        UserDataFolder.OverrideVariable => chosen,
        "XDG_DATA_HOME" => xdg,
        _ => null,
    };
}
