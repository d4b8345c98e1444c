using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Zelvorine.Desktop.Audio;
using Zelvorine.Desktop.Diagnostics;
using Zelvorine.Desktop.Input;
using Zelvorine.Desktop.Location;
using Zelvorine.Desktop.Notifications;
using Zelvorine.Desktop.Performance;
using Zelvorine.Desktop.Recording;
using Zelvorine.Desktop.Rendering;
using Zelvorine.Desktop.Services;
using Zelvorine.Desktop.Ui;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Storage;
using Zelvorine.Engine.Time;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Platform;

namespace Zelvorine.Desktop;

/// <summary>The window and its loop: input, one world step, the 3D picture, the UI and the HUD, once a frame.</summary>
internal sealed class DesktopApp
{
    private const float FixedFrameSeconds = 1f / 60f;

    private readonly DesktopOptions options;
    private readonly ILog log;
    private readonly DesktopScreenCapture screenCapture = new();
    private readonly DesktopRacePictures racePictures = new();

    public DesktopApp(DesktopOptions options, ILog log)
    {
        this.options = options;
        this.log = log;
    }

    public int Run()
    {
        var world = new World(new WorldOptions { Seed = options.Seed, Log = log, Clock = new StopwatchClock() });
        // The saved game lives in the user's data folder, so coins and settings survive a restart.
        var store = FilePreferenceStore.OpenIn(GameRegistration.DataFolder(), log);
        // Flags and icons painted in code are kept in the data folder, so later starts read them back.
        Zelvorine.Game.Content.Main.PaintedPictures.Store = new FilePictureStore(Path.Combine(GameRegistration.DataFolder(), "painted-pictures"), log);
        GameHost.Prepare(world, store, new DesktopDevice(GameRegistration.DataFolder(), log));
        var display = new DesktopDisplay(store, log);
        var keys = new DesktopKeyBindings(store, log);
        DesktopServices.Install(log, display, keys);
        // Reminders missed while the game was closed show now, before the main scene replaces the pending one.
        using var reminders = DesktopNotifications.Start(GameRegistration.DataFolder(), Tmds.DBus.Protocol.DBusAddress.Session, log);
        Zelvorine.Game.State.Modules.notifications = reminders;
        ShowcaseCatalog.RegisterAll(world);
        DiagnosticScenes.Register(world);
        if (!world.HasScene(options.SceneName))
        {
            log.Error($"No scene named '{options.SceneName}' is registered (see src/Game/content/SceneCatalog.cs and content/Showcase/ShowcaseCatalog.cs).");
            return ExitCodes.Failure;
        }

        using var servers = LocalServers.Start(options, log);
        using var recorder = new DesktopScreenRecorder(FfmpegLocator.Find(), VideosFolder.Resolve(), static () => (int)MathF.Round(Zelvorine.Game.State.Modules.scorePlayer), log);
        Zelvorine.Game.State.Modules.screenRecorder = recorder;
        Zelvorine.Game.State.Modules.screenCapture = screenCapture;
        Zelvorine.Game.State.Modules.racePictures = racePictures;
        Zelvorine.Game.State.Modules.credentials = new FileCredentialStore(GameRegistration.DataFolder(), log);
        Zelvorine.Game.State.Modules.runRecords = new Zelvorine.Game.Runner.Replay.RunRecordShelf(Path.Combine(GameRegistration.DataFolder(), "replays"), log);
        using var location = UseLocation(options, log);
        Zelvorine.Game.State.Modules.autoTapPlay = options.StartRun;

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        // Multisampling costs a software GL about a third of its frame, so the reduced effects levels go without.
        if ((options.Msaa ?? (Zelvorine.Game.State.Modules.reducedEffect == 0 ? 4 : 0)) == 4)
        {
            flags |= ConfigFlags.Msaa4xHint;
        }

        if (options.Frames == null)
        {
            flags |= ConfigFlags.VSyncHint;
        }

        Raylib.SetConfigFlags(flags);
        var (width, height) = options.SizeGiven ? (options.Width, options.Height) : display.SavedSize();
        Raylib.InitWindow(width > 0 ? width : options.Width, height > 0 ? height : options.Height, "Zelvorine");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("No display: the window could not be opened (see the messages above).");
            return ExitCodes.NoDisplay;
        }

        var renderer = new SceneRenderer();
        // Model views on the pages are drawn by the scene's own renderer, with its lights and shading.
        var ui = new UiRenderer { CameraView = renderer.DrawView };
        var audio = new AudioDevice();
        try
        {
            // Escape is the game's back key; only closing the window ends the program.
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetWindowMinSize(200, 300);

            audio.Open(log);
            world.Audio = audio.Output;
            renderer.Load();
            ui.Load();
            display.ApplySaved();
            return Loop(world, renderer, ui, display, keys, recorder, servers);
        }
        finally
        {
            ui.Dispose();
            racePictures.Dispose();
            renderer.Dispose();
            audio.Dispose();
            Raylib.CloseWindow();
        }
    }

    private int Loop(World world, SceneRenderer renderer, UiRenderer ui, DesktopDisplay display, DesktopKeyBindings keys, DesktopScreenRecorder recorder, LocalServers servers)
    {
        // A pad scripted on the command line stands in for raylib's, so a machine without one can be driven by it.
        var gamepad = new GamepadInput(options.PadScript.Count > 0 ? ScriptedGamepadSource.FromPresses(options.PadScript) : new RaylibGamepadSource());
        Zelvorine.Game.State.Modules.gamepad = gamepad;
        var input = new DesktopInput(new ScriptedInput(options.Script), keys, gamepad);
        var hud = new Hud();
        var frameRate = new FrameRateRequest(options.Frames != null);
        var perf = options.PerfPath != null ? new PerfRecorder(options.PerfFinish) : null;
        world.Input.ScreenWidth = Raylib.GetScreenWidth();
        world.Input.ScreenHeight = Raylib.GetScreenHeight();
        world.LoadSceneNow(options.SceneName);
        if (options.StartRun)
        {
            // A run for a screenshot is a normal run: the first-run guide is skipped for it, not marked done.
            Zelvorine.Game.State.Modules.gameGuide = "NO";
        }

        var exitCode = ExitCodes.Ok;
        var frames = 0;
        var clock = Stopwatch.StartNew();
        long allocatedAtHalf = 0;
        long allocatedBeforeLast = 0;
        var half = options.Frames / 2 ?? -1;
        using var stop = new StopSignals();
        var pacer = new FramePacer();
        // The game's own Quit and a stop signal end the loop as closing the window does.
        while (!Raylib.WindowShouldClose() && !Zelvorine.Game.State.Modules.quitRequest.IsRequested && !stop.Requested)
        {
            if (frames + 1 == options.Frames)
            {
                // The last frame writes the screenshot, which allocates; steady frames are the ones before it.
                allocatedBeforeLast = GC.GetAllocatedBytesForCurrentThread();
            }

            perf?.BeginFrame();
            servers.Poll();
            hud.Update();
            frameRate.Apply(world.Time);
            display.TrackSize();
            input.Poll(world);
            var frameSeconds = options.FixedDeltaTime ? FixedFrameSeconds : Raylib.GetFrameTime();
            if (options.FixedDeltaTime)
            {
                world.Step(frameSeconds);
            }
            else
            {
                for (var step = pacer.Steps(frameSeconds); step > 0; step--)
                {
                    world.Step(FramePacer.StepSeconds);
                }
            }

            perf?.StepDone();
            if (frames == 0 && options.Record && !recorder.Start())
            {
                log.Error("--record: the recording could not start.");
                exitCode = ExitCodes.Failure;
            }

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            renderer.Draw(world, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            racePictures.TakeWaiting(world, renderer);
            perf?.SceneDone();
            ui.Draw(world, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            hud.Draw(world.ActiveScene.Name, renderer.DrawCount);
            perf?.UiDone();

            // The video is what the player sees: the street, the interface and the overlay when it is on.
            recorder.Capture(frameSeconds, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            screenCapture.TakeWaiting(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            frames++;
            var last = frames >= options.Frames;
            if (last && options.ScreenshotPath != null && !SaveScreenshot(options.ScreenshotPath))
            {
                exitCode = ExitCodes.Failure;
            }

            // Not F12: the raylib library build takes its own screenshot000.png on F12 (and a GIF on Ctrl+F12)
            // as each frame ends, with no switch to turn that off, so F12 would write two files.
            if (Raylib.IsKeyPressed(KeyboardKey.F2))
            {
                SaveScreenshot(Screenshot.NextName());
            }

            Raylib.EndDrawing();
            if (perf != null)
            {
                perf.PresentDone(renderer.DrawCount, renderer.TriangleCount, renderer.CulledCount);
                perf.Marks.FramePresented(StreetShown(renderer));
            }

            if (frames == half)
            {
                allocatedAtHalf = GC.GetAllocatedBytesForCurrentThread();
            }

            if (last)
            {
                if (options.Record)
                {
                    recorder.Stop();
                }

                ReportRun(frames, clock.Elapsed.TotalSeconds, Math.Max(allocatedBeforeLast - allocatedAtHalf, 0), Math.Max(frames - 1 - half, 0));
                break;
            }
        }

        if (stop.Received is { } signal)
        {
            log.Info($"Stopped by {signal} after {frames} frames.");
        }

        if (perf != null && !WritePerf(perf, options.PerfPath!))
        {
            exitCode = ExitCodes.Failure;
        }

        return exitCode;
    }

    /// <summary>The street is on screen once the track has laid a segment and the renderer drew it.</summary>
    private static bool StreetShown(SceneRenderer renderer)
        => renderer.DrawCount > 0 && Zelvorine.Game.State.Modules.FindMainTerrain() is { ShownCount: > 0 };

    private bool WritePerf(PerfRecorder perf, string path)
    {
        try
        {
            var summary = perf.Write(path);
            log.Info($"Frame timings written to {Path.GetFullPath(path)}: {summary}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The frame timings could not be written to {path}: {e.Message}");
            return false;
        }
    }

    private bool SaveScreenshot(string path)
    {
        if (Screenshot.Save(path, out var error))
        {
            log.Info($"Screenshot saved to {Path.GetFullPath(path)}");
            return true;
        }

        log.Error($"The screenshot could not be saved to {path}: {error}");
        return false;
    }

    private void ReportRun(int frames, double seconds, long allocatedBytes, int measuredFrames)
    {
        var fps = seconds > 0 ? frames / seconds : 0;
        var allocations = measuredFrames > 0
            ? string.Create(CultureInfo.InvariantCulture, $"; managed allocations over the {measuredFrames} frames before the last: {allocatedBytes} bytes")
            : string.Empty;
        log.Info(string.Create(CultureInfo.InvariantCulture, $"{frames} frames in {seconds:0.00} s ({fps:0.0} fps){allocations}"));
    }

    /// <summary>The desktop's location service (GeoClue on the system bus), or the position given on the command line.</summary>
    private static IDisposable? UseLocation(DesktopOptions options, ILog log)
    {
        Zelvorine.Game.State.Modules.SetGeocoderHost(options.Geocoder);
        if (options.Location is { } fixedPosition)
        {
            Zelvorine.Game.State.Modules.location = new FixedLocationService(fixedPosition.Latitude, fixedPosition.Longitude);
            return null;
        }

        var geoClue = GeoClueLocation.OnSystemBus(log);
        Zelvorine.Game.State.Modules.location = geoClue;
        return geoClue;
    }
}
