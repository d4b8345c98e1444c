using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Zelvorine.Bench;

/// <summary>
/// Runs the frame benchmarks: <c>dotnet run -c Release --project bench/Zelvorine.Bench</c> for the full
/// measurement, or with <c>-- --quick</c> for a short in-process run. Other arguments go to
/// BenchmarkDotNet (for example <c>--filter *Frame*</c>). <c>-- --main-game-run</c> plays the whole game
/// headless once (menu, a three-minute run, game over) and reports its speed, allocations and memory;
/// <c>-- --city-probe</c> (add <c>--hero</c> for the running hero) times the city frame by frame and
/// lists the frames that allocate; <c>-- --server-replay</c> times the score server's re-play of a three-minute record. Add <c>--profile</c> to either for time and allocations per component
/// callback (the figures of a profiled run are slower and allocate more than a plain one).
/// </summary>
public static class Program
{
    public static void Main(string[] args)
    {
        if (args.Contains("--city-probe"))
        {
            CityFrameProbe.Measure(withHero: args.Contains("--hero"), profile: args.Contains("--profile"));
            return;
        }

        if (args.Contains("--server-replay"))
        {
            ServerReplayBenchmark.Measure();
            return;
        }

        if (args.Contains("--main-game-run"))
        {
            MainGameRunBenchmark.Measure(profile: args.Contains("--profile"));
            return;
        }

        var quick = args.Contains("--quick");
        var rest = args.Where(a => a != "--quick").ToArray();
        var job = quick
            ? Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance).WithId("Quick")
            : Job.Default;
        var config = ManualConfig.Create(DefaultConfig.Instance)
            .AddJob(job)
            .AddDiagnoser(MemoryDiagnoser.Default);
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(rest.Length == 0 ? ["--filter", "*"] : rest, config);
    }
}
