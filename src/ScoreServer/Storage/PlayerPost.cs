namespace Zelvorine.ScoreServer.Storage;

/// <summary>A validated, cleaned score post, keyed by the hash of the device identifier.</summary>
internal sealed record PlayerPost(
    string IdHash,
    string Name,
    string Avatar,
    string Country,
    long Score,
    int Wins,
    int Losses,
    int Fails,
    long PostedAtMs);
