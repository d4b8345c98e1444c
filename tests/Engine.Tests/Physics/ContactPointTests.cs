using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;

namespace Zelvorine.Engine.Tests.Physics;

/// <summary>The contact point must let the hero tell a landing from a side brush from a head-on crash.</summary>
public sealed class ContactPointTests
{
    public enum Fixture
    {
        LandOnBoxTop,
        StepSidewaysIntoBox,
        PassingBoxClipsRightSide,
        BoxRunsIntoFront,
    }

    [Theory]
    [InlineData(Fixture.LandOnBoxTop, "bottom", 1, -0.5f)]
    [InlineData(Fixture.StepSidewaysIntoBox, "right", 0, 0.5f)]
    [InlineData(Fixture.PassingBoxClipsRightSide, "right", 2, 0.5f)]
    [InlineData(Fixture.BoxRunsIntoFront, "front", 2, 0.5f)]
    public void Contact_point_sits_on_the_face_where_the_boxes_meet(Fixture fixture, string expectedKind, int axis, float expectedLocal)
    {
        var scene = new PhysicsScene();
        var hero = scene.Hero(Vector3.Zero);
        GameObject struck;
        switch (fixture)
        {
            case Fixture.LandOnBoxTop:
                hero.Root.Transform.Position = new Vector3(0f, 3f, 0f);
                struck = scene.Box("Struck", new Vector3(0f, 0.5f, 0f), new Vector3(2f, 1f, 2f));
                break;
            case Fixture.StepSidewaysIntoBox:
                scene.Floor("Floor");
                struck = scene.Box("Struck", new Vector3(1.5f, 1.5f, 0f), new Vector3(1f, 3f, 4f));
                scene.Move(hero.Root, new Vector3(0.05f, 0f, 0f));
                break;
            case Fixture.PassingBoxClipsRightSide:
                // The box's left face reaches 0.1 into the hero's right side as it comes down the track.
                scene.Floor("Floor");
                struck = scene.Box("Struck", new Vector3(0.8f, 1.5f, 8f), new Vector3(1f, 3f, 2f));
                scene.Move(struck, new Vector3(0f, 0f, -0.2f));
                break;
            default:
                scene.Floor("Floor");
                struck = scene.Box("Struck", new Vector3(0f, 1.5f, 8f), new Vector3(2f, 3f, 1f));
                scene.Move(struck, new Vector3(0f, 0f, -0.2f));
                break;
        }

        var seen = scene.StepUntilEnter("HeroBox", "Struck");

        Assert.Equal(1, seen.ContactCount);
        var local = hero.Box.Transform.InverseTransformPoint(seen.Point);
        Assert.Equal(expectedLocal, axis == 0 ? local.X : axis == 1 ? local.Y : local.Z, 2);
        Assert.Equal(expectedKind, HeroContactRule.Classify(seen.Point, hero.Box.Transform, struck.Transform));
    }

    [Fact]
    public void Landing_point_is_the_middle_of_the_patch_under_the_hero()
    {
        var scene = new PhysicsScene();
        // The hero comes down over the crate's corner: only part of its bottom is over the crate.
        var hero = scene.Hero(new Vector3(0.9f, 3f, 0.9f));
        scene.Box("Crate", new Vector3(0f, 0.5f, 0f), new Vector3(2f, 1f, 2f));

        var seen = scene.StepUntilEnter("HeroBox", "Crate");

        // Hero spans x 0.5..1.3 and z 0.6..1.2; the crate ends at 1: the patch is x 0.5..1, z 0.6..1.
        Assert.Equal(0.75f, seen.Point.X, 3);
        Assert.Equal(1f, seen.Point.Y, 2);
        Assert.Equal(0.8f, seen.Point.Z, 3);
        Assert.Equal(Vector3.UnitY, seen.Normal);
        Assert.Equal(1f, hero.Root.Transform.Position.Y, 2);
    }

    /// <summary>
    /// A deck whose collider is lower than its object's nominal top (object y + half its scale): the
    /// hero lands on the collider, under its feet, yet the point lies that far below the top edge, so
    /// more than 1.5 below is read as a head-on crash and less as a landing.
    /// </summary>
    [Theory]
    [InlineData(1.6f, "front")]
    [InlineData(1.2f, "bottom")]
    public void Landing_far_below_a_box_top_edge_reports_the_point_where_the_collider_is(float belowTop, string expectedKind)
    {
        var scene = new PhysicsScene();
        var hero = scene.Hero(new Vector3(0f, 5f, 0f));
        var deck = scene.World.CreateObject("Deck");
        deck.Transform.Position = new Vector3(0f, 2f, 0f);
        deck.Transform.LocalScale = new Vector3(3f, 4f, 3f);
        const float nominalTop = 4f;
        var share = (nominalTop - belowTop) / 4f;
        var collider = deck.AddComponent<BoxCollider>();
        collider.Size = new Vector3(1f, share, 1f);
        collider.Center = new Vector3(0f, -0.5f + (share / 2f), 0f);

        var seen = scene.StepUntilEnter("HeroBox", "Deck");

        Assert.Equal(nominalTop - belowTop, seen.Point.Y, 2);
        Assert.Equal(-0.5f, hero.Box.Transform.InverseTransformPoint(seen.Point).Y, 2);
        Assert.Equal(expectedKind, HeroContactRule.Classify(seen.Point, hero.Box.Transform, deck.Transform));
    }
}
