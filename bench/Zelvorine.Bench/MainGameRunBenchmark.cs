using System.Diagnostics;
using Zelvorine.Game.State;

namespace Zelvorine.Bench;

/// <summary>
/// The headless game's speed: a <see cref="MainGameRun"/> plays whole three-minute runs, menu to game over, one
/// after the other (each from the last one's result page): the first ones warm the JIT up, the next ones are
/// measured from their tap to play to the end of their three minutes. Reports game time as a multiple of the CPU time the run itself took on the game's thread
/// (and of the wall time), the bytes allocated per steady frame (target 0; frames of a crash, a revive and the
/// two seconds after one are left out), the collections during the run and the peak memory of the process.
/// Run it with <c>dotnet run -c Release --project bench/Zelvorine.Bench -- --main-game-run</c>.
/// </summary>
public static class MainGameRunBenchmark
{
    private const float RunSeconds = 180f;

    /// <summary>Runs played before measuring: the JIT keeps promoting the hottest code for about three.</summary>
    private const int WarmUpRuns = 4;

    private const int MeasuredRuns = 3;

    /// <summary>Plays the runs; with <paramref name="profile"/> the measured one also lists time and allocations per component callback.</summary>
    public static void Measure(bool profile = false)
    {
        var run = new MainGameRun();
        run.OpenMenu();
        for (var i = 0; i < WarmUpRuns; i++)
        {
            Play(run, null, out _);
        }

        var components = profile ? new ComponentProfile() : null;
        var measured = new List<RunFigures>();
        for (var i = 0; i < MeasuredRuns; i++)
        {
            var (runs, revives) = (run.Runs, run.Revives);
            Play(run, i == 0 ? components : null, out var figures);
            figures.Runs = run.Runs - runs;
            figures.Revives = run.Revives - revives;
            measured.Add(figures);
            Console.WriteLine($"// run {i + 1}: {Describe(figures)}");
        }

        components?.Print();
        var median = measured.OrderBy(f => f.Cpu).ElementAt(MeasuredRuns / 2);
        var peak = Process.GetCurrentProcess().PeakWorkingSet64;
        var cpuKind = ThreadCpuClock.PerThread ? "CPU of the game's thread" : "CPU of the process";
        Console.WriteLine($"// three-minute run, median of {MeasuredRuns} after {WarmUpRuns} to warm up: {median.Frames} frames ({median.GameSeconds:0} s of game time) in {median.Cpu.TotalMilliseconds:0} ms {cpuKind} = {median.GameSeconds / median.Cpu.TotalSeconds:0}x real time ({median.Wall.TotalMilliseconds:0} ms wall = {median.GameSeconds / median.Wall.TotalSeconds:0}x)");
        var steadyFrames = measured.Sum(f => f.SteadyFrames);
        var steadyBytes = measured.Sum(f => f.SteadyBytes);
        Console.WriteLine($"// steady running over the measured runs: {steadyFrames} frames, {steadyBytes} bytes allocated ({(steadyFrames > 0 ? steadyBytes / (double)steadyFrames : 0):0.00} per frame; {measured.Sum(f => f.AllocatingFrames)} frames allocated at all); {measured.Sum(f => f.Gen0)} gen-0 collections during them");
        Console.WriteLine($"// best score {Modules.totalScore:0}, coins {Modules.totalCoin}; peak working set {peak / (1024 * 1024)} MiB, managed heap {GC.GetTotalMemory(false) / (1024 * 1024)} MiB");
    }

    private static string Describe(in RunFigures f) =>
        $"{f.Cpu.TotalMilliseconds:0} ms CPU = {f.GameSeconds / f.Cpu.TotalSeconds:0}x real time, {f.Runs} runs, {f.Revives} revives, {f.SteadyBytes} B over {f.SteadyFrames} steady frames, {f.Gen0} gen-0 collections";

    private static void Play(MainGameRun run, ComponentProfile? profile, out RunFigures figures)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        run.World.ComponentProbe = profile;
        var gen0 = GC.CollectionCount(0);
        var framesBefore = run.Frames;
        var wall = Stopwatch.StartNew();
        var cpu = ThreadCpuClock.Now();
        run.StartRun();
        figures = default;
        while (run.RunSeconds < RunSeconds)
        {
            var (steady, bytes) = run.PlayFrame();
            profile?.EndFrame(steady);
            if (steady)
            {
                figures.SteadyFrames++;
                figures.SteadyBytes += bytes;
                figures.AllocatingFrames += bytes > 0 ? 1 : 0;
            }
        }

        figures.Cpu = ThreadCpuClock.Now() - cpu;
        figures.Wall = wall.Elapsed;
        figures.Gen0 = GC.CollectionCount(0) - gen0;
        figures.Frames = run.Frames - framesBefore;
        figures.GameSeconds = run.RunSeconds;
        run.World.ComponentProbe = null;
        run.EndRun();
    }

    private struct RunFigures
    {
        public int Frames;
        public float GameSeconds;
        public TimeSpan Cpu;
        public TimeSpan Wall;
        public int SteadyFrames;
        public long SteadyBytes;
        public int AllocatingFrames;
        public int Gen0;
        public int Runs;
        public int Revives;
    }
}
