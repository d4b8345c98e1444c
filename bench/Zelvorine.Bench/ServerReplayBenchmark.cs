using Zelvorine.Engine.Logging;
using Zelvorine.Game.Runner.Replay;
using Zelvorine.Game.State;

namespace Zelvorine.Bench;

/// <summary>
/// What the score server pays to believe a best score: a run is played from the menu of <see cref="MainGameRun"/>
/// until its first crash (nobody steers), its record is taken, and the record is re-played as the server re-plays
/// it (a fresh registry, the main scene built, the menu, the run) a few times after one to warm up. Reports the
/// CPU of the re-playing thread: the part up to the first frame of play (the same for every record) and the part
/// per second of the run, and from those the cost of a three-minute record.
/// Run it with <c>dotnet run -c Release --project bench/Zelvorine.Bench -- --server-replay</c>.
/// </summary>
public static class ServerReplayBenchmark
{
    private const float ThreeMinutes = 180f;
    private const int MeasuredReplays = 3;

    public static void Measure()
    {
        var record = RecordOneRun();
        var gameSeconds = record.FrameTimes.Sum(t => t * RunRecorder.TimeUnit);
        Console.WriteLine($"// record: {record.End.Frames} frames ({gameSeconds:0.0} s of game time), {record.Inputs.Count} inputs, {RunRecordCodec.Encode(record).Length} bytes, score {record.End.Score}");
        Replay(record, out _, out _);
        var fixedCosts = new List<TimeSpan>();
        var runCosts = new List<TimeSpan>();
        for (var i = 0; i < MeasuredReplays; i++)
        {
            var outcome = Replay(record, out var toPlay, out var whole);
            fixedCosts.Add(toPlay);
            runCosts.Add(whole - toPlay);
            Console.WriteLine($"// re-play {i + 1}: {whole.TotalSeconds:0.000} s CPU ({toPlay.TotalSeconds:0.000} s to the first frame of play), {(outcome.Matched ? "believed" : "NOT believed: " + outcome.Message)}");
        }

        var setup = fixedCosts.Order().ElementAt(MeasuredReplays / 2).TotalSeconds;
        var perSecond = runCosts.Order().ElementAt(MeasuredReplays / 2).TotalSeconds / gameSeconds;
        Console.WriteLine($"// median of {MeasuredReplays}: {setup:0.000} s of one core to the first frame of play, then {perSecond * 1000:0.00} ms per second of run ({1 / perSecond:0}x its game time)");
        Console.WriteLine($"// a three-minute record: {setup + (perSecond * ThreeMinutes):0.000} s of one core");
    }

    private static RunRecord RecordOneRun()
    {
        var run = new MainGameRun();
        run.OpenMenu();
        run.StartRun();
        run.EndRun();
        return RunRecordCodec.Decode(Modules.runRecords.Recent[0]).Record
            ?? throw new InvalidOperationException("The run left no playable record.");
    }

    private static RunReplayOutcome Replay(RunRecord record, out TimeSpan toPlay, out TimeSpan whole)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var start = ThreadCpuClock.Now();
        var playing = TimeSpan.Zero;
        FreshRegistry.Apply();
        var outcome = HeadlessReplay.Play(record, TimeSpan.FromMinutes(5), new MemoryLog(), () => playing = ThreadCpuClock.Now() - start);
        whole = ThreadCpuClock.Now() - start;
        toPlay = playing;
        return outcome;
    }
}
