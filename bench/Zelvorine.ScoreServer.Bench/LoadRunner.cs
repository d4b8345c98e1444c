using System.Diagnostics;
using Zelvorine.Game.Online.ScoreProtocol;

namespace Zelvorine.ScoreServer.Bench;

/// <summary>
/// Sends form POSTs to a loopback server from a fixed number of concurrent workers until the request budget or the
/// time limit is spent, timing each request from send to the last byte of the reply.
/// </summary>
internal sealed class LoadRunner(HttpClient http, BenchSettings settings)
{
    /// <summary>Runs the scenario and reports its list fetches and its posts apart, each with its own rate and spread.</summary>
    public async Task<IReadOnlyList<LoadResult>> RunAsync(string store, string scenario, Func<int, ScoreServerRequest> nextRequest)
    {
        var issued = 0;
        var failures = 0;
        var clock = Stopwatch.StartNew();
        var workers = Enumerable.Range(0, settings.Concurrency).Select(async _ =>
        {
            var latencies = new List<(bool Post, double Ms)>(settings.Requests / settings.Concurrency + 1);
            while (clock.Elapsed < settings.TimeLimit)
            {
                var n = Interlocked.Increment(ref issued);
                if (n > settings.Requests)
                {
                    break;
                }

                var request = nextRequest(n);
                var started = Stopwatch.GetTimestamp();
                using var content = new FormUrlEncodedContent(request.Fields);
                using var response = await http.PostAsync(request.Address, content).ConfigureAwait(false);
                await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
                latencies.Add((request.Address.EndsWith(ScoreServerScripts.PostScore, StringComparison.Ordinal), Stopwatch.GetElapsedTime(started).TotalMilliseconds));
                if (!response.IsSuccessStatusCode)
                {
                    Interlocked.Increment(ref failures);
                }
            }

            return latencies;
        }).ToList();

        var all = (await Task.WhenAll(workers).ConfigureAwait(false)).SelectMany(list => list).ToList();
        clock.Stop();
        var parts = new List<LoadResult>();
        foreach (var (isPost, kind) in new[] { (false, "lists"), (true, "posts") })
        {
            var latencies = all.Where(sample => sample.Post == isPost).Select(sample => sample.Ms).Order().ToArray();
            if (latencies.Length > 0)
            {
                parts.Add(new LoadResult(store, $"{scenario}: {kind}", latencies.Length, failures, clock.Elapsed, latencies));
            }
        }

        return parts;
    }
}
