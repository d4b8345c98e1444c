namespace Zelvorine.Engine.Physics;

/// <summary>A contact's begin or end, queued during a step and reported after it.</summary>
internal readonly record struct ContactEvent(ContactPair Pair, bool Begins);
