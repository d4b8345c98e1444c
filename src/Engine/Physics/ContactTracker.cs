using Zelvorine.Engine.Core;
using Zelvorine.Engine.Input;

namespace Zelvorine.Engine.Physics;

/// <summary>
/// Keeps every live contact pair from its begin to its end and reports both, in a fixed order: begins
/// in the order the pairs were found (by collider registration), then ends in the order the pairs
/// began. A pair that changes kind (a trigger made solid) ends just before its new begin. Pairs and
/// their <see cref="Collision"/> views are recycled, so steady play allocates nothing.
/// The lookup table is only ever searched, never walked, so hash order cannot leak into the reports.
/// </summary>
internal sealed class ContactTracker
{
    /// <summary>
    /// Pairs made ready with the world, and room for as many live at once: more than a run's busiest moment
    /// (the hero in a magnet's reach of a lane of coins), so play never grows the pool or the tables.
    /// </summary>
    private const int PairsAhead = 64;

    private readonly World world;
    private readonly List<ContactPair> live = new(PairsAhead);
    private readonly Dictionary<long, ContactPair> byKey = new(PairsAhead);
    private readonly Stack<ContactPair> spare = new(PairsAhead);
    private readonly List<ContactPair> finished = new(PairsAhead);
    private readonly List<ContactEvent> events = new(PairsAhead * 2);
    private readonly List<Component> receivers = new(PairsAhead);
    private int step;

    public ContactTracker(World world)
    {
        this.world = world;
        for (var i = 0; i < PairsAhead; i++)
        {
            spare.Push(new ContactPair());
        }
    }

    public int LiveCount => live.Count;

    public void BeginStep() => step++;

    /// <summary>Marks the pair touching this step; true when this is its first step (a begin was queued).</summary>
    public bool Touch(Collider first, Collider second, bool isTrigger, out ContactPair pair)
    {
        var key = ContactPair.KeyOf(first, second);
        if (byKey.TryGetValue(key, out var existing))
        {
            if (existing.Matches(isTrigger))
            {
                existing.SeenStep = step;
                pair = existing;
                return false;
            }

            // A trigger turned solid, or a body came or went: the old contact ends and a new one begins.
            End(existing);
        }

        pair = spare.Count > 0 ? spare.Pop() : new ContactPair();
        pair.Start(first, second, isTrigger, step);
        byKey.Add(key, pair);
        live.Add(pair);
        events.Add(new ContactEvent(pair, true));
        Wake(pair);
        return true;
    }

    /// <summary>Ends every pair that was not touched this step, the ones whose collider went away included.</summary>
    public void EndStep()
    {
        var kept = 0;
        for (var i = 0; i < live.Count; i++)
        {
            var pair = live[i];
            if (!pair.Ended && pair.SeenStep != step)
            {
                End(pair);
            }

            if (pair.Ended)
            {
                finished.Add(pair);
                continue;
            }

            live[kept++] = pair;
        }

        live.RemoveRange(kept, live.Count - kept);
    }

    /// <summary>Calls the contact callbacks for this step's begins and ends.</summary>
    public void Report()
    {
        try
        {
            // Pairs only change inside a step, so callbacks cannot add to this list while it is read.
            for (var i = 0; i < events.Count; i++)
            {
                var e = events[i];
                var pair = e.Pair;
                if (!pair.IsTrigger && !e.Begins)
                {
                    pair.ForFirst.ClearContacts();
                    pair.ForSecond.ClearContacts();
                }

                Deliver(pair.First, pair.FirstBody, pair, true, e.Begins);
                Deliver(pair.Second, pair.SecondBody, pair, false, e.Begins);
            }
        }
        finally
        {
            events.Clear();
            foreach (var pair in finished)
            {
                pair.Release();
                spare.Push(pair);
            }

            finished.Clear();
        }
    }

    private void End(ContactPair pair)
    {
        byKey.Remove(pair.Key);
        pair.Ended = true;
        events.Add(new ContactEvent(pair, false));
        Wake(pair);
    }

    private static void Wake(ContactPair pair)
    {
        if (pair.FirstBody is { IsDynamic: true, IsSleeping: true })
        {
            pair.FirstBody.WakeUp();
        }

        if (pair.SecondBody is { IsDynamic: true, IsSleeping: true })
        {
            pair.SecondBody.WakeUp();
        }
    }

    /// <summary>Tells one side: every component of the collider's object, then of its body's object if that is another one.</summary>
    private void Deliver(Collider self, Rigidbody? body, ContactPair pair, bool isFirst, bool begins)
    {
        DeliverTo(self.GameObject, pair, isFirst, begins);
        if (body != null && !ReferenceEquals(body.GameObject, self.GameObject))
        {
            DeliverTo(body.GameObject, pair, isFirst, begins);
        }
    }

    private void DeliverTo(GameObject target, ContactPair pair, bool isFirst, bool begins)
    {
        if (target.IsDestroyed)
        {
            return;
        }

        // A callback may add or remove components; the ones present now are the ones told.
        receivers.Clear();
        target.GetComponents(receivers);
        var other = isFirst ? pair.Second : pair.First;
        var view = isFirst ? pair.ForFirst : pair.ForSecond;
        for (var i = 0; i < receivers.Count; i++)
        {
            var c = receivers[i];
            if (c.IsDestroyed)
            {
                continue;
            }

            try
            {
                if (pair.IsTrigger)
                {
                    if (begins)
                    {
                        c.OnTriggerEnter(other);
                    }
                    else
                    {
                        c.OnTriggerExit(other);
                    }
                }
                else if (begins)
                {
                    c.OnCollisionEnter(view);
                }
                else
                {
                    c.OnCollisionExit(view);
                }
            }
#pragma warning disable CA1031 // A fault in one component's contact code is logged; the step goes on.
            catch (Exception ex)
#pragma warning restore CA1031
            {
                var phase = pair.IsTrigger ? (begins ? "OnTriggerEnter" : "OnTriggerExit") : (begins ? "OnCollisionEnter" : "OnCollisionExit");
                world.Log.Error($"{c.GetType().Name}.{phase} on '{target.Name}' failed: {ex}");
                if (world.RethrowComponentExceptions)
                {
                    throw;
                }
            }
        }

        receivers.Clear();
    }
}
