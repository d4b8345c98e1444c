using System.Net;
using Zelvorine.Game.Race.Relay;
using Zelvorine.Game.Race.Wire;

namespace Zelvorine.RaceServer;

/// <summary>Everything the relay can be told; every value is also a command-line option and an environment variable.</summary>
public sealed record RaceRelayOptions
{
    public const int DefaultPort = RaceWire.DefaultPort;

    /// <summary>Loopback unless told otherwise: a relay is reachable from elsewhere only on purpose.</summary>
    public string BindAddress { get; init; } = "127.0.0.1";

    /// <summary>0 picks a free port.</summary>
    public int Port { get; init; } = DefaultPort;

    /// <summary>Clients must present this id; it is compared in constant time and never logged.</summary>
    public string ApplicationId { get; init; } = RaceWire.DefaultApplicationId;

    /// <summary>A player heard nothing from for this long is dropped and reported to the other as "player left".</summary>
    public TimeSpan DisconnectTimeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>Heartbeat and round-trip measurement period.</summary>
    public TimeSpan PingInterval { get; init; } = TimeSpan.FromSeconds(1);

    public TimeSpan RandomJoinHold { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Forwarded packets wait at most about this long to go out together in one pass over the players:
    /// shorter costs more CPU per second, longer adds latency.
    /// </summary>
    public TimeSpan SendInterval { get; init; } = TimeSpan.FromMilliseconds(0.5);

    public TimeSpan RoomListInterval { get; init; } = TimeSpan.FromMilliseconds(250);

    public int MaxPeers { get; init; } = 4096;

    /// <summary>Connections one address (an IPv6 /64) may hold at once: a family or a café behind one line, not a flood.</summary>
    public int MaxPeersPerAddress { get; init; } = 16;

    /// <summary>The last slots, kept for addresses that hold no connection yet.</summary>
    public int ReservedPeerSlots { get; init; } = 512;

    public int MaxRoomsListed { get; init; } = 100;

    public int MaxNameLength { get; init; } = 32;

    public int MaxAvatarBytes { get; init; } = 64 * 1024;

    public int MaxFrameBytes { get; init; } = 16 * 1024;

    public int MaxPacketsPerSecond { get; init; } = 600;

    public int MaxCallsPerSecond { get; init; } = 40;

    public int MaxFramesPerSecond { get; init; } = 30;

    public int MaxRoomOpsPerSecond { get; init; } = 10;

    public int MaxObjectsPerPlayer { get; init; } = 8;

    /// <summary>Where finished races are reported to be credited; none are reported when null.</summary>
    public Uri? ScoreServer { get; init; }

    /// <summary>The key the reports are signed with, the score server's own; never logged.</summary>
    public string RaceResultKey { get; init; } = "";

    /// <summary>Race records kept for queries; the oldest go first.</summary>
    public int MaxRaceRecords { get; init; } = 10_000;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public Action<string> Log { get; init; } = message => Console.WriteLine($"{DateTimeOffset.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {message}");

    /// <summary>Throws <see cref="ArgumentException"/> for a value the relay cannot work with.</summary>
    public void Validate()
    {
        Require(IPAddress.TryParse(BindAddress, out IPAddress? address) && address.AddressFamily == System.Net.Sockets.AddressFamily.InterNetwork,
            $"bind address '{BindAddress}' is not an IPv4 address");
        Require(Port is >= 0 and <= 65535, "port must be 0 to 65535");
        Require(ApplicationId.Length is > 0 and <= RaceWire.MaxApplicationIdLength, "application id must be 1 to 64 characters");
        Require(DisconnectTimeout >= TimeSpan.FromMilliseconds(200) && DisconnectTimeout <= TimeSpan.FromSeconds(10),
            "disconnect timeout must be 0.2 to 10 seconds, so a lost player is reported within 10 s");
        Require(PingInterval > TimeSpan.Zero && PingInterval < DisconnectTimeout, "ping interval must be shorter than the disconnect timeout");
        Require(SendInterval >= TimeSpan.Zero && SendInterval <= TimeSpan.FromMilliseconds(50), "send interval must be 0 to 50 ms");
        Require(RandomJoinHold >= TimeSpan.Zero && RandomJoinHold <= TimeSpan.FromSeconds(10), "random-join hold must be 0 to 10 seconds");
        Require(MaxNameLength is >= 16 and <= 256, "name cap must be 16 to 256 characters");
        Require(MaxFrameBytes is > 0 and <= RaceWire.MaxFrameBytesCeiling, $"frame cap must be 1 to {RaceWire.MaxFrameBytesCeiling} bytes");
        Require(MaxAvatarBytes is > 0 and <= 1024 * 1024, "avatar cap must be 1 byte to 1 MiB");
        Require(MaxPeersPerAddress > 0, "connections per address must be positive");
        Require(ReservedPeerSlots >= 0 && ReservedPeerSlots < MaxPeers, "reserved slots must be 0 to one less than the most players");
        Require(MaxPeers > 0 && MaxRoomsListed > 0 && MaxRaceRecords > 0 && MaxObjectsPerPlayer > 0, "counts must be positive");
        Require(MaxPacketsPerSecond > 0 && MaxCallsPerSecond > 0 && MaxFramesPerSecond > 0 && MaxRoomOpsPerSecond > 0, "rates must be positive");
    }

    internal RelaySettings ToSettings() => new()
    {
        ApplicationId = ApplicationId,
        RandomJoinHold = RandomJoinHold,
        RoomListInterval = RoomListInterval,
        MaxPeers = MaxPeers,
        MaxRoomsListed = MaxRoomsListed,
        Limits = new RelayLimits
        {
            MaxNameLength = MaxNameLength,
            MaxAvatarBytes = MaxAvatarBytes,
            MaxFrameBytes = MaxFrameBytes,
            MaxPacketsPerSecond = MaxPacketsPerSecond,
            MaxCallsPerSecond = MaxCallsPerSecond,
            MaxFramesPerSecond = MaxFramesPerSecond,
            MaxRoomOpsPerSecond = MaxRoomOpsPerSecond,
            MaxObjectsPerPlayer = MaxObjectsPerPlayer,
        },
    };

    private static void Require(bool condition, string message)
    {
        if (!condition)
        {
            throw new ArgumentException(message);
        }
    }
}
