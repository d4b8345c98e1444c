/*
 * Gives each store's run its own temporary folder and, for PostgreSQL, its own schema, and removes
 * both on disposal. The server using them must be disposed first, because its data is deleted
 * here.
 */
using Npgsql;

namespace Zelvorine.ScoreServer.Bench;

/// <summary>A throw-away place for one store's run: a temp data folder, plus a fresh schema when the store is PostgreSQL.</summary>
internal sealed class BenchStorage : IAsyncDisposable
{
    /// <summary>
    /// This and schema are either both set or both null, and null means the run needs no database.
    /// </summary>
    private readonly string? postgresBase;
    private readonly string? schema;

    private BenchStorage(string directory, string? postgresBase, string? schema)
    {
        DataDirectory = directory;
        this.postgresBase = postgresBase;
        this.schema = schema;
    }

    public string DataDirectory { get; }

    /// <summary>
    /// The search path sends unqualified table names to the fresh schema, so the server's tables
    /// land where DisposeAsync drops them.
    /// </summary>
    public string? ConnectionString => postgresBase is null
        ? null
        : new NpgsqlConnectionStringBuilder(postgresBase) { SearchPath = schema, MaxPoolSize = 64 }.ToString();

    public static async Task<BenchStorage> CreateAsync(string? postgresBase)
    {
        var directory = Directory.CreateTempSubdirectory("zelvorine-score-bench-").FullName;
        if (postgresBase is null)
        {
            return new BenchStorage(directory, null, null);
        }

        // An identifier cannot be a query parameter, so the name goes into the SQL text. Prefix
        // and hex digits make 41 characters that need no quoting, within PostgreSQL's limit of 63.
        var schema = "zv_bench_" + Guid.NewGuid().ToString("N");
        await using var connection = new NpgsqlConnection(postgresBase);
        await connection.OpenAsync().ConfigureAwait(false);
        await using var create = new NpgsqlCommand($"CREATE SCHEMA {schema}", connection);
        await create.ExecuteNonQueryAsync().ConfigureAwait(false);
        return new BenchStorage(directory, postgresBase, schema);
    }

    public async ValueTask DisposeAsync()
    {
        if (postgresBase is not null)
        {
            await using var connection = new NpgsqlConnection(postgresBase);
            await connection.OpenAsync().ConfigureAwait(false);
            await using var drop = new NpgsqlCommand($"DROP SCHEMA IF EXISTS {schema} CASCADE", connection);
            await drop.ExecuteNonQueryAsync().ConfigureAwait(false);
        }

        Directory.Delete(DataDirectory, recursive: true);
    }
}
