using System.Diagnostics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Storage;
using Zelvorine.Game.Content;
using Zelvorine.Game.Content.Main;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner.Replay;

/// <summary>
/// Plays a record again with no window: a fresh main scene on an empty saved game with the record's setup, a
/// tap to play, then the record's frames and inputs until the run ends. The registry must be fresh (a new
/// process or load context), since the game keeps its state in one static registry. Stops when the budget of
/// thinking time is spent; the world never reads the wall clock, only this loop does.
/// </summary>
public static class HeadlessReplay
{
    private const float MenuFrame = 1f / 60f;

    /// <summary>At most this many frames to get from the tap to the first frame of play.</summary>
    private const int StartFrames = 60 * 30;


    /// <param name="playing">Told when the run reaches its first frame of play (for measuring).</param>
    public static RunReplayOutcome Play(RunRecord record, TimeSpan budget, ILog? log = null, Action? playing = null)
    {
        ArgumentNullException.ThrowIfNull(record);
        var clock = Stopwatch.StartNew();
        SaveLoadData.store = new MemoryPreferenceStore();
        var world = new World(new WorldOptions { Log = log ?? new MemoryLog(), Seed = record.Seed });
        Modules.world = world;
        SceneCatalog.RegisterAll(world);
        world.LoadSceneNow(MainScene.Name);
        RunSetups.Apply(record.Setup);
        var page = FindPage(world);
        var recorder = Modules.runRecorder;
        if (page == null || recorder == null)
        {
            return Failed("the main scene has no main page to play the record on");
        }

        recorder.PlayNext(record);

        // The menu comes up once the pool has built its segments and laid the street; the tap comes as many frames
        // after the laying as it came in the run, so the street's content is as ready as it was then.
        var frames = 0;
        while (!recorder.StreetLaid || recorder.MenuFrames < record.MenuFrames)
        {
            if (++frames > StartFrames + record.MenuFrames || clock.Elapsed > budget)
            {
                return Failed("the menu did not come up");
            }

            world.Step(MenuFrame);
        }

        RunSetups.ApplyGuide(record.Setup);
        page.ClickPlayGame(false);
        frames = 0;
        while (!recorder.IsRunning && recorder.LastOutcome == null)
        {
            if (++frames > StartFrames || clock.Elapsed > budget)
            {
                return Failed($"the run did not start ({Modules.statusGame}, menu shown {page.containUIMenu?.ActiveInHierarchy})");
            }

            world.Step(MenuFrame);
        }

        playing?.Invoke();
        while (recorder.LastOutcome == null)
        {
            if (clock.Elapsed > budget)
            {
                recorder.CancelReplay();
                return new RunReplayOutcome(false, new RunEnd(recorder.Frame, 0, 0, 0), $"the replay took longer than its budget of {budget.TotalSeconds:0.##} s");
            }

            world.Step(recorder.NextFrameSeconds() ?? MenuFrame);
        }

        return recorder.LastOutcome;
    }

    private static RunReplayOutcome Failed(string message) => new(false, new RunEnd(0, 0, 0, 0), message);

    private static PageMainGame? FindPage(World world)
    {
        foreach (var root in world.ActiveScene.RootObjects)
        {
            var page = root.GetComponentInChildren<PageMainGame>();
            if (page != null)
            {
                return page;
            }
        }

        return null;
    }
}
