using System.Globalization;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Runner.Replay;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The revive offer after a crash: a ring that empties in three seconds of physics steps, the price in keys
/// (1, then 2, 4, 8 … in the same run) and the keys the player holds. Reviving goes on with the run; the
/// area outside the box and the empty ring decline, which ends the run.
/// </summary>
public sealed class MessageSaveMe : Dialog
{
    /// <summary>The countdown ring; its fill goes from 1 to 0.</summary>
    public Picture? iconCooldown;
    public Label? textKey;
    public Label? totalTextKey;

    /// <summary>Countdown length in seconds.</summary>
    public int timeCooldown = 3;

    /// <summary>The countdown runs.</summary>
    public bool mesShow;

    /// <summary>Countdown length in physics steps.</summary>
    public int totalTime;

    /// <summary>Physics steps counted.</summary>
    public int tunTime;

    public GameObject? butShareVideo;

    /// <summary>The revive button: it looks payable only while the player holds the price.</summary>
    public GameObject? butSaveMe;
    public Label? textSaveMe;
    public Label? textButUpVideo;

    /// <summary>The main page whose screen recorder the upload-video button shares from.</summary>
    public PageMainGame? page;

    /// <summary>The end of the ring declines the offer (the scene's choice); otherwise the dialog waits for a tap.</summary>
    public bool declineWhenRingEnds = true;

    /// <summary>The countdown has run out: reviving no longer works.</summary>
    public bool HasLapsed => tunTime >= totalTime;

    /// <summary>Shows the title, the price and the keys held, and starts the ring full.</summary>
    public void StartShowMessage()
    {
        SetShareVideoLook();
        MessageTexts.Show(textSaveMe, AllLanguages.playSaveMe);
        MessageTexts.Show(textButUpVideo, AllLanguages.menuUpVideo);
        MessageTexts.Show(totalTextKey, Modules.totalKey.ToString(CultureInfo.InvariantCulture));
        var price = Modules.RevivePrice(Modules.timeSaveMe);
        MessageTexts.Show(textKey, price.ToString(CultureInfo.InvariantCulture));
        ButtonStatus.SetEnabled(butSaveMe, Modules.totalKey >= price);
        if (iconCooldown != null)
        {
            iconCooldown.FillAmount = 1f;
        }

        totalTime = Modules.SecondsToTimePerFrame(timeCooldown);
        tunTime = 0;
        mesShow = true;
    }

    /// <summary>
    /// Opens the offer after a crash. Nothing was pressed, so unlike a dialog opened from a button no click
    /// sounds; the ring starts full.
    /// </summary>
    public void ShowOffer()
    {
        StartShowMessage();
        GameObject.SetActive(true);
        Animator?.SetTrigger(UIAnimator.OpenTrigger);
    }

    /// <summary>
    /// The revive button: pays and goes on with the run while the ring runs. Too few keys change nothing and the
    /// ring goes on. A second press while the dialog closes does nothing, so one revive is never paid twice.
    /// </summary>
    public void ButtonSaveMeClick()
    {
        Modules.NoteRunInput(RunInputKind.revive);
        if (!mesShow || HasLapsed)
        {
            return;
        }

        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (!Modules.HandleReborn())
        {
            return;
        }

        Close();
        tunTime = 0;
        mesShow = false;
    }

    /// <summary>
    /// The confirm key (Enter, the pad's south button) presses the revive button only while the player holds
    /// the price; with too few keys it does nothing, and the ring goes on as if nothing was pressed.
    /// </summary>
    public void ConfirmRevive()
    {
        if (Modules.totalKey >= Modules.RevivePrice(Modules.timeSaveMe))
        {
            ButtonSaveMeClick();
        }
    }

    /// <summary>Declines: the run ends, or on the very first run the first-launch gift shows instead.</summary>
    public void PanelOutsideClick()
    {
        if (!GameObject.ActiveSelf)
        {
            return;
        }

        Modules.NoteRunInput(RunInputKind.decline);
        EndRunOrGift();
        GameObject.SetActive(false);
    }

    /// <summary>Declines after offering an advert: the same choice as <see cref="PanelOutsideClick"/>.</summary>
    public void ShowtferkaPanel()
    {
        if (!GameObject.ActiveSelf)
        {
            return;
        }

        Modules.advertising.ShowInterstitial();
        mesShow = false;
        EndRunOrGift();
        GameObject.SetActive(false);
    }

    protected override void Prepare() => StartShowMessage();

    /// <summary>The ring counts physics steps, so it stands still while the game is paused.</summary>
    protected override void FixedUpdate()
    {
        if (!mesShow || tunTime >= totalTime)
        {
            return;
        }

        tunTime += 1;
        if (iconCooldown != null)
        {
            iconCooldown.FillAmount = 1f - tunTime / (float)totalTime;
        }

        if (tunTime >= totalTime && declineWhenRingEnds)
        {
            ShowtferkaPanel();
        }
    }

    private static void EndRunOrGift()
    {
        // The run is over here, whatever page comes first: its record ends on this frame.
        Modules.runRecorder?.End();
        // The very first finished run ends with the gift box; closing the box ends the run.
        if (Modules.bonusFirst >= 1 || !Modules.ShowBonusFirst())
        {
            Modules.HandleGameOver();
        }
    }

    /// <summary>The upload-video button: shares the recorded video; without one it takes its disabled look and nothing happens.</summary>
    public void ButtonShareVideoClick()
    {
        var main = MainPage;
        if (main == null || !main.recorder.IsVideoAvailable)
        {
            SetShareVideoLook();
            return;
        }

        main.ButtonUploadVideo(butShareVideo);
    }

    private PageMainGame? MainPage => page != null && !page.IsDestroyed ? page : null;

    /// <summary>The upload-video button is usable only while the recorder holds a video; a device without a recorder never has one.</summary>
    private void SetShareVideoLook()
    {
        ButtonStatus.SetEnabled(butShareVideo, MainPage?.recorder.IsVideoAvailable == true);
    }
}
