/*
 * Loads the demo scene in a plain GameWorld and lets it play until its mission is paid, then
 * checks the letters taken, the finished mission and the bonus panel. The static store is swapped
 * for one in memory meanwhile.
 */
using Zelvorine.Engine.Storage;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Missions;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Missions;

/// <summary>The missions-run scene plays its demo: two letters and three bells come down the lane and are taken, on its own save.</summary>
public sealed class MissionsRunSceneTests
{
    [Fact]
    public void TheDemoRunTakesTwoLettersAndPaysTheMissionOnAScratchSave()
    {
        var previous = SaveLoadData.store;
        var own = new MemoryPreferenceStore();
        SaveLoadData.store = own;
        try
        {
            var game = new GameWorld(540, 960);
            // Assigned again so that the scene loads on this store whatever building the world did
            // to the static.
            SaveLoadData.store = own;
            game.Load(MissionsRunScene.Name);

            Assert.True(game.Until(() => Modules.dataMissionsUse.Length == 0 && Modules.statusGame == StatusGame.play, 30f), "the bells were never all taken");
            Assert.Equal(["T", "A"], Modules.listTextColect);
            Assert.Equal(MissionsRunScene.DemoMission, Modules.dataMissionsOld);
            Assert.True(Modules.panelBonus!.ActiveSelf);
            Assert.False(own.HasKey("SaveDataMissionsOld"), "the demo wrote the player's save");
        }
        finally
        {
            // The store is shared by other tests, so it goes back even when a check fails.
            SaveLoadData.store = previous;
        }
    }
}
