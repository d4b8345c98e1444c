namespace Zelvorine.Engine.Core;

/// <summary>
/// Watches every component callback the world makes (frame phases, starts, enables, destruction):
/// what it allocated and how long it took. Only measuring tools set one; without it the world pays a
/// single null check per callback.
/// </summary>
public interface IComponentProbe
{
    void Measured(Component component, string phase, long allocatedBytes, long elapsedTicks);

    /// <summary>A whole stage of the frame (physics, timers, timed sequences...), callbacks inside it included.</summary>
    void MeasuredStage(string stage, long allocatedBytes, long elapsedTicks);
}
