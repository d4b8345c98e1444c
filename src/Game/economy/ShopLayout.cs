/*
 * Assembles the shop page as a tree of objects and wires its components together; after that the
 * components run the page. Build creates the page and its counters first, then hands the page to
 * BuildItems and BuildUpgrades, which fill one scrolling list each. Every row starts from
 * ShopRows.Frame, which supplies the expandable tile, and then gets its picture, title, line and
 * button. The row controllers hold direct references to the labels made here, so a label has to
 * exist before it is assigned. The class keeps no state but the price table; later refreshes go
 * through PageShopItems, which finds the row controllers by searching under the container.
 */
using System.Numerics;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Economy;

/// <summary>Builds the shop page: its counters, the two tabs with their scrolling rows, and the play and ranking buttons.</summary>
public static class ShopLayout
{
    /// <summary>What each kept article and the mystery box cost, in coins.</summary>
    public static readonly IReadOnlyDictionary<int, int> Prices = new Dictionary<int, int>
    {
        [Consumables.Hoverboards] = 300,
        [Consumables.MysteryBox] = 1500,
        [Consumables.HeadStarts] = 2000,
        [Consumables.ScoreBoosters] = 2500,
    };

    /// <summary>
    /// The page component is added before any widget because its methods are passed as click
    /// handlers. The counters must be assigned before the panels are built: rows copy page.textCoin
    /// and page.textKey as they are made, so a later assignment would leave them holding null.
    /// </summary>
    public static PageShopItems Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var (container, camera, canvas) = EconomyWidgets.Page(world, "ContainShopItem");
        var page = camera.AddComponent<PageShopItems>();
        page.containPage = container;
        var (coins, keys, best) = EconomyWidgets.TopBar(world, canvas, page.ButtonGoHomeClick);
        page.textCoin = coins;
        page.textKey = keys;
        page.textHighScore = best;
        page.tabBuyItem = EconomyWidgets.Tab(world, "TabBuyItem", canvas, new Vector2(-104f, -70f), AllLanguages.shopBuyItem, page.ButtonBuyItemClick);
        page.tabUpgrades = EconomyWidgets.Tab(world, "TabUpgrades", canvas, new Vector2(104f, -70f), AllLanguages.shopUpgrades, page.ButtonUpgradesClick);

        page.panelBuyItem = BuildItems(world, canvas, page).GameObject;
        page.panelUpgrades = BuildUpgrades(world, canvas, page).GameObject;
        // Hiding this panel also picks the first tab: CallStart reads its active flag and opens
        // the items tab while it is off.
        page.panelUpgrades.SetActive(false);
        EconomyWidgets.BottomBar(world, canvas, page.ButtonPlayClick, page.ButtonRankClick);
        return page;
    }

    /// <summary>
    /// Both tab panels use these same insets, so they cover the same area and switching tabs only
    /// toggles which one is active.
    /// </summary>
    private static UIRect Body(World world, Transform canvas, string name)
        => world.CreateObject(name, canvas).AddComponent<UIRect>().Stretch(0f, 96f, 0f, 124f);

    private static UIRect BuildItems(World world, Transform canvas, PageShopItems page)
    {
        var body = Body(world, canvas, "PanelBuyItem");
        var heading = MessageWidgets.Text(world, "TextSingleUse", body.Transform, Vector2.Zero, new Vector2(300f, 24f), string.Empty, 15, EconomyWidgets.Price);
        // Re-anchors the heading from where Text put it to the top centre of the body. It is 24
        // high and the list below is inset by 26, which leaves a gap of 2; change the two
        // together.
        heading.GetComponent<UIRect>()!.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(300f, 24f));
        EconomyWidgets.Localize(heading, AllLanguages.shopSingleUse);
        var viewport = world.CreateObject("List", body.Transform).AddComponent<UIRect>().Stretch(0f, 0f, 0f, 26f);
        var (scroll, content) = EconomyWidgets.VerticalList(world, viewport, 8f);

        // An empty icon list gives null here, and the row then shows its plate without a picture.
        var hoverboard = Modules.listIconItem.Count > 0 ? Modules.listIconItem[0] : null;
        ConsumableRow(world, content, scroll, page, Consumables.Hoverboards, hoverboard);
        ConsumableRow(world, content, scroll, page, Consumables.MysteryBox, null);
        ConsumableRow(world, content, scroll, page, Consumables.HeadStarts, Modules.iconHeadStart);
        ConsumableRow(world, content, scroll, page, Consumables.ScoreBoosters, Modules.iconScoreBooster);
        FreeKeyRow(world, content, scroll, page);
        return body;
    }

    /// <summary>
    /// The code must be a key of Prices, or the lookup below throws. One label serves two
    /// components: the stock controller holds it as textTotal and the buy button as textNote, so
    /// stock and refusals take turns on the same line.
    /// </summary>
    private static void ConsumableRow(World world, UIRect content, ScrollList scroll, PageShopItems page, int code, Texture2D? picture)
    {
        var (row, elements, detail) = ShopRows.Frame(world, "Item" + code, content, scroll);
        EconomyWidgets.Localize(detail, Consumables.Detail(code), note: true);
        var plate = ShopRows.Picture(world, elements, picture);
        // The mystery box is passed no picture, so its plate is still empty and the gift is drawn
        // on it from bars.
        if (code == Consumables.MysteryBox)
        {
            BoxGlyph(world, plate);
        }

        ShopRows.Title(world, elements, Consumables.Title(code));
        var line = ShopRows.Line(world, elements);
        var stock = line.GameObject.AddComponent<BuyItemController>();
        stock.codeItem = code;
        stock.textTotal = line;
        stock.LoadDataNow();

        var buy = row.GameObject.AddComponent<ButtonBuyItem>();
        buy.codeItem = code;
        buy.cost = Prices[code];
        buy.textNote = line;
        buy.textCoin = page.textCoin;
        // The order is forced: the button needs buy.ButtonClick as its handler, and the price
        // label that ShowCost depends on exists only once BuyButton returns.
        var (_, price, _) = ShopRows.BuyButton(world, elements, buy.ButtonClick, AllLanguages.shopButtonBuy);
        buy.textCost = price;
        buy.ShowCost();
    }

    /// <summary>A key for watching a break: the row's button asks for one, and a finished break pays the key.</summary>
    private static void FreeKeyRow(World world, UIRect content, ScrollList scroll, PageShopItems page)
    {
        var (row, elements, detail) = ShopRows.Frame(world, "FreeKey", content, scroll);
        EconomyWidgets.Localize(detail, AllLanguages.menuNoteKeys, note: true);
        var plate = ShopRows.At(world, "Plate", elements, new Vector2(12f, -12f), new Vector2(64f, 64f));
        MessageWidgets.Panel(plate, EconomyWidgets.RowEdge, 14f).RaycastTarget = false;
        MessageWidgets.Key(world, "IconKey", plate.Transform, Vector2.Zero, 48f);
        ShopRows.Title(world, elements, AllLanguages.menuGetKeys);
        var line = ShopRows.Line(world, elements);
        EconomyWidgets.Localize(line, AllLanguages.shopTotal, note: true);
        // The line is made and localized like those of other rows but starts hidden.
        line.GameObject.SetActive(false);
        row.totalKeuText2 = page.textKey;

        // Uses the anchors, offset and size of ShopRows.BuyButton, so the right-hand buttons line
        // up down the list.
        var rect = world.CreateObject("ButView", elements).AddComponent<UIRect>()
            .Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-12f, -14f), new Vector2(118f, 64f));
        MessageWidgets.Panel(rect, MessageWidgets.Go, 16f);
        // Frame already binds a tap on the tile to ButtonToggle; this inner button calls
        // ButtonClick on the same component.
        rect.GameObject.AddComponent<Button>().OnClick.Add(row.ButtonClick);
        PlayGlyph(world, rect.Transform);
        var caption = MessageWidgets.Text(world, "Text", rect.Transform, new Vector2(0f, -16f), new Vector2(108f, 22f), string.Empty, 14, Color.White);
        caption.BestFit = true;
        caption.MinSize = 8;
        caption.MaxSize = 14;
        EconomyWidgets.Localize(caption, AllLanguages.menuClickView);
    }

    /// <summary>A purple gift box with a gold ribbon and bow.</summary>
    private static void BoxGlyph(World world, Transform plate)
    {
        // Bars are placed by their centres. The box spans -21 to 9 and the lid 6 to 16, so they
        // overlap by 3; the ribbon spans -21 to 21, rising 5 above the lid to meet the bow at 19.
        var purple = Color.FromBytes(150, 92, 230);
        var gold = Color.FromBytes(255, 206, 64);
        MenuWidgets.Bar(world, "Box", plate, new Vector2(0f, -6f), new Vector2(40f, 30f), purple);
        MenuWidgets.Bar(world, "Lid", plate, new Vector2(0f, 11f), new Vector2(46f, 10f), Color.FromBytes(176, 120, 246));
        MenuWidgets.Bar(world, "Ribbon", plate, new Vector2(0f, 0f), new Vector2(8f, 42f), gold);
        MenuWidgets.Bar(world, "BowLeft", plate, new Vector2(-7f, 19f), new Vector2(14f, 8f), gold, 25f);
        MenuWidgets.Bar(world, "BowRight", plate, new Vector2(7f, 19f), new Vector2(14f, 8f), gold, -25f);
    }

    /// <summary>A play triangle in a ring: watch a break.</summary>
    private static void PlayGlyph(World world, Transform button)
    {
        // The slanted bars mirror each other about y = 10, the ring's centre, at 13 and 7; the
        // caption sits below at -16.
        MenuWidgets.RingShape(world, "Ring", button, new Vector2(0f, 10f), 26f, 0.2f, Color.White);
        MenuWidgets.Bar(world, "Top", button, new Vector2(1f, 13f), new Vector2(11f, 3f), Color.White, -30f);
        MenuWidgets.Bar(world, "Bottom", button, new Vector2(1f, 7f), new Vector2(11f, 3f), Color.White, 30f);
        MenuWidgets.Bar(world, "Back", button, new Vector2(-3f, 10f), new Vector2(3f, 11f), Color.White);
    }

    private static UIRect BuildUpgrades(World world, Transform canvas, PageShopItems page)
    {
        var body = Body(world, canvas, "PanelUpgrades");
        var viewport = world.CreateObject("List", body.Transform).AddComponent<UIRect>().Stretch();
        var (scroll, content) = EconomyWidgets.VerticalList(world, viewport, 8f);
        for (var code = 0; code < UpgradeTracks.Count; code++)
        {
            UpgradeRow(world, content, scroll, page, code);
        }

        return body;
    }

    private static void UpgradeRow(World world, UIRect content, ScrollList scroll, PageShopItems page, int code)
    {
        var (row, elements, detail) = ShopRows.Frame(world, "Upgrade" + code, content, scroll);
        // PageText joins the two texts with a blank, so one shared note ends with each track's own
        // title.
        EconomyWidgets.Localize(detail, AllLanguages.shopDetailUpgrades, note: true, after: UpgradeTracks.Title(code));
        ShopRows.Picture(world, elements, UpgradeIcon(code));
        ShopRows.Title(world, elements, UpgradeTracks.Title(code));

        var track = row.GameObject.AddComponent<UpgradesController>();
        track.codeItem = code;
        var pips = ShopRows.At(world, "ProgressBox", elements, new Vector2(84f, -44f), new Vector2(220f, 22f));
        // Pips are 17 wide at a step of 21, leaving gaps of 4. Ten fit the 220 box, the last
        // ending at 9 × 21 + 17 = 206; an eleventh would end at 227.
        for (var i = 0; i < Modules.maxLevelItem; i++)
        {
            var pip = MessageWidgets.Panel(ShopRows.At(world, "Pip", pips.Transform, new Vector2(i * 21f, -5f), new Vector2(17f, 12f)), Color.White, 4f);
            pip.RaycastTarget = false;
            track.listPips.Add(pip);
        }

        track.progressBox = pips.GameObject;
        var note = ShopRows.Line(world, elements);
        track.textNote = note;

        var buy = row.GameObject.AddComponent<ButtonUpgradesItem>();
        buy.codeItem = code;
        buy.row = track;
        buy.progressBox = pips.GameObject;
        buy.textNote = note;
        buy.textCoin = page.textCoin;
        var (_, price, coin) = ShopRows.BuyButton(world, elements, buy.ButtonClick, AllLanguages.shopButtonBuy);
        track.textCost = price;
        track.iconCoin = coin;
        // Runs only after the code, pips, price label and coin icon have been assigned to the
        // track.
        track.LoadDataNow();
        // The note and the pips overlap (the pips' box covers -44 to -66, the note -50 to -76), so
        // the note starts hidden.
        note.GameObject.SetActive(false);
    }

    /// <summary>The power-up's own picture from the registered list (hoverboard, sneaker, magnet, jetpack, 2x, hoverbike).</summary>
    private static Texture2D? UpgradeIcon(int code)
    {
        // Track codes and icon positions are numbered differently: code 0 takes icon 3, and code 5
        // falls to icon 0, the picture the hoverboard row uses.
        var index = code switch
        {
            0 => 3,
            1 => 1,
            2 => 2,
            3 => 4,
            4 => 5,
            _ => 0,
        };
        var icons = Modules.listIconItem;
        // A list that is too short yields null instead of throwing: with four icons, code 3 asks
        // for index 4 and its plate stays bare.
        return index < icons.Count ? icons[index] : null;
    }
}
