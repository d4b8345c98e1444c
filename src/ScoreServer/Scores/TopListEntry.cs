namespace Zelvorine.ScoreServer.Scores;

/// <summary>
/// One cached list: the last board read, which writes it reflects, and the one read of the store under way. Writes are
/// numbered; a read covers every write numbered before it started, since each is counted only once it is stored.
/// </summary>
internal sealed class TopListEntry(BoardKey key, Func<BoardKey, Task<CachedBoard>> load, TimeProvider clock, long maxTicks)
{
    private readonly Lock gate = new();
    private CachedBoard? board;
    private long boardCovers;
    private long boardReadAt;
    private long writes;
    private Task? reading;

    public ValueTask<CachedBoard> ReadAsync()
    {
        Task refresh;
        lock (gate)
        {
            if (board is not null && clock.GetTimestamp() - boardReadAt < maxTicks)
            {
                if (boardCovers < writes)
                {
                    // Someone posted meanwhile: the list is read again in the background, once, and this reader
                    // is served the one it would have got a moment ago.
                    if (reading is null)
                    {
                        // Nobody waits for this read: a failure is seen by the next reader, who reads again.
                        StartReadLocked().ContinueWith(static read => _ = read.Exception, CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
                    }
                }

                return new ValueTask<CachedBoard>(board);
            }

            refresh = reading ?? StartReadLocked();
        }

        return WaitForBoardAsync(refresh);
    }

    public async Task RefreshAfterWriteAsync()
    {
        long write;
        lock (gate)
        {
            write = ++writes;
        }

        while (true)
        {
            Task refresh;
            lock (gate)
            {
                if (board is not null && boardCovers >= write)
                {
                    return;
                }

                // A read that began before this write may not show it: wait for it, then for one of our own.
                refresh = reading ?? StartReadLocked();
            }

            try
            {
                await refresh.ConfigureAwait(false);
            }
            catch (Exception exception) when (exception is not OperationCanceledException)
            {
                // The list is dropped (see ReadFromStoreAsync): the next reader reads the store itself.
                return;
            }
        }
    }

    private async ValueTask<CachedBoard> WaitForBoardAsync(Task refresh)
    {
        await refresh.ConfigureAwait(false);
        lock (gate)
        {
            // Null only when a later read failed in between; the store is asked once more.
            return board ?? throw new InvalidOperationException("the top list could not be read");
        }
    }

    private Task StartReadLocked()
    {
        long covers = writes;
        long startedAt = clock.GetTimestamp();
        // Started on the pool, so that a read finishing at once cannot complete before it is recorded as under way.
        var read = Task.Run(() => ReadFromStoreAsync(covers, startedAt));
        reading = read;
        return read;
    }

    private async Task ReadFromStoreAsync(long covers, long startedAt)
    {
        try
        {
            var fresh = await load(key).ConfigureAwait(false);
            lock (gate)
            {
                board = fresh;
                boardCovers = covers;
                boardReadAt = startedAt;
                reading = null;
            }
        }
        catch
        {
            lock (gate)
            {
                // A failed read is not kept, nor the list before it, which may lack a post already answered "Done".
                board = null;
                reading = null;
            }

            throw;
        }
    }
}
