/*
 * Turns a language's English name into a two-letter country code by looking it up in one fixed
 * table, which callers can also read whole. A miss gives the four-letter text "Null", not a null
 * reference, so callers must compare with that text.
 */
namespace Zelvorine.Game.Platform;

/// <summary>The country guessed from the device language; "Null" when the language is not known.</summary>
public static class CountryCodes
{
    // Serbo-Croatian is spoken in four countries; Serbia, with the most speakers, stands for it.
    private static readonly Dictionary<string, string> COUTRY_CODES = new(StringComparer.Ordinal)
    {
        ["Afrikaans"] = "ZA", ["Arabic"] = "SA", ["Basque"] = "US", ["Belarusian"] = "BY", ["Bulgarian"] = "BG",
        ["Catalan"] = "ES", ["Chinese"] = "CN", ["Czech"] = "CZ", ["Danish"] = "DK", ["Dutch"] = "BE",
        ["English"] = "US", ["Estonian"] = "EE", ["Faroese"] = "FO", ["Finnish"] = "FI", ["French"] = "FR",
        ["German"] = "DE", ["Greek"] = "GR", ["Hebrew"] = "IL", ["Hungarian"] = "HU", ["Icelandic"] = "IS",
        ["Indonesian"] = "ID", ["Italian"] = "IT", ["Japanese"] = "JP", ["Korean"] = "KR", ["Latvian"] = "LV",
        ["Lithuanian"] = "LT", ["Norwegian"] = "NO", ["Polish"] = "PL", ["Portuguese"] = "PT", ["Romanian"] = "RO",
        ["Russian"] = "RU", ["SerboCroatian"] = "RS", ["Slovak"] = "SK", ["Slovenian"] = "SI", ["Spanish"] = "ES",
        ["Swedish"] = "SE", ["Thai"] = "TH", ["Turkish"] = "TR", ["Ukrainian"] = "UA", ["Vietnamese"] = "VN",
        ["ChineseSimplified"] = "CN", ["ChineseTraditional"] = "CN", ["Unknown"] = "Null",
    };

    /// <summary>
    /// The live dictionary behind a read-only type, not a copy. Codes repeat (Catalan and Spanish
    /// both give "ES"), so it cannot be inverted into one language per country.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Table => COUTRY_CODES;

    /// <summary>
    /// Null is tested first because TryGetValue throws on a null key. Matching is ordinal: "French"
    /// gives "FR", but "french" gives "Null".
    /// </summary>
    public static string ToCountryCode(string language) =>
        language != null && COUTRY_CODES.TryGetValue(language, out var code) ? code : "Null";
}
