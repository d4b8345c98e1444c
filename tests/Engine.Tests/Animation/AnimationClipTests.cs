/*
 * Checks how animation clips store keys and what their curves give between them: straight lines,
 * even turns, raw Euler angles or smoothed values. Each test builds a clip with the chained Add
 * calls, then samples a curve or reads the clip's length, with no player or scene involved.
 */
using System.Numerics;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.Tests.Animation;

public sealed class AnimationClipTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 1f)]
    [InlineData(0.5f, 2f)]
    [InlineData(0.75f, 1f)]
    [InlineData(1f, 0f)]
    [InlineData(3f, 0f)]
    public void PositionCurveIsLinearBetweenKeysAndHoldsTheLastKey(float time, float expectedX)
    {
        // Halfway to the key at 0.5 the value is halfway to 2, so 0.25 gives 1; time 3 lies past
        // the last key and keeps its 0.
        var clip = new AnimationClip("Bob").AddPositionKeys("hips", (0f, Vector3.Zero), (0.5f, new Vector3(2f, 0f, 0f)), (1f, Vector3.Zero));

        var value = clip.FindCurve("hips", CurveProperty.LocalPosition)!.Sample(time);

        Assert.Equal(expectedX, value.X, 4);
    }

    [Fact]
    public void RotationCurveTurnsAtAnEvenAngularRate()
    {
        var clip = new AnimationClip("Turn").AddRotationKeys("hips", (0f, Vector3.Zero), (1f, new Vector3(0f, 120f, 0f)));

        // The keys are given in degrees but the sample holds quaternion components, so it is
        // converted before the angle is measured.
        var quarter = AnimationCurve.ToQuaternion(clip.Curves[0].Sample(0.25f));

        // A straight blend of the quaternions would give about 28°; turning along the arc gives 30°.
        Assert.Equal(30f, Rotation.Angle(Quaternion.Identity, quarter), 2);
        Assert.Equal(30f, Rotation.ToEuler(quarter).Y, 2);
    }

    [Fact]
    public void EulerCurveCanMakeAFullTurn()
    {
        var clip = new AnimationClip("Spin").AddEulerKeys("board", (0f, Vector3.Zero), (1f, new Vector3(0f, 360f, 0f)));

        // As orientations 0° and 360° are the same, and a quaternion curve would stand still;
        // interpolating the angles themselves gives 180° halfway.
        Assert.Equal(180f, clip.Curves[0].Sample(0.5f).Y, 3);
    }

    [Fact]
    public void SmoothCurveEasesOutOfAndIntoKeys()
    {
        var clip = new AnimationClip("Pop").AddFloatKeys(AnimatedFloats.Scale, (0f, 0f), (1f, 1f)).Smooth();
        var curve = clip.FindCurve(string.Empty, CurveProperty.Float, AnimatedFloats.Scale)!;

        Assert.Equal(0.5f, curve.Sample(0.5f).X, 4);
        // A straight line would give 0.1 here and 0.9 below, so both bounds fail for a curve that
        // was not smoothed.
        Assert.True(curve.Sample(0.1f).X < 0.05f, "a smooth curve starts slowly");
        Assert.True(curve.Sample(0.9f).X > 0.95f, "and settles slowly");
    }

    [Fact]
    public void LengthFollowsTheLatestKeyOrEventUnlessSet()
    {
        var clip = new AnimationClip("Roll").AddPositionKeys("hips", (0f, Vector3.Zero), (0.4f, Vector3.One));
        Assert.Equal(0.4f, clip.Length);

        clip.AddEvent(0.6f, "OnEnd");
        Assert.Equal(0.6f, clip.Length);

        clip.Length = 0.5f;
        // A length set by hand wins: this key at 0.8 no longer stretches the clip.
        clip.AddPositionKeys("hips", (0.8f, Vector3.Zero));
        Assert.Equal(0.5f, clip.Length);
    }

    [Fact]
    public void KeysAddedOutOfOrderAreSortedAndAKeyAtTheSameTimeReplacesTheOld()
    {
        var clip = new AnimationClip("Mixed")
            .AddPositionKeys("hips", (1f, new Vector3(1f, 0f, 0f)), (0f, Vector3.Zero))
            .AddPositionKeys("hips", (1f, new Vector3(4f, 0f, 0f)));

        var curve = clip.Curves.Single();
        Assert.Equal([0f, 1f], curve.Keys.Select(k => k.Time));
        // The second call changed the key at time 1 from 1 to 4, so the middle is 2; the old key
        // would give 0.5.
        Assert.Equal(2f, curve.Sample(0.5f).X, 4);
    }

    [Fact]
    public void NegativeOrEndlessKeyTimesAreRefused()
    {
        var clip = new AnimationClip("Bad");

        Assert.Throws<ArgumentOutOfRangeException>(() => clip.AddPositionKeys("hips", (-1f, Vector3.Zero)));
        // NaN compares false with every number, so a bare check for less than zero would let it
        // through.
        Assert.Throws<ArgumentOutOfRangeException>(() => clip.AddEvent(float.NaN, "OnHit"));
    }
}
