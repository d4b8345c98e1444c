using System.Numerics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Desktop.Rendering;

/// <summary>
/// Gathers a camera's solid objects and orders them into groups of one shape, picture and winding, so each
/// group is one instanced draw however many objects share it (the street's hundreds of boxes come down to a
/// handful of draws). Within a group objects go from near to far, so a software rasteriser's depth test
/// throws away the hidden pixels of the far ones before shading them. The arrays only grow, so a steady
/// frame allocates nothing.
/// </summary>
internal sealed class InstanceBatch
{
    private const int DepthBits = 20;
    private const float DepthSteps = 64f; // a sixty-fourth of a unit: up to 16384 units ahead
    private const ulong DepthMask = (1UL << DepthBits) - 1;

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

    /// <summary>Adds an object <paramref name="depth"/> units ahead of the camera (behind it counts as 0).</summary>
    public void Add(PrimitiveShape shape, uint texture, bool mirrored, float depth, in InstanceData instance)
    {
        if (count == keys.Length)
        {
            Grow(count * 2);
        }

        var steps = (ulong)Math.Clamp(depth * DepthSteps, 0f, DepthMask);
        keys[count] = (((ulong)texture << 4 | (ulong)((int)shape & 7) << 1 | (mirrored ? 1UL : 0UL)) << DepthBits) | steps;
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
            if (i + 1 == count || keys[i + 1] >> DepthBits != keys[i] >> DepthBits)
            {
                var group = keys[i] >> DepthBits;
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
