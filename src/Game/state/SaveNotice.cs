namespace Zelvorine.Game.State;

/// <summary>What the player is told once about the saved game found at start-up.</summary>
public enum SaveNotice
{
    none = 0,

    /// <summary>The save was damaged; what could be read was kept, the rest took its defaults.</summary>
    damaged = 1,

    /// <summary>The save was made on another device; it was kept aside and a new game begun.</summary>
    foreign = 2,

    /// <summary>Nothing of the save could be read; it was kept aside and a new game begun.</summary>
    unreadable = 3,
}
