using System.Numerics;

namespace Zelvorine.Game.Tests.Track;

/// <summary>A solid box of a segment in the segment's own coordinates, with what it is to the hero.</summary>
internal readonly record struct SegmentBox(Vector3 Min, Vector3 Max, SegmentBoxKind Kind, float OncomingSpeed = 0f);
