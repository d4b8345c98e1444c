namespace Zelvorine.Engine.Storage;

/// <summary>A preference store that lives only as long as the process: for tests and tools.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly PreferenceTable table = new();

    public int Count => table.Count;

    public string GetString(string key, string defaultValue = "") => table.GetString(key, defaultValue);

    public void SetString(string key, string value)
    {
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

    public IDisposable BeginBatch() => new PreferenceBatch(static () => { });
}
