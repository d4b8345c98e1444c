namespace Zelvorine.Game.Missions;

/// <summary>The reward kinds of missions, challenges and the bonus box, and the one place their amounts are worked out.</summary>
public static class BonusRewards
{
    public const int Coins = 0;
    public const int Keys = 1;
    public const int Hoverboards = 2;
    public const int HeadStarts = 3;
    public const int ScoreBoosters = 4;

    /// <summary>Coins are paid in hundreds, at least one hundred.</summary>
    public const int CoinStep = 100;

    public static bool IsKind(int kind) => kind is >= Coins and <= ScoreBoosters;

    /// <summary>
    /// What an offered amount pays before any cap: coins are raised to 100 and brought to the nearest multiple of
    /// 100, a half going to the even multiple (250 pays 200, 350 pays 400); the other kinds pay the amount itself.
    /// </summary>
    public static int Adjusted(int kind, int amount)
    {
        if (kind != Coins)
        {
            return amount;
        }

        var hundreds = Math.Round(Math.Max(amount, CoinStep) / (double)CoinStep, MidpointRounding.ToEven);
        return (int)Math.Min(hundreds * CoinStep, int.MaxValue);
    }

    /// <summary>The stock after adding: at most <paramref name="cap"/>, and never below what it held.</summary>
    public static int AddWithin(int stock, int amount, int cap) =>
        (int)Math.Clamp((long)stock + amount, Math.Min(stock, cap), Math.Max(stock, cap));
}
