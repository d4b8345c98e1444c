using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>
/// What a collected pick-up gives: a coin to the run, a key, a board, a head start or a score booster to
/// the player's stock, a mystery box to open after the run. Whatever lasts beyond the run is saved the
/// moment it is collected, so closing the game straight after a run loses nothing. Power-ups, flights,
/// tokens and the bonus road are applied through <see cref="RunPowerUp"/>.
/// </summary>
public sealed partial class HeroController
{
    /// <summary>Raised after a timer panel has ended its power-up, with the power-up's kind.</summary>
    public event Action<TypeItems>? PowerUpEnded;

    /// <summary>
    /// Applies one pick-up or consumable: <paramref name="pointXItems"/> is the pick-up's x (a flight starts
    /// in its lane), <paramref name="useBuy"/> is true when an in-run button used it from the stock.
    /// </summary>
    public void RunFunctionItem(TypeItems codeItem, float pointXItems, bool useBuy)
    {
        switch (codeItem)
        {
            case TypeItems.coin:
                Modules.coinPlayer += 1;
                Modules.ShowCoinCount();
                break;
            case TypeItems.key:
                Modules.totalKey += 1;
                Modules.SaveKey();
                break;
            case TypeItems.hoverboard:
                Modules.totalSkis = Math.Min(Modules.totalSkis + 1, Modules.maxHoverboard);
                Modules.SaveSkis();
                break;
            case TypeItems.scoreBooster when !useBuy:
                Modules.totalScoreBooster = Math.Min(Modules.totalScoreBooster + 1, Modules.maxScorebooster);
                Modules.SaveScoreBooster();
                break;
            case TypeItems.headStart:
                Modules.totalHeadStart = Math.Min(Modules.totalHeadStart + 1, Modules.maxHeadstart);
                Modules.SaveHeadStart();
                break;
            case TypeItems.mysteryBox:
                // Opened after the run; saved at once so a run that never reaches its end keeps it.
                Modules.AddMysteryBox();
                break;
            default:
                RunPowerUp(codeItem, pointXItems, useBuy);
                break;
        }
    }

    /// <summary>A timer panel has run out (or was ended early): the power-up it timed ends.</summary>
    public void EndPowerUpFromPanel(TypeItems codeItem)
    {
        EndTimedPowerUp(codeItem);
        PowerUpEnded?.Invoke(codeItem);
    }

    /// <summary>
    /// Sneakers, magnet, jetpack, trampoline, multiplier, hoverbike, a score booster used from its button,
    /// balloon, mission and letter tokens, gates, the bonus road and its box.
    /// </summary>
    partial void RunPowerUp(TypeItems codeItem, float pointXItems, bool useBuy);

    /// <summary>Ends the power-up whose timer panel closed: sneakers, magnet, multiplier or board; the others end by themselves.</summary>
    partial void EndTimedPowerUp(TypeItems codeItem);
}
