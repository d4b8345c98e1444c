/*
 * Plays short runs on a ChaseTrack and checks what touching an obstacle does to the hero and to
 * the run. A test lays a barrier ahead of the hero or beside it, swipes if needed, steps the game,
 * then reads the outcome from the hero and the static Modules. In these runs a head-on crash shows
 * as fallA and a hit during a bounce-back as fallB, both with the game over. Tests that judge a
 * stumble by distanceEnemy first call WaitPursuerFar, which brings that counter to 2, so a stumble
 * shows as a drop to 1. Flags in Modules are set after the track is built, since building it loads
 * the scene.
 */
using System.Numerics;
using Zelvorine.Engine.Physics;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Items;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Tests.Crash;

/// <summary>Head-on crashes, side contacts and bounce-backs on the chase track, and the end of a run.</summary>
public sealed class CrashTests : IDisposable
{
    /// <summary>
    /// Built anew for each case, as xUnit creates the class per case. Disposing it puts back the
    /// preference store it replaced.
    /// </summary>
    private readonly ChaseTrack t = new();

    public void Dispose() => t.Dispose();

    [Theory]
    [InlineData(TypeFalling.front)]
    [InlineData(TypeFalling.back)]
    public void RunningIntoABarrierFrontEndsTheRunAndTheOfferOpensASecondLater(TypeFalling falling)
    {
        // The box is 6 long and centred 15 ahead, so its front face is 12 from the hero. Both
        // falling kinds must give the same crash.
        t.AddBarrier(15f, new Vector3(2.2f, 3.2f, 6f), falling: falling);

        Assert.True(t.Game.Until(() => Modules.statusGame == StatusGame.over, 2f), "the hero never crashed");
        Assert.Equal(TypeCollider.front, t.Hero.typeCollider);
        Assert.Equal(StatusHero.fallA, t.Hero.statusHero);
        // The checks at 0.9 and 1.1 seconds bracket the one-second delay before the offer opens.
        t.Game.Seconds(0.9f);
        Assert.False(t.OfferShown);
        t.Game.Seconds(0.2f);
        Assert.True(t.OfferShown);
    }

    [Fact]
    public void DecliningTheOfferBanksTheCoinsAndATapStartsTheNextRun()
    {
        Modules.bonusFirst = 1;
        // Ten coins in the bank and seven from the run make the 17 expected after the offer is
        // declined. The total must still be 17 once the next run has started, so the run's coins
        // are not banked twice.
        Modules.totalCoin = 10;
        Modules.coinPlayer = 7;
        t.AddBarrier(15f, new Vector3(2.2f, 3.2f, 6f));
        Assert.True(t.Game.Until(() => t.OfferShown, 3f));

        t.Offer.PanelOutsideClick();

        var runOver = t.Scene.Find("RunOver")!.GetComponent<RunOverScreen>()!;
        Assert.False(t.OfferShown);
        Assert.True(runOver.IsShown);
        Assert.Equal(17, Modules.totalCoin);
        Assert.True(Modules.showScorePlay);

        t.Game.Tap(new Vector2(540f, 960f));

        Assert.False(runOver.IsShown);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(StatusHero.run, t.Hero.statusHero);
        Assert.Equal(0, Modules.coinPlayer);
        Assert.Equal(17, Modules.totalCoin);
    }

    [Theory]
    [InlineData(TypeBarrier.normal, true)]
    [InlineData(TypeBarrier.neverFall, false)] // in the lane the hero came from: counted as floor
    public void AHeadOnContactCrashesUnlessTheBarrierNeverFallsInThePreviousLane(TypeBarrier kind, bool crashes)
    {
        // The same box in the same place serves both cases, so the kind of barrier alone decides.
        // A neverFall contact is recorded as bottom instead of front, and the run goes on.
        t.AddBarrier(8f, new Vector3(2.2f, 1.2f, 6f), kind);

        t.Game.Seconds(1.2f);

        Assert.Equal(crashes, Modules.statusGame == StatusGame.over);
        Assert.Equal(crashes ? TypeCollider.front : TypeCollider.bottom, t.Hero.typeCollider);
    }

    /// <summary>
    /// A barrier whose solid part is only its lowest slice: landing on the slice puts the contact point under
    /// the hero's feet, but far below the barrier's top, which is a crash beyond 1.5.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)] // the point lies 1.6 below the top
    [InlineData(0.3f, false)] // 1.4 below: a landing
    public void ALandingFarBelowABarriersTopIsACrash(float sliceShare, bool crashes)
    {
        // Centred 6 ahead and 14 long, it reaches from 1 behind the hero to 13 ahead, so the jump
        // comes down on it.
        var barrier = t.AddBarrier(6f, new Vector3(2.2f, 2f, 14f));
        var slice = barrier.GetComponent<BoxCollider>()!;
        slice.Size = new Vector3(1f, sliceShare, 1f);
        // Size and centre are shares of the 2-high box. A share of 0.2 gives a slice 0.4 high
        // centred at -0.4, which fills the box from its bottom up to 0.4, so its top lies 2 - 0.4
        // = 1.6 below the barrier's top. A share of 0.3 ends at 0.6, which leaves 1.4.
        slice.Center = new Vector3(0f, -0.5f + sliceShare / 2f, 0f);

        t.Game.SwipeUp();
        t.Game.Seconds(1.2f);

        Assert.Equal(crashes, Modules.statusGame == StatusGame.over);
        Assert.Equal(crashes ? StatusHero.fallA : StatusHero.run, t.Hero.statusHero);
    }

    [Fact]
    public void ASideContactBouncesTheHeroBackToItsLaneAndTheStreetWaitsForIt()
    {
        t.WaitPursuerFar();
        // At distance 0 and 8 long, the wall reaches 4 ahead of and behind the hero, so a swipe to
        // the left meets its side and not its front.
        var wall = t.AddBarrier(0f, new Vector3(1f, 3f, 8f), lane: -1);

        t.Game.SwipeLeft();
        Assert.True(t.Game.Until(() => t.Hero.IsBouncingBack, 0.5f), "no bounce-back");

        Assert.Equal(TypeCollider.left, t.Hero.typeCollider);
        Assert.True(ChaseTrack.IsPlaying(Modules.audioCollider), "no stumble sound");
        // A zero here halts the street during the bounce-back; it is back at 1 once the hero has
        // returned to its lane.
        Assert.Equal(0f, Modules.speedAddMoreUse);
        Assert.Equal(1, Modules.distanceEnemy);
        var wallZ = wall.Transform.Position.Z;
        t.Game.Frames(3);
        // An exact comparison, as a halted street must not move the wall at all over the three
        // frames.
        Assert.Equal(wallZ, wall.Transform.Position.Z);

        Assert.True(t.Game.Until(() => !t.Hero.IsBouncingBack, 0.5f));
        Assert.Equal(0f, t.Hero.Transform.Position.X, 3);
        Assert.Equal(0, t.Hero.NumberLane);
        Assert.Equal(1f, Modules.speedAddMoreUse);
        Assert.Equal(StatusGame.play, Modules.statusGame);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASideHitDuringABounceBackIsABackSceneCrashOrCostsTheHoverboard(bool onBoard)
    {
        t.WaitPursuerFar();
        Modules.useSkis = onBoard;
        t.AddBarrier(0f, new Vector3(1f, 3f, 8f), lane: -1);
        t.Game.SwipeLeft();
        Assert.True(t.Game.Until(() => t.Hero.IsBouncingBack, 0.5f), "no bounce-back");

        // A wide barrier reaching from the right lane meets the hero's right side on its way back.
        // Its middle stands 2 to the right, beyond the lane the hero came from, so it counts as a side.
        var leftFace = t.Hero.Transform.Position.X + 0.45f - 0.02f;
        // A width of twice the distance from 2 to leftFace, centred at 2, puts the left face
        // exactly at leftFace. With the hero at x = -0.5, leftFace is -0.07 and the width 4.14, so
        // the box runs from -0.07 to 4.07. The 0.02 makes it overlap the hero's side at once.
        t.AddBarrier(0f, new Vector3(2f * (2f - leftFace), 3f, 8f), x: 2f);
        t.Game.Frames(3);

        if (onBoard)
        {
            // The board takes the hit in place of the run: it is lost, play goes on, and the
            // counter still at 2 shows that the pursuer came no nearer.
            Assert.Equal(StatusGame.play, Modules.statusGame);
            Assert.False(Modules.useSkis);
            Assert.Equal(2, Modules.distanceEnemy);
            return;
        }

        Assert.Equal(StatusGame.over, Modules.statusGame);
        Assert.Equal(StatusHero.fallB, t.Hero.statusHero);
        Assert.Equal(0.01f, t.Hero.cameraController!.timeFollow);
        // After this crash the offer opens about two seconds later, not one as after a head-on
        // crash, and the cracked screen shows before it. Checks at 1.9 and 2.1 seconds bracket
        // that moment.
        t.Game.Seconds(1.9f);
        Assert.False(t.OfferShown);
        Assert.True(Modules.panelCrackGlass!.ActiveSelf, "the screen did not crack after the crash clip");
        t.Game.Seconds(0.2f);
        Assert.True(t.OfferShown);

        Modules.totalKey = 1;
        t.Offer.ButtonSaveMeClick();
        Assert.False(Modules.panelCrackGlass.ActiveSelf, "the crack stayed over the revived run");
    }

    [Fact]
    public void ABounceBackIntoABarrierCollectedAtItsStartIsABackSceneCrash()
    {
        t.WaitPursuerFar();
        // A barrier in the left lane that the body passes through (its part is a volume, not solid), near
        // enough to be collected when the bounce-back begins.
        var inPath = t.AddBarrier(0f, new Vector3(1.4f, 3f, 3f), lane: -1, bottom: -0.5f);
        inPath.GetComponent<BoxCollider>()!.IsTrigger = true;
        // A moving street would carry the volume away from the hero before the second swipe.
        t.HoldStreet();
        t.Game.SwipeLeft();
        Assert.True(t.Game.Until(() => !t.Hero.IsChangingLane, 0.5f));
        // The hero now stands in the left lane inside the volume with the run still on, so
        // entering it by a plain lane change does no harm. Only the later bounce-back into it may
        // crash.
        Assert.Equal(-1, t.Hero.NumberLane);
        Assert.Equal(StatusGame.play, Modules.statusGame);

        // Back toward the middle into a wall: the bounce-back carries the hero into the volume. The second
        // swipe starts where the first did, so it waits out the double tap that would ride a hoverboard.
        t.Game.Seconds(0.3f);
        // The hero is in the left lane by now, so a wall in the middle lane stands on its right;
        // the swipe brushes that wall and sends the hero back to the left.
        t.AddBarrier(0f, new Vector3(1f, 3f, 8f), lane: 0);
        t.Game.SwipeRight();

        Assert.True(t.Game.Until(() => Modules.statusGame == StatusGame.over, 1f), "the hero bounced back into the barrier unharmed");
        Assert.Equal(StatusHero.fallB, t.Hero.statusHero);
    }

    [Fact]
    public void AnObjectWithoutABarrierDescriptionNeverCrashesTheHeroButItsSideIsAStumble()
    {
        t.WaitPursuerFar();
        var plain = t.AddBarrier(8f, new Vector3(2.2f, 1f, 2f));
        // AddBarrier adds the description along with the box. Removing it leaves a solid object
        // that says nothing of its kind, and running into its front must not end the run.
        t.Game.World.DestroyComponent(plain);
        t.Game.Seconds(1.2f);
        Assert.Equal(StatusGame.play, Modules.statusGame);

        // The second half checks the side of such an object, which still bounces the hero back and
        // lowers the counter to 1.
        var wall = t.AddBarrier(0f, new Vector3(1f, 3f, 8f), lane: -1);
        t.Game.World.DestroyComponent(wall);
        t.Game.SwipeLeft();

        Assert.True(t.Game.Until(() => t.Hero.IsBouncingBack, 0.5f), "no bounce-back");
        Assert.Equal(1, Modules.distanceEnemy);
        Assert.True(t.Game.Until(() => !t.Hero.IsBouncingBack, 1f));
        Assert.Equal(0, t.Hero.NumberLane);
        Assert.Equal(StatusGame.play, Modules.statusGame);
    }

    [Fact]
    public void OnTheHoverboardTheHeroRidesAlongABarrierThatCarriesItAndComesBackAtTheHopsApex()
    {
        t.WaitPursuerFar();
        Modules.useSkis = true;
        var wall = t.AddBarrier(0f, new Vector3(1f, 3f, 14f), lane: -1);
        // This flag, together with the board, turns the side contact into a ride along the wall in
        // place of an immediate bounce-back.
        wall.supportSkis = true;
        // With the street still, the wall cannot slide past and end the ride early, so the ride's
        // end comes from the hop itself.
        t.HoldStreet();

        t.Game.SwipeLeft();

        // WallRide is 1 on a left wall, 2 on a right wall and 0 when there is no ride.
        Assert.True(t.Game.Until(() => t.Hero.WallRide == 1, 0.5f), "no wall ride");
        Assert.True(t.Hero.IsJumping);
        // The counter stays at 2 because a ride is no stumble, and at the end the board is still
        // in use.
        Assert.Equal(2, Modules.distanceEnemy);
        Assert.True(t.Game.Until(() => t.Hero.IsBouncingBack, 1f), "the ride did not end in a bounce-back");
        Assert.True(t.Game.Until(() => t.Hero.WallRide == 0 && !t.Hero.IsBouncingBack, 1f));
        Assert.Equal(0f, t.Hero.Transform.Position.X, 3);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.True(Modules.useSkis);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWallRideThrowsTheBoardsSparksOnTheSideOfTheWall(bool left)
    {
        t.WaitPursuerFar();
        Modules.useSkis = true;
        // The test adds the sparks component itself and gives it one burst per side, so each side
        // can be checked on its own.
        var sparks = t.Hero.GameObject.AddComponent<PlaySparksSkis>();
        sparks.sparksLeft = Burst("SparksLeft");
        sparks.sparksRight = Burst("SparksRight");
        var wall = t.AddBarrier(0f, new Vector3(1f, 3f, 14f), lane: left ? -1 : 1);
        wall.supportSkis = true;
        t.HoldStreet();

        if (left)
        {
            t.Game.SwipeLeft();
        }
        else
        {
            t.Game.SwipeRight();
        }

        Assert.True(t.Game.Until(() => t.Hero.WallRide == (left ? 1 : 2), 0.5f), "no wall ride");
        Assert.True((left ? sparks.sparksLeft : sparks.sparksRight).IsPlaying, "no sparks on the wall's side");
        // Checking the open side as well catches sparks that start on both sides or on the wrong
        // one.
        Assert.False((left ? sparks.sparksRight : sparks.sparksLeft).IsPlaying, "sparks on the open side");
    }

    /// <summary>A burst of one spark under the hero, at rest.</summary>
    private ParticleBurst Burst(string name)
    {
        var holder = t.Game.World.CreateObject(name, t.Hero.Transform);
        t.Game.World.CreateObject("Spark", holder.Transform).SetActive(false);
        return holder.AddComponent<ParticleBurst>();
    }

    [Fact]
    public void OnceARaceIsDecidedTheHeroStandsAndNothingCrashesIt()
    {
        // The race has to be decided before the barrier is laid. Its front face is only 1 ahead,
        // and the two seconds that follow would be enough for both a crash and the offer after it.
        t.Hero.SetStopGame();
        t.AddBarrier(2f, new Vector3(2.2f, 3.2f, 2f));
        t.Game.Seconds(2f);

        Assert.Equal(StatusGame.stop, Modules.statusGame);
        // Here fallB comes with the stop state and the idle animation, so the hero's status alone
        // does not tell a crash; statusGame does.
        Assert.Equal(StatusHero.fallB, t.Hero.statusHero);
        Assert.Equal(TypeAniRun.idleMenu, t.Hero.mesAniRunNow);
        Assert.False(t.OfferShown);
    }

    [Fact]
    public void ACrashDuringARaceOffersNoRevive()
    {
        Modules.startViewOnline = true;
        t.AddBarrier(10f, new Vector3(2.2f, 3.2f, 6f));
        Assert.True(t.Game.Until(() => Modules.statusGame == StatusGame.over, 2f));

        // Longer than the one second after which the offer opens in an ordinary run, so an offer
        // that was merely delayed would be seen.
        t.Game.Seconds(1.5f);

        Assert.False(t.OfferShown);
    }

    [Fact]
    public void DuringTheTutorialStumblesDoNothingButCrashesStillEndTheRun()
    {
        Modules.gameGuide = "YES";
        // Read rather than assumed to be 2, since this test does not wait for the pursuer to fall
        // back.
        var counter = Modules.distanceEnemy;

        // Returns after the bounce-back has ended and the wall is gone, so the speed of 1 checked
        // below is the restored one, and the barrier laid next is the only obstacle left.
        t.StumbleLeft();

        Assert.False(ChaseTrack.IsPlaying(Modules.audioCollider));
        Assert.Equal(counter, Modules.distanceEnemy);
        Assert.Equal(1f, Modules.speedAddMoreUse);
        Assert.Equal(StatusGame.play, Modules.statusGame);

        t.AddBarrier(10f, new Vector3(2.2f, 3.2f, 6f));
        Assert.True(t.Game.Until(() => Modules.statusGame == StatusGame.over, 2f));
        Assert.Equal(StatusHero.fallA, t.Hero.statusHero);
    }
}
