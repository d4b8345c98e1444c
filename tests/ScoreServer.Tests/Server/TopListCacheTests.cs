/*
 * Drives TopListCache directly, without a server or a database. HeldBoardStore.Load is the read
 * handed to the cache, so the test decides when a read ends and which name it brings, and
 * SteppedTimestamps gives the time. Each test first fills the world list by read 0 with Ann; Bob
 * and Cid then show which later read a caller was given. WaitForReadsAsync stands before checks
 * that need a read under way, as it need not have begun when the call that causes it returns.
 */
using Zelvorine.ScoreServer.Scores;
using Zelvorine.ScoreServer.Storage;
using Zelvorine.ScoreServer.Tests.Support;

namespace Zelvorine.ScoreServer.Tests.Server;

/// <summary>
/// The list cache under a crowd: the store's reads are held open by the test, so what readers and posters get while
/// a read is under way can be seen. One read per list at a time, readers never held up by a post, and a poster who
/// was answered sees his post in the next list.
/// </summary>
public sealed class TopListCacheTests
{
    private const int Crowd = 50;
    private static readonly TimeSpan MaxAge = TimeSpan.FromSeconds(2);
    private static readonly BoardKey World = new(BoardKind.World, "");

    [Fact]
    public async Task After_a_post_the_crowd_is_served_the_previous_list_while_one_read_runs_and_the_poster_waits_for_it()
    {
        var store = new HeldBoardStore();
        var cache = new TopListCache(new SteppedTimestamps(), MaxAge);
        Task<CachedBoard> first = cache.GetOrLoadAsync(World, store.Load).AsTask();
        await store.FinishAsync(0, "Ann");
        Assert.Equal("Ann", Name(await first));

        Task posted = cache.RefreshAfterWriteAsync([World, new BoardKey(BoardKind.Country, "FR")]);
        await store.WaitForReadsAsync(2);
        ValueTask<CachedBoard>[] crowd = [.. Enumerable.Range(0, Crowd).Select(_ => cache.GetOrLoadAsync(World, store.Load))];

        // A list served from memory is ready when the call returns, so this is checked without an
        // await. Only then is Result read, once for each ValueTask.
        Assert.All(crowd, read => Assert.True(read.IsCompletedSuccessfully));
        Assert.All(crowd, read => Assert.Equal("Ann", Name(read.Result)));
        Assert.False(posted.IsCompleted);
        // Read 0 and the one for the post; the fifty readers added none.
        Assert.Equal(2, store.Reads);

        await store.FinishAsync(1, "Bob");
        await posted;
        Assert.Equal("Bob", Name(await cache.GetOrLoadAsync(World, store.Load)));
        // The country list was never asked for, so the post did not read it.
        Assert.Equal([World, World], store.Keys);
    }

    [Fact]
    public async Task A_post_that_comes_while_a_read_runs_waits_for_a_read_that_began_after_it()
    {
        var store = new HeldBoardStore();
        var cache = new TopListCache(new SteppedTimestamps(), MaxAge);
        Task<CachedBoard> first = cache.GetOrLoadAsync(World, store.Load).AsTask();
        await store.FinishAsync(0, "Ann");
        await first;

        Task early = cache.RefreshAfterWriteAsync([World]);
        await store.WaitForReadsAsync(2);
        // Read 1 is already under way and may have looked at the store before this post was
        // written. Its Bob is therefore enough for early but not for late, which needs read 2.
        Task late = cache.RefreshAfterWriteAsync([World]);
        Task later = cache.RefreshAfterWriteAsync([World]);
        await store.FinishAsync(1, "Bob");
        await early;
        Assert.False(late.IsCompleted);

        // The two late posts share one read.
        await store.WaitForReadsAsync(3);
        await store.FinishAsync(2, "Cid");
        await Task.WhenAll(late, later);
        Assert.Equal(3, store.Reads);
        Assert.Equal("Cid", Name(await cache.GetOrLoadAsync(World, store.Load)));
    }

    [Fact]
    public async Task A_list_past_its_age_is_read_once_for_the_whole_crowd_which_waits_for_it()
    {
        var clock = new SteppedTimestamps();
        var store = new HeldBoardStore();
        var cache = new TopListCache(clock, MaxAge);
        Task<CachedBoard> first = cache.GetOrLoadAsync(World, store.Load).AsTask();
        await store.FinishAsync(0, "Ann");
        await first;

        // Exactly MaxAge is enough: a list two seconds old already counts as expired.
        clock.Advance(MaxAge);
        Task<CachedBoard>[] crowd = [.. Enumerable.Range(0, Crowd).Select(_ => cache.GetOrLoadAsync(World, store.Load).AsTask())];
        await store.WaitForReadsAsync(2);
        // After a post readers get the previous list, but an expired one is not handed out, so
        // here they wait.
        Assert.All(crowd, read => Assert.False(read.IsCompleted));

        await store.FinishAsync(1, "Bob");
        Assert.All(await Task.WhenAll(crowd), board => Assert.Equal("Bob", Name(board)));
        Assert.Equal(2, store.Reads);
    }

    [Fact]
    public async Task A_failed_read_drops_the_list_and_the_next_reader_asks_the_store_again()
    {
        var store = new HeldBoardStore();
        var cache = new TopListCache(new SteppedTimestamps(), MaxAge);
        Task<CachedBoard> first = cache.GetOrLoadAsync(World, store.Load).AsTask();
        await store.FinishAsync(0, "Ann");
        await first;

        Task posted = cache.RefreshAfterWriteAsync([World]);
        await store.WaitForReadsAsync(2);
        await store.FailAsync(1);
        // This await would throw if the failed read reached the poster, so it also checks that the
        // refresh ends normally.
        await posted;

        Task<CachedBoard> next = cache.GetOrLoadAsync(World, store.Load).AsTask();
        await store.WaitForReadsAsync(3);
        // Still waiting means that Ann was not served from memory, although the clock has not
        // moved and her list is within its age.
        Assert.False(next.IsCompleted);
        await store.FinishAsync(2, "Bob");
        Assert.Equal("Bob", Name(await next));
    }

    /// <summary>
    /// Takes the first row as text, such as "Ann;Null;100", and returns what stands before the
    /// first semicolon, "Ann".
    /// </summary>
    private static string Name(CachedBoard board) => System.Text.Encoding.UTF8.GetString(board.Take(1).Span).Split(';')[0];
}
