using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;

namespace Zelvorine.Game.State;

/// <summary>The in-run text banner: "BONUS ROAD" as the bonus road begins, or a win or a loss.</summary>
public static partial class Modules
{
    public static readonly Color32 BannerGreen = new(0, 255, 0, 255);
    public static readonly Color32 BannerRed = new(255, 0, 0, 255);

    /// <summary>(1, 0.59, 0) as bytes.</summary>
    public static readonly Color32 BannerOrange = new(255, 150, 0, 255);

    /// <summary>
    /// Shows the banner of <paramref name="typeMessage"/>: 0 a win, 1 a loss, anything else the bonus road.
    /// A win or loss banner still shown is never replaced; a bonus-road banner is, and plays again.
    /// </summary>
    public static void ShowMessageBonusRoad(int typeMessage)
    {
        var panel = panelTextEffectBonus;
        if (panel == null || panel.IsDestroyed)
        {
            return;
        }

        if (panel.ActiveSelf && oldTypeMessage is 0 or 1)
        {
            return;
        }

        panel.SetActive(true);
        var (color, top, down) = typeMessage switch
        {
            0 => (BannerGreen, AllLanguages.playWinTop, AllLanguages.playWinDown),
            1 => (BannerRed, AllLanguages.playLoseTop, AllLanguages.playLoseDown),
            _ => (BannerOrange, AllLanguages.playBonus, AllLanguages.playRoad),
        };

        var lines = panel.Transform.ChildCount > 1 ? panel.Transform.GetChild(1) : null;
        SetBannerLine(lines, 0, color, top);
        SetBannerLine(lines, 1, color, down);
        panel.GetComponent<Animator>()?.Play(BonusRoadBanner.RunState);
        oldTypeMessage = typeMessage;
    }

    private static void SetBannerLine(Transform? lines, int index, Color32 endColor, IReadOnlyList<string> texts)
    {
        if (lines == null || index >= lines.ChildCount)
        {
            return;
        }

        var line = lines.GetChild(index).GameObject;
        var gradient = line.GetComponent<Gradient>();
        if (gradient != null)
        {
            gradient.EndColor = endColor;
        }

        var label = line.GetComponent<Label>();
        if (label != null)
        {
            label.Text = AllLanguages.Current(texts);
            label.Font = AllLanguages.CurrentFontA;
        }
    }
}
