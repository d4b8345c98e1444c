/*
 * Checks how the camera follows its target on the plain track: lag, offsets, turning, parking and
 * the handover from the menu animator. The constructor takes the camera from the hero and stops
 * the street; the tests then step the game and compare the camera with the hero or with a marker
 * put in his place. deltaPoint is the offset in force and originPoint the running offset it starts
 * from. The follow begins with a delay after CallStart, so tests that change offsets or targets
 * first let some time pass.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Content;
using Zelvorine.Game.Content.Characters;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Runner;

/// <summary>The follow camera of the test track: the lag, the ceiling adjustment, parking and the wait for the menu move.</summary>
public sealed class CameraFollowTests
{
    private readonly GameWorld game = new();
    private readonly Scene scene;
    private readonly CameraController follow;

    public CameraFollowTests()
    {
        scene = game.Load(PlainTrackScene.Name);
        follow = Modules.mainCharacter!.GetComponent<HeroController>()!.cameraController!;
        // A flight suppresses the ceiling adjustment, so a flag left on by another test would
        // falsify the heights.
        Modules.useJumper = Modules.useRocket = Modules.useCable = false;
        game.Frames(1);
        // The street stands still, so the gap never comes and the run is not restarted under the camera.
        Modules.speedGame = 0f;
    }

    /// <summary>A roof high over the street: the hero's ceiling probe sees it and locks the head start.</summary>
    private void BuildRoof() => Parts.SolidBox(scene, "Roof", new Vector3(0f, 40f, 0f), new Vector3(20f, 1f, 200f), null, Layers.Barrier);

    /// <summary>A still object for the camera to follow at <paramref name="at"/>, once it has settled behind it.</summary>
    private GameObject FollowMarker(Vector3 at, float settleSeconds = 3f)
    {
        var marker = Parts.Empty(scene, "Marker", at);
        // Lets the delayed start of the follow pass, so that the running offsets are in place
        // before the target is exchanged.
        game.Seconds(0.3f);
        follow.SetObjectFollow(marker);
        game.Seconds(settleSeconds);
        return marker;
    }

    [Fact]
    public void TheCameraSettlesBehindTheHeroAtTheRunningOffsetAndAngle()
    {
        game.Seconds(2f);

        var hero = Modules.mainCharacter!.Transform.Position;
        var camera = follow.Transform;
        Assert.True(follow.mesStartFollow);
        Assert.Equal(follow.originPoint, follow.deltaPoint);
        Assert.True(Vector3.Distance(hero + follow.originPoint, camera.Position) < 0.05f, $"camera at {camera.Position}, hero at {hero}");
        Assert.Equal(follow.originAngle.X, camera.EulerAngles.X, 1);
        // Signed, because a yaw a hair below zero may read as 359.9 degrees.
        Assert.Equal(0f, Signed(camera.EulerAngles.Y), 1);
        Assert.Equal(0f, Signed(camera.EulerAngles.Z), 1);
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(1f)]
    public void AfterAStepTheCameraCatchesUpWithinTheLagAsACriticallyDampedFollow(float lag)
    {
        var marker = FollowMarker(new Vector3(0f, 0f, 0f));
        // Changed only after settling, so the step starts from rest whatever the lag under test.
        follow.timeFollow = lag;

        marker.Transform.Position = new Vector3(5f, 0f, 0f);
        game.Seconds(lag);
        // Distance still to go along X, which assumes that the running offset has no noticeable
        // sideways part.
        var afterOneLag = 5f - follow.Transform.Position.X;
        game.Seconds(5f * lag);
        var afterSixLags = 5f - follow.Transform.Position.X;

        // A critically damped follow has (1 + 2) e^-2 ≈ 41 % of a step left after one smoothing time.
        Assert.InRange(afterOneLag, 1.6f, 2.5f);
        // By the same formula (1 + 12) e^-12 of the step is left after six lags, about 0.0004 of
        // the 5 units, far inside the range.
        Assert.InRange(afterSixLags, -0.05f, 0.05f);
    }

    /// <summary>
    /// The shift is -0.4 times the height above a reference of -1 on the street or -20.7
    /// underground: 4 is 5 above, giving -2, and -10 is 10.7 above, giving -4.28. At 15.5 above
    /// there is no shift any more.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)] // on the street: no change
    [InlineData(4f, -2f)] // 5 up under a roof: the camera rises only 3
    [InlineData(-10f, -4.28f)] // underground the reference is -20.7
    [InlineData(-5f, 0f)] // 15.7 above that reference: no adjustment
    [InlineData(14.5f, 0f)] // 15.5 above the reference: no adjustment
    public void UnderACeilingTheCameraRisesLessThanTheHero(float heroY, float expectedShift)
    {
        BuildRoof();
        FollowMarker(new Vector3(0f, heroY, 0f), 4f);

        var height = follow.Transform.Position.Y - heroY;

        // Proves that the roof was seen; otherwise a row expecting no shift would also pass with
        // the roof missed.
        Assert.False(Modules.allowUseHoverbike);
        Assert.Equal(follow.originPoint.Y + expectedShift, height, 2);
    }

    [Fact]
    public void WithoutARoofOrDuringAFlightTheOffsetIsNotAdjusted()
    {
        FollowMarker(new Vector3(0f, 4f, 0f), 4f);
        Assert.True(Modules.allowUseHoverbike);
        Assert.Equal(follow.originPoint.Y, follow.Transform.Position.Y - 4f, 2);

        // At this height a roof alone would lower the offset by 2. The flag below still turns
        // false, so the roof is seen, and it is the flight that suppresses the shift.
        BuildRoof();
        Modules.useRocket = true;
        game.Seconds(2f);
        Assert.False(Modules.allowUseHoverbike);
        Assert.Equal(follow.originPoint.Y, follow.Transform.Position.Y - 4f, 2);
    }

    [Fact]
    public void TheCameraTurnsTheShortWayRoundAcrossTheHalfTurn()
    {
        var marker = FollowMarker(Vector3.Zero);
        // The camera's yaw is the marker's plus originAngle.Y, so subtracting that puts the camera
        // itself at 170 degrees.
        marker.Transform.EulerAngles = new Vector3(0f, 170f - follow.originAngle.Y, 0f);
        game.Seconds(3f);

        marker.Transform.EulerAngles = new Vector3(0f, 190f - follow.originAngle.Y, 0f);
        for (var i = 0; i < 60; i++)
        {
            game.Frames(1);
            // The short way from 170 to 190 passes 180, where the signed angle stays at 170 or
            // more in size; the long way would pass through 0. The limit of 169 leaves one degree
            // for settling.
            Assert.True(MathF.Abs(Signed(follow.Transform.EulerAngles.Y)) >= 169f, $"the camera swung through {follow.Transform.EulerAngles.Y}");
        }

        Assert.Equal(-170f, Signed(follow.Transform.EulerAngles.Y), 0);
    }

    [Fact]
    public void AParkedCameraHoldsItsViewThenFollowsWithTheNewLag()
    {
        var chestPoint = new Vector3(0f, 19.5f, -5.5f);
        game.Seconds(0.5f);

        // The camera is held for 1.5 seconds and then follows with a lag of 1. The checks fall on
        // either side of that moment, at 1.4 and 1.7 seconds.
        follow.SetPointAngle(chestPoint, new Vector3(25f, 0f, 0f), 1.5f, 1f);
        game.Seconds(1.4f);
        Assert.Equal(chestPoint, follow.Transform.Position);
        Assert.Equal(25f, follow.Transform.EulerAngles.X, 3);
        Assert.False(follow.allowFollow);

        game.Seconds(0.3f);
        Assert.True(follow.allowFollow);
        Assert.Equal(1f, follow.timeFollow);
        Assert.NotEqual(chestPoint, follow.Transform.Position);

        follow.ResetTimeFollow();
        Assert.Equal(0.25f, follow.timeFollow);
    }

    [Fact]
    public void TheBalloonRaisesTheOffsetUntilItIsReset()
    {
        game.Seconds(0.5f);

        // The raise is added to originPoint, not to the present offset.
        follow.UpdateDeltaPoint(new Vector3(0f, 3f, 0f));
        Assert.Equal(follow.originPoint + new Vector3(0f, 3f, 0f), follow.deltaPoint);

        follow.ResetDeltaPoint();
        Assert.Equal(follow.originPoint, follow.deltaPoint);
    }

    [Fact]
    public void TheFollowWaitsForTheMenuMoveToReachItsRunningState()
    {
        // The menu camera: it looks at the hero from the front until the tap to play fires its trigger.
        var animator = CameraMenuMove.AddTo(follow.GameObject, follow.originPoint, follow.originAngle);
        // Cleared by hand, since the follow has already begun in the constructor's scene and the
        // checks below would otherwise see the old value.
        follow.mesStartFollow = false;
        follow.CallStart();
        game.Seconds(1f);
        Assert.False(follow.mesStartFollow);
        Assert.Equal(CameraMenuMove.MenuState, animator.GetCurrentStateName());
        Assert.True(Vector3.Distance(CameraMenuMove.MenuPoint, follow.Transform.Position) < 0.5f);

        animator.SetTrigger(CameraMenuMove.PlayTrigger);
        game.Seconds(CameraMenuMove.MoveSeconds * 0.8f);
        Assert.False(follow.mesStartFollow);

        Assert.True(game.Until(() => follow.mesStartFollow, 1f), "the follow never began");
        // The animator has to be off once the follow begins, or both would place the camera.
        Assert.False(animator.Enabled);
        Assert.Same(Modules.mainCharacter, follow.objectFollow);
        Assert.Equal(follow.originPoint, follow.deltaPoint);
        Assert.Equal(follow.originAngle, follow.deltaAngle);
    }

    [Fact]
    public void BeforeTheNextRunTheMenuMoveOwnsTheCameraAgainUntilItIsBackAtTheRunningView()
    {
        var animator = CameraMenuMove.AddTo(follow.GameObject, follow.originPoint, follow.originAngle);
        animator.SetTrigger(CameraMenuMove.PlayTrigger);
        Assert.True(game.Until(() => follow.mesStartFollow && !animator.Enabled, 2f));

        // The main page puts the camera back to its menu view and asks for the next run's follow.
        animator.Enabled = true;
        // The handover switched the animator off, so it must be enabled again before this trigger
        // can move the camera.
        animator.SetTrigger(CameraMenuMove.ResetTrigger);
        follow.CallStart();
        game.Seconds(1f);

        Assert.Equal(CameraMenuMove.MenuState, animator.GetCurrentStateName());
        Assert.True(Vector3.Distance(CameraMenuMove.MenuPoint, follow.Transform.Position) < 0.5f, $"camera at {follow.Transform.Position}");

        animator.SetTrigger(CameraMenuMove.PlayTrigger);
        Assert.True(game.Until(() => !animator.Enabled, 2f));
        game.Seconds(1f);
        var hero = Modules.mainCharacter!.Transform.Position;
        Assert.True(Vector3.Distance(hero + follow.originPoint, follow.Transform.Position) < 0.1f);
    }

    [Fact]
    public void CallStartPutsTheCameraAtTheRunningViewWithZeroOffsetsAndTheTemplateLag()
    {
        game.Seconds(0.5f);
        follow.UpdateDeltaPoint(new Vector3(0f, 3f, 0f));
        follow.timeFollow = 0.01f;
        // Together with the two lines before it this disturbs offset, lag and parking, so each
        // check below shows a real reset. The ten-second parking must be cancelled at once, not
        // waited out.
        follow.SetPointAngle(Vector3.One, Vector3.Zero, 10f, 1f);

        follow.CallStart();

        Assert.Equal(follow.originPoint, follow.Transform.Position);
        Assert.Equal(Vector3.Zero, follow.deltaPoint);
        Assert.Equal(follow.originTimeFollow, follow.timeFollow);
        Assert.True(follow.allowFollow);
        game.Seconds(0.2f);
        // The zero offset is only the state before the follow begins; within 0.2 seconds the
        // running offset is back.
        Assert.Equal(follow.originPoint, follow.deltaPoint);
    }

    /// <summary>
    /// Maps any angle to the range above -180 up to and including 180: 190 becomes -170. The
    /// remainder keeps the sign of its operand, so 360 is added and the remainder taken again: -10
    /// gives 350, then -10.
    /// </summary>
    private static float Signed(float degrees)
    {
        var d = ((degrees % 360f) + 360f) % 360f;
        return d > 180f ? d - 360f : d;
    }
}
