using Zelvorine.Engine.UI;
using Zelvorine.Game.State;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>The share dialog: the best score and a picture of the screen go to the player's page, and the first share unlocks the character it announces.</summary>
public sealed class MessageShareFB : Dialog
{
    public Label? textTitle;
    public Label? textNote;
    public Label? textButton;

    public void StartShowMessage()
    {
        AllLanguages.Show(textTitle, AllLanguages.menuShare);
        AllLanguages.Show(textNote, AllLanguages.menuNoteShare, longText: true);
        AllLanguages.Show(textButton, AllLanguages.menuButtonShare);
    }

    public void ButtonShareClick()
    {
        Modules.ClickShareFB();
        ButtonCloseClick();
    }

    public void ButtonCloseClick()
    {
        Close();
        Modules.PlayAudioClipFree(Modules.audioButton, false);
    }

    protected override void Prepare() => StartShowMessage();
}
