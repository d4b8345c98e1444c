using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.State;

/// <summary>The main scene's "wait a moment" line, shown while the street is still being built under the menu.</summary>
public static partial class Modules
{
    public static Label? textWaitAMoment;

    /// <summary>Shows or hides the line with the backing it sits on (its parent).</summary>
    public static void ShowWaitAMoment(bool shown)
    {
        var label = textWaitAMoment;
        if (label == null || label.IsDestroyed)
        {
            return;
        }

        var line = label.Transform.Parent?.GameObject ?? label.GameObject;
        if (line.ActiveSelf != shown)
        {
            line.SetActive(shown);
        }
    }
}
