namespace Zelvorine.Bench;

/// <summary>The totals of one component type's callback in a <see cref="ComponentProfile"/>.</summary>
public sealed class ComponentProfileEntry
{
    public long Calls { get; set; }

    public long Ticks { get; set; }

    public long Bytes { get; set; }

    public long AllocatingCalls { get; set; }
}
