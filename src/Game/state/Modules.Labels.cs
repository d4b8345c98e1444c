using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.State;

/// <summary>
/// The in-run labels the main page registers. Gameplay code writes through the helpers below so a
/// headless run without a main page still counts coins and score.
/// </summary>
public static partial class Modules
{
    public static Label? textCoinPlay;
    public static Label? textScorePlay;
    public static Label? textXPointPlay;

    /// <summary>Shows this run's coin count in the in-run coin label, when the page exists.</summary>
    public static void ShowCoinCount()
    {
        if (textCoinPlay != null)
        {
            textCoinPlay.Text = CountText.Of(coinPlayer);
        }
    }

    static partial void ShowMultiplier()
    {
        if (textXPointPlay != null)
        {
            textXPointPlay.Text = CountText.Multiplier(xPointPlayer);
        }
    }
}
