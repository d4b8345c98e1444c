namespace Zelvorine.RaceServer.Tests;

/// <summary>The flood tests time the relay and load the machine: they run alone, one after the other.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class FloodCollection
{
    public const string Name = "Floods";
}
