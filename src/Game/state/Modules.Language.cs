using Zelvorine.Engine.Core;
using Zelvorine.Game.Frontend;

namespace Zelvorine.Game.State;

/// <summary>The language list, registered when its dialog is built, and the one call that opens it.</summary>
public static partial class Modules
{
    /// <summary>The language list dialog (it carries a <see cref="MessageListLanguage"/>); null until a page builds it.</summary>
    public static GameObject? mesListLanguage;

    /// <summary>
    /// Opens the language list over whatever is shown (the settings dialog's language button calls it).
    /// False when no list has been built or it is already open.
    /// </summary>
    public static bool ShowListLanguage()
    {
        var list = mesListLanguage != null && !mesListLanguage.IsDestroyed ? mesListLanguage.GetComponent<MessageListLanguage>() : null;
        if (list == null || list.IsShown)
        {
            return false;
        }

        list.Open();
        return true;
    }
}
