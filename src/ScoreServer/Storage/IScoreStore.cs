namespace Zelvorine.ScoreServer.Storage;

/// <summary>Where players' scores and race counters live. Every query is parameterised; no request text reaches SQL.</summary>
internal interface IScoreStore : IAsyncDisposable
{
    Task InitializeAsync(CancellationToken cancellationToken);

    /// <summary>
    /// Applies a post atomically: keeps the highest best score, takes the latest name, picture and country and adds
    /// the race counters, unless <paramref name="growthCap"/> refuses the score against the stored standing.
    /// </summary>
    Task<PostOutcome> ApplyPostAsync(PlayerPost post, Func<PlayerStanding?, bool> growthCap, CancellationToken cancellationToken);

    /// <summary>Credits a race the relay reported, atomically and once: false when its record was credited before.</summary>
    Task<bool> CreditRaceAsync(Races.RaceCredit credit, CancellationToken cancellationToken);

    /// <summary>The rows of a top list, best first.</summary>
    Task<IReadOnlyList<BoardRow>> ReadBoardAsync(BoardQuery query, CancellationToken cancellationToken);
}
