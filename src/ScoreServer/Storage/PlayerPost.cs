namespace Zelvorine.ScoreServer.Storage;

/// <summary>
/// A validated, cleaned score post, keyed by the hash of the device identifier. <paramref name="RequestId"/> names
/// the post so a repeat of it is applied once; empty for a client that does not name its posts.
/// <paramref name="Verified"/> when the server re-played the run record that came with it to its score.
/// </summary>
internal sealed record PlayerPost(
    string IdHash,
    string Name,
    string Avatar,
    string Country,
    long Score,
    int Wins,
    int Losses,
    int Fails,
    long PostedAtMs,
    string RequestId = "",
    bool Verified = false);
