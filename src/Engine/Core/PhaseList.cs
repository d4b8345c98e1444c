namespace Zelvorine.Engine.Core;

/// <summary>
/// The components that take part in one per-frame phase, kept sorted by execution order and
/// creation. Additions during a pass wait for the next pass; components that went inactive are
/// skipped and swept out between passes, so a pass never allocates.
/// </summary>
internal sealed class PhaseList
{
    private readonly List<Component> items = new();
    private readonly List<Component> pending = new();
    private readonly HashSet<Component> members = new(ReferenceEqualityComparer.Instance);
    private bool needsSweep;

    public int Count => items.Count;

    public void Add(Component component)
    {
        if (members.Add(component))
        {
            pending.Add(component);
        }
    }

    /// <summary>Marks the list for a sweep; the component is skipped from now on because it is no longer active.</summary>
    public void MarkRemoved() => needsSweep = true;

    public void Run(Action<Component> call)
    {
        Prepare();
        var count = items.Count;
        for (var i = 0; i < count; i++)
        {
            var c = items[i];
            // A component enabled in the middle of a frame waits for its Start (next frame, or after
            // the physics steps) before any frame or step work reaches it.
            if (c.Started && c.IsActiveAndEnabled)
            {
                call(c);
            }
        }
    }

    /// <summary>Merges components added since the last pass and drops those no longer active.</summary>
    public void Prepare()
    {
        if (needsSweep)
        {
            var kept = 0;
            for (var i = 0; i < items.Count; i++)
            {
                var c = items[i];
                if (c.IsActiveAndEnabled)
                {
                    items[kept++] = c;
                }
                else
                {
                    members.Remove(c);
                }
            }

            items.RemoveRange(kept, items.Count - kept);
            kept = 0;
            for (var i = 0; i < pending.Count; i++)
            {
                if (members.Contains(pending[i]))
                {
                    pending[kept++] = pending[i];
                }
            }

            pending.RemoveRange(kept, pending.Count - kept);
            needsSweep = false;
        }

        if (pending.Count == 0)
        {
            return;
        }

        foreach (var c in pending)
        {
            var index = items.BinarySearch(c, ComponentOrder.Instance);
            items.Insert(index < 0 ? ~index : index, c);
        }

        pending.Clear();
    }
}
