using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>The first-launch gift's dialog is not in this build: the run ends as usual, and the log says so once.</summary>
public sealed partial class MessageSaveMe
{
    private static bool giftMissingSaid;

    static partial void ShowBonusFirst(ref bool shown)
    {
        shown = false;
        if (!giftMissingSaid)
        {
            giftMissingSaid = true;
            Modules.world?.Log.Info("The first-launch gift is not in this build; the run ends as usual.");
        }
    }
}
