/*
 * Pins down the conventions of Transform and Rotation: which way positive angles turn, the order
 * in which scale, rotation and position apply, and what reparenting preserves. The Transform tests
 * build a small hierarchy in a new world and compare against hand-worked values, while the Euler
 * tests use Rotation alone. Vectors are mostly compared through AssertNear, because trigonometry
 * leaves rounding errors that exact equality would reject.
 */
using System.Numerics;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Tests.TestSupport;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.Core;

public sealed class TransformTests
{
    /// <summary>
    /// Largest allowed distance between two points, an absolute value, so it suits only the small
    /// coordinates used here.
    /// </summary>
    private const float Tolerance = 1e-4f;

    [Fact]
    public void YawTurnsForwardTowardTheRightInTheLeftHandedWorld()
    {
        var world = TestWorld.Create();
        var t = world.CreateObject("Hero").Transform;
        // A yaw of 90 carries +Z onto +X and +X onto -Z.
        t.LocalEulerAngles = new Vector3(0, 90, 0);
        AssertNear(Vector3.UnitX, t.Forward);
        AssertNear(-Vector3.UnitZ, t.Right);

        // Positive pitch tips the nose down, so forward ends at -Y rather than +Y.
        t.LocalEulerAngles = new Vector3(90, 0, 0);
        AssertNear(-Vector3.UnitY, t.Forward);
    }

    [Fact]
    public void TransformPointAppliesScaleThenRotationThenPositionAndItsInverseUndoesIt()
    {
        var world = TestWorld.Create();
        var parent = world.CreateObject("Segment").Transform;
        parent.LocalPosition = new Vector3(0, 0, 5);
        parent.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = world.CreateObject("Coin", parent).Transform;
        child.LocalPosition = new Vector3(1, 0, 0);

        // Worked through: (1, 0, 0) scales to (2, 0, 0), the yaw of 90 turns that to (0, 0, -2),
        // and adding the position (0, 0, 5) gives (0, 0, 3). Another order of operations would
        // land elsewhere.
        AssertNear(new Vector3(0, 0, 3), parent.TransformPoint(new Vector3(1, 0, 0)));
        AssertNear(new Vector3(0, 0, 3), child.Position);
        var somewhere = new Vector3(-3.5f, 7f, 12f);
        AssertNear(somewhere, parent.TransformPoint(parent.InverseTransformPoint(somewhere)));
        AssertNear(new Vector3(2, 2, 2), child.LossyScale);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlacementWhenAsked()
    {
        var world = TestWorld.Create();
        var parent = world.CreateObject("Board").Transform;
        parent.LocalPosition = new Vector3(10, 0, 0);
        parent.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = world.CreateObject("Hero").Transform;
        child.LocalPosition = new Vector3(1, 2, 3);
        child.LocalEulerAngles = new Vector3(0, 30, 0);
        var rotation = child.Rotation;

        // To stay at (1, 2, 3) the child needs new local values: the offset from the parent is
        // (-9, 2, 3), undoing the yaw gives (-3, 2, -9), and halving for the scale gives (-1.5, 1,
        // -4.5).
        child.SetParent(parent, worldPositionStays: true);

        AssertNear(new Vector3(1, 2, 3), child.Position);
        Assert.True(Rotation.Angle(rotation, child.Rotation) < 0.01f);
        // Under a parent of scale 2 this holds only if the child's local scale has become one
        // half.
        AssertNear(Vector3.One, child.LossyScale);
        AssertNear(new Vector3(1, 2, 3), parent.TransformPoint(child.LocalPosition));
    }

    [Fact]
    public void ReparentingWithoutKeepingTheWorldPlacementKeepsTheLocalValues()
    {
        var world = TestWorld.Create();
        var parent = world.CreateObject("Board").Transform;
        parent.LocalPosition = new Vector3(10, 0, 0);
        var child = world.CreateObject("Hero").Transform;
        child.LocalPosition = new Vector3(1, 2, 3);
        // Version has to change both on reparenting and when merely an ancestor moves, since
        // either one alters the world placement without touching the child's local values.
        var version = child.Version;

        child.SetParent(parent, worldPositionStays: false);

        Assert.Equal(new Vector3(1, 2, 3), child.LocalPosition);
        AssertNear(new Vector3(11, 2, 3), child.Position);
        Assert.NotEqual(version, child.Version);

        var childVersion = child.Version;
        parent.LocalPosition = new Vector3(20, 0, 0);
        Assert.NotEqual(childVersion, child.Version);
        AssertNear(new Vector3(21, 2, 3), child.Position);
    }

    [Fact]
    public void AnObjectCannotBecomeTheChildOfItsOwnDescendant()
    {
        var world = TestWorld.Create();
        var root = world.CreateObject("Root").Transform;
        // The chain is Root, Mid, Leaf, so the refused parent is a grandchild; a check of direct
        // children alone would let the cycle through.
        var leaf = world.CreateObject("Leaf", world.CreateObject("Mid", root).Transform).Transform;

        Assert.Throws<InvalidOperationException>(() => root.SetParent(leaf));
    }

    /// <summary>
    /// Pitch stays inside -90 to 90 here, where one set of angles describes the rotation, so the
    /// angles themselves can be compared. Negative input comes back wrapped, for example -30 as
    /// 330.
    /// </summary>
    [Theory]
    [InlineData(30f, 45f, 60f)]
    [InlineData(10f, 200f, 350f)]
    [InlineData(-30f, -45f, -60f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(89f, 10f, 0f)]
    public void EulerAnglesReadBackAsTheSameAnglesInZeroTo360(float x, float y, float z)
    {
        var back = Rotation.ToEuler(Rotation.Euler(x, y, z));

        Assert.Equal(Repeat(x), back.X, 0.01f);
        Assert.Equal(Repeat(y), back.Y, 0.01f);
        Assert.Equal(Repeat(z), back.Z, 0.01f);
    }

    /// <summary>
    /// At a pitch of 90 or -90 yaw and roll turn about the same axis, and beyond it a second triple
    /// describes the same rotation: (120, 45, 10) equals (60, 225, 190). Only the rotations can be
    /// compared, not the angles.
    /// </summary>
    [Theory]
    [InlineData(90f, 30f, 20f)]
    [InlineData(-90f, 0f, 45f)]
    [InlineData(120f, 45f, 10f)]
    [InlineData(180f, 0f, 180f)]
    public void EulerAnglesOutsideThePlainRangeReadBackAsTheSameRotation(float x, float y, float z)
    {
        var q = Rotation.Euler(x, y, z);
        var back = Rotation.Euler(Rotation.ToEuler(q));

        Assert.True(Rotation.Angle(q, back) < 0.05f, $"{Rotation.ToEuler(q)} is not the rotation ({x}, {y}, {z})");
    }

    [Fact]
    public void EulerAppliesRollThenPitchThenYaw()
    {
        var q = Rotation.Euler(30f, 40f, 50f);
        // In a quaternion product the right-hand factor acts first, so roll about Z stands last
        // and yaw about Y first. The stepwise transform below checks the same order without
        // relying on that rule.
        var expected = Rotation.Euler(0, 40, 0) * Rotation.Euler(30, 0, 0) * Rotation.Euler(0, 0, 50);
        var v = new Vector3(0.3f, -1.2f, 2f);

        AssertNear(Vector3.Transform(v, expected), Vector3.Transform(v, q));
        var stepwise = Vector3.Transform(Vector3.Transform(Vector3.Transform(v, Rotation.Euler(0, 0, 50)), Rotation.Euler(30, 0, 0)), Rotation.Euler(0, 40, 0));
        AssertNear(stepwise, Vector3.Transform(v, q));
    }

    /// <summary>
    /// The remainder keeps the sign of its left operand, so 360 is added and the remainder taken
    /// again: -30 becomes 330, and 350 goes through 710 back to 350.
    /// </summary>
    private static float Repeat(float degrees) => ((degrees % 360f) + 360f) % 360f;

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");
}
