/*
 * Lays out the main page's menu once, as a tree of widgets under one stretched container, and
 * wires it to a PageMainGame. Build creates the tap area first, then the edge shades, then each
 * group through its own helper; later siblings lie over earlier ones, so this order decides what
 * is drawn and touched on top. Each helper stores the labels and objects the page will change
 * later in the page's fields and passes the page's handlers to the buttons, so the page should use
 * those fields only after Build has returned. Nothing is kept here between calls except constant
 * colours and sizes. The glyph helpers draw icons from plain bars, discs and rings, measured from
 * the centre of their parent or from a given centre.
 */
using System.Numerics;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// Builds the main page's menu on its canvas: the totals along the top, the title, the side buttons, the
/// pulsing "tap to play" and the four page tiles, with a full-screen tap area under them all.
/// </summary>
public static class MainMenuLayout
{
    private static readonly Color TitleTop = Color.FromBytes(255, 246, 170);

    /// <summary>Builds the menu controls under <paramref name="canvas"/> and hands them to <paramref name="page"/>.</summary>
    public static GameObject Build(World world, Transform canvas, PageMainGame page)
    {
        // All three arguments are checked before the first object is made, so a null one leaves no
        // half-built menu behind.
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(page);
        var menu = MessageWidgets.Stretch(world, "ContainUIMenu", canvas);
        page.containUIMenu = menu.GameObject;
        var root = menu.Transform;

        // Anywhere not on a button starts the run.
        var tapArea = MessageWidgets.Stretch(world, "TapToPlayArea", root);
        // Fully transparent, yet it stays a raycast target, unlike the shades below: the button
        // needs a surface to catch taps on.
        tapArea.GameObject.AddComponent<Picture>().Color = new Color(0f, 0f, 0f, 0f);
        var tap = tapArea.GameObject.AddComponent<Button>();
        // Tint and press scaling are off because this button is as large as the screen and has no
        // face to show a press on.
        tap.UseColorTint = false;
        tap.PressedScale = 1f;
        tap.OnClick.Add(() => page.ClickPlayGame(true));

        // The shades come before the controls so that they darken the street and not the buttons,
        // and they take no raycasts, so a tap on them still reaches the tap area.
        Shade(world, root, "ShadeTop", top: true);
        Shade(world, root, "ShadeBottom", top: false);
        BuildTopBar(world, root, page);
        BuildTitle(world, root);
        BuildSideButtons(world, root, page);
        BuildTapToPlay(world, root, page);
        BuildTiles(world, root, page);
        return menu.GameObject;
    }

    /// <summary>A soft darkening along an edge, so the counters and tiles read well over a bright street.</summary>
    private static void Shade(World world, Transform root, string name, bool top)
    {
        // Both anchors share the edge's height and span the full width, so the size adds nothing
        // across and is the strip's height alone. The pivot lies on the same edge, which makes the
        // top strip hang 150 down and the bottom one rise 230.
        var anchor = new Vector2(0.5f, top ? 1f : 0f);
        var rect = world.CreateObject(name, root).AddComponent<UIRect>().Place(new Vector2(0f, anchor.Y), new Vector2(1f, anchor.Y), anchor, Vector2.Zero, new Vector2(0f, top ? 150f : 230f));
        var picture = rect.GameObject.AddComponent<Picture>();
        picture.RaycastTarget = false;
        var gradient = rect.GameObject.AddComponent<Gradient>();
        var dark = new Color32(6, 10, 30, 150);
        // The same blue with zero alpha, so only the opacity changes along the strip and no other
        // hue appears halfway.
        var clear = new Color32(6, 10, 30, 0);
        // The start colour is the upper end, as in the title's gradient. The dark end must
        // therefore swap with the edge to stay against the screen's border.
        gradient.StartColor = top ? dark : clear;
        gradient.EndColor = top ? clear : dark;
    }

    /// <summary>
    /// Each pill hands back its number label, which goes to the page, and its rectangle, on which
    /// the icon and the "+" are hung.
    /// </summary>
    private static void BuildTopBar(World world, Transform root, PageMainGame page)
    {
        var top = new Vector2(0f, 1f);
        page.textTotalCoins = MenuWidgets.CounterPill(world, "PillCoins", root, top, new Vector2(12f, -12f), 150f, out var coins);
        MenuWidgets.CoinIcon(world, "IconCoin", coins.Transform, new Vector2(-52f, 0f), 30f);

        // Right-hand offsets are negative, counted inwards from the corner. The keys pill covers
        // 12 to 124 from the edge and the boards pill starts at 134, leaving a gap of 10; a wider
        // keys pill means moving the boards too.
        var right = new Vector2(1f, 1f);
        page.textTotalKeys = MenuWidgets.CounterPill(world, "PillKeys", root, right, new Vector2(-12f, -12f), 112f, out var keys);
        MakeRoomForPlus(page.textTotalKeys);
        MessageWidgets.Key(world, "IconKey", keys.Transform, new Vector2(-36f, 0f), 28f);
        // A second name for the same label: a text written through either field shows in the one
        // number. The boards' pair below works the same way.
        page.textKey = page.textTotalKeys;
        // The value kept is the holder for the floating "+N", not the "+" button itself.
        page.parentKey = AddPlus(world, keys, page.ButtonKeyMenuClick, "ButtonGetKeys");

        page.textTotalSkis = MenuWidgets.CounterPill(world, "PillBoards", root, right, new Vector2(-134f, -12f), 112f, out var boards);
        MakeRoomForPlus(page.textTotalSkis);
        MenuWidgets.BoardIcon(world, "IconBoard", boards.Transform, new Vector2(-36f, 0f), 30f);
        page.textSkis = page.textTotalSkis;
        page.parentSkis = AddPlus(world, boards, page.ButtonSkisMenuClick, "ButtonGetBoards");

        // The best score under the coins.
        // Tall enough for the caption on two lines at a size that stays legible in a small window.
        var best = MenuWidgets.Anchored(world, "PillBest", root, top, new Vector2(12f, -60f), new Vector2(150f, 36f));
        MessageWidgets.Panel(best, MenuWidgets.Pill, 15f).RaycastTarget = false;
        // From the pill's centre the caption's box runs from -72 to -8 and the number's from -26
        // to 70. They share 18 units, so the caption is aligned left and the number right to draw
        // them apart.
        var bestTitle = MessageWidgets.Text(world, "TextBestTitle", best.Transform, new Vector2(-40f, 0f), new Vector2(64f, 34f), string.Empty, 13, Color.FromBytes(255, 214, 90));
        bestTitle.Alignment = TextAnchor.MiddleLeft;
        bestTitle.BestFit = true;
        bestTitle.MinSize = 12;
        bestTitle.MaxSize = 13;
        page.textBestTitle = bestTitle;
        page.textHighScore = MessageWidgets.Text(world, "TextHighScore", best.Transform, new Vector2(22f, 0f), new Vector2(96f, 26f), "0", 17, Color.White);
        page.textHighScore.Alignment = TextAnchor.MiddleRight;

        // Settings below the counters on the right.
        MenuWidgets.RoundButton(world, "ButtonSetting", root, right, new Vector2(-12f, -62f), 44f, page.ButtonSettingClick, out var gear);
        // The turning component sits on the icon alone, so the round button behind it stands
        // still.
        MenuWidgets.GearIcon(world, "IconGear", gear.Transform, Vector2.Zero, 28f, MenuWidgets.Ink).GameObject.AddComponent<RotateQuads>().speedRotate = -24f;
    }

    /// <summary>The number stops short of the "+" at the pill's end.</summary>
    private static void MakeRoomForPlus(Label total)
    {
        // With a centred pivot, moving 12 left while losing 24 of width keeps the left edge in
        // place and brings the right edge in by 24. The change is relative, so a second call on
        // the same label would shrink it again.
        var rect = total.GetComponent<UIRect>()!;
        rect.AnchoredPosition += new Vector2(-12f, 0f);
        rect.SizeDelta -= new Vector2(24f, 0f);
    }

    /// <summary>A small green "+" at the pill's right end (free rewards); it is also where the "+N" floats.</summary>
    private static GameObject AddPlus(World world, UIRect pill, Action onClick, string name)
    {
        var plus = MenuWidgets.Anchored(world, name, pill.Transform, new Vector2(1f, 0.5f), new Vector2(-7f, 0f), new Vector2(26f, 26f));
        var disc = plus.GameObject.AddComponent<Picture>();
        disc.Sprite = BuiltinSprites.Circle();
        disc.Color = MessageWidgets.Go;
        plus.GameObject.AddComponent<Button>().OnClick.Add(onClick);
        MenuWidgets.Bar(world, "H", plus.Transform, Vector2.Zero, new Vector2(14f, 4f), Color.White);
        MenuWidgets.Bar(world, "V", plus.Transform, Vector2.Zero, new Vector2(4f, 14f), Color.White);
        // An empty holder hung from the middle of the pill's bottom edge, a child of the pill and
        // not of the "+", so whatever is put in it does not belong to the button.
        var effects = MenuWidgets.Anchored(world, "ParentEffect", pill.Transform, new Vector2(0.5f, 0f), new Vector2(0f, -26f), new Vector2(80f, 40f));
        return effects.GameObject;
    }

    /// <summary>
    /// The shadow is created before the text so that it lies underneath. Both carry the name as
    /// separate literals, and a new title has to be written in both.
    /// </summary>
    private static void BuildTitle(World world, Transform root)
    {
        var title = MenuWidgets.Anchored(world, "Title", root, new Vector2(0.5f, 1f), new Vector2(0f, -118f), new Vector2(440f, 120f));
        var shadow = MessageWidgets.Text(world, "TitleShadow", title.Transform, new Vector2(3f, -4f), new Vector2(440f, 80f), "ZELVORINE", 58, new Color(0.05f, 0.05f, 0.2f, 0.55f));
        shadow.RaycastTarget = false;
        var text = MessageWidgets.Text(world, "TitleText", title.Transform, new Vector2(0f, 0f), new Vector2(440f, 80f), "ZELVORINE", 58, Color.White);
        var shade = text.GameObject.AddComponent<Gradient>();
        shade.StartColor = Color32.From(TitleTop);
        shade.EndColor = new Color32(255, 140, 30);
        var sub = MessageWidgets.Text(world, "Subtitle", title.Transform, new Vector2(0f, -46f), new Vector2(440f, 28f), "MULTIPLAYER RUNNER", 16, Color.White);
        sub.GameObject.AddComponent<Gradient>().EndColor = new Color32(200, 220, 255);

        // Now and then the title gives a little hop.
        var hop = new AnimationClip("TitleHop")
            .AddScaleKeys(string.Empty, (0f, Vector3.One), (0.12f, new Vector3(1.1f, 0.92f, 1f)), (0.3f, new Vector3(0.96f, 1.06f, 1f)), (0.5f, Vector3.One));
        // A clip that holds the scale at one gives the resting state something to loop. The empty
        // path in both clips means the animated object itself, so title, shadow and subtitle hop
        // together.
        var still = new AnimationClip("TitleStill", WrapMode.Loop).AddScaleKeys(string.Empty, (0f, Vector3.One), (1f, Vector3.One));
        var controller = new AnimatorController("Title");
        controller.AddState("Still", still, loop: true);
        controller.AddState("Hop", hop);
        controller.AddParameter("TriPlay", AnimatorParameterType.Trigger);
        // States and trigger are joined by their names, so these strings must match the ones added
        // above. The trigger leads from rest into the hop, and the exit transition leads back
        // without one.
        controller.AddTransition("Still", "Hop", "TriPlay");
        controller.AddExitTransition("Hop", "Still");
        var animator = title.GameObject.AddComponent<Animator>();
        animator.Controller = controller;
        var random = title.GameObject.AddComponent<CallAniRandom>();
        random.myAnimator = animator;
        // The range handed over with the animator is 3 to 7, well above the hop's 0.5 seconds.
        random.timeRandom = new State.FloatPair(3f, 7f);
    }

    /// <summary>Width of a side button's caption; the buttons stand far enough in for it to stay on the screen.</summary>
    public const float SideCaptionWidth = 88f;

    /// <summary>Distance of a side button's centre from the screen's edge.</summary>
    private const float SideInset = SideCaptionWidth / 2f + 2f;

    /// <summary>
    /// Positions name the button's outer edge, hence the 26, half of its 52 width. On the left, 46
    /// - 26 = 20 puts the centre at 46, and the 88 wide caption then covers 2 to 90, just inside
    /// the screen; the right side mirrors this. Rows are 84 apart: a button with its caption
    /// reaches from 26 above its centre to 54 below, 80 in all, which leaves 4 between rows.
    /// </summary>
    private static void BuildSideButtons(World world, Transform root, PageMainGame page)
    {
        var left = new Vector2(0f, 0.5f);
        page.textButMission = SideButton(world, root, "ButtonMissions", left, new Vector2(SideInset - 26f, 92f), page.ButtonMissionsClick, Color.FromBytes(255, 160, 30), ListGlyph, out _);
        page.textButChallenge = SideButton(world, root, "ButtonChallenge", left, new Vector2(SideInset - 26f, 8f), page.ButtonChallengeClick, Color.FromBytes(236, 84, 120), FlagGlyph, out _);
        page.textButUpVideo = SideButton(world, root, "ButtonRecord", left, new Vector2(SideInset - 26f, -76f), page.ButtonRecord, Color.FromBytes(255, 70, 70), null, out var record);
        page.imgRecordIcon = record;
        // Reached through the dot's parent, the button face it was placed on. Putting another
        // object between the dot and the face would change what the page receives here.
        page.butRecord = record.GameObject.Transform.Parent?.GameObject;

        var right = new Vector2(1f, 0.5f);
        page.textButRate = SideButton(world, root, "ButtonRate", right, new Vector2(26f - SideInset, 92f), page.ButtonRateClick, Color.FromBytes(255, 206, 64), StarGlyph, out _);
        page.textButShare = SideButton(world, root, "ButtonShare", right, new Vector2(26f - SideInset, 8f), page.ButtonShareFacebook, Color.FromBytes(52, 128, 236), ShareGlyph, out _);
        page.textButInvite = SideButton(world, root, "ButtonInvite", right, new Vector2(26f - SideInset, -76f), page.ButtonInviteFacebook, Color.FromBytes(48, 192, 110), InviteGlyph, out _);
    }

    /// <summary>
    /// A round white button with a coloured glyph and a caption under it. Without a glyph it shows a dot in a
    /// ring (the recording button, whose dot changes colour while it records); the dot is handed back.
    /// </summary>
    private static Label SideButton(World world, Transform root, string name, Vector2 anchor, Vector2 position, Action onClick, Color dot, Action<World, Transform, Color>? glyph, out Picture icon)
    {
        MenuWidgets.RoundButton(world, name, root, anchor, position, 52f, onClick, out var face);
        if (glyph == null)
        {
            icon = MenuWidgets.Disc(world, "Icon", face.Transform, Vector2.Zero, 24f, dot);
            MenuWidgets.RingShape(world, "IconRing", face.Transform, Vector2.Zero, 36f, 0.18f, dot);
        }
        else
        {
            var holder = MessageWidgets.Centered(world, "Icon", face.Transform, Vector2.Zero, new Vector2(36f, 36f));
            icon = holder.GameObject.AddComponent<Picture>();
            // With a glyph the returned picture is only an invisible holder that satisfies the out
            // parameter. Colouring it would not recolour the glyph, whose shapes are children with
            // colours of their own.
            icon.Color = new Color(0f, 0f, 0f, 0f);
            icon.RaycastTarget = false;
            glyph(world, holder.Transform, dot);
        }

        // Two lines under the button, shrinking a little for long words, so no language runs off the screen's edge;
        // a soft shadow keeps the words readable over the bright rails.
        var shadow = SideCaption(world, face.Transform, "Shadow", new Vector2(1f, -41.5f), new Color(0.02f, 0.03f, 0.12f, 0.7f));
        // Made after the shadow so that it is drawn over it, 1 to the left and 1.5 higher. Only
        // this label is returned; the shadow is tied to it as its source.
        var caption = SideCaption(world, face.Transform, "Text", new Vector2(0f, -40f), Color.White);
        shadow.RaycastTarget = false;
        shadow.GameObject.AddComponent<TextShadowOf>().source = caption;
        return caption;
    }

    /// <summary>A list of three ticked lines.</summary>
    private static void ListGlyph(World world, Transform icon, Color color)
    {
        for (var i = 0; i < 3; i++)
        {
            // The rows fall at 10, 0 and -10, centred on the icon.
            var y = 10f - i * 10f;
            MenuWidgets.Disc(world, "Tick", icon, new Vector2(-11f, y), 7f, color);
            MenuWidgets.Bar(world, "Line", icon, new Vector2(4f, y), new Vector2(20f, 5f), color);
        }
    }

    /// <summary>A pennant on its pole.</summary>
    private static void FlagGlyph(World world, Transform icon, Color color)
    {
        MenuWidgets.Bar(world, "Pole", icon, new Vector2(-9f, 0f), new Vector2(4f, 30f), color);
        // The cloth starts at -8 while the pole ends at -7, and this overlap of 1 keeps a seam
        // from showing between them.
        MenuWidgets.Bar(world, "Cloth", icon, new Vector2(2f, 7f), new Vector2(20f, 13f), color);
    }

    /// <summary>An eight-pointed star from two turned squares.</summary>
    private static void StarGlyph(World world, Transform icon, Color color)
    {
        foreach (var (name, angle) in new[] { ("Square", 0f), ("Turned", 45f) })
        {
            // A corner lies about 14.8 from the centre (21 × √2 / 2), so the turned square still
            // fits the 36 wide icon holder.
            var square = MessageWidgets.Centered(world, name, icon, Vector2.Zero, new Vector2(21f, 21f));
            square.Transform.LocalRotation = Rotation.Euler(0f, 0f, angle);
            MessageWidgets.Panel(square, color, 2f).RaycastTarget = false;
        }

        MenuWidgets.Disc(world, "Heart", icon, Vector2.Zero, 9f, Color.White);
    }

    /// <summary>An arrow leaving a tray.</summary>
    private static void ShareGlyph(World world, Transform icon, Color color)
    {
        MenuWidgets.Bar(world, "Tray", icon, new Vector2(0f, -11f), new Vector2(26f, 5f), color);
        MenuWidgets.Bar(world, "Shaft", icon, new Vector2(0f, 1f), new Vector2(5f, 20f), color);
        // The opposite tilts bring the upper ends of the two bars together near (0, 13), just
        // above the shaft's top at 11, which closes the arrowhead.
        MenuWidgets.Bar(world, "HeadLeft", icon, new Vector2(-4f, 8f), new Vector2(5f, 13f), color, -40f);
        MenuWidgets.Bar(world, "HeadRight", icon, new Vector2(4f, 8f), new Vector2(5f, 13f), color, 40f);
    }

    /// <summary>A friend with a plus beside.</summary>
    private static void InviteGlyph(World world, Transform icon, Color color)
    {
        MenuWidgets.Disc(world, "Head", icon, new Vector2(-4f, 7f), 12f, color);
        MenuWidgets.Bar(world, "Body", icon, new Vector2(-4f, -8f), new Vector2(20f, 11f), color);
        // The plus reaches x = 17, just within the holder's half width of 18; moving it further
        // out would take it past the holder.
        MenuWidgets.Bar(world, "PlusH", icon, new Vector2(11f, 4f), new Vector2(12f, 4f), color);
        MenuWidgets.Bar(world, "PlusV", icon, new Vector2(11f, 4f), new Vector2(4f, 12f), color);
    }

    /// <summary>
    /// Shared by a side caption and its shadow, so both get the same box and the same fitting
    /// limits, 8 to 11, and wrap alike. Text starts at the top of the box, so a single line stays
    /// close to the button.
    /// </summary>
    private static Label SideCaption(World world, Transform face, string name, Vector2 position, Color color)
    {
        var caption = MessageWidgets.Text(world, name, face, position, new Vector2(SideCaptionWidth, 28f), string.Empty, 11, color);
        caption.Alignment = TextAnchor.UpperCenter;
        caption.BestFit = true;
        caption.MinSize = 8;
        caption.MaxSize = 11;
        return caption;
    }

    /// <summary>
    /// The animation is on the holder, so text and shadow swell as one. The shadow follows the
    /// label through its source, as the page is given the label alone.
    /// </summary>
    private static void BuildTapToPlay(World world, Transform root, PageMainGame page)
    {
        var holder = MenuWidgets.Anchored(world, "TapToPlay", root, new Vector2(0.5f, 0f), new Vector2(0f, 168f), new Vector2(360f, 56f));
        var shadow = MessageWidgets.Text(world, "Shadow", holder.Transform, new Vector2(2f, -3f), new Vector2(360f, 56f), string.Empty, 34, new Color(0f, 0f, 0.1f, 0.5f));
        page.textTapToPlay = MessageWidgets.Text(world, "TextTapToPlay", holder.Transform, Vector2.Zero, new Vector2(360f, 56f), string.Empty, 34, Color.White);
        var shade = page.textTapToPlay.GameObject.AddComponent<Gradient>();
        shade.StartColor = new Color32(255, 255, 255);
        shade.EndColor = new Color32(255, 214, 90);
        shadow.GameObject.AddComponent<TextShadowOf>().source = page.textTapToPlay;
        // First and last keys are equal, so the loop restarts without a jump: up to 1.08 at 0.6
        // seconds and back at 1.2.
        var pulse = new AnimationClip("TapPulse", WrapMode.Loop)
            .AddScaleKeys(string.Empty, (0f, Vector3.One), (0.6f, new Vector3(1.08f)), (1.2f, Vector3.One))
            .Smooth();
        var player = holder.GameObject.AddComponent<AnimationPlayer>();
        player.AddClip(pulse);
        // The clip is started by name, so it has to be one that was added to this player.
        player.PlayOnStart = pulse.Name;
    }

    /// <summary>
    /// Four tiles share the 456 wide row at 114 each, so the centres fall at -171, -57, 57 and 171;
    /// a fifth tile would need a new width and new centres. Labels are written straight into the
    /// page through out arguments, which requires them to be fields and not properties.
    /// </summary>
    private static void BuildTiles(World world, Transform root, PageMainGame page)
    {
        var row = MenuWidgets.Anchored(world, "PageButtons", root, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(456f, 90f));
        var t = row.Transform;
        MenuWidgets.Tile(world, "ButtonShop", t, new Vector2(-171f, 0f), MenuWidgets.Shop, page.ButtonShopClick, out page.textButShop, out var shop);
        ShopGlyph(world, shop.Transform, new Vector2(0f, 16f));
        MenuWidgets.Tile(world, "ButtonHero", t, new Vector2(-57f, 0f), MenuWidgets.Hero, page.ButtonHeroClick, out page.textButHero, out var hero);
        HeroGlyph(world, hero.Transform);
        MenuWidgets.Tile(world, "ButtonRanking", t, new Vector2(57f, 0f), MenuWidgets.Ranking, page.ButtonRankingClick, out page.textButTopRun, out var ranking);
        RankingGlyph(world, ranking.Transform);
        MenuWidgets.Tile(world, "ButtonOnline", t, new Vector2(171f, 0f), MenuWidgets.Online, page.ButtonOnlineClick, out page.textButOnline, out var online);
        OnlineGlyph(world, online.Transform);
    }

    private static readonly Color Glyph = Color.FromBytes(255, 255, 255, 240);

    /// <summary>A shopping bag centred at <paramref name="centre"/>.</summary>
    internal static void ShopGlyph(World world, Transform tile, Vector2 centre)
    {
        // The bag's top edge is at 7 and the ring's centre at 6, so the bag covers the lower half
        // of the ring and what stands out above it reads as a handle.
        MenuWidgets.RingShape(world, "Handle", tile, centre + new Vector2(0f, 6f), 22f, 0.25f, Glyph);
        MenuWidgets.Bar(world, "Bag", tile, centre + new Vector2(0f, -6f), new Vector2(34f, 26f), Glyph);
    }

    /// <summary>A house: a pitched roof over a square body with a door.</summary>
    internal static void HomeGlyph(World world, Transform button, Vector2 centre)
    {
        // The opposite tilts make the bars meet above the middle. Their outer ends reach about 17
        // to each side, past the body's 12, and form the eaves.
        MenuWidgets.Bar(world, "RoofLeft", button, centre + new Vector2(-8f, 8f), new Vector2(24f, 6f), Glyph, 38f);
        MenuWidgets.Bar(world, "RoofRight", button, centre + new Vector2(8f, 8f), new Vector2(24f, 6f), Glyph, -38f);
        MenuWidgets.Bar(world, "Body", button, centre + new Vector2(0f, -6f), new Vector2(24f, 18f), Glyph);
        // Added last to lie on the body, in a contrasting colour. Its lower edge is at -15, level
        // with the body's.
        MenuWidgets.Bar(world, "Door", button, centre + new Vector2(0f, -9f), new Vector2(7f, 12f), MessageWidgets.Blue);
    }

    /// <summary>A head and shoulders.</summary>
    private static void HeroGlyph(World world, Transform tile)
    {
        MenuWidgets.Disc(world, "Head", tile, new Vector2(0f, 22f), 18f, Glyph);
        MenuWidgets.Bar(world, "Body", tile, new Vector2(0f, 4f), new Vector2(32f, 16f), Glyph);
    }

    /// <summary>A podium of three steps.</summary>
    private static void RankingGlyph(World world, Transform tile)
    {
        // Heights differ but the feet do not: each centre is half the bar's height above -3 (6 -
        // 9, 11 - 14, 3 - 6). Changing a height means moving its centre by half as much.
        MenuWidgets.Bar(world, "Second", tile, new Vector2(-12f, 6f), new Vector2(11f, 18f), Glyph);
        MenuWidgets.Bar(world, "First", tile, new Vector2(0f, 11f), new Vector2(11f, 28f), Glyph);
        MenuWidgets.Bar(world, "Third", tile, new Vector2(12f, 3f), new Vector2(11f, 12f), Glyph);
    }

    /// <summary>Two runners side by side.</summary>
    private static void OnlineGlyph(World world, Transform tile)
    {
        MenuWidgets.Disc(world, "HeadLeft", tile, new Vector2(-9f, 22f), 14f, Glyph);
        MenuWidgets.Bar(world, "BodyLeft", tile, new Vector2(-9f, 6f), new Vector2(20f, 14f), Glyph);
        // The second runner is fainter and 2 lower, which sets it apart from the first; the two
        // bodies meet edge to edge at x = 1.
        MenuWidgets.Disc(world, "HeadRight", tile, new Vector2(11f, 20f), 14f, new Color(1f, 1f, 1f, 0.7f));
        MenuWidgets.Bar(world, "BodyRight", tile, new Vector2(11f, 4f), new Vector2(20f, 14f), new Color(1f, 1f, 1f, 0.7f));
    }
}
