using Zelvorine.Desktop.Tests.Support;

namespace Zelvorine.Desktop.Tests;

/// <summary>Without a display the program says so and exits with its code instead of crashing in window creation.</summary>
public sealed class NoDisplayTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(":987")] // named, but no server answers there
    public void WithoutADisplayTheProgramExitsWithCodeTwoAndSaysWhy(string? display)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var outcome = DesktopProgram.Run(new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null }, "--frames", "1");

        Assert.Equal(ExitCodes.NoDisplay, outcome.ExitCode);
        Assert.Contains("No display", outcome.Errors, StringComparison.Ordinal);
        Assert.DoesNotContain("Unhandled exception", outcome.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void ABadCommandLineShowsTheUsage()
    {
        var outcome = DesktopProgram.Run(new Dictionary<string, string?>(), "--frames", "many");
        Assert.Equal(ExitCodes.Failure, outcome.ExitCode);
        Assert.Contains("whole number", outcome.Errors, StringComparison.Ordinal);
        Assert.Contains("Usage:", outcome.Errors, StringComparison.Ordinal);
    }
}
