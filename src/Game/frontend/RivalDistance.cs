using System.Globalization;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The distance still to run to the score to beat, under the rival's name, captioned as a distance ("340 TO
/// GO") so it never reads as a score; written only when it or the language changes.
/// </summary>
public sealed class RivalDistance : Component
{
    public Label? label;

    private int shown = int.MinValue;
    private int shownLanguage = -1;

    protected override void LateUpdate()
    {
        if (label == null)
        {
            return;
        }

        var left = Math.Max(0, MathUtil.RoundToInt(Modules.totalScoreNow - Modules.scorePlayer));
        // Ten-unit steps keep the label from being rewritten every frame.
        left = (left + 9) / 10 * 10;
        if (left == shown && Modules.indexLanguage == shownLanguage)
        {
            return;
        }

        shown = left;
        shownLanguage = Modules.indexLanguage;
        label.Text = Caption(left);
    }

    /// <summary>The marker's distance line for <paramref name="left"/> units to go, in the player's language.</summary>
    public static string Caption(int left) => AllLanguages.Current(AllLanguages.playToGo).Replace("{0}", left.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
