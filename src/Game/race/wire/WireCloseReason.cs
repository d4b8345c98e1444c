namespace Zelvorine.Game.Race.Wire;

/// <summary>The byte a relay sends along when it refuses or ends a connection.</summary>
internal enum WireCloseReason : byte
{
    BadRequest = 1,
    WrongApplication = 2,
    ProtocolMismatch = 3,
    RelayFull = 4,
    CutOff = 5,
    Shutdown = 6,
}
