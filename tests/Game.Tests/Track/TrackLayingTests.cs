using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.Track;

/// <summary>Laying the chain: the saved position, substitutes, replayed codes, the tutorial loop and the end of a scene.</summary>
public sealed class TrackLayingTests
{
    private static TrackFixture PlainTrack(int shown = 3) => new TrackFixture()
        .Template("A", 10f).Template("B", 20f).Template("C", 6f)
        .Scene("A", "B", "C", "A", "B", "C")
        .Scene("C", "C", "B", "B", "A", "A")
        .Build(normal: new[] { 0, 1 }, shown: shown);

    [Fact]
    public void AResetLaysTheSavedSceneFromTheSavedIndexAndPointEndToEnd()
    {
        var track = PlainTrack();
        Modules.gameGuide = "NO";
        Modules.indexTypeTerrain = 1;
        Modules.indexRunTerrain = 2;
        Modules.pointRunTerrain = -4f;
        Modules.listCodeTerrain = string.Empty;

        track.Terrain.ResetTerrain();

        Assert.Equal("B B A", track.Chain());
        Assert.Same(track.Instances(1)[2], track.Terrain.listShowTerrain[0]);
        Assert.Equal(-4f, track.Terrain.ShownPoint(0));
        Assert.Equal(-4f + 20f + 15f, track.Terrain.ShownPoint(2));
        Assert.Equal(5, track.Terrain.runCodeTerrain);
        // The segment at the hero's feet is ready at once, the others reset over the next frames.
        Assert.False(track.Terrain.ShownInfo(0).startReset);
        Assert.True(track.Terrain.ShownInfo(1).startReset);
    }

    [Theory]
    [InlineData(7, 0)] // a scene that no longer exists: the first normal scene from its start
    [InlineData(0, -3)] // a negative index: the scene from its start
    public void ADamagedSavedPositionStartsAPlayableSceneFromItsStart(int scene, int index)
    {
        var track = PlainTrack();
        Modules.gameGuide = "NO";
        Modules.indexTypeTerrain = scene;
        Modules.indexRunTerrain = index;

        track.Terrain.ResetTerrain();

        Assert.Equal("A B C", track.Chain());
        Assert.Equal(0, track.Terrain.indexScenesNow);
    }

    [Fact]
    public void ReplayedCodesAreMatchedAgainstTheSubstitutesInOrderThenDrawsResume()
    {
        var track = new TrackFixture()
            .Template("A", 10f, 0, true, "X", "Y").Template("X", 10f).Template("Y", 10f)
            .Scene("A", "A", "A", "X", "Y", "A", "A", "A", "X", "Y", "A", "A")
            .Build(normal: new[] { 0 }, shown: 3);
        Modules.gameGuide = "NO";
        Modules.listCodeTerrain = "Y;Q;X";

        track.Terrain.ResetTerrain();

        // Y is a substitute of A; Q is not, so the default stays; X is one again.
        Assert.Equal("Y A X", track.Chain());
        Assert.Equal(string.Empty, track.Terrain.listCodeTerrain);
        Assert.Equal(3, track.Terrain.runCodeTerrain);
    }

    [Fact]
    public void ASubstituteWithNoIdleInstanceFallsBackToTheDefault()
    {
        // The only X is in the window of the next segments, which the search leaves alone.
        var track = new TrackFixture()
            .Template("A", 10f, 100, true, "X").Template("X", 10f)
            .Scene("A", "X", "A", "A", "A", "A")
            .Build(normal: new[] { 0 }, shown: 3);
        Modules.gameGuide = "NO";

        track.Terrain.ResetTerrain();

        Assert.Equal("A X A", track.Chain());
        Assert.Same(track.Instances(0)[0], track.Terrain.listShowTerrain[0]);
    }

    [Fact]
    public void NearTheEndOfASceneASubstituteIsNotTakenFromTheSegmentsAboutToComeRoundAgain()
    {
        // E wants A; near the scene's end the next segments are F and then, round the end, A itself.
        var track = new TrackFixture()
            .Template("A", 10f).Template("B", 10f).Template("C", 10f).Template("D", 10f)
            .Template("E", 10f, 100, true, "A").Template("F", 10f)
            .Scene("A", "B", "C", "D", "E", "F")
            .Build(normal: new[] { 0 }, shown: 3);
        Modules.gameGuide = "NO";
        Modules.statusGame = StatusGame.play;
        track.Terrain.ResetTerrain();

        for (var lay = 0; lay < 9; lay++)
        {
            track.RecycleNext();
            var chain = track.Terrain.listShowTerrain;
            Assert.Equal(chain.Count, chain.Distinct().Count());
            for (var i = 1; i < chain.Count; i++)
            {
                // Laid twice, a segment would also move twice as fast: the chain would come apart.
                Assert.Equal(10f, track.Terrain.ShownPoint(i) - track.Terrain.ShownPoint(i - 1), 3);
            }
        }

        Assert.Equal("D E F", track.Chain());
    }

    [Fact]
    public void InTheTutorialTheFirstSegmentsRepeatAndNoScoreAccrues()
    {
        var track = PlainTrack(shown: 3);
        Modules.gameGuide = "YES";
        Modules.statusGame = StatusGame.play;
        track.Terrain.ResetTerrain();

        for (var lay = 0; lay < 12; lay++)
        {
            track.RecycleNext();
            // The run index points at the next segment: after laying index max − 1 it reads max, never more.
            Assert.InRange(track.Terrain.runCodeTerrain, 1, track.Terrain.maxShowTerrainFront);
            foreach (var segment in track.Terrain.listShowTerrain)
            {
                Assert.InRange(track.Instances(0).IndexOf(segment), 0, track.Terrain.maxShowTerrainFront - 1);
            }
        }

        var score = Modules.scorePlayer;
        track.Game.Seconds(1f);
        Assert.Equal(score, Modules.scorePlayer);
    }

    [Fact]
    public void ASceneLoopsAtItsEndButEndsThereWhileHeadingForTheBonusRoad()
    {
        var track = PlainTrack(shown: 3);
        Modules.gameGuide = "NO";
        Modules.statusGame = StatusGame.play;
        track.Terrain.ResetTerrain();
        for (var lay = 0; lay < 3; lay++)
        {
            track.RecycleNext();
        }

        Assert.Equal("A B C", track.Chain());
        Assert.Equal(0 + 6, track.Terrain.runCodeTerrain);

        track.RecycleNext();
        Assert.Equal("B C A", track.Chain());

        Modules.useBonus = true;
        for (var lay = 0; lay < 5; lay++)
        {
            track.RecycleNext();
        }

        Assert.Equal("A B C", track.Chain());

        // After the scene's last segment nothing more is laid: the chain runs out.
        track.RecycleNext();
        Assert.Equal("B C", track.Chain());
        track.RecycleNext();
        Assert.Equal("C", track.Chain());
    }

    [Fact]
    public void AFrameRecyclesAtMostOneSegmentEvenWhenSeveralAreBehind()
    {
        var track = PlainTrack(shown: 3);
        Modules.gameGuide = "NO";
        Modules.statusGame = StatusGame.play;
        track.Terrain.ResetTerrain();
        var firstBefore = track.Terrain.listShowTerrain[0];
        var secondBefore = track.Terrain.listShowTerrain[1];

        // The whole chain is now far behind the hero.
        track.ShiftChain(-200f);
        Modules.speedGame = 0f;
        track.Game.Frames(1);

        Assert.Equal(3, track.Terrain.ShownCount);
        Assert.False(firstBefore.ActiveSelf);
        Assert.Same(secondBefore, track.Terrain.listShowTerrain[0]);

        track.Game.Frames(1);
        Assert.False(secondBefore.ActiveSelf);
        Assert.Equal(3, track.Terrain.ShownCount);
    }
}
