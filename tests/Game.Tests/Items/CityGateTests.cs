/*
 * Checks the camera gates twice over: as built into the segment templates, and as met in play. The
 * first test walks the pool's templates and compares the gates of each with what CityTrack says
 * about its code. The second lays a chosen segment under the hero and follows one gate from the
 * moment the hero holds it until it is handed back. Both load the city scene and read it through
 * the shared Modules registry, so the run state is cleared before loading.
 */
using Zelvorine.Game.Content;
using Zelvorine.Game.Content.City;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Items;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Game.Tests.Track;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Tests.Items;

/// <summary>The camera gates at the end of each street district of the city.</summary>
public sealed class CityGateTests
{
    [Fact]
    public void EveryStreetDistrictEndsInAGateOverEachLaneAndTheBonusRoadHasNone()
    {
        TrackFixture.ClearRunState();
        var game = new GameWorld();
        game.Load(CityScene.Name);
        var pool = Modules.poolTerrains!.GetComponent<CreatePoolTerrains>()!;

        foreach (var template in pool.listTypeTerrain)
        {
            var info = template.GetComponent<TerrainInformation>()!;
            var items = new List<ItemInformation>();
            // Inactive children are included, so a gate switched off in its template still counts.
            template.GetComponentsInChildren(items, includeInactive: true);
            var gates = items.Where(i => i.typeItem == TypeItems.nextGate).ToList();

            var end = CityTrack.IsDistrictEnd(info.codeTerrain);
            Assert.True(gates.Count == (end ? 3 : 0), $"{info.codeTerrain}: {gates.Count} gates");
            foreach (var gate in gates)
            {
                // The camera hangs back behind the gate, where the hero stays in view.
                Assert.True(gate.pointFllow!.Transform.LocalPosition.Z < 0f, $"{info.codeTerrain}: the camera would look ahead of the hero");
                // On a segment 40 units long, for example, a gate must stand beyond Z 16 in the
                // segment's own space.
                Assert.True(gate.Transform.LocalPosition.Z > 0.4f * info.lengthTerrain, $"{info.codeTerrain}: a gate short of the far end");
            }

            // Together with the count of three above, the set of three different lanes proves one
            // gate per lane, with no lane doubled.
            Assert.Equal(end ? new HashSet<int> { -1, 0, 1 } : new HashSet<int>(), gates.Select(g => (int)MathF.Round(g.Transform.LocalPosition.X / HeroTuning.LaneWidth)).ToHashSet());
        }

        // Keeps the loop from passing on a pool that lacks the rail yard's last segment, which the
        // other test relies on.
        Assert.Contains(CityTrack.SceneCodes[CityTrack.RailYard][^1], pool.listTypeTerrain.Select(t => t.GetComponent<TerrainInformation>()!.codeTerrain));
    }

    [Fact]
    public void RunningIntoTheRailYardsLastSegmentTheCameraLooksThroughTheGateThenComesBack()
    {
        TrackFixture.ClearRunState();
        var game = new GameWorld();
        game.Load(CityScene.Name);
        Assert.True(game.Until(() => Modules.statusGame == StatusGame.play, 2f), "the city run never started");
        var hero = Modules.mainCharacter!.GetComponent<HeroController>()!;
        var camera = hero.cameraController!;
        var terrain = Modules.FindMainTerrain()!;

        // The track laid afresh with the rail yard's last segment under the hero.
        Modules.indexTypeTerrain = CityTrack.RailYard;
        Modules.indexRunTerrain = CityTrack.SceneCodes[CityTrack.RailYard].Length - 1;
        Modules.pointRunTerrain = 0f;
        Modules.listCodeTerrain = string.Empty;
        // The type, index and code list must be set before this call, since the track is laid from
        // them.
        terrain.ResetTerrain();
        // Taken right after the reset, while the first shown segment is the one just laid; the
        // gate has to return under this very object.
        var segment = terrain.listShowTerrain[0].Transform;

        Assert.True(game.Until(() => hero.ItemCamera != null, 4f), "no gate was met");
        var gate = hero.ItemCamera!;
        var item = gate.GetComponent<ItemInformation>()!;
        Assert.Equal(TypeItems.nextGate, item.typeItem);
        Assert.Same(item.pointFllow, camera.objectFollow);
        // While in use the gate has no parent, so it does not ride away with the moving segment.
        Assert.Null(gate.Transform.Parent);
        Assert.Equal(StatusGame.play, Modules.statusGame);

        game.Seconds(2.2f);

        Assert.Same(Modules.mainCharacter, camera.objectFollow);
        Assert.Null(hero.ItemCamera);
        Assert.False(gate.IsDestroyed);
        Assert.True(gate.Transform.IsChildOf(segment), "the gate did not go back into its segment");
        Assert.True(gate.ActiveSelf);
    }
}
