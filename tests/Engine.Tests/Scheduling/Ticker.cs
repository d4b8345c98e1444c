/*
 * Serves as the target of named timers: they call Tick and Tock by method name, and the tests read
 * the two counts.
 */
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.Scheduling;

internal sealed class Ticker : Component
{
    /// <summary>
    /// The default leaves Tick repeating; with 2, the second call cancels it.
    /// </summary>
    public int stopAfter = int.MaxValue;

    public int Ticks { get; private set; }

    public int Tocks { get; private set; }

    public void Tick()
    {
        Ticks++;
        if (Ticks >= stopAfter)
        {
            CancelInvoke(nameof(Tick));
        }
    }

    public void Tock() => Tocks++;
}
