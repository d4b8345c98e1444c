namespace Zelvorine.ScoreServer.Scores;

/// <summary>How the top lists are kept in memory between reads of the store.</summary>
internal interface ITopListCache
{
    ValueTask<CachedBoard> GetOrLoadAsync(BoardKey key, Func<BoardKey, Task<CachedBoard>> load);

    /// <summary>Called once a visible post is stored, with the lists it may show in; the post is answered when this completes.</summary>
    Task RefreshAfterWriteAsync(IEnumerable<BoardKey> keys);
}
