using System.Diagnostics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Storage;
using Zelvorine.Game.Content;
using Zelvorine.Game.Content.Main;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Bench;

/// <summary>
/// The whole game headless as a player would have it: the main scene's menu, the tap to play, a run of
/// three minutes of game time in which every crash is revived at once (a fall out of the street, which
/// offers no revive, starts the next run from the menu), then a declined revive and the game over. Reports the simulated-to-real time ratio, the bytes allocated per frame while the run simply
/// runs (target 0; frames of a crash, a revive and the two seconds after one are left out) and the peak
/// memory of the process. Run it with <c>dotnet run -c Release --project bench/Zelvorine.Bench -- --main-game-run</c>.
/// </summary>
public sealed class MainGameRunBenchmark
{
    private const float Frame = 1f / 60f;
    private World world = null!;
    private ComponentProfile? profile;

    /// <summary>Plays the run; with <paramref name="profile"/> it also lists time and allocations per component callback.</summary>
    public static void Measure(bool profile = false) => new MainGameRunBenchmark { profile = profile ? new ComponentProfile() : null }.Run();

    private void Run()
    {
        SaveLoadData.store = new MemoryPreferenceStore();
        world = new World(new WorldOptions { Log = new MemoryLog(), Seed = 1 });
        world.Input.ScreenWidth = 540;
        world.Input.ScreenHeight = 960;
        world.ComponentProbe = profile;
        Modules.world = world;
        SceneCatalog.RegisterAll(world);
        var clock = Stopwatch.StartNew();
        world.LoadSceneNow(MainScene.Name);
        var page = FindPage();
        var frames = 0;
        // The menu is up once the pool has built the street and the character stands on it.
        while (Modules.mainCharacter == null || page.containUIMenu is not { ActiveInHierarchy: true })
        {
            Step(ref frames);
        }

        Step(ref frames);

        Modules.gameGuide = "NO";
        page.ClickPlayGame(true);
        var steadyFrames = 0;
        long steadyBytes = 0;
        var quietUntil = 0f;
        var simulated = 0f;
        var revives = 0;
        var runs = 1;
        var allocatingFrames = 0;
        while (simulated < 180f)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.Step(Frame);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            frames++;
            simulated += Frame;
            if (Modules.statusGame == StatusGame.play && page.CheckNoMessageShow())
            {
                var steady = simulated > quietUntil;
                if (steady)
                {
                    steadyFrames++;
                    steadyBytes += bytes;
                    allocatingFrames += bytes > 0 ? 1 : 0;
                }

                profile?.EndFrame(steady);
                continue;
            }

            profile?.EndFrame(false);

            quietUntil = simulated + 2f;
            if (Modules.mesSaveMeBox is { ActiveSelf: true } box && box.GetComponent<MessageSaveMe>() is { mesShow: true, HasLapsed: false } offer)
            {
                // Every crash is revived at the first price, so the run lasts.
                Modules.timeSaveMe = 0;
                Modules.totalKey = 1000;
                offer.ButtonSaveMeClick();
                revives++;
            }
            else if (FindRunOver() is { IsShown: true } ended)
            {
                // A fall out of the street ends a run without an offer: back to the menu and on with a new run.
                ended.TapToPlay();
                world.Step(Frame);
                profile?.EndFrame(false);
                page.ClickPlayGame(true);
                runs++;
            }
        }

        // The next crash is not revived: the run is over and its coins and score are banked.
        var over = FindRunOver();
        while (Modules.mesSaveMeBox is not { ActiveSelf: true } && !(over?.IsShown ?? false))
        {
            Step(ref frames);
        }

        Modules.mesSaveMeBox?.GetComponent<MessageSaveMe>()?.PanelOutsideClick();
        world.Step(Frame);
        clock.Stop();
        profile?.Print();
        var peak = Process.GetCurrentProcess().PeakWorkingSet64;
        var seconds = frames * Frame;
        Console.WriteLine($"// {frames} frames ({seconds:0} s of game time) in {clock.Elapsed.TotalSeconds:0.00} s: {seconds / clock.Elapsed.TotalSeconds:0}x real time; {runs} runs, {revives} revives; best score {Modules.totalScore:0}, coins {Modules.totalCoin}");
        Console.WriteLine($"// steady running: {steadyFrames} frames, {steadyBytes} bytes allocated ({(steadyFrames > 0 ? steadyBytes / (double)steadyFrames : 0):0.0} per frame; {allocatingFrames} frames allocated at all)");
        Console.WriteLine($"// peak working set {peak / (1024 * 1024)} MiB, managed heap {GC.GetTotalMemory(false) / (1024 * 1024)} MiB");

    }

    /// <summary>One frame; a game that never reaches the awaited moment stops the measurement instead of hanging.</summary>
    private void Step(ref int frames)
    {
        world.Step(Frame);
        profile?.EndFrame(false);
        frames++;
        if (frames > 60 * 60 * 10)
        {
            throw new InvalidOperationException($"The game did not get there in ten minutes of game time (status {Modules.statusGame}).");
        }
    }

    private RunOverScreen? FindRunOver() => world.ActiveScene.Find("RunOver")?.GetComponent<RunOverScreen>();

    private PageMainGame FindPage()
    {
        foreach (var root in world.ActiveScene.RootObjects)
        {
            var page = root.GetComponentInChildren<PageMainGame>();
            if (page != null)
            {
                return page;
            }
        }

        throw new InvalidOperationException("The main scene has no main page.");
    }
}
