namespace Zelvorine.ScoreServer.Offers;

/// <summary>A challenge as the operator writes it; every number is optional here so that a missing one is reported, not read as 0.</summary>
internal sealed class ChallengeEntry
{
    public string? Id { get; set; }

    public string? Word { get; set; }

    public int? RewardKind { get; set; }

    public int? RewardLow { get; set; }

    public int? RewardHigh { get; set; }
}
