namespace Zelvorine.ScoreServer.Offers;

/// <summary>A mission as the operator writes it; every number is optional here so that a missing one is reported, not read as 0.</summary>
internal sealed class MissionEntry
{
    public string? Id { get; set; }

    public int? Item { get; set; }

    public int? Count { get; set; }

    public int? RewardKind { get; set; }

    public int? RewardAmount { get; set; }
}
