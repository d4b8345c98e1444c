using System.Numerics;
using Zelvorine.Engine;
using Zelvorine.Engine.UI;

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
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(page);
        var menu = MessageWidgets.Stretch(world, "ContainUIMenu", canvas);
        page.containUIMenu = menu.GameObject;
        var root = menu.Transform;

        // Anywhere not on a button starts the run.
        var tapArea = MessageWidgets.Stretch(world, "TapToPlayArea", root);
        tapArea.GameObject.AddComponent<Picture>().Color = new Color(0f, 0f, 0f, 0f);
        var tap = tapArea.GameObject.AddComponent<Button>();
        tap.UseColorTint = false;
        tap.PressedScale = 1f;
        tap.OnClick.Add(() => page.ClickPlayGame(true));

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
        var anchor = new Vector2(0.5f, top ? 1f : 0f);
        var rect = world.CreateObject(name, root).AddComponent<UIRect>().Place(new Vector2(0f, anchor.Y), new Vector2(1f, anchor.Y), anchor, Vector2.Zero, new Vector2(0f, top ? 150f : 230f));
        var picture = rect.GameObject.AddComponent<Picture>();
        picture.RaycastTarget = false;
        var gradient = rect.GameObject.AddComponent<Gradient>();
        var dark = new Color32(6, 10, 30, 150);
        var clear = new Color32(6, 10, 30, 0);
        gradient.StartColor = top ? dark : clear;
        gradient.EndColor = top ? clear : dark;
    }

    private static void BuildTopBar(World world, Transform root, PageMainGame page)
    {
        var top = new Vector2(0f, 1f);
        page.textTotalCoins = MenuWidgets.CounterPill(world, "PillCoins", root, top, new Vector2(12f, -12f), 150f, out var coins);
        MenuWidgets.CoinIcon(world, "IconCoin", coins.Transform, new Vector2(-52f, 0f), 30f);

        var right = new Vector2(1f, 1f);
        page.textTotalKeys = MenuWidgets.CounterPill(world, "PillKeys", root, right, new Vector2(-12f, -12f), 112f, out var keys);
        MakeRoomForPlus(page.textTotalKeys);
        MessageWidgets.Key(world, "IconKey", keys.Transform, new Vector2(-36f, 0f), 28f);
        page.textKey = page.textTotalKeys;
        page.parentKey = AddPlus(world, keys, page.ButtonKeyMenuClick, "ButtonGetKeys");

        page.textTotalSkis = MenuWidgets.CounterPill(world, "PillBoards", root, right, new Vector2(-134f, -12f), 112f, out var boards);
        MakeRoomForPlus(page.textTotalSkis);
        MenuWidgets.BoardIcon(world, "IconBoard", boards.Transform, new Vector2(-36f, 0f), 30f);
        page.textSkis = page.textTotalSkis;
        page.parentSkis = AddPlus(world, boards, page.ButtonSkisMenuClick, "ButtonGetBoards");

        // The best score under the coins.
        var best = MenuWidgets.Anchored(world, "PillBest", root, top, new Vector2(12f, -60f), new Vector2(150f, 30f));
        MessageWidgets.Panel(best, MenuWidgets.Pill, 15f).RaycastTarget = false;
        var bestTitle = MessageWidgets.Text(world, "TextBestTitle", best.Transform, new Vector2(-44f, 0f), new Vector2(60f, 26f), "BEST", 13, Color.FromBytes(255, 214, 90));
        bestTitle.Alignment = TextAnchor.MiddleLeft;
        page.textHighScore = MessageWidgets.Text(world, "TextHighScore", best.Transform, new Vector2(22f, 0f), new Vector2(96f, 26f), "0", 17, Color.White);
        page.textHighScore.Alignment = TextAnchor.MiddleRight;

        // Settings below the counters on the right.
        MenuWidgets.RoundButton(world, "ButtonSetting", root, right, new Vector2(-12f, -62f), 44f, page.ButtonSettingClick, out var gear);
        MenuWidgets.GearIcon(world, "IconGear", gear.Transform, Vector2.Zero, 28f, MenuWidgets.Ink).GameObject.AddComponent<RotateQuads>().speedRotate = -24f;
    }

    /// <summary>The number stops short of the "+" at the pill's end.</summary>
    private static void MakeRoomForPlus(Label total)
    {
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
        var effects = MenuWidgets.Anchored(world, "ParentEffect", pill.Transform, new Vector2(0.5f, 0f), new Vector2(0f, -26f), new Vector2(80f, 40f));
        return effects.GameObject;
    }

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
        var still = new AnimationClip("TitleStill", WrapMode.Loop).AddScaleKeys(string.Empty, (0f, Vector3.One), (1f, Vector3.One));
        var controller = new AnimatorController("Title");
        controller.AddState("Still", still, loop: true);
        controller.AddState("Hop", hop);
        controller.AddParameter("TriPlay", AnimatorParameterType.Trigger);
        controller.AddTransition("Still", "Hop", "TriPlay");
        controller.AddExitTransition("Hop", "Still");
        var animator = title.GameObject.AddComponent<Animator>();
        animator.Controller = controller;
        var random = title.GameObject.AddComponent<CallAniRandom>();
        random.myAnimator = animator;
        random.timeRandom = new State.FloatPair(3f, 7f);
    }

    private static void BuildSideButtons(World world, Transform root, PageMainGame page)
    {
        var left = new Vector2(0f, 0.5f);
        page.textButMission = SideButton(world, root, "ButtonMissions", left, new Vector2(12f, 90f), page.ButtonMissionsClick, Color.FromBytes(255, 160, 30), out _);
        page.textButChallenge = SideButton(world, root, "ButtonChallenge", left, new Vector2(12f, 10f), page.ButtonChallengeClick, Color.FromBytes(236, 84, 120), out _);
        page.textButUpVideo = SideButton(world, root, "ButtonRecord", left, new Vector2(12f, -70f), page.ButtonRecord, Color.FromBytes(255, 70, 70), out var record);
        page.imgRecordIcon = record;

        var right = new Vector2(1f, 0.5f);
        page.textButRate = SideButton(world, root, "ButtonRate", right, new Vector2(-12f, 90f), page.ButtonRateClick, Color.FromBytes(255, 206, 64), out _);
        page.textButShare = SideButton(world, root, "ButtonShare", right, new Vector2(-12f, 10f), page.ButtonShareFacebook, Color.FromBytes(52, 128, 236), out _);
        page.textButInvite = SideButton(world, root, "ButtonInvite", right, new Vector2(-12f, -70f), page.ButtonInviteFacebook, Color.FromBytes(48, 192, 110), out _);
    }

    /// <summary>A round white button with a coloured dot and a caption under it; the dot is handed back.</summary>
    private static Label SideButton(World world, Transform root, string name, Vector2 anchor, Vector2 position, Action onClick, Color dot, out Picture icon)
    {
        MenuWidgets.RoundButton(world, name, root, anchor, position, 52f, onClick, out var face);
        icon = MenuWidgets.Disc(world, "Icon", face.Transform, Vector2.Zero, 24f, dot);
        MenuWidgets.RingShape(world, "IconRing", face.Transform, Vector2.Zero, 36f, 0.18f, dot);
        var caption = MessageWidgets.Text(world, "Text", face.Transform, new Vector2(0f, -37f), new Vector2(76f, 18f), string.Empty, 11, Color.White);
        // Long words in some languages run past the button's width rather than being cut.
        caption.HorizontalOverflow = HorizontalWrapMode.Overflow;
        return caption;
    }

    private static void BuildTapToPlay(World world, Transform root, PageMainGame page)
    {
        var holder = MenuWidgets.Anchored(world, "TapToPlay", root, new Vector2(0.5f, 0f), new Vector2(0f, 168f), new Vector2(360f, 56f));
        var shadow = MessageWidgets.Text(world, "Shadow", holder.Transform, new Vector2(2f, -3f), new Vector2(360f, 56f), string.Empty, 34, new Color(0f, 0f, 0.1f, 0.5f));
        page.textTapToPlay = MessageWidgets.Text(world, "TextTapToPlay", holder.Transform, Vector2.Zero, new Vector2(360f, 56f), string.Empty, 34, Color.White);
        var shade = page.textTapToPlay.GameObject.AddComponent<Gradient>();
        shade.StartColor = new Color32(255, 255, 255);
        shade.EndColor = new Color32(255, 214, 90);
        shadow.GameObject.AddComponent<TextShadowOf>().source = page.textTapToPlay;
        var pulse = new AnimationClip("TapPulse", WrapMode.Loop)
            .AddScaleKeys(string.Empty, (0f, Vector3.One), (0.6f, new Vector3(1.08f)), (1.2f, Vector3.One))
            .Smooth();
        var player = holder.GameObject.AddComponent<AnimationPlayer>();
        player.AddClip(pulse);
        player.PlayOnStart = pulse.Name;
    }

    private static void BuildTiles(World world, Transform root, PageMainGame page)
    {
        var row = MenuWidgets.Anchored(world, "PageButtons", root, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(456f, 90f));
        var t = row.Transform;
        MenuWidgets.Tile(world, "ButtonShop", t, new Vector2(-171f, 0f), MenuWidgets.Shop, page.ButtonShopClick, out page.textButShop, out var shop);
        ShopGlyph(world, shop.Transform);
        MenuWidgets.Tile(world, "ButtonHero", t, new Vector2(-57f, 0f), MenuWidgets.Hero, page.ButtonHeroClick, out page.textButHero, out var hero);
        HeroGlyph(world, hero.Transform);
        MenuWidgets.Tile(world, "ButtonRanking", t, new Vector2(57f, 0f), MenuWidgets.Ranking, page.ButtonRankingClick, out page.textButTopRun, out var ranking);
        RankingGlyph(world, ranking.Transform);
        MenuWidgets.Tile(world, "ButtonOnline", t, new Vector2(171f, 0f), MenuWidgets.Online, page.ButtonOnlineClick, out page.textButOnline, out var online);
        OnlineGlyph(world, online.Transform);
    }

    private static readonly Color Glyph = Color.FromBytes(255, 255, 255, 240);

    /// <summary>A shopping bag.</summary>
    private static void ShopGlyph(World world, Transform tile)
    {
        MenuWidgets.RingShape(world, "Handle", tile, new Vector2(0f, 22f), 22f, 0.25f, Glyph);
        MenuWidgets.Bar(world, "Bag", tile, new Vector2(0f, 10f), new Vector2(34f, 26f), Glyph);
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
        MenuWidgets.Bar(world, "Second", tile, new Vector2(-12f, 6f), new Vector2(11f, 18f), Glyph);
        MenuWidgets.Bar(world, "First", tile, new Vector2(0f, 11f), new Vector2(11f, 28f), Glyph);
        MenuWidgets.Bar(world, "Third", tile, new Vector2(12f, 3f), new Vector2(11f, 12f), Glyph);
    }

    /// <summary>Two runners side by side.</summary>
    private static void OnlineGlyph(World world, Transform tile)
    {
        MenuWidgets.Disc(world, "HeadLeft", tile, new Vector2(-9f, 22f), 14f, Glyph);
        MenuWidgets.Bar(world, "BodyLeft", tile, new Vector2(-9f, 6f), new Vector2(20f, 14f), Glyph);
        MenuWidgets.Disc(world, "HeadRight", tile, new Vector2(11f, 20f), 14f, new Color(1f, 1f, 1f, 0.7f));
        MenuWidgets.Bar(world, "BodyRight", tile, new Vector2(11f, 4f), new Vector2(20f, 14f), new Color(1f, 1f, 1f, 0.7f));
    }
}
