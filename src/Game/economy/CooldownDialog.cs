using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Economy;

/// <summary>
/// A free-reward dialog of the menu: a bar fills over the cool-down from the stamp kept in the saved game (so it
/// goes on while the dialog is closed and across restarts), and once it is full the view button starts a
/// rewarded break; the stamp is renewed at that tap, and a break watched to the end grants the reward. One tap
/// asks for one break: more taps before it reports are ignored, and its outcome pays once.
/// </summary>
public abstract class CooldownDialog : Component
{
    public int secondsCooldown = 15;

    public Picture? runProgress;

    public GameObject? messageBox;

    public bool allowClick;

    public Label? textTitle;

    public Label? textInfo;

    public Label? textStatus;

    /// <summary>The view button's face: bright while a tap is accepted, greyed while waiting.</summary>
    public Picture? imageView;

    public Color colorViewOn = Color.FromBytes(48, 192, 110);

    public Color colorViewOff = Color.FromBytes(96, 104, 130);

    /// <summary>A break asked for by the view button has not reported yet.</summary>
    public bool waitingBreak;

    /// <summary>The stamp's prefix in the saved game.</summary>
    public abstract string Prefix { get; }

    /// <summary>The reward's name for the grant ("Key" or "Skis").</summary>
    public abstract string RewardKind { get; }

    protected abstract IReadOnlyList<string> Title { get; }

    protected abstract IReadOnlyList<string> Info { get; }

    /// <summary>The reward would be swallowed whole by its cap: the dialog says so and offers no break.</summary>
    protected virtual bool AtCap => false;

    public float Fill => runProgress?.FillAmount ?? 0f;

    public void ShowMessageBox()
    {
        MessageTexts.Show(textTitle, Title);
        MessageTexts.ShowNote(textInfo, AllLanguages.Current(Info));
        ShowStatus(Fill >= 1f);
        CancelInvoke(nameof(UpdateTime));
        InvokeRepeating(nameof(UpdateTime), 0f, 1f);
    }

    public void UpdateTime()
    {
        var elapsed = (Modules.device.LocalNow - Modules.LoadOldDateTime(Prefix)).TotalSeconds;
        if (elapsed < 0)
        {
            // The clock was set back past the stamp: the cool-down starts again from now, never longer.
            Modules.SaveNewDateTime(Prefix);
            ButtonCloseClick();
            return;
        }

        var f = (float)(elapsed / Math.Max(1, secondsCooldown));
        var ready = f >= 1f && !waitingBreak;
        allowClick = ready && !AtCap;
        if (runProgress != null)
        {
            runProgress.FillAmount = Math.Clamp(f, 0f, 1f);
        }

        ShowStatus(ready);
    }

    public void ButtonViewAdsClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (!allowClick || waitingBreak)
        {
            return;
        }

        Modules.SaveNewDateTime(Prefix);
        Modules.itemBonusViewAds = RewardKind;
        allowClick = false;
        waitingBreak = true;
        if (runProgress != null)
        {
            runProgress.FillAmount = 0f;
        }

        ShowStatus(false);
        Modules.advertising.ShowRewardedVideo(CallReward);
    }

    /// <summary>The break's outcome: only the first report of the break asked for counts.</summary>
    public void CallReward(bool completed)
    {
        if (!waitingBreak)
        {
            return;
        }

        waitingBreak = false;
        if (completed)
        {
            // The other dialog may have named its own reward meanwhile; this break pays this dialog's.
            Modules.itemBonusViewAds = RewardKind;
            Modules.RewardKeysSkis();
        }
    }

    public void ButtonCloseClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        CancelInvoke(nameof(UpdateTime));
        var animator = messageBox?.GetComponent<UIAnimator>();
        if (animator is { IsActiveAndEnabled: true })
        {
            animator.SetTrigger(UIAnimator.CloseTrigger);
        }
        else
        {
            messageBox?.SetActive(false);
        }
    }

    private void ShowStatus(bool ready)
    {
        if (imageView != null)
        {
            imageView.Color = ready && !AtCap ? colorViewOn : colorViewOff;
        }

        if (ready && AtCap)
        {
            MessageTexts.Show(textStatus, AllLanguages.shopMaxNumber);
            return;
        }

        MessageTexts.Show(textStatus, ready ? AllLanguages.menuClickView : AllLanguages.menuPleaseWait);
    }
}
