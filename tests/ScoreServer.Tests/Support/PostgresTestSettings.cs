namespace Zelvorine.ScoreServer.Tests.Support;

/// <summary>Where the PostgreSQL tests find their database: the connection string that .ci/start-postgres.sh exports.</summary>
public static class PostgresTestSettings
{
    public const string Variable = "ZELVORINE_TEST_PG";

    public const string SkipReason =
        "PostgreSQL tests need " + Variable + " (run: eval \"$(bash .ci/start-postgres.sh)\")";

    public static string? ConnectionString =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } value ? value : null;
}
