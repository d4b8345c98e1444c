using System.Globalization;

namespace Zelvorine.ScoreServer.Offers;

/// <summary>A challenge the server can offer: collect the letters of <see cref="Word"/> in one run for a reward drawn from a range.</summary>
internal sealed record ChallengeOffer(string Id, string Word, int RewardKind, int RewardLow, int RewardHigh)
{
    /// <summary>The five-field record: offer id, date, word, reward kind, "low,high".</summary>
    public string Format(DateOnly day) => string.Join(';',
        Id,
        day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
        Word,
        RewardKind.ToString(CultureInfo.InvariantCulture),
        RewardLow.ToString(CultureInfo.InvariantCulture) + "," + RewardHigh.ToString(CultureInfo.InvariantCulture));
}
