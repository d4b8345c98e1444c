namespace Zelvorine.Game.Runner.Replay;

/// <summary>
/// A whole run as seed and inputs: enough to play it again frame by frame in a fresh world. The frame times
/// are kept in tenths of a 60th of a second (<see cref="FrameTimes"/>), as the program steps the world.
/// </summary>
public sealed record RunRecord
{
    public string GameVersion { get; init; } = string.Empty;
    public ulong TuningHash { get; init; }
    /// <summary>The world's random numbers from the first frame of play.</summary>
    public int Seed { get; init; }

    /// <summary>The random numbers the menu laid the run's street with.</summary>
    public int StreetSeed { get; init; }

    /// <summary>Frames from the laying of the street to the tap to play.</summary>
    public int MenuFrames { get; init; }
    public RunSetup Setup { get; init; } = new();
    public IReadOnlyList<RunInput> Inputs { get; init; } = [];

    /// <summary>Each counted frame's length in 600ths of a second (10 is one 60th).</summary>
    public IReadOnlyList<ushort> FrameTimes { get; init; } = [];

    public RunEnd End { get; init; } = new(0, 0, 0, 0);
}
