namespace Zelvorine.RaceServer;

/// <summary>How the first player out of a race left it, as the relay saw it.</summary>
public enum RaceDepartureKind
{
    /// <summary>Left the room on purpose (the game leaves when its hero crashes).</summary>
    Left,

    Kicked,

    /// <summary>Closed its connection.</summary>
    Disconnected,

    /// <summary>Went silent: no heartbeat within the disconnect timeout.</summary>
    TimedOut,

    /// <summary>Cut off by the relay for a broken rule.</summary>
    CutOff,
}
