using System.Globalization;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>The distance still to run to the score to beat, under the rival's name; written only when it changes.</summary>
public sealed class RivalDistance : Component
{
    public Label? label;

    private int shown = int.MinValue;

    protected override void LateUpdate()
    {
        if (label == null)
        {
            return;
        }

        var left = Math.Max(0, MathUtil.RoundToInt(Modules.totalScoreNow - Modules.scorePlayer));
        // Ten-unit steps keep the label from being rewritten every frame.
        left = (left + 9) / 10 * 10;
        if (left == shown)
        {
            return;
        }

        shown = left;
        label.Text = left.ToString(CultureInfo.InvariantCulture);
    }
}
