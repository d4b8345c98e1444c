using System.Collections.Concurrent;

namespace Zelvorine.ScoreServer.Scores;

/// <summary>
/// The top lists kept in memory. A visible write starts a new generation; the first request of a list after it reads
/// the store once, and the requests that arrive meanwhile wait for that same read instead of querying again. A request
/// never joins a read begun before the last write, so a player who was told "Done" sees his post in the next list.
/// </summary>
internal sealed class TopListCache(TimeProvider clock, TimeSpan maxAge)
{
    private readonly ConcurrentDictionary<BoardKey, TopListEntry> entries = new();
    private long generation;

    public void Invalidate() => Interlocked.Increment(ref generation);

    public async ValueTask<CachedBoard> GetOrLoadAsync(BoardKey key, Func<BoardKey, Task<CachedBoard>> load)
    {
        if (maxAge <= TimeSpan.Zero)
        {
            return await load(key).ConfigureAwait(false);
        }

        var current = Interlocked.Read(ref generation);
        var now = clock.GetTimestamp();
        var entry = entries.AddOrUpdate(
            key,
            static (key, state) => new TopListEntry(state.Current, state.Now, key, state.Load),
            static (key, existing, state) => existing.IsUsable(state.Current, state.Now, state.MaxTicks)
                ? existing
                : new TopListEntry(state.Current, state.Now, key, state.Load),
            (Current: current, Now: now, MaxTicks: (long)(maxAge.TotalSeconds * clock.TimestampFrequency), Load: load));

        try
        {
            return await entry.Board.Value.ConfigureAwait(false);
        }
        catch
        {
            // A failed read is not kept: the next request tries the store again.
            entries.TryRemove(new KeyValuePair<BoardKey, TopListEntry>(key, entry));
            throw;
        }
    }
}
