using Microsoft.Data.Sqlite;

namespace Zelvorine.ScoreServer.Storage;

/// <summary>
/// Copies the write-ahead log back into the database file from a connection of its own. The writer's automatic
/// checkpoints are off, so its commits never wait for the disk sync a checkpoint needs; a passive checkpoint ten
/// times a second does not block the writer or the readers. A passive checkpoint can never start the log over while
/// commits keep landing, so the writer itself catches up once the log passes <see cref="CatchUpBytes"/> (see
/// <see cref="SqliteScoreStore"/>), and its journal size limit gives the space back.
/// </summary>
internal sealed class SqliteCheckpointer : IAsyncDisposable
{
    /// <summary>The writer's log is cut back to this size whenever it starts over.</summary>
    public const long JournalSizeLimitBytes = 4L * 1024 * 1024;

    /// <summary>The log's size past which the writer stops to copy it all back and start it over.</summary>
    public const long CatchUpBytes = 8L * 1024 * 1024;

    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(100);

    private readonly SqliteConnection connection;
    private readonly ILogger logger;
    private readonly CancellationTokenSource stopping = new();
    private readonly Task loop;

    public SqliteCheckpointer(string connectionString, ILogger logger)
    {
        this.logger = logger;
        connection = new SqliteConnection(connectionString);
        connection.Open();
        loop = Task.Run(RunAsync);
    }

    public async ValueTask DisposeAsync()
    {
        await stopping.CancelAsync().ConfigureAwait(false);
        await loop.ConfigureAwait(false);
        Checkpoint("TRUNCATE");
        await connection.DisposeAsync().ConfigureAwait(false);
        stopping.Dispose();
    }

    private async Task RunAsync()
    {
        using var timer = new PeriodicTimer(Interval);
        try
        {
            while (await timer.WaitForNextTickAsync(stopping.Token).ConfigureAwait(false))
            {
                Checkpoint("PASSIVE");
            }
        }
        catch (OperationCanceledException)
        {
            // Stopping.
        }
    }

    private void Checkpoint(string mode)
    {
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = $"PRAGMA wal_checkpoint({mode})";
            command.ExecuteNonQuery();
        }
        catch (SqliteException exception)
        {
            logger.LogWarning("SQLite checkpoint ({Mode}) failed: {Reason}; the next one will try again.", mode, exception.Message);
        }
    }
}
