/*
 * Checks what score posts and race credits leave behind: the best score, the latest profile, the
 * race counters and the hashed device identifier. Tests act through a TestServer and read the
 * result from its lists, or with SQL where the lists do not show it. A test that needs storage
 * prepared beforehand, or kept from one server to the next, creates the TestStorage itself and
 * passes it to StartAsync. Such storage is declared before the servers, so it is disposed after
 * them.
 */
using Zelvorine.ScoreServer.Tests.Support;

namespace Zelvorine.ScoreServer.Tests.Server;

public sealed class ScorePostTests
{
    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task The_best_score_is_the_highest_ever_posted(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store);

        await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 500));
        await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 300));
        // Read between the posts, so that 500 is seen to survive the lower 300 before 800 replaces
        // it.
        var afterLower = await server.WorldAsync();
        // A better run takes its time: growth is earned by the second.
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 800));

        Assert.Equal(500, Assert.Single(afterLower).Score);
        Assert.Equal(800, Assert.Single(await server.WorldAsync()).Score);
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task The_latest_name_picture_and_country_replace_the_old_ones(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store);

        await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 500, "FR"));
        // The lower score is deliberate: name, picture and country follow the latest post, while
        // the score stays at the highest, 500.
        await server.PostScoreAsync(Players.Post("dev-ann", "Annie", 100, "DE", avatar: Players.PictureOf123));

        var row = Assert.Single(await server.WorldAsync());
        Assert.Equal(("Annie", Players.PictureOf123, 500), (row.Name, row.Avatar, row.Score));
        // The move to DE must also take her out of the FR list, not only add her to the other.
        Assert.Empty(await server.CountryAsync("FR"));
        Assert.Equal("Annie", Assert.Single(await server.CountryAsync("DE")).Name);
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task Wins_losses_and_abandons_add_up_over_races(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store);

        await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 500));
        await server.CreditAsync("dev-ann", "Ann", wins: 2, losses: 1);
        await server.CreditAsync("dev-ann", "Ann", wins: 3, fails: 1);
        await server.CreditAsync("dev-ann", "Ann", losses: 2, fails: 4);

        // The list gives the wins as the score: 2 + 3 = 5.
        Assert.Equal(5, Assert.Single(await server.MultiplayerAsync()).Score);
        // Losses (1 + 2 = 3) and fails (1 + 4 = 5) are not part of a list row, so they are read
        // from the table, as text.
        Assert.Equal(["3"], await server.Storage.QueryTextAsync("SELECT losses FROM players"));
        Assert.Equal(["5"], await server.Storage.QueryTextAsync("SELECT fails FROM players"));
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task Simultaneous_posts_and_races_of_one_player_are_all_counted(StoreKind store)
    {
        await using var server = await TestServer.StartAsync(store);

        // Each i gives one score post and one race report with its own number, 80 calls that do
        // not wait for each other. If two updates of the row could overwrite each other, some wins
        // would be lost and the total would end below 40.
        var replies = await Task.WhenAll(Enumerable.Range(1, 40).SelectMany(i => new[]
        {
            server.PostScoreAsync(Players.Post("dev-ann", "Ann", 400)),
            server.ReportRaceAsync("simultaneous", i, [("dev-ann", "Ann", "win")]),
        }));

        Assert.All(replies, reply => Assert.Equal("Done", reply.Text));
        var row = Assert.Single(await server.MultiplayerAsync());
        Assert.Equal(40, row.Score);
        Assert.Equal(400, Assert.Single(await server.WorldAsync()).Score);
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task The_device_identifier_is_stored_only_as_a_keyed_hash(StoreKind store)
    {
        const string DeviceId = "device-7f3a9c21-raw";
        await using var storage = await TestStorage.CreateAsync(store);
        var hashes = new List<string>();
        foreach (var key in new[] { "first-key", "second-key" })
        {
            // Both passes use the same storage but a different key. The server is disposed at the
            // end of each pass, before the next one starts.
            await using var server = await TestServer.StartAsync(storage, options => options.IdentifierHashKey = key, null);
            await server.PostScoreAsync(Players.Post(DeviceId, "Ann", 500));
            hashes.AddRange(await storage.QueryTextAsync("SELECT id_hash FROM players ORDER BY best_at_ms"));
        }

        // The second query can return the row of the first pass again, so repeats are dropped
        // before counting. A hash that ignored the key would come out the same in both passes and
        // leave one value, not two.
        var distinct = hashes.Distinct().ToList();
        Assert.Equal(2, distinct.Count);
        // 64 lowercase hex digits are 256 bits.
        Assert.All(distinct, hash => Assert.Matches("^[0-9a-f]{64}$", hash));
        if (store == StoreKind.Sqlite)
        {
            // The pattern also takes in SQLite's side files, such as the write-ahead log, where a
            // row can stand before it reaches the main file.
            var fileText = string.Concat(Directory.GetFiles(storage.DataDirectory, "scores.db*").Select(File.ReadAllText));
            Assert.DoesNotContain(DeviceId, fileText, StringComparison.Ordinal);
        }
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task Scores_outlive_a_restart_of_the_server(StoreKind store)
    {
        await using var storage = await TestStorage.CreateAsync(store);
        // The block ends the first server before the second opens the same storage, so what the
        // second shows must come from the store and not from memory.
        await using (var first = await TestServer.StartAsync(storage, null, null))
        {
            await first.PostScoreAsync(Players.Post("dev-ann", "Ann", 500));
            await first.CreditAsync("dev-ann", "Ann", wins: 1);
        }

        await using var second = await TestServer.StartAsync(storage, null, null);

        Assert.Equal(500, Assert.Single(await second.WorldAsync()).Score);
        Assert.Equal(1, Assert.Single(await second.MultiplayerAsync()).Score);
        if (store == StoreKind.Sqlite)
        {
            // SQLite records WAL mode in the database file itself, so connections opened later see
            // it too.
            Assert.Equal(["wal"], await storage.QueryTextAsync("PRAGMA journal_mode"));
        }
    }

    [Fact]
    public async Task A_damaged_database_file_is_set_aside_with_an_error_and_a_new_one_is_started()
    {
        await using var storage = await TestStorage.CreateAsync(StoreKind.Sqlite);
        // Written before the server starts. The file must hold wrong bytes and not be empty, since
        // SQLite takes an empty file for a new database.
        await File.WriteAllTextAsync(storage.SqliteFile, "this is not a database, just some damaged bytes that fill a page or so ".PadRight(8192, '#'));
        await using var server = await TestServer.StartAsync(storage, null, null);

        var reply = await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 500));

        Assert.Equal("Done", reply.Text);
        Assert.Equal(500, Assert.Single(await server.WorldAsync()).Score);
        // The damaged file is kept under a new name, not deleted, and exactly once.
        Assert.Single(Directory.GetFiles(storage.DataDirectory, "scores.db.damaged-*"));
        // One and the same line must be an error and speak of the damage.
        Assert.Contains(server.Log.Lines, line => line.StartsWith("Error:", StringComparison.Ordinal) && line.Contains("damaged", StringComparison.Ordinal));
    }
}
