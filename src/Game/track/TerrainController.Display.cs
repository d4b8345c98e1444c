using System.Globalization;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Track;

/// <summary>
/// What the track writes on the in-run screen: the score on the registry's score label, the distance to the
/// next score to beat on its label, and the banner as the bonus road begins. Screens that draw these
/// themselves (the main page's digit counter and rival marker) leave the labels unset, and nothing is written.
/// </summary>
public sealed partial class TerrainController
{
    private int shownDistanceToBeat = int.MinValue;

    partial void ShowScoreText()
    {
        var label = Modules.textScorePlay;
        if (label is { IsDestroyed: false })
        {
            label.Text = ScoreText;
        }
    }

    partial void ShowDistanceToBeat(int distance)
    {
        var label = Modules.textHighScore;
        if (label is not { IsDestroyed: false } || distance == shownDistanceToBeat)
        {
            return;
        }

        shownDistanceToBeat = distance;
        label.Text = distance.ToString(CultureInfo.InvariantCulture);
    }

    partial void ShowBonusRoadMessage(int typeMessage) => Modules.ShowMessageBonusRoad(typeMessage);
}
