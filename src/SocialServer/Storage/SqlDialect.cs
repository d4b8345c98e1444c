/*
 * Captures what differs between SQLite and PostgreSQL: a display name, the byte column type and a
 * factory for unopened connections.
 */
using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Zelvorine.SocialServer.Storage;

/// <summary>The two databases the service runs on differ only in how a connection opens and what a byte column is called.</summary>
internal sealed class SqlDialect
{
    /// <summary>
    /// Creates a new connection object on each call, so concurrent requests do not share one.
    /// </summary>
    private readonly Func<DbConnection> open;

    private SqlDialect(string name, string bytesType, Func<DbConnection> open)
    {
        Name = name;
        BytesType = bytesType;
        this.open = open;
    }

    public string Name { get; }

    public string BytesType { get; }

    public static SqlDialect Sqlite(string file) => new("SQLite", "BLOB", () =>
        new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadWriteCreate, DefaultTimeout = 10 }.ToString()));

    public static SqlDialect Postgres(string connectionString) => new("PostgreSQL", "BYTEA", () => new NpgsqlConnection(connectionString));

    /// <summary>
    /// Hands over an open connection that the caller must dispose.
    /// </summary>
    public async Task<DbConnection> OpenAsync(CancellationToken cancellationToken)
    {
        var connection = open();
        await connection.OpenAsync(cancellationToken).ConfigureAwait(false);
        if (connection is SqliteConnection)
        {
            using var pragma = connection.CreateCommand();
            // Write-ahead logging lets readers carry on while one writer works. The ten-second
            // wait for a lock and the foreign key setting belong to the connection rather than the
            // file, so they are set on every open.
            pragma.CommandText = "PRAGMA journal_mode=WAL; PRAGMA busy_timeout=10000; PRAGMA foreign_keys=ON;";
            await pragma.ExecuteNonQueryAsync(cancellationToken).ConfigureAwait(false);
        }

        return connection;
    }
}
