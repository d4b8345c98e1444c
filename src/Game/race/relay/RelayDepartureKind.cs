namespace Zelvorine.Game.Race.Relay;

/// <summary>How a player came to leave a room.</summary>
internal enum RelayDepartureKind : byte
{
    Left,
    Kicked,
    Disconnected,
    TimedOut,
    CutOff,
}
