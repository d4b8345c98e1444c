/*
 * Lays out the character page and connects it to its two catalogue tabs. Build creates the page
 * component first, since the widgets need its click methods, then runs BuildTab once for heroes
 * and once for boards. BuildTab fills the tab's preview, texts, list and stage, and leaves a
 * makeRow function behind; no thumbnail is made until that function is called with an entry and
 * its index. Thumbnail then adds one row and puts its model on a numbered spot of the stage shared
 * by both tabs, so spot numbers must not collide.
 */
using System.Numerics;
using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.Content;
using Zelvorine.Game.Frontend;
using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Economy;

/// <summary>
/// Builds the character page: the counters, the two tabs, and for each tab a preview on its turning stand, its
/// description and badge, the value button and the scrolling thumbnails; the models stand on a stage of their own.
/// </summary>
public static class HeroPageLayout
{
    /// <summary>
    /// Width and gap feed both the row's position and the content's length in Thumbnail, so the two
    /// stay in step when either is changed.
    /// </summary>
    private const float RowWidth = 100f;
    private const float RowGap = 8f;
    /// <summary>
    /// One material shared by the stands of both previews; changing it at run time recolours both.
    /// </summary>
    private static readonly Material StandTop = new("StandTop", Color.FromBytes(60, 76, 140));

    public static PageConstructHero Build(Scene scene, IReadOnlyList<AudioClip> voices)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(voices);
        var world = scene.World;
        var (container, camera, canvas) = EconomyWidgets.Page(world, "ContainHeroConstruct");
        // The component sits on the camera inside the container, so it is switched on and off with
        // the page, and its handling of the back key goes along.
        var page = camera.AddComponent<PageConstructHero>();
        page.containPage = container;
        page.audioHero.AddRange(voices);
        var stage = world.CreateObject("CharacterStage", container.Transform).Transform;

        var (coins, keys, best) = EconomyWidgets.TopBar(world, canvas, page.ButtonGoHomeClick);
        page.textCoin = coins;
        page.textKey = keys;
        page.textHighScore = best;
        page.tabHero = EconomyWidgets.Tab(world, "TabHero", canvas, new Vector2(-104f, -70f), AllLanguages.heroCharacters, page.TabHeroTapped);
        page.tabSkis = EconomyWidgets.Tab(world, "TabSkis", canvas, new Vector2(104f, -70f), AllLanguages.heroHoverboard, page.TabSkisTapped);

        // The heroes start at spot 0 and the boards at 20. A preview takes the first spot and
        // thumbnails the following ones, so the heroes have spots 1 to 19: a twentieth hero would
        // land on the boards' preview spot.
        page.panelBuyHero = BuildTab(scene, canvas, stage, page.heroes, "PanelBuyHero", 0, page.ButtonCoinHeroClick, page.ButtonHeroClick);
        page.panelBuySkis = BuildTab(scene, canvas, stage, page.skis, "PanelBuySkis", 20, page.ButtonCoinSkisClick, page.ButtonSkisClick);
        // Only one tab's panel may show at a time; the page starts with the heroes.
        page.panelBuySkis.SetActive(false);
        EconomyWidgets.BottomBar(world, canvas, page.ButtonPlayClick, page.ButtonRankClick);
        return page;
    }

    private static GameObject BuildTab(Scene scene, Transform canvas, Transform stage, CatalogueTab tab, string name, int firstSpot, Action value, Action<string> pressed)
    {
        var world = scene.World;
        // The insets keep the body clear of its neighbours: the tabs end 114 below the top, and
        // the play button ends 80 above the bottom.
        var body = world.CreateObject(name, canvas).AddComponent<UIRect>().Stretch(0f, 96f, 0f, 120f);
        var top = new Vector2(0.5f, 1f);

        // The preview on its stand.
        var frame = MenuWidgets.Anchored(world, "Preview", body.Transform, top, new Vector2(0f, -4f), new Vector2(440f, 300f));
        MessageWidgets.Panel(frame, new Color(1f, 1f, 1f, 0.06f), 22f).RaycastTarget = false;
        var viewRect = world.CreateObject("View", frame.Transform).AddComponent<UIRect>().Stretch(6f, 6f, 6f, 6f);
        var view = viewRect.GameObject.AddComponent<ModelView>();
        var spot = ModelStage.Spot(world, name + "Preview", stage, firstSpot, 1.15f, tab.Boards ? 4.4f : 4.6f, view);
        var stand = Parts.Shape(scene, "Stand", PrimitiveShape.Cylinder, new Vector3(0f, -0.06f, 0f), new Vector3(1.5f, 0.08f, 1.5f), StandTop, spot.Transform);
        stand.Layer = GameLayers.Hero;
        // The turntable is a sibling of the stand, not its parent, so its turning leaves the stand
        // still.
        var turntable = world.CreateObject("Turntable", spot.Transform);
        turntable.AddComponent<TurnOnStand>().speedTurn = 28f;
        tab.previewSpot = spot;
        tab.preview = view;

        // The badge in the frame's corner.
        var badge = MenuWidgets.Anchored(world, "IconSale", frame.Transform, new Vector2(1f, 1f), new Vector2(-12f, -12f), new Vector2(82f, 34f));
        MessageWidgets.Panel(badge, Color.FromBytes(236, 60, 80), 12f).RaycastTarget = false;
        tab.textSale = MessageWidgets.Text(world, "TextSale", badge.Transform, Vector2.Zero, new Vector2(78f, 30f), string.Empty, 18, Color.White);
        tab.iconSale = badge.GameObject;

        tab.textNote = MessageWidgets.Text(world, "TextNote", body.Transform, Vector2.Zero, new Vector2(430f, 46f), string.Empty, 15, EconomyWidgets.Note);
        // Text creates the label around a centre point, so it is placed again from the body's top
        // edge like its neighbours. Preview, note and value button then stack as 4 to 304, 308 to
        // 354 and 358 to 416, and the list starts at 428.
        tab.textNote.GetComponent<UIRect>()!.Place(top, top, top, new Vector2(0f, -308f), new Vector2(430f, 46f));

        // The value button.
        var button = MenuWidgets.Anchored(world, "ButtonValue", body.Transform, top, new Vector2(0f, -358f), new Vector2(230f, 58f));
        MessageWidgets.Panel(button, MessageWidgets.Accent, 20f);
        button.GameObject.AddComponent<Button>().OnClick.Add(value);
        // The coin is kept as a separate object so that it can be hidden when the button shows
        // something other than a price.
        tab.iconCoin = MenuWidgets.CoinIcon(world, "IconCoin", button.Transform, new Vector2(-78f, 0f), 30f).GameObject;
        tab.textValue = MessageWidgets.Text(world, "TextValue", button.Transform, new Vector2(12f, 0f), new Vector2(180f, 50f), "0", 26, Color.White);
        tab.textValue.BestFit = true;
        tab.textValue.MinSize = 11;
        tab.textValue.MaxSize = 26;

        // The thumbnails, side by side.
        var viewport = world.CreateObject("List", body.Transform).AddComponent<UIRect>().Stretch(8f, 0f, 8f, 428f);
        viewport.GameObject.AddComponent<Picture>().Color = new Color(0f, 0f, 0f, 0f);
        viewport.GameObject.AddComponent<UIMask>();
        // Pinned to the left edge at full height with no width yet; Thumbnail widens it to the
        // right with each row.
        var content = world.CreateObject("Content", viewport.Transform).AddComponent<UIRect>()
            .Place(new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, 0f));
        var scroll = viewport.GameObject.AddComponent<ScrollList>();
        scroll.Content = content;
        scroll.Horizontal = true;
        scroll.Vertical = false;
        tab.content = content;
        tab.scroll = scroll;
        tab.stage = stage;
        // The function captures the tab's scene, spot range and press handler, so its caller
        // supplies just the entry and index. Index 2 gives spot 3 for heroes and 23 for boards.
        tab.makeRow = (entry, index) => Thumbnail(scene, tab, entry, index, firstSpot + 1 + index, pressed);
        return body.GameObject;
    }

    /// <summary>One thumbnail: a framed model view of the entry's own model, its badge, and a tick once owned.</summary>
    private static CatalogueThumbnail Thumbnail(Scene scene, CatalogueTab tab, CatalogueEntry entry, int index, int spotIndex, Action<string> pressed)
    {
        var world = scene.World;
        // Content and stage are set by BuildTab before makeRow can be called, which is what the
        // null-forgiving marks rely on.
        var content = tab.content!;
        // The width is recomputed from this row's index: index 2 gives 3 * 108 + 8 = 332, while
        // the row itself spans 224 to 324. Rows must therefore be made in rising order, as a lower
        // index made later would shrink the content.
        content.SizeDelta = new Vector2((index + 1) * (RowWidth + RowGap) + RowGap, content.SizeDelta.Y);
        var row = world.CreateObject("Item" + entry.Code, content.Transform).AddComponent<UIRect>()
            .Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(RowGap + index * (RowWidth + RowGap), 0f), new Vector2(RowWidth, 118f));
        // The outer panel shows as a border of 4 around the inner one. It is the part that
        // CatalogueThumbnail recolours, so it must stay larger than the inner panel.
        var frame = MessageWidgets.Panel(row, EconomyWidgets.RowEdge, 16f);
        var inner = world.CreateObject("Inner", row.Transform).AddComponent<UIRect>().Stretch(4f, 4f, 4f, 4f);
        MessageWidgets.Panel(inner, EconomyWidgets.Row, 13f).RaycastTarget = false;
        var code = entry.Code;
        row.GameObject.AddComponent<Button>().OnClick.Add(() => pressed(code));
        var click = row.GameObject.AddComponent<CatalogueThumbnail>();
        click.imageFront = frame;

        var viewRect = world.CreateObject("View", row.Transform).AddComponent<UIRect>().Stretch(6f, 6f, 6f, 6f);
        var view = viewRect.GameObject.AddComponent<ModelView>();
        var spot = tab.Boards
            ? ModelStage.Spot(world, "Thumb" + code, tab.stage!, spotIndex, 0.95f, 2.2f, view)
            : ModelStage.Spot(world, "Thumb" + code, tab.stage!, spotIndex, 0.92f, 3.9f, view, pitch: 0f);
        // Keeps the stage spot with its row, since the model stands elsewhere in the tree and is
        // not a child of the row.
        row.GameObject.AddComponent<ThumbnailSpot>().spot = spot;
        if (tab.Boards)
        {
            var board = ModelStage.Board(entry.Template, spot.Transform);
            // The tilt is set first, then a pivot is placed at the board's position and the board
            // is moved under it with its world pose kept. Turning the pivot spins the tilted board
            // on the spot; turning the board itself would alter the tilt.
            board.Transform.LocalRotation = Rotation.Euler(50f, -215f, -10f);
            var turn = world.CreateObject("Turn", spot.Transform);
            turn.Transform.LocalPosition = board.Transform.LocalPosition;
            board.Transform.SetParent(turn.Transform, true);
            turn.AddComponent<TurnOnStand>().speedTurn = 45f;
        }
        else if (entry.Template.GetComponent<Runner.HeroController>() is { } hero)
        {
            ModelStage.Figure(hero, spot.Transform);
        }

        // An empty sale text means no badge object at all, so nothing has to be hidden later.
        if (entry.Sale.Length > 0)
        {
            var badge = MenuWidgets.Anchored(world, "Sale", row.Transform, new Vector2(0f, 1f), new Vector2(4f, -4f), new Vector2(46f, 20f));
            MessageWidgets.Panel(badge, Color.FromBytes(236, 60, 80), 8f).RaycastTarget = false;
            MessageWidgets.Text(world, "Text", badge.Transform, Vector2.Zero, new Vector2(44f, 18f), entry.Sale, 12, Color.White);
        }

        // The tick is built for every entry without checking ownership; the reference in iconOwned
        // lets other code show or hide it.
        var owned = MenuWidgets.Anchored(world, "Owned", row.Transform, new Vector2(1f, 1f), new Vector2(-4f, -4f), new Vector2(22f, 22f));
        MenuWidgets.Disc(world, "Disc", owned.Transform, Vector2.Zero, 22f, MessageWidgets.Go);
        MenuWidgets.Bar(world, "TickShort", owned.Transform, new Vector2(-3f, -1f), new Vector2(8f, 3f), Color.White, -45f);
        MenuWidgets.Bar(world, "TickLong", owned.Transform, new Vector2(3f, 1f), new Vector2(12f, 3f), Color.White, 50f);
        click.iconOwned = owned.GameObject;
        return click;
    }
}
