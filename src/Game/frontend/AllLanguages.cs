using System.Collections.ObjectModel;
using System.Globalization;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// Every interface text of the game in eleven languages. Each text is a list of eleven strings read at
/// <c>Modules.indexLanguage</c>, in the column order of <see cref="listLangShort"/>. The table is built once
/// from constants and never changes; only the flags and the fonts are filled in at start-up by the
/// resource list.
/// The texts live in the partial files next to this one, grouped by the screen that shows them.
/// </summary>
public static partial class AllLanguages
{
    /// <summary>The game's title; built into the share texts and the reminder's title.</summary>
    public const string gameName = "Zelvorine - Multiplayer Runner";

    /// <summary>Whether each language may be chosen in the language list.</summary>
    public static readonly IReadOnlyList<bool> listSupport = Array.AsReadOnly(
        new[] { true, true, true, true, true, true, true, true, true, true, true });

    /// <summary>Each language's name in its own script, shown in the language list in that language's font.</summary>
    public static readonly IReadOnlyList<string> listLanguage = Texts(
        en: "English",
        ru: "Русский",
        fr: "Français",
        de: "Deutsche",
        es: "Español",
        pt: "Português",
        ar: "عربى",
        ja: "日本語",
        ko: "한국어",
        zh: "中文",
        vi: "Tiếng Việt");

    /// <summary>
    /// The two-letter codes, saved under "SaveSetLanguage". They are the codes the device-language table
    /// yields, so Arabic is "SA", Japanese "JP", Korean "KR", Chinese "CN" and Vietnamese "VN".
    /// </summary>
    public static readonly IReadOnlyList<string> listLangShort = Texts(
        en: "EN",
        ru: "RU",
        fr: "FR",
        de: "DE",
        es: "ES",
        pt: "PT",
        ar: "SA",
        ja: "JP",
        ko: "KR",
        zh: "CN",
        vi: "VN");

    /// <summary>The flags, one per language; empty until the resource list registers them at start-up.</summary>
    public static readonly List<Texture2D> listIconLang = new();

    /// <summary>Each language's first font (titles and buttons); filled at start-up like the flags.</summary>
    public static readonly List<FontAsset> listFontLangA = new();

    /// <summary>Each language's second font (longer texts); filled at start-up like the flags.</summary>
    public static readonly List<FontAsset> listFontLangB = new();

    /// <summary>
    /// The entry of <paramref name="texts"/> for the current language. An index outside the table (a
    /// corrupted setting that slipped past the start-up check) reads the English entry instead of failing.
    /// </summary>
    public static string Current(IReadOnlyList<string> texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        int index = Modules.indexLanguage;
        return index >= 0 && index < texts.Count ? texts[index] : texts[0];
    }

    /// <summary>The invitation reward as the decimal the invitation note shows (300 coins per friend).</summary>
    private static string InviteReward => Modules.coinBonusInvite.ToString(CultureInfo.InvariantCulture);

    /// <summary>One text in all eleven languages; the named parameters keep every row in column order.</summary>
    private static ReadOnlyCollection<string> Texts(
        string en, string ru, string fr, string de, string es, string pt,
        string ar, string ja, string ko, string zh, string vi) =>
        Array.AsReadOnly(new[] { en, ru, fr, de, es, pt, ar, ja, ko, zh, vi });

    /// <summary>A list of texts indexed by a catalogue position (a character, a board, a prize).</summary>
    private static ReadOnlyCollection<IReadOnlyList<string>> Entries(params IReadOnlyList<string>[] entries) =>
        Array.AsReadOnly(entries);
}
