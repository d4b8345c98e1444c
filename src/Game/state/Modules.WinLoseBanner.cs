using System.Globalization;
using Zelvorine.Game.Frontend;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.State;

/// <summary>The race-result banner, and the milestone coins a win brings.</summary>
public static partial class Modules
{
    /// <summary>
    /// Shows the race result: <paramref name="typeMessage"/> 0 a win, 1 a loss (any other value keeps the
    /// first line as it was). A non-empty <paramref name="textTitle"/> with a <paramref name="valueBonus"/> of
    /// at least 1 also shows the milestone and pays its coins, saved at once.
    /// </summary>
    public static void ShowMessageWinLose(int typeMessage, string textTitle, int valueBonus)
    {
        var panel = panelTextEffectWinLose;
        if (panel == null || panel.IsDestroyed)
        {
            return;
        }

        panel.SetActive(true);
        var lines = panel.Transform.ChildCount > 1 ? panel.Transform.GetChild(1) : null;
        if (typeMessage is 0 or 1)
        {
            SetBannerLine(lines, 0, typeMessage == 0 ? BannerGreen : BannerRed, typeMessage == 0 ? AllLanguages.playYouWin : AllLanguages.playYouLose);
        }
        else
        {
            SetBannerFont(lines, 0);
        }

        var bonus = !string.IsNullOrEmpty(textTitle) && valueBonus >= 1;
        ShowBannerLine(lines, 1, bonus ? textTitle : null);
        ShowBannerLine(lines, 2, bonus ? "+" + valueBonus.ToString(CultureInfo.InvariantCulture) + " " + AllLanguages.Current(AllLanguages.playCoins) : null);
        if (bonus)
        {
            totalCoin += valueBonus;
            SaveCoin();
        }

        panel.GetComponent<Animator>()?.Play(WinLoseBanner.RunState);
    }

    private static void SetBannerFont(Transform? lines, int index)
    {
        var label = lines != null && index < lines.ChildCount ? lines.GetChild(index).GameObject.GetComponent<Label>() : null;
        if (label != null)
        {
            label.Font = AllLanguages.CurrentFontA;
        }
    }

    /// <summary>Shows a line with a text in font A, or hides it when <paramref name="text"/> is null.</summary>
    private static void ShowBannerLine(Transform? lines, int index, string? text)
    {
        if (lines == null || index >= lines.ChildCount)
        {
            return;
        }

        var line = lines.GetChild(index).GameObject;
        line.SetActive(text != null);
        var label = line.GetComponent<Label>();
        if (text != null && label != null)
        {
            label.Text = text;
            label.Font = AllLanguages.CurrentFontA;
        }
    }
}
