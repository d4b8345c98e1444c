namespace Zelvorine.Game.Race.View;

/// <summary>What one more win makes of the saved counts: the new totals and the coins it pays.</summary>
public sealed record WinMilestone(int TotalWin, int BonusWin, int Coins, string TitleNumber);
