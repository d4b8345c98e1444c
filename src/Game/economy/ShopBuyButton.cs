using System.Globalization;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Economy;

/// <summary>
/// What the shop's buy buttons share: the row's note that shows the refusals (its own colour kept to come back
/// to), the page's coin counter, and paying a price, the coins saved before whatever they buy.
/// </summary>
public abstract class ShopBuyButton : Component
{
    /// <summary>The row's note line, which also shows the refusals.</summary>
    public Label? textNote;

    /// <summary>The page's coin counter.</summary>
    public Label? textCoin;

    public Color originColorNote = Color.White;

    protected override void Start()
    {
        if (textNote != null)
        {
            originColorNote = textNote.Color;
        }
    }

    /// <summary>Takes <paramref name="price"/> coins and saves them, or takes nothing when the player has fewer.</summary>
    protected bool TryPay(int price)
    {
        if (Modules.totalCoin < price)
        {
            return false;
        }

        Modules.totalCoin -= price;
        Modules.SaveCoin();
        if (textCoin != null)
        {
            textCoin.Text = Modules.totalCoin.ToString(CultureInfo.InvariantCulture);
        }

        return true;
    }
}
