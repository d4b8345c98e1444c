using Zelvorine.Game.State;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The question asked once about the reward breaks: may they pick their tips from the player's own game.
/// Yes and no are both kept; the back key answers no. Until it is answered nothing is recorded, so the
/// advertising service reads "no consent".
/// </summary>
public sealed class MessageAdsConsent : Dialog
{
    public Label? textTitle;
    public Label? textContent;
    public Label? textYes;
    public Label? textNo;

    public void StartShowMessage()
    {
        AllLanguages.Show(textTitle, AllLanguages.adConsentTitle);
        AllLanguages.Show(textContent, AllLanguages.adConsentText, longText: true);
        AllLanguages.Show(textYes, AllLanguages.adConsentYes);
        AllLanguages.Show(textNo, AllLanguages.adConsentNo);
    }

    public void ButtonYesClick() => Answer(true);

    public void ButtonNoClick() => Answer(false);

    protected override void Prepare() => StartShowMessage();

    private void Answer(bool given)
    {
        if (!IsShown || Animator?.State == UIAnimatorState.Close)
        {
            return;
        }

        Modules.advertising.SetConsent(given);
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Close();
    }
}
