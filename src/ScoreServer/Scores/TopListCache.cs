using System.Collections.Concurrent;

namespace Zelvorine.ScoreServer.Scores;

/// <summary>
/// The top lists kept in memory, each refreshed by one read of the store at a time. Readers never wait for a refresh
/// while the list they would get is younger than the cache's age: they are served it as it is. A visible post waits,
/// before it is answered, for a refresh of the cached lists it may show in that began after it was stored, so a player
/// who was told "Done" sees his post in the next list; posts that come while a refresh runs share the next one.
/// </summary>
internal sealed class TopListCache(TimeProvider clock, TimeSpan maxAge) : ITopListCache
{
    private readonly ConcurrentDictionary<BoardKey, TopListEntry> entries = new();
    private readonly long maxTicks = (long)(maxAge.TotalSeconds * clock.TimestampFrequency);

    public ValueTask<CachedBoard> GetOrLoadAsync(BoardKey key, Func<BoardKey, Task<CachedBoard>> load) =>
        maxAge <= TimeSpan.Zero
            ? new ValueTask<CachedBoard>(load(key))
            : entries.GetOrAdd(key, static (key, state) => new TopListEntry(key, state.load, state.clock, state.maxTicks), (load, clock, maxTicks)).ReadAsync();

    /// <summary>Completes once every cached list among <paramref name="keys"/> has been read again after this call began.</summary>
    public Task RefreshAfterWriteAsync(IEnumerable<BoardKey> keys)
    {
        List<Task>? refreshes = null;
        foreach (var key in keys.Distinct())
        {
            if (entries.TryGetValue(key, out var entry))
            {
                (refreshes ??= []).Add(entry.RefreshAfterWriteAsync());
            }
        }

        return refreshes is null ? Task.CompletedTask : Task.WhenAll(refreshes);
    }
}
