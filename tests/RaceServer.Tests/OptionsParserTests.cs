/*
 * Feeds RaceRelayOptionsParser a command line, an environment table and default options, and
 * checks which source wins and which values are refused. Success gives options and a null problem;
 * failure gives null options and a problem that names the reason.
 */
using System.Collections;

namespace Zelvorine.RaceServer.Tests;

public sealed class OptionsParserTests
{
    [Fact]
    public void The_command_line_overrides_the_environment_which_overrides_the_defaults()
    {
        // The table is passed in, so the variables of the test process stay out of it. The port
        // appears here as 5000 and on the command line as 6000, and 6000 must win.
        var environment = new Hashtable
        {
            ["ZELVORINE_RELAY_PORT"] = "5000",
            ["ZELVORINE_RELAY_APP_ID"] = "from-env",
            ["ZELVORINE_RELAY_DISCONNECT_TIMEOUT_MS"] = "3000",
        };

        RaceRelayOptions? options = RaceRelayOptionsParser.Parse(["--port", "6000", "--max-frame-bytes", "9000"], environment, new RaceRelayOptions(), out string? problem);

        Assert.Null(problem);
        Assert.NotNull(options);
        Assert.Equal(6000, options.Port);
        Assert.Equal("from-env", options.ApplicationId);
        Assert.Equal(TimeSpan.FromSeconds(3), options.DisconnectTimeout);
        Assert.Equal(9000, options.MaxFrameBytes);
        Assert.Equal("127.0.0.1", options.BindAddress);
    }

    [Theory]
    [InlineData("--port", "seventy", "format")]
    [InlineData("--port", "70000", "port")]
    [InlineData("--disconnect-timeout-ms", "20000", "10 s")]
    [InlineData("--bind", "not-an-address", "IPv4")]
    [InlineData("--max-frame-bytes", "100000", "frame cap")]
    [InlineData("--colour", "blue", "unknown argument")]
    [InlineData("--max-peers-per-address", "0", "per address")]
    [InlineData("--reserved-peer-slots", "4096", "reserved slots")]
    public void Bad_values_are_refused_with_the_reason(string option, string value, string reason)
    {
        // With an empty environment only the given option can fail. "seventy" is no number at all,
        // while 70000 is one but lies above the highest port, 65535.
        RaceRelayOptions? options = RaceRelayOptionsParser.Parse([option, value], new Hashtable(), new RaceRelayOptions(), out string? problem);

        Assert.Null(options);
        Assert.Contains(reason, problem, StringComparison.OrdinalIgnoreCase);
    }
}
