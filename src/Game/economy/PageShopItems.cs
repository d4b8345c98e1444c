using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Economy;

/// <summary>
/// The shop: the items tab (hoverboards, the mystery box, head starts, score boosters and a free key for a
/// break) and the upgrades tab (six power-up tracks), with the coin, key and best-score counters and the play,
/// home and ranking buttons. It sits on its container's "MainCamera" and is started by <see cref="CallStart"/>.
/// </summary>
public sealed class PageShopItems : EconomyPage
{
    public GameObject? panelBuyItem;

    public GameObject? panelUpgrades;

    /// <summary>The two tab buttons' faces, lit for the open tab.</summary>
    public Picture? tabBuyItem;

    public Picture? tabUpgrades;

    public void CallStart()
    {
        ChangeAllLanguage();
        ShowCounters();
        // The page opens on the tab it was left on.
        ShowTab(items: panelUpgrades == null || !panelUpgrades.ActiveSelf);
    }

    /// <summary>Every label in the current language, and every row's price and stock afresh.</summary>
    public void ChangeAllLanguage()
    {
        var root = containPage ?? GameObject;
        PageText.ApplyAll(root);
        var stock = new List<BuyItemController>();
        root.GetComponentsInChildren(stock, includeInactive: true);
        foreach (var row in stock)
        {
            row.LoadDataNow();
        }

        var upgrades = new List<UpgradesController>();
        root.GetComponentsInChildren(upgrades, includeInactive: true);
        foreach (var row in upgrades)
        {
            row.LoadDataNow();
        }
    }

    public void ButtonBuyItemClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        ShowTab(items: true);
    }

    public void ButtonUpgradesClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        ShowTab(items: false);
    }

    private void ShowTab(bool items)
    {
        panelBuyItem?.SetActive(items);
        panelUpgrades?.SetActive(!items);
        if (tabBuyItem != null)
        {
            tabBuyItem.Color = items ? colorTabOn : colorTabOff;
        }

        if (tabUpgrades != null)
        {
            tabUpgrades.Color = items ? colorTabOff : colorTabOn;
        }
    }
}
