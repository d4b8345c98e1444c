namespace Zelvorine.Game.Runner.Replay;

/// <summary>
/// What a run starts from besides its inputs: the chosen character and board, the power-up levels, the
/// consumables and keys in hand, the first-run guide, the track position the street is laid from, and the
/// missions and challenge the run counts toward.
/// </summary>
public sealed record RunSetup
{
    public string HeroCode { get; init; } = "001";
    public string BoardCode { get; init; } = "001";

    /// <summary>Sneakers, magnet, jetpack, multiplier, hoverbike and hoverboard, in that order.</summary>
    public IReadOnlyList<int> UpgradeLevels { get; init; } = new int[6];

    public int Hoverboards { get; init; }
    public int Keys { get; init; }
    public int HeadStarts { get; init; }
    public int ScoreBoosters { get; init; }
    /// <summary>The first-run guide is on as the run starts.</summary>
    public bool Guide { get; init; }

    /// <summary>The guide was on when the menu laid the street (a guide street has no barriers at first).</summary>
    public bool GuideWhenLaid { get; init; }
    public int TrackType { get; init; }
    public int TrackRun { get; init; }
    public float TrackPoint { get; init; }
    public float HeroHeight { get; init; }
    public string TrackCodes { get; init; } = string.Empty;
    public string Missions { get; init; } = string.Empty;
    public string Challenge { get; init; } = string.Empty;
}
