namespace Zelvorine.RaceServer;

/// <summary>A relay this process started: the host to dispose when the game ends, and the port it listens on.</summary>
internal sealed record StartedRaceRelay(IDisposable Host, int Port);
