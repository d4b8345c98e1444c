namespace Zelvorine.ScoreServer.Tests.Flood;

/// <summary>The flood and soak tests time the server and load the machine: they run alone, one after the other.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class FloodCollection
{
    public const string Name = "Floods";
}
