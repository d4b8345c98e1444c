/*
 * Holds one board read with the generation and time it began, which decide whether later requests
 * may share it.
 */
namespace Zelvorine.ScoreServer.Scores;

internal sealed class TopListEntry(long generation, long loadedAt, BoardKey key, Func<BoardKey, Task<CachedBoard>> load)
{
    /// <summary>
    /// Lazy starts the read on first use, so an entry that loses a race in AddOrUpdate never
    /// queries the store.
    /// </summary>
    public Lazy<Task<CachedBoard>> Board { get; } = new(() => load(key));

    public bool IsUsable(long currentGeneration, long now, long maxTicks) =>
        generation == currentGeneration && now - loadedAt < maxTicks && !(Board.IsValueCreated && Board.Value.IsFaulted);
}
