using System.Collections;
using Zelvorine.Engine.Physics;
using Zelvorine.Engine.Scheduling;
using Zelvorine.Engine.Time;

namespace Zelvorine.Engine.Core;

/// <summary>
/// Behaviour attached to a scene object. The world calls, for each component:
/// <list type="number">
/// <item><see cref="Awake"/> once, when its object first becomes active in the hierarchy;</item>
/// <item><see cref="OnEnable"/> each time it becomes active and enabled;</item>
/// <item><see cref="Start"/> once, before its first physics step or frame;</item>
/// <item>every frame: physics steps (<see cref="FixedUpdate"/>, then the physics simulation and its contact
/// callbacks, then sequences waiting for a physics step), then <see cref="Update"/>, then named timers and
/// timed sequences, then <see cref="LateUpdate"/>, then the destruction of objects marked for it;</item>
/// <item><see cref="OnDisable"/> when deactivated or disabled, <see cref="OnDestroy"/> when destroyed.</item>
/// </list>
/// Within one phase components run by <see cref="ExecutionOrderAttribute"/>, then in creation order.
/// </summary>
public abstract partial class Component
{
    private Dictionary<string, Action?>? namedActions;
    private bool enabled = true;
    private GameObject? gameObject;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public Transform Transform => GameObject.Transform;

    public World World => GameObject.World;

    public GameTime Time => GameObject.World.Time;

    public string Name => GameObject.Name;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (gameObject is { ActiveInHierarchy: true, IsDestroyed: false } && Awoken)
            {
                if (value)
                {
                    World.Lifecycle.Enable(this);
                }
                else
                {
                    World.Lifecycle.Disable(this);
                }
            }
        }
    }

    public bool IsActiveAndEnabled => enabled && gameObject is { ActiveInHierarchy: true } && !IsDestroyed;

    public bool IsDestroyed { get; internal set; }

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    internal bool StartQueued { get; set; }

    internal bool EnabledCalled { get; set; }

    internal long Sequence { get; set; }

    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    // ---- named timers ----

    /// <summary>Calls this component's parameterless operation <paramref name="methodName"/> once after <paramref name="delay"/> scaled seconds.</summary>
    public void Invoke(string methodName, float delay) => World.Timers.Schedule(this, methodName, ResolveAction(methodName), delay, 0f, false, false);

    /// <summary>Calls the operation after <paramref name="delay"/>, then every <paramref name="interval"/> scaled seconds until cancelled.</summary>
    public void InvokeRepeating(string methodName, float delay, float interval)
    {
        if (!(interval > 0f))
        {
            World.Log.Warn($"{GetType().Name}.InvokeRepeating('{methodName}') needs an interval above 0; ignored.");
            return;
        }

        World.Timers.Schedule(this, methodName, ResolveAction(methodName), delay, interval, true, false);
    }

    /// <summary>Like <see cref="Invoke"/> but counted in real time, so it runs while the game is paused.</summary>
    public void InvokeUnscaled(string methodName, float delay) => World.Timers.Schedule(this, methodName, ResolveAction(methodName), delay, 0f, false, true);

    public void CancelInvoke(string methodName) => World.Timers.Cancel(this, methodName);

    public void CancelInvoke() => World.Timers.CancelAll(this);

    public bool IsInvoking(string methodName) => World.Timers.IsPending(this, methodName);

    // ---- timed sequences ----

    /// <summary>Runs a sequence at once up to its first wait, then resumes it on the main loop.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => World.Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine != null)
        {
            World.Coroutines.Stop(coroutine);
        }
    }

    public void StopAllCoroutines() => World.Coroutines.StopAll(this);

    // ---- callbacks ----

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>A solid contact began; the collision describes the other collider and the contact points.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision)
    {
    }

    /// <summary>A solid contact that began earlier ended.</summary>
    protected internal virtual void OnCollisionExit(Collision collision)
    {
    }

    /// <summary>A trigger collider and this object's collider began to overlap.</summary>
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>Called on the copy after a template was copied, with every field already carried over.</summary>
    protected internal virtual void OnCopied(Component source)
    {
    }

    internal void Bind(GameObject owner) => gameObject = owner;

    internal void SetEnabledRaw(bool value) => enabled = value;

    private Action ResolveAction(string methodName)
    {
        var action = TryResolveAction(methodName);
        if (action == null)
        {
            World.Log.Warn($"{GetType().Name} has no parameterless operation '{methodName}'; the timer will do nothing.");
            return static () => { };
        }

        return action;
    }

    private Action? TryResolveAction(string methodName)
    {
        namedActions ??= new Dictionary<string, Action?>(StringComparer.Ordinal);
        if (namedActions.TryGetValue(methodName, out var cached))
        {
            return cached;
        }

        var method = MethodLookup.Find(GetType(), methodName, 0);
        if (method == null || method.ReturnType != typeof(void))
        {
            // Remembered too: a message reaches every component of an object, and most lack the operation.
            namedActions[methodName] = null;
            return null;
        }

        var action = (Action)Delegate.CreateDelegate(typeof(Action), this, method);
        namedActions[methodName] = action;
        return action;
    }
}
