using Zelvorine.ScoreServer.Limits;
using Zelvorine.ScoreServer.Storage;

namespace Zelvorine.ScoreServer.Scores;

/// <summary>Applies score posts and serves the top lists from memory, read again from the store once at a time as posts change them.</summary>
internal sealed class ScoreService(IScoreStore store, ITopListCache cache, ScoreGrowthCap growthCap, FixedWindowLimiter newPlayers, int maxListLimit)
{
    private const int RememberedPosts = 50_000;

    private readonly RepeatedPosts repeated = new(RememberedPosts);

    /// <summary>
    /// Applies a post that came from <paramref name="origin"/> (its address key), whose budget of new players it may
    /// use; a named post that was already applied answers as it did then and changes nothing.
    /// </summary>
    public Task<PostOutcome> PostAsync(PlayerPost post, string origin, CancellationToken cancellationToken) =>
        post.RequestId.Length == 0
            ? ApplyAsync(post, origin, cancellationToken)
            // Not tied to this request's cancellation: a repeat may be waiting for the same store.
            : repeated.ApplyOnceAsync(post.IdHash + ":" + post.RequestId, () => ApplyAsync(post, origin, CancellationToken.None));

    private async Task<PostOutcome> ApplyAsync(PlayerPost post, string origin, CancellationToken cancellationToken)
    {
        var tooManyNewPlayers = false;
        string? previousCountry = null;
        var outcome = await store.ApplyPostAsync(
            post,
            before =>
            {
                previousCountry = before?.Country;
                if (!growthCap.Allows(before, post.Score, post.PostedAtMs))
                {
                    return false;
                }

                // Only a player the store has never seen costs the address one of its new players.
                tooManyNewPlayers = before is null && !newPlayers.TryAcquire(origin);
                return !tooManyNewPlayers;
            },
            cancellationToken).ConfigureAwait(false);
        if (outcome == PostOutcome.StoredVisibly)
        {
            // The player shows in the world and multiplayer lists and in his country's, and leaves the one he was in.
            await cache.RefreshAfterWriteAsync(
            [
                new BoardKey(BoardKind.World, ""),
                new BoardKey(BoardKind.Multiplayer, ""),
                new BoardKey(BoardKind.Country, post.Country),
                new BoardKey(BoardKind.Country, previousCountry ?? post.Country),
            ]).ConfigureAwait(false);
        }

        return outcome == PostOutcome.Refused && tooManyNewPlayers ? PostOutcome.TooManyNewPlayers : outcome;
    }

    /// <summary>Credits a race the relay vouched for, once; the boards are read again after a new one.</summary>
    public async Task<bool> CreditRaceAsync(Races.RaceCredit credit, CancellationToken cancellationToken)
    {
        var credited = await store.CreditRaceAsync(credit, cancellationToken).ConfigureAwait(false);
        if (credited)
        {
            // Only the multiplayer list shows races.
            await cache.RefreshAfterWriteAsync([new BoardKey(BoardKind.Multiplayer, "")]).ConfigureAwait(false);
        }

        return credited;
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
