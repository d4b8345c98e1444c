/*
 * Runs the language list in a 480 by 800 game world, from launch through scene loading to taps,
 * keys and closing. OpenList does the common set-up: Launch resets the static registries and
 * points them at this test's store and device, then the scene is loaded and the list taken from
 * Modules. Much of the state is static in Modules and SaveLoadData, so a launch must come before
 * the scene that relies on it. The store outlives a launch within one test, which lets a test
 * restart the game and see what was saved.
 */
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Input;
using Zelvorine.Engine.Storage;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Platform;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Frontend;

/// <summary>The language list on its scene: the rows, choosing a language by tapping its row, and closing.</summary>
public sealed class LanguageListTests
{
    /// <summary>
    /// One store per test instance, shared by all launches of that test.
    /// </summary>
    private readonly MemoryPreferenceStore store = new();
    /// <summary>
    /// With nothing saved, this English device leads to language 0, the starting point the tests
    /// below count on.
    /// </summary>
    private readonly FixedDevice device = new() { UniqueIdentifier = "dev01abcdef", SystemLanguage = "English" };

    [Fact]
    public void The_list_shows_every_language_in_its_own_script_and_font_the_first_row_being_the_template()
    {
        var (game, list) = OpenList();

        var rows = Rows(list);
        Assert.Equal(11, rows.Count);
        Assert.Equal(11, list.RowCount);
        // The template is the first child of the content list and is itself used as row 0, so 11
        // languages need only 10 copies.
        Assert.Same(Template(game), rows[0]);
        for (var i = 0; i < rows.Count; i++)
        {
            var name = rows[i].Transform.Find("Name")!.GameObject.GetComponent<Label>()!;
            Assert.Equal(AllLanguages.listLanguage[i], name.Text);
            Assert.Same(LanguageFonts.A(i), name.Font);
            Assert.Same(AllLanguages.listIconLang[i], rows[i].Transform.Find("Avatar")!.GameObject.GetComponent<RawImage>()!.Texture);
            Assert.Equal(i, rows[i].GetComponent<ButtonLanguage>()!.indexLang);

            // A copied row answers for itself only, not also for the template it was copied from.
            Assert.Same(rows[i].GetComponent<ButtonLanguage>(), Assert.Single(rows[i].GetComponent<Button>()!.OnClick).Target);
        }

        // Showing it again rebuilds the rows rather than adding to them.
        list.StartShowMessage();
        // A frame passes before counting, then the total must still be 11, not 22.
        game.Frames(1);
        Assert.Equal(11, list.RowCount);
    }

    [Fact]
    public void Tapping_japanese_saves_JP_refreshes_the_open_screens_and_a_restart_comes_up_in_japanese()
    {
        var (game, list) = OpenList();
        var pause = BuildPauseDialog(game);
        // Linked by hand, so that the choice has a second open screen to refresh besides the
        // settings title.
        list.pauseBox = pause;
        var title = game.World.Find("LanguageSample")!.Transform.Find("TextTitle")!.GameObject.GetComponent<Label>()!;
        Assert.Equal("SETTINGS", title.Text);

        // Goes through real input at the row's centre on screen, so layout and hit testing are
        // covered as well as the handler.
        game.Tap(Rows(list)[7].GetComponent<UIRect>()!.ScreenRect.Center);

        Assert.Equal(7, Modules.indexLanguage);
        Assert.Equal("JP", store.GetString("SaveSetLanguage"));
        Assert.Equal(AllLanguages.menuSetting[7], title.Text);
        Assert.Same(LanguageFonts.JapaneseA, title.Font);
        Assert.Equal(AllLanguages.playSetting[7], pause.textSetting!.Text);
        Assert.Same(LanguageFonts.JapaneseA, pause.textSetting.Font);
        // Closing is animated, so the test waits up to a second instead of checking at once.
        Assert.True(game.Until(() => !list.IsShown, 1f), "the list did not close after the choice");

        // Opened again, the list's own title speaks Japanese too.
        Assert.True(Modules.ShowListLanguage());
        Assert.Equal(AllLanguages.menuLanguage[7], list.textTitle!.Text);
        Assert.Same(LanguageFonts.JapaneseA, list.textTitle.Font);

        // A restart with the same English device: the saved choice wins, the device is not asked again.
        Launch(game.World);
        Assert.Equal(7, Modules.indexLanguage);
        Assert.Equal("設定", AllLanguages.Current(AllLanguages.menuSetting));
    }

    [Fact]
    public void The_back_key_closes_the_list_and_keeps_the_language()
    {
        // Starts on a scene where the list exists but is not shown, so the test can open it
        // itself.
        var (game, list) = OpenList(open: false);
        var saved = store.GetString("SaveSetLanguage");
        Assert.True(Modules.ShowListLanguage());
        // A second request while the list is already up reports false.
        Assert.False(Modules.ShowListLanguage());
        game.Frames(2);

        game.World.Input.PressKey(Key.Escape);
        game.Frames(2);

        // Two frames after the key the list is still animating its close; only later does IsShown
        // turn false.
        Assert.Equal(UIAnimatorState.Close, list.Animator!.State);
        Assert.True(game.Until(() => !list.IsShown, 1f), "the back key did not close the list");
        Assert.Equal(0, Modules.indexLanguage);
        Assert.Equal(saved, store.GetString("SaveSetLanguage"));
    }

    [Fact]
    public void A_language_outside_the_table_changes_nothing_and_closes_the_list()
    {
        var (game, list) = OpenList();

        // The table holds indices 0 to 10, so 11 is the first value past its end and -1 the first
        // before it.
        list.ChangeLanguage(11);
        list.ChangeLanguage(-1);

        Assert.Equal(0, Modules.indexLanguage);
        Assert.True(game.Until(() => !list.IsShown, 1f));
    }

    private (GameWorld Game, MessageListLanguage List) OpenList(bool open = true)
    {
        var game = new GameWorld(480, 800);
        Launch(game.World);
        // The list scene comes up with the list already open, the prefixed one with it closed; the
        // assertion below confirms which.
        game.Load(open ? MessageListLanguageScene.ListName : MessageListLanguageScene.Prefix + "en");
        game.Frames(2);
        var list = Modules.mesListLanguage!.GetComponent<MessageListLanguage>()!;
        Assert.Equal(open, list.IsShown);
        return (game, list);
    }

    /// <summary>A launch of the program over the test's store and device, as start-up loads the saved game.</summary>
    private void Launch(World world)
    {
        // The reset comes first, as it would otherwise undo the assignments below; LoadDataSave
        // comes last because it reads the store and device.
        RegistryReset.Apply();
        Modules.world = world;
        SaveLoadData.store = store;
        Modules.device = device;
        Modules.LoadDataSave();
    }

    private static GameObject Template(GameWorld game) => game.World.Find("MessageListLanguage")!.GetComponent<MessageListLanguage>()!.contentList!.GetChild(0).GameObject;

    private static List<GameObject> Rows(MessageListLanguage list)
    {
        var rows = new List<GameObject>();
        foreach (var child in list.contentList!.Children)
        {
            // Counts only rows a player could see, leaving out inactive children and those already
            // destroyed.
            if (child.GameObject.ActiveSelf && !child.GameObject.IsDestroyed)
            {
                rows.Add(child.GameObject);
            }
        }

        return rows;
    }

    /// <summary>The run's screen with its pause dialog, as the main page builds it.</summary>
    private static MessagePauseGame BuildPauseDialog(GameWorld game)
    {
        var page = game.World.CreateObject("PageMainGame").AddComponent<PageMainGame>();
        MessageLayouts.BuildRunScreen(game.World, page);
        var pause = Modules.mesPauseGame!.GetComponent<MessagePauseGame>()!;
        // Fills in the texts for the current language, so a later change can be told apart.
        pause.UpdateLanguages();
        return pause;
    }
}
