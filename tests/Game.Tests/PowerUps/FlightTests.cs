/*
 * Checks the jump with and without sneakers and the flights by jetpack, trampoline and hoverbike
 * on a PowerUpTrack. Each flight has a flag in Modules and a height of its own: the hero rises to
 * it, is held there until the time is up, then falls and lands. The tests wait for these stages
 * with time limits and read the hero's height, lane and animation, the speed factor and the number
 * of worn models. Touch lays a pick-up on the hero, while RunFunctionItem is called directly where
 * the pick-up's x or the head start matters.
 */
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.PowerUps;

/// <summary>Jumps with sneakers and the three flights: their height, hover, lane, speed and the landing.</summary>
public sealed class FlightTests
{
    private readonly PowerUpTrack track = new();

    private HeroController Hero => track.Hero;

    private float Y => Hero.Transform.Position.Y;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SneakersRaiseTheJumpAndComeOffWithTheirShoes(bool sneakers)
    {
        if (sneakers)
        {
            track.Touch(TypeItems.sneaker);
            Assert.Equal(1, track.ModelCount(HeroController.ModelShoeLeft));
            Assert.Equal(1, track.ModelCount(HeroController.ModelShoeRight));
        }

        track.Game.SwipeUp();
        var top = Y;
        // The peak is gathered over 90 frames because no event marks it. It is only sampled once a
        // frame, so the comparison below allows for one decimal.
        for (var i = 0; i < 90; i++)
        {
            track.Game.Frames(1);
            top = MathF.Max(top, Y);
        }

        var expected = track.GroundY + (sneakers ? Hero.jumpPowerHeight : Hero.jumpNormalHeight);
        Assert.Equal(expected, top, 1);
        if (sneakers)
        {
            Hero.RemovePowerItem();
            track.Game.Frames(1);
            Assert.Equal(0, track.ModelCount(HeroController.ModelShoeLeft));
            Assert.Equal(0, track.ModelCount(HeroController.ModelShoeRight));
        }
    }

    [Fact]
    public void AJetpackHoldsTheHeroAtFlightHeightUntilItsPanelEndsThenTheHeroFallsAndLands()
    {
        // Equal ends fix the random flight time at 3 s, and it has to be set before the touch that
        // starts the flight.
        Modules.timeUseRocket = new FloatPair(3, 3);
        track.Touch(TypeItems.jetpack);

        Assert.True(Modules.useRocket);
        Assert.Equal(2, Modules.distanceEnemy);
        Assert.Equal(2f, Modules.speedAddMoreUse);
        Assert.Equal(1, track.ModelCount(HeroController.ModelRocket));
        Assert.True(Modules.parSpeedFly!.ActiveSelf);
        // Measured as a distance from the flight height on either side, so a hero shooting past it
        // does not count as having arrived.
        Assert.True(track.Game.Until(() => MathF.Abs(Y - Hero.jumpRocketHeight) < 0.01f, 2f), "never reached the flight height");

        // Held there while the panel lives: 3 s, less the rise.
        track.Game.Seconds(1.5f);
        Assert.Equal(Hero.jumpRocketHeight, Y, 2);
        Assert.True(Modules.useRocket);

        // After the rise and the 1.5 s of hovering at most 1.5 s of the three are left, so 2.5 s
        // is a generous limit.
        Assert.True(track.Game.Until(() => !Modules.useRocket, 2.5f), "the jetpack never ended");
        Assert.True(PowerUpTrack.Panel(TypeItems.jetpack) == null);
        Assert.Equal(1f, Modules.speedAddMoreUse);
        Assert.False(Modules.parSpeedFly!.ActiveSelf);
        // Not falling says nothing about where the hero is; only together with a height within 0.1
        // of the ground does it mean landed.
        Assert.True(track.Game.Until(() => !Hero.IsFalling && Y < track.GroundY + 0.1f, 3f), "never landed");
        track.Game.Frames(2);
        Assert.Equal(0, track.ModelCount(HeroController.ModelRocket));
        Assert.Equal(TypeAniRun.runNormal, Hero.typeAniRun);
        Assert.Equal(StatusGame.play, Modules.statusGame);
    }

    [Fact]
    public void ATrampolineHoversTwoSecondsAtItsApexAtTheTracksOwnSpeedFactor()
    {
        track.Touch(TypeItems.trampoline);
        Assert.True(Modules.useJumper);
        Assert.Equal(1.5f, Modules.speedAddMoreUse);
        Assert.True(track.Game.Until(() => MathF.Abs(Y - Hero.jumpJumperHeight) < 0.01f, 2f));

        // Timed from the apex, so the length of the rise does not matter. The expected sum is 2 +
        // 0.2 = 2.2 s, with a small margin for whole frames.
        var hover = track.SecondsUntil(() => !Modules.useJumper, 4f);

        // Its own two seconds, then the 0.2 s every jump hovers at the top.
        Assert.InRange(hover, 2.18f, 2.25f);
        Assert.Equal(1f, Modules.speedAddMoreUse);
        Assert.True(track.Game.Until(() => !Hero.IsFalling && Y < track.GroundY + 0.1f, 3f), "never landed");
    }

    /// <summary>
    /// An offset of 1.5 already belongs to the outer lane on either side, and 1.4 still to the
    /// middle. 2.5 gives lane 1 as well, since there is no lane further out.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1)]
    [InlineData(1.4f, 0)]
    [InlineData(-1.5f, -1)]
    [InlineData(2.5f, 1)]
    public void AFlightStartsInTheLaneOfItsPickUp(float pickUpX, int lane)
    {
        Hero.RunFunctionItem(TypeItems.jetpack, pickUpX, false);
        track.Game.Frames(1);

        Assert.Equal(lane, Hero.NumberLane);
        // One frame after the pick-up the hero is exactly on the lane's centre, so it does not
        // slide there over time.
        Assert.Equal(lane * Hero.moveLeftRight, Hero.Transform.Position.X, 3);
    }

    [Fact]
    public void ATrampolineDuringAJetpackFlightEndsTheJetpackAndItsSpeed()
    {
        track.Touch(TypeItems.jetpack);
        track.Game.Seconds(0.5f);
        // Called directly at the hero's own x, so the change of flight does not also change the
        // lane.
        Hero.RunFunctionItem(TypeItems.trampoline, Hero.Transform.Position.X, false);
        track.Game.Frames(2);

        Assert.False(Modules.useRocket);
        Assert.True(Modules.useJumper);
        Assert.Equal(0, track.ModelCount(HeroController.ModelRocket));
        // The jetpack's factor of 2 is gone, and the trampoline does not bring the 1.5 it gives
        // when taken from the ground.
        Assert.Equal(1f, Modules.speedAddMoreUse);
        Assert.Equal(TypeAniRun.runJumper, Hero.typeAniRun);
        // Half a second later the jetpack's panel has gone, and its going must not have ended the
        // trampoline flight that took over.
        track.Game.Seconds(0.5f);
        Assert.Null(PowerUpTrack.Panel(TypeItems.jetpack));
        Assert.True(Modules.useJumper);
    }

    [Fact]
    public void AHeadStartIsAHoverbikeRideFromTheHerosLane()
    {
        // Set to 1 first, so the 2 read below can only come from the ride.
        Modules.distanceEnemy = 1;
        Hero.RunFunctionItem(TypeItems.hoverbike, Hero.Transform.Position.X, true);
        track.Game.Frames(1);

        Assert.True(Modules.useCable);
        Assert.Equal(2, Modules.distanceEnemy);
        Assert.Equal(TypeAniRun.runCable, Hero.typeAniRun);
        Assert.Equal(1, track.ModelCount(HeroController.ModelCable));
        Assert.True(track.Game.Until(() => MathF.Abs(Y - Hero.jumpCableHeight) < 0.01f, 2f), "never rose to the flight height");
        Assert.NotNull(PowerUpTrack.Panel(TypeItems.hoverbike));
    }

    [Fact]
    public void AMagnetDuringAJetpackFlightTurnsItIntoTheMagnetFlightAndBack()
    {
        track.Touch(TypeItems.jetpack);
        // The second pick-up is laid at the hero's current position, so it is met in the air
        // during the rise.
        track.Touch(TypeItems.magnet);
        Assert.Equal(TypeAniRun.runRocketMagnet, Hero.typeAniRun);
        Assert.Equal(1, track.ModelCount(HeroController.ModelMagnet));

        Hero.RemoveMagnetItem(true);
        track.Game.Frames(1);

        // Losing the magnet leads back to the jetpack's animation and not to the normal run,
        // because the flight itself goes on.
        Assert.Equal(TypeAniRun.runRocket, Hero.typeAniRun);
        Assert.Equal(0, track.ModelCount(HeroController.ModelMagnet));
    }
}
