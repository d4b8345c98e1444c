using Microsoft.Extensions.Logging.Abstractions;
using Zelvorine.ScoreServer.Storage;
using Zelvorine.ScoreServer.Tests.Support;

namespace Zelvorine.ScoreServer.Tests.Flood;

/// <summary>
/// Steady writes with readers beside them, as fast as the store takes them, until enough posts are written (at most
/// half a minute on a slow machine): the SQLite write-ahead log must stay bounded (checkpoints catch up with the writer)
/// instead of growing with every commit, as it did by about 20 KB a post.
/// </summary>
[Collection(FloodCollection.Name)]
public sealed class WriteAheadLogSoakTests
{
    private const long Bound = 32L * 1024 * 1024;
    private const long Posts = 6_000;

    [Fact]
    public async Task The_write_ahead_log_stays_bounded_under_steady_writes_and_reads()
    {
        await using var storage = await TestStorage.CreateAsync(StoreKind.Sqlite);
        var file = storage.SqliteFile;
        long largest = 0;
        long posts = 0;
        await using (var store = new SqliteScoreStore(file, NullLogger.Instance))
        {
            await store.InitializeAsync(CancellationToken.None);
            using var soak = new CancellationTokenSource(TimeSpan.FromSeconds(30));
            var writers = Enumerable.Range(0, 4).Select(w => Task.Run(async () =>
            {
                for (var n = 0; !soak.IsCancellationRequested; n++)
                {
                    var player = (w * 1_000_000) + (n % 20_000);
                    var post = new PlayerPost("p" + player.ToString("x8", System.Globalization.CultureInfo.InvariantCulture) + new string('0', 52), "Player " + player, "Null", "FR", n, 1, 0, 0, n);
                    await store.ApplyPostAsync(post, _ => true, CancellationToken.None);
                    if (Interlocked.Increment(ref posts) >= Posts)
                    {
                        await soak.CancelAsync();
                    }
                }
            })).ToList();
            var readers = Enumerable.Range(0, 1).Select(_ => Task.Run(async () =>
            {
                while (!soak.IsCancellationRequested)
                {
                    await store.ReadBoardAsync(new BoardQuery(BoardKind.World, "", 100), CancellationToken.None);
                }
            })).ToList();
            while (!soak.IsCancellationRequested)
            {
                largest = Math.Max(largest, WalSize(file));
                await Task.Delay(20);
            }

            await Task.WhenAll(writers.Concat(readers));
            largest = Math.Max(largest, WalSize(file));
        }

        Assert.True(posts >= 3_000, $"only {posts} posts were written in half a minute: the soak did not load the store");
        Assert.True(largest <= Bound, $"the write-ahead log reached {largest / (1024 * 1024)} MB after {posts} posts");
    }

    private static long WalSize(string file)
    {
        var wal = new FileInfo(file + "-wal");
        return wal.Exists ? wal.Length : 0;
    }
}
