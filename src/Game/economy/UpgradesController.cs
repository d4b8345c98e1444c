using System.Globalization;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Economy;

/// <summary>
/// One upgrade row of the shop: its price and its level pips. The price shown is the one the row's button
/// charges; at the top level no price is shown, since nothing more can be bought.
/// </summary>
public sealed class UpgradesController : Component
{
    public int codeItem;

    /// <summary>The bar of pips, one per level; lit up to the current level.</summary>
    public GameObject? progressBox;

    public List<Picture> listPips = new();

    public Label? textCost;

    public Label? textNote;

    /// <summary>The coin picture beside the price, hidden with the price at the top level.</summary>
    public GameObject? iconCoin;

    public float maxCost = UpgradeTracks.DefaultMaxCost;

    public Color colorPipOn = Color.FromBytes(255, 196, 40);

    public Color colorPipOff = new(1f, 1f, 1f, 0.16f);

    /// <summary>The price of the next level, as shown; 0 at the top.</summary>
    public int PriceNow { get; private set; }

    protected override void Start()
    {
        LoadDataNow();
        textNote?.GameObject.SetActive(false);
    }

    /// <summary>Shows the row's price and pips for its current level.</summary>
    public void LoadDataNow()
    {
        var level = UpgradeTracks.Level(codeItem);
        var top = level >= Modules.maxLevelItem;
        PriceNow = top ? 0 : UpgradeTracks.Price(level, maxCost);
        if (textCost != null)
        {
            if (top)
            {
                MessageTexts.Show(textCost, AllLanguages.shopMaxLevel);
            }
            else
            {
                textCost.Text = PriceNow.ToString(CultureInfo.InvariantCulture);
                textCost.Font = LanguageFonts.LatinA;
            }
        }

        iconCoin?.SetActive(!top);
        for (var i = 0; i < listPips.Count; i++)
        {
            listPips[i].Color = i < level ? colorPipOn : colorPipOff;
        }
    }
}
