using System.Collections.Concurrent;
using Zelvorine.ScoreServer.Scores;

namespace Zelvorine.ScoreServer.Bench;

/// <summary>
/// The way the server kept its lists before, measured against the way it keeps them now: every visible post drops every
/// cached list, and the next readers of each list wait together for one read of the store.
/// </summary>
internal sealed class EveryWriteDropsLists(TimeSpan maxAge) : ITopListCache
{
    private readonly ConcurrentDictionary<BoardKey, (long Generation, long ReadAt, Lazy<Task<CachedBoard>> Board)> entries = new();
    private readonly long maxTicks = (long)(maxAge.TotalSeconds * TimeProvider.System.TimestampFrequency);
    private long generation;

    public async ValueTask<CachedBoard> GetOrLoadAsync(BoardKey key, Func<BoardKey, Task<CachedBoard>> load)
    {
        var current = Interlocked.Read(ref generation);
        var now = TimeProvider.System.GetTimestamp();
        var entry = entries.AddOrUpdate(
            key,
            k => (current, now, new Lazy<Task<CachedBoard>>(() => load(k))),
            (k, existing) => existing.Generation == current && now - existing.ReadAt < maxTicks && !(existing.Board.IsValueCreated && existing.Board.Value.IsFaulted)
                ? existing
                : (current, now, new Lazy<Task<CachedBoard>>(() => load(k))));
        return await entry.Board.Value.ConfigureAwait(false);
    }

    public Task RefreshAfterWriteAsync(IEnumerable<BoardKey> keys)
    {
        Interlocked.Increment(ref generation);
        return Task.CompletedTask;
    }
}
