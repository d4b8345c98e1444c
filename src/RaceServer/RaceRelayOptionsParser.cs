/*
 * Turns the environment and then the arguments into one validated RaceRelayOptions. A single table
 * of settings drives the environment lookup, the argument lookup and the usage text. Each match
 * passes the options so far through its Apply function, which returns a changed copy, and the
 * result is validated once at the end. Failures come back as a null result with a message rather
 * than as exceptions.
 */
using System.Collections;
using System.Globalization;

namespace Zelvorine.RaceServer;

/// <summary>
/// Reads relay settings from the command line ("--port 47150") and the environment
/// ("ZELVORINE_RELAY_PORT=47150"); the command line wins.
/// </summary>
internal static class RaceRelayOptionsParser
{
    public const string EnvironmentPrefix = "ZELVORINE_RELAY_";

    /// <summary>
    /// A new entry here is enough to add an option, its environment variable and its help line.
    /// Name is written without the leading dashes, and Apply may throw on a bad value, which Parse
    /// catches.
    /// </summary>
    private static readonly (string Name, string Help, Func<RaceRelayOptions, string, RaceRelayOptions> Apply)[] Settings =
    [
        ("port", "UDP port (0 = any free port)", (o, v) => o with { Port = Int(v) }),
        ("bind", "IPv4 address to listen on", (o, v) => o with { BindAddress = v }),
        ("app-id", "application id clients must present", (o, v) => o with { ApplicationId = v }),
        ("disconnect-timeout-ms", "silence after which a player is dropped (200-10000)", (o, v) => o with { DisconnectTimeout = Ms(v) }),
        ("ping-interval-ms", "heartbeat and round-trip measurement period", (o, v) => o with { PingInterval = Ms(v) }),
        ("random-join-hold-ms", "how long a random join waits for a partner", (o, v) => o with { RandomJoinHold = Ms(v) }),
        ("send-interval-us", "most time a forwarded packet waits for the next send pass", (o, v) => o with { SendInterval = TimeSpan.FromMicroseconds(Int(v)) }),
        ("room-list-interval-ms", "least time between room-list pushes", (o, v) => o with { RoomListInterval = Ms(v) }),
        ("max-peers", "most players connected at once", (o, v) => o with { MaxPeers = Int(v) }),
        ("max-peers-per-address", "most connections from one address (an IPv6 /64)", (o, v) => o with { MaxPeersPerAddress = Int(v) }),
        ("reserved-peer-slots", "last slots kept for addresses holding none yet", (o, v) => o with { ReservedPeerSlots = Int(v) }),
        ("max-rooms-listed", "most rooms in a lobby list", (o, v) => o with { MaxRoomsListed = Int(v) }),
        ("max-name-length", "longest player or room name", (o, v) => o with { MaxNameLength = Int(v) }),
        ("max-avatar-bytes", "largest avatar picture", (o, v) => o with { MaxAvatarBytes = Int(v) }),
        ("max-frame-bytes", "largest picture-stream frame", (o, v) => o with { MaxFrameBytes = Int(v) }),
        ("max-packets-per-second", "packet rate cap per player", (o, v) => o with { MaxPacketsPerSecond = Int(v) }),
        ("max-calls-per-second", "remote-call rate cap per player", (o, v) => o with { MaxCallsPerSecond = Int(v) }),
        ("max-frames-per-second", "stream-frame rate cap per player", (o, v) => o with { MaxFramesPerSecond = Int(v) }),
        ("max-room-ops-per-second", "room-operation rate cap per player", (o, v) => o with { MaxRoomOpsPerSecond = Int(v) }),
        ("max-race-records", "race records kept for queries", (o, v) => o with { MaxRaceRecords = Int(v) }),
        ("score-server", "score server base address that finished races are reported to", (o, v) => o with { ScoreServer = new Uri(v, UriKind.Absolute) }),
        ("race-result-key", "key the reports are signed with (the score server's RaceResultKey)", (o, v) => o with { RaceResultKey = v }),
    ];

    public static string Usage =>
        "usage: Zelvorine.RaceServer [--option value]...\n"
        + string.Concat(Settings.Select(s => $"  --{s.Name,-26} {s.Help} (env {EnvironmentName(s.Name)})\n"));

    /// <summary>The options, or null with the problem when an argument is unknown or a value does not parse.</summary>
    public static RaceRelayOptions? Parse(IReadOnlyList<string> args, IDictionary environment, RaceRelayOptions defaults, out string? problem)
    {
        RaceRelayOptions options = defaults;
        try
        {
            // Applied before the arguments so that those overwrite it. A malformed variable
            // therefore fails the parse even when an argument sets the same option.
            foreach (var setting in Settings)
            {
                // An empty variable counts as unset and leaves the default in place.
                if (environment[EnvironmentName(setting.Name)] is string value && value.Length > 0)
                {
                    options = setting.Apply(options, value);
                }
            }

            for (int i = 0; i < args.Count; i++)
            {
                string arg = args[i];
                var setting = Array.Find(Settings, s => arg == "--" + s.Name);
                // Array.Find returns a default tuple when nothing matches, and its Name is null.
                if (setting.Name is null)
                {
                    // An empty problem marks a help request: the caller prints the usage without
                    // an error and exits with 0.
                    problem = arg is "--help" or "-h" ? "" : $"unknown argument '{arg}'";
                    return null;
                }

                if (i + 1 >= args.Count)
                {
                    problem = $"{arg} needs a value";
                    return null;
                }

                // The increment consumes the value, so the loop moves on to the next option name.
                // The value is taken as it stands, even if it starts with dashes, and a repeated
                // option keeps its last value.
                options = setting.Apply(options, args[++i]);
            }

            // Checked only once everything is applied, because some rules compare two settings. A
            // ping interval of 6000 ms breaks the default 5 s disconnect timeout, but passes if a
            // later argument raises that to 8000.
            options.Validate();
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException)
        {
            // Covers bad numbers, values too large for an int, malformed score server addresses
            // (UriFormatException is a FormatException) and failed validation.
            problem = e.Message;
            return null;
        }

        problem = null;
        return options;
    }

    /// <summary>
    /// For example, max-peers becomes ZELVORINE_RELAY_MAX_PEERS.
    /// </summary>
    private static string EnvironmentName(string option) => EnvironmentPrefix + option.Replace('-', '_').ToUpperInvariant();

    /// <summary>
    /// Culture-independent; accepts a sign but no decimals or group separators. Ranges are not
    /// checked here: a port of -1 parses and is then rejected by Validate.
    /// </summary>
    private static int Int(string value) => int.Parse(value, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>
    /// Whole milliseconds only: 250 gives a quarter of a second, while 0.5 throws FormatException.
    /// </summary>
    private static TimeSpan Ms(string value) => TimeSpan.FromMilliseconds(Int(value));
}
