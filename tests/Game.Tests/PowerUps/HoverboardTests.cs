/*
 * Drives the hero's board through real taps or a direct call to UseSkis, then reads the outcome
 * from the static fields of Modules, the models hanging on the hero and the open timer panel. A
 * fresh PowerUpTrack is built for each test case, with a run in play and the street standing
 * still. Values in Modules are set after that, because building the track itself writes the guide
 * and game status. Tests that need a crash place a barrier and then let the street move.
 */
using System.Numerics;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.PowerUps;

/// <summary>The hoverboard from the stock: the double tap, its shield role against a crash and a catch, and when it is refused.</summary>
public sealed class HoverboardTests
{
    private readonly PowerUpTrack track = new();

    private HeroController Hero => track.Hero;

    /// <summary>
    /// Goes through the input layer, with two taps at the screen's centre and one more frame before
    /// the caller looks at the result. Tests about the refusal rules call UseSkis directly instead.
    /// </summary>
    private void DoubleTap()
    {
        var centre = new Vector2(track.Game.World.Input.ScreenWidth / 2f, track.Game.World.Input.ScreenHeight / 2f);
        track.Game.Tap(centre);
        track.Game.Tap(centre);
        track.Game.Frames(1);
    }

    [Fact]
    public void ADoubleTapWithABoardInStockRidesItAndSpendsIt()
    {
        // Two boards, so that one is left after the ride starts: 2 - 1 = 1, the number expected
        // both in the stock and on the panel.
        Modules.totalSkis = 2;
        DoubleTap();

        Assert.True(Modules.useSkis);
        Assert.Equal(1, Modules.totalSkis);
        Assert.Equal(1, track.ModelCount(HeroController.ModelSkis));
        Assert.Equal(TypeAniRun.runSkis, Hero.typeAniRun);
        var panel = PowerUpTrack.Panel(TypeItems.hoverboard);
        Assert.NotNull(panel);
        // The panel counts the boards left after this one.
        Assert.Equal("1", Modules.GetChildGameObject(panel.GameObject, "Number")!.GetComponent<Zelvorine.Engine.UI.Widgets.Label>()!.Text);

        // A second double tap while riding spends nothing.
        track.Game.Seconds(0.5f);
        DoubleTap();
        Assert.Equal(1, Modules.totalSkis);
        Assert.Equal(1, track.ModelCount(HeroController.ModelSkis));
    }

    /// <summary>
    /// Each row breaks a single condition and keeps the others good, so a failing row points at the
    /// rule that was lost.
    /// </summary>
    [Theory]
    [InlineData(0, StatusGame.play, false)] // no board left
    [InlineData(3, StatusGame.pause, false)] // not in play
    [InlineData(3, StatusGame.play, true)] // the bonus road is on
    public void ADoubleTapIsRefusedWithoutABoardOutsidePlayOrOnTheBonusRoad(int boards, StatusGame status, bool bonusRoad)
    {
        Modules.totalSkis = boards;
        Modules.statusGame = status;
        Modules.useBonus = bonusRoad;

        // Called without taps, so the refusal has to come from UseSkis itself and not from the way
        // input is read.
        Hero.UseSkis();

        Assert.False(Modules.useSkis);
        Assert.Equal(boards, Modules.totalSkis);
        Assert.Equal(0, track.ModelCount(HeroController.ModelSkis));
    }

    [Fact]
    public void ADoubleTapDuringAFlightIsRefused()
    {
        // With three boards in stock, an empty stock cannot be the reason for the refusal; only
        // the flight is left.
        Modules.totalSkis = 3;
        track.Touch(TypeItems.jetpack);

        Hero.UseSkis();

        Assert.False(Modules.useSkis);
        Assert.Equal(3, Modules.totalSkis);
    }

    [Fact]
    public void ACrashOnTheBoardOnlyLosesTheBoard()
    {
        Modules.totalSkis = 1;
        DoubleTap();
        Assert.True(Modules.useSkis);

        track.Chase.AddBarrier(3f, new Vector3(2f, 2.5f, 1f));
        // The track starts with its street held, so the barrier would not reach the hero until
        // this mover is enabled.
        track.Game.World.Find("Track")!.GetComponent<Zelvorine.Game.Content.Showcase.PlainTrackMover>()!.Enabled = true;
        track.Game.Seconds(1f);

        // The same barrier and the same second end the run in ACrashWithoutTheBoardEndsTheRun, so
        // the board alone makes the difference here.
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.False(Modules.useSkis);
        Assert.Equal(0, track.ModelCount(HeroController.ModelSkis));
        Assert.Equal(TypeAniRun.runNormal, Hero.typeAniRun);
        Assert.Null(PowerUpTrack.Panel(TypeItems.hoverboard));
        Assert.False(track.Chase.OfferShown);
    }

    [Fact]
    public void ACatchOnTheBoardOnlyLosesTheBoardAndSendsThePursuerBack()
    {
        Modules.totalSkis = 1;
        DoubleTap();
        // 1 stands for the pursuer being near and 2 for far. Slowing down while he is near is the
        // catch; the board takes it, and the value goes back to 2.
        Modules.distanceEnemy = 1;

        Hero.ColliderObjectSlowSpeed();
        track.Game.Seconds(0.5f);

        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(2, Modules.distanceEnemy);
        Assert.False(Modules.useSkis);
        Assert.Equal(0, track.ModelCount(HeroController.ModelSkis));
    }

    [Fact]
    public void ARideAlongAWallThrowsSparksFromTheBoardsEdgeOnThatSide()
    {
        Modules.totalSkis = 1;
        DoubleTap();
        var sparks = Hero.GetComponent<PlaySparksSkis>();
        Assert.NotNull(sparks);
        var wall = track.Chase.AddBarrier(0f, new Vector3(1f, 3f, 14f), lane: 1);
        // Marks the barrier as one the board can ride along, and has to be set before the swipe
        // takes the hero into it.
        wall.supportSkis = true;

        track.Game.SwipeRight();

        Assert.True(track.Game.Until(() => Hero.WallRide == 2, 0.5f), "no wall ride");
        Assert.True(sparks.sparksRight!.IsPlaying, "no sparks on the wall's side");
        Assert.True(sparks.sparksRight.Transform.GetChild(0).GameObject.ActiveSelf);
        // Playing is not enough: the sparks must also lie on the wall's side of the hero, which is
        // the greater X.
        Assert.True(sparks.sparksRight.Transform.Position.X > Hero.Transform.Position.X);
        Assert.False(sparks.sparksLeft!.IsPlaying);
    }

    [Fact]
    public void AFlightHidesTheBoardAndItsRunningClipShowsItAgain()
    {
        Modules.totalSkis = 1;
        DoubleTap();
        // Equal ends fix the flight at two seconds, which keeps the four-second wait below long
        // enough whatever the upgrade level.
        Modules.timeUseRocket = new FloatPair(2, 2);
        track.Touch(TypeItems.jetpack);
        // The ride goes on during the flight while its model is gone, so the flag and the model
        // count must be checked apart.
        Assert.True(Modules.useSkis);
        Assert.Equal(0, track.ModelCount(HeroController.ModelSkis));

        Assert.True(track.Game.Until(() => !Modules.useRocket, 4f));
        // The end of the flight does not yet bring the model back; it returns with the board's
        // running clip, so the test waits for that clip before counting.
        Assert.True(track.Game.Until(() => Hero.mesAniRunNow == TypeAniRun.runSkis, 4f), "the board run never came back");

        Assert.Equal(1, track.ModelCount(HeroController.ModelSkis));
    }

    [Fact]
    public void ACrashWithoutTheBoardEndsTheRun()
    {
        track.Chase.AddBarrier(3f, new Vector3(2f, 2.5f, 1f));
        track.Game.World.Find("Track")!.GetComponent<Zelvorine.Game.Content.Showcase.PlainTrackMover>()!.Enabled = true;
        track.Game.Seconds(1f);

        Assert.Equal(StatusGame.over, Modules.statusGame);
    }

    [Theory]
    [InlineData(2, 0, false)] // before the board step: nothing happens
    [InlineData(4, 0, true)] // at the board step with no head start: the guide ends
    [InlineData(4, 2, true)] // at the board step with head starts: on to the head-start step
    public void DuringTheGuideTheBoardCanOnlyBeCalledAtItsStep(int step, int headStarts, bool rides)
    {
        // A small guide built by hand. The icon starts hidden, so finding it active at the end
        // proves that the head-start step turned it on.
        var guide = track.Game.World.CreateObject("PanelGameGuide");
        track.Game.World.CreateObject("TextGuide", guide.Transform).AddComponent<Zelvorine.Engine.UI.Widgets.Label>();
        var icon = track.Game.World.CreateObject("IconItemBuy", guide.Transform);
        icon.SetActive(false);
        Modules.panelGameGuide = guide;
        // Building the track switched the guide off, so it is switched on again here, before the
        // board is called.
        Modules.gameGuide = "YES";
        Modules.stepGuide = step;
        Modules.totalHeadStart = headStarts;
        Modules.totalSkis = 3;

        Hero.UseSkis();
        // Longer than the second the guide takes to go, so its final state is what gets checked.
        track.Game.Seconds(1.2f);

        Assert.Equal(rides, Modules.useSkis);
        Assert.Equal(rides ? 2 : 3, Modules.totalSkis);
        if (!rides)
        {
            Assert.Equal(step, Modules.stepGuide);
            return;
        }

        // Both riding rows move from step 4 to 5; only the stock of head starts decides whether
        // the guide ends there or stays on.
        Assert.Equal(5, Modules.stepGuide);
        Assert.Equal(headStarts == 0 ? "NO" : "YES", Modules.gameGuide);
        // Without a head start the guide goes a second later; with one it shows the head-start button.
        Assert.Equal(headStarts != 0, guide.ActiveSelf);
        Assert.Equal(headStarts != 0, icon.ActiveSelf);
    }
}
