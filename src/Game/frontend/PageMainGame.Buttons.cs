using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The menu's buttons. A page button hides the main page, shows its page and starts the page's controller
/// (the component with "CallStart" on the page's child "MainCamera"); a dialog button plays the button
/// sound, asks the dialog's own component to prepare it, shows it and fires "TriOpen". A page or dialog
/// that is not registered (its build is not in the game yet) leaves the menu as it is, with a log line.
/// </summary>
public sealed partial class PageMainGame
{
    public void ButtonRankingClick() => OpenPage(containAchievement, "ranking");

    public void ButtonHeroClick() => OpenPage(containHeroConstruct, "characters");

    public void ButtonShopClick() => OpenPage(containShopItem, "shop");

    public void ButtonOnlineClick() => OpenDialog(findOpponentsBox, "CallStart", "find opponents");

    public void ButtonSkisMenuClick() => OpenDialog(getSkisBox, "ShowMessageBox", "free hoverboards");

    public void ButtonKeyMenuClick() => OpenDialog(getKeysBox, "ShowMessageBox", "free keys");

    public void ButtonMissionsClick() => OpenDialog(missionsBox, "UpdateLanguage", "missions");

    public void ButtonChallengeClick() => OpenDialog(challengeBox, "UpdateLanguage", "challenge");

    public void ButtonRateClick() => OpenDialog(rateBox, "StartShowMessage", "rating");

    /// <summary>The share dialog; the social network's controller decides there whether it may post at once.</summary>
    public void ButtonShareFacebook() => OpenDialog(shareFBBox, "StartShowMessage", "share");

    /// <summary>The invitation dialog, while inviting friends can still earn coins today.</summary>
    public void ButtonInviteFacebook()
    {
        if (Modules.coinMaxInvite < 1)
        {
            return;
        }

        OpenDialog(inviteFBBox, "StartShowMessage", "invite");
    }

    /// <summary>The settings dialog (also the back key in the menu).</summary>
    partial void OpenSettings() => OpenDialog(mesSetting, "StartShowMessage", "settings");

    private void OpenPage(GameObject? page, string what)
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (page == null || page.IsDestroyed)
        {
            World.Log.Info($"This scene has no {what} page; the menu stays.");
            return;
        }

        CancelInvoke(nameof(ShowRateBox));
        containMainGame?.SetActive(false);
        page.SetActive(true);
        Modules.GetChildGameObject(page, "MainCamera")?.SendMessage("CallStart");
    }

    private void OpenDialog(GameObject? dialog, string prepare, string what)
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (dialog == null || dialog.IsDestroyed)
        {
            World.Log.Info($"This scene has no {what} dialog; the menu stays.");
            return;
        }

        dialog.SendMessage(prepare);
        dialog.SetActive(true);
        dialog.GetComponent<UIAnimator>()?.SetTrigger(UIAnimator.OpenTrigger);
        dialog.GetComponent<Animator>()?.SetTrigger(UIAnimator.OpenTrigger);
    }
}
