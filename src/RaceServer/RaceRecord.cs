namespace Zelvorine.RaceServer;

/// <summary>
/// One race as the relay saw it: when the host started it, between whom, and who left or dropped first.
/// Results are to be credited from this rather than from what a client claims.
/// </summary>
public sealed record RaceRecord(
    long RaceId,
    string GameVersion,
    string RoomName,
    DateTimeOffset StartedAt,
    IReadOnlyList<RaceRecordPlayer> Players,
    RaceDeparture? FirstOut)
{
    public bool IsFinished => FirstOut is not null;
}
