namespace Zelvorine.ScoreServer.Limits;

/// <summary>
/// Counts the connections the server has taken from the operating system and not yet let go, and holds back taking
/// another while there are as many as the process has files for. Those waiting stay in the system's queue of
/// connections; without the gate the server would take them until it had no file left, which ends the process.
/// <paramref name="full"/> hears of it when it first holds back, and then at most once a minute.
/// </summary>
internal sealed class ConnectionGate(int max, Action<int> full)
{
    private readonly Lock gate = new();
    private long lastFullAt = long.MinValue;
    private int open;
    private TaskCompletionSource? room;

    public int Max => max;

    public int Open
    {
        get
        {
            lock (gate)
            {
                return open;
            }
        }
    }

    /// <summary>Waits until a connection may be taken, and counts it.</summary>
    public async ValueTask EnterAsync(CancellationToken cancellationToken)
    {
        while (true)
        {
            Task wait;
            lock (gate)
            {
                if (open < max)
                {
                    open++;
                    return;
                }

                room ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                wait = room.Task;
                var now = Environment.TickCount64;
                if (lastFullAt == long.MinValue || now - lastFullAt >= 60_000)
                {
                    lastFullAt = now;
                    full(max);
                }
            }

            await wait.WaitAsync(cancellationToken).ConfigureAwait(false);
        }
    }

    /// <summary>A counted connection was let go, or was never taken after all.</summary>
    public void Leave()
    {
        TaskCompletionSource? waiting;
        lock (gate)
        {
            open--;
            waiting = room;
            room = null;
        }

        waiting?.TrySetResult();
    }
}
