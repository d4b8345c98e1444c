namespace Zelvorine.Engine.Storage;

/// <summary>A preference store that lives only as long as the process: for tests and tools.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly PreferenceTable table = new();
    private readonly List<MemoryPreferenceStore> asides = [];

    public int Count => table.Count;

    public string GetString(string key, string defaultValue = "") => table.GetString(key, defaultValue);

    public void SetString(string key, string value)
    {
        // Rejects null before the table is touched, leaving the old value in place.
        ArgumentNullException.ThrowIfNull(value);
        table.Set(key, PreferenceValue.OfText(value));
    }

    public int GetInt(string key, int defaultValue = 0) => table.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => table.Set(key, PreferenceValue.OfNumber(value));

    public bool HasKey(string key) => table.HasKey(key);

    public void DeleteKey(string key) => table.Delete(key);

    public void DeleteAll() => table.Clear();

    public void Flush()
    {
    }

    /// <summary>
    /// Changes inside a batch are visible at once; closing the scope does nothing.
    /// </summary>
    public IDisposable BeginBatch() => new PreferenceBatch(static () => { });

    /// <summary>Nothing read from a disk, so nothing found damaged.</summary>
    public PreferenceDamage? Damage => null;

    /// <summary>The stores set aside so far, oldest first; <see cref="SetAside"/> names them "memory:label#n".</summary>
    public IReadOnlyList<MemoryPreferenceStore> SetAsideStores => asides;

    public string SetAside(string label)
    {
        var copy = new MemoryPreferenceStore();
        foreach (var (key, value) in table.Entries)
        {
            copy.table.Set(key, value);
        }

        asides.Add(copy);
        table.Clear();
        return $"memory:{label}#{asides.Count}";
    }
}
