/*
 * Creates the ranking page's objects in code and hands them to one PageAchievement component,
 * which runs the page afterwards. Build makes the shell first, then the component, then passes the
 * canvas and the page to one helper per region. The helpers write widgets into the page's fields
 * and bind its methods as click handlers, so the fields are the link between this layout and the
 * page's logic. Captions are mostly created empty here, while scores start as "0". The tab choice
 * comes last, because it works on the areas and tab faces the helpers have registered.
 */
using System.Numerics;
using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Items;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Input;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Online.Pages;

/// <summary>
/// Builds the ranking page: the balances, the result card, the character beside the double-coins button,
/// four board tabs over their areas (each with its "Loading" panel), the player's own row, and the home,
/// play and shop buttons along the bottom.
/// </summary>
public static class AchievementLayout
{
    public const string ContainerName = "ContainAchievement";

    /// <summary>
    /// All four areas share this size and the centre (0, -120), so they lie on top of each other
    /// and only one may be active. Their height runs from 5 down to -245, which just fits between
    /// the tabs, ending at 10, and the player's own row, starting at -248. A taller board needs
    /// those moved too.
    /// </summary>
    private static readonly Vector2 BoardSize = new(440f, 250f);

    /// <summary>
    /// Returns the page component, not its container; the container is reachable through
    /// Modules.containAchievement. Each call creates a new container and overwrites that reference.
    /// </summary>
    public static PageAchievement Build(World world)
    {
        // Checked before anything is created, so a null world leaves no half-built page and no
        // changed Modules reference.
        ArgumentNullException.ThrowIfNull(world);
        var container = PageShell.Build(world, ContainerName, 20, out var cameraObject, out var canvas);
        Modules.containAchievement = container;
        // The component has to exist before the helpers run: they store widgets in its fields and
        // take delegates to its click methods.
        var page = cameraObject.AddComponent<PageAchievement>();

        // Anchors for the two upper corners. The offsets point inwards from them, which is why the
        // coins use +12 and the keys -12 for x.
        var left = new Vector2(0f, 1f);
        var right = new Vector2(1f, 1f);
        page.textCoin = MenuWidgets.CounterPill(world, "PillCoins", canvas, left, new Vector2(12f, -12f), 150f, out var coins);
        MenuWidgets.CoinIcon(world, "IconCoin", coins.Transform, new Vector2(-52f, 0f), 30f);
        page.textKey = MenuWidgets.CounterPill(world, "PillKeys", canvas, right, new Vector2(-12f, -12f), 112f, out var keys);
        MessageWidgets.Key(world, "IconKey", keys.Transform, new Vector2(-36f, 0f), 28f);

        BuildResult(world, canvas, page);
        PageShell.CharacterView(world, canvas, cameraObject, new Vector2(-120f, 128f), new Vector2(190f, 200f), new Vector3(PageStage.X, 1.05f, -5.4f), 30f, pitch: 2f);
        BuildDoubleCoin(world, canvas, page);
        BuildTabs(world, canvas, page);
        BuildAreas(world, canvas, page);
        BuildOwnRow(world, canvas, page);
        BuildButtons(world, canvas, page);
        // Must follow BuildTabs and BuildAreas. ShowTab skips missing areas and faces without an
        // error, so an earlier call would leave all four overlapping areas active and no tab
        // marked. The false keeps the button sound from playing while the page is built.
        page.ShowTab(PageAchievement.TabCountry, false);
        return page;
    }

    /// <summary>
    /// Fills the result card: the run's score and caption on the left half, the coins on the right.
    /// The card's panel takes no raycasts, as it is only a background.
    /// </summary>
    private static void BuildResult(World world, Transform canvas, PageAchievement page)
    {
        var card = MessageWidgets.Centered(world, "Result", canvas, new Vector2(0f, 290f), new Vector2(440f, 96f));
        MessageWidgets.Panel(card, PageColors.Card, 18f).RaycastTarget = false;
        page.textScore = MessageWidgets.Text(world, "TextScore", card.Transform, new Vector2(-110f, 26f), new Vector2(200f, 30f), string.Empty, 18, Color.FromBytes(255, 214, 90));
        var score = MessageWidgets.Text(world, "TextHighScore", card.Transform, new Vector2(-110f, -14f), new Vector2(200f, 54f), "0", 42, Color.White);
        score.Font = LanguageFonts.LatinA;
        // The page receives the counting effect rather than the label, so it changes the number by
        // starting the effect, as CallReward does with textHighCoin.
        page.textHighScore = CountUp(score);
        MenuWidgets.CoinIcon(world, "IconCoin", card.Transform, new Vector2(70f, 0f), 40f);
        var coins = MessageWidgets.Text(world, "TextHighCoin", card.Transform, new Vector2(150f, 0f), new Vector2(120f, 50f), "0", 34, MessageWidgets.KeyGold);
        coins.Font = LanguageFonts.LatinA;
        page.textHighCoin = CountUp(coins);
    }

    /// <summary>
    /// Puts the effect on the label's own object and points it back at that label. The half time is
    /// kept at half of the full time, 20 of 40, so change the two together.
    /// </summary>
    private static EffectUpScore CountUp(Label label)
    {
        var count = label.GameObject.AddComponent<EffectUpScore>();
        count.myText = label;
        count.timeEffect = 40;
        count.timeHalfEffect = 20;
        return count;
    }

    /// <summary>
    /// The button exists from the start, whether or not an offer stands; DoubleCoins ignores a tap
    /// while DoubleCoinOffered is false. It starts in look A, the same face colour that
    /// SetDoubleCoinLook restores.
    /// </summary>
    private static void BuildDoubleCoin(World world, Transform canvas, PageAchievement page)
    {
        page.doubleCoin = MessageWidgets.MakeButton(world, "ButtonDoubleCoin", canvas, new Vector2(100f, 150f), new Vector2(220f, 64f), page.colorBlinkCoinA, string.Empty, 22, page.DoubleCoins, out var caption);
        caption.BestFit = true;
        caption.MinSize = 12;
        caption.MaxSize = 22;
        page.textDoubleCoin = caption;
        // The page blinks this button by reading and swapping the face colour itself, so the
        // button's own tinting is turned off.
        page.doubleCoin.UseColorTint = false;
        MenuWidgets.CoinIcon(world, "IconCoin", page.doubleCoin.Transform, new Vector2(-96f, 24f), 30f);
        page.textNoteBonus = MessageWidgets.Text(world, "TextNoteBonus", canvas, new Vector2(100f, 92f), new Vector2(220f, 40f), string.Empty, 14, Color.FromBytes(215, 222, 255));
        page.textNoteBonus.BestFit = true;
        page.textNoteBonus.MinSize = 8;
        page.textNoteBonus.MaxSize = 14;
    }

    /// <summary>
    /// The order of this table is a contract: position i must equal the page's Tab constants
    /// (friends 0, country 1, world 2, multiplayer 3) and the order of the areas in ShowTab. A
    /// swapped entry would open one board and mark another tab.
    /// </summary>
    private static void BuildTabs(World world, Transform canvas, PageAchievement page)
    {
        (string Name, Action Click)[] tabs =
        [
            ("TabFriend", page.ButtonTopFacebookClick),
            ("TabCountry", page.ButtonTopCountryClick),
            ("TabWorld", page.ButtonTopWorldClick),
            ("TabMultiplayer", page.ButtonTopMultiplayerClick),
        ];
        var captions = new Label[tabs.Length];
        for (var i = 0; i < tabs.Length; i++)
        {
            // The centres fall at x = -165, -55, 55 and 165. With a width of 106 and a step of
            // 110, neighbours are 4 apart.
            var button = MessageWidgets.MakeButton(world, tabs[i].Name, canvas, new Vector2(-165f + i * 110f, 30f), new Vector2(106f, 40f), PageColors.TabHidden, string.Empty, 14, tabs[i].Click, out captions[i]);
            // One line, shrunk to the tab: the four captions stay side by side in every language.
            captions[i].HorizontalOverflow = HorizontalWrapMode.Overflow;
            // The caption is 8 narrower than its tab, which leaves 4 on each side for the shrunken
            // text.
            captions[i].GetComponent<UIRect>()!.SizeDelta = new Vector2(98f, 36f);
            captions[i].BestFit = true;
            captions[i].MinSize = 8;
            captions[i].MaxSize = 14;
            // ShowTab colours these faces by index, so they have to be added in tab order, once
            // per tab.
            page.tabFaces.Add(button.GetComponent<Picture>()!);
        }

        page.textTopFriendA = captions[0];
        page.textTopCountryA = captions[1];
        page.textTopWorldA = captions[2];
        page.textTopMultiplayerA = captions[3];
    }

    /// <summary>
    /// Prepares the row template, the four areas and the sign-in panel. The lists themselves are
    /// built later, when the page receives rows and copies them into a board under the matching
    /// parent.
    /// </summary>
    private static void BuildAreas(World world, Transform canvas, PageAchievement page)
    {
        var templates = world.CreateObject("Templates", canvas);
        // Switching off the holder hides the template beneath it, so its sample row does not
        // appear on the page.
        templates.SetActive(false);
        var template = BoardTemplate(world, templates.Transform);
        // The four fields refer to one and the same object. Changing or destroying the template
        // for one board therefore affects the others as well.
        page.listTempCountry = template;
        page.listTempWorld = template;
        page.listTempMultiplayer = template;
        page.listTempFriend = template;

        // The panel letters do not follow the tab order: A is friends, B world, C country and D
        // multiplayer. The fetches use the same pairs, so a mix-up here would leave a loading
        // panel over a filled board.
        page.parentListFriend = Area(world, canvas, "ParentListFriend", out page.panelLoadingA);
        page.parentListWorld = Area(world, canvas, "ParentListWorld", out page.panelLoadingB);
        page.parentListCountry = Area(world, canvas, "ParentListCountry", out page.panelLoadingC);
        page.parentListMultiplayer = Area(world, canvas, "ParentListMultiplayer", out page.panelLoadingD);

        // Friends come with the social network's log-in.
        var login = MessageWidgets.Centered(world, "PanelFBLogin", page.parentListFriend.Transform, new Vector2(0f, -60f), new Vector2(260f, 60f));
        // As a child of the friends area it disappears with that tab. ButtonTopFacebookClick shows
        // it only while the player is signed out.
        page.panelFBLogin = login.GameObject;
        MessageWidgets.MakeButton(world, "ButtonLoginFacebook", login.Transform, Vector2.Zero, new Vector2(260f, 56f), MessageWidgets.Blue, string.Empty, 20, page.ButtonLoginFacebook, out var loginText);
        page.textLoginFB = loginText;
    }

    /// <summary>An area of the board: its card and the "Loading" panel shown until its list arrives.</summary>
    private static GameObject Area(World world, Transform canvas, string name, out GameObject? loading)
    {
        var area = MessageWidgets.Centered(world, name, canvas, new Vector2(0f, -120f), BoardSize);
        MessageWidgets.Panel(area, PageColors.Card, 16f).RaycastTarget = false;
        var panel = MessageWidgets.Stretch(world, "PanelLoading", area.Transform);
        var text = MessageWidgets.Text(world, "TextLoading", panel.Transform, new Vector2(0f, 40f), new Vector2(300f, 40f), string.Empty, 22, Color.FromBytes(215, 222, 255));
        text.GameObject.AddComponent<TextLoading>().textLoading = text;
        var spinner = MenuWidgets.RingShape(world, "Spinner", panel.Transform, new Vector2(0f, -10f), 44f, 0.2f, MessageWidgets.Accent);
        spinner.Type = PictureType.Filled;
        spinner.FillMethod = FillMethod.Radial360;
        // Seven tenths of a full circle is 252 degrees; the remaining gap makes the ring's turning
        // visible.
        spinner.FillAmount = 0.7f;
        spinner.GameObject.AddComponent<RotateQuads>().speedRotate = -240f;
        // Handed out still active, so a new area starts in its waiting state. Replace hides the
        // panel once a board is built, and ShowLoadingAgain brings it back when the country or
        // world list is empty.
        loading = panel.GameObject;
        return area.GameObject;
    }

    /// <summary>A scrolling list: "Content" holds the row "Item" with its rank, picture, name and score.</summary>
    private static GameObject BoardTemplate(World world, Transform parent)
    {
        // Inset by 6 on each side of its parent, so the board takes its size from the area it is
        // placed in: 428 by 238 in an area of 440 by 250.
        var board = world.CreateObject("Board", parent).AddComponent<UIRect>().Stretch(6f, 6f, 6f, 6f);
        board.GameObject.AddComponent<UIMask>();
        var list = board.GameObject.AddComponent<ScrollList>();
        // Anchored across the top edge with the pivot at the top, so the content follows the
        // board's width and grows downwards. Its own height starts at zero and comes from
        // FitContentHeight below. The object names are constants of ScoreBoard, which keeps the
        // template and its user in step.
        var content = world.CreateObject(ScoreBoard.ContentName, board.Transform).AddComponent<UIRect>()
            .Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        var layout = content.GameObject.AddComponent<VerticalLayout>();
        layout.Spacing = 3f;
        layout.PaddingTop = layout.PaddingBottom = 2f;
        layout.FitContentHeight = true;
        list.Content = content;

        var row = world.CreateObject(ScoreBoard.ItemName, content.Transform).AddComponent<UIRect>()
            .Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0.5f), Vector2.Zero, new Vector2(100f, 38f));
        MessageWidgets.Panel(row, PageColors.RowEven, 9f);
        RowLabel(world, row.Transform, "Index", new Vector2(0f, 0f), new Vector2(8f, 0f), new Vector2(36f, 0f), TextAnchor.MiddleCenter, PageColors.Rank, 18);
        // The columns are measured from the left edge: the rank covers 8 to 44, the picture 48 to
        // 78, and the name starts at 86.
        var avatar = world.CreateObject("Avatar", row.Transform).AddComponent<UIRect>()
            .Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(48f, 0f), new Vector2(30f, 30f));
        var picture = avatar.GameObject.AddComponent<Picture>();
        picture.RaycastTarget = false;
        picture.PreserveAspect = true;
        // When stretched, the width is an amount added to the row's width: in a row 428 wide, -200
        // gives a name 228 wide.
        RowLabel(world, row.Transform, "Name", new Vector2(0f, 0f), new Vector2(86f, 0f), new Vector2(-200f, 0f), TextAnchor.MiddleLeft, PageColors.RowInk, 17, stretch: true);
        RowLabel(world, row.Transform, "Score", new Vector2(1f, 0f), new Vector2(-10f, 0f), new Vector2(110f, 0f), TextAnchor.MiddleRight, PageColors.RowInk, 18);
        return board.GameObject;
    }

    /// <summary>
    /// The pivot sits on the anchored side, so a label at anchor 0 extends to the right and the
    /// score at anchor 1 extends to the left. The anchors span the row from bottom to top, so a
    /// height of 0 means the full row height.
    /// </summary>
    private static void RowLabel(World world, Transform row, string name, Vector2 anchor, Vector2 position, Vector2 size, TextAnchor alignment, Color color, int fontSize, bool stretch = false)
    {
        var max = stretch ? new Vector2(1f, 1f) : new Vector2(anchor.X, 1f);
        var rect = world.CreateObject(name, row).AddComponent<UIRect>().Place(anchor, max, new Vector2(anchor.X, 0.5f), position, size);
        var label = rect.GameObject.AddComponent<Label>();
        label.Font = MessageTexts.FirstFont();
        label.FontSize = fontSize;
        label.Color = color;
        label.Alignment = alignment;
        label.RaycastTarget = false;
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;
    }

    /// <summary>
    /// This row stands apart from the boards and stays visible on every tab. Its widgets are filled
    /// through the page's fb fields.
    /// </summary>
    private static void BuildOwnRow(World world, Transform canvas, PageAchievement page)
    {
        var row = MessageWidgets.Centered(world, "OwnRow", canvas, new Vector2(0f, -270f), new Vector2(440f, 44f));
        MessageWidgets.Panel(row, Color.FromBytes(255, 214, 90), 12f).RaycastTarget = false;
        // The dash stays until ShowOwnRank finds the player in the country list, so the number is
        // the country rank whichever tab is open.
        page.fbIndex = MessageWidgets.Text(world, "Index", row.Transform, new Vector2(-196f, 0f), new Vector2(36f, 40f), "-", 18, PageColors.RowInk);
        var avatar = MessageWidgets.Centered(world, "Avatar", row.Transform, new Vector2(-158f, 0f), new Vector2(32f, 32f)).GameObject.AddComponent<Picture>();
        avatar.PreserveAspect = true;
        avatar.RaycastTarget = false;
        // Without a default picture the sprite is left unset, and the rest of the row is built as
        // usual.
        if (Modules.iconAvatarNull != null)
        {
            avatar.Sprite = new Sprite(Modules.iconAvatarNull);
        }

        page.fbAvatar = avatar;
        page.fbName = MessageWidgets.Text(world, "Name", row.Transform, new Vector2(-20f, 0f), new Vector2(210f, 40f), string.Empty, 18, PageColors.RowInk);
        page.fbName.Alignment = TextAnchor.MiddleLeft;
        page.fbScore = MessageWidgets.Text(world, "Score", row.Transform, new Vector2(150f, 0f), new Vector2(120f, 40f), "0", 20, PageColors.RowInk);
        page.fbScore.Alignment = TextAnchor.MiddleRight;
        page.fbScore.Font = LanguageFonts.LatinA;
    }

    private static void BuildButtons(World world, Transform canvas, PageAchievement page)
    {
        // Home and shop are recognised by a drawn glyph, so their empty captions are discarded;
        // play and replay keep theirs in page fields to be given text.
        var home = MessageWidgets.MakeButton(world, "ButtonGoHome", canvas, new Vector2(-170f, -366f), new Vector2(84f, 52f), MessageWidgets.Blue, string.Empty, 30, page.ButtonGoHomeClick, out _);
        MainMenuLayout.HomeGlyph(world, home.Transform, Vector2.Zero);
        MessageWidgets.MakeButton(world, "ButtonPlay", canvas, new Vector2(0f, -366f), new Vector2(200f, 58f), MessageWidgets.Go, string.Empty, 28, page.ButtonPlayClick, out var play);
        page.textPlay = play;
        var shop = MessageWidgets.MakeButton(world, "ButtonShop", canvas, new Vector2(170f, -366f), new Vector2(84f, 52f), MenuWidgets.Shop, string.Empty, 30, page.ButtonShopClick, out _);
        MainMenuLayout.ShopGlyph(world, shop.Transform, Vector2.Zero);
        // Between the player's own row and the bottom buttons, clear of both.
        MessageWidgets.MakeButton(world, "ButtonReplay", canvas, new Vector2(0f, -316f), new Vector2(200f, 38f), MessageWidgets.Blue, string.Empty, 20, page.ButtonReplayClick, out var replay);
        page.textReplay = replay;
    }
}
