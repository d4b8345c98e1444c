namespace Zelvorine.ScoreServer.Settings;

/// <summary>How many connections the server holds and how long it waits on a slow or silent one; 0 turns a count off.</summary>
public sealed class ConnectionLimitOptions
{
    /// <summary>Open connections in all, kept well under the process's file limit so a flood cannot exhaust it.</summary>
    public int MaxConnections { get; set; } = 1_000;

    /// <summary>Open connections from one address (an IPv6 client counts by its /64); the rest are closed at once.</summary>
    public int MaxConnectionsPerAddress { get; set; } = 64;

    /// <summary>Seconds a connection may sit idle before its first request or between requests.</summary>
    public double KeepAliveSeconds { get; set; } = 10;

    /// <summary>Seconds a client has to send a request's headers.</summary>
    public double RequestHeadersSeconds { get; set; } = 5;

    /// <summary>The slowest a body may arrive, in bytes per second, after a grace of <see cref="BodyGraceSeconds"/>.</summary>
    public double MinBodyBytesPerSecond { get; set; } = 240;

    public double BodyGraceSeconds { get; set; } = 5;
}
