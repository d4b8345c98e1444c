/*
 * Gives cache tests a read they can hold open: Load notes the call and returns an unfinished task,
 * which FinishAsync or FailAsync later ends by its index. The lock on reads guards both lists, and
 * Load fills them together, so an index means the same call in each.
 */
using Zelvorine.ScoreServer.Scores;
using Zelvorine.ScoreServer.Storage;

namespace Zelvorine.ScoreServer.Tests.Support;

/// <summary>A store whose reads stay open until the test finishes them, one by one in the order they began.</summary>
internal sealed class HeldBoardStore
{
    private readonly List<TaskCompletionSource<CachedBoard>> reads = [];
    private readonly List<BoardKey> keys = [];
    private readonly SemaphoreSlim begun = new(0);

    public int Reads
    {
        get
        {
            lock (reads)
            {
                return reads.Count;
            }
        }
    }

    public List<BoardKey> Keys
    {
        get
        {
            lock (reads)
            {
                // A copy, so the caller can go through it without the lock while Load adds more.
                return [.. keys];
            }
        }
    }

    public Task<CachedBoard> Load(BoardKey key)
    {
        // Without this option SetResult could run the waiting cache code inside the test's own
        // call to FinishAsync.
        var read = new TaskCompletionSource<CachedBoard>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (reads)
        {
            reads.Add(read);
            keys.Add(key);
        }

        begun.Release();
        return read.Task;
    }

    public async Task WaitForReadsAsync(int count)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (Reads < count)
        {
            Assert.True(DateTime.UtcNow < deadline, $"only {Reads} reads of the store began, not {count}");
            // The semaphore only cuts the wait short; the count of reads decides. A leftover
            // release costs one more look, and a signal taken by another waiter is made up for
            // after 50 ms.
            await begun.WaitAsync(TimeSpan.FromMilliseconds(50));
        }
    }

    /// <summary>Ends read <paramref name="index"/> (from 0) with a list of one row, once it has begun.</summary>
    public async Task FinishAsync(int index, string name)
    {
        await WaitForReadsAsync(index + 1);
        Read(index).SetResult(CachedBoard.From([new BoardRow(name, "Null", 100)]));
    }

    /// <summary>
    /// Like FinishAsync, this works once for each index: SetResult and SetException throw on a task
    /// that has already ended.
    /// </summary>
    public async Task FailAsync(int index)
    {
        await WaitForReadsAsync(index + 1);
        Read(index).SetException(new InvalidOperationException("the store is gone"));
    }

    private TaskCompletionSource<CachedBoard> Read(int index)
    {
        lock (reads)
        {
            return reads[index];
        }
    }
}
