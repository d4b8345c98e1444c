using Zelvorine.Game.State;

namespace Zelvorine.Game.Economy;

/// <summary>
/// Where the economy asks the advertising service for a rewarded break: the free keys of the shop's row and
/// the free keys and boards of the menu. <c>completed</c> is told once whether the break was watched to the end.
/// </summary>
public static class RewardedBreak
{
    /// <summary>The service's rewarded break; until one is plugged in, a request is logged and counts as not watched.</summary>
    public static Action<Action<bool>>? show;

    public static void Show(Action<bool> completed)
    {
        ArgumentNullException.ThrowIfNull(completed);
        if (show != null)
        {
            show(completed);
            return;
        }

        Modules.world?.Log.Info("No rewarded break can be shown in this build; nothing is granted.");
        completed(false);
    }
}
