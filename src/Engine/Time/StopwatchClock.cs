using System.Diagnostics;

namespace Zelvorine.Engine.Time;

/// <summary>The wall clock of a running program.</summary>
public sealed class StopwatchClock : IClock
{
    private readonly long start = Stopwatch.GetTimestamp();

    public double Seconds => Stopwatch.GetElapsedTime(start).TotalSeconds;
}
