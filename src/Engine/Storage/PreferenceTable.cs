/*
 * Keeps text and numbers in one dictionary with case-sensitive keys, so writing either kind under
 * a key replaces whatever it held.
 */
namespace Zelvorine.Engine.Storage;

/// <summary>The values of a preference store in memory; each write reports whether anything changed.</summary>
internal sealed class PreferenceTable
{
    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);

    public int Count => values.Count;

    /// <summary>
    /// A live view in no promised order, so the file writer sorts it; adding a key during
    /// enumeration makes it throw.
    /// </summary>
    public IEnumerable<KeyValuePair<string, PreferenceValue>> Entries => values;

    public string GetString(string key, string defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.TryGetValue(key, out var v) && v.IsText ? v.Text! : defaultValue;
    }

    public int GetInt(string key, int defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Nothing is parsed: a key holding the text "12" gives the default, not 12.
        return values.TryGetValue(key, out var v) && !v.IsText ? v.Number : defaultValue;
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.ContainsKey(key);
    }

    public bool Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Compares kind and content: 5 over 5 returns false, but 5 over the text "5" is stored and
        // returns true.
        if (values.TryGetValue(key, out var old) && old == value)
        {
            return false;
        }

        values[key] = value;
        return true;
    }

    public bool Delete(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.Remove(key);
    }

    public bool Clear()
    {
        if (values.Count == 0)
        {
            return false;
        }

        values.Clear();
        return true;
    }
}
