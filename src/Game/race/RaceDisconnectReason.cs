namespace Zelvorine.Game.Race;

public enum RaceDisconnectReason
{
    /// <summary>This game asked to disconnect.</summary>
    Requested,

    /// <summary>The relay could not be reached.</summary>
    ConnectFailed,

    /// <summary>Nothing was heard from the relay within the disconnect timeout.</summary>
    TimedOut,

    RelayClosed,

    /// <summary>The relay cut the connection for a broken rule.</summary>
    CutOff,

    WrongApplication,
    ProtocolMismatch,
    RelayFull,

    /// <summary>The relay refused the connection request itself (a bad name or version).</summary>
    Refused,
}
