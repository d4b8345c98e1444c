namespace Zelvorine.Game.Missions;

/// <summary>
/// A reward as it is paid: the amount offered after the coin rounding, and the amount that reached the stock.
/// The two differ only when a stock's cap swallowed part of it.
/// </summary>
public readonly record struct BonusReward(int Kind, int Offered, int Granted)
{
    public bool Capped => Granted < Offered;
}
