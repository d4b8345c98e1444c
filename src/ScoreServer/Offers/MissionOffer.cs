using System.Globalization;

namespace Zelvorine.ScoreServer.Offers;

/// <summary>A mission the server can offer: collect <see cref="Count"/> of item <see cref="Item"/> in one run for a reward.</summary>
internal sealed record MissionOffer(string Id, int Item, int Count, int RewardKind, int RewardAmount)
{
    /// <summary>The six-field record: offer id, date, item, count, reward kind, reward amount.</summary>
    public string Format(DateOnly day) => string.Join(';',
        Id,
        day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
        Item.ToString(CultureInfo.InvariantCulture),
        Count.ToString(CultureInfo.InvariantCulture),
        RewardKind.ToString(CultureInfo.InvariantCulture),
        RewardAmount.ToString(CultureInfo.InvariantCulture));
}
