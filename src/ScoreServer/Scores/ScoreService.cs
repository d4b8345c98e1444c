using Zelvorine.ScoreServer.Storage;

namespace Zelvorine.ScoreServer.Scores;

/// <summary>Applies score posts and serves the top lists, answering repeated list fetches from memory until a write changes them.</summary>
internal sealed class ScoreService(IScoreStore store, TopListCache cache, ScoreGrowthCap growthCap, int maxListLimit)
{
    private const int RememberedPosts = 50_000;

    private readonly RepeatedPosts repeated = new(RememberedPosts);

    /// <summary>Applies a post; a named post that was already applied answers as it did then and changes nothing.</summary>
    public Task<PostOutcome> PostAsync(PlayerPost post, CancellationToken cancellationToken) =>
        post.RequestId.Length == 0
            ? ApplyAsync(post, cancellationToken)
            // Not tied to this request's cancellation: a repeat may be waiting for the same store.
            : repeated.ApplyOnceAsync(post.IdHash + ":" + post.RequestId, () => ApplyAsync(post, CancellationToken.None));

    private async Task<PostOutcome> ApplyAsync(PlayerPost post, CancellationToken cancellationToken)
    {
        var outcome = await store.ApplyPostAsync(
            post, before => growthCap.Allows(before, post.Score, post.PostedAtMs), cancellationToken).ConfigureAwait(false);
        if (outcome == PostOutcome.StoredVisibly)
        {
            cache.Invalidate();
        }

        return outcome;
    }

    /// <summary>The reply body for a list; the store is read for the longest list allowed, and the limit cuts it.</summary>
    public async ValueTask<ReadOnlyMemory<byte>> BoardAsync(BoardKind kind, string country, int limit)
    {
        var board = await cache.GetOrLoadAsync(new BoardKey(kind, country), LoadAsync).ConfigureAwait(false);
        return board.Take(limit);
    }

    // Not tied to one request's cancellation: other requests may be waiting for the same read.
    private async Task<CachedBoard> LoadAsync(BoardKey key) =>
        CachedBoard.From(await store.ReadBoardAsync(new BoardQuery(key.Kind, key.Country, maxListLimit), CancellationToken.None).ConfigureAwait(false));
}
