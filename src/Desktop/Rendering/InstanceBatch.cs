using System.Numerics;
using Zelvorine.Engine;

namespace Zelvorine.Desktop.Rendering;

/// <summary>
/// Gathers a camera's solid objects and orders them into groups of one shape, picture and winding, so each
/// group is one instanced draw however many objects share it (the street's hundreds of boxes come down to a
/// handful of draws). Objects in a group keep the order they were added in. The arrays only grow, so a
/// steady frame allocates nothing.
/// </summary>
internal sealed class InstanceBatch
{
    private const int IndexBits = 20;
    private const ulong IndexMask = (1UL << IndexBits) - 1;

    private ulong[] keys = new ulong[256];
    private int[] order = new int[256];
    private InstanceData[] added = new InstanceData[256];
    private InstanceData[] packed = new InstanceData[256];
    private readonly List<DrawGroup> groups = new();
    private int count;

    public int Count => count;

    /// <summary>The instances in group order, ready for upload, once <see cref="Build"/> has run.</summary>
    public ReadOnlySpan<InstanceData> Packed => packed.AsSpan(0, count);

    public IReadOnlyList<DrawGroup> Groups => groups;

    public void Clear()
    {
        count = 0;
        groups.Clear();
    }

    public void Add(PrimitiveShape shape, uint texture, bool mirrored, in InstanceData instance)
    {
        if (count == keys.Length)
        {
            Grow(count * 2);
        }

        keys[count] = (((ulong)texture << 4 | (ulong)((int)shape & 7) << 1 | (mirrored ? 1UL : 0UL)) << IndexBits) | ((ulong)count & IndexMask);
        order[count] = count;
        added[count] = instance;
        count++;
    }

    /// <summary>Sorts the instances into their groups and packs them in that order.</summary>
    public void Build()
    {
        groups.Clear();
        Array.Sort(keys, order, 0, count);
        var start = 0;
        for (var i = 0; i < count; i++)
        {
            packed[i] = added[order[i]];
            if (i + 1 == count || keys[i + 1] >> IndexBits != keys[i] >> IndexBits)
            {
                var group = keys[i] >> IndexBits;
                groups.Add(new DrawGroup(start, i + 1 - start, (PrimitiveShape)((int)(group >> 1) & 7), (uint)(group >> 4), (group & 1) != 0));
                start = i + 1;
            }
        }
    }

    private void Grow(int size)
    {
        Array.Resize(ref keys, size);
        Array.Resize(ref order, size);
        Array.Resize(ref added, size);
        Array.Resize(ref packed, size);
    }

    /// <summary>One object's instance: its model matrix and its material's colours.</summary>
    public static InstanceData Instance(in Matrix4x4 model, Material material)
    {
        ArgumentNullException.ThrowIfNull(material);
        var c = material.Color;
        var e = material.Emission;
        return new InstanceData
        {
            Model = model,
            Color = new Vector4(c.R, c.G, c.B, c.A),
            EmissionUnlit = new Vector4(e.R, e.G, e.B, material.Unlit ? 1f : 0f),
        };
    }
}
