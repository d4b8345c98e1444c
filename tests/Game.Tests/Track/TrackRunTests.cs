/*
 * Drives the running track frame by frame and checks what moves, what scores and which scene comes
 * next. RunningTrack builds a small track, puts the game into play and resets the terrain; a test
 * then changes the static Modules state or the terrain's fields, lets game time pass through
 * track.Game, and reads the result from the terrain. Modules carries the speed, score and status
 * between the test and the track, so a test sets its own values after RunningTrack returns.
 */
using Zelvorine.Game.State;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Tests.Track;

/// <summary>The running track: movement, score and its counter, the speed ramp, the crash slide and the scene changes.</summary>
public sealed class TrackRunTests
{
    /// <summary>
    /// Scenes 0 and 1 are the normal ones unless the caller passes another list; scene 2, made only
    /// of K segments, is the bonus scene. With shown at 3, three segments are laid out at a time,
    /// the count later tests compare against.
    /// </summary>
    private static TrackFixture RunningTrack(int[]? normal = null)
    {
        var track = new TrackFixture()
            .Template("A", 10f).Template("B", 20f).Template("C", 6f, 0, false).Template("K", 8f)
            .Scene("A", "B", "C", "A", "B", "C")
            .Scene("B", "A", "A", "C", "B", "A")
            .Scene("K", "K", "K", "K", "K", "K")
            .Build(normal: normal ?? new[] { 0, 1 }, bonus: new[] { 2 }, shown: 3);
        Modules.gameGuide = "NO";
        Modules.statusGame = StatusGame.play;
        track.Terrain.ResetTerrain();
        return track;
    }

    /// <summary>
    /// A float above 8388608 has no fraction left, so 9999999.4f is already 9999999 when it reaches
    /// Format. The rounding itself is tested by the small values.
    /// </summary>
    [Theory]
    [InlineData(512.6f, "0000513")]
    [InlineData(0.4f, "0000000")]
    [InlineData(2.5f, "0000002")] // a half goes to the even neighbour
    [InlineData(3.5f, "0000004")]
    [InlineData(9999999.4f, "9999999")]
    [InlineData(12345678f, "12345678")] // longer numbers are shown whole
    public void TheScoreCounterShowsTheNearestWholeScoreInAtLeastSevenDigits(float score, string expected) =>
        Assert.Equal(expected, ScoreDisplay.Format(score));

    [Fact]
    public void TheTrackMovesTowardTheHeroAndTheScoreCountsTheDistanceTimesTheMultiplier()
    {
        var track = RunningTrack();
        // Speed 16 times game speed 1 over half a second moves the track 8 units, and the
        // multiplier of 3 turns that into a score of 24.
        track.Terrain.numEditSpeed = 16f;
        Modules.speedGame = 1f;
        Modules.xPointPlayer = 3;
        var start = track.Terrain.ShownPoint(0);

        track.Game.Seconds(0.5f);

        var moved = start - track.Terrain.ShownPoint(0);
        Assert.Equal(8f, moved, 2);
        Assert.Equal(24f, Modules.scorePlayer, 1);
        Assert.Equal(24, track.Terrain.ShownScore);
        Assert.Equal("0000024", track.Terrain.ScoreText);
    }

    [Fact]
    public void OutsideARunTheTrackStandsStill()
    {
        var track = RunningTrack();
        Modules.statusGame = StatusGame.pause;
        var start = track.Terrain.ShownPoint(0);

        track.Game.Seconds(0.5f);

        Assert.Equal(start, track.Terrain.ShownPoint(0));
        Assert.Equal(0f, Modules.scorePlayer);
    }

    [Fact]
    public void TheSpeedRampAddsAStepEveryIntervalAndStopsAtTheTopSpeed()
    {
        var track = RunningTrack();
        track.Terrain.timeChangeSpeed = 3f;
        track.Terrain.stepSpeedMove = 0.1f;
        Modules.speedGame = 1.25f;
        Modules.maxSpeedGame = 1.5f;
        // RunningTrack has already reset the terrain once with the earlier settings. The reset
        // starts the ramp, so it is repeated now that the interval, step and speeds are set.
        track.Terrain.ResetTerrain();

        // The extra 0.05 s takes the clock just past the step due at 3 s: 1.25 + 0.1 = 1.35.
        track.Game.Seconds(3.05f);
        Assert.Equal(1.35f, Modules.speedGame, 3);

        // In another state only the next step is kept.
        Modules.statusGame = StatusGame.pause;
        track.Game.Seconds(3f);
        Assert.Equal(1.35f, Modules.speedGame, 3);

        Modules.statusGame = StatusGame.play;
        // Nine seconds hold three intervals. The first step gives 1.45, the second would give 1.55
        // and is held at 1.5, and the ramp's repeating call is then gone.
        track.Game.Seconds(9f);
        Assert.Equal(1.5f, Modules.speedGame, 3);
        Assert.False(track.Terrain.IsInvoking(nameof(TerrainController.UpdateSpeedMap)));

        // The ramp restarts at the next reset.
        track.Terrain.ResetTerrain();
        Assert.True(track.Terrain.IsInvoking(nameof(TerrainController.UpdateSpeedMap)));
    }

    [Fact]
    public void AfterACrashTheTrackSlidesBackAFixedStepPerFrameThenStops()
    {
        var track = RunningTrack();
        var start = track.Terrain.ShownPoint(0);
        Modules.statusGame = StatusGame.over;

        track.Game.Frames(1);
        Assert.Equal(start + 0.25f, track.Terrain.ShownPoint(0), 4);

        track.Game.Frames(30);
        Assert.True(Modules.runGameOverEffect);
        var end = track.Terrain.ShownPoint(0);
        // At 0.25 a frame this is 12 or 13 steps. All 31 frames would have given 7.75, so the
        // slide ended by itself.
        Assert.InRange(end - start, 3f, 3.3f);
        track.Game.Frames(10);
        Assert.Equal(end, track.Terrain.ShownPoint(0));
    }

    [Fact]
    public void TheBonusSceneComesInReverseTurnsRoundAndTheWayBackLeadsToTheSceneLeft()
    {
        var track = RunningTrack();
        Modules.speedGame = 1.1f;
        Modules.timeShowChest = 0.5f;

        track.Terrain.SetBonusScene();

        Assert.Equal(2, track.Terrain.indexScenesNow);
        Assert.Equal(-1, track.Terrain.runFront);
        Assert.Equal(0f, Modules.speedGame);
        Assert.Equal(4, track.Terrain.ShownCount); // one more than usual
        Assert.Equal(0f, track.Terrain.ShownPoint(0));
        Assert.True(track.Terrain.ShownPoint(1) < 0f);
        Assert.Equal(1, track.Terrain.runCodeTerrain);

        // Nothing scores while the bonus scene is approached; the speed climbs after the pause.
        var reversedFrames = 0;
        // The limit of 600 frames keeps a track that never turns from hanging the test; the check
        // of runFront after the loop then fails instead.
        while (track.Terrain.runFront == -1 && reversedFrames < 600)
        {
            Assert.Equal(0f, Modules.scorePlayer);
            track.Game.Frames(1);
            reversedFrames++;
        }

        Assert.Equal(1, track.Terrain.runFront);
        Assert.InRange(reversedFrames, 31, 599); // it waited for the pause before speeding up
        Assert.True(Modules.startBonusRoad);
        Assert.Equal(1.1f, Modules.speedGame, 3);
        Assert.False(track.Terrain.IsInvoking(nameof(TerrainController.UpdateSpeedBack)));
        // The chain now runs forward: nearest first.
        for (var i = 1; i < track.Terrain.ShownCount; i++)
        {
            Assert.True(track.Terrain.ShownPoint(i) > track.Terrain.ShownPoint(i - 1));
        }

        // The same call with -1 that moves a normal scene on to another one leads from the bonus
        // scene back to scene 0, where the track was before.
        track.Terrain.SetNewScene(-1);

        Assert.Equal(0, track.Terrain.indexScenesNow);
        Assert.Equal(-1, track.Terrain.oldIndexScenesNow);
        Assert.Equal(3, track.Terrain.ShownCount);
    }

    [Theory]
    [InlineData(new[] { 0, 1 }, 1)]
    [InlineData(new[] { 0 }, 0)] // a single normal scene: it carries on instead of drawing forever
    public void ANewSceneIsAnotherNormalScene(int[] normal, int expected)
    {
        var track = RunningTrack(normal);

        track.Terrain.SetNewScene(-1);

        Assert.Equal(expected, track.Terrain.indexScenesNow);
        Assert.Equal(3, track.Terrain.ShownCount);
        Assert.Equal(0f, track.Terrain.ShownPoint(0));
    }
}
