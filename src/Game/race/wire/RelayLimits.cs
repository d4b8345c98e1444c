namespace Zelvorine.Game.Race.Wire;

/// <summary>
/// The caps a relay enforces. It sends them in its welcome so that an honest client refuses an
/// oversized name or picture itself instead of being cut off for it.
/// </summary>
internal sealed record RelayLimits
{
    public int MaxNameLength { get; init; } = 32;
    public int MaxAvatarBytes { get; init; } = 64 * 1024;
    public int MaxFrameBytes { get; init; } = 16 * 1024;
    public int MaxPacketsPerSecond { get; init; } = 600;
    public int MaxCallsPerSecond { get; init; } = 40;
    public int MaxFramesPerSecond { get; init; } = 30;
    public int MaxRoomOpsPerSecond { get; init; } = 10;
    public int MaxObjectsPerPlayer { get; init; } = 8;

    /// <summary>The player list holds the room's names; a few spare places allow for a stale name.</summary>
    public int MaxPlayerListNames => RaceWire.MaxPlayersPerRoom + 2;

    public int MaxPlayerListLength => MaxPlayerListNames * (MaxNameLength + 1);

    /// <summary>Decoding cap for any byte argument; each call's own rule then applies its tighter cap.</summary>
    public int MaxCallBytes => Math.Max(MaxAvatarBytes, MaxFrameBytes);

    public void Write(WireWriter writer)
    {
        writer.Int32(MaxNameLength).Int32(MaxAvatarBytes).Int32(MaxFrameBytes).Int32(MaxPacketsPerSecond)
            .Int32(MaxCallsPerSecond).Int32(MaxFramesPerSecond).Int32(MaxRoomOpsPerSecond).Int32(MaxObjectsPerPlayer);
    }

    public static RelayLimits Read(ref WireReader reader)
    {
        var limits = new RelayLimits
        {
            MaxNameLength = reader.Int32(),
            MaxAvatarBytes = reader.Int32(),
            MaxFrameBytes = reader.Int32(),
            MaxPacketsPerSecond = reader.Int32(),
            MaxCallsPerSecond = reader.Int32(),
            MaxFramesPerSecond = reader.Int32(),
            MaxRoomOpsPerSecond = reader.Int32(),
            MaxObjectsPerPlayer = reader.Int32(),
        };
        if (limits.MaxNameLength is < 1 or > 256 || limits.MaxFrameBytes is < 1 or > RaceWire.MaxFrameBytesCeiling
            || limits.MaxAvatarBytes is < 1 or > 16 * 1024 * 1024)
        {
            throw new WireFormatException("relay limits out of range");
        }

        return limits;
    }
}
