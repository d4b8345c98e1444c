namespace Zelvorine.Engine.Scheduling;

/// <summary>Waits a number of scaled seconds; one instance may be reused by many sequences.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
