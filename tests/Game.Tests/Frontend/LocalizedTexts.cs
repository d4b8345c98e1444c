using System.Reflection;
using Zelvorine.Game.Frontend;

namespace Zelvorine.Game.Tests.Frontend;

/// <summary>
/// Every text of the table, found by reflection so that a text added later is checked without anyone
/// remembering to list it: the plain lists (one text per language) and the catalogue lists (one such list
/// per character, board or prize; their key reads "heroInfoHero[3]").
/// </summary>
internal static class LocalizedTexts
{
    public const int LanguageCount = 11;

    /// <summary>The fields holding one text per language, by field name.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<string>> Lists { get; } = FindLists();

    /// <summary>The catalogue fields (one list of texts per entry), by field name.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<IReadOnlyList<string>>> Catalogues { get; } = FindCatalogues();

    /// <summary>Every list of texts, catalogue entries included, under its key.</summary>
    public static IEnumerable<(string Key, IReadOnlyList<string> Texts)> AllLists()
    {
        foreach (var (key, texts) in Lists)
        {
            yield return (key, texts);
        }

        foreach (var (key, entries) in Catalogues)
        {
            for (var i = 0; i < entries.Count; i++)
            {
                yield return ($"{key}[{i}]", entries[i]);
            }
        }
    }

    /// <summary>Every single text with its key and language column.</summary>
    public static IEnumerable<LocalizedText> All() =>
        AllLists().SelectMany(list => list.Texts.Select((text, language) => new LocalizedText(list.Key, language, text)));

    public static IReadOnlyList<string> List(string key) =>
        Lists.TryGetValue(key, out var texts) ? texts : throw new KeyNotFoundException($"AllLanguages has no text list named {key}.");

    private static IEnumerable<FieldInfo> PublicFields() =>
        typeof(AllLanguages).GetFields(BindingFlags.Public | BindingFlags.Static);

    private static Dictionary<string, IReadOnlyList<string>> FindLists() =>
        PublicFields()
            .Where(field => field.FieldType == typeof(IReadOnlyList<string>))
            .ToDictionary(field => field.Name, field => (IReadOnlyList<string>)field.GetValue(null)!, StringComparer.Ordinal);

    private static Dictionary<string, IReadOnlyList<IReadOnlyList<string>>> FindCatalogues() =>
        PublicFields()
            .Where(field => field.FieldType == typeof(IReadOnlyList<IReadOnlyList<string>>))
            .ToDictionary(field => field.Name, field => (IReadOnlyList<IReadOnlyList<string>>)field.GetValue(null)!, StringComparer.Ordinal);
}
