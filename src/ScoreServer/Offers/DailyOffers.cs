using Zelvorine.ScoreServer.Protocol;

namespace Zelvorine.ScoreServer.Offers;

/// <summary>
/// One mission and one challenge per calendar day, the same for every request of that day, stepping through the
/// operator's lists day by day. The date in each record makes a new day's offer differ from yesterday's.
/// </summary>
internal sealed class DailyOffers(OfferCatalogSource source, TimeProvider clock, TimeZoneInfo zone)
{
    public DateOnly Today() => DateOnly.FromDateTime(TimeZoneInfo.ConvertTime(clock.GetUtcNow(), zone).DateTime);

    public string MissionReply()
    {
        var missions = source.Current().Missions;
        var day = Today();
        return missions.Count == 0 ? ReplyTexts.NoData : missions[day.DayNumber % missions.Count].Format(day);
    }

    public string ChallengeReply()
    {
        var challenges = source.Current().Challenges;
        var day = Today();
        return challenges.Count == 0 ? ReplyTexts.NoData : challenges[day.DayNumber % challenges.Count].Format(day);
    }
}
