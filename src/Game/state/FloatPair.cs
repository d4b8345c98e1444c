namespace Zelvorine.Game.State;

/// <summary>Two floats, such as a duration range or a reference screen size.</summary>
#pragma warning disable IDE1006 // x and y are the design's names, read as pair.x and pair.y everywhere.
public readonly record struct FloatPair(float x, float y);
#pragma warning restore IDE1006
