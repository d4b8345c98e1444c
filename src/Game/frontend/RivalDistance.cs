using System.Globalization;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The distance still to run to the score to beat, under the rival's name, captioned as a distance ("340 TO
/// GO") so it never reads as a score; written only when it or the language changes. Each caption is made
/// once and kept, so the countdown of the next run against the same score allocates nothing.
/// </summary>
public sealed class RivalDistance : Component
{
    /// <summary>The label counts down in steps of this many units, so it is not rewritten every frame.</summary>
    public const int Step = 10;

    /// <summary>Captions kept, from 0 up: the distances of every score this side of a few hundred thousand.</summary>
    public const int CaptionsKept = 4096;

    public Label? label;

    private readonly string?[] captions = new string?[CaptionsKept];
    private int captionsLanguage = -1;
    private int shown = int.MinValue;
    private int shownLanguage = -1;

    protected override void LateUpdate()
    {
        if (label == null)
        {
            return;
        }

        var left = Math.Max(0, MathUtil.RoundToInt(Modules.totalScoreNow - Modules.scorePlayer));
        left = (left + Step - 1) / Step * Step;
        if (left == shown && Modules.indexLanguage == shownLanguage)
        {
            return;
        }

        shown = left;
        shownLanguage = Modules.indexLanguage;
        label.Text = KeptCaption(left);
    }

    private string KeptCaption(int left)
    {
        if (captionsLanguage != Modules.indexLanguage)
        {
            Array.Clear(captions);
            captionsLanguage = Modules.indexLanguage;
        }

        var index = left / Step;
        if (index >= CaptionsKept)
        {
            return Caption(left);
        }

        return captions[index] ??= Caption(left);
    }

    /// <summary>The marker's distance line for <paramref name="left"/> units to go, in the player's language.</summary>
    public static string Caption(int left) => AllLanguages.Current(AllLanguages.playToGo).Replace("{0}", left.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
