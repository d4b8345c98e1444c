using Zelvorine.ScoreServer.Bench;

// Loopback only, bounded by request count and time per scenario:
//   dotnet run -c Release --project bench/Zelvorine.ScoreServer.Bench -- [--requests N] [--concurrency C] [--seconds S] [--pg CONNECTION]
// PostgreSQL runs too when --pg is given or ZELVORINE_TEST_PG is set (see .ci/start-postgres.sh).
// `-- --geocode` times the reverse geocoder's lookups instead; `-- --processes` runs the mixed load against a server
// in another process, the lists kept as before and as now, and reports the ratios.
if (args.Contains("--geocode"))
{
    GeocodeBench.Run();
    return;
}

if (args.Length == 2 && args[0] == ServerChild.Flag)
{
    Environment.Exit(await ServerChild.RunAsync(args[1]));
}

if (args.Contains(CrossProcessBench.Flag))
{
    await CrossProcessBench.RunAsync(BenchSettings.FromArgs([.. args.Where(arg => arg != CrossProcessBench.Flag)]));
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
