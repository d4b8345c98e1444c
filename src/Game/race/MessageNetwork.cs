/*
 * Runs the lobby box from button clicks, named timers and results passed on by NetworkMagnager.
 * CallStart resets the widgets, asks for a connection and starts the UpdateRooms timer. The create
 * and join buttons validate and save the typed names, then send a request whose outcome comes back
 * later through ShowRoom or OnRequestFailed. The ranking tab has its own chain: ButtonRanking
 * posts the score, PostDataMultiplayer polls the ticket, and a coroutine then fetches the list.
 * ButtonCloseBox cancels the timers by name.
 */
using System.Collections;
using System.Globalization;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Online.Client;
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.Game.Race.Rules;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Race;

/// <summary>
/// The lobby box: the player's and the room's names, the open rooms (refreshed every 3 seconds), create,
/// join at random or by name, and a tab with the multiplayer ranking, fetched after the player's own post.
/// </summary>
public sealed class MessageNetwork : Component
{
    /// <summary>
    /// Caps the ranking lines as well as the room rows: GetDataMultiplayer takes the same number.
    /// </summary>
    public const int MaxRoomsShown = 10;

    public GameObject? contentFullA;

    public GameObject? loadingTextA;

    public GameObject? contentFullB;

    public GameObject? loadingTextB;

    public InputField? inputNamePlay;

    public InputField? inputNameRoom;

    /// <summary>The list of rooms, holding the row template "Item".</summary>
    public GameObject? contentListRoom;

    public GameObject? quickMessageBox;

    public Label? textContentMessage;

    /// <summary>
    /// Read from the placeholder in CallStart, so that ReturnColorPlay can undo the red flash of a
    /// refused name.
    /// </summary>
    public Color originColorPlay;

    public Color originColorRoom;

    public GameObject? panelNetwork;

    public GameObject? panelRanking;

    /// <summary>The ranking's rows, one line each.</summary>
    public Label? textRanking;

    /// <summary>
    /// The ticket's state at the last poll; set back to false whenever a new ranking load starts.
    /// </summary>
    public bool statusPost;

    /// <summary>
    /// False from CallStart until the first UpdateRooms tick that finds a connection; that tick
    /// swaps the loading text for the content.
    /// </summary>
    private bool listShown;
    /// <summary>
    /// The score post being waited for; when it is null, PostDataMultiplayer stops without polling
    /// or fetching.
    /// </summary>
    private ScorePostTicket? ticket;

    private static NetworkMagnager? Network => NetworkMagnager.Current;

    /// <summary>Open while shown: a room made from here is kept even after the find box was closed.</summary>
    public bool IsOpen => GameObject.ActiveInHierarchy;

    /// <summary>Rooms shown in the list the last time it was rebuilt.</summary>
    public int RoomsShown { get; private set; }

    /// <summary>
    /// MessageFindOpponent.ButtonLobby calls this through SendMessage with the name as a string, so
    /// a rename here compiles but breaks that path.
    /// </summary>
    public void CallStart()
    {
        GameObject.SetActive(true);
        if (inputNamePlay != null)
        {
            inputNamePlay.Text = Modules.namePlayOnline;
            originColorPlay = inputNamePlay.Placeholder?.Color ?? Color.White;
        }

        if (inputNameRoom != null)
        {
            inputNameRoom.Text = Modules.nameRoomOnline;
            originColorRoom = inputNameRoom.Placeholder?.Color ?? Color.White;
        }

        listShown = false;
        contentFullA?.SetActive(false);
        loadingTextA?.SetActive(true);
        HideQuickMessage();
        // Opening lands on the rooms tab, through the private overload so that no click sound
        // plays.
        ButtonNetwork(sound: false);
        if (Network is not { } network || !network.Connect())
        {
            ShowQuickMessage(AllLanguages.Current(AllLanguages.raceNoConnection), 3f);
        }

        // Cancelled first, so opening the box again does not stack a second refresh timer. The
        // timer starts even when Connect failed: UpdateRooms returns early until the service is
        // connected, so a later connection still fills the list.
        CancelInvoke(nameof(UpdateRooms));
        InvokeRepeating(nameof(UpdateRooms), 0f, 3f);
    }

    public void UpdateRooms()
    {
        if (Network?.Service is not { IsConnected: true } races)
        {
            return;
        }

        if (!listShown)
        {
            listShown = true;
            contentFullA?.SetActive(true);
            loadingTextA?.SetActive(false);
        }

        // Inside a room the rows are left as they were; rebuilding resumes on the first tick after
        // the room is left.
        if (races.InRoom || contentListRoom == null)
        {
            return;
        }

        var template = Modules.GetChildGameObject(contentListRoom, "Item");
        if (template == null)
        {
            return;
        }

        // ToList takes a copy, so the loop does not walk the live child collection while rows are
        // being destroyed.
        foreach (var row in contentListRoom.Transform.Children.ToList())
        {
            if (row.GameObject != template)
            {
                World.Destroy(row.GameObject);
            }
        }

        // The template is switched on so that the copies are made from an active row, and hidden
        // again after the loop so that only real rooms show.
        template.SetActive(true);
        var shown = 0;
        // Rooms come oldest first, so the newest are the ones cut: with 14 open rooms the first
        // ten get rows and RoomsShown becomes 10.
        foreach (var room in races.Rooms.Take(MaxRoomsShown))
        {
            var row = World.Instantiate(template, contentListRoom.Transform);
            row.Name = "Room";
            SetText(row, "Member", room.PlayerCount.ToString(CultureInfo.InvariantCulture) + "/" + room.MaxPlayers.ToString(CultureInfo.InvariantCulture));
            SetText(row, "Name", room.Name);
            if (row.GetComponent<ButtonRoom>() is { } button)
            {
                button.nameRoom = room.Name;
                // Despite the field's name this is the lobby box's own object: ButtonRoom looks
                // for a MessageNetwork on it and calls ButtonJoinSelect there.
                button.networkManagerBox = GameObject;
            }

            shown++;
        }

        RoomsShown = shown;
        template.SetActive(false);
    }

    public void ButtonCreateRoom()
    {
        // The checks run in order and stop at the first failure, so with two bad names only the
        // player's name is flagged.
        if (!CheckAndSavePlay() || !CheckAndSaveRoom())
        {
            return;
        }

        Modules.PlayAudioClipFree(Modules.audioButton, false);
        // Ready() has to come first: it proves that Network and Service are not null, which the
        // two "!" rely on. A true result from CreateRoom only means the request went out; a
        // refusal arrives later as CreateRoomFailed and ends in the same OnRequestFailed.
        if (!Ready() || !Network!.Service!.CreateRoom(Modules.nameRoomOnline))
        {
            OnRequestFailed(RaceRequest.Create);
        }
    }

    public void ButtonJoinRandom()
    {
        if (!CheckAndSavePlay())
        {
            return;
        }

        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (!Ready() || !Network!.Service!.JoinRandomRoom())
        {
            OnRequestFailed(RaceRequest.JoinRandom);
        }
    }

    /// <summary>
    /// Called by a row's ButtonRoom with the room name it was given. The room name typed in the
    /// input field is neither checked nor saved on this path.
    /// </summary>
    public void ButtonJoinSelect(string nameRoom)
    {
        if (!CheckAndSavePlay())
        {
            return;
        }

        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (!Ready() || !Network!.Service!.JoinRoom(nameRoom))
        {
            OnRequestFailed(RaceRequest.Join);
        }
    }

    /// <summary>A request that could not go out, or that the relay refused, says why for a moment.</summary>
    public void OnRequestFailed(RaceRequest request)
    {
        // NetworkMagnager reports create and join failures here even when the find box made the
        // request, so a closed lobby has to ignore them.
        if (!IsOpen)
        {
            return;
        }

        // The text depends on the kind of request alone; a join by name falls to the last arm.
        var text = request switch
        {
            RaceRequest.Create => AllLanguages.raceRoomExists,
            RaceRequest.JoinRandom => AllLanguages.raceNoRoom,
            _ => AllLanguages.raceRoomStarted,
        };
        ShowQuickMessage(AllLanguages.Current(text), 1f);
    }

    public void OnConnectionLost()
    {
        if (IsOpen)
        {
            ShowQuickMessage(AllLanguages.Current(AllLanguages.raceNoConnection), 3f);
        }
    }

    /// <summary>In a room: the room box takes over from the lobby.</summary>
    public void ShowRoom()
    {
        // A room entered from the find box while the lobby is closed must not open the room box,
        // so IsOpen is checked first.
        if (!IsOpen || Network?.messageRoomBox is not { IsDestroyed: false } room)
        {
            return;
        }

        room.SetActive(true);
        room.SendMessage("CallStart");
        room.GetComponent<UIAnimator>()?.SetTrigger(UIAnimator.OpenTrigger);
    }

    public void ShowQuickMessage(string text, float seconds)
    {
        // Drops the previous message's timer. Otherwise a 1-second message followed half a second
        // later by a 3-second one would hide the second after only half a second.
        CancelInvoke(nameof(HideQuickMessage));
        quickMessageBox?.SetActive(true);
        MessageTexts.Show(textContentMessage, text);
        Invoke(nameof(HideQuickMessage), seconds);
    }

    public void HideQuickMessage() => quickMessageBox?.SetActive(false);

    public void ButtonNetwork() => ButtonNetwork(sound: true);

    public void ButtonRanking()
    {
        panelNetwork?.SetActive(false);
        panelRanking?.SetActive(true);
        contentFullB?.SetActive(false);
        loadingTextB?.SetActive(true);
        // Each click on the tab makes a new post and, once that is confirmed, a new fetch; the old
        // rows stay hidden until then.
        StartLoadRanking();
        Modules.PlayAudioClipFree(Modules.audioButton, false);
    }

    public void ButtonCloseBox()
    {
        CancelInvoke(nameof(UpdateRooms));
        CancelInvoke(nameof(HideQuickMessage));
        CancelInvoke(nameof(PostDataMultiplayer));
        HideQuickMessage();
        var animator = GetComponent<UIAnimator>();
        // With a UIAnimator the close trigger takes over; without one nothing would react to it,
        // so the object is deactivated directly.
        if (animator != null)
        {
            animator.SetTrigger(UIAnimator.CloseTrigger);
        }
        else
        {
            GameObject.SetActive(false);
        }

        Modules.PlayAudioClipFree(Modules.audioButton, false);
    }

    /// <summary>The player's name as typed, trimmed; an empty one or one the relay refuses turns the placeholder red.</summary>
    public bool CheckAndSavePlay()
    {
        var name = inputNamePlay?.Text.Trim() ?? string.Empty;
        if (!IsGoodName(name))
        {
            Flag(inputNamePlay, nameof(ReturnColorPlay));
            return false;
        }

        Modules.namePlayOnline = name;
        Modules.SaveNetworkNamePlay();
        // The name is stored and saved before it goes to the service, so it is kept even when
        // there is no service yet.
        Network?.Service?.SetPlayerName(name);
        return true;
    }

    /// <summary>
    /// Only stores the name locally; it reaches the relay when ButtonCreateRoom passes it to
    /// CreateRoom.
    /// </summary>
    public bool CheckAndSaveRoom()
    {
        var name = inputNameRoom?.Text.Trim() ?? string.Empty;
        if (!IsGoodName(name))
        {
            Flag(inputNameRoom, nameof(ReturnColorRoom));
            return false;
        }

        Modules.nameRoomOnline = name;
        Modules.SaveNetworkNameRoom();
        return true;
    }

    public void ReturnColorPlay() => SetPlaceholder(inputNamePlay, originColorPlay);

    public void ReturnColorRoom() => SetPlaceholder(inputNameRoom, originColorRoom);

    /// <summary>Every second until the post is confirmed; then the multiplayer list fills the ranking tab.</summary>
    public void PostDataMultiplayer()
    {
        if (ticket == null)
        {
            return;
        }

        // The first check is immediate and later ones come a second apart, so a post confirmed by
        // the third check starts the fetch about two seconds after the click.
        statusPost = ticket.Confirmed;
        if (!statusPost)
        {
            Invoke(nameof(PostDataMultiplayer), 1f);
            return;
        }

        StartCoroutine(GetDataMultiplayer());
    }

    /// <summary>The relay's own rules: not empty, no control or invisible characters, no ';', not too long.</summary>
    public static bool IsGoodName(string name) => name.Length > 0 && NameRules.Check(name, new Wire.RelayLimits().MaxNameLength) is null;

    private void StartLoadRanking()
    {
        statusPost = false;
        // A poll left over from an earlier click is cancelled before the ticket is replaced, so
        // only one polling chain runs.
        CancelInvoke(nameof(PostDataMultiplayer));
        ticket = Modules.scorePostOutbox?.Post();
        PostDataMultiplayer();
    }

    private IEnumerator GetDataMultiplayer()
    {
        // The using keeps the request alive across the wait below and disposes it on the early
        // exits too.
        using var request = ScoreServerWait.Send(World, ScoreRequests.GetDataMultiplayer(Modules.scoreServerHost));
        yield return ScoreServerWait.Until(request);
        // After an error, or an empty list below, the tab keeps its loading text: the content is
        // shown only once rows have been written.
        if (request.Error != null)
        {
            yield break;
        }

        var rows = ScoreReplies.ParseTopList(request.Text);
        if (rows.Count == 0 || textRanking == null)
        {
            yield break;
        }

        // A row reads like "3.  Ann  1200". The literal name "Null" is replaced by the translated
        // no-name text.
        textRanking.Text = string.Join('\n', rows.Take(MaxRoomsShown).Select(row =>
            row.Rank.ToString(CultureInfo.InvariantCulture) + ".  " + (row.Name == "Null" ? AllLanguages.Current(AllLanguages.topNoName) : row.Name)
            + "  " + row.Score.ToString(CultureInfo.InvariantCulture)));
        contentFullB?.SetActive(true);
        loadingTextB?.SetActive(false);
    }

    private void ButtonNetwork(bool sound)
    {
        panelNetwork?.SetActive(true);
        panelRanking?.SetActive(false);
        if (sound)
        {
            Modules.PlayAudioClipFree(Modules.audioButton, false);
        }
    }

    /// <summary>
    /// A missing manager or service counts as not ready, and so does a connection that is not in
    /// the lobby.
    /// </summary>
    private bool Ready() => Network?.Service is { InLobby: true };

    /// <summary>
    /// Takes the name of the method that restores the colour. Cancelling it first gives a second
    /// refused click a full second of red instead of the remainder of the first.
    /// </summary>
    private void Flag(InputField? input, string restore)
    {
        SetPlaceholder(input, new Color(1f, 0f, 0f, 1f));
        CancelInvoke(restore);
        Invoke(restore, 1f);
    }

    private static void SetPlaceholder(InputField? input, Color color)
    {
        if (input?.Placeholder is { } placeholder)
        {
            placeholder.Color = color;
        }
    }

    /// <summary>
    /// A row without that child, or a child without a Label, is skipped silently.
    /// </summary>
    private static void SetText(GameObject row, string child, string text)
    {
        if (Modules.GetChildGameObject(row, child)?.GetComponent<Label>() is { } label)
        {
            label.Text = text;
        }
    }
}
