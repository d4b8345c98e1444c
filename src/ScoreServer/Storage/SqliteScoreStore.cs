/*
 * Keeps players' scores and race results in one SQLite file and reads the ranked boards from it.
 * InitializeAsync must finish before the store is used: it opens the writer, sets up the schema,
 * then starts the write loop and the background checkpointer. A post travels from ApplyPostAsync
 * through a bounded queue to WriteLoopAsync, which applies a batch in one transaction and then
 * completes each caller's task. Race credits and board reads bypass that queue on connections of
 * their own. DisposeAsync lets the loop drain the queue before it closes anything.
 */
using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Zelvorine.ScoreServer.Storage;

/// <summary>
/// The embedded store: one SQLite file in write-ahead-log mode, read through pooled read-only connections that WAL
/// lets run beside the writer. One writer task owns the only writable connection; it takes the posts waiting for it
/// and commits them together, each checked against the standing its predecessors in the batch left.
/// </summary>
internal sealed class SqliteScoreStore : IScoreStore
{
    private const int MaxBatch = 256;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly string writeConnectionString;
    private readonly string readConnectionString;
    /// <summary>
    /// A full queue makes ApplyPostAsync wait for room rather than drop a post. SingleReader is a
    /// promise the channel relies on, so WriteLoopAsync must remain the sole consumer.
    /// </summary>
    private readonly Channel<PendingPost> queue = Channel.CreateBounded<PendingPost>(
        new BoundedChannelOptions(10_000) { SingleReader = true, FullMode = BoundedChannelFullMode.Wait });
    private readonly ILogger logger;
    private SqliteConnection? writer;
    private Task? writerLoop;
    private SqliteCheckpointer? checkpointer;
    private SqliteCommand? selectStanding;
    private SqliteCommand? upsert;

    public SqliteScoreStore(string databaseFile, ILogger logger)
    {
        DatabaseFile = databaseFile;
        this.logger = logger;
        // Without pooling, disposing a connection really closes its file handles, which
        // SetAsideDamagedFile needs before it moves the file.
        writeConnectionString = new SqliteConnectionStringBuilder
        {
            DataSource = databaseFile,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString();
        // Read-only mode cannot create the file, so the writer must have opened it first.
        readConnectionString = new SqliteConnectionStringBuilder
        {
            DataSource = databaseFile,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = true,
        }.ToString();
    }

    public string DatabaseFile { get; }

    public Task InitializeAsync(CancellationToken cancellationToken)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(DatabaseFile)!);
        try
        {
            // Just the two damage codes lead to a fresh database. Any other failure, such as a
            // full disk or a lock, goes to the caller and leaves the file where it is.
            writer = OpenWriter();
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            var keptAs = SetAsideDamagedFile();
            logger.LogError("The score database {File} is damaged ({Reason}); it was kept as {KeptAs} and a new one started.",
                DatabaseFile, exception.Message, keptAs);
            writer = OpenWriter();
        }

        // Both commands belong to the writer connection and are reused for each post, so once the
        // loop runs they may be touched only from it.
        selectStanding = Prepare(writer, ScoreSql.SelectStanding, "@id");
        upsert = Prepare(writer, ScoreSql.Upsert("MAX"),
            "@id", "@name", "@avatar", "@country", "@score", "@now", "@wins", "@losses", "@fails", "@verified");
        // The loop uses the writer and its commands without checking them, so it starts after they
        // are set. It ends when the queue is completed, not through a token.
        writerLoop = Task.Run(WriteLoopAsync, CancellationToken.None);
        checkpointer = new SqliteCheckpointer(writeConnectionString, logger);
        return Task.CompletedTask;
    }

    /// <summary>
    /// Cancelling works only while the post waits for room in the queue; once queued it is
    /// processed regardless. The growthCap callback runs on the writer task inside the open
    /// transaction, so it holds up the other posts, and an exception from it rolls back the whole
    /// batch.
    /// </summary>
    public async Task<PostOutcome> ApplyPostAsync(PlayerPost post, Func<PlayerStanding?, bool> growthCap, CancellationToken cancellationToken)
    {
        var pending = new PendingPost(post, growthCap);
        await queue.Writer.WriteAsync(pending, cancellationToken).ConfigureAwait(false);
        return await pending.Completion.Task.ConfigureAwait(false);
    }

    /// <summary>
    /// Races are few beside score posts: each goes on a connection of its own, which waits for the posts' writer
    /// between its batches (the busy timeout) rather than joining its queue.
    /// </summary>
    public Task<bool> CreditRaceAsync(Races.RaceCredit credit, CancellationToken cancellationToken) => Task.Run(
        () =>
        {
            using var connection = new SqliteConnection(writeConnectionString);
            connection.Open();
            Execute(connection, "PRAGMA busy_timeout = 5000");
            // A non-deferred transaction takes the write lock at once, so any waiting happens
            // here, before a statement has run.
            using var transaction = connection.BeginTransaction(deferred: false);
            using (var record = connection.CreateCommand())
            {
                record.Transaction = transaction;
                record.CommandText = ScoreSql.InsertRaceRecord;
                record.Parameters.AddWithValue("@key", credit.RecordKey);
                record.Parameters.AddWithValue("@now", credit.CreditedAtMs);
                // A known record key inserts zero rows. Returning then disposes the uncommitted
                // transaction, so a race reported twice adds its wins, losses and fails once.
                if (record.ExecuteNonQuery() == 0)
                {
                    return false;
                }
            }

            // The record key and the players' counters commit together. If one player fails, the
            // key is rolled back too, and the same race can be credited later.
            foreach (var player in credit.Players)
            {
                using var racer = connection.CreateCommand();
                racer.Transaction = transaction;
                racer.CommandText = ScoreSql.CreditRacer;
                racer.Parameters.AddWithValue("@id", player.IdHash);
                racer.Parameters.AddWithValue("@name", player.Name);
                racer.Parameters.AddWithValue("@wins", player.Wins);
                racer.Parameters.AddWithValue("@losses", player.Losses);
                racer.Parameters.AddWithValue("@fails", player.Fails);
                racer.ExecuteNonQuery();
            }

            transaction.Commit();
            return true;
        },
        cancellationToken);

    public async Task<IReadOnlyList<BoardRow>> ReadBoardAsync(BoardQuery query, CancellationToken cancellationToken)
    {
        await using var connection = new SqliteConnection(readConnectionString);
        await connection.OpenAsync(cancellationToken).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = ScoreSql.SelectBoard(query.Kind);
        command.Parameters.AddWithValue("@limit", query.Limit);
        if (query.Kind == BoardKind.Country)
        {
            command.Parameters.AddWithValue("@country", query.Country);
        }

        // The limit also sets the list's initial capacity, so it must not be negative.
        var rows = new List<BoardRow>(query.Limit);
        await using var reader = await command.ExecuteReaderAsync(cancellationToken).ConfigureAwait(false);
        while (await reader.ReadAsync(cancellationToken).ConfigureAwait(false))
        {
            // Columns are read by position, so the board statements must keep the same order. The
            // multiplayer board supplies wins as the number and a constant 0 as the flag, so its
            // rows are never marked verified.
            rows.Add(new BoardRow(reader.GetString(0), reader.GetString(1), reader.GetInt64(2), reader.GetInt64(3) == 1));
        }

        return rows;
    }

    public async ValueTask DisposeAsync()
    {
        // Completing the queue refuses new posts but lets the loop finish those already in it. The
        // checkpointer goes next, so its final truncating checkpoint comes after the last batch.
        // The null checks cover a store that was never fully initialized.
        queue.Writer.TryComplete();
        if (writerLoop is not null)
        {
            await writerLoop.ConfigureAwait(false);
        }

        if (checkpointer is not null)
        {
            await checkpointer.DisposeAsync().ConfigureAwait(false);
        }

        selectStanding?.Dispose();
        upsert?.Dispose();
        if (writer is not null)
        {
            await writer.DisposeAsync().ConfigureAwait(false);
            writer = null;
        }

        // The pool is found by its connection string, so this connection need not be opened.
        // Clearing it releases the file handles that idle readers still hold.
        using var pooled = new SqliteConnection(readConnectionString);
        SqliteConnection.ClearPool(pooled);
    }

    private async Task WriteLoopAsync()
    {
        var batch = new List<PendingPost>(MaxBatch);
        var outcomes = new List<PostOutcome>(MaxBatch);
        while (await queue.Reader.WaitToReadAsync().ConfigureAwait(false))
        {
            batch.Clear();
            outcomes.Clear();
            // Takes what is already waiting and does not linger for more: a lone post commits by
            // itself, while 300 waiting posts become batches of 256 and 44.
            while (batch.Count < MaxBatch && queue.Reader.TryRead(out var pending))
            {
                batch.Add(pending);
            }

            try
            {
                using var transaction = writer!.BeginTransaction(deferred: false);
                foreach (var pending in batch)
                {
                    outcomes.Add(Apply(pending, transaction));
                }

                transaction.Commit();
            }
            catch (Exception exception)
            {
                // Nothing of the batch was kept; each caller answers with an error and his client posts again later,
                // while the loop lives on for the next batch.
                foreach (var pending in batch)
                {
                    pending.Completion.TrySetException(exception);
                }

                continue;
            }

            // Callers hear of success only after the commit. Outcomes were added in batch order,
            // so index i refers to the same post in both lists.
            for (var i = 0; i < batch.Count; i++)
            {
                batch[i].Completion.TrySetResult(outcomes[i]);
            }

            CatchUpWhenTheLogIsLong();
        }
    }

    /// <summary>
    /// Between two batches nothing is being written, so a restarting checkpoint here can copy the whole log back and
    /// start it over; the posts waiting meanwhile queue up. The background checkpoints have copied most of it already.
    /// </summary>
    private void CatchUpWhenTheLogIsLong()
    {
        var log = new FileInfo(DatabaseFile + "-wal");
        // A log of exactly 8 MiB is left alone. After a restart the file keeps its length until a
        // later commit writes from its beginning, when the size limit trims it to about 4 MiB.
        if (!log.Exists || log.Length <= SqliteCheckpointer.CatchUpBytes)
        {
            return;
        }

        try
        {
            Execute(writer!, "PRAGMA wal_checkpoint(RESTART)");
        }
        catch (SqliteException exception)
        {
            logger.LogWarning("SQLite could not start its write-ahead log over ({Reason}); it tries again after the next batch.", exception.Message);
        }
    }

    private SqliteConnection OpenWriter()
    {
        var connection = new SqliteConnection(writeConnectionString);
        try
        {
            connection.Open();
            // NORMAL in WAL mode syncs only at checkpoints, and those run beside the writer (see SqliteCheckpointer).
            Execute(connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA busy_timeout = 5000; PRAGMA wal_autocheckpoint = 0; "
                + $"PRAGMA journal_size_limit = {SqliteCheckpointer.JournalSizeLimitBytes};");
            Execute(connection, ScoreSql.CreateSchema("INTEGER"));
            // CREATE TABLE IF NOT EXISTS leaves an older players table as it was, so the column
            // needs a step of its own.
            AddVerifiedColumnIfMissing(connection);
            return connection;
        }
        catch
        {
            // The handle must be closed before the caller can move a damaged file aside.
            connection.Dispose();
            throw;
        }
    }

    // The damaged file and its log stay beside the new one, so nothing is thrown away that could still be rescued.
    private string SetAsideDamagedFile()
    {
        var keptAs = $"{DatabaseFile}.damaged-{DateTime.UtcNow:yyyyMMddHHmmss}";
        // The log and shared-memory files move under matching names, so the set still belongs
        // together and no old log lies beside the new database.
        foreach (var suffix in new[] { "", "-wal", "-shm" })
        {
            if (File.Exists(DatabaseFile + suffix))
            {
                File.Move(DatabaseFile + suffix, keptAs + suffix, overwrite: true);
            }
        }

        return keptAs;
    }

    private PostOutcome Apply(PendingPost pending, SqliteTransaction transaction)
    {
        var post = pending.Post;
        // The read shares the batch's transaction and sees earlier posts in it. If a player's
        // accepted first post sets a best of 100 and his next scores 150, the second is checked
        // against 100.
        var before = ReadStanding(post.IdHash, transaction);
        if (!pending.GrowthCap(before))
        {
            // A refusal writes nothing for this post, and the rest of the batch carries on.
            return PostOutcome.Refused;
        }

        var command = upsert!;
        command.Transaction = transaction;
        // The command still holds the previous post's values, so each parameter must be set anew.
        // Wins, losses and fails are amounts to add: a stored 3 and a posted 2 give 5.
        command.Parameters["@id"].Value = post.IdHash;
        command.Parameters["@name"].Value = post.Name;
        command.Parameters["@avatar"].Value = post.Avatar;
        command.Parameters["@country"].Value = post.Country;
        command.Parameters["@score"].Value = post.Score;
        command.Parameters["@now"].Value = post.PostedAtMs;
        command.Parameters["@wins"].Value = post.Wins;
        command.Parameters["@losses"].Value = post.Losses;
        command.Parameters["@fails"].Value = post.Fails;
        command.Parameters["@verified"].Value = post.Verified ? 1 : 0;
        command.ExecuteNonQuery();
        // Uses the standing read before the upsert, since the row itself has changed by now.
        return PostVisibility.Of(post, before);
    }

    private PlayerStanding? ReadStanding(string idHash, SqliteTransaction transaction)
    {
        var command = selectStanding!;
        // The provider rejects a command whose transaction is not the one active on its
        // connection, so this is set on each use.
        command.Transaction = transaction;
        command.Parameters["@id"].Value = idHash;
        // Disposing the reader resets the shared command, which the next post needs before it can
        // set parameters and run it again.
        using var reader = command.ExecuteReader();
        return reader.Read()
            ? new PlayerStanding(reader.GetInt64(0), reader.GetInt64(1), reader.GetString(2), reader.GetString(3), reader.GetString(4))
            : null;
    }

    private static SqliteCommand Prepare(SqliteConnection connection, string sql, params string[] parameterNames)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var name in parameterNames)
        {
            // The null values only reserve the names; callers fill them in before executing.
            command.Parameters.Add(new SqliteParameter(name, DBNull.Value));
        }

        return command;
    }

    private static void AddVerifiedColumnIfMissing(SqliteConnection connection)
    {
        using var check = connection.CreateCommand();
        check.CommandText = ScoreSql.HasVerifiedColumn;
        // SQLite's ADD COLUMN has no "if not exists" form, so the column is counted first: 0 adds
        // it, 1 leaves the table alone.
        if (Convert.ToInt64(check.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) == 0)
        {
            Execute(connection, ScoreSql.AddVerifiedColumn("INTEGER", ""));
        }
    }

    /// <summary>
    /// Runs all statements in the text and discards any rows they return, including the status row
    /// of a checkpoint.
    /// </summary>
    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
