using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The box of the first-launch gift at the end of the first finished run. The gift is already given and
/// saved when it shows (<see cref="Modules.ShowBonusFirst"/>); its labels are the main page's. Closing it goes
/// on to the usual end of the run.
/// </summary>
public sealed class MessageBonusFirst : Dialog
{
    /// <summary>Hides the box and ends the run; a second press on a box already hidden does nothing, so the run ends once.</summary>
    public void ButtonCloseBox()
    {
        if (!GameObject.ActiveSelf)
        {
            return;
        }

        GameObject.SetActive(false);
        Modules.HandleGameOver();
        Modules.PlayAudioClipFree(Modules.audioButton, false);
    }
}
