using Zelvorine.ScoreServer.Settings;

namespace Zelvorine.ScoreServer.Storage;

internal static class ScoreStoreFactory
{
    /// <summary>The SQLite file in the data folder, or PostgreSQL when a connection string is configured.</summary>
    public static IScoreStore Create(ScoreServerOptions options, ILogger logger) =>
        options.UsesPostgres
            ? new PostgresScoreStore(options.PostgresConnectionString!)
            : new SqliteScoreStore(Path.Combine(options.ResolvedDataDirectory, "scores.db"), logger);
}
