using System.Globalization;
using Zelvorine.Game.Frontend;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Economy;

/// <summary>
/// The stock line of a consumable row: "Total: 3", or for the mystery box that it opens at once. A row at
/// its cap says so, so the player knows before tapping that no more can be bought.
/// </summary>
public sealed class BuyItemController : Component
{
    public int codeItem;

    public Label? textTotal;

    protected override void Start() => LoadDataNow();

    public void LoadDataNow() => MessageTexts.ShowNote(textTotal, Text(codeItem));

    /// <summary>The row's normal stock text for the current language.</summary>
    public static string Text(int codeItem)
    {
        if (codeItem == Consumables.MysteryBox)
        {
            return AllLanguages.Current(AllLanguages.shopUseRight);
        }

        var line = AllLanguages.Current(AllLanguages.shopTotal) + " " + Consumables.Balance(codeItem).ToString(CultureInfo.InvariantCulture);
        return Consumables.AtCap(codeItem) ? line + " (" + AllLanguages.Current(AllLanguages.shopMaxNumber) + ")" : line;
    }
}
