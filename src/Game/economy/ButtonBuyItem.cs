using System.Globalization;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Economy;

/// <summary>
/// The buy button of a consumable row. A kept article is bought one at a time up to its cap, the coins
/// saved first and then the article; the mystery box is paid and opened at once on the box page.
/// </summary>
public sealed class ButtonBuyItem : ShopBuyButton
{
    private static bool noBoxPageLogged;

    public int codeItem;

    /// <summary>The price in coins, shown on <see cref="textCost"/> and charged as shown.</summary>
    public int cost;

    public Label? textCost;

    public Color colorNotCoin = new(1f, 0f, 0f, 1f);

    protected override void Start()
    {
        base.Start();
        ShowCost();
    }

    public void ShowCost()
    {
        if (textCost != null)
        {
            textCost.Text = cost.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void ButtonClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (codeItem == Consumables.MysteryBox)
        {
            BuyMysteryBox();
            return;
        }

        if (!Consumables.IsKept(codeItem))
        {
            return;
        }

        if (Consumables.AtCap(codeItem))
        {
            Refuse(AllLanguages.shopMaxNumber);
            return;
        }

        if (!TryPay(cost))
        {
            Refuse(AllLanguages.shopNotEnough);
            return;
        }

        Consumables.AddOne(codeItem);
        MessageTexts.ShowNote(textNote, BuyItemController.Text(codeItem));
    }

    public void ReturnValueTotal()
    {
        MessageTexts.ShowNote(textNote, BuyItemController.Text(codeItem));
        if (textNote != null)
        {
            textNote.Color = originColorNote;
        }
    }

    /// <summary>
    /// The box is paid only when the box page is there to open it. It joins the boxes already kept, so opening
    /// it never uses up one the player collected; the page opens them one by one and comes back to the shop.
    /// </summary>
    private void BuyMysteryBox()
    {
        var boxPage = Modules.containOpenBox;
        if (boxPage == null || boxPage.IsDestroyed)
        {
            if (!noBoxPageLogged)
            {
                noBoxPageLogged = true;
                World.Log.Info("This scene has no mystery box page; no box is sold.");
            }

            return;
        }

        if (!TryPay(cost))
        {
            Refuse(AllLanguages.shopNotEnough);
            return;
        }

        Modules.AddMysteryBox();
        Modules.nextPageOpenBox = Modules.OpenBoxToShop;
        boxPage.SetActive(true);
        Modules.containShopItem?.SetActive(false);
        Modules.GetChildGameObject(boxPage, "MainCamera")?.SendMessage("CallStart");
    }

    private void Refuse(IReadOnlyList<string> message)
    {
        MessageTexts.ShowNote(textNote, AllLanguages.Current(message));
        if (textNote != null)
        {
            textNote.Color = colorNotCoin;
        }

        Invoke(nameof(ReturnValueTotal), 1f);
    }
}
