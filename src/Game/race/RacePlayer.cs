namespace Zelvorine.Game.Race;

/// <summary>A player in the current room; actor numbers are given by the relay in joining order, from 1.</summary>
public sealed record RacePlayer(int ActorNumber, string Name);
