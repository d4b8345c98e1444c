namespace Zelvorine.ScoreServer.Offers;

/// <summary>The JSON shape of the offers file.</summary>
internal sealed class OfferFileDocument
{
    public List<MissionEntry?>? Missions { get; set; }

    public List<ChallengeEntry?>? Challenges { get; set; }
}
