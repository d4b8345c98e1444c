namespace Zelvorine.Game.State;

/// <summary>Two floats, such as a duration range or a reference screen size.</summary>
public readonly record struct FloatPair(float x, float y);
