using Zelvorine.ScoreServer.Bench;

// Loopback only, bounded by request count and time per scenario:
//   dotnet run -c Release --project bench/Zelvorine.ScoreServer.Bench -- [--requests N] [--concurrency C] [--seconds S] [--pg CONNECTION]
// PostgreSQL runs too when --pg is given or ZELVORINE_TEST_PG is set (see .ci/start-postgres.sh).
// `-- --geocode` times the reverse geocoder's lookups instead.
if (args.Contains("--geocode"))
{
    GeocodeBench.Run();
    return;
}

var settings = BenchSettings.FromArgs(args);
Console.WriteLine($"score server load: {settings.Requests} requests per scenario, {settings.Concurrency} concurrent, at most {settings.TimeLimit.TotalSeconds} s each, {settings.Players} players");

var results = new List<LoadResult>();
results.AddRange(await StoreBench.RunAsync("SQLite", null, settings));
if (settings.PostgresConnectionString is { } postgres)
{
    results.AddRange(await StoreBench.RunAsync("PostgreSQL", postgres, settings));
}
else
{
    Console.WriteLine("PostgreSQL skipped: no --pg and no ZELVORINE_TEST_PG.");
}

Console.WriteLine(LoadResult.Header);
foreach (var result in results)
{
    Console.WriteLine(result);
}
