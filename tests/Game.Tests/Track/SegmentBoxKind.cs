namespace Zelvorine.Game.Tests.Track;

/// <summary>What a solid box of a segment is to the hero.</summary>
internal enum SegmentBoxKind
{
    Ground,
    Obstacle,
    Ramp,
    Ceiling,
}
