/*
 * Builds the lobby box and the room box for RaceLayouts.Build, which passes them on to the network
 * manager and the page. Each builder creates the dialog, hangs its widgets on a card, stores the
 * ones that change later in the dialog's fields and switches the root off last. The lobby's two
 * tabs are panels stretched over the same card, with the ranking one off at first. The private
 * helpers make the parts that repeat or need several components: input fields, status buttons, the
 * room row and the loading panels.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Race;

/// <summary>The lobby box with its two tabs, and the room box.</summary>
public static class RaceLobbyLayout
{
    /// <summary>
    /// Fields are light with dark ink, unlike the dark cards; the paler hint ink sets a placeholder
    /// apart from typed text.
    /// </summary>
    private static readonly Color FieldColor = Color.FromBytes(236, 240, 252);
    private static readonly Color FieldInk = Color.FromBytes(30, 36, 70);
    private static readonly Color HintInk = Color.FromBytes(120, 128, 160);
    private static readonly Color RowColor = Color.FromBytes(62, 52, 130);

    /// <summary>
    /// The returned lobby is inactive, with its rooms tab selected and its quick message hidden.
    /// </summary>
    public static MessageNetwork BuildLobby(World world, Transform dialogs)
    {
        ArgumentNullException.ThrowIfNull(world);
        var lobby = MessageWidgets.Dialog<MessageNetwork>(world, "MessageNetwork", dialogs, dialog => dialog.ButtonCloseBox, takesTouches: true, out var root);
        var box = MessageWidgets.Box(world, root.Transform, new Vector2(420f, 700f), RaceLayouts.Panel, 22f);
        MessageWidgets.CloseButton(world, box.Transform, lobby.ButtonCloseBox);
        // The tab buttons hang on the card and not on a tab's panel, so they stay in place
        // whichever panel is switched off.
        MessageWidgets.MakeButton(world, "ButtonNetwork", box.Transform, new Vector2(-90f, 300f), new Vector2(160f, 46f), MessageWidgets.Blue, AllLanguages.Current(AllLanguages.raceRooms), 22, lobby.ButtonNetwork, out _);
        MessageWidgets.MakeButton(world, "ButtonRanking", box.Transform, new Vector2(80f, 300f), new Vector2(160f, 46f), MessageWidgets.Accent, AllLanguages.Current(AllLanguages.raceRanking), 22, lobby.ButtonRanking, out _);

        // Everything belonging to the rooms tab goes under this one object, so a single switch
        // shows or hides the tab.
        var rooms = MessageWidgets.Stretch(world, "PanelNetwork", box.Transform);
        lobby.panelNetwork = rooms.GameObject;
        lobby.inputNamePlay = Field(world, rooms.Transform, "InputNamePlay", 230f, AllLanguages.Current(AllLanguages.racePlayerName));
        lobby.inputNameRoom = Field(world, rooms.Transform, "InputNameRoom", 170f, AllLanguages.Current(AllLanguages.raceRoomName));
        MessageWidgets.MakeButton(world, "ButtonCreateRoom", rooms.Transform, new Vector2(-95f, 110f), new Vector2(170f, 46f), MessageWidgets.Go, AllLanguages.Current(AllLanguages.raceCreate), 20, lobby.ButtonCreateRoom, out _);
        MessageWidgets.MakeButton(world, "ButtonJoinRandom", rooms.Transform, new Vector2(95f, 110f), new Vector2(170f, 46f), MessageWidgets.Blue, AllLanguages.Current(AllLanguages.raceJoinRandom), 20, lobby.ButtonJoinRandom, out _);
        // The list spans y 65 to -335: it starts 22 units below the buttons, whose lower edge is
        // at 87, and ends 15 above the card's edge at -350.
        var list = MessageWidgets.Centered(world, "ContentFullA", rooms.Transform, new Vector2(0f, -135f), new Vector2(380f, 400f));
        MessageWidgets.Panel(list, Color.FromBytes(28, 22, 66), 16f).RaycastTarget = false;
        lobby.contentFullA = list.GameObject;
        // Anchored along the whole top edge with its pivot at the top, the content takes the
        // list's width and grows downwards as rows are added. Its size starts at zero because the
        // layout below sets the height.
        var content = world.CreateObject("ContentListRoom", list.Transform).AddComponent<UIRect>()
            .Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        var layout = content.GameObject.AddComponent<VerticalLayout>();
        layout.Spacing = 4f;
        layout.PaddingTop = layout.PaddingBottom = layout.PaddingLeft = layout.PaddingRight = 6f;
        // The height follows the rows: three rows of 40 with two gaps of 4 and padding of 6 at top
        // and bottom give 120 + 8 + 12 = 140.
        layout.FitContentHeight = true;
        lobby.contentListRoom = content.GameObject;
        RoomRow(world, content.Transform);
        // A sibling of the list, not its child, so the loading panel can be shown while the list
        // itself is hidden.
        lobby.loadingTextA = Loading(world, rooms.Transform, new Vector2(0f, -150f));

        // The ranking tab mirrors the rooms tab: one parent object, a content panel and a separate
        // loading panel.
        var ranking = MessageWidgets.Stretch(world, "PanelRanking", box.Transform);
        lobby.panelRanking = ranking.GameObject;
        var board = MessageWidgets.Centered(world, "ContentFullB", ranking.Transform, new Vector2(0f, -30f), new Vector2(380f, 600f));
        MessageWidgets.Panel(board, Color.FromBytes(28, 22, 66), 16f).RaycastTarget = false;
        lobby.contentFullB = board.GameObject;
        lobby.textRanking = MessageWidgets.Text(world, "TextRanking", board.Transform, Vector2.Zero, new Vector2(350f, 580f), string.Empty, 20, Color.White);
        // The ranking is one text block, so it starts at the upper left and further lines follow
        // downwards.
        lobby.textRanking.Alignment = TextAnchor.UpperLeft;
        lobby.loadingTextB = Loading(world, ranking.Transform, new Vector2(0f, -30f));
        // Both tabs cover the same area, so one has to start hidden; this makes the rooms tab the
        // first one seen.
        ranking.GameObject.SetActive(false);

        // Created after both tabs and placed on the card itself, so the message lies over
        // whichever tab is open.
        var quick = MessageWidgets.Centered(world, "QuickMessageBox", box.Transform, new Vector2(0f, 40f), new Vector2(380f, 90f));
        MessageWidgets.Panel(quick, Color.FromBytes(180, 40, 70), 16f).RaycastTarget = false;
        lobby.quickMessageBox = quick.GameObject;
        lobby.textContentMessage = MessageWidgets.Text(world, "TextContentMessage", quick.Transform, Vector2.Zero, new Vector2(360f, 80f), string.Empty, 18, Color.White);
        lobby.textContentMessage.BestFit = true;
        lobby.textContentMessage.MaxSize = 18;
        quick.GameObject.SetActive(false);
        root.GameObject.SetActive(false);
        return lobby;
    }

    /// <summary>
    /// The title, the competitor's name and the waiting line start empty and have to be filled
    /// through the fields set here before they show anything.
    /// </summary>
    public static MessageRoom BuildRoom(World world, Transform dialogs)
    {
        ArgumentNullException.ThrowIfNull(world);
        var room = MessageWidgets.Dialog<MessageRoom>(world, "MessageRoom", dialogs, dialog => dialog.ButtonClose, takesTouches: true, out var root);
        var box = MessageWidgets.Box(world, root.Transform, new Vector2(380f, 320f), RaceLayouts.Panel, 22f);
        // The cross and the dialog's own close handler both run ButtonClose, so the two ways out
        // behave alike.
        MessageWidgets.CloseButton(world, box.Transform, room.ButtonClose);
        room.textTitleMessage = MessageWidgets.Text(world, "TextTitleMessage", box.Transform, new Vector2(0f, 110f), new Vector2(300f, 44f), string.Empty, 26, MessageWidgets.KeyGold);
        room.textTitleMessage.BestFit = true;
        room.textTitleMessage.MaxSize = 26;
        room.nameCompetitor = MessageWidgets.Text(world, "NameCompetitor", box.Transform, new Vector2(0f, 40f), new Vector2(320f, 50f), string.Empty, 30, Color.White);
        room.nameCompetitor.BestFit = true;
        room.nameCompetitor.MaxSize = 30;
        room.textWaiting = MessageWidgets.Text(world, "TextWaiting", box.Transform, new Vector2(0f, -20f), new Vector2(320f, 36f), string.Empty, 18, Color.White);
        // At x -90 and 90 with a width of 160, the buttons leave a gap of 20 between them and 20
        // to each side of the card.
        room.butKick = StatusButton(world, box.Transform, "ButtonKick", new Vector2(-90f, -100f), AllLanguages.Current(AllLanguages.raceKick), room.ButtonKick);
        room.butStart = StatusButton(world, box.Transform, "ButtonStart", new Vector2(90f, -100f), AllLanguages.Current(AllLanguages.raceStart), room.ButtonStart);
        root.GameObject.SetActive(false);
        return room;
    }

    /// <summary>
    /// Makes an ordinary button and adds a ButtonStatus that holds its background, its caption and
    /// its enabled colour. That colour is the same Go the button is made with, so keep the two
    /// equal.
    /// </summary>
    private static ButtonStatus StatusButton(World world, Transform box, string name, Vector2 position, string text, Action onClick)
    {
        MessageWidgets.MakeButton(world, name, box, position, new Vector2(160f, 54f), MessageWidgets.Go, text, 22, onClick, out var caption);
        // MakeButton hands back only the caption, so the button is found as its parent; this
        // relies on the caption lying directly under the button's object.
        var button = caption.Transform.Parent!.GameObject;
        var status = button.AddComponent<ButtonStatus>();
        status.myBackground = button.GetComponent<Picture>();
        status.myText = caption;
        status.enableColorBackground = MessageWidgets.Go;
        return status;
    }

    /// <summary>
    /// Adds one hidden row named Item to the list. No field keeps it, so other code can reach the
    /// row and its texts only through the content's object tree; renaming or reordering its
    /// children may matter there.
    /// </summary>
    private static void RoomRow(World world, Transform content)
    {
        var row = world.CreateObject("Item", content).AddComponent<UIRect>()
            .Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0.5f), Vector2.Zero, new Vector2(360f, 40f));
        MessageWidgets.Panel(row, RowColor, 10f);
        // Tells the vertical layout the row's height; it equals the height the row was placed
        // with.
        row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 40f;
        row.GameObject.AddComponent<Button>();
        row.GameObject.AddComponent<ButtonRoom>();
        // The name spans x -170 to 90 and the member count 105 to 175, so the two do not overlap
        // within the row's 360 units.
        var name = MessageWidgets.Text(world, "Name", row.Transform, new Vector2(-40f, 0f), new Vector2(260f, 36f), string.Empty, 18, Color.White);
        name.Alignment = TextAnchor.MiddleLeft;
        MessageWidgets.Text(world, "Member", row.Transform, new Vector2(140f, 0f), new Vector2(70f, 36f), "1/2", 18, MessageWidgets.KeyGold);
        row.GameObject.SetActive(false);
    }

    /// <summary>
    /// TextLoading sits on the text's own object and is given that text to write to, which is why
    /// the caption starts empty. The whole panel is returned, so text and spinner are switched
    /// together.
    /// </summary>
    private static GameObject Loading(World world, Transform parent, Vector2 position)
    {
        var panel = MessageWidgets.Centered(world, "LoadingText", parent, position, new Vector2(300f, 120f));
        var text = MessageWidgets.Text(world, "TextLoading", panel.Transform, new Vector2(0f, 30f), new Vector2(300f, 40f), string.Empty, 22, Color.White);
        text.GameObject.AddComponent<TextLoading>().textLoading = text;
        RaceLayouts.Spinner(world, panel.Transform, new Vector2(0f, -20f), 44f);
        return panel.GameObject;
    }

    /// <summary>
    /// Background and InputField share one object, with the hint and the typed text as its
    /// children. Both texts have the same place and size, 12 units in from each side, so typing
    /// begins where the hint stood.
    /// </summary>
    private static InputField Field(World world, Transform box, string name, float y, string hintText)
    {
        var rect = MessageWidgets.Centered(world, name, box, new Vector2(0f, y), new Vector2(360f, 48f));
        MessageWidgets.Panel(rect, FieldColor, 12f);
        var hint = MessageWidgets.Text(world, "Placeholder", rect.Transform, Vector2.Zero, new Vector2(336f, 44f), hintText, 17, HintInk);
        hint.Alignment = TextAnchor.MiddleLeft;
        var value = MessageWidgets.Text(world, "Text", rect.Transform, Vector2.Zero, new Vector2(336f, 44f), string.Empty, 18, FieldInk);
        value.Alignment = TextAnchor.MiddleLeft;
        // Keeps a long entry on one line instead of wrapping it inside the 44-unit height.
        value.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var field = rect.GameObject.AddComponent<InputField>();
        field.TextComponent = value;
        field.Placeholder = hint;
        // Applies to player names and room names alike, as both fields are made here.
        field.CharacterLimit = 32;
        return field;
    }
}
