/*
 * Opens the pause dialog in a simulated run and leaves it by resuming or by going home, checking
 * what moves and what is stored. Pausing sets the time scale to 0, so physics steps, track and
 * score stand still while the game's frames go on. Closing the dialog starts a countdown on
 * unscaled time, which puts the scale back to 1 at its end. The tests wait for that scale to know
 * that the run is going again.
 */
using System.Numerics;
using Zelvorine.Engine.Input;
using Zelvorine.Engine.Time;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.Crash;

/// <summary>The pause dialog: time stands still, the 3-2-1 before the run goes on counts in real time, Home banks the run.</summary>
public sealed class PauseTests : IDisposable
{
    /// <summary>The pause button's middle on a 1080 × 1920 screen (top right of the 480 × 800 layout).</summary>
    private static readonly Vector2 PauseButton = new(438f * 2.25f, 758f * 2.4f);

    private readonly ChaseTrack t = new();

    public void Dispose() => t.Dispose();

    private GameTime Time => t.Game.World.Time;

    /// <summary>
    /// Stops at the first root object that holds a running countdown and returns the count found
    /// there; 0 means no root has one.
    /// </summary>
    private int CountdownsRunning()
    {
        var found = new List<UpdateCountTime>();
        foreach (var root in t.Scene.RootObjects)
        {
            root.GetComponentsInChildren(found, true);
            // The search takes in inactive objects too, so finished or hidden countdowns have to
            // be dropped before counting.
            found.RemoveAll(static c => c.IsDestroyed || !c.GameObject.ActiveInHierarchy);
            if (found.Count > 0)
            {
                return found.Count;
            }
        }

        return 0;
    }

    [Fact]
    public void PausingStopsPhysicsAndTheRunAndResumingWaitsThreeSecondsOfRealTime()
    {
        t.Game.Tap(PauseButton);
        Assert.True(t.Pause.GameObject.ActiveInHierarchy, "the pause button did not open the dialog");
        Assert.Equal(0f, Time.TimeScale);
        // These are read after the pause has taken hold, so the comparisons below can demand exact
        // equality.
        var steps = Time.FixedStepCount;
        var score = Modules.scorePlayer;
        var piece = t.Track.GetChild(0).Position.Z;

        t.Game.Seconds(2f);

        Assert.Equal(steps, Time.FixedStepCount);
        Assert.Equal(piece, t.Track.GetChild(0).Position.Z);
        Assert.Equal(score, Modules.scorePlayer);

        t.Pause.ButtonCloseClick();
        // Scaled time does not advance during the countdown, so its length is measured on the
        // unscaled clock.
        var resumedAt = Time.UnscaledTime;
        Assert.True(t.Game.Until(() => Time.TimeScale == 1f, 4f), "the countdown never ended");

        Assert.InRange(Time.UnscaledTime - resumedAt, 2.9, 3.15);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(0, CountdownsRunning());
        t.Game.Seconds(0.5f);
        Assert.True(Time.FixedStepCount > steps);
    }

    [Fact]
    public void BackPressedAgainWhileTheDialogClosesMakesNoSecondCountdown()
    {
        t.Page.ButtonPauseGameClick();
        t.Game.Frames(2);

        // Four presses on successive frames: one is enough to close the dialog, and the rest land
        // while it is closing.
        for (var i = 0; i < 4; i++)
        {
            t.Game.World.Input.PressKey(Key.Escape);
            t.Game.Frames(1);
        }

        Assert.Equal(1, CountdownsRunning());
        Assert.True(t.Game.Until(() => Time.TimeScale == 1f, 4f));

        // A later pause is not ended by anything left from the first one.
        t.Game.Seconds(0.5f);
        t.Page.ButtonPauseGameClick();
        // Longer than a three-second countdown, so a leftover one would have set the time scale
        // back to 1 by now.
        t.Game.Seconds(4f);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(t.Pause.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void TouchesUnderAnOpenDialogDoNotReachTheRun()
    {
        t.Page.ButtonPauseGameClick();
        t.Game.Frames(2);

        t.Game.SwipeLeft();
        t.Game.Tap(new Vector2(200f, 300f));

        // This position lies off the screen, so it cannot have come from the swipe or the tap
        // above.
        Assert.Equal(new Vector2(-1000f, -1000f), t.Page.OldTap);
        t.Pause.ButtonCloseClick();
        Assert.True(t.Game.Until(() => Time.TimeScale == 1f, 4f));
        // Gives a lane change held over from the pause time to show itself before the lane is
        // checked.
        t.Game.Seconds(0.5f);
        Assert.Equal(0, t.Hero.NumberLane);
        Assert.Equal(0f, t.Hero.Transform.Position.X, 3);
    }

    [Fact]
    public void HomeKeepsTheCoinsAndANewBestWithoutAResultPage()
    {
        // The old totals to beat or add to: a score of 12 replaces the best of 5, and 4 coins on
        // top of 3 make 7.
        Modules.totalScore = 5f;
        Modules.totalCoin = 3;
        t.Game.Seconds(1f);
        Modules.coinPlayer = 4;
        Modules.scorePlayer = 12f;
        t.Page.ButtonPauseGameClick();

        t.Pause.ButtonHomeClick();

        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(12f, Modules.totalScore);
        Assert.Equal("12", SaveLoadData.LoadData("SaveScore", true));
        Assert.Equal(7, Modules.totalCoin);
        Assert.False(t.Pause.GameObject.ActiveInHierarchy);
        Assert.False(Modules.autoTapPlay);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
    }
}
