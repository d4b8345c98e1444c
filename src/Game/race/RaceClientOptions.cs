using Zelvorine.Game.Race.Wire;

namespace Zelvorine.Game.Race;

/// <summary>The service's stored settings: where the relay is and how the connection behaves.</summary>
public sealed record RaceClientOptions
{
    public const int DefaultPort = RaceWire.DefaultPort;

    public string RelayHost { get; init; } = "127.0.0.1";

    public int RelayPort { get; init; } = DefaultPort;

    /// <summary>Must match the relay's; kept as a setting, never written to the log.</summary>
    public string ApplicationId { get; init; } = RaceWire.DefaultApplicationId;

    /// <summary>A silent relay is taken as lost after this long (at most 10 s, so a race never hangs).</summary>
    public TimeSpan DisconnectTimeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>
    /// How often the round-trip time is measured; the pings double as heartbeats. A round trip longer than
    /// this cannot be measured (each ping replaces the last), so keep it above the 500 ms that stops the pictures.
    /// </summary>
    public TimeSpan PingInterval { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>How often own objects are asked for a stream frame; twice the 10-a-second capture, so no capture waits long.</summary>
    public int StreamSendRate { get; init; } = 20;

    /// <summary>The device's identifier, sent once with the connection so the relay's race records name the player; never logged.</summary>
    public string PlayerId { get; init; } = "";

    /// <summary>The clock the client's own rate caps and stream pacing read; a test's or the game's, the system clock by default.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public Action<string> Log { get; init; } = message => Console.Error.WriteLine(message);
}
