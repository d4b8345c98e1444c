using System.Globalization;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Track;

/// <summary>
/// What the track writes on the in-run screen: the score on the registry's score label, the distance to the
/// next score to beat on its label, and the banner as the bonus road begins. Screens that draw these
/// themselves (the main page's digit counter and rival marker) leave the labels unset, and nothing is written.
/// </summary>
public sealed partial class TerrainController
{
    // What was last written, and on which label: a label registered afresh (a reloaded screen) gets the
    // current text at once, even while the number itself stands still.
    private Label? scoreLabel;
    private int writtenScore = int.MinValue;
    private Label? distanceLabel;
    private int shownDistanceToBeat = int.MinValue;

    partial void ShowScoreText()
    {
        var label = Modules.textScorePlay;
        if (label is not { IsDestroyed: false } || (label == scoreLabel && writtenScore == ShownScore))
        {
            return;
        }

        scoreLabel = label;
        writtenScore = ShownScore;
        label.Text = ScoreText;
    }

    partial void ShowDistanceToBeat(int distance)
    {
        var label = Modules.textHighScore;
        if (label is not { IsDestroyed: false } || (label == distanceLabel && distance == shownDistanceToBeat))
        {
            return;
        }

        distanceLabel = label;
        shownDistanceToBeat = distance;
        label.Text = distance.ToString(CultureInfo.InvariantCulture);
    }

    partial void ShowBonusRoadMessage(int typeMessage) => Modules.ShowMessageBonusRoad(typeMessage);
}
