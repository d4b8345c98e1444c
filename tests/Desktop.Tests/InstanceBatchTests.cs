/*
 * Checks how InstanceBatch sorts objects into draw groups and packs them into one buffer. Each
 * test adds instances, calls Build, and only then reads Groups and Packed, where a group's Start
 * and Count cut out its slice. Clear must empty the batch so that the next Add and Build start
 * from offset zero.
 */
using System.Numerics;
using Zelvorine.Desktop.Rendering;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Desktop.Tests;

public sealed class InstanceBatchTests
{
    [Fact]
    public void ObjectsOfOneShapePictureAndWindingShareOneDrawFromNearToFar()
    {
        var batch = new InstanceBatch();
        var red = new Material("Red", Color.Red);
        var glow = new Material("Glow", Color.White) { Unlit = true, Emission = new Color(0.2f, 0.3f, 0.4f) };
        // x of the translation tells the objects apart.
        (PrimitiveShape Shape, uint Texture, bool Mirrored, float Depth, Material Material)[] added =
        [
            (PrimitiveShape.Box, 1, false, 30f, red),
            (PrimitiveShape.Sphere, 1, false, 5f, red),
            (PrimitiveShape.Box, 1, false, 12.5f, glow),
            (PrimitiveShape.Box, 2, false, 1f, red),
            (PrimitiveShape.Box, 1, true, 2f, red),
            (PrimitiveShape.Box, 1, false, -3f, red), // behind the camera: nearest of all
        ];
        for (var i = 0; i < added.Length; i++)
        {
            var (shape, texture, mirrored, depth, material) = added[i];
            batch.Add(shape, texture, mirrored, depth, InstanceBatch.Instance(Matrix4x4.CreateTranslation(i, 0f, 0f), material));
        }

        batch.Build();

        // Flattens each group to its key plus the x values of its slice in packed order, so one
        // string shows both which objects share the draw and their order.
        var groups = batch.Groups.Select(g => (g.Shape, g.Texture, g.Mirrored, Objects: string.Join(",", batch.Packed.Slice(g.Start, g.Count).ToArray().Select(p => p.Model.M41)))).ToList();
        Assert.Equal(4, groups.Count);
        // Objects 0, 2 and 5 share this key at depths 30, 12.5 and -3, so ascending depth gives 5,
        // 2, 0; the differing materials of 0 and 2 do not split the group.
        Assert.Contains((PrimitiveShape.Box, 1u, false, "5,2,0"), groups);
        Assert.Contains((PrimitiveShape.Box, 1u, true, "4"), groups);
        Assert.Contains((PrimitiveShape.Box, 2u, false, "3"), groups);
        Assert.Contains((PrimitiveShape.Sphere, 1u, false, "1"), groups);
        var glowing = batch.Packed.ToArray().Single(p => p.Model.M41 == 2f);
        // Object 2 uses the glow material: its emission fills the first three components and Unlit
        // becomes 1 in the fourth.
        Assert.Equal((new Vector4(1f, 1f, 1f, 1f), new Vector4(0.2f, 0.3f, 0.4f, 1f)), (glowing.Color, glowing.EmissionUnlit));
    }

    [Fact]
    public void AThousandObjectsGrowTheBatchAndAClearedBatchStartsAfresh()
    {
        var batch = new InstanceBatch();
        var material = new Material("Grey", Color.Gray);
        for (var i = 0; i < 1000; i++)
        {
            // The index modulo 3 cycles through three shapes with one texture and winding, so
            // exactly three groups are expected.
            batch.Add((PrimitiveShape)(i % 3), 7, false, i, InstanceBatch.Instance(Matrix4x4.CreateTranslation(i, 0f, 0f), material));
        }

        batch.Build();
        Assert.Equal((1000, 3), (batch.Count, batch.Groups.Count));
        Assert.Equal(1000, batch.Groups.Sum(g => g.Count));

        batch.Clear();
        batch.Add(PrimitiveShape.Cone, 3, false, 1f, InstanceBatch.Instance(Matrix4x4.Identity, material));
        batch.Build();
        // Start must be 0 here; leftovers from the first thousand would shift it or add groups.
        Assert.Equal(new DrawGroup(0, 1, PrimitiveShape.Cone, 3, false), Assert.Single(batch.Groups));
    }
}
