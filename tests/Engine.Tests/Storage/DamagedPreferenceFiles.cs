/*
 * Builds the input for the damaged-save tests: it writes four known entries with the real writer,
 * then cuts, patches or replaces parts of the result, pairing each case with the entries a reader
 * must still recover. Describe turns an opened store into the same text form, so that a test can
 * compare the two as plain strings.
 */
using System.Text;
using Zelvorine.Engine.Storage;

namespace Zelvorine.Engine.Tests.Storage;

/// <summary>
/// A save of four entries as the store writes it, and the ways it gets damaged on real disks and by hand, each with
/// the entries that can still be read from it.
/// </summary>
internal static class DamagedPreferenceFiles
{
    /// <summary>
    /// Names and values are chosen so that the searches in All hit the right spot: "Sir", "Name"
    /// and ": 12" must each be found first where the damage is meant to go.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, object> Whole = new Dictionary<string, object>
    {
        ["Name"] = "Zed",
        ["Title"] = "Sir",
        ["Coins"] = 12,
        ["Launches"] = 3,
    };

    public static string GoodText()
    {
        var table = new PreferenceTable();
        foreach (var (key, value) in Whole)
        {
            // The boxed number must be an int; unboxing a long here would throw.
            table.Set(key, value is string text ? PreferenceValue.OfText(text) : PreferenceValue.OfNumber((int)value));
        }

        return Encoding.UTF8.GetString(PreferenceFileFormat.Write(table));
    }

    /// <summary>What is damaged, the file's bytes, and every entry expected back (key=value, numbers as #n).</summary>
    public static TheoryData<string, byte[], string> All()
    {
        var good = GoodText();
        var utf8 = Encoding.UTF8;
        // The cases depend on the writer's layout: a space after each colon, and texts before
        // numbers. Were the space dropped, Replace would find nothing and hand over an undamaged
        // file. The cut inside a number leaves ": 1", which must not be read as 1 coin. 4294967296
        // is 2^32, beyond an int. Of a key given twice the later value wins, and likewise the
        // number 12 beats the text "x" for Coins, as the numbers come later.
        return new TheoryData<string, byte[], string>
        {
            { "cut off among the numbers", utf8.GetBytes(good[..good.IndexOf("\"Launches\"", StringComparison.Ordinal)]), "Coins=#12 Name=Zed Title=Sir" },
            { "cut off inside a number", utf8.GetBytes(good[..(good.IndexOf(": 12", StringComparison.Ordinal) + 3)]), "Name=Zed Title=Sir" },
            { "cut off inside a text", utf8.GetBytes(good[..(good.IndexOf("Sir", StringComparison.Ordinal) + 1)]), "Name=Zed" },
            { "a NUL tail", [.. utf8.GetBytes(good), 0, 0, 0, 0, 0, 0], "Coins=#12 Launches=#3 Name=Zed Title=Sir" },
            { "a byte-order mark", [0xEF, 0xBB, 0xBF, .. utf8.GetBytes(good)], "Coins=#12 Launches=#3 Name=Zed Title=Sir" },
            { "text among the numbers", utf8.GetBytes(good.Replace(": 12", ": \"12\"", StringComparison.Ordinal)), "Launches=#3 Name=Zed Title=Sir" },
            { "a number with a fraction", utf8.GetBytes(good.Replace(": 12", ": 1.5", StringComparison.Ordinal)), "Launches=#3 Name=Zed Title=Sir" },
            { "a number too large", utf8.GetBytes(good.Replace(": 12", ": 4294967296", StringComparison.Ordinal)), "Launches=#3 Name=Zed Title=Sir" },
            { "a list for a text", utf8.GetBytes(good.Replace("\"Sir\"", "[\"S\", {\"i\": \"r\"}]", StringComparison.Ordinal)), "Coins=#12 Launches=#3 Name=Zed" },
            { "a key given twice", utf8.GetBytes(good.Replace("\"Title\": \"Sir\"", "\"Title\": \"Sir\", \"Title\": \"Dame\"", StringComparison.Ordinal)), "Coins=#12 Launches=#3 Name=Zed Title=Dame" },
            { "a key in both sections", utf8.GetBytes(good.Replace("\"Name\": \"Zed\"", "\"Coins\": \"x\", \"Name\": \"Zed\"", StringComparison.Ordinal)), "Coins=#12 Launches=#3 Name=Zed Title=Sir" },
            { "a trailing comma", utf8.GetBytes(good.Replace("\"Sir\"", "\"Sir\",", StringComparison.Ordinal)), "Coins=#12 Launches=#3 Name=Zed Title=Sir" },
            { "a value that is not UTF-8", Patch(utf8.GetBytes(good), "Sir", 1, 0xFF), "Coins=#12 Launches=#3 Name=Zed" },
            { "a key that is not UTF-8", Patch(utf8.GetBytes(good), "Name", 1, 0xC3), "Coins=#12 Launches=#3 Title=Sir" },
        };
    }

    /// <summary>The entries of a store in the form of <see cref="All"/>.</summary>
    public static string Describe(IPreferenceStore store, IEnumerable<string> keys) => string.Join(' ', keys
        .Where(store.HasKey)
        .Order(StringComparer.Ordinal)
        .Select(k => k + "=" + (store.GetInt(k, int.MinValue) is var n && n != int.MinValue ? "#" + n : store.GetString(k))));

    /// <summary>
    /// Describe looks up only the names it is given, so with these it reports on the four entries
    /// of Whole.
    /// </summary>
    public static IEnumerable<string> Keys => Whole.Keys;

    /// <summary>
    /// Overwrites one byte in place and returns the same array. The index is found in characters
    /// but used in bytes, which agree only while everything before the word is ASCII. The word must
    /// occur. 0xFF can stand nowhere in UTF-8, and 0xC3 needs a continuation byte, which the "m"
    /// after it is not.
    /// </summary>
    private static byte[] Patch(byte[] bytes, string word, int offset, byte value)
    {
        var at = Encoding.UTF8.GetString(bytes).IndexOf(word, StringComparison.Ordinal) + offset;
        bytes[at] = value;
        return bytes;
    }
}
