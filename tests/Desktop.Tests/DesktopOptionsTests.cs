namespace Zelvorine.Desktop.Tests;

public sealed class DesktopOptionsTests
{
    [Fact]
    public void WithoutArgumentsTheDemoRunsInAPortraitWindowOnRealTime()
    {
        Assert.True(DesktopOptions.TryParse(Array.Empty<string>(), out var options, out _));
        Assert.Equal(("demo", 540, 960, 1, (int?)null, false), (options.SceneName, options.Width, options.Height, options.Seed, options.Frames, options.FixedDeltaTime));
    }

    [Theory]
    [InlineData("--frames 30 --screenshot shot.png", "demo", 30, "shot.png", true)]
    [InlineData("--frames=5 --scene=axes --real-dt", "axes", 5, null, false)]
    [InlineData("--fixed-dt --scene axes", "axes", null, null, true)]
    public void OptionsAreRead(string line, string scene, int? frames, string? screenshot, bool fixedDt)
    {
        Assert.True(DesktopOptions.TryParse(line.Split(' '), out var options, out var error), error);
        Assert.Equal(scene, options.SceneName);
        Assert.Equal(frames, options.Frames);
        Assert.Equal(screenshot, options.ScreenshotPath);
        Assert.Equal(fixedDt, options.FixedDeltaTime);
    }

    [Fact]
    public void SizeAndSeedAreRead()
    {
        Assert.True(DesktopOptions.TryParse(new[] { "--width", "720", "--height", "1280", "--seed", "-7" }, out var options, out _));
        Assert.Equal((720, 1280, -7), (options.Width, options.Height, options.Seed));
    }

    [Theory]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--frames 0", "between")]
    [InlineData("--frames ten", "whole number")]
    [InlineData("--width 20", "between")]
    [InlineData("--screenshot shot.png", "needs --frames")]
    [InlineData("--scene=", "needs a value")]
    [InlineData("--fullscreen", "Unknown option")]
    public void BadCommandLinesAreRefusedWithTheReason(string line, string reason)
    {
        Assert.False(DesktopOptions.TryParse(line.Split(' '), out _, out var error));
        Assert.Contains(reason, error, StringComparison.Ordinal);
    }
}
