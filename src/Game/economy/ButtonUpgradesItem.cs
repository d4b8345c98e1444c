using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Economy;

/// <summary>
/// The buy button of an upgrade row. A track already at its top says so whatever the coins; otherwise the
/// price the row shows is paid, the coins saved first and then the level.
/// </summary>
public sealed class ButtonUpgradesItem : ShopBuyButton
{
    public int codeItem;

    public UpgradesController? row;

    /// <summary>The pips, hidden while a refusal shows in their place.</summary>
    public GameObject? progressBox;

    public Color colorError = new(1f, 0f, 0f, 1f);

    public void ButtonClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (UpgradeTracks.AtTop(codeItem))
        {
            ShowError(AllLanguages.Current(AllLanguages.shopMaxLevel));
            return;
        }

        var price = UpgradeTracks.Price(UpgradeTracks.Level(codeItem), row?.maxCost ?? UpgradeTracks.DefaultMaxCost);
        if (!TryPay(price))
        {
            ShowError(AllLanguages.Current(AllLanguages.shopNotEnough));
            return;
        }

        UpgradeTracks.Raise(codeItem);
        row?.LoadDataNow();
    }

    /// <summary>The message shows in the pips' place, in red, for one second.</summary>
    public void ShowError(string text)
    {
        progressBox?.SetActive(false);
        if (textNote != null)
        {
            textNote.GameObject.SetActive(true);
            MessageTexts.ShowNote(textNote, text);
            textNote.Color = colorError;
        }

        Invoke(nameof(ReturnValueTotal), 1f);
    }

    public void ReturnValueTotal()
    {
        progressBox?.SetActive(true);
        if (textNote != null)
        {
            textNote.Text = string.Empty;
            textNote.Color = originColorNote;
            textNote.GameObject.SetActive(false);
        }
    }
}
