using Microsoft.Data.Sqlite;
using Npgsql;
using Zelvorine.ScoreServer.Settings;

namespace Zelvorine.ScoreServer.Tests.Support;

/// <summary>
/// A store of its own for one test: a temp data folder, and for PostgreSQL a fresh schema of the test database, so
/// tests run side by side without seeing each other's players.
/// </summary>
internal sealed class TestStorage : IAsyncDisposable
{
    /// <summary>
    /// The connection string without the schema's search path, used to drop the schema. It is null
    /// for SQLite, which is how DisposeAsync knows there is no schema to drop.
    /// </summary>
    private readonly string? postgresBase;
    private readonly string? schema;

    private TestStorage(StoreKind kind, string dataDirectory, string? postgresBase, string? schema)
    {
        Kind = kind;
        DataDirectory = dataDirectory;
        this.postgresBase = postgresBase;
        this.schema = schema;
        // With the search path set, unqualified table names resolve inside this test's schema,
        // both for the server and for QueryTextAsync.
        PostgresConnectionString = postgresBase is null
            ? null
            : new NpgsqlConnectionStringBuilder(postgresBase) { SearchPath = schema }.ToString();
    }

    public StoreKind Kind { get; }

    public string DataDirectory { get; }

    public string? PostgresConnectionString { get; }

    /// <summary>
    /// Must match the file name the server uses inside DataDirectory, or QueryTextAsync will not
    /// find the data.
    /// </summary>
    public string SqliteFile => Path.Combine(DataDirectory, "scores.db");

    public static async Task<TestStorage> CreateAsync(StoreKind kind)
    {
        var directory = Directory.CreateTempSubdirectory("zelvorine-score-test-").FullName;
        if (kind == StoreKind.Sqlite)
        {
            return new TestStorage(kind, directory, null, null);
        }

        var connectionString = PostgresTestSettings.ConnectionString
            ?? throw new InvalidOperationException(PostgresTestSettings.SkipReason);
        // The "N" format gives 32 lowercase hex digits without dashes, so the name is 35
        // characters, within PostgreSQL's 63-byte limit, and can stand unquoted in the SQL below.
        var schema = "zv_" + Guid.NewGuid().ToString("N");
        await using var connection = new NpgsqlConnection(connectionString);
        await connection.OpenAsync();
        await using var create = new NpgsqlCommand($"CREATE SCHEMA {schema}", connection);
        await create.ExecuteNonQueryAsync();
        return new TestStorage(kind, directory, connectionString, schema);
    }

    public void ApplyTo(ScoreServerOptions options)
    {
        options.DataDirectory = DataDirectory;
        options.PostgresConnectionString = PostgresConnectionString;
    }

    /// <summary>Runs a test's own SELECT of one text column straight against the store.</summary>
    public async Task<IReadOnlyList<string>> QueryTextAsync(string sql)
    {
        var values = new List<string>();
        if (Kind == StoreKind.Sqlite)
        {
            // ReadOnly makes a missing file an error where the default mode would create an empty
            // one. Without pooling, the file handle closes with the connection and does not hold
            // up deletion of the folder.
            await using var connection = new SqliteConnection($"Data Source={SqliteFile};Mode=ReadOnly;Pooling=False");
            await connection.OpenAsync();
            await using var command = connection.CreateCommand();
            command.CommandText = sql;
            await using var reader = await command.ExecuteReaderAsync();
            while (await reader.ReadAsync())
            {
                // The invariant culture keeps results equal on every machine: 1.5 reads "1.5" even
                // where the decimal sign is a comma. A database NULL becomes an empty string.
                values.Add(Convert.ToString(reader.GetValue(0), System.Globalization.CultureInfo.InvariantCulture)!);
            }
        }
        else
        {
            await using var connection = new NpgsqlConnection(PostgresConnectionString);
            await connection.OpenAsync();
            await using var command = new NpgsqlCommand(sql, connection);
            await using var reader = await command.ExecuteReaderAsync();
            while (await reader.ReadAsync())
            {
                values.Add(Convert.ToString(reader.GetValue(0), System.Globalization.CultureInfo.InvariantCulture)!);
            }
        }

        return values;
    }

    public async ValueTask DisposeAsync()
    {
        if (postgresBase is not null)
        {
            await using var connection = new NpgsqlConnection(postgresBase);
            await connection.OpenAsync();
            // CASCADE is needed because the schema still holds the tables created in it, and a
            // plain DROP SCHEMA refuses unless it is empty.
            await using var drop = new NpgsqlCommand($"DROP SCHEMA IF EXISTS {schema} CASCADE", connection);
            await drop.ExecuteNonQueryAsync();
        }

        try
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
        catch (IOException)
        {
            // A pooled reader may still hold the file for a moment; the temp folder is the system's to clean then.
        }
    }
}
