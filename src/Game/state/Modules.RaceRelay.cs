namespace Zelvorine.Game.State;

/// <summary>Where the race relay listens: the desktop program's own, another copy's, or a remote host given on its command line.</summary>
public static partial class Modules
{
    public const string DefaultRaceRelayHost = "127.0.0.1";

    public static string raceRelayHost = DefaultRaceRelayHost;

    /// <summary>0 until a relay is known; races then cannot start.</summary>
    public static int raceRelayPort;

    public static void SetRaceRelay(string host, int port)
    {
        raceRelayHost = string.IsNullOrWhiteSpace(host) ? DefaultRaceRelayHost : host;
        raceRelayPort = port is > 0 and <= 65535 ? port : 0;
    }
}
