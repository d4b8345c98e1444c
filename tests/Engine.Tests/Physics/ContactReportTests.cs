/*
 * Checks which objects receive collision and trigger callbacks, how often, and that handlers which
 * throw or destroy objects leave the step intact. Most tests build a PhysicsScene, move a box or
 * the hero through it and count the records in Seen; the logging test assembles a World by hand to
 * supply its own log. Two small components at the end act as the misbehaving handlers.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Physics;

namespace Zelvorine.Engine.Tests.Physics;

/// <summary>Who is told about a contact or a trigger, and when.</summary>
public sealed class ContactReportTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pick_up_trigger_fires_once_on_enter_and_once_on_exit_and_pushes_nothing(bool kinematicHero)
    {
        var scene = new PhysicsScene();
        scene.Floor("Floor", length: 100f);
        var hero = scene.Hero(Vector3.Zero, kinematic: kinematicHero);
        var coin = scene.Box("Coin", new Vector3(0f, 1f, 5f), new Vector3(0.5f, 0.5f, 0.5f), trigger: true);
        scene.Listen(coin);
        // At 0.25 per step the coin goes from z = 5 to z = -10 in 60 steps, right through the
        // hero, so both the enter and the exit fall within the run.
        scene.Move(coin, new Vector3(0f, 0f, -0.25f));

        scene.Steps(60);

        // The object with the body and the child with the collider are both told, while the coin
        // hears only of HeroBox, the object that carries the collider.
        foreach (var receiver in new[] { "Hero", "HeroBox" })
        {
            Assert.Equal(1, scene.Count(SeenKind.TriggerEnter, receiver, "Coin"));
            Assert.Equal(1, scene.Count(SeenKind.TriggerExit, receiver, "Coin"));
        }

        Assert.Equal(1, scene.Count(SeenKind.TriggerEnter, "Coin", "HeroBox"));
        // The word or belongs to the pattern, so both kinds are tested under the Coin condition;
        // the hero's collision with the floor does not count.
        Assert.DoesNotContain(scene.Seen, s => s.Other == "Coin" && s.Kind is SeenKind.CollisionEnter or SeenKind.CollisionExit);
        // Exact on purpose: the slightest push from the trigger would move Z off zero. Y has a
        // tolerance because the hero may settle on the floor.
        Assert.Equal(0f, hero.Root.Transform.Position.Z);
        Assert.Equal(0f, hero.Root.Transform.Position.Y, 4);
    }

    [Fact]
    public void A_kinematic_hero_moved_by_code_into_a_static_barrier_is_told_and_not_pushed()
    {
        var scene = new PhysicsScene();
        var hero = scene.Hero(Vector3.Zero, kinematic: true);
        var barrier = scene.Box("Barrier", new Vector3(0f, 1f, 3f), new Vector3(3f, 2f, 1f), Layers.Barrier);
        scene.Listen(barrier);
        scene.Move(hero.Root, new Vector3(0f, 0f, 0.1f));

        var seen = scene.StepUntilEnter("Hero", "Barrier");

        Assert.Equal(1, scene.Count(SeenKind.CollisionEnter, "HeroBox", "Barrier"));
        Assert.Equal(1, scene.Count(SeenKind.CollisionEnter, "Barrier", "HeroBox"));
        // The normal points from the barrier towards the hero, against its direction of travel.
        Assert.Equal(-Vector3.UnitZ, seen.Normal);
        Assert.Equal("front", HeroContactRule.Classify(seen.Point, hero.Box.Transform, barrier.Transform));
        // The barrier's near face is at z = 2.5 and the hero's front 0.3 ahead of its centre, so
        // they meet at about step 22. The hero must be at exactly as many tenths as steps taken,
        // which leaves no room for a push back.
        var steps = scene.World.Time.FixedStepCount;
        Assert.Equal(0.1f * steps, hero.Root.Transform.Position.Z, 4);
    }

    [Fact]
    public void Colliders_without_a_body_never_report_each_other()
    {
        var scene = new PhysicsScene();
        var wall = scene.Box("Wall", new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 2f));
        // The zone begins inside the wall and moves 5 units in 100 steps, clear of it after about
        // 30. Both an enter and an exit would therefore be seen if such pairs were reported.
        var zone = scene.Box("Zone", new Vector3(0f, 1f, 0f), new Vector3(1f, 1f, 1f), trigger: true);
        scene.Listen(wall);
        scene.Listen(zone);
        scene.Move(zone, new Vector3(0f, 0f, 0.05f));

        scene.Steps(100);

        Assert.Empty(scene.Seen);
    }

    [Fact]
    public void Each_object_is_told_once_even_when_collider_and_body_share_it()
    {
        var scene = new PhysicsScene();
        scene.Floor("Floor");
        var ball = scene.Box("Ball", new Vector3(0f, 2f, 0f), Vector3.One);
        ball.AddComponent<Rigidbody>();
        scene.Listen(ball);
        // Listening twice puts a second logger on the ball. Telling the object once as collider
        // and again as body would make the count 4 instead of 2.
        scene.Listen(ball);

        scene.Steps(100);

        // Two loggers on the object, each told once.
        Assert.Equal(2, scene.Count(SeenKind.CollisionEnter, "Ball", "Floor"));
    }

    [Fact]
    public void A_failing_contact_handler_is_logged_and_the_others_are_still_told()
    {
        var log = new MemoryLog();
        var world = new World(new WorldOptions { Log = log });
        var floor = world.CreateObject("Floor");
        floor.Transform.LocalScale = new Vector3(10f, 1f, 10f);
        floor.AddComponent<BoxCollider>();
        var ball = world.CreateObject("Ball");
        ball.Transform.Position = new Vector3(0f, 1.5f, 0f);
        ball.AddComponent<BoxCollider>();
        ball.AddComponent<Rigidbody>();
        // The throwing component is added ahead of the logger, so the logger's record shows that
        // the exception did not cut off the remaining handlers.
        ball.AddComponent<ThrowingHandler>();
        var seen = new List<SeenContact>();
        ball.AddComponent<ContactLogger>().Sink = seen;

        for (var i = 0; i < 40; i++)
        {
            world.Step(PhysicsScene.Step);
        }

        Assert.Single(seen);
        Assert.True(log.Contains("ThrowingHandler.OnCollisionEnter on 'Ball' failed"));
    }

    [Fact]
    public void A_handler_that_destroys_the_other_object_does_not_break_the_step()
    {
        var scene = new PhysicsScene();
        var hero = scene.Hero(Vector3.Zero);
        scene.Floor("Floor");
        var crate = scene.Box("Crate", new Vector3(0f, 1f, 2f), Vector3.One);
        scene.Move(crate, new Vector3(0f, 0f, -0.1f));
        // The crate is destroyed from within the callback, while the step that reported the
        // contact is still running.
        hero.Root.AddComponent<DestroyWhatIsHit>();

        scene.Steps(40);

        Assert.True(crate.IsDestroyed);
        Assert.Equal(1, scene.Count(SeenKind.CollisionEnter, "Hero", "Crate"));
        // The hero still gets the end of its contact with the destroyed crate, and its contact
        // with the floor goes on undisturbed.
        Assert.Equal(1, scene.Count(SeenKind.CollisionExit, "Hero", "Crate"));
        Assert.Equal(1, scene.Count(SeenKind.CollisionEnter, "Hero", "Floor"));
        Assert.Equal(0, scene.Count(SeenKind.CollisionExit, "Hero", "Floor"));
    }

    [Fact]
    public void Ignored_layers_pass_through_each_other_silently()
    {
        var scene = new PhysicsScene();
        scene.Physics.IgnoreLayerCollision(Layers.Hero, Layers.Terrain);
        scene.Floor("Floor");
        var hero = scene.Hero(new Vector3(0f, 1f, 0f));

        scene.Steps(60);

        // The layers are asked for in the opposite order to the call above, so the setting has to
        // be symmetric.
        Assert.True(scene.Physics.GetIgnoreLayerCollision(Layers.Terrain, Layers.Hero));
        Assert.Empty(scene.Seen);
        // Having dropped from 1 to below -1, the hero did cross the floor, so the empty list is
        // not due to the two never meeting.
        Assert.True(hero.Root.Transform.Position.Y < -1f);
    }

    private sealed class ThrowingHandler : Component
    {
        protected internal override void OnCollisionEnter(Collision collision) => throw new InvalidOperationException("boom");
    }

    private sealed class DestroyWhatIsHit : Component
    {
        protected internal override void OnCollisionEnter(Collision collision)
        {
            // The hero also touches the floor, which must survive for the exit count of zero to
            // mean anything.
            if (collision.GameObject.Name == "Crate")
            {
                World.DestroyImmediate(collision.GameObject);
            }
        }
    }
}
