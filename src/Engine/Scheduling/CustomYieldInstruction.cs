namespace Zelvorine.Engine.Scheduling;

/// <summary>A wait that lasts while <see cref="KeepWaiting"/> is true, checked once a frame (web requests are one).</summary>
public abstract class CustomYieldInstruction
{
    public abstract bool KeepWaiting { get; }
}
