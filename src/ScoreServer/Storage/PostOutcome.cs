namespace Zelvorine.ScoreServer.Storage;

internal enum PostOutcome
{
    /// <summary>The best score grew faster than a run allows; nothing was stored.</summary>
    Refused,

    /// <summary>A new player from an address that has brought too many new players lately; nothing was stored.</summary>
    TooManyNewPlayers,

    /// <summary>Stored, and no list row can look different.</summary>
    Stored,

    /// <summary>Stored, and some list may show it: cached lists are stale.</summary>
    StoredVisibly,
}
