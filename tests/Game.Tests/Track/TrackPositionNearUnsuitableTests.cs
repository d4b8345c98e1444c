using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.Track;

/// <summary>
/// Saving the track while a segment unfit for the menu comes up next: close ahead, the menu starts at the
/// suitable first segment, laid under the hero; further off, the track keeps its exact place.
/// </summary>
public sealed class TrackPositionNearUnsuitableTests
{
    [Theory]
    [InlineData(0f, true)]
    [InlineData(11f, false)]
    public void AnUnsuitableSecondSegmentCloseAheadSavesTheFirstAtTheHerosFeet(float shift, bool atFeet)
    {
        var track = new TrackFixture()
            .Template("A", 10f).Template("B", 20f).Template("N", 12f, 0, false)
            .Scene("A", "B", "A", "B", "A", "B", "A", "B")
            .Scene("N", "A", "B", "N", "N", "B", "A", "A")
            .Build(normal: new[] { 0, 1 }, shown: 3);
        Modules.gameGuide = "NO";
        Modules.statusGame = StatusGame.play;
        track.Terrain.ResetTerrain();
        track.Terrain.runCodeTerrain = 0;
        track.Terrain.SetNewScene(1);
        track.RecycleNext();
        track.RecycleNext();
        track.ShiftChain(shift);
        Assert.Equal("B N N", track.Chain());
        var first = track.Terrain.ShownPoint(0);

        var point = track.Terrain.GetPointRunTerrain();

        // Run index 5 less the three laid ahead; the second segment lies 16 beyond the first, the line is 6 + 15.
        Assert.Equal((1f, 2f), (point.X, point.Y));
        Assert.Equal(atFeet ? 0f : first, point.Z);
        Assert.Equal("B;N;N", track.Terrain.listCodeTerrain);
    }
}
