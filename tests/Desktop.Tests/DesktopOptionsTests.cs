namespace Zelvorine.Desktop.Tests;

public sealed class DesktopOptionsTests
{
    [Fact]
    public void WithoutArgumentsTheGameRunsInAPortraitWindowOnRealTimeWithItsOwnServers()
    {
        Assert.True(DesktopOptions.TryParse(Array.Empty<string>(), out var options, out _));
        Assert.Equal(("main", 540, 960, 1, (int?)null, false), (options.SceneName, options.Width, options.Height, options.Seed, options.Frames, options.FixedDeltaTime));
        Assert.Null(options.ScoreServer);
        Assert.Null(options.RaceRelayHost);
    }

    [Fact]
    public void RemoteServersReplaceTheGamesOwn()
    {
        Assert.True(DesktopOptions.TryParse("--score-server https://scores.example.org/zv/ --race-relay relay.example.org:47999".Split(' '), out var options, out var error), error);
        Assert.Equal("https://scores.example.org/zv/", options.ScoreServer);
        Assert.Equal(("relay.example.org", 47999), (options.RaceRelayHost, options.RaceRelayPort));
    }

    [Theory]
    [InlineData("--frames 30 --screenshot shot.png", "main", 30, "shot.png", true)]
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
    [InlineData("--score-server ftp://scores", "http:// or https://")]
    [InlineData("--race-relay relay.example.org", "HOST:PORT")]
    [InlineData("--race-relay relay:70000", "HOST:PORT")]
    public void BadCommandLinesAreRefusedWithTheReason(string line, string reason)
    {
        Assert.False(DesktopOptions.TryParse(line.Split(' '), out _, out var error));
        Assert.Contains(reason, error, StringComparison.Ordinal);
    }
}
