using System.Collections.Concurrent;
using Zelvorine.ScoreServer.Storage;

namespace Zelvorine.ScoreServer.Scores;

/// <summary>
/// Remembers the latest named posts, so a client that sends a post again (its answer was lost) gets the same
/// answer without the post being applied twice. A repeat arriving while the first is still being stored waits for
/// it. A post whose storing failed is forgotten, so its repeat is tried afresh. Only the newest
/// <paramref name="capacity"/> names are kept; the game repeats a post within minutes.
/// </summary>
internal sealed class RepeatedPosts(int capacity)
{
    private readonly ConcurrentDictionary<string, Lazy<Task<PostOutcome>>> outcomes = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<string> order = new();

    public async Task<PostOutcome> ApplyOnceAsync(string key, Func<Task<PostOutcome>> apply)
    {
        var created = new Lazy<Task<PostOutcome>>(apply, LazyThreadSafetyMode.ExecutionAndPublication);
        var entry = outcomes.GetOrAdd(key, created);
        if (ReferenceEquals(entry, created))
        {
            order.Enqueue(key);
            Trim();
        }

        try
        {
            return await entry.Value.ConfigureAwait(false);
        }
        catch
        {
            outcomes.TryRemove(new KeyValuePair<string, Lazy<Task<PostOutcome>>>(key, entry));
            throw;
        }
    }

    private void Trim()
    {
        while (outcomes.Count > capacity && order.TryDequeue(out var oldest))
        {
            outcomes.TryRemove(oldest, out _);
        }
    }
}
