using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Engine.Web;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Online.Client;
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Missions;

/// <summary>
/// What the missions and challenge dialogs share: the day's offer fetched from the score server, shown with its
/// reward, accepted or cancelled with one button, and the states between (waiting for the server, no offer,
/// offered, active). The fetch checks the request every <see cref="requestTime"/> seconds on a timer, so it goes
/// on while the dialog is closed; only the latest fetch counts, and a reply never replaces an active offer.
/// </summary>
public abstract class OfferDialog : Dialog
{
    public GameObject? messageBox;
    public GameObject? parentContent;
    public Picture? imageButApplyCancel;
    public Color colorApply = Color.FromBytes(48, 192, 110);
    public Color colorCancel = Color.FromBytes(236, 84, 96);
    public float requestTime = 0.1f;
    public float maxTime = 10f;
    public Label? textTitle;
    public Label? textInfo;
    public Label? textNote;
    public Label? textNoContent;
    public Label? textApplyCancel;

    /// <summary>Under the reward: says that the player's stock is too full to take all of it.</summary>
    public Label? textCapNote;

    /// <summary>Shown while the server has not answered yet; its <see cref="TextLoading"/> animates it.</summary>
    public Label? textWaiting;

    private WebRequest? request;
    private float checkedTime;
    private bool showsCancel;
    private bool waiting;

    /// <summary>The dialog's state as the player sees it.</summary>
    public OfferDialogState State => showsCancel ? OfferDialogState.Active
        : waiting ? OfferDialogState.Waiting
        : IsShownObject(parentContent) ? OfferDialogState.Offered
        : OfferDialogState.NoOffer;

    /// <summary>The active record; "" when none is active.</summary>
    protected abstract string ActiveRecord { get; set; }

    /// <summary>The last valid offer received; "" when there is none to accept.</summary>
    protected abstract string OfferedRecord { get; set; }

    /// <summary>The first valid offer after start-up is accepted without asking while this is set.</summary>
    protected abstract bool AutoAccept { get; set; }

    protected abstract string What { get; }

    protected abstract OfferTexts Texts { get; }

    /// <summary>Called at every game reset (false) and when the dialog needs its texts (true).</summary>
    public void StartShowMessage(bool updateLanguage)
    {
        if (updateLanguage)
        {
            UpdateLanguage();
        }

        HandleFailLoad();
        ResetActive();
        if (ActiveRecord.Length > 0)
        {
            AutoAccept = false;
            ShowActive();
            return;
        }

        StartFetch();
    }

    public void UpdateLanguage()
    {
        var texts = Texts;
        AllLanguages.Show(textTitle, texts.Title);
        AllLanguages.Show(textInfo, texts.Info, longText: true);
        AllLanguages.Show(textNote, texts.Note, longText: true);
        AllLanguages.Show(textNoContent, texts.NoContent);
        AllLanguages.Show(textApplyCancel, showsCancel ? AllLanguages.menuCancel : AllLanguages.menuApply);

        // Opened again later: the offer is shown against the stock as it is now.
        switch (State)
        {
            case OfferDialogState.Active:
                SetValueContent(ActiveRecord);
                break;
            case OfferDialogState.Offered:
                SetValueContent(OfferedRecord);
                break;
        }
    }

    /// <summary>Nothing to offer: the button shows Apply and acts as the close button.</summary>
    public void HandleFailLoad()
    {
        waiting = false;
        SetButton(cancel: false);
        textNoContent?.GameObject.SetActive(true);
        textWaiting?.GameObject.SetActive(false);
        parentContent?.SetActive(false);
    }

    /// <summary>The dialog's shown content: the offer of <paramref name="record"/> (already checked).</summary>
    public abstract void SetValueContent(string record);

    /// <summary>
    /// Apply accepts the offer shown; with nothing offered it closes. Cancel drops the active record (saved at
    /// once) and fetches again; until the server answers there is nothing to apply, so the cancelled offer
    /// cannot come back by a quick second tap.
    /// </summary>
    public void ButtonApplyCancelClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (showsCancel)
        {
            ActiveRecord = string.Empty;
            OfferedRecord = string.Empty;
            SaveActive();
            StartFetch();
            return;
        }

        switch (State)
        {
            case OfferDialogState.NoOffer:
                CloseBox();
                break;
            case OfferDialogState.Offered:
                AcceptOffer();
                break;
        }
    }

    public void ButtonCloseClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        CloseBox();
    }

    /// <summary>Accepts the offer shown: it becomes the active record, saved at once, and counts from the next run.</summary>
    protected void AcceptOffer()
    {
        if (OfferedRecord.Length == 0)
        {
            return;
        }

        SetButton(cancel: true);
        ActiveRecord = OfferedRecord;
        SaveActive();
        ResetActive();
        AutoAccept = false;
    }

    /// <summary>Starts fetching the day's offer; an earlier fetch still under way is aborted, so only the latest is heard.</summary>
    protected void StartFetch()
    {
        CancelInvoke(nameof(CheckFetch));
        request?.Abort();
        SetButton(cancel: false);
        waiting = true;
        textNoContent?.GameObject.SetActive(false);
        parentContent?.SetActive(false);
        textWaiting?.GameObject.SetActive(true);
        textWaiting?.GetComponent<TextLoading>()?.CallStart();

        // Timers, not a timed sequence: a closed dialog is inactive, and its fetch must go on.
        request = ScoreServerWait.Send(World, BuildRequest());
        checkedTime = 0f;
        InvokeRepeating(nameof(CheckFetch), requestTime, requestTime);
    }

    /// <summary>Every <see cref="requestTime"/> seconds: has the server answered? After <see cref="maxTime"/> of checking it simply waits on.</summary>
    public void CheckFetch()
    {
        var current = request;
        if (current == null)
        {
            CancelInvoke(nameof(CheckFetch));
            return;
        }

        if (!current.IsDone)
        {
            checkedTime += requestTime;
            return;
        }

        CancelInvoke(nameof(CheckFetch));
        request = null;
        var reply = current.Error == null ? current.Text : null;
        var error = current.Error;
        current.Dispose();
        TakeReply(reply, error);
    }

    /// <summary>Seconds spent checking the current fetch.</summary>
    public float CheckedTime => checkedTime;

    protected abstract ScoreServerRequest BuildRequest();

    /// <summary>The reply's offer when it fits the game whole, else null with the reason.</summary>
    protected abstract string? ReadOffer(string? reply, out string? problem);

    protected abstract void ResetActive();

    protected abstract void SaveActive();

    protected static void ShowPicture(Picture? picture, Texture2D? texture)
    {
        if (picture == null)
        {
            return;
        }

        picture.Enabled = texture != null;
        if (texture != null && picture.Sprite?.Texture != texture)
        {
            picture.Sprite = new Sprite(texture);
        }
    }

    /// <summary>The cap note shows when the stock cannot take <paramref name="amount"/> of the reward now.</summary>
    protected void ShowCapNote(int kind, int amount)
    {
        if (textCapNote == null)
        {
            return;
        }

        textCapNote.GameObject.SetActive(amount > Modules.RewardRoom(kind));
        AllLanguages.Show(textCapNote, AllLanguages.shopMaxNumber);
    }

    protected static void ShowText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    private void TakeReply(string? reply, string? error)
    {
        if (ActiveRecord.Length > 0)
        {
            // Accepted meanwhile (an earlier fetch's offer): the active one stays shown, whatever this reply is.
            ShowActive();
            return;
        }

        if (error != null)
        {
            World.Log.Info($"No {What} offer: the score server did not answer ({error}).");
            HandleFailLoad();
            return;
        }

        var offer = ReadOffer(reply, out var problem);
        if (offer == null)
        {
            World.Log.Warn($"The {What} offer of the score server is refused: {problem}.");
            HandleFailLoad();
            return;
        }

        waiting = false;
        OfferedRecord = offer;
        textWaiting?.GameObject.SetActive(false);
        textNoContent?.GameObject.SetActive(false);
        parentContent?.SetActive(true);
        SetValueContent(offer);
        SetButton(cancel: false);
        if (AutoAccept)
        {
            AcceptOffer();
        }
    }

    private void ShowActive()
    {
        waiting = false;
        textWaiting?.GameObject.SetActive(false);
        textNoContent?.GameObject.SetActive(false);
        parentContent?.SetActive(true);
        SetValueContent(ActiveRecord);
        SetButton(cancel: true);
    }

    private void SetButton(bool cancel)
    {
        showsCancel = cancel;
        AllLanguages.Show(textApplyCancel, cancel ? AllLanguages.menuCancel : AllLanguages.menuApply);
        if (imageButApplyCancel != null)
        {
            imageButApplyCancel.Color = cancel ? colorCancel : colorApply;
        }
    }

    private void CloseBox()
    {
        SaveActive();
        if (GameObject.ActiveInHierarchy)
        {
            Close();
        }
    }

    private static bool IsShownObject(GameObject? obj) => obj != null && !obj.IsDestroyed && obj.ActiveSelf;
}
