using System.Globalization;

namespace Zelvorine.ScoreServer.Bench;

/// <summary>What one kind of request measured in a scenario: its rate over the scenario's time and its latency spread; failures count the whole scenario.</summary>
internal sealed record LoadResult(string Store, string Scenario, int Requests, int Failures, TimeSpan Elapsed, double[] LatenciesMs)
{
    public double PerSecond => Requests / Elapsed.TotalSeconds;

    public double Percentile(double fraction)
    {
        if (LatenciesMs.Length == 0)
        {
            return double.NaN;
        }

        var index = (int)Math.Ceiling(fraction * LatenciesMs.Length) - 1;
        return LatenciesMs[Math.Clamp(index, 0, LatenciesMs.Length - 1)];
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"| {Store,-10} | {Scenario,-22} | {Requests,9} | {Failures,5} | {PerSecond,10:F0} | {Percentile(0.50),7:F3} | {Percentile(0.99),7:F3} | {LatenciesMs[^1],8:F2} |");

    public const string Header =
        "| store      | scenario               |  requests | fails |    req/s   | p50 ms  | p99 ms  |  max ms  |\n" +
        "|------------|------------------------|-----------|-------|------------|---------|---------|----------|";
}
