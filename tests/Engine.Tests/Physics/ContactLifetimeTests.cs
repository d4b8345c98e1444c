/*
 * Drives a PhysicsScene step by step and counts the enter and exit records gathered in Seen. A
 * test places its boxes, gives some of them a displacement per step with Move, advances with Steps
 * and then reads the counts and the hero's position. The counts run from the creation of the
 * scene, so an expected 1 also rules out a contact that ended and began again. The hero's
 * callbacks are recorded from the start, while a floor's are recorded only after Listen.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Physics;

namespace Zelvorine.Engine.Tests.Physics;

/// <summary>A contact lives from its begin to its end: no flicker while resting, one end when it is over.</summary>
public sealed class ContactLifetimeTests
{
    /// <summary>
    /// The rows cover a still floor, slow and fast sliding along Z, and sliding sideways. At 0.5
    /// per step the floor travels 100 units in 200 steps, which is why it is made 400 long.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, -0.1f)]
    [InlineData(0.03f, 0f)]
    [InlineData(0f, -0.5f)]
    public void Resting_on_a_floor_is_one_contact_even_while_the_floor_slides_under_the_body(float floorX, float floorZ)
    {
        var scene = new PhysicsScene();
        var floor = scene.Floor("Floor", length: 400f);
        scene.Move(floor, new Vector3(floorX, 0f, floorZ));
        // Starting half a unit above the floor makes the landing part of the test: the single
        // enter must come from the fall, with no bounce adding a second.
        var hero = scene.Hero(new Vector3(0f, 0.5f, 0f));

        scene.Steps(200);

        Assert.Equal(1, scene.Count(SeenKind.CollisionEnter, "Hero", "Floor"));
        Assert.Equal(0, scene.Count(SeenKind.CollisionExit, "Hero", "Floor"));
        Assert.Equal(0f, hero.Root.Transform.Position.Y, 3);
        // The floor slides; the body is not dragged or shoved by it.
        Assert.Equal(0f, hero.Root.Transform.Position.Z, 3);
    }

    /// <summary>
    /// The next tile's edge first reaches under the hero's front by <paramref name="firstOverlap"/>,
    /// less than gravity presses the hero into the floor in a step: the hero must still stay on top.
    /// </summary>
    [Theory]
    [InlineData(0.002f, true)]
    [InlineData(0.002f, false)]
    [InlineData(0.05f, true)]
    public void Crossing_the_seam_between_two_floor_tiles_never_bumps_the_body(float firstOverlap, bool farTileFirst)
    {
        var scene = new PhysicsScene();
        // The hero's front is at z = 2.3; after 48 steps of 0.1 the seam has come 4.8 closer.
        const float heroZ = 2f;
        // For an overlap of 0.002 the seam starts at 7.098 and stands at 2.298 after 48 steps,
        // just behind the hero's front.
        var seam = heroZ + 0.3f + 4.8f - firstOverlap;
        // The centres are chosen so that both tiles share one edge: Near spans -5 to the seam, Far
        // the seam to 10 beyond it.
        GameObject NearTile() => scene.Floor("Near", length: seam + 5f, z: (seam - 5f) / 2f);
        GameObject FarTile() => scene.Floor("Far", length: 10f, z: seam + 5f);
        // Local functions delay the creation, so the rows can swap the order in which the tiles
        // enter the world; the outcome must not depend on it.
        var far = farTileFirst ? FarTile() : null;
        var near = NearTile();
        far ??= FarTile();
        scene.Move(near, new Vector3(0f, 0f, -0.1f));
        scene.Move(far, new Vector3(0f, 0f, -0.1f));
        var hero = scene.Hero(new Vector3(0f, 0f, heroZ));

        // In 100 steps the seam moves 10 units and ends well behind the hero, so Near has been
        // left while Far is still underfoot. That gives one exit for Near and none for Far.
        scene.Steps(100);

        Assert.Equal(1, scene.Count(SeenKind.CollisionEnter, "Hero", "Near"));
        Assert.Equal(1, scene.Count(SeenKind.CollisionExit, "Hero", "Near"));
        Assert.Equal(1, scene.Count(SeenKind.CollisionEnter, "Hero", "Far"));
        Assert.Equal(0, scene.Count(SeenKind.CollisionExit, "Hero", "Far"));
        // Catching on the vertical edge of the next tile would show up here as a normal along Z.
        Assert.All(scene.Seen.Where(s => s.Kind == SeenKind.CollisionEnter && s.Receiver == "Hero"), s => Assert.Equal(Vector3.UnitY, s.Normal));
        Assert.Equal(heroZ, hero.Root.Transform.Position.Z, 3);
        Assert.Equal(0f, hero.Root.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_ramp_sliding_under_the_body_lifts_it_without_pushing_it_back()
    {
        var scene = new PhysicsScene();
        scene.Floor("Floor", length: 200f);
        // Tilted so that it rises away from the hero; its near end dips under the floor.
        var ramp = scene.Box("Ramp", new Vector3(0f, 0f, 10f), new Vector3(3f, 0.5f, 8f), Layers.Barrier);
        ramp.Transform.Rotation = Rotation.Euler(-15f, 0f, 0f);
        scene.Move(ramp, new Vector3(0f, 0f, -0.1f));
        var hero = scene.Hero(Vector3.Zero);

        var highest = 0f;
        for (var i = 0; i < 130; i++)
        {
            scene.Steps(1);
            // Checked after each step, so a push that is later undone cannot slip past.
            Assert.Equal(0f, hero.Root.Transform.Position.Z, 4);
            highest = MathF.Max(highest, hero.Root.Transform.Position.Y);
        }

        // The ramp's top edge reaches about 4 × sin 15° + 0.25 × cos 15° = 1.28, so getting above
        // 1 takes a ride nearly to its end.
        Assert.True(highest > 1f, $"the hero should have been carried up the ramp, got to {highest}");
        Assert.Equal(1, scene.Count(SeenKind.CollisionEnter, "Hero", "Ramp"));
        // The sloping face has a normal with Y of about 0.97 (cos 15°), the ramp's near end face
        // only about 0.26, so 0.9 tells the two apart.
        Assert.True(scene.Seen.First(s => s.Other == "Ramp").Normal.Y > 0.9f);
    }

    [Fact]
    public void Walking_off_the_edge_ends_the_contact_once_when_the_boxes_part()
    {
        var scene = new PhysicsScene();
        var floor = scene.Floor("Floor", width: 4f);
        var hero = scene.Hero(Vector3.Zero);
        scene.Move(hero.Root, new Vector3(0.05f, 0f, 0f));

        scene.Steps(150);

        var exit = Assert.Single(scene.Seen, s => s.Kind == SeenKind.CollisionExit && s.Receiver == "Hero" && s.Other == "Floor");
        // An exit is reported with no contact points, as the boxes no longer touch.
        Assert.Equal(0, exit.ContactCount);
        Assert.Equal(1, scene.Count(SeenKind.CollisionEnter, "Hero", "Floor"));
        // The hero's left face (x − 0.4) passes the floor's edge (x = 2) in the step the end is reported.
        var partedAtStep = (int)MathF.Ceiling((2f + PhysicsWorld.Skin + 0.4f) / 0.05f);
        Assert.InRange(exit.Step, partedAtStep - 1, partedAtStep + 1);
        Assert.True(hero.Root.Transform.Position.Y < -1f, "the hero falls once off the floor");
        Assert.True(floor.Transform.Position.Y == -0.5f);
    }

    [Theory]
    [InlineData("disable collider")]
    [InlineData("deactivate object")]
    [InlineData("destroy object")]
    [InlineData("remove body")]
    public void Taking_a_collider_away_ends_its_contact_at_the_next_step(string how)
    {
        var scene = new PhysicsScene();
        var floor = scene.Floor("Floor");
        scene.Listen(floor);
        // Gravity is off so that the hero stays in place and falling cannot be what ends the
        // contact.
        var hero = scene.Hero(Vector3.Zero, useGravity: false);
        scene.Steps(3);
        Assert.Equal(1, scene.Count(SeenKind.CollisionEnter, "Floor", "HeroBox"));

        switch (how)
        {
            case "disable collider":
                floor.GetComponent<BoxCollider>()!.Enabled = false;
                break;
            case "deactivate object":
                floor.SetActive(false);
                break;
            case "destroy object":
                scene.World.DestroyImmediate(floor);
                break;
            default:
                // Both colliders remain and still overlap or touch, but neither has a body any
                // longer, and that alone has to end the contact.
                scene.World.DestroyComponent(hero.Body);
                break;
        }

        scene.Steps(1);

        Assert.Equal(1, scene.Count(SeenKind.CollisionExit, "HeroBox", "Floor"));
        // A destroyed floor takes its logger with it and hears nothing. In the other cases the
        // floor is still told, even when it has been deactivated.
        Assert.Equal(how == "destroy object" ? 0 : 1, scene.Count(SeenKind.CollisionExit, "Floor", "HeroBox"));
        Assert.Equal(0, scene.Physics.ActiveContactCount);
        // Further steps show that the contact does not start again after its end.
        scene.Steps(5);
        Assert.Equal(1, scene.Count(SeenKind.CollisionEnter, "HeroBox", "Floor"));
    }

    [Fact]
    public void Re_enabling_a_collider_begins_a_new_contact()
    {
        var scene = new PhysicsScene();
        var floor = scene.Floor("Floor");
        scene.Hero(Vector3.Zero, useGravity: false);
        var collider = floor.GetComponent<BoxCollider>()!;
        scene.Steps(2);

        collider.Enabled = false;
        scene.Steps(2);
        collider.Enabled = true;
        scene.Steps(2);

        // Two enters against one exit: the second contact is still open when the test stops.
        Assert.Equal(2, scene.Count(SeenKind.CollisionEnter, "Hero", "Floor"));
        Assert.Equal(1, scene.Count(SeenKind.CollisionExit, "Hero", "Floor"));
    }
}
