/*
 * Checks how bodies move, rest, sleep and wake over fixed steps of PhysicsScene.Step, 0.02 seconds
 * each. Tests build a PhysicsScene, set up a hero or boxes with bodies, advance the world and then
 * read the body, the transform or the contacts recorded in Seen. Step counts matter: 40 steps are
 * used to let a standing hero fall asleep before something disturbs it. Expected values follow
 * from the step length, so changing that constant changes several of the literal numbers here.
 */
using System.Numerics;
using Zelvorine.Engine.Physics;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.Physics;

/// <summary>Gravity, velocity changes, kinematic bodies, sleep and interpolation.</summary>
public sealed class RigidbodyTests
{
    [Theory]
    [InlineData(-9.81f, 10)]
    [InlineData(-20f, 25)]
    public void A_falling_body_speeds_up_by_gravity_every_step(float gravity, int steps)
    {
        var scene = new PhysicsScene();
        scene.Physics.Gravity = new Vector3(0f, gravity, 0f);
        var hero = scene.Hero(new Vector3(0f, 100f, 0f));

        scene.Steps(steps);

        const float dt = PhysicsScene.Step;
        // For the second row this is −20 · 0.02 · 25 = −10, and the drop checked below is 20 ·
        // 0.0004 · 325 = 2.6, from 100 to 97.4. Updating position before velocity would give a
        // smaller drop.
        Assert.Equal(gravity * dt * steps, hero.Body.Velocity.Y, 3);
        // Velocity first, then position: the drop after n steps is g·dt²·n(n+1)/2.
        Assert.Equal(100f + (gravity * dt * dt * steps * (steps + 1) / 2f), hero.Root.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_velocity_change_acts_at_once_and_a_force_over_the_next_step()
    {
        var scene = new PhysicsScene();
        var hero = scene.Hero(Vector3.Zero, useGravity: false);
        hero.Body.Mass = 2f;

        // Mass is 2, yet the velocity changes by the full −7 and before any step runs: this mode
        // ignores mass and does not wait.
        hero.Body.AddForce(new Vector3(0f, -7f, 0f), ForceMode.VelocityChange);
        Assert.Equal(-7f, hero.Body.Velocity.Y);

        // With no mode given, the push is divided by mass and spread over a step: 100 / 2 · 0.02 =
        // 1. Until the step runs it is only pending.
        hero.Body.AddForce(new Vector3(0f, 0f, 100f));
        scene.Steps(1);
        Assert.Equal(new Vector3(0f, -7f, 100f / 2f * PhysicsScene.Step), hero.Body.Velocity, new Vector3Tolerance(1e-5f));
        scene.Steps(1);
        // The second step must leave z at 1. If the force were not cleared after use, it would be
        // 2.
        Assert.Equal(1f, hero.Body.Velocity.Z, 5);
    }

    /// <summary>
    /// Each row holds the body up for a different reason: kinematic, no gravity, or gravity on with
    /// y frozen. The comparison has no tolerance, so even a tiny drift fails.
    /// </summary>
    [Theory]
    [InlineData(true, false, RigidbodyConstraints.None)]
    [InlineData(false, false, RigidbodyConstraints.None)]
    [InlineData(false, true, RigidbodyConstraints.FreezePositionY)]
    public void Kinematic_gravity_free_and_frozen_bodies_stay_where_code_puts_them(bool kinematic, bool useGravity, RigidbodyConstraints constraints)
    {
        var scene = new PhysicsScene();
        var hero = scene.Hero(new Vector3(0f, 5f, 0f), kinematic, useGravity);
        hero.Body.Constraints = constraints;

        scene.Steps(50);

        Assert.Equal(5f, hero.Root.Transform.Position.Y);
    }

    [Fact]
    public void A_body_at_rest_falls_asleep_and_wakes_when_a_box_is_moved_into_it()
    {
        var scene = new PhysicsScene();
        scene.Floor("Floor");
        var hero = scene.Hero(Vector3.Zero);
        scene.Steps(40);
        Assert.True(hero.Body.IsSleeping);

        // The pusher's right face is at x −0.5 and the hero's left side at −0.4. The 0.1 gap means
        // that its arrival alone touches nothing, so the hero must sleep on.
        var pusher = scene.Box("Pusher", new Vector3(-1f, 1f, 0f), Vector3.One);
        var pusherBody = pusher.AddComponent<Rigidbody>();
        pusherBody.IsKinematic = true;
        scene.Steps(1);
        Assert.True(hero.Body.IsSleeping);

        // At 0.05 a step the gap closes after about two steps, and the rest of the 20 push the
        // hero. The 0.3 asked for below is well under the full shove, leaving room for how
        // contacts are solved.
        scene.Move(pusher, new Vector3(0.05f, 0f, 0f));
        scene.Steps(20);

        Assert.False(hero.Body.IsSleeping);
        // The hero was shoved along by the kinematic box and never left the floor.
        Assert.True(hero.Root.Transform.Position.X > 0.3f);
        // One enter and no exit over the whole run: falling asleep, waking and being pushed must
        // not break the floor contact and begin it again.
        Assert.Equal(1, scene.Count(SeenKind.CollisionEnter, "Hero", "Floor"));
        Assert.Equal(0, scene.Count(SeenKind.CollisionExit, "Hero", "Floor"));
    }

    [Fact]
    public void Sleep_stops_a_body_and_setting_its_velocity_wakes_it()
    {
        var scene = new PhysicsScene();
        var hero = scene.Hero(new Vector3(0f, 10f, 0f));
        scene.Steps(5);

        hero.Body.Sleep();
        scene.Steps(5);
        Assert.True(hero.Body.IsSleeping);
        // The height is taken after the sleeping steps, so the comparison below sees only the
        // movement after waking.
        var y = hero.Root.Transform.Position.Y;

        // Gravity takes about 0.2 off the upward speed of 1 in the next step, so the body still
        // rises, by roughly 0.016.
        hero.Body.Velocity = new Vector3(0f, 1f, 0f);
        scene.Steps(1);

        Assert.False(hero.Body.IsSleeping);
        Assert.True(hero.Root.Transform.Position.Y > y);
    }

    [Fact]
    public void The_floor_disappearing_under_a_sleeping_body_makes_it_fall()
    {
        var scene = new PhysicsScene();
        var floor = scene.Floor("Floor");
        var hero = scene.Hero(Vector3.Zero);
        scene.Steps(40);
        Assert.True(hero.Body.IsSleeping);

        // Nothing touches the hero itself here. Losing its support has to be enough to wake it, or
        // it would hang in the air.
        floor.SetActive(false);
        scene.Steps(10);

        // Ten steps of free fall are about 0.22, so the limit leaves room for a late start but is
        // more than settling on the floor would explain.
        Assert.True(hero.Root.Transform.Position.Y < -0.05f);
    }

    [Fact]
    public void An_interpolating_body_keeps_its_last_two_step_positions_and_only_moves_on_steps()
    {
        var scene = new PhysicsScene();
        var hero = scene.Hero(Vector3.Zero, useGravity: false);
        hero.Body.Interpolate = true;
        hero.Body.Velocity = new Vector3(1f, 0f, 0f);

        scene.Steps(2);
        // A frame too short for a physics step moves nothing.
        scene.World.Step(0.005f);

        // At speed 1 the two steps end at x 0.02 and 0.04. The short frame must not shift this
        // pair, and halfway between them is 0.03.
        Assert.Equal(0.02f, hero.Body.PreviousPosition.X, 5);
        Assert.Equal(0.04f, hero.Body.CurrentPosition.X, 5);
        Assert.Equal(0.04f, hero.Root.Transform.Position.X, 5);
        Assert.Equal(0.03f, hero.Body.GetInterpolatedPosition(0.5f).X, 5);
    }

    [Fact]
    public void A_body_landing_on_another_rests_on_top_of_it()
    {
        var scene = new PhysicsScene();
        scene.Floor("Floor");
        var lower = scene.Box("Lower", new Vector3(0f, 0.5f, 0f), Vector3.One);
        lower.AddComponent<Rigidbody>();
        // The upper box falls 1.5 before meeting the lower one's top at y 1, about 28 steps, so
        // most of the 120 are left for settling. Its x offset of 0.2 keeps its centre over the box
        // below.
        var upper = scene.Box("Upper", new Vector3(0.2f, 3f, 0f), Vector3.One);
        upper.AddComponent<Rigidbody>();
        scene.Listen(upper);

        scene.Steps(120);

        Assert.Equal(0.5f, lower.Transform.Position.Y, 2);
        Assert.Equal(1.5f, upper.Transform.Position.Y, 2);
        Assert.Equal(1, scene.Count(SeenKind.CollisionEnter, "Upper", "Lower"));
        // An exit here would mean that the upper box bounced clear or that its contact flickered
        // while at rest.
        Assert.Equal(0, scene.Count(SeenKind.CollisionExit, "Upper", "Lower"));
    }

    [Theory]
    [InlineData(-120f)]
    [InlineData(-9f)]
    public void A_body_put_back_from_far_below_onto_a_floor_stands_on_it(float fallenTo)
    {
        // After a fall into a pit the hero is placed back on the street a hair into the floor; it must
        // come out on top, not be judged to have come up through the floor from where it fell.
        var scene = new PhysicsScene();
        scene.Floor("Floor");
        var hero = scene.Hero(new Vector3(0f, fallenTo, 0f));
        // These steps give the body a recent position far under the floor, whose slab spans y −1
        // to 0. Without them the jump back up would not be tested.
        scene.Steps(2);

        hero.Root.Transform.Position = new Vector3(0f, -0.05f, 0f);
        // The speed gained in the fall is cleared, so only the move itself is on trial.
        hero.Body.Velocity = Vector3.Zero;
        scene.Steps(30);

        Assert.Equal(0f, hero.Root.Transform.Position.Y, 2);
    }

    [Fact]
    public void A_copy_of_a_template_carries_its_collider_and_body_settings()
    {
        var scene = new PhysicsScene();
        var template = scene.World.CreateObject("Pickup");
        // The settings below are chosen to differ from a plain component where they can, such as a
        // mass of 3 against the usual 1, so one that was not copied shows up.
        var box = template.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 0.5f, 0f);
        box.Size = new Vector3(2f, 1f, 3f);
        box.IsTrigger = true;
        var body = template.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        body.Interpolate = true;
        body.Mass = 3f;
        body.Constraints = RigidbodyConstraints.FreezeRotation;

        var copy = scene.World.Instantiate(template);
        copy.Transform.Position = new Vector3(0f, 0f, 20f);

        var copiedBox = copy.GetComponent<BoxCollider>()!;
        var copiedBody = copy.GetComponent<Rigidbody>()!;
        Assert.Equal((box.Center, box.Size, true), (copiedBox.Center, copiedBox.Size, copiedBox.IsTrigger));
        Assert.Equal((true, false, true, 3f, RigidbodyConstraints.FreezeRotation), (copiedBody.IsKinematic, copiedBody.UseGravity, copiedBody.Interpolate, copiedBody.Mass, copiedBody.Constraints));
        var found = new List<Collider>();
        // The copy's box spans z 18.5 to 21.5, so a small sphere at 21.4 finds it only if the size
        // was copied; a unit box would end at 20.5. The template at the origin is out of reach,
        // which leaves a single result.
        scene.Physics.OverlapSphere(new Vector3(0f, 0.5f, 21.4f), 0.05f, found);
        Assert.Same(copiedBox, Assert.Single(found));
    }

    [Fact]
    public void Bad_values_from_game_code_are_logged_and_not_used()
    {
        var scene = new PhysicsScene();
        var hero = scene.Hero(Vector3.Zero, useGravity: false);

        // Each of these three assignments must be turned down with one warning and the earlier
        // value kept: zero velocity, mass 1 and gravity −9.81. The exact count of 3 also means
        // that the steps add no further warnings.
        hero.Body.Velocity = new Vector3(float.NaN, 0f, 0f);
        hero.Body.Mass = -1f;
        scene.Physics.Gravity = new Vector3(0f, float.PositiveInfinity, 0f);
        scene.Steps(3);

        Assert.Equal(Vector3.Zero, hero.Root.Transform.Position);
        Assert.Equal(1f, hero.Body.Mass);
        Assert.Equal(-9.81f, scene.Physics.Gravity.Y);
        Assert.Equal(3, scene.Log.Lines.Count(l => l.StartsWith("warn:", StringComparison.Ordinal)));
    }
}
