using Zelvorine.Engine.UI;
using Zelvorine.Game.State;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Online.Pages;

/// <summary>The "Double coins" offer after a run: it blinks until a watched break pays the run's coins once more.</summary>
public sealed partial class PageAchievement
{
    /// <summary>True while the offer stands (after a run, until it is paid or the page is left).</summary>
    public bool DoubleCoinOffered { get; private set; }

    /// <summary>Swaps the button between its two looks every half second.</summary>
    public void BlinkDoubleCoin()
    {
        var face = doubleCoin?.GetComponent<Picture>();
        if (face == null)
        {
            return;
        }

        var showA = face.Color != colorBlinkCoinA;
        face.Color = showA ? colorBlinkCoinA : colorBlinkCoinB;
        if (textDoubleCoin != null)
        {
            textDoubleCoin.Color = showA ? colorBlinkTextA : colorBlinkTextB;
        }
    }

    public void DoubleCoins()
    {
        if (!DoubleCoinOffered)
        {
            return;
        }

        Modules.itemBonusViewAds = "DoubleCoins";
        StartRewardedBreak();
    }

    /// <summary>The end of the rewarded break: only a completed one, while the page is shown, pays the run's coins again.</summary>
    public void CallReward(bool completed)
    {
        if (!completed || !IsShown || !DoubleCoinOffered)
        {
            return;
        }

        Modules.totalCoin += Modules.coinPlayer;
        Modules.SaveCoin();
        ShowCount(textCoin, Modules.totalCoin);
        textHighCoin?.StartEffect(2 * Modules.coinPlayer);
        StopBlink();
        SetDoubleCoinLook(false);
    }

    private void StopBlink() => CancelInvoke(nameof(BlinkDoubleCoin));

    private void SetDoubleCoinLook(bool offered)
    {
        DoubleCoinOffered = offered;
        if (doubleCoin == null)
        {
            return;
        }

        doubleCoin.Interactable = offered;
        var face = doubleCoin.GetComponent<Picture>();
        if (face != null)
        {
            face.Color = colorBlinkCoinA;
        }

        if (textDoubleCoin != null)
        {
            textDoubleCoin.Color = colorBlinkTextA;
        }
    }

    /// <summary>One break at a time: a second tap while it shows is ignored.</summary>
    private void StartRewardedBreak()
    {
        if (waitingBreak)
        {
            return;
        }

        waitingBreak = true;
        Modules.advertising.ShowRewardedVideo(completed =>
        {
            waitingBreak = false;
            CallReward(completed);
        });
    }

    private bool waitingBreak;
}
