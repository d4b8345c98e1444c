using System.Diagnostics;
using Zelvorine.Engine.Core;

namespace Zelvorine.Bench;

/// <summary>
/// Adds up, per component type and callback, the time spent and the bytes allocated. Allocations are
/// kept for the frame until the caller decides whether the frame counts (<see cref="EndFrame"/>), so
/// crashes and revives can be left out the same way the steady-frame figure leaves them out. Whole
/// stages of the frame are listed as World.(stage), their callbacks included.
/// </summary>
public sealed class ComponentProfile : IComponentProbe
{
    private readonly Dictionary<(Type Type, string Phase), ComponentProfileEntry> entries = new();
    private readonly List<(Type Type, string Phase, long Bytes)> frameAllocations = new();
    private int framesListed;
    private int frame;

    /// <summary>How many allocating counted frames to list one by one as they happen.</summary>
    public int FramesToList { get; set; } = 10;

    public void Measured(Component component, string phase, long allocatedBytes, long elapsedTicks)
    {
        var entry = Entry(component.GetType(), phase);
        entry.Calls++;
        entry.Ticks += elapsedTicks;
        if (allocatedBytes > 0)
        {
            frameAllocations.Add((component.GetType(), phase, allocatedBytes));
        }
    }

    public void MeasuredStage(string stage, long allocatedBytes, long elapsedTicks)
    {
        var entry = Entry(typeof(World), stage);
        entry.Calls++;
        entry.Ticks += elapsedTicks;
        if (allocatedBytes > 0)
        {
            frameAllocations.Add((typeof(World), stage, allocatedBytes));
        }
    }

    /// <summary>Books this frame's allocations when <paramref name="counts"/>, else forgets them.</summary>
    public void EndFrame(bool counts)
    {
        frame++;
        if (counts && frameAllocations.Count > 0 && framesListed++ < FramesToList)
        {
            Console.WriteLine($"// profiled frame {frame}: {string.Join(", ", frameAllocations.Select(a => $"{a.Type.Name}.{a.Phase} {a.Bytes} B"))}");
        }

        if (counts)
        {
            foreach (var (type, phase, bytes) in frameAllocations)
            {
                var entry = Entry(type, phase);
                entry.Bytes += bytes;
                entry.AllocatingCalls++;
            }
        }

        frameAllocations.Clear();
    }

    public void Print(int rows = 25)
    {
        Console.WriteLine("// time by callback (whole run):");
        foreach (var ((type, phase), e) in entries.OrderByDescending(p => p.Value.Ticks).Take(rows))
        {
            var ms = e.Ticks * 1000.0 / Stopwatch.Frequency;
            Console.WriteLine($"//   {type.Name}.{phase}: {ms:0.0} ms in {e.Calls} calls ({ms * 1e6 / Math.Max(1, e.Calls):0} ns each)");
        }

        Console.WriteLine("// allocations by callback (counted frames only):");
        foreach (var ((type, phase), e) in entries.Where(p => p.Value.Bytes > 0).OrderByDescending(p => p.Value.Bytes))
        {
            Console.WriteLine($"//   {type.Name}.{phase}: {e.Bytes} B in {e.AllocatingCalls} calls");
        }
    }

    private ComponentProfileEntry Entry(Type type, string phase)
    {
        if (!entries.TryGetValue((type, phase), out var entry))
        {
            entry = new ComponentProfileEntry();
            entries[(type, phase)] = entry;
        }

        return entry;
    }
}
