/*
 * Pins down how DesktopOptions.TryParse turns a command line into settings, and which reason it
 * gives when it refuses one. Most tests split a line at spaces into the argument array, parse it,
 * and compare the resulting properties or the error text. Accepted lines cover defaults, servers,
 * location, size and the scripted keys, taps and pad buttons; the two refusal tests cover scripts
 * and everything else. No window is opened and no server is contacted.
 */
namespace Zelvorine.Desktop.Tests;

public sealed class DesktopOptionsTests
{
    [Fact]
    public void WithoutArgumentsTheGameRunsInAPortraitWindowOnRealTimeWithItsOwnServers()
    {
        Assert.True(DesktopOptions.TryParse(Array.Empty<string>(), out var options, out _));
        // One tuple comparison covers the defaults together; a null frame count means that none
        // was given.
        Assert.Equal(("loading", 540, 960, 1, null, false), (options.SceneName, options.Width, options.Height, options.Seed, options.Frames, options.FixedDeltaTime));
        Assert.Null(options.ScoreServer);
        Assert.Null(options.RaceRelayHost);
    }

    [Fact]
    public void RemoteServersReplaceTheGamesOwn()
    {
        // The parser's own error is passed as the assertion message, so a line refused by mistake
        // shows its reason in the test output.
        Assert.True(DesktopOptions.TryParse("--score-server https://scores.example.org/zv/ --race-relay relay.example.org:47999".Split(' '), out var options, out var error), error);
        Assert.Equal("https://scores.example.org/zv/", options.ScoreServer);
        Assert.Equal(("relay.example.org", 47999), (options.RaceRelayHost, options.RaceRelayPort));
    }

    [Fact]
    public void AGeocoderAndAFixedPositionMayBeGiven()
    {
        Assert.True(DesktopOptions.TryParse("--geocoder http://127.0.0.1:5080/ --location 48.8566,-2.35".Split(' '), out var options, out var error), error);
        Assert.Equal("http://127.0.0.1:5080/", options.Geocoder);
        // Latitude comes first, then longitude, and a negative number is accepted after the comma.
        Assert.Equal((48.8566, -2.35), options.Location);
    }

    /// <summary>
    /// Values may follow a space or an equals sign. The first row expects fixed steps although it
    /// has no --fixed-dt, whereas --real-dt in the second keeps them off even with a frame count.
    /// </summary>
    [Theory]
    [InlineData("--frames 30 --screenshot shot.png", "loading", 30, "shot.png", true)]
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
        // The seed begins with a dash, yet must be taken as the value of --seed and not as another
        // option.
        Assert.True(DesktopOptions.TryParse(new[] { "--width", "720", "--height", "1280", "--seed", "-7" }, out var options, out _));
        Assert.Equal((720, 1280, -7), (options.Width, options.Height, options.Seed));
    }

    [Theory]
    [InlineData("--press up@200 --frames 215", "press Up@200")]
    [InlineData("--press=Escape@5 --press p@5 --frames 5", "press Escape@5, press Pause@5")]
    [InlineData("--tap 270,480@60 --press space@30", "tap <270, 480>@60, press Space@30")]
    [InlineData("--tap 539,959@1 --frames 1", "tap <539, 959>@1")]
    public void ScriptedPressesAndTapsAreReadInCommandLineOrder(string line, string expected)
    {
        Assert.True(DesktopOptions.TryParse(line.Split(' '), out var options, out var error), error);
        // Events are turned into text so one string checks kind, value, frame and order together.
        // The tap at 60 stays ahead of the press at 30, so the list is not sorted by frame. The
        // invariant culture keeps the separator in <270, 480> the same on every machine.
        var shown = options.Script.Select(e => e.Kind == Input.ScriptedEventKind.Press
            ? $"press {e.Key}@{e.Frame}"
            : string.Create(System.Globalization.CultureInfo.InvariantCulture, $"tap {e.WindowPosition}@{e.Frame}"));
        Assert.Equal(expected, string.Join(", ", shown));
    }

    [Fact]
    public void ScriptedPadButtonsAreReadWithTheirFrames()
    {
        Assert.True(DesktopOptions.TryParse("--pad south@30 --pad=Start@40 --pad up@40 --frames 40".Split(' '), out var options, out var error), error);
        // Pad buttons go to a list of their own, so Script stays empty. The direction up becomes
        // PadUp, and two buttons may share frame 40.
        Assert.Equal([(30, Input.GamepadButtons.South), (40, Input.GamepadButtons.Start), (40, Input.GamepadButtons.PadUp)], options.PadScript);
        Assert.Empty(options.Script);
    }

    /// <summary>
    /// Frames count from 1, and window positions from 0, so x = 540 or y = 960 is already one pixel
    /// outside. The checks against --frames and --width compare options with each other: a tap is
    /// measured against the width given, 300 in one row, not the default.
    /// </summary>
    [Theory]
    [InlineData("--press jump@10", "there is no key 'jump'; the keys are left, right, up, down, space, escape, enter, p")]
    [InlineData("--press w@10", "there is no key 'w'")]
    [InlineData("--press up", "--press needs KEY@FRAME")]
    [InlineData("--press up@", "--press needs KEY@FRAME")]
    [InlineData("--press @10", "--press needs KEY@FRAME")]
    [InlineData("--press up@0", "the frame must be a whole number from 1")]
    [InlineData("--press up@-3", "the frame must be a whole number from 1")]
    [InlineData("--press up@ten", "the frame must be a whole number from 1")]
    [InlineData("--press", "--press needs a value")]
    [InlineData("--press up@300 --frames 215", "--press up@300 comes after the last frame (--frames 215)")]
    [InlineData("--tap 270@60", "--tap needs X,Y@FRAME")]
    [InlineData("--tap -1,5@60", "--tap needs X,Y@FRAME")]
    [InlineData("--tap 1.5,5@60", "--tap needs X,Y@FRAME")]
    [InlineData("--tap 540,10@5", "--tap 540,10@5 is outside the 540 x 960 window")]
    [InlineData("--width 300 --tap 10,960@5", "outside the 300 x 960 window")]
    [InlineData("--pad x@10", "there is no button 'x'; the buttons are left, right, up, down, south, east, start")]
    [InlineData("--pad south", "--pad needs BUTTON@FRAME")]
    [InlineData("--pad start@0", "the frame must be a whole number from 1")]
    [InlineData("--pad east@300 --frames 215", "--pad east@300 comes after the last frame (--frames 215)")]
    public void BadScriptsAreRefusedWithTheReason(string line, string reason)
    {
        Assert.False(DesktopOptions.TryParse(line.Split(' '), out _, out var error));
        // Contains lets a row name just the telling part of the message, as the 'w' row does by
        // leaving out the list of keys.
        Assert.Contains(reason, error, StringComparison.Ordinal);
    }

    /// <summary>
    /// Several rows sit just beyond a limit or leave out a part: --scene= has an equals sign but no
    /// value, 70000 exceeds the highest port 65535, and 95 exceeds the highest latitude 90. A
    /// screenshot is refused without a frame count, and server addresses with a scheme other than
    /// http or https are turned down.
    /// </summary>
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
    [InlineData("--geocoder file:///etc/passwd", "http:// or https://")]
    [InlineData("--location 48.8", "latitude and a longitude")]
    [InlineData("--location 95,2", "latitude and a longitude")]
    [InlineData("--location 48,2,3", "latitude and a longitude")]
    public void BadCommandLinesAreRefusedWithTheReason(string line, string reason)
    {
        // The options are discarded here, since for a refused line only the result and the reason
        // matter.
        Assert.False(DesktopOptions.TryParse(line.Split(' '), out _, out var error));
        Assert.Contains(reason, error, StringComparison.Ordinal);
    }
}
