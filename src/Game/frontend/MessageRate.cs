using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The rating dialog the menu offers from the third launch on: rate opens the game's page in the browser
/// through the link server and never offers the dialog again; the cross only closes it.
/// </summary>
public sealed class MessageRate : Dialog
{
    public Label? textTitle;
    public Label? textNote;
    public Label? textButton;

    /// <summary>Seconds after a rate tap in which another one does nothing: a double click opens one page, not two.</summary>
    public float rateCooldown = 3f;

    private double lastRateTime = double.NegativeInfinity;

    public void StartShowMessage()
    {
        MessageTexts.Show(textTitle, AllLanguages.menuRate);
        MessageTexts.ShowNote(textNote, AllLanguages.Current(AllLanguages.menuNoteRate));
        MessageTexts.Show(textButton, AllLanguages.menuButtonRate);
    }

    /// <summary>Opens the game's page without waiting for the browser; the rating counts as given either way.</summary>
    public void ButtonRateClick()
    {
        var now = World.Time.UnscaledTime;
        if (now - lastRateTime < rateCooldown)
        {
            return;
        }

        lastRateTime = now;
        Modules.browser.Open(Modules.linkChange + Modules.linkStoreGame);
        Modules.clickRate = 1;
        Modules.SaveRateGame();
        ButtonCloseClick();
    }

    public void ButtonCloseClick()
    {
        Close();
        Modules.PlayAudioClipFree(Modules.audioButton, false);
    }

    protected override void Prepare() => StartShowMessage();
}
