using System.Globalization;
using System.Text;

namespace Zelvorine.SocialServer.Accounts;

/// <summary>
/// What a login name and a display name may be: a login name is 3 to 32 letters, digits, "." "_" "-";
/// a display name is trimmed, freed of control, format (bidirectional, zero-width) and separator marks
/// other than the plain space, and cut to 32 characters; an empty one is refused.
/// </summary>
internal static class AccountNames
{
    public const int MaxLength = 32;

    public static bool IsLoginName(string? name) =>
        name is { Length: >= 3 and <= MaxLength } && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-');

    public static string? CleanDisplayName(string? name)
    {
        if (name == null)
        {
            return null;
        }

        var kept = new StringBuilder(name.Length);
        foreach (var rune in name.EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(rune);
            if (rune.Value == ' ' || category is not (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator or UnicodeCategory.SpaceSeparator or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse
                or UnicodeCategory.OtherNotAssigned))
            {
                kept.Append(rune.ToString());
            }
        }

        var cleaned = kept.ToString().Trim();
        while (cleaned.Contains("  ", StringComparison.Ordinal))
        {
            cleaned = cleaned.Replace("  ", " ", StringComparison.Ordinal);
        }

        if (cleaned.Length > MaxLength)
        {
            // Never half a surrogate pair at the cut.
            var cut = char.IsHighSurrogate(cleaned[MaxLength - 1]) ? MaxLength - 1 : MaxLength;
            cleaned = cleaned[..cut].TrimEnd();
        }

        return cleaned.Length == 0 ? null : cleaned;
    }
}
