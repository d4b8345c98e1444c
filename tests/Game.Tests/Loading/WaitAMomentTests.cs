/*
 * Opens the main scene directly with a saved language, and checks that the waiting line shows in
 * that language and font until the pool is built and the menu takes over. The static preference
 * store is replaced by an in-memory one and put back in the finally block, so the language saved
 * here stays out of other tests.
 */
using Zelvorine.Engine.Storage;
using Zelvorine.Game.Content.Main;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Tests.Loading;

/// <summary>A main scene opened without the loading screen says "wait a moment" until its street is built.</summary>
public sealed class WaitAMomentTests
{
    [Theory]
    [InlineData(0, "Wait a moment...")]
    [InlineData(7, "しばらくお待ちください...")]
    public void TheLineShowsInThePlayersLanguageWhileTheStreetIsBuiltAndGoesWithTheMenu(int language, string text)
    {
        var previous = SaveLoadData.store;
        try
        {
            var game = new GameWorld(540, 960);
            var store = new MemoryPreferenceStore();
            SaveLoadData.store = store;
            Modules.indexLanguage = language;
            // Comes after the store is replaced and before the scene loads, so the language is
            // there to be read.
            Modules.SaveSettingValue();
            game.Load(MainScene.Name);
            game.Frames(2);

            var label = Modules.textWaitAMoment!;
            Assert.True(label.GameObject.ActiveInHierarchy, "nothing told the player to wait");
            Assert.Equal(text, label.Text);
            Assert.Equal(Zelvorine.Game.Frontend.AllLanguages.listFontLangB[language], label.Font);

            // While there is no pool the chain gives null, which counts as not built yet.
            Assert.True(game.Until(() => Modules.poolTerrains?.GetComponent<CreatePoolTerrains>()?.IsBuilt == true, 30f));
            game.Seconds(0.2f);
            Assert.False(label.GameObject.ActiveInHierarchy, "the line stayed over the menu");
            Assert.Equal(StatusGame.menu, Modules.statusGame);
        }
        finally
        {
            SaveLoadData.store = previous;
        }
    }
}
