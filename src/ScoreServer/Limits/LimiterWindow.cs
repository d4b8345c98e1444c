/*
 * Counts the requests let through in one window, which restarts at the first TryTake after its
 * length has passed; the lock makes check and count one step.
 */
namespace Zelvorine.ScoreServer.Limits;

internal sealed class LimiterWindow(long startMs, long lengthMs)
{
    private readonly Lock gate = new();
    private long start = startMs;
    private int taken;

    public bool IsOver(long nowMs)
    {
        lock (gate)
        {
            return nowMs - start >= lengthMs;
        }
    }

    public bool TryTake(long nowMs, int limit)
    {
        lock (gate)
        {
            // Started at 1000 with length 60000, the window is over at 61000.
            if (nowMs - start >= lengthMs)
            {
                start = nowMs;
                taken = 0;
            }

            if (taken >= limit)
            {
                return false;
            }

            taken++;
            return true;
        }
    }
}
