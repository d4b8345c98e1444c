using System.Globalization;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Race.View;

/// <summary>The race's result box: won or lost, with the run's score and coins, and OK back to the menu.</summary>
public sealed class MessageResultOnline : Component
{
    public Label? textButOkay;

    public Label? textTitle;

    public Label? textScore;

    public Label? textCoins;

    public void ShowMessageBox(bool won)
    {
        if (textButOkay != null)
        {
            textButOkay.Text = AllLanguages.Current(AllLanguages.playBonusButton);
            textButOkay.Font = AllLanguages.CurrentFontA;
        }

        if (textTitle != null)
        {
            textTitle.Text = AllLanguages.Current(won ? AllLanguages.playYouWin : AllLanguages.playYouLose);
            textTitle.Font = AllLanguages.CurrentFontA;
            textTitle.Color = won ? MessageWidgets.Go : MessageWidgets.Accent;
        }

        MessageTexts.Show(textScore, MathUtil.RoundToInt(Modules.scorePlayer).ToString(CultureInfo.InvariantCulture));
        MessageTexts.Show(textCoins, Modules.coinPlayer.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>OK: the run's best score and coins are banked, won or lost, and the menu comes back.</summary>
    public void ButtonOkayClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.CheckShowAds();
        Modules.UpdateIndexRunTerrain();
        if (Modules.scorePlayer > Modules.totalScore)
        {
            Modules.totalScore = Modules.scorePlayer;
            Modules.SaveScore();
        }

        Modules.totalCoin += Modules.coinPlayer;
        Modules.SaveCoin();
        // Banked once: a second OK (a double tap) adds nothing more.
        Modules.coinPlayer = 0;
        GameObject.SetActive(false);
        Modules.parentResultOnline?.SetActive(false);
        Modules.autoTapPlay = false;
        Modules.FindMainPage(World)?.GoHome();
    }
}
