using Zelvorine.Engine.Storage;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.Track;

/// <summary>Saving where the track stands, and laying it there again for the next menu.</summary>
public sealed class TrackPositionTests
{
    private static TrackFixture RunningTrack(bool firstForMenu = true)
    {
        var track = new TrackFixture()
            .Template("A", 10f).Template("B", 20f).Template("N", 12f, 0, false).Template("K", 8f)
            .Scene("A", "B", "A", "B", "A", "B", "A", "B")
            .Scene(firstForMenu ? "A" : "N", "A", "B", "N", "N", "B", "A", "A")
            .Scene("K", "K", "K", "K", "K", "K")
            .Build(normal: new[] { 0, 1 }, bonus: new[] { 2 }, shown: 3);
        Modules.gameGuide = "NO";
        Modules.statusGame = StatusGame.play;
        track.Terrain.ResetTerrain();
        return track;
    }

    [Fact]
    public void ASavedPositionBringsBackTheSameSegmentsAtTheSamePlace()
    {
        var track = RunningTrack();
        for (var lay = 0; lay < 4; lay++)
        {
            track.RecycleNext();
        }

        track.ShiftChain(-3.5f);
        var chain = track.Chain();
        var first = track.Terrain.ShownPoint(0);

        Modules.UpdateIndexRunTerrain();

        Assert.Equal(0, Modules.indexTypeTerrain);
        Assert.Equal(4, Modules.indexRunTerrain); // run index 7 less the three laid ahead
        Assert.Equal(first, Modules.pointRunTerrain);
        Assert.Equal("A;B;A", Modules.listCodeTerrain);
        Assert.Equal("4", SaveLoadData.LoadData("SaveIndexRunTerrain", true));
        Assert.Equal("A;B;A", SaveLoadData.LoadData("SaveCodeRunTerrain", true));

        track.Terrain.ResetTerrain();

        Assert.Equal(chain, track.Chain());
        Assert.Equal(first, track.Terrain.ShownPoint(0));
    }

    [Fact]
    public void NothingIsSavedFromABonusScene()
    {
        SaveLoadData.store = new MemoryPreferenceStore();
        var track = RunningTrack();
        Modules.indexTypeTerrain = 1;
        Modules.indexRunTerrain = 5;
        Modules.pointRunTerrain = 2f;
        track.Terrain.SetBonusScene();

        Assert.Equal(-1f, track.Terrain.GetPointRunTerrain().Y);
        Modules.UpdateIndexRunTerrain();

        Assert.Equal(1, Modules.indexTypeTerrain);
        Assert.Equal(5, Modules.indexRunTerrain);
        Assert.Equal(2f, Modules.pointRunTerrain);
        Assert.Equal(string.Empty, SaveLoadData.LoadData("SaveIndexTypeTerrain", true));
    }

    [Fact]
    public void WhenTheFirstSegmentDoesNotSuitTheMenuTheLastSuitableOneBeforeItIsSaved()
    {
        var track = RunningTrack(firstForMenu: false);
        track.Terrain.SetNewScene(1);
        Modules.listCodeTerrain = string.Empty;
        // Walk on until an unsuitable N is first: scene 1 is N A B N N B A A, laid from index 0.
        while (track.Terrain.ShownInfo(0).codeTerrain != "N" || track.Terrain.runCodeTerrain < 5)
        {
            track.RecycleNext();
        }

        var point = track.Terrain.GetPointRunTerrain();

        // The first is N at index 3 (run index 6 less 3); before it, B at 2 suits the menu.
        Assert.Equal((1f, 2f, 0f, 0f), (point.X, point.Y, point.Z, point.W));
        Assert.Equal(string.Empty, track.Terrain.listCodeTerrain);
    }

    [Fact]
    public void WithNoSuitableSegmentBeforeItTheSavedPositionStaysAsItWas()
    {
        var track = RunningTrack(firstForMenu: false);
        // Scene 1 starts with N: with it first there is nothing suitable before it.
        track.Terrain.runCodeTerrain = 0;
        track.Terrain.SetNewScene(1);
        Modules.indexRunTerrain = 6;

        Modules.UpdateIndexRunTerrain();

        Assert.Equal(6, Modules.indexRunTerrain);
        Assert.Equal(0, Modules.indexTypeTerrain);
    }
}
