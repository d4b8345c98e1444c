namespace Zelvorine.Game.Race;

public enum RaceLeaveReason
{
    Requested = 0,

    /// <summary>The host kicked this player and the relay took it out of the room.</summary>
    Kicked = 1,
}
