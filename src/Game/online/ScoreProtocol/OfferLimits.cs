namespace Zelvorine.Game.Online.ScoreProtocol;

/// <summary>
/// What a mission or challenge offer must fit besides its shape: the mission item kinds and token letters the
/// game has, and the characters its save store keeps. A check left null is not made (nothing is registered yet).
/// </summary>
/// <param name="MissionItemKinds">How many mission item kinds there are; an item index must be below it.</param>
/// <param name="IsTokenLetter">Whether a one-character letter has a token model on the track.</param>
/// <param name="IsStorable">Whether the save store keeps a character; a record with any other would read back empty.</param>
public sealed record OfferLimits(int? MissionItemKinds, Func<string, bool>? IsTokenLetter, Func<char, bool>? IsStorable)
{
    /// <summary>The shape alone: counts, kinds, numbers and ranges.</summary>
    public static readonly OfferLimits ShapeOnly = new(null, null, null);

    /// <summary>Reward kinds run from coins (0) to score boosters (4).</summary>
    public const int HighestRewardKind = 4;

    /// <summary>The largest reward one offer may pay, so that a stock can never overflow.</summary>
    public const int MaxReward = 1_000_000;

    /// <summary>The most letters a word may have: the in-run panel shows them in one row.</summary>
    public const int MaxWordLength = 16;

    /// <summary>The most items a mission may ask for in one run.</summary>
    public const int MaxItemCount = 10_000;
}
