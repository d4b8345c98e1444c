using Zelvorine.Game.State;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>Tells the player, once, that part of the saved game could not be read, or that it came from another device.</summary>
public sealed class MessageSaveNotice : Dialog
{
    public Label? textTitle;
    public Label? textContent;
    public Label? textButton;

    /// <summary>The notice this dialog tells; the page hands it over as it opens the dialog.</summary>
    public SaveNotice notice;

    public void ButtonCloseClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Close();
    }

    protected override void Prepare()
    {
        MessageTexts.Show(textTitle, AllLanguages.saveNoticeTitle);
        MessageTexts.Show(textContent, notice switch
        {
            SaveNotice.foreign => AllLanguages.saveNoticeForeign,
            SaveNotice.unreadable => AllLanguages.saveNoticeUnreadable,
            _ => AllLanguages.saveNoticeDamaged,
        });
        MessageTexts.Show(textButton, AllLanguages.saveNoticeButton);
    }
}
