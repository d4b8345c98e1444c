/*
 * Builds the common furniture of the economy pages out of the menu and message widgets. Page comes
 * first, since its canvas is the parent for the bars and tabs; the click actions are passed in, so
 * no page logic lives here. The methods return the labels, faces and containers that a page must
 * keep to update later, while purely decorative parts are left to the object tree. Apart from the
 * colours there is no shared state, so each call builds an independent set. Captions go through
 * Localize, which ties a label to a table of texts.
 */
using System.Numerics;
using Zelvorine.Game.Frontend;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Economy;

/// <summary>
/// The parts the shop and the character page share, on the 480 × 800 screen: the page's backdrop and
/// canvas, the counters along the top, the home and ranking buttons, the tabs, and the big play button.
/// </summary>
internal static class EconomyWidgets
{
    public static readonly Color Row = Color.FromBytes(40, 52, 96);
    /// <summary>
    /// The same 70, 88, 150 as CatalogueThumbnail.colorBack, so a thumbnail framed in this colour
    /// already looks unlit before CloseImageFront is called. Change both together.
    /// </summary>
    public static readonly Color RowEdge = Color.FromBytes(70, 88, 150);
    public static readonly Color Note = Color.FromBytes(196, 206, 240);
    public static readonly Color Price = Color.FromBytes(255, 214, 90);

    /// <summary>
    /// The page's container, hidden until opened, with its camera "MainCamera" (nothing of the street drawn:
    /// the page covers it) and a canvas over a deep blue backdrop.
    /// </summary>
    public static (GameObject Container, GameObject Camera, Transform Canvas) Page(World world, string name)
    {
        // The container is switched off before anything is added, so the page is put together
        // under an inactive parent and never appears half built.
        var container = world.CreateObject(name);
        container.SetActive(false);
        var cameraObject = world.CreateObject("MainCamera", container.Transform);
        var camera = cameraObject.AddComponent<Camera>();
        // A mask of 0 selects no layer, so this camera draws no models; what the page shows comes
        // from its canvas.
        camera.CullingMask = 0;
        var canvasObject = world.CreateObject("Canvas", container.Transform);
        canvasObject.AddComponent<UIRect>();
        // Order 6 stays below the 20 of the free-reward canvas, which therefore covers an open
        // page.
        canvasObject.AddComponent<Canvas>().SortOrder = 6;
        var backdrop = MessageWidgets.Stretch(world, "Backdrop", canvasObject.Transform);
        backdrop.GameObject.AddComponent<Picture>();
        var shade = backdrop.GameObject.AddComponent<Gradient>();
        shade.StartColor = new Color32(34, 58, 128);
        shade.EndColor = new Color32(12, 16, 44);
        return (container, cameraObject, canvasObject.Transform);
    }

    /// <summary>The coin and key counters and the best score along the top; the home button at the left.</summary>
    public static (Label Coins, Label Keys, Label Best) TopBar(World world, Transform root, Action home)
    {
        // Both anchors are top corners, so a negative y moves a part down from the edge and, on
        // the right, a negative x moves it inwards.
        var left = new Vector2(0f, 1f);
        var right = new Vector2(1f, 1f);
        var back = MenuWidgets.RoundButton(world, "ButtonHome", root, left, new Vector2(12f, -10f), 44f, home, out var face);
        _ = back;
        MenuWidgets.Bar(world, "ArrowShaft", face.Transform, new Vector2(3f, 0f), new Vector2(20f, 5f), MenuWidgets.Ink);
        MenuWidgets.Bar(world, "ArrowUp", face.Transform, new Vector2(-5f, 5f), new Vector2(13f, 5f), MenuWidgets.Ink, 45f);
        MenuWidgets.Bar(world, "ArrowDown", face.Transform, new Vector2(-5f, -5f), new Vector2(13f, 5f), MenuWidgets.Ink, -45f);

        var coins = MenuWidgets.CounterPill(world, "PillCoins", root, left, new Vector2(64f, -12f), 150f, out var coinPill);
        MenuWidgets.CoinIcon(world, "IconCoin", coinPill.Transform, new Vector2(-52f, 0f), 30f);
        var keys = MenuWidgets.CounterPill(world, "PillKeys", root, right, new Vector2(-12f, -12f), 104f, out var keyPill);
        MessageWidgets.Key(world, "IconKey", keyPill.Transform, new Vector2(-32f, 0f), 28f);

        // The offset of 124 is the key pill's margin of 12, its width of 104 and a gap of 8.
        // Widening the key pill means moving this one too.
        var bestPill = MenuWidgets.Anchored(world, "PillBest", root, right, new Vector2(-124f, -12f), new Vector2(110f, 40f));
        MessageWidgets.Panel(bestPill, MenuWidgets.Pill, 20f).RaycastTarget = false;
        Star(world, bestPill.Transform, new Vector2(-38f, 0f), 20f);
        var best = MessageWidgets.Text(world, "TextHighScore", bestPill.Transform, new Vector2(10f, 0f), new Vector2(80f, 34f), "0", 18, Color.White);
        best.Alignment = TextAnchor.MiddleRight;
        // The effect must sit on the label's own object: ShowCounters looks it up with
        // GetComponent on textHighScore and silently skips the count-up when it is missing.
        var effect = best.GameObject.AddComponent<EffectUpScore>();
        effect.myText = best;
        return (coins, keys, best);
    }

    /// <summary>A gold eight-pointed star, the best score's sign.</summary>
    private static void Star(World world, Transform parent, Vector2 position, float size)
    {
        // Two equal squares on one centre, the second turned by 45 degrees, put their eight
        // corners evenly around it, which gives the star without a picture file.
        foreach (var (name, angle) in new[] { ("Square", 0f), ("Turned", 45f) })
        {
            var square = MessageWidgets.Centered(world, name, parent, position, new Vector2(size, size));
            square.Transform.LocalRotation = Rotation.Euler(0f, 0f, angle);
            MessageWidgets.Panel(square, Price, 2f).RaycastTarget = false;
        }
    }

    /// <summary>A tab button: its face lights up while its tab is open.</summary>
    public static Picture Tab(World world, string name, Transform root, Vector2 position, IReadOnlyList<string> title, Action onClick)
    {
        // Anchored to the top centre. The character page places its tabs at -104 and 104; with a
        // width of 200 that leaves 8 between them.
        var rect = MenuWidgets.Anchored(world, name, root, new Vector2(0.5f, 1f), position, new Vector2(200f, 44f));
        var face = MessageWidgets.Panel(rect, MessageWidgets.BoxColor, 16f);
        rect.GameObject.AddComponent<Button>().OnClick.Add(onClick);
        var caption = MessageWidgets.Text(world, "Text", rect.Transform, Vector2.Zero, new Vector2(190f, 40f), string.Empty, 20, Color.White);
        Localize(caption, title);
        caption.BestFit = true;
        caption.MinSize = 11;
        caption.MaxSize = 20;
        // The face is returned because the page lights or dims the tab by recolouring it; the
        // button and caption need no further access.
        return face;
    }

    /// <summary>The big green play button along the bottom and the round ranking button beside it.</summary>
    public static void BottomBar(World world, Transform root, Action play, Action rank)
    {
        var bottom = new Vector2(0.5f, 0f);
        // The play button is shifted 30 to the left to make room for the ranking button, so the
        // pair sits roughly centred as a group.
        var playRect = MenuWidgets.Anchored(world, "ButtonPlay", root, bottom, new Vector2(-30f, 16f), new Vector2(260f, 64f));
        MessageWidgets.Panel(playRect, MessageWidgets.Go, 22f);
        playRect.GameObject.AddComponent<Button>().OnClick.Add(play);
        var caption = MessageWidgets.Text(world, "TextPlay", playRect.Transform, Vector2.Zero, new Vector2(240f, 56f), string.Empty, 32, Color.White);
        caption.BestFit = true;
        caption.MinSize = 14;
        caption.MaxSize = 32;
        Localize(caption, AllLanguages.menuPlay);

        MenuWidgets.RoundButton(world, "ButtonRank", root, bottom, new Vector2(140f, 20f), 56f, rank, out var face);
        // The three bars form a podium. Each centre is chosen so that the feet line up at -13: -4
        // - 9, 1 - 14 and -7 - 6. A new height needs a new centre.
        MenuWidgets.Bar(world, "Second", face.Transform, new Vector2(-12f, -4f), new Vector2(11f, 18f), MenuWidgets.Ranking);
        MenuWidgets.Bar(world, "First", face.Transform, new Vector2(0f, 1f), new Vector2(11f, 28f), MenuWidgets.Ranking);
        MenuWidgets.Bar(world, "Third", face.Transform, new Vector2(12f, -7f), new Vector2(11f, 12f), MenuWidgets.Ranking);
    }

    /// <summary>A list that scrolls up and down inside <paramref name="viewport"/>; rows are stacked in the returned content.</summary>
    public static (ScrollList Scroll, UIRect Content) VerticalList(World world, UIRect viewport, float spacing)
    {
        // Fully transparent, so the viewport has a picture over its whole area without tinting the
        // backdrop.
        viewport.GameObject.AddComponent<Picture>().Color = new Color(0f, 0f, 0f, 0f);
        viewport.GameObject.AddComponent<UIMask>();
        // Pinned to the viewport's top edge and full width, with the pivot at its top, so the
        // content grows downwards as rows are added. The height of 100 is only a start;
        // FitContentHeight takes over.
        var content = world.CreateObject("Content", viewport.Transform).AddComponent<UIRect>()
            .Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 100f));
        var stack = content.GameObject.AddComponent<VerticalLayout>();
        stack.Spacing = spacing;
        stack.PaddingTop = 4f;
        stack.PaddingBottom = 8f;
        stack.PaddingLeft = 10f;
        stack.PaddingRight = 10f;
        stack.FitContentHeight = true;
        var scroll = viewport.GameObject.AddComponent<ScrollList>();
        scroll.Content = content;
        scroll.Vertical = true;
        scroll.Horizontal = false;
        return (scroll, content);
    }

    /// <summary>The label takes its text from the table in the current language.</summary>
    public static PageText Localize(Label label, IReadOnlyList<string> texts, bool note = false, IReadOnlyList<string>? after = null)
    {
        // The table is kept on the label's object rather than one string being copied, so the text
        // can be applied again. Apply runs last because it needs the fields set above, and it
        // fills the label at once.
        var text = label.GameObject.AddComponent<PageText>();
        text.texts = texts;
        text.note = note;
        text.after = after;
        text.Apply();
        return text;
    }

    /// <summary>
    /// A null picture is accepted and leaves the image without a texture. Touches are switched off
    /// so that the icon does not take taps meant for the row under it.
    /// </summary>
    public static RawImage Icon(World world, string name, Transform parent, Vector2 position, float size, Texture2D? picture)
    {
        var image = MessageWidgets.Centered(world, name, parent, position, new Vector2(size, size)).GameObject.AddComponent<RawImage>();
        image.Texture = picture;
        image.RaycastTarget = false;
        return image;
    }
}
