namespace Zelvorine.Game.Race;

/// <summary>Who receives a remote call.</summary>
public enum RaceCallTarget
{
    /// <summary>Every other player in the room.</summary>
    Others = 0,

    /// <summary>The room's host.</summary>
    Host = 1,

    /// <summary>Every player in the room, the sender included, all in the relay's order.</summary>
    All = 2,
}
