using System.Globalization;
using System.Text.Json;

namespace Zelvorine.Game.Online.Social;

/// <summary>
/// Reads the social service's JSON replies. A reply is outside input: anything missing, of the wrong kind or
/// out of range reads as nothing, never as an exception.
/// </summary>
public static class SocialReplies
{
    private const int MaxReplyCharacters = 256 * 1024;

    /// <summary>The "data" list of scores; a reply without it, or entries without a whole score or a user, are skipped.</summary>
    public static IReadOnlyList<SocialScore> DeserializeScores(string? response)
    {
        var scores = new List<SocialScore>();
        if (Parse(response) is not { } root || !root.TryGetProperty("data", out var data) || data.ValueKind != JsonValueKind.Array)
        {
            return scores;
        }

        foreach (var entry in data.EnumerateArray())
        {
            if (entry.ValueKind == JsonValueKind.Object
                && entry.TryGetProperty("score", out var score) && score.ValueKind == JsonValueKind.Number
                && int.TryParse(score.GetRawText(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) && value >= 0
                && entry.TryGetProperty("user", out var user) && user.ValueKind == JsonValueKind.Object
                && Text(user, "id") is { } id && IsId(id)
                && Text(user, "name") is { Length: > 0 } name)
            {
                scores.Add(new SocialScore(id, name, value));
            }
        }

        return scores;
    }

    /// <summary>The "data" list of accounts ({"id", "name"}); entries without both are skipped.</summary>
    public static IReadOnlyList<(string Id, string Name)> People(string? response)
    {
        var people = new List<(string Id, string Name)>();
        if (Parse(response) is not { } root || !root.TryGetProperty("data", out var data) || data.ValueKind != JsonValueKind.Array)
        {
            return people;
        }

        foreach (var entry in data.EnumerateArray())
        {
            if (entry.ValueKind == JsonValueKind.Object && Text(entry, "id") is { } id && IsId(id) && Text(entry, "name") is { Length: > 0 } name)
            {
                people.Add((id, name));
            }
        }

        return people;
    }

    /// <summary>A text member of the reply's top object, or null.</summary>
    public static string? Field(string? response, string name) => Parse(response) is { } root ? Text(root, name) : null;

    /// <summary>
    /// The distinct account ids an invitation reached, from its "to" member (ids separated by commas, or a
    /// list of them); anything else gives none.
    /// </summary>
    public static IReadOnlyList<string> Recipients(string? response)
    {
        if (Parse(response) is not { } root || !root.TryGetProperty("to", out var to))
        {
            return [];
        }

        IEnumerable<string> ids = to.ValueKind switch
        {
            JsonValueKind.String => (to.GetString() ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
            JsonValueKind.Array => to.EnumerateArray().Where(item => item.ValueKind == JsonValueKind.String).Select(item => item.GetString() ?? ""),
            _ => [],
        };
        return ids.Where(IsId).Distinct(StringComparer.Ordinal).ToList();
    }

    /// <summary>An account id: digits only, as the service hands them out and the score server's picture addresses need.</summary>
    public static bool IsId(string? id) => id is { Length: > 0 and <= 20 } && id.All(char.IsAsciiDigit);

    private static string? Text(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    private static JsonElement? Parse(string? response)
    {
        if (string.IsNullOrEmpty(response) || response.Length > MaxReplyCharacters)
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(response, new JsonDocumentOptions { MaxDepth = 16 });
            return document.RootElement.ValueKind == JsonValueKind.Object ? document.RootElement.Clone() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
