/*
 * Tests that physics keeps track of colliders carried, resized or given a new parent while steps
 * and queries alternate. Each test builds a PhysicsScene, changes a transform or collider directly
 * or through a StepMover, then looks for the result with downward rays, contact records or the
 * body's state. Rays check both the new place and the old one, since a collider left behind is as
 * wrong as one that is lost. Where a test steps before the change, that step gives the physics an
 * earlier state that it must then replace.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;

namespace Zelvorine.Engine.Tests.Physics;

/// <summary>
/// The physics keeps up with a track that slides under it: colliders moved a little every step, in
/// either direction and across many broad-phase buckets, colliders reshaped or handed to a body
/// without their transform moving, and a row of pick-ups rolling into a hero that stands still.
/// </summary>
public sealed class SlidingTrackTests
{
    [Theory]
    [InlineData(-0.3f)] // toward the hero, as the track runs
    [InlineData(0.3f)] // back, as the street slides after a crash
    [InlineData(-3.9f)] // nearly a bucket a step
    [InlineData(7.5f)] // nearly a teleport a step
    public void A_sliding_barrier_is_found_where_it_is_after_every_step(float perStep)
    {
        var scene = new PhysicsScene();
        var barrier = scene.Box("Barrier", new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 1f), Layers.Barrier);
        scene.Move(barrier, new Vector3(0f, 0f, perStep));

        for (var step = 0; step < 60; step++)
        {
            scene.Steps(1);
            // The position is read from the transform, not computed, so rounding over 60 steps
            // cannot put the ray beside the barrier.
            var z = barrier.Transform.Position.Z;

            Assert.True(scene.Physics.Raycast(new Vector3(0f, 5f, z), -Vector3.UnitY, out var hit, 10f, 1 << Layers.Barrier), $"step {step}: nothing at z {z}");
            Assert.Equal("Barrier", hit.GameObject.Name);
            // The barrier reaches 0.5 either way from its centre, so the spot one step back can
            // still be covered at 0.3 a step. Two steps back is 0.6 away and clear even for the
            // slowest rows.
            Assert.False(scene.Physics.Raycast(new Vector3(0f, 5f, z - (2f * perStep)), -Vector3.UnitY, 10f, 1 << Layers.Barrier), $"step {step}: still seen where it was");
        }
    }

    [Fact]
    public void Coins_on_a_sliding_track_each_reach_a_standing_hero_once_nearest_first()
    {
        var scene = new PhysicsScene();
        var hero = scene.Hero(Vector3.Zero, kinematic: true, useGravity: false);
        var track = scene.World.CreateObject("Track");
        for (var i = 0; i < 12; i++)
        {
            // Coins stand 3 apart, while a coin and the hero's box overlap over only 1.1 in z (0.5
            // + 0.6). One coin is therefore gone before the next arrives, which makes the order
            // certain. The two-digit names match those built for the expected list.
            var coin = scene.Box($"Coin{i:00}", new Vector3(0f, 1f, 6f + (i * 3f)), new Vector3(0.5f, 0.5f, 0.5f), trigger: true);
            coin.Transform.SetParent(track.Transform);
        }

        // At 0.4 a step no coin can jump over the 1.1 of overlap. In 150 steps the track goes 60,
        // so the last coin, from z 39, ends well behind the hero and has had its exit.
        scene.Move(track, new Vector3(0f, 0f, -0.4f));
        scene.Steps(150);

        // The hero's root and its box both have loggers writing to the same list. Keeping one
        // receiver stops a coin from being counted for each of them.
        var entered = scene.Seen.Where(s => s.Kind == SeenKind.TriggerEnter && s.Receiver == hero.Box.Name).Select(s => s.Other).ToList();
        var left = scene.Seen.Where(s => s.Kind == SeenKind.TriggerExit && s.Receiver == hero.Box.Name).Select(s => s.Other).ToList();
        var expected = Enumerable.Range(0, 12).Select(i => $"Coin{i:00}").ToList();
        Assert.Equal(expected, entered);
        Assert.Equal(expected, left);
    }

    [Fact]
    public void A_collider_resized_or_recentred_without_moving_is_seen_at_its_new_shape()
    {
        var scene = new PhysicsScene();
        var sign = scene.Box("Sign", new Vector3(0f, 1f, 0f), Vector3.One, Layers.Barrier);
        var collider = sign.GetComponent<BoxCollider>()!;
        // The step makes the physics take in the unit box first, so the later changes have an old
        // shape to replace. The sign's transform stays put throughout.
        scene.Steps(1);
        var ray = new Vector3(0f, 5f, 30f);
        Assert.False(scene.Physics.Raycast(ray, -Vector3.UnitY, 10f, 1 << Layers.Barrier));

        // Centred on z 0, a length of 80 reaches z 40 and so covers the ray at 30.
        collider.Size = new Vector3(1f, 1f, 80f);
        Assert.True(scene.Physics.Raycast(ray, -Vector3.UnitY, 10f, 1 << Layers.Barrier));

        collider.Size = Vector3.One;
        // With scale 1 the collider now covers z 29.5 to 30.5, away from its object's own
        // position. The last two rays check that it is found there and no longer at the origin.
        collider.Center = new Vector3(0f, 0f, 30f);
        Assert.True(scene.Physics.Raycast(ray, -Vector3.UnitY, 10f, 1 << Layers.Barrier));
        Assert.False(scene.Physics.Raycast(new Vector3(0f, 5f, 0f), -Vector3.UnitY, 10f, 1 << Layers.Barrier));
    }

    [Fact]
    public void A_box_handed_to_a_body_where_it_stands_reports_what_it_touches()
    {
        var scene = new PhysicsScene();
        var hero = scene.Hero(new Vector3(0f, 0f, -10f), kinematic: true, useGravity: false);
        scene.Box("Wall", new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 1f), Layers.Barrier);
        // The shield spans z −1 to −0.5 and the wall starts at −0.5, so their faces just meet.
        // Neither belongs to a body yet, and the hero's own box is far off at z −10, so the five
        // steps must record nothing.
        var shield = scene.Box("Shield", new Vector3(0f, 1f, -0.75f), new Vector3(1f, 1f, 0.5f), Layers.Hero);
        scene.Steps(5);
        Assert.Empty(scene.Seen);

        // The shield keeps its place in the world; only its owner changes. The next step has to
        // treat it as part of the hero's body and report the wall to the root, though nothing
        // moved.
        shield.Transform.SetParent(hero.Root.Transform);
        scene.Steps(1);

        Assert.Equal(1, scene.Count(SeenKind.CollisionEnter, hero.Root.Name, "Wall"));
    }

    [Fact]
    public void A_barrier_deep_in_a_track_moved_many_times_between_looks_is_found_where_it_ends()
    {
        var scene = new PhysicsScene();
        var street = scene.World.CreateObject("Street");
        var segment = scene.World.CreateObject("Segment", street.Transform);
        var barrier = scene.Box("Barrier", new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 1f), Layers.Barrier);
        barrier.Transform.SetParent(segment.Transform);
        scene.Steps(1);

        // Nothing reads the track between these moves, as when only the segments are slid in a frame.
        for (var i = 0; i < 5; i++)
        {
            // Both levels above the barrier move, −3 and −1 each round, so after five rounds it is
            // at z −20. A change noticed only for the first move, or at one level, would leave it
            // short.
            street.Transform.LocalPosition += new Vector3(0f, 0f, -3f);
            segment.Transform.LocalPosition += new Vector3(0f, 0f, -1f);
        }

        Assert.True(scene.Physics.Raycast(new Vector3(0f, 5f, -20f), -Vector3.UnitY, out var hit, 10f, 1 << Layers.Barrier));
        Assert.Equal("Barrier", hit.GameObject.Name);

        // The query above has read the barrier at −20, so this checks that later moves are noticed
        // again: −20 + 80 = 60.
        street.Transform.LocalPosition += new Vector3(0f, 0f, 40f);
        street.Transform.LocalPosition += new Vector3(0f, 0f, 40f);
        Assert.False(scene.Physics.Raycast(new Vector3(0f, 5f, -20f), -Vector3.UnitY, 10f, 1 << Layers.Barrier));
        Assert.True(scene.Physics.Raycast(new Vector3(0f, 5f, 60f), -Vector3.UnitY, 10f, 1 << Layers.Barrier));
    }

    [Fact]
    public void A_sleeping_body_lifted_with_its_carrier_wakes_and_falls_back()
    {
        var scene = new PhysicsScene();
        scene.Floor("Floor");
        var carrier = scene.World.CreateObject("Carrier");
        var hero = scene.Hero(Vector3.Zero);
        // The hero becomes a child while standing at the origin, so moving the carrier lifts it
        // without anyone setting the hero's own position.
        hero.Root.Transform.SetParent(carrier.Transform);
        scene.Steps(40);
        Assert.True(hero.Body.IsSleeping);

        // Two moves with no step between them put the hero's feet at y 2. The body must wake by
        // itself, or it would stay asleep in mid-air.
        carrier.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        carrier.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
        scene.Steps(1);

        Assert.False(hero.Body.IsSleeping);
        // Falling 2 takes about 32 steps, so 60 leave time to land and settle. The position
        // checked is in the world, where the floor's top is 0, although the carrier stays at 2.
        scene.Steps(60);
        Assert.Equal(0f, hero.Root.Transform.Position.Y, 2);
        // One enter is for first standing on the floor and one for landing again, so the lift must
        // have ended the first contact.
        Assert.Equal(2, scene.Count(SeenKind.CollisionEnter, "Hero", "Floor"));
    }
}
