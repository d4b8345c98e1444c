/*
 * Tests the registry's helpers for parsing, time conversion and scene trees on a bare world,
 * without loading a game scene. The constructor resets the static registry and installs a new
 * world for each test. Tree tests build small hierarchies by hand and check which object a helper
 * finds, copies or changes.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Items;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.State;

/// <summary>The registry's shared operations on scene trees and numbers.</summary>
public sealed class RegistryOperationTests
{
    private readonly World world;

    public RegistryOperationTests()
    {
        // The reset comes before the new world is assigned, so nothing left by an earlier test
        // remains and the assignment is not undone.
        RegistryReset.Apply();
        world = new World(new WorldOptions { Log = new MemoryLog(), RethrowComponentExceptions = true });
        Modules.world = world;
    }

    /// <summary>
    /// Covers empty text, which gives 0, leading zeros, and the largest int, which must be read
    /// without overflow.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("0042", 42)]
    [InlineData("2147483647", int.MaxValue)]
    public void IntParseFastReadsTheGamesOwnDecimals(string text, int expected) => Assert.Equal(expected, Modules.IntParseFast(text));

    [Theory]
    [InlineData(5, 0.02f, 250)]
    [InlineData(3, 0.02f, 150)]
    [InlineData(5, 0.03f, 167)]
    [InlineData(10, 0.02f, 500)]
    public void SecondsToTimePerFrameCountsThePhysicsStepsThatCoverTheTime(int seconds, float step, int steps)
    {
        // The step is set on the world the registry points to. Five seconds at 0.03 is 166.67
        // steps, which must come out as 167.
        world.Time.FixedDeltaTime = step;

        Assert.Equal(steps, Modules.SecondsToTimePerFrame(seconds));
    }

    [Fact]
    public void GetChildGameObjectSearchesDepthFirstInSceneOrderAndNotTheObjectItself()
    {
        // The root bears the searched name itself and must be passed over. The deeper match under
        // A wins over the root's direct child because A was created first and its whole branch is
        // searched before the next sibling.
        var root = world.CreateObject("Target");
        var first = world.CreateObject("A", root.Transform);
        var deep = world.CreateObject("Target", first.Transform);
        world.CreateObject("Target", root.Transform);

        Assert.Same(deep, Modules.GetChildGameObject(root, "Target"));
        Assert.Null(Modules.GetChildGameObject(root, "Missing"));
    }

    [Fact]
    public void SetModelUseItemHangsACopyOnTheCharactersBoneOrNothingWithoutARecord()
    {
        var hero = world.CreateObject("Hero");
        hero.Transform.Position = new Vector3(2f, 0f, 0f);
        var hips = world.CreateObject("hips", hero.Transform);
        hips.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var hand = world.CreateObject("hand_l", hips.Transform);
        var magnet = world.CreateObject("Magnet");
        magnet.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        // The record names the body code it serves, the bone to hang from and the local placement
        // of the copy.
        magnet.AddComponent<ItemAddHero>().setupItem.Add(new SetupItemBody
        {
            codeBody = "003",
            nameBoneAdd = "hand_l",
            localPoint = new Vector3(0.1f, 0f, 0f),
            localAngle = new Vector3(0f, 90f, 0f),
            localScale = new Vector3(0.5f, 1f, 2f),
        });

        var copy = Modules.SetModelUseItem(hero.Transform, "003", magnet, "ItemMagnet", true);
        // The item has no record for body 001, so the call returns null.
        var none = Modules.SetModelUseItem(hero.Transform, "001", magnet, "ItemMagnet", true);

        Assert.NotNull(copy);
        Assert.Null(none);
        Assert.Same(hand.Transform, copy.Transform.Parent);
        Assert.Equal("ItemMagnet", copy.Name);
        Assert.Equal(new Vector3(0.1f, 0f, 0f), copy.Transform.LocalPosition);
        // The record's scale multiplies the item's own: 2 times (0.5, 1, 2) gives (1, 2, 4). The
        // position is taken from the record as it stands.
        Assert.Equal(new Vector3(1f, 2f, 4f), copy.Transform.LocalScale);
        // One child only, so the call without a record added nothing to the hand.
        Assert.Single(hand.Transform.Children);
        // Hiding returns the same copy and only deactivates it; removal is a separate call, after
        // which the name is no longer found under the hero.
        Assert.Same(copy, Modules.HideModelUseItem(hero.Transform, "ItemMagnet"));
        Assert.False(copy.ActiveSelf);
        Modules.RemoveModelUseItem(hero.Transform, "ItemMagnet");
        Assert.Null(Modules.GetChildGameObject(hero, "ItemMagnet"));
    }

    [Fact]
    public void SetAllRendererSkipsTheNamedSubtrees()
    {
        var root = world.CreateObject("Model");
        var body = world.CreateObject("Body", root.Transform).AddComponent<MeshRenderer>();
        var board = world.CreateObject("Board", root.Transform);
        var boardPart = world.CreateObject("Deck", board.Transform).AddComponent<MeshRenderer>();

        // Only Board is named, yet the renderer on its child Deck must stay enabled, because the
        // whole branch is skipped.
        Modules.SetAllRenderer(root.Transform, new[] { "Board" }, false);

        Assert.False(body.Enabled);
        Assert.True(boardPart.Enabled);
    }
}
