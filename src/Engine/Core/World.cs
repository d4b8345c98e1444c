using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Input;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Physics;
using Zelvorine.Engine.Scheduling;
using Zelvorine.Engine.Time;
using Zelvorine.Engine.Web;

namespace Zelvorine.Engine.Core;

/// <summary>
/// One running game: scenes and their objects, time, physics, input, timers and timed sequences,
/// advanced one frame at a time by <see cref="Step"/> (tests) or <see cref="Tick"/> (a host with a clock).
/// <para>Order inside a frame: input; pending starts; physics steps (each: FixedUpdate of every
/// component, the simulation with its contact callbacks, sequences waiting for a step); pending starts;
/// Update; web replies that arrived; named timers; timed sequences; LateUpdate; destruction of
/// marked objects; a requested scene load.</para>
/// </summary>
public sealed class World
{
    private readonly Dictionary<string, Action<Scene>> sceneBuilders = new(StringComparer.Ordinal);
    private readonly IClock clock;
    private double lastClockSeconds;
    private long objectIds;
    private string? pendingSceneLoad;
    private (string Stage, Action Run)[]? measuredStages;

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        clock = options.Clock ?? new ManualClock();
        lastClockSeconds = clock.Seconds;
        Log = options.Log ?? new ConsoleLog();
        Random = new RandomSource(options.Seed);
        RethrowComponentExceptions = options.RethrowComponentExceptions;
        Lifecycle = new Lifecycle(this);
        Timers = new TimerScheduler(this);
        Coroutines = new CoroutineScheduler(this);
        Physics = new PhysicsWorld(this);
        Web = new WebClient(this, options.Http);
        Audio = options.Audio ?? NullAudioOutput.Instance;
        ActiveScene = new Scene(this, options.InitialSceneName);
        PersistentScene = new Scene(this, "DontDestroyOnLoad");
    }

    public GameTime Time { get; } = new();

    public InputState Input { get; } = new();

    public RandomSource Random { get; }

    public ILog Log { get; set; }

    public PhysicsWorld Physics { get; }

    public TimerScheduler Timers { get; }

    public CoroutineScheduler Coroutines { get; }

    public WebClient Web { get; }

    /// <summary>Where sound players send their sound; silent unless the host provides a device.</summary>
    public IAudioOutput Audio { get; set; }

    public Scene ActiveScene { get; private set; }

    /// <summary>Objects kept across scene loads.</summary>
    public Scene PersistentScene { get; }

    /// <summary>When true (tests), a fault in game code is thrown after it is logged instead of only logged.</summary>
    public bool RethrowComponentExceptions { get; set; }

    /// <summary>Set by measuring tools to see what each component callback allocates and costs; null in play.</summary>
    public IComponentProbe? ComponentProbe { get; set; }

    internal Lifecycle Lifecycle { get; }

    /// <summary>Raised after an object is destroyed, so caches keyed by objects can let go of it.</summary>
    public event Action<GameObject>? ObjectDestroyed;

    public event Action<Component>? ComponentDestroyed;

    /// <summary>Raised after a scene was loaded and built.</summary>
    public event Action<Scene>? SceneLoaded;

    // ---- scenes ----

    public void RegisterScene(string name, Action<Scene> builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        sceneBuilders[name] = builder;
    }

    public bool HasScene(string name) => sceneBuilders.ContainsKey(name);

    /// <summary>Asks for a scene to be opened at the end of the current frame.</summary>
    public void LoadScene(string name)
    {
        if (!sceneBuilders.ContainsKey(name))
        {
            Log.Error($"No scene named '{name}' is registered.");
            return;
        }

        pendingSceneLoad = name;
    }

    /// <summary>Opens a scene at once: every object of the current scene except kept ones is destroyed, then the builder runs.</summary>
    public Scene LoadSceneNow(string name)
    {
        if (!sceneBuilders.TryGetValue(name, out var builder))
        {
            throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
        }

        pendingSceneLoad = null;
        var old = ActiveScene;
        for (var i = old.RootObjects.Count - 1; i >= 0; i--)
        {
            Lifecycle.DestroyNow(old.RootObjects[i]);
        }

        Lifecycle.FlushDestroys();
        ActiveScene = new Scene(this, name);
        builder(ActiveScene);
        Lifecycle.RunStarts();
        SceneLoaded?.Invoke(ActiveScene);
        return ActiveScene;
    }

    // ---- objects ----

    /// <summary>A new active object at the root of the active scene, or under <paramref name="parent"/>.</summary>
    public GameObject CreateObject(string name, Transform? parent = null)
    {
        var obj = new GameObject(this, name);
        var scene = parent?.GameObject.Scene ?? ActiveScene;
        obj.Scene = scene;
        if (parent == null)
        {
            scene.AddRoot(obj);
            obj.RefreshActiveInHierarchy();
        }
        else
        {
            obj.Transform.SetParent(parent, false);
        }

        return obj;
    }

    /// <summary>A deep copy of <paramref name="template"/>: its tree, components and their data, woken once whole.</summary>
    public GameObject Instantiate(GameObject template, Transform? parent = null, bool worldPositionStays = false)
        => ObjectCloner.Clone(this, template, parent, worldPositionStays);

    /// <summary>Marks an object for destruction at the end of the frame (or after <paramref name="delay"/> scaled seconds).</summary>
    public void Destroy(GameObject? obj, float delay = 0f)
    {
        if (obj != null)
        {
            Lifecycle.QueueDestroy(obj, delay);
        }
    }

    public void DestroyImmediate(GameObject? obj)
    {
        if (obj != null)
        {
            Lifecycle.DestroyNow(obj);
        }
    }

    public void DestroyComponent(Component? component)
    {
        if (component != null)
        {
            Lifecycle.DestroyComponentNow(component);
        }
    }

    /// <summary>Keeps a root object (and its tree) alive across scene loads.</summary>
    public void DontDestroyOnLoad(GameObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var root = obj.Transform.Root.GameObject;
        root.Scene?.RemoveRoot(root);
        root.SetSceneRecursive(PersistentScene);
        PersistentScene.AddRoot(root);
    }

    /// <summary>The first active object of that name in the active scene, then among kept objects.</summary>
    public GameObject? Find(string name) => ActiveScene.Find(name) ?? PersistentScene.Find(name);

    // ---- the loop ----

    /// <summary>Advances by the real time the clock has moved since the last tick.</summary>
    public void Tick()
    {
        var now = clock.Seconds;
        var delta = (float)(now - lastClockSeconds);
        lastClockSeconds = now;
        Step(delta);
    }

    /// <summary>Runs one frame that lasted <paramref name="realDeltaSeconds"/> of real time.</summary>
    public void Step(float realDeltaSeconds)
    {
        Time.BeginFrame(realDeltaSeconds);
        Input.BeginFrame();
        if (ComponentProbe is { } probe)
        {
            StepMeasured(probe);
        }
        else
        {
            Lifecycle.RunStarts();
            RunPhysicsSteps();
            Lifecycle.RunStarts();
            Lifecycle.RunUpdate();
            Web.DeliverCompleted();
            Timers.Run();
            Coroutines.RunFrame();
            Lifecycle.RunLateUpdate();
            Lifecycle.FlushDestroys();
        }

        if (pendingSceneLoad != null)
        {
            LoadSceneNow(pendingSceneLoad);
        }
    }

    /// <summary>Runs frames of <paramref name="frameSeconds"/> until <paramref name="seconds"/> of real time have passed.</summary>
    public void Run(float seconds, float frameSeconds = 1f / 60f)
    {
        var frames = (int)MathF.Round(seconds / frameSeconds);
        for (var i = 0; i < frames; i++)
        {
            Step(frameSeconds);
        }
    }

    internal long NextObjectId() => ++objectIds;

    internal void NotifyDestroyed(GameObject obj) => ObjectDestroyed?.Invoke(obj);

    internal void NotifyComponentDestroyed(Component c) => ComponentDestroyed?.Invoke(c);

    /// <summary>The same frame as <see cref="Step"/>, each stage timed and its allocations counted for the probe.</summary>
    private void StepMeasured(IComponentProbe probe)
    {
        measuredStages ??=
        [
            ("Starts", Lifecycle.RunStarts),
            ("Physics steps", RunPhysicsSteps),
            ("Starts", Lifecycle.RunStarts),
            ("Update", Lifecycle.RunUpdate),
            ("Web replies", Web.DeliverCompleted),
            ("Timers", Timers.Run),
            ("Timed sequences", Coroutines.RunFrame),
            ("LateUpdate", Lifecycle.RunLateUpdate),
            ("Destruction", Lifecycle.FlushDestroys),
        ];
        foreach (var (stage, run) in measuredStages)
        {
            Measure(probe, stage, run);
        }
    }

    private static void Measure(IComponentProbe probe, string stage, Action run)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var ticks = System.Diagnostics.Stopwatch.GetTimestamp();
        run();
        probe.MeasuredStage(stage, GC.GetAllocatedBytesForCurrentThread() - bytes, System.Diagnostics.Stopwatch.GetTimestamp() - ticks);
    }

    private void RunPhysicsSteps()
    {
        var step = Time.FixedDeltaTime;
        Time.FixedAccumulator += Time.FrameDeltaTime;
        // A small tolerance keeps float frame times (3 s in 0.02 s steps) from losing or gaining a step.
        const double tolerance = 1e-7;
        while (Time.FixedAccumulator + tolerance >= step)
        {
            Time.FixedAccumulator -= step;
            Time.BeginFixedStep();
            try
            {
                Lifecycle.RunFixedUpdate();
                Physics.Simulate(step);
                Coroutines.RunPhysicsStep();
            }
            finally
            {
                Time.InFixedStep = false;
            }
        }

        if (Time.FixedAccumulator < 0)
        {
            Time.FixedAccumulator = 0;
        }
    }
}
