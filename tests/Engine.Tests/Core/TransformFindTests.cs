/*
 * Checks how a Transform follows its hierarchy: Find resolves a slash-separated path of names, and
 * LocalToWorld keeps up with changes to the parent and to the child.
 */
using System.Numerics;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Tests.TestSupport;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.Core;

public sealed class TransformFindTests
{
    /// <summary>
    /// Each path segment is matched against direct children only, so "spine" gives null although it
    /// is a grandchild. Empty segments, as in "hips/" and "hips//spine", match nothing either.
    /// </summary>
    [Theory]
    [InlineData("hips", "hips")]
    [InlineData("hips/spine", "spine")]
    [InlineData("hips/spine/head", "head")]
    [InlineData("spine", null)]
    [InlineData("hips/", null)]
    [InlineData("hips//spine", null)]
    [InlineData("", null)]
    [InlineData("hips/spine/head/hat", null)]
    public void FindFollowsAPathOfDirectChildren(string path, string? expected)
    {
        var world = TestWorld.Create();
        var hero = world.CreateObject("Hero");
        var hips = world.CreateObject("hips", hero.Transform);
        var spine = world.CreateObject("spine", hips.Transform);
        world.CreateObject("head", spine.Transform);

        Assert.Equal(expected, hero.Transform.Find(path)?.GameObject.Name);
    }

    [Fact]
    public void ChildFollowsEveryMoveOfItsParentAndItsOwnChanges()
    {
        var world = TestWorld.Create();
        var segment = world.CreateObject("Segment").Transform;
        var coin = world.CreateObject("Coin", segment).Transform;
        coin.LocalPosition = new Vector3(1f, 0f, 2f);
        coin.LocalRotation = Rotation.Euler(0f, 30f, 0f);

        for (var i = 0; i < 5; i++)
        {
            segment.LocalPosition = new Vector3(0f, 0f, -3f * i);
            segment.LocalRotation = Rotation.Euler(0f, 10f * i, 0f);
            // Row-vector order: the child's own scale, rotation and translation come first and the
            // parent's matrix last. A matrix kept from the previous turn would not match.
            var expected = Matrix4x4.CreateScale(coin.LocalScale) * Matrix4x4.CreateFromQuaternion(coin.LocalRotation)
                * Matrix4x4.CreateTranslation(coin.LocalPosition) * segment.LocalToWorld;
            Assert.Equal(expected, coin.LocalToWorld);
        }

        // The parent is unscaled and both rotations are pure yaw, so M22 is simply the Y scale.
        coin.LocalScale = new Vector3(2f, 2f, 2f);
        Assert.Equal(new Vector3(2f, 2f, 2f), coin.LossyScale);
        Assert.Equal(2f, coin.LocalToWorld.M22, 5);
    }
}
