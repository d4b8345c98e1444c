/*
 * Opens the hero page from the menu, works it by taps on its rows and its value button, and checks
 * the coins, the saved unlocks and choice, and the runner used afterwards. A row is tapped first,
 * since the value button acts on the item being shown; its label gives the price or a state such
 * as SELECTED or UNLOCKED. The tap helpers find objects by name under containHeroConstruct and
 * take the panel's name, so they serve the board tab too. Tests that buy set the starting coins as
 * saved entries before the game loads.
 */
using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.Economy;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.MainPage;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.Storage;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Tests.Economy;

/// <summary>The character page from the menu's HEROES tile: thumbnails, buying, choosing, and the choice in the next run.</summary>
public sealed class HeroPageTests
{
    private static PageConstructHero Open(MainGameDriver main)
    {
        main.TapOn("ButtonHero");
        // The rows appear at most one per step, so some time has to pass before a test looks one
        // up by its name.
        main.Game.Seconds(0.5f);
        return Modules.GetChildGameObject(Modules.containHeroConstruct, "MainCamera")!.GetComponent<PageConstructHero>()!;
    }

    private static string Value(CatalogueTab tab) => tab.textValue!.Text;

    /// <summary>
    /// Rows are named after their item's code: "002" in PanelBuyHero is the object Item002 under
    /// that panel.
    /// </summary>
    private static void TapRow(MainGameDriver main, string panel, string code)
        => main.TapOn(Modules.GetChildGameObject(Modules.GetChildGameObject(Modules.containHeroConstruct, panel), "Item" + code)!);

    private static void TapValue(MainGameDriver main, string panel)
        => main.TapOn(Modules.GetChildGameObject(Modules.GetChildGameObject(Modules.containHeroConstruct, panel), "ButtonValue")!);

    [Fact]
    public void TheThumbnailsAreBuiltOnePerStepFromTheRealModels()
    {
        using var main = new MainGameDriver();
        // The page is opened by hand because Open would let half a second pass, and the rows would
        // be built before the first count.
        main.TapOn("ButtonHero");
        var page = Modules.GetChildGameObject(Modules.containHeroConstruct, "MainCamera")!.GetComponent<PageConstructHero>()!;
        var counts = new List<int>();
        for (var i = 0; i < 30; i++)
        {
            // Stepping the world singly gives one count per step. The 30 steps also limit the
            // catalogue this test can take, as the last count must cover the whole of listHeroUse.
            main.World.Step(0.02f);
            counts.Add(page.heroes.rows.Count);
        }

        Assert.Equal(Modules.listHeroUse.Count, counts[^1]);
        for (var i = 1; i < counts.Count; i++)
        {
            Assert.InRange(counts[i] - counts[i - 1], 0, 1);
        }

        // Each thumbnail's camera looks at a copy of that character's own figure.
        foreach (var row in page.heroes.rows)
        {
            var spot = row.GetComponent<ThumbnailSpot>()!.spot!;
            var figure = spot.GetComponentInChildren<AnimationPlayer>()!;
            // The template's figure is searched for with inactive objects included, while the copy
            // at the thumbnail spot is looked up without that option.
            var template = ListCharacterUse.Hero(row.codeObject)!.GameObject.GetComponentInChildren<AnimationPlayer>(includeInactive: true)!;
            Assert.Equal(template.GameObject.Name, figure.GameObject.Name);
            Assert.Same(spot.GetComponentInChildren<Camera>(), row.GetComponentInChildren<ModelView>()!.Camera);
        }
    }

    [Fact]
    public void ACharacterBoughtWithExactlyItsPriceIsInUseAndSavedAndTheMenuRebuildsTheRunnerWithIt()
    {
        // The price of 002 is 5000, so this is the lowest balance that buys it and it leaves
        // exactly 0.
        using var main = new MainGameDriver(beforeLoad: ShopDriver.SavedBefore(("SaveCoin", "5000")));
        var page = Open(main);
        TapRow(main, "PanelBuyHero", "002");
        Assert.Equal("5000", Value(page.heroes));
        TapValue(main, "PanelBuyHero");

        Assert.Equal(0, Modules.totalCoin);
        Assert.Equal("SELECTED", Value(page.heroes));
        Assert.Equal("002", SaveLoadData.LoadData("SaveBodyHero", true));
        // Owned codes are saved in one string, parted by semicolons, with the newly bought one
        // after 001.
        Assert.Equal("001;002", SaveLoadData.LoadData("SaveHeroUnlock", true));
        Assert.Equal("0", SaveLoadData.LoadData("SaveCoin", true));

        // Zel is owned, not in use: choosing her again costs nothing.
        TapRow(main, "PanelBuyHero", "001");
        Assert.Equal("UNLOCKED", Value(page.heroes));
        TapRow(main, "PanelBuyHero", "002");

        main.TapOn("ButtonHome");
        main.Game.Seconds(0.2f);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        // The menu's runner carries the bought code: looking at the row of 001 in between did not
        // change the choice.
        Assert.Equal("002", main.Hero!.idHero);
    }

    [Fact]
    public void EachCharacterSpeaksItsOwnVoiceLineWhenItIsShown()
    {
        var voices = Content.Sounds.HeroVoices.All;
        Assert.Equal(Content.Characters.CharacterLooks.All.Count, voices.Count);
        Assert.Equal(voices.Count, voices.Select(v => v.Name).Distinct().Count());
        foreach (var voice in voices)
        {
            Assert.InRange(voice.Length, 0.2f, 1.2f);
            var peak = 0f;
            foreach (var sample in voice.Samples.Span)
            {
                // The absolute value makes negative swings count as well: samples of 0.2 and -0.5
                // give a peak of 0.5, which passes the limit of 0.3.
                peak = MathF.Max(peak, MathF.Abs(sample));
            }

            Assert.True(peak > 0.3f, $"{voice.Name} is nearly silent");
        }

        using var main = new MainGameDriver();
        Open(main);
        TapRow(main, "PanelBuyHero", "003");
        // The voices stand in the order of the character codes starting at 001, so 003 has index
        // 2. The same clip object must be playing on one of the sources.
        Assert.Contains(Modules.audioSource, source => source.Clip == voices[2] && source.IsPlaying);
    }

    [Fact]
    public void TooFewCoinsSayNotEnoughForASecondIgnoreThePressesMeanwhileAndChangeNothing()
    {
        // One coin less than the price, the highest balance that must still be refused.
        using var main = new MainGameDriver(beforeLoad: ShopDriver.SavedBefore(("SaveCoin", "4999")));
        var page = Open(main);
        TapRow(main, "PanelBuyHero", "002");
        TapValue(main, "PanelBuyHero");
        Assert.Equal("NOT ENOUGH", Value(page.heroes));
        main.Game.Seconds(0.5f);
        // The coins are raised to the full price while NOT ENOUGH is showing. The next press would
        // buy if it were heard, so 001 staying in use proves that it was ignored.
        Modules.totalCoin = 5000;
        TapValue(main, "PanelBuyHero");
        Assert.Equal("001", Modules.codeHeroUse);
        Assert.Equal(new[] { "001" }, Modules.listHeroUnlock);

        // Together with the 0.5 s above this is 1.1 s after the refusal, just past the second for
        // which the message stays.
        main.Game.Seconds(0.6f);
        Assert.Equal("5000", Value(page.heroes));
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        main.TapOn("ButtonHome");
        Assert.Equal("001", main.Hero!.idHero);
    }

    [Fact]
    public void ABoughtBoardAndCharacterSurviveARestartAndAreTheOnesOfTheNextRun()
    {
        var store = new MemoryPreferenceStore();
        // 9000 coins cover both purchases exactly: 5000 for the character and the remaining 4000
        // for board 004.
        using (var first = new MainGameDriver(store, ShopDriver.SavedBefore(("SaveCoin", "9000"))))
        {
            var page = Open(first);
            TapRow(first, "PanelBuyHero", "002");
            TapValue(first, "PanelBuyHero");
            // The board tab gets the same half second as Open gives the heroes before one of its
            // rows is tapped.
            first.TapOn("TabSkis");
            first.Game.Seconds(0.5f);
            TapRow(first, "PanelBuySkis", "004");
            TapValue(first, "PanelBuySkis");
            Assert.Equal("SELECTED", Value(page.skis));
            Assert.Equal(0, Modules.totalCoin);

            // The board's preview is the runner in use standing on it.
            var preview = page.skis.previewSpot!.GetComponentInChildren<TurnOnStand>()!.GameObject;
            Assert.Equal("004", Modules.GetChildGameObject(preview, "Skis")!.GetComponent<SkisController>()!.idSkis);
        }

        using var again = new MainGameDriver(store);
        Assert.Equal("002", Modules.codeHeroUse);
        Assert.Equal("004", Modules.codeSkisUse);
        Assert.Equal("002", again.Hero!.idHero);
        again.StartRunWithoutGuide();
        again.Hero!.UseSkis();
        again.Game.Seconds(0.1f);
        var ridden = Modules.GetChildGameObject(again.Hero.GameObject, "Skis")!;
        Assert.Equal("004", ridden.GetComponent<SkisController>()!.idSkis);
        var deck = Modules.GetChildGameObject(Modules.GetChildGameObject(ridden, ChangeMeshHoverboard.MeshName), "deck")!;
        // Compared by reference: the deck must carry the very material of look 004, not merely one
        // that resembles it.
        Assert.Same(Content.Characters.HoverboardLooks.Find("004")!.Deck, deck.GetComponent<MeshRenderer>()!.Material);
    }
}
