using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Scheduling;

/// <summary>
/// Named timers of components. Scaled timers count game time (they stand still at time scale 0),
/// unscaled ones count real time. Due timers fire in order of their due time, then of scheduling.
/// A timer survives its component being disabled or its object deactivated and is dropped when the
/// component is destroyed.
/// </summary>
public sealed class TimerScheduler
{
    private readonly World world;
    private readonly List<TimerEntry> entries = new();
    private long sequence;

    internal TimerScheduler(World world) => this.world = world;

    public int PendingCount => entries.Count;

    internal void Schedule(Component owner, string name, Action action, float delay, float interval, bool repeating, bool unscaled)
    {
        var now = unscaled ? world.Time.UnscaledTime : world.Time.FrameTime;
        // A delay computed as NaN counts as none; left as NaN, a repeating timer would be due forever.
        var wait = float.IsNaN(delay) ? 0f : Math.Max(0f, delay);
        entries.Add(new TimerEntry(owner, name, action, now + wait, interval, repeating, unscaled, ++sequence));
    }

    internal void Cancel(Component owner, string name)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(entries[i].Owner, owner) && entries[i].Name == name)
            {
                entries.RemoveAt(i);
            }
        }
    }

    internal void CancelAll(Component owner)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(entries[i].Owner, owner))
            {
                entries.RemoveAt(i);
            }
        }
    }

    internal bool IsPending(Component owner, string name)
    {
        foreach (var e in entries)
        {
            if (ReferenceEquals(e.Owner, owner) && e.Name == name)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Fires every timer that is due; a repeating timer catches up one call per interval passed.</summary>
    internal void Run()
    {
        var scaledNow = world.Time.FrameTime;
        var unscaledNow = world.Time.UnscaledTime;
        // Bounded so that a timer rescheduling itself at zero delay cannot hang the frame.
        for (var guard = 0; guard < 10_000; guard++)
        {
            var best = -1;
            for (var i = 0; i < entries.Count; i++)
            {
                var e = entries[i];
                if (e.Due > (e.Unscaled ? unscaledNow : scaledNow))
                {
                    continue;
                }

                if (best < 0 || e.Due < entries[best].Due || (e.Due == entries[best].Due && e.Sequence < entries[best].Sequence))
                {
                    best = i;
                }
            }

            if (best < 0)
            {
                return;
            }

            var due = entries[best];
            if (due.Repeating)
            {
                entries[best] = due with { Due = due.Due + due.Interval, Sequence = ++sequence };
            }
            else
            {
                entries.RemoveAt(best);
            }

            if (due.Owner.IsDestroyed)
            {
                continue;
            }

            try
            {
                due.Action();
            }
#pragma warning disable CA1031 // A failing timer is logged; the others still fire.
            catch (Exception ex)
#pragma warning restore CA1031
            {
                world.Log.Error($"Timer '{due.Name}' of {due.Owner.GetType().Name} failed: {ex}");
                if (world.RethrowComponentExceptions)
                {
                    throw;
                }
            }
        }
    }
}
