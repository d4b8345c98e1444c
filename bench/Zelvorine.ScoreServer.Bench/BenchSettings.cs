/*
 * Turns the command line into the limits that LoadRunner and StoreBench work within. Name and
 * value pairs override the defaults, and clamping comes last, so a number out of range is moved to
 * the nearest bound and not refused: --concurrency 1000 runs with 256.
 */
using System.Globalization;

namespace Zelvorine.ScoreServer.Bench;

/// <summary>The bounds of one benchmark run: every scenario stops at its request count or its time limit, whichever comes first.</summary>
internal sealed record BenchSettings(int Requests, int Concurrency, TimeSpan TimeLimit, int Players, string? PostgresConnectionString)
{
    public static BenchSettings FromArgs(string[] args)
    {
        var requests = 200_000;
        var concurrency = 32;
        var seconds = 30;
        var players = 2_000;
        // The variable is only the default, and --pg replaces it. A blank value becomes null
        // below, which makes the program skip PostgreSQL.
        var postgres = Environment.GetEnvironmentVariable("ZELVORINE_TEST_PG");
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            var value = args[i + 1];
            switch (args[i])
            {
                // Text that is not a whole number makes int.Parse throw, so clamping only ever
                // sees valid integers.
                case "--requests": requests = int.Parse(value, CultureInfo.InvariantCulture); break;
                case "--concurrency": concurrency = int.Parse(value, CultureInfo.InvariantCulture); break;
                case "--seconds": seconds = int.Parse(value, CultureInfo.InvariantCulture); break;
                case "--players": players = int.Parse(value, CultureInfo.InvariantCulture); break;
                case "--pg": postgres = value; break;
                default: throw new ArgumentException($"unknown option {args[i]}");
            }
        }

        return new BenchSettings(
            Math.Clamp(requests, 1, 5_000_000),
            Math.Clamp(concurrency, 1, 256),
            TimeSpan.FromSeconds(Math.Clamp(seconds, 1, 120)),
            Math.Clamp(players, 1, 100_000),
            string.IsNullOrWhiteSpace(postgres) ? null : postgres);
    }
}
