namespace Zelvorine.Game.Race;

public enum RaceConnectionState
{
    Disconnected,
    Connecting,

    /// <summary>Connected and welcomed: in the lobby or in a room.</summary>
    Connected,
}
