namespace Zelvorine.ScoreServer.Offers;

/// <summary>The offers an operator has listed, each already checked.</summary>
internal sealed record OfferCatalog(IReadOnlyList<MissionOffer> Missions, IReadOnlyList<ChallengeOffer> Challenges)
{
    public static readonly OfferCatalog Empty = new([], []);
}
