namespace Zelvorine.Engine.Time;

/// <summary>Real elapsed time in seconds; the host's clock, replaced by a manual one in tests.</summary>
public interface IClock
{
    double Seconds { get; }
}
