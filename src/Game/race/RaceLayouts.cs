/*
 * Builds the race's objects in the main scene and hands them to the code that drives them. Build
 * makes the network manager first, then the find, lobby and room boxes, the opponent's panel and
 * the result box, storing each in fields of the manager, the page or the static Modules as it
 * goes. The lobby and room boxes come from RaceLobbyLayout and the character stage from
 * RaceResultStage. Dialogs and panel are returned switched off, so whoever holds the references
 * has to activate them. Avatar and Spinner are small shared pieces.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Race.View;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Race;

/// <summary>
/// The race's parts of the main scene: the manager of the room protocol, the find-opponents box, the opponent's
/// panel of a race run and the result box. Laid out on the 480 × 800 reference screen like the other dialogs.
/// </summary>
public static class RaceLayouts
{
    /// <summary>
    /// Card colour shared by the find and result boxes here and by the lobby and room boxes in
    /// RaceLobbyLayout, so a change recolours all four.
    /// </summary>
    public static readonly Color Panel = Color.FromBytes(40, 30, 92);

    /// <summary>
    /// World and page are checked before any object is created, so a null one throws without
    /// leaving a partly built scene.
    /// </summary>
    public static NetworkMagnager Build(World world, Transform dialogs, Transform runControls, PageMainGame page)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(page);
        // The manager has to exist before the boxes, because the steps below store their objects
        // in its fields.
        var network = world.CreateObject("NetworkManager").AddComponent<NetworkMagnager>();
        Modules.networkManager = network.GameObject;
        var find = BuildFindBox(world, dialogs);
        network.messageFindBox = find.GameObject;
        page.findOpponentsBox = find.GameObject;
        var lobby = RaceLobbyLayout.BuildLobby(world, dialogs);
        network.messageNetworkBox = lobby.GameObject;
        page.networkBox = lobby.GameObject;
        var room = RaceLobbyLayout.BuildRoom(world, dialogs);
        network.messageRoomBox = room.GameObject;
        page.roomBox = room.GameObject;
        var view = BuildOpponentPanel(world, runControls);
        // The panel is stored twice, on the page and in Modules; both must refer to the same
        // object, as with the result box and its stage below.
        page.panelViewEnemy = view.GameObject;
        Modules.panelViewEnemy = view.GameObject;
        // The manager gets the live picture itself, not the panel around it.
        network.imageShowLive = view.imageCheck;
        var result = BuildResultBox(world, dialogs);
        page.resultOnlineBox = result.GameObject;
        Modules.resultOnlineBox = result.GameObject;
        // The stage comes after the result box because its view is placed inside that box, under
        // the transform passed here.
        var stage = RaceResultStage.Build(world, result.Transform);
        page.parentResultOnline = stage;
        Modules.parentResultOnline = stage;
        // Only the three dialogs join this list; the opponent's panel and the result box are
        // reached through their own fields.
        page.otherMessages.Add(find.GameObject);
        page.otherMessages.Add(lobby.GameObject);
        page.otherMessages.Add(room.GameObject);
        return network;
    }

    private static MessageFindOpponent BuildFindBox(World world, Transform dialogs)
    {
        // The close handler is passed as a function of the dialog because the component does not
        // exist until this call creates it.
        var box = MessageWidgets.Dialog<MessageFindOpponent>(world, "MessageFindOpponent", dialogs, dialog => dialog.ButtonCloseBox, takesTouches: true, out var root);

        var card = MessageWidgets.Box(world, root.Transform, new Vector2(400f, 380f), Panel, 22f);
        var title = MessageWidgets.Text(world, "TextTitle", card.Transform, new Vector2(0f, 150f), new Vector2(340f, 44f), AllLanguages.Current(AllLanguages.raceFindTitle), 28, MessageWidgets.KeyGold);
        // The title's length depends on the language, so it is fitted to its 340 units, with 28 as
        // the upper limit.
        title.BestFit = true;
        title.MaxSize = 28;
        box.textTitle = title;
        box.myAvatar = Avatar(world, card.Transform, "MyAvatar", new Vector2(-110f, 40f));
        box.enemyAvatar = Avatar(world, card.Transform, "EnemyAvatar", new Vector2(110f, 40f));
        MessageWidgets.Text(world, "TextVersus", card.Transform, new Vector2(0f, 40f), new Vector2(80f, 50f), "VS", 34, Color.White);
        // Spinner and countdown number share the point (0, -60), so they are meant to be shown one
        // at a time; the number starts hidden.
        box.iconLoading = Spinner(world, card.Transform, new Vector2(0f, -60f), 56f);
        box.numLoading = MessageWidgets.Text(world, "NumLoading", card.Transform, new Vector2(0f, -60f), new Vector2(120f, 80f), "3", 64, MessageWidgets.KeyGold);
        box.numLoading.GameObject.SetActive(false);
        box.textStatus = MessageWidgets.Text(world, "TextStatus", card.Transform, new Vector2(0f, -115f), new Vector2(360f, 40f), string.Empty, 18, Color.White);
        box.textStatus.BestFit = true;
        box.textStatus.MaxSize = 18;
        // The button reaches down to -160 - 23 = -183 and the card ends at -190, so there is no
        // room for another row below it.
        MessageWidgets.MakeButton(world, "ButtonLobby", card.Transform, new Vector2(0f, -160f), new Vector2(180f, 46f), MessageWidgets.Blue, AllLanguages.Current(AllLanguages.raceLobby), 22, box.ButtonLobby, out var lobbyCaption);
        box.textLobby = lobbyCaption;
        MessageWidgets.CloseButton(world, card.Transform, box.ButtonCloseBox);
        root.GameObject.SetActive(false);
        return box;
    }

    /// <summary>The opponent's panel of a race run: his avatar, his live picture, the spinner and the result over them.</summary>
    private static RunEffectViewEnemy BuildOpponentPanel(World world, Transform runControls)
    {
        // Anchor (1, 1) ties the panel to the top right corner of the run controls; the negative
        // offsets move it left and down from there.
        var panel = MenuWidgets.Anchored(world, "PanelViewEnemy", runControls, new Vector2(1f, 1f), new Vector2(-70f, -150f), new Vector2(120f, 156f));
        // The panel and its picture ignore touches, so they do not block input during the run.
        MessageWidgets.Panel(panel, new Color(0.08f, 0.05f, 0.2f, 0.8f), 12f).RaycastTarget = false;
        var view = panel.GameObject.AddComponent<RunEffectViewEnemy>();
        var live = MessageWidgets.Centered(world, "ImageCheck", panel.Transform, new Vector2(0f, 6f), new Vector2(96f, 128f)).GameObject.AddComponent<Picture>();
        live.PreserveAspect = true;
        live.RaycastTarget = false;
        view.imageCheck = live;
        view.imageLoading = Spinner(world, panel.Transform, new Vector2(0f, 6f), 40f);
        view.avatarEnemy = MenuWidgets.Disc(world, "AvatarEnemy", panel.Transform, new Vector2(-46f, -68f), 36f, Color.White);
        view.avatarEnemy.PreserveAspect = true;
        // Made after the picture and the spinner and centred on the same point, so the result text
        // lies over them. Its first colour is read from the view component, which must therefore
        // be added earlier.
        var message = MessageWidgets.Text(world, "TextMessage", panel.Transform, new Vector2(0f, 6f), new Vector2(116f, 110f), string.Empty, 30, view.colorWin);
        message.BestFit = true;
        message.MaxSize = 30;
        message.GameObject.SetActive(false);
        view.textMessage = message;
        panel.GameObject.SetActive(false);
        return view;
    }

    /// <summary>
    /// Assembled by hand instead of through MessageWidgets.Dialog. There is no close cross: the OK
    /// button and the back key are the ways out set up here, and both run ButtonOkayClick.
    /// </summary>
    private static MessageResultOnline BuildResultBox(World world, Transform dialogs)
    {
        var root = MessageWidgets.Stretch(world, "MessageResultOnline", dialogs);
        var box = root.GameObject.AddComponent<MessageResultOnline>();
        MessageWidgets.BackKey(root.GameObject, box.ButtonOkayClick, box.ButtonOkayClick);
        MessageWidgets.Backdrop(world, root.Transform, takesTouches: true);
        // The card is lowered to leave the upper part to the stage view. Its top edge is at -120 +
        // 125 = 5, and the view, 340 high around y 170, starts at 0, so moving or resizing one
        // means adjusting the other.
        var card = MessageWidgets.Centered(world, "Box", root.Transform, new Vector2(0f, -120f), new Vector2(360f, 250f));
        MessageWidgets.Panel(card, Panel, 22f);
        box.textTitle = MessageWidgets.Text(world, "TextTitle", card.Transform, new Vector2(0f, 80f), new Vector2(320f, 56f), string.Empty, 40, MessageWidgets.Go);
        box.textTitle.BestFit = true;
        box.textTitle.MaxSize = 40;
        MenuWidgets.CoinIcon(world, "IconCoin", card.Transform, new Vector2(-60f, 10f), 34f);
        box.textCoins = MessageWidgets.Text(world, "TextCoins", card.Transform, new Vector2(20f, 10f), new Vector2(140f, 40f), "0", 28, MessageWidgets.KeyGold);
        box.textScore = MessageWidgets.Text(world, "TextScore", card.Transform, new Vector2(0f, -30f), new Vector2(300f, 36f), "0", 24, Color.White);
        MessageWidgets.MakeButton(world, "ButtonOkay", card.Transform, new Vector2(0f, -85f), new Vector2(200f, 56f), MessageWidgets.Go, "OK", 26, box.ButtonOkayClick, out var caption);
        box.textButOkay = caption;
        root.GameObject.SetActive(false);
        return box;
    }

    /// <summary>
    /// The gold disc is made first so that it lies behind; with sizes 104 and 96 it shows as a rim
    /// of 4 units. Only the front picture is returned, as that is the one whose image changes.
    /// </summary>
    internal static Picture Avatar(World world, Transform parent, string name, Vector2 position)
    {
        MenuWidgets.Disc(world, name + "Back", parent, position, 104f, MessageWidgets.KeyGold);
        var avatar = MenuWidgets.Disc(world, name, parent, position, 96f, Color.White);
        avatar.PreserveAspect = true;
        return avatar;
    }

    /// <summary>
    /// A ring filled to 0.7 covers 252 of 360 degrees, and the gap is what makes the turning
    /// visible. The object is returned so that callers can switch it on and off.
    /// </summary>
    internal static GameObject Spinner(World world, Transform parent, Vector2 position, float size)
    {
        var spinner = MenuWidgets.RingShape(world, "IconLoading", parent, position, size, 0.2f, MessageWidgets.Accent);
        spinner.Type = PictureType.Filled;
        spinner.FillMethod = FillMethod.Radial360;
        spinner.FillAmount = 0.7f;
        spinner.GameObject.AddComponent<RotateQuads>().speedRotate = -240f;
        return spinner.GameObject;
    }
}
