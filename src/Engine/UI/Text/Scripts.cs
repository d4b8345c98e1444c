namespace Zelvorine.Engine.UI.Text;

/// <summary>What the text layout needs to know about characters: script, width class, line-break behaviour.</summary>
public static class Scripts
{
    public static bool IsArabic(int cp) => cp is (>= 0x0600 and <= 0x06FF) or (>= 0x0750 and <= 0x077F) or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC);

    public static bool IsHangul(int cp) => cp is (>= 0xAC00 and <= 0xD7A3) or (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F);

    /// <summary>Han ideographs, kana and CJK punctuation: written without spaces, a line may break between any two.</summary>
    public static bool IsIdeographic(int cp) => cp is (>= 0x2E80 and <= 0x2FDF) or (>= 0x3000 and <= 0x30FF) or (>= 0x31F0 and <= 0x31FF)
        or (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFF60) or (>= 0x20000 and <= 0x2FFFF);

    /// <summary>Full-width characters (one em wide in the fonts used).</summary>
    public static bool IsWide(int cp) => IsIdeographic(cp) || (cp is >= 0xAC00 and <= 0xD7A3) || (cp is >= 0x3130 and <= 0x318F);

    /// <summary>Marks drawn over the previous letter, with no advance of their own.</summary>
    public static bool IsCombining(int cp) => cp is (>= 0x0300 and <= 0x036F) or (>= 0x064B and <= 0x065F) or 0x0670 or (>= 0x06D6 and <= 0x06ED)
        or (>= 0x1AB0 and <= 0x1AFF) or (>= 0x20D0 and <= 0x20FF) or (>= 0xFE20 and <= 0xFE2F);

    /// <summary>Closing punctuation that must not begin a line (CJK and Latin).</summary>
    public static bool IsNoLineStart(int cp) => cp is ')' or ']' or '}' or ',' or '.' or '!' or '?' or ':' or ';' or '%'
        or 0x3001 or 0x3002 or 0x300D or 0x300F or 0x3011 or 0xFF09 or 0xFF0C or 0xFF0E or 0xFF01 or 0xFF1F or 0x30FC or 0x3005
        or 0x3041 or 0x3043 or 0x3045 or 0x3047 or 0x3049 or 0x3063 or 0x3083 or 0x3085 or 0x3087 or 0x30A1 or 0x30A3 or 0x30A5 or 0x30A7 or 0x30A9 or 0x30C3 or 0x30E3 or 0x30E5 or 0x30E7;

    /// <summary>Opening punctuation that must not end a line.</summary>
    public static bool IsNoLineEnd(int cp) => cp is '(' or '[' or '{' or 0x300C or 0x300E or 0x3010 or 0xFF08;

    public static bool IsSpace(int cp) => cp is ' ' or 0x3000 or '\t' or 0x00A0 or 0x200B;
}
