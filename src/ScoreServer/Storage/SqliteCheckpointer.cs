using Microsoft.Data.Sqlite;

namespace Zelvorine.ScoreServer.Storage;

/// <summary>
/// Copies the write-ahead log back into the database file once a second from a connection of its own. The writer's
/// automatic checkpoints are off, so its commits never wait for the disk sync a checkpoint needs; a passive checkpoint
/// does not block the writer or the readers.
/// </summary>
internal sealed class SqliteCheckpointer : IAsyncDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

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
