/*
 * Turns the JSON text of an offers file into a catalog of checked missions and challenges. Parse
 * deserializes into entries whose fields may be null, passes each to the matching Check, and then
 * either builds an offer or logs the reason and goes on. A bad entry so costs only itself, while
 * text that does not fit the document's shape throws to the caller. The order of the file is kept,
 * and DailyOffers picks by position.
 */
using System.Text.Json;

namespace Zelvorine.ScoreServer.Offers;

/// <summary>
/// Reads the operator's offers file. Each entry must fit what the game can keep in its save store (letters, digits
/// and a hyphen in the records, never a ';') and what its reward table knows; an entry that does not is logged and left out.
/// </summary>
internal static class OfferFileReader
{
    public const int MaxIdLength = 16;
    public const int MaxWordLength = 16;
    public const int HighestItem = 99;
    public const int HighestRewardKind = 4;
    public const int MaxItemCount = 10_000;
    public const int MaxReward = 1_000_000;

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The checked offers; throws <see cref="JsonException"/> when the text is not an offers document at all.</summary>
    public static OfferCatalog Parse(string json, string source, ILogger logger)
    {
        // The JSON literal null deserializes to a null reference without an error, so it is made
        // to throw the same exception as malformed text.
        var document = JsonSerializer.Deserialize<OfferFileDocument>(json, Json)
            ?? throw new JsonException("the offers file holds no document");

        var missions = new List<MissionOffer>();
        // A missing list counts as empty. The logged index is the zero-based position in the file,
        // so the third mission is 2 even when earlier ones were left out.
        foreach (var (entry, index) in (document.Missions ?? []).Select((entry, index) => (entry, index)))
        {
            var problem = Check(entry);
            if (problem is null)
            {
                // Reading the nullable fields without a test relies on Check, which returns null
                // only when each of them is present and in range.
                missions.Add(new MissionOffer(entry!.Id!, entry.Item!.Value, entry.Count!.Value, entry.RewardKind!.Value, entry.RewardAmount!.Value));
            }
            else
            {
                logger.LogWarning("Offers file {Source}: mission {Index} left out: {Problem}.", source, index, problem);
            }
        }

        var challenges = new List<ChallengeOffer>();
        foreach (var (entry, index) in (document.Challenges ?? []).Select((entry, index) => (entry, index)))
        {
            var problem = Check(entry);
            if (problem is null)
            {
                challenges.Add(new ChallengeOffer(entry!.Id!, entry.Word!, entry.RewardKind!.Value, entry.RewardLow!.Value, entry.RewardHigh!.Value));
            }
            else
            {
                logger.LogWarning("Offers file {Source}: challenge {Index} left out: {Problem}.", source, index, problem);
            }
        }

        return new OfferCatalog(missions, challenges);
    }

    /// <summary>
    /// Gives the first problem found, or null for a good entry. A missing number matches no range
    /// pattern, so it gets the same message as one out of range.
    /// </summary>
    private static string? Check(MissionEntry? entry) =>
        entry is null ? "empty entry"
        : !IsId(entry.Id) ? $"id must be 1 to {MaxIdLength} letters or digits"
        : entry.Item is not (>= 0 and <= HighestItem) ? $"item must be 0 to {HighestItem}"
        : entry.Count is not (>= 1 and <= MaxItemCount) ? $"count must be 1 to {MaxItemCount}"
        : entry.RewardKind is not (>= 0 and <= HighestRewardKind) ? $"rewardKind must be 0 to {HighestRewardKind}"
        : entry.RewardAmount is not (>= 1 and <= MaxReward) ? $"rewardAmount must be 1 to {MaxReward}"
        : null;

    /// <summary>
    /// The order matters: RewardLow is known to be present by the time RewardHigh is compared with
    /// it. With a low of 50, a high of 50 passes and 49 does not.
    /// </summary>
    private static string? Check(ChallengeEntry? entry) =>
        entry is null ? "empty entry"
        : !IsId(entry.Id) ? $"id must be 1 to {MaxIdLength} letters or digits"
        : !IsWord(entry.Word) ? $"word must be 1 to {MaxWordLength} capital letters A-Z"
        : entry.RewardKind is not (>= 0 and <= HighestRewardKind) ? $"rewardKind must be 0 to {HighestRewardKind}"
        : entry.RewardLow is not (>= 1 and <= MaxReward) ? $"rewardLow must be 1 to {MaxReward}"
        : entry.RewardHigh is not { } high || high < entry.RewardLow || high > MaxReward ? $"rewardHigh must be rewardLow to {MaxReward}"
        : null;

    private static bool IsId(string? id) =>
        id is { Length: > 0 and <= MaxIdLength } && id.All(char.IsAsciiLetterOrDigit);

    private static bool IsWord(string? word) =>
        word is { Length: > 0 and <= MaxWordLength } && word.All(char.IsAsciiLetterUpper);
}
