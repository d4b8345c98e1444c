using System.Globalization;
using System.Text;

namespace Zelvorine.ScoreServer.Protocol;

/// <summary>Cleans the names and picture addresses players send before they are stored and echoed in list rows.</summary>
internal static class PlayerText
{
    public const string Null = "Null";

    private const string PictureTail = "/picture?g&width=128&height=128";
    private const int MaxUserIdDigits = 32;

    /// <summary>
    /// Drops the list's field and row separators, carriage returns, other control characters, the angle brackets of
    /// colour markup and the invisible format characters (bidirectional controls, zero-width spaces and joiners, the
    /// byte-order mark), so a name can neither forge rows, restyle the board nor pass for another player's; cuts it to
    /// <paramref name="maxLength"/>. A name with nothing visible left comes back empty, and is refused by the caller.
    /// </summary>
    public static string CleanName(string raw, int maxLength)
    {
        var kept = new StringBuilder(Math.Min(raw.Length, maxLength + 1));
        for (var i = 0; i < raw.Length; i++)
        {
            var c = raw[i];
            if (char.IsHighSurrogate(c) && i + 1 < raw.Length && char.IsLowSurrogate(raw[i + 1]))
            {
                if (CharUnicodeInfo.GetUnicodeCategory(raw, i) != UnicodeCategory.Format)
                {
                    kept.Append(c).Append(raw[i + 1]);
                }

                i++;
            }
            else if (!IsDropped(c))
            {
                kept.Append(c);
            }
        }

        return Cut(kept.ToString().Trim(), maxLength).TrimEnd();
    }

    /// <summary>The picture address when it has the social network's public picture form, otherwise "Null".</summary>
    public static string CheckAvatar(string raw, IReadOnlyList<string> allowedPrefixes)
    {
        foreach (var prefix in allowedPrefixes)
        {
            if (raw.StartsWith(prefix, StringComparison.Ordinal) && raw.EndsWith(PictureTail, StringComparison.Ordinal))
            {
                var userId = raw.AsSpan(prefix.Length, raw.Length - prefix.Length - PictureTail.Length);
                if (userId.Length is > 0 and <= MaxUserIdDigits && userId.ContainsOnlyDigits())
                {
                    return raw;
                }
            }
        }

        return Null;
    }

    private static bool IsDropped(char c) =>
        c is ';' or '<' or '>' || char.IsControl(c) || char.IsSurrogate(c) || CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.Format;

    // Never splits a surrogate pair.
    private static string Cut(string text, int maxLength)
    {
        if (text.Length <= maxLength)
        {
            return text;
        }

        var length = char.IsHighSurrogate(text[maxLength - 1]) ? maxLength - 1 : maxLength;
        return text[..length];
    }

    private static bool ContainsOnlyDigits(this ReadOnlySpan<char> text)
    {
        foreach (var c in text)
        {
            if (!char.IsAsciiDigit(c))
            {
                return false;
            }
        }

        return true;
    }
}
