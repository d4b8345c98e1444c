/*
 * Exercises raycasts, sphere overlaps and collider bounds against small scenes whose answers can
 * be worked out by hand. Several tests share Stack, whose three boxes lie on one vertical line, so
 * a mask or trigger setting decides which of them a downward ray reports. The others build their
 * own boxes, turned or scaled where the true shape must differ from its axis-aligned bounds. Most
 * queries run without a world step, so they must take the boxes directly from the current
 * transforms.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Physics;
using Zelvorine.Engine.Tests.TestSupport;

namespace Zelvorine.Engine.Tests.Physics;

/// <summary>Rays, overlap spheres and bounds, filtered by layer masks.</summary>
public sealed class QueryTests
{
    /// <summary>Three slabs under a probe: a trigger coin at y 3, a barrier roof at y 2, the terrain at y 0.</summary>
    private static PhysicsScene Stack()
    {
        var scene = new PhysicsScene();
        // Box takes centres, so the top faces lie half a height above: ground at 0, roof at 2,
        // coin at 3.25. From y 5 that gives distances of 5, 3 and 1.75.
        scene.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f), SampleLayers.Terrain);
        scene.Box("Roof", new Vector3(0f, 1.5f, 0f), new Vector3(2f, 1f, 2f), SampleLayers.Barrier);
        scene.Box("Coin", new Vector3(0f, 3f, 0f), new Vector3(0.5f, 0.5f, 0.5f), Layers.Default, trigger: true);
        return scene;
    }

    /// <summary>
    /// The first row also shows that triggers are hit by default, since the coin is one. In the
    /// last row no box is on the hero layer, and its distance is not read.
    /// </summary>
    [Theory]
    [InlineData(Layers.Everything, "Coin", 1.75f)]
    [InlineData(~(1 << Layers.Default), "Roof", 3f)]
    [InlineData(1 << SampleLayers.Terrain, "Ground", 5f)]
    [InlineData(1 << SampleLayers.Hero, null, 0f)]
    public void Raycast_finds_the_nearest_collider_on_the_masked_layers(int mask, string? expected, float distance)
    {
        var scene = Stack();

        // The direction has length 3 on purpose: distance must come back in world units, 3 to the
        // roof and not 1. The infinite length must work too.
        var hit = scene.Physics.Raycast(new Vector3(0f, 5f, 0f), -Vector3.UnitY * 3f, out var info, float.PositiveInfinity, mask);

        Assert.Equal(expected != null, hit);
        // The hit details are checked only when a hit is expected; on a miss there is no object to
        // name.
        if (expected != null)
        {
            Assert.Equal(expected, info.GameObject.Name);
            Assert.Equal(distance, info.Distance, 4);
            Assert.Equal(5f - distance, info.Point.Y, 4);
            Assert.Equal(Vector3.UnitY, info.Normal);
        }
    }

    [Theory]
    [InlineData(Layers.Everything, QueryTriggerInteraction.UseGlobal, "Coin,Roof,Ground")]
    [InlineData(Layers.Everything, QueryTriggerInteraction.Ignore, "Roof,Ground")]
    [InlineData(~(1 << SampleLayers.Barrier), QueryTriggerInteraction.UseGlobal, "Coin,Ground")]
    public void RaycastAll_lists_every_hit_nearest_first(int mask, QueryTriggerInteraction triggers, string expected)
    {
        var scene = Stack();
        // The list starts with a stale entry to prove that the query replaces the contents and
        // does not append. Otherwise the list would hold one more than the returned count.
        var hits = new List<RaycastHit> { default };

        var count = scene.Physics.RaycastAll(new Vector3(0f, 5f, 0f), -Vector3.UnitY, hits, 100f, mask, triggers);

        Assert.Equal(count, hits.Count);
        Assert.Equal(expected, string.Join(",", hits.Select(h => h.GameObject.Name)));
    }

    [Fact]
    public void A_ray_misses_what_is_beyond_its_length_and_what_it_starts_inside()
    {
        var scene = Stack();

        // From inside the roof, downward: the roof itself is not hit, the ground 1.5 below is.
        Assert.True(scene.Physics.Raycast(new Vector3(0f, 1.5f, 0f), -Vector3.UnitY, out var hit));
        Assert.Equal("Ground", hit.GameObject.Name);
        // The ground is 1.5 below the start, so a length of 1.4 stops just short of it.
        Assert.False(scene.Physics.Raycast(new Vector3(0f, 1.5f, 0f), -Vector3.UnitY, 1.4f));
        // A zero direction points nowhere and has to give a plain miss, not an exception or a hit.
        Assert.False(scene.Physics.Raycast(new Vector3(0f, 1.5f, 0f), Vector3.Zero));
    }

    [Fact]
    public void Rays_pass_the_ignore_raycast_layer_unless_asked_for_it()
    {
        var scene = Stack();
        // With the coin on this layer, the call without a mask passes through it to the roof.
        // Naming Layers.Everything brings it back, so the default mask is narrower than
        // Everything.
        scene.World.Find("Coin")!.Layer = Layers.IgnoreRaycast;

        Assert.True(scene.Physics.Raycast(new Vector3(0f, 5f, 0f), -Vector3.UnitY, out var hit));
        Assert.Equal("Roof", hit.GameObject.Name);
        Assert.True(scene.Physics.Raycast(new Vector3(0f, 5f, 0f), -Vector3.UnitY, out hit, 10f, Layers.Everything));
        Assert.Equal("Coin", hit.GameObject.Name);
    }

    [Fact]
    public void A_turned_box_is_hit_on_its_true_faces()
    {
        var scene = new PhysicsScene();
        var board = scene.Box("Board", new Vector3(0f, 0f, 10f), new Vector3(2f, 1f, 2f));
        board.Transform.Rotation = Rotation.Euler(0f, 45f, 0f);

        // Straight down at (1.2, 11.2): inside the turned box's square bounds (±1.414), outside the box.
        Assert.False(scene.Physics.Raycast(new Vector3(1.2f, 5f, 11.2f), -Vector3.UnitY, 50f));
        // At 45° the box's outline is a diamond where |x| + |z − 10| = √2. At x 0.3 the near face
        // is at z 10 − 1.414 + 0.3 = 8.886. The offset from the centre keeps the ray off the
        // corner, so a single face gives the normal.
        Assert.True(scene.Physics.Raycast(new Vector3(0.3f, 0f, 0f), Vector3.UnitZ, out var hit, 50f));
        var half = MathF.Sqrt(0.5f);
        Assert.Equal(10f - MathF.Sqrt(2f) + 0.3f, hit.Distance, 3);
        Assert.Equal(new Vector3(half, 0f, -half), hit.Normal, new Vector3Tolerance(1e-4f));
    }

    [Fact]
    public void Queries_see_boxes_where_game_code_put_them_since_the_last_step()
    {
        var scene = Stack();
        // One step lets the physics take in the roof at its first place. The move afterwards is
        // followed by no step, so the queries themselves have to notice it.
        scene.Steps(1);
        var roof = scene.World.Find("Roof")!;

        roof.Transform.Position = new Vector3(0f, 1.5f, 40f);

        // From y 2.5 a length of 1.5 reaches y 1, enough to meet the roof's top at 2. The mask
        // keeps the ground out of the answer.
        Assert.False(scene.Physics.Raycast(new Vector3(0f, 2.5f, 0f), -Vector3.UnitY, out _, 1.5f, 1 << SampleLayers.Barrier));
        Assert.True(scene.Physics.Raycast(new Vector3(0f, 2.5f, 40f), -Vector3.UnitY, out var hit, 1.5f, 1 << SampleLayers.Barrier));
        Assert.Equal("Roof", hit.GameObject.Name);
    }

    /// <summary>
    /// The nearest points are 1 away for Near, 1.19 for Turned, 7.5 for Far and 5.5 for Coin.
    /// Radius 1.2 therefore just takes in Turned, whose flat side would be 1.4 away without the
    /// turn. The expected names follow the order of creation, not distance: Far comes before the
    /// closer Coin.
    /// </summary>
    [Theory]
    [InlineData(Layers.Everything, 1.2f, "Near,Turned")]
    [InlineData(1 << SampleLayers.Barrier, 10f, "Far")]
    [InlineData(Layers.Everything, 10f, "Near,Turned,Far,Coin")]
    [InlineData(Layers.Everything, 0.5f, "")]
    public void OverlapSphere_collects_colliders_reaching_into_it_on_the_masked_layers(int mask, float radius, string expected)
    {
        var scene = new PhysicsScene();
        scene.Box("Near", new Vector3(1.5f, 0f, 0f), Vector3.One);
        // Turned 45°, its corner reaches toward the centre: 1.9 − 0.707 = 1.19 away.
        scene.Box("Turned", new Vector3(-1.9f, 0f, 0f), Vector3.One).Transform.Rotation = Rotation.Euler(0f, 45f, 0f);
        scene.Box("Far", new Vector3(0f, 0f, 8f), Vector3.One, SampleLayers.Barrier);
        scene.Box("Coin", new Vector3(0f, 6f, 0f), Vector3.One, trigger: true);
        var found = new List<Collider>();

        var count = scene.Physics.OverlapSphere(Vector3.Zero, radius, found, mask);

        Assert.Equal(count, found.Count);
        Assert.Equal(expected, string.Join(",", found.Select(c => c.GameObject.Name)));
    }

    [Fact]
    public void OverlapSphere_can_leave_triggers_out()
    {
        var scene = new PhysicsScene();
        scene.Box("Coin", Vector3.Zero, Vector3.One, trigger: true);
        var found = new List<Collider>();

        Assert.Equal(1, scene.Physics.OverlapSphere(Vector3.Zero, 1f, found));
        // The same list is passed again while it still holds the coin, so the returned count must
        // be for this call alone.
        Assert.Equal(0, scene.Physics.OverlapSphere(Vector3.Zero, 1f, found, Layers.Everything, QueryTriggerInteraction.Ignore));
    }

    /// <summary>
    /// The box covers x ±0.5, y −0.5 to 1.5 and z ±2. The second point would be inside if the turn
    /// were ignored, and the fourth is just above the top.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1.9f, true)]
    [InlineData(1.9f, 0f, 0f, false)]
    [InlineData(0.4f, 1.4f, -1.9f, true)]
    [InlineData(0f, 1.6f, 0f, false)]
    public void Bounds_of_a_turned_scaled_collider_contain_the_points_inside_it(float x, float y, float z, bool inside)
    {
        var scene = new PhysicsScene();
        var obj = scene.World.CreateObject("Barrier");
        obj.Transform.Position = new Vector3(0f, 0.5f, 0f);
        obj.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        obj.Transform.Rotation = Rotation.Euler(0f, 90f, 0f);
        var collider = obj.AddComponent<BoxCollider>();
        // Collider size multiplies with the object's scale: (2, 2, 1) by (2, 1, 1) is 4 by 2 by 1
        // before the turn swaps x and z.
        collider.Size = new Vector3(2f, 2f, 1f);

        // Turned a quarter: 4 long along z, 1 wide along x, 2 tall from −0.5 to 1.5.
        var bounds = collider.Bounds;

        Assert.Equal(new Vector3(1f, 2f, 4f), bounds.Size, new Vector3Tolerance(1e-4f));
        Assert.Equal(inside, bounds.Contains(new Vector3(x, y, z)));
    }
}
