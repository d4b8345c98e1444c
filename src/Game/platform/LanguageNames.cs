/*
 * Translates a culture into the English language name that CountryCodes uses as a key, going by
 * the two-letter language code and ignoring the region.
 */
using System.Globalization;

namespace Zelvorine.Game.Platform;

/// <summary>Device languages by the English names the country table uses.</summary>
public static class LanguageNames
{
    /// <summary>
    /// Several codes may share a name: "nb", "nn" and "no" give Norwegian, and "sh", "hr", "sr" and
    /// "bs" give SerboCroatian. Each name needs a matching key in CountryCodes.
    /// </summary>
    private static readonly Dictionary<string, string> ByIsoCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = "Afrikaans", ["ar"] = "Arabic", ["eu"] = "Basque", ["be"] = "Belarusian", ["bg"] = "Bulgarian",
        ["ca"] = "Catalan", ["zh"] = "Chinese", ["cs"] = "Czech", ["da"] = "Danish", ["nl"] = "Dutch",
        ["en"] = "English", ["et"] = "Estonian", ["fo"] = "Faroese", ["fi"] = "Finnish", ["fr"] = "French",
        ["de"] = "German", ["el"] = "Greek", ["he"] = "Hebrew", ["hu"] = "Hungarian", ["is"] = "Icelandic",
        ["id"] = "Indonesian", ["it"] = "Italian", ["ja"] = "Japanese", ["ko"] = "Korean", ["lv"] = "Latvian",
        ["lt"] = "Lithuanian", ["nb"] = "Norwegian", ["nn"] = "Norwegian", ["no"] = "Norwegian", ["pl"] = "Polish",
        ["pt"] = "Portuguese", ["ro"] = "Romanian", ["ru"] = "Russian", ["sh"] = "SerboCroatian", ["hr"] = "SerboCroatian",
        ["sr"] = "SerboCroatian", ["bs"] = "SerboCroatian", ["sk"] = "Slovak", ["sl"] = "Slovenian", ["es"] = "Spanish",
        ["sv"] = "Swedish", ["th"] = "Thai", ["tr"] = "Turkish", ["uk"] = "Ukrainian", ["vi"] = "Vietnamese",
    };

    public static string FromCulture(CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(culture);
        // The invariant culture has an empty name and stands for no language.
        if (culture.Name.Length == 0)
        {
            return "Unknown";
        }

        // "pt-BR" is looked up as "pt" and gives "Portuguese", which CountryCodes then turns into
        // "PT".
        return ByIsoCode.TryGetValue(culture.TwoLetterISOLanguageName, out var name) ? name : "Unknown";
    }
}
