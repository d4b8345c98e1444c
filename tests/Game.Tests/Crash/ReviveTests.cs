/*
 * Crashes the hero into a tall barrier and checks the revive offer that follows: price, countdown
 * ring, button states and layout. CrashAndWaitForOffer is the common start, and it needs the
 * previous offer to be closed, since it only waits for one to be shown. Accepting takes the keys
 * and returns the state from over to play, while declining or letting the ring run out ends the
 * run. The ring advances with physics steps, so the tests compare it with the fixed step count and
 * not with frames.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Content;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Items;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.Crash;

/// <summary>The revive offer after a crash: its price in keys, its ring, and the run going on after it.</summary>
public sealed class ReviveTests : IDisposable
{
    private readonly ChaseTrack t = new();

    public void Dispose() => t.Dispose();

    private void CrashAndWaitForOffer()
    {
        // Tall enough to crash into, and 15 ahead so that the hero runs into it within the three
        // seconds allowed.
        t.AddBarrier(15f, new Vector3(2.2f, 3.2f, 6f));
        Assert.True(t.Game.Until(() => t.OfferShown, 3f), "no revive offer after the crash");
    }

    /// <summary>A pick-up <paramref name="z"/> ahead in the right lane, its own trigger.</summary>
    private GameObject AddPickUp(float z, TypeItems kind)
    {
        // A temporary barrier gives the segment and local position for this distance and lane; the
        // pick-up is then put in its place.
        var holder = t.AddBarrier(z, Vector3.One, lane: 1);
        var piece = holder.Transform.Parent!;
        var local = holder.Transform.LocalPosition;
        t.Game.World.DestroyImmediate(holder.GameObject);
        var item = Parts.SolidBox(t.Scene, kind.ToString(), local, new Vector3(0.6f), null, Layers.Default, piece);
        item.GetComponent<BoxCollider>()!.IsTrigger = true;
        item.AddComponent<ItemInformation>().typeItem = kind;
        return item;
    }

    [Fact]
    public void RevivesCostOneTwoFourEightKeysInARunAndOneAgainAfterANewRun()
    {
        // Enough for four doubling prices with one key left: 16 - 1 = 15, 15 - 2 = 13, 13 - 4 = 9,
        // 9 - 8 = 1.
        Modules.totalKey = 16;
        var held = 16;
        foreach (var price in new[] { 1, 2, 4, 8 })
        {
            CrashAndWaitForOffer();
            Assert.Equal(price.ToString(), t.Offer.textKey!.Text);
            Assert.Equal(held.ToString(), t.Offer.totalTextKey!.Text);

            t.Offer.ButtonSaveMeClick();

            held -= price;
            Assert.Equal(held, Modules.totalKey);
            Assert.Equal(StatusGame.play, Modules.statusGame);
            // The next round waits for an offer to be shown, so one still closing would be
            // mistaken for the new one.
            Assert.True(t.Game.Until(() => !t.OfferShown, 1f), "the offer did not close");
        }

        Assert.Equal(1, Modules.totalKey);
        Assert.Equal("1", SaveLoadData.LoadData("SaveKey", true));

        // A new run puts the price back to 1; without that the next offer would ask for more than
        // the 8 just paid.
        t.Scene.Find("ChaseDirector")!.GetComponent<ChaseRunDirector>()!.StartRun();
        CrashAndWaitForOffer();
        Assert.Equal("1", t.Offer.textKey!.Text);
    }

    [Fact]
    public void TheOfferOpensByItselfWithoutAButtonClick()
    {
        // Makes sure there is a sound to look at, so the silence checked below means something.
        Assert.NotNull(Modules.audioButton);
        t.AddBarrier(15f, new Vector3(2.2f, 3.2f, 6f));
        Assert.True(t.Game.Until(() => Modules.statusGame == StatusGame.over, 2f), "the hero never crashed");
        Assert.False(ChaseTrack.IsPlaying(Modules.audioButton));

        Assert.True(t.Game.Until(() => t.OfferShown, 2f), "no revive offer after the crash");

        Assert.False(ChaseTrack.IsPlaying(Modules.audioButton), "a button click sounded though nothing was pressed");
        Assert.Equal(1f, t.Offer.iconCooldown!.FillAmount);
        Assert.True(t.Offer.mesShow);
    }

    [Fact]
    public void AReviveWithTooFewKeysChangesNothingAndTheRingGoesOn()
    {
        Modules.totalKey = 0;
        CrashAndWaitForOffer();
        // The ring's count before the refused click; it must be higher ten frames later, which
        // shows that the click did not stop it.
        var counted = t.Offer.tunTime;

        t.Offer.ButtonSaveMeClick();
        t.Game.Frames(10);

        Assert.True(t.OfferShown);
        Assert.Equal(StatusGame.over, Modules.statusGame);
        Assert.Equal(0, Modules.totalKey);
        Assert.Equal(0, Modules.timeSaveMe);
        Assert.True(t.Offer.tunTime > counted);
    }

    [Fact]
    public void AReviveGoesOnFromTheLaneStartWithTheStreetClearedAndTheOfficerFarBehind()
    {
        Modules.totalKey = 3;
        // The barrier and the pick-ups stand in the right lane beyond the crash point, so the hero
        // does not meet them before the offer opens.
        var ahead = t.AddBarrier(40f, new Vector3(2.2f, 3.2f, 6f), lane: 1);
        var key = AddPickUp(30f, TypeItems.key);
        var gate = AddPickUp(35f, TypeItems.nextGate);
        var tunnel = AddPickUp(36f, TypeItems.startTunner);
        CrashAndWaitForOffer();
        var score = Modules.scorePlayer;

        t.Offer.ButtonSaveMeClick();
        t.Game.Seconds(1f);

        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(StatusHero.run, t.Hero.statusHero);
        Assert.Equal(0, t.Hero.NumberLane);
        Assert.False(ahead.GameObject.ActiveSelf, "a barrier near the hero was not cleared");
        Assert.False(key.ActiveSelf, "a pick-up near the hero was not cleared");
        // Clearing the street goes by kind as well as by distance: the gate at 35 and the tunnel
        // marker at 36 stay, though the barrier at 40 goes.
        Assert.True(gate.ActiveSelf && tunnel.ActiveSelf, "a gate or tunnel marker was cleared");
        Assert.Equal(2, Modules.distanceEnemy);
        Assert.False(t.Pursuer.IsMeshShown);
        Assert.Equal(t.Pursuer.pointZFar, t.Pursuer.Transform.Position.Z, 3);
        // The run has gone on for a second since the revive, so the score may have grown but must
        // not have dropped.
        Assert.True(Modules.scorePlayer >= score);
    }

    [Fact]
    public void TheRingCountsPhysicsStepsAndTheReviveButtonDiesWithIt()
    {
        Modules.totalKey = 5;
        // Keeps the offer open after the ring has run out, so that the button can still be clicked
        // in its lapsed state.
        t.Offer.declineWhenRingEnds = false;
        CrashAndWaitForOffer();
        Assert.Equal(150, t.Offer.totalTime);
        // The step at which the ring stood at 0. The offer may have counted some steps before the
        // test noticed it, and subtracting them keeps the halfway point exact.
        var start = t.Game.World.Time.FixedStepCount - t.Offer.tunTime;

        Assert.True(t.Game.Until(() => t.Game.World.Time.FixedStepCount - start >= 75, 2f));
        // 75 of 150 steps are gone, so half the ring is left.
        Assert.Equal(0.5f, t.Offer.iconCooldown!.FillAmount, 3);

        // Paused, the ring stands still.
        t.Game.World.Time.TimeScale = 0f;
        t.Game.Seconds(1f);
        Assert.Equal(75, t.Offer.tunTime);
        t.Game.World.Time.TimeScale = 1f;

        // The other 75 steps take about 1.5 seconds, as the full ring takes about three; the rest
        // is margin.
        t.Game.Seconds(1.6f);
        Assert.True(t.Offer.HasLapsed);
        Assert.Equal(0f, t.Offer.iconCooldown.FillAmount, 3);

        t.Offer.ButtonSaveMeClick();

        // There were keys enough to pay, so it is the lapsed ring that makes the click do nothing.
        Assert.Equal(5, Modules.totalKey);
        Assert.Equal(StatusGame.over, Modules.statusGame);
    }

    [Fact]
    public void WhenTheRingRunsOutTheRunEnds()
    {
        Modules.bonusFirst = 1;
        CrashAndWaitForOffer();
        // If the run never ends this stays negative, and the range check below fails.
        var endedAt = -1.0;
        Modules.RunOver += () => endedAt = t.Game.World.Time.FrameTime;
        var opened = t.Game.World.Time.FrameTime;

        t.Game.Seconds(3.2f);

        Assert.False(t.OfferShown);
        Assert.InRange(endedAt - opened, 2.9, 3.1);
    }

    /// <summary>
    /// The first revive of a run costs one key, so 0 is just too few, 1 is exactly enough and 5 is
    /// more than needed.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(5, true)]
    public void TheReviveButtonLooksPayableOnlyWithTheKeysForIt(int keys, bool payable)
    {
        Modules.totalKey = keys;
        CrashAndWaitForOffer();
        var button = t.Offer.butSaveMe!;
        var disc = button.GetComponent<Picture>()!;

        Assert.Equal(payable, button.GetComponent<Button>()!.Interactable);
        Assert.Equal(payable ? MessageWidgets.Go : button.GetComponent<ButtonStatus>()!.disableColorBackground, disc.Color);
        // Once the box has opened.
        t.Game.Seconds(0.5f);
        // A tap through the screen, unlike a direct call of the click method, also shows that a
        // disabled button lets nothing through.
        t.TapOn(button);
        Assert.Equal(payable ? StatusGame.play : StatusGame.over, Modules.statusGame);
    }

    [Fact]
    public void TheKeysHeldAndTheDeclineSitInsideTheBoxAndTheDeclineEndsTheRun()
    {
        Modules.totalKey = 3;
        CrashAndWaitForOffer();
        t.Game.Seconds(0.5f);
        var box = Modules.GetChildGameObject(t.Offer.GameObject, "Box")!.GetComponent<UIRect>()!.ScreenRect;
        foreach (var name in new[] { "KeysHeld", "ButtonClose", "TextSaveMe", "Ring" })
        {
            var rect = Modules.GetChildGameObject(t.Offer.GameObject, name)!.GetComponent<UIRect>()!.ScreenRect;
            Assert.True(rect.X >= box.X && rect.Y >= box.Y && rect.X + rect.Width <= box.X + box.Width && rect.Y + rect.Height <= box.Y + box.Height, $"{name} at {rect} leaves the box {box}");
        }

        t.TapOn(Modules.GetChildGameObject(t.Offer.GameObject, "ButtonClose")!);

        // The state is already over while the offer is up, so the closed offer is the sign that
        // the tap was taken, and the unchanged keys show that it was not a revive.
        Assert.False(t.OfferShown);
        Assert.Equal(3, Modules.totalKey);
        Assert.Equal(StatusGame.over, Modules.statusGame);
    }
}
