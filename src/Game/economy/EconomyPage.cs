using System.Globalization;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Economy;

/// <summary>
/// The frame the shop and the character page share: their container, the key, coin and best-score counters,
/// the colours of their two tabs, the play, home and ranking buttons, and the back key that goes home.
/// </summary>
public abstract class EconomyPage : Component
{
    /// <summary>The page's container, shown while the page is open.</summary>
    public GameObject? containPage;

    public Label? textKey;

    public Label? textCoin;

    public Label? textHighScore;

    public Color colorTabOn = Color.FromBytes(255, 160, 30);

    public Color colorTabOff = Color.FromBytes(58, 70, 118);

    public void UpdateCoins() => SetNumber(textCoin, Modules.totalCoin);

    public void UpdateKeys() => SetNumber(textKey, Modules.totalKey);

    public void ButtonPlayClick() => PageNavigation.Play(containPage);

    public void ButtonGoHomeClick() => PageNavigation.GoHome(containPage);

    public void ButtonRankClick() => PageNavigation.Rank(containPage);

    protected override void Update()
    {
        if (World.Input.BackPressed)
        {
            ButtonGoHomeClick();
        }
    }

    /// <summary>The key and coin counters afresh, and the best score counting up.</summary>
    protected void ShowCounters()
    {
        UpdateCoins();
        UpdateKeys();
        textHighScore?.GetComponent<EffectUpScore>()?.StartEffect(Modules.totalScore);
    }

    private static void SetNumber(Label? label, int value)
    {
        if (label != null)
        {
            label.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
