namespace Zelvorine.ScoreServer.Races;

/// <summary>What one race adds to one player: exactly one of a win, a loss or an abandon.</summary>
internal sealed record RaceCreditPlayer(string IdHash, string Name, int Wins, int Losses, int Fails);
