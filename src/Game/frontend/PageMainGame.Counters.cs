using System.Globalization;
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Input;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>The menu's hoverboard and key counters with their "+N" effect, and the run's score counter.</summary>
public sealed partial class PageMainGame
{
    /// <summary>
    /// Every 2 s in the menu: a hoverboard or key total that grew since it was last shown floats its gain
    /// ("+2") over the counter, and the counter takes the new total 0.3 s later. A total that fell (spent in
    /// a dialog) is simply shown, never as a negative gain.
    /// </summary>
    public void EffectAddSkisKeys()
    {
        if (Modules.statusGame != StatusGame.menu)
        {
            return;
        }

        if (Modules.totalSkis != oldValueSkis)
        {
            var gain = Modules.totalSkis - oldValueSkis;
            oldValueSkis = Modules.totalSkis;
            if (gain > 0)
            {
                Modules.ShowPanelEffectAddPoint(gain, Vector3.Zero, parentSkis, 0.3f);
                Invoke(nameof(UpdateNewTotalSkis), 0.3f);
            }
            else
            {
                UpdateNewTotalSkis();
            }
        }

        if (Modules.totalKey != oldValueKeys)
        {
            var gain = Modules.totalKey - oldValueKeys;
            oldValueKeys = Modules.totalKey;
            if (gain > 0)
            {
                Modules.ShowPanelEffectAddPoint(gain, Vector3.Zero, parentKey, 0.3f);
                Invoke(nameof(UpdateNewTotalKey), 0.3f);
            }
            else
            {
                UpdateNewTotalKey();
            }
        }
    }

    public void UpdateNewTotalSkis()
    {
        SetText(textSkis, Modules.totalSkis);
        SetText(textTotalSkis, Modules.totalSkis);
    }

    public void UpdateNewTotalKey()
    {
        SetText(textKey, Modules.totalKey);
        SetText(textTotalKeys, Modules.totalKey);
    }

    /// <summary>The score digits follow the track's score; the coin and multiplier labels are written where they change.</summary>
    private void ShowRunCounters()
    {
        if (scoreCounter == null || Modules.statusGame is StatusGame.menu)
        {
            return;
        }

        scoreCounter.Show(MathUtil.RoundToInt(Modules.scorePlayer));
    }

    /// <summary>The menu's coin total and best score.</summary>
    private void RefreshMenuBadges()
    {
        if (textHighScore != null)
        {
            textHighScore.Text = MathUtil.RoundToInt(Modules.totalScore).ToString(CultureInfo.InvariantCulture);
        }

        if (textTotalCoins != null)
        {
            textTotalCoins.Text = Modules.totalCoin.ToString("N0", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>On a keyboard, Enter or Up in the menu is the tap to play.</summary>
    private bool MenuKeyStartsRun()
    {
        var input = World.Input;
        if (!(input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Up)) || !CheckNoMessageShow())
        {
            return false;
        }

        ClickPlayGame(true);
        return true;
    }
}
