using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Runner.Replay;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The pause dialog: time stands still (time scale 0) until the player resumes, which runs a 3-2-1 countdown
/// first, or goes home with the run's coins and best score kept. The back key resumes too (its layer is
/// built with the dialog). Once resuming
/// has begun the dialog takes no second resume, so one pause makes exactly one countdown.
/// </summary>
public sealed partial class MessagePauseGame : Dialog
{
    /// <summary>The countdown shown before the run resumes; it carries a <see cref="MessageTimeCount"/>.</summary>
    public GameObject? countTimeResume;

    /// <summary>The counting effect's template.</summary>
    public GameObject? effectCount;

    public GameObject? butShareVideo;
    public Label? textSetting;
    public Label? textGoHome;
    public Label? textButUpVideo;

    /// <summary>The main page the dialog returns to; found in the scene when unset.</summary>
    public PageMainGame? page;

    private bool resuming;

    /// <summary>Resuming has begun: the dialog closes and the countdown runs or has run.</summary>
    public bool IsResuming => resuming;

    /// <summary>After the dialog has been opened: its labels are filled and time stops.</summary>
    public void ShowMessageBox()
    {
        SetShareVideoLook();
        UpdateLanguages();
        resuming = false;
        Modules.NoteRunInput(RunInputKind.freeze);
        Time.TimeScale = 0f;
    }

    public void UpdateLanguages()
    {
        MessageTexts.Show(textSetting, AllLanguages.playSetting);
        MessageTexts.Show(textGoHome, AllLanguages.playGoHome);
        MessageTexts.Show(textButUpVideo, AllLanguages.menuUpVideo);
    }

    /// <summary>Resume: the dialog closes and the countdown starts; time stays frozen until it ends.</summary>
    public void ButtonCloseClick()
    {
        if (resuming || !GameObject.ActiveInHierarchy || CountdownRuns())
        {
            return;
        }

        resuming = true;
        Close();
        if (countTimeResume != null && !countTimeResume.IsDestroyed)
        {
            countTimeResume.SetActive(true);
            var count = countTimeResume.GetComponent<MessageTimeCount>();
            if (count != null)
            {
                count.effectTimeShow = effectCount;
                count.StartCount();
            }
        }
        else
        {
            // Nothing to count down with: time simply runs again.
            Time.TimeScale = 1f;
        }

        Modules.PlayAudioClipFree(Modules.audioButton, false);
    }

    /// <summary>Home: the run's coins and best score are kept and the main page goes back to its menu; no result page.</summary>
    public void ButtonHomeClick()
    {
        if (resuming || !GameObject.ActiveInHierarchy)
        {
            return;
        }

        Modules.CheckShowAds();
        Time.TimeScale = 1f;
        Modules.BankRunAtHome();
        GameObject.SetActive(false);
        Modules.autoTapPlay = false;
        var main = MainPage;
        main?.GoHome();
    }

    private bool CountdownRuns() => countTimeResume != null && !countTimeResume.IsDestroyed && countTimeResume.ActiveSelf;

    private PageMainGame? MainPage => page != null && !page.IsDestroyed ? page : FindPage();

    private PageMainGame? FindPage()
    {
        foreach (var root in World.ActiveScene.RootObjects)
        {
            var found = root.GetComponentInChildren<PageMainGame>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The upload-video button: shares the recorded video; without one it takes its disabled look and nothing happens.</summary>
    public void ButtonShareVideoClick()
    {
        var main = MainPage;
        if (main == null || !main.recorder.IsVideoAvailable)
        {
            ButtonStatus.SetEnabled(butShareVideo, false);
            return;
        }

        main.ButtonUploadVideo(butShareVideo);
    }

    /// <summary>The upload-video button is usable only while the recorder holds a video; a device without a recorder never has one.</summary>
    private void SetShareVideoLook()
    {
        ButtonStatus.SetEnabled(butShareVideo, MainPage?.recorder.IsVideoAvailable == true);
    }
}
