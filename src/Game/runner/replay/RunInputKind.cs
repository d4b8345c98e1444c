namespace Zelvorine.Game.Runner.Replay;

/// <summary>What the player did on one frame of a run, as the run record keeps it (four bits).</summary>
public enum RunInputKind : byte
{
    left = 0,
    right = 1,
    up = 2,
    down = 3,
    skis = 4,
    headStart = 5,
    scoreBooster = 6,
    revive = 7,

    /// <summary>Time stopped (the pause dialog): the rest of that frame sees a stopped clock.</summary>
    freeze = 8,

    /// <summary>The revive offer declined: the run ends.</summary>
    decline = 9,
}
