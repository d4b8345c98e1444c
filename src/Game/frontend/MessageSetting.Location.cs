using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// "Use my location": off until the player turns it on, shown only where the device has a location service.
/// On, the next start asks the device where it is for the country board; nothing more precise than a tenth
/// of a degree ever leaves the machine.
/// </summary>
public sealed partial class MessageSetting
{
    public GameObject? rowLocation;
    public Label? textLocation;
    public Label? valueLocation;

    public void ButtonLocationClick()
    {
        Modules.useLocation = Modules.useLocation == 1 ? 0 : 1;
        Modules.SaveUseLocation();
        MessageTexts.Show(valueLocation, OnOff(Modules.useLocation == 1));
        Modules.PlayAudioClipFree(Modules.audioButton, false);
    }

    private void ShowLocationRow()
    {
        rowLocation?.SetActive(Modules.location.IsAvailable);
        MessageTexts.Show(textLocation, AllLanguages.setUseLocation);
        MessageTexts.Show(valueLocation, OnOff(Modules.useLocation == 1));
    }
}
