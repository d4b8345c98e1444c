/*
 * Takes components from their first activation to their destruction. Activate wakes a component
 * once, then Enable files it in the phase lists its type needs and queues its Start, which
 * RunStarts carries out. The three phase runs skip components that have not started, so RunStarts
 * must come before a new component gets any frame work. QueueDestroy collects objects for
 * FlushDestroys, while DestroyNow and DestroyComponentNow act at once. The callbacks go through
 * Try, which logs an exception and passes it on only if the world asks for that.
 */
namespace Zelvorine.Engine.Core;

/// <summary>
/// Drives the callbacks of every component in a world: waking, enabling, starting, the three
/// per-frame phases and destruction. Exceptions thrown by game code are logged and contained
/// so one faulty component cannot stop the main loop.
/// </summary>
internal sealed class Lifecycle
{
    private static readonly Action<Component> CallUpdate = static c => c.Update();
    private static readonly Action<Component> CallFixedUpdate = static c => c.FixedUpdate();
    private static readonly Action<Component> CallLateUpdate = static c => c.LateUpdate();

    private readonly World world;
    private readonly PhaseList update = new();
    private readonly PhaseList fixedUpdate = new();
    private readonly PhaseList lateUpdate = new();
    private readonly List<Component> startQueue = new();
    private readonly List<Component> startBatch = new();
    private readonly List<GameObject> destroyQueue = new();
    private readonly List<(GameObject Target, double Due)> delayedDestroys = new();
    /// <summary>
    /// Built once in the constructor, so that a pass hands over a ready delegate instead of
    /// creating a closure each frame.
    /// </summary>
    private readonly Action<Component> safeUpdate;
    private readonly Action<Component> safeFixedUpdate;
    private readonly Action<Component> safeLateUpdate;
    /// <summary>
    /// Raised before use, so the first component gets 1 and a Sequence of 0 can mean "not yet
    /// activated".
    /// </summary>
    private long sequence;

    public Lifecycle(World world)
    {
        this.world = world;
        safeUpdate = c => Guard(c, CallUpdate, "Update");
        safeFixedUpdate = c => Guard(c, CallFixedUpdate, "FixedUpdate");
        safeLateUpdate = c => Guard(c, CallLateUpdate, "LateUpdate");
    }

    public void Activate(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        // The number is given once and kept through later activations, so switching an object off
        // and on does not change its place in creation order.
        if (c.Sequence == 0)
        {
            c.Sequence = ++sequence;
        }

        if (!c.Awoken)
        {
            // Set before the call, so that an activation triggered from inside Awake cannot run
            // Awake a second time.
            c.Awoken = true;
            Try(c, static x => x.Awake(), "Awake");
            // Awake is game code and may have destroyed the component or switched its object off;
            // going on would enable something that is no longer active.
            if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy)
            {
                return;
            }
        }

        if (c.Enabled)
        {
            Enable(c);
        }
    }

    public void Deactivate(Component c)
    {
        // Enabled is the component's own switch and is left as it is here, so a later Activate
        // finds it still set and enables the component again.
        if (c.Awoken && c.Enabled)
        {
            Disable(c);
        }

        // Sequences end with their object's activity, as they would on a device.
        world.Coroutines.StopAll(c);
    }

    public void Enable(Component c)
    {
        if (c.EnabledCalled)
        {
            return;
        }

        // EnabledCalled pairs OnEnable with OnDisable: it is set before any game code runs, so a
        // nested Enable returns early, and Disable does nothing unless it is set.
        c.EnabledCalled = true;
        var info = ComponentTypeInfo.Of(c.GetType());
        if (info.HasUpdate)
        {
            update.Add(c);
        }

        if (info.HasFixedUpdate)
        {
            fixedUpdate.Add(c);
        }

        if (info.HasLateUpdate)
        {
            lateUpdate.Add(c);
        }

        // StartQueued keeps a component that is disabled and enabled again before the next
        // RunStarts from entering the queue twice; Started keeps Start to one call in its
        // lifetime.
        if (!c.Started && !c.StartQueued)
        {
            c.StartQueued = true;
            startQueue.Add(c);
        }

        Try(c, static x => x.OnEnable(), "OnEnable");
    }

    public void Disable(Component c)
    {
        if (!c.EnabledCalled)
        {
            return;
        }

        c.EnabledCalled = false;
        // The lists are only told that something left. The component stays in them, skipped for
        // being inactive, until their next pass sweeps it out, which makes it possible to disable
        // components in the middle of a pass.
        update.MarkRemoved();
        fixedUpdate.MarkRemoved();
        lateUpdate.MarkRemoved();
        Try(c, static x => x.OnDisable(), "OnDisable");
    }

    /// <summary>Starts every component that became enabled since the last call, including those enabled by other starts.</summary>
    public void RunStarts()
    {
        while (startQueue.Count > 0)
        {
            // The queue is moved to a second list because a Start may enable other components, and
            // adding to the list being enumerated would throw. Those newcomers land in startQueue
            // and are taken by the next round of the loop.
            startBatch.AddRange(startQueue);
            startQueue.Clear();
            foreach (var c in startBatch)
            {
                // Cleared even when the component is skipped below, so one that is inactive now
                // can be queued again when it is next enabled.
                c.StartQueued = false;
                if (c.Started || !c.IsActiveAndEnabled)
                {
                    continue;
                }

                c.Started = true;
                Try(c, static x => x.Start(), "Start");
            }

            startBatch.Clear();
        }
    }

    public void RunFixedUpdate() => fixedUpdate.Run(safeFixedUpdate);

    public void RunUpdate() => update.Run(safeUpdate);

    public void RunLateUpdate() => lateUpdate.Run(safeLateUpdate);

    public void QueueDestroy(GameObject obj, float delay)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        if (delay > 0f)
        {
            // Measured in frame time: a delay of 0.5 asked for at 10.0 falls due at 10.5, and the
            // first flush at or after that moment carries it out.
            delayedDestroys.Add((obj, world.Time.FrameTime + delay));
        }
        else if (!destroyQueue.Contains(obj))
        {
            destroyQueue.Add(obj);
        }
    }

    /// <summary>Destroys what was marked this frame, and delayed destructions whose time has come.</summary>
    public void FlushDestroys()
    {
        var now = world.Time.FrameTime;
        // Runs backwards because RemoveAt shifts the later entries down, which would make a
        // forward loop skip one.
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].Due <= now)
            {
                if (!destroyQueue.Contains(delayedDestroys[i].Target))
                {
                    destroyQueue.Add(delayedDestroys[i].Target);
                }

                delayedDestroys.RemoveAt(i);
            }
        }

        // Destroying may queue further destructions (OnDestroy code); handle them in the same flush.
        for (var i = 0; i < destroyQueue.Count; i++)
        {
            DestroyNow(destroyQueue[i]);
        }

        destroyQueue.Clear();
    }

    public void DestroyNow(GameObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        // Children first, deepest first, so no child outlives its parent.
        var children = obj.Transform.Children;
        // Children is a live view and each call takes the child out of it, so counting down keeps
        // the remaining indexes valid.
        for (var i = children.Count - 1; i >= 0; i--)
        {
            DestroyNow(children[i].GameObject);
        }

        var components = obj.Components;
        if (obj.ActiveInHierarchy)
        {
            for (var i = 0; i < components.Count; i++)
            {
                Deactivate(components[i]);
            }
        }

        // A separate loop, so that the components of an active object are all disabled before the
        // first OnDestroy runs. A component that never woke gets no OnDestroy, but is still marked
        // destroyed and loses its timers and sequences.
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.Awoken)
            {
                Try(c, static x => x.OnDestroy(), "OnDestroy");
            }

            c.IsDestroyed = true;
            world.Timers.CancelAll(c);
            world.Coroutines.StopAll(c);
        }

        obj.IsDestroyed = true;
        // Unlinking comes after the callbacks, so OnDestroy code can still reach the parent and
        // the scene.
        var parent = obj.Transform.Parent;
        if (parent != null)
        {
            parent.RemoveChild(obj.Transform);
            obj.Transform.ClearParent();
        }
        else
        {
            obj.Scene?.RemoveRoot(obj);
        }

        world.NotifyDestroyed(obj);
    }

    public void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        // On an inactive object there is nothing to disable, so only OnDestroy and the clean-up
        // below remain.
        if (c.GameObject.ActiveInHierarchy)
        {
            Deactivate(c);
        }

        if (c.Awoken)
        {
            Try(c, static x => x.OnDestroy(), "OnDestroy");
        }

        c.IsDestroyed = true;
        world.Timers.CancelAll(c);
        world.Coroutines.StopAll(c);
        c.GameObject.RemoveComponent(c);
        world.NotifyComponentDestroyed(c);
    }

    private static void Measure(IComponentProbe probe, Component c, Action<Component> call, string phase)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var ticks = System.Diagnostics.Stopwatch.GetTimestamp();
        try
        {
            call(c);
        }
        finally
        {
            // Reported from a finally block, so a callback that throws is measured too before Try
            // logs it.
            probe.Measured(c, phase, GC.GetAllocatedBytesForCurrentThread() - bytes, System.Diagnostics.Stopwatch.GetTimestamp() - ticks);
        }
    }

    private void Guard(Component c, Action<Component> call, string phase) => Try(c, call, phase);

    private void Try(Component c, Action<Component> call, string phase)
    {
        try
        {
            var probe = world.ComponentProbe;
            if (probe == null)
            {
                call(c);
            }
            else
            {
                Measure(probe, c, call, phase);
            }
        }
#pragma warning disable CA1031 // A fault in one component is logged; the main loop goes on.
        catch (Exception e)
#pragma warning restore CA1031
        {
            world.Log.Error($"{c.GetType().Name}.{phase} on '{c.GameObject.Name}' failed: {e}");
            if (world.RethrowComponentExceptions)
            {
                throw;
            }
        }
    }
}
