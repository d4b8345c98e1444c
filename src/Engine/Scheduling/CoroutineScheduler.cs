/*
 * Drives each sequence as a stack of enumerators, stepping the top one until it yields a wait.
 * Start runs the first stretch at once and lists only a sequence that is still unfinished. Advance
 * records the wait on the coroutine, and later passes of Run ask Ready whether it is over before
 * advancing again. Stopping only marks a coroutine done; the end of the next completed pass takes
 * it off the list.
 */
using System.Collections;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Scheduling;

/// <summary>
/// Runs timed sequences on the main loop. A sequence runs at once up to its first wait; it can wait
/// for the next frame (yield null), scaled seconds (<see cref="WaitForSeconds"/>), real seconds
/// (<see cref="WaitForSecondsRealtime"/>), the next physics step (<see cref="WaitForFixedUpdate"/>),
/// a condition (<see cref="CustomYieldInstruction"/>), a nested sequence or another running one.
/// Sequences stop when their object is deactivated or destroyed.
/// </summary>
public sealed class CoroutineScheduler
{
    private readonly World world;
    private readonly List<Coroutine> running = new();

    internal CoroutineScheduler(World world) => this.world = world;

    /// <summary>
    /// Still counts stopped sequences until a pass has compacted the list.
    /// </summary>
    public int RunningCount => running.Count;

    internal Coroutine Start(Component owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var coroutine = new Coroutine(owner);
        // The refused sequence comes back already done, so another sequence that yields it is not
        // left waiting forever.
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            world.Log.Warn($"A sequence cannot start on inactive '{owner.GameObject.Name}'.");
            coroutine.IsDone = true;
            return coroutine;
        }

        coroutine.Frames.Push(routine);
        Advance(coroutine);
        if (!coroutine.IsDone)
        {
            running.Add(coroutine);
        }

        return coroutine;
    }

    internal void Stop(Coroutine coroutine)
    {
        coroutine.IsDone = true;
        coroutine.Frames.Clear();
    }

    internal void StopAll(Component owner)
    {
        // Stop leaves the list itself alone, which keeps this enumeration valid.
        foreach (var c in running)
        {
            if (ReferenceEquals(c.Owner, owner))
            {
                Stop(c);
            }
        }
    }

    /// <summary>Resumes the sequences whose frame, time or condition has come (after the frame's updates).</summary>
    internal void RunFrame() => Run(physicsStep: false);

    /// <summary>Resumes the sequences that wait for a physics step (after each step).</summary>
    internal void RunPhysicsStep() => Run(physicsStep: true);

    private void Run(bool physicsStep)
    {
        // The count is taken up front, so sequences started by a resumed one are appended and
        // first checked in the next pass.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var c = running[i];
            if (c.IsDone)
            {
                continue;
            }

            if (c.Owner.IsDestroyed || !c.Owner.GameObject.ActiveInHierarchy)
            {
                Stop(c);
                continue;
            }

            // Each pass handles only its own kind of wait; testing that first also keeps physics
            // steps from polling conditions.
            if (physicsStep != (c.Kind == CoroutineWaitKind.PhysicsStep) || !Ready(c))
            {
                continue;
            }

            Advance(c);
        }

        // Compacts in place and keeps the order: with B done, A B C becomes A C and one slot is
        // cut. It reads the live count so that sequences added during the pass survive.
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            if (!running[i].IsDone)
            {
                running[kept++] = running[i];
            }
        }

        running.RemoveRange(kept, running.Count - kept);
    }

    /// <summary>
    /// A null yielded in frame 10 is ready from frame 11. A sequence waiting on another resumes in
    /// the same pass if that one finished earlier in it, otherwise in the next.
    /// </summary>
    private bool Ready(Coroutine c) => c.Kind switch
    {
        CoroutineWaitKind.NextFrame => world.Time.FrameCount > c.YieldFrame,
        CoroutineWaitKind.ScaledSeconds => world.Time.FrameTime >= c.ResumeAt,
        CoroutineWaitKind.RealSeconds => world.Time.UnscaledTime >= c.ResumeAt,
        CoroutineWaitKind.PhysicsStep => true,
        CoroutineWaitKind.Condition => !SafeKeepWaiting(c),
        CoroutineWaitKind.OtherCoroutine => c.Child == null || c.Child.IsDone,
        _ => true,
    };

    private bool SafeKeepWaiting(Coroutine c)
    {
        try
        {
            return c.Custom != null && c.Custom.KeepWaiting;
        }
#pragma warning disable CA1031 // A faulty condition ends its sequence, nothing more.
        catch (Exception e)
#pragma warning restore CA1031
        {
            world.Log.Error($"A wait condition of {c.Owner.GetType().Name} failed: {e}");
            Stop(c);
            // Reporting "still waiting" makes Run skip the sequence just stopped.
            return true;
        }
    }

    private void Advance(Coroutine c)
    {
        while (!c.IsDone && c.Frames.Count > 0)
        {
            var top = c.Frames.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
#pragma warning disable CA1031 // A failing sequence is logged and stopped; the game goes on.
            catch (Exception e)
#pragma warning restore CA1031
            {
                world.Log.Error($"A sequence of {c.Owner.GetType().Name} on '{c.Owner.GameObject.Name}' failed: {e}");
                Stop(c);
                if (world.RethrowComponentExceptions)
                {
                    throw;
                }

                return;
            }

            // The step may have stopped its own sequence, which empties Frames; a Pop would then
            // throw.
            if (c.IsDone)
            {
                return;
            }

            if (!moved)
            {
                // A finished nested sequence hands control back to its parent in this same call,
                // without waiting a frame.
                c.Frames.Pop();
                continue;
            }

            switch (top.Current)
            {
                case null:
                    c.Kind = CoroutineWaitKind.NextFrame;
                    c.YieldFrame = world.Time.FrameCount;
                    return;
                case WaitForSeconds w:
                    c.Kind = CoroutineWaitKind.ScaledSeconds;
                    // Counted from the current frame time: 0.5 seconds yielded at 10.0 is due at
                    // 10.5 and resumes in the first frame pass at or after that.
                    c.ResumeAt = world.Time.FrameTime + w.Seconds;
                    return;
                case WaitForSecondsRealtime r:
                    c.Kind = CoroutineWaitKind.RealSeconds;
                    c.ResumeAt = world.Time.UnscaledTime + r.Seconds;
                    return;
                case WaitForFixedUpdate:
                    c.Kind = CoroutineWaitKind.PhysicsStep;
                    return;
                case CustomYieldInstruction custom:
                    c.Kind = CoroutineWaitKind.Condition;
                    c.Custom = custom;
                    return;
                case Coroutine other:
                    c.Kind = CoroutineWaitKind.OtherCoroutine;
                    c.Child = other;
                    return;
                case IEnumerator nested:
                    // The nested sequence starts immediately, and its parent stays beneath it on
                    // the stack.
                    c.Frames.Push(nested);
                    continue;
                default:
                    c.Kind = CoroutineWaitKind.NextFrame;
                    c.YieldFrame = world.Time.FrameCount;
                    return;
            }
        }

        // Reached once every frame has run out; this also releases sequences waiting on this one.
        c.IsDone = true;
    }
}
