namespace Zelvorine.Engine.Storage;

/// <summary>
/// The saved game's key-value store: text and whole numbers under case-sensitive text keys.
/// A key holds one value at a time; writing a number under a key that held text replaces the text,
/// and reading a key as the other kind gives the default. Used from the main loop only.
/// </summary>
public interface IPreferenceStore
{
    /// <summary>The text under <paramref name="key"/>, or <paramref name="defaultValue"/> when there is none.</summary>
    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    /// <summary>The number under <paramref name="key"/>, or <paramref name="defaultValue"/> when there is none.</summary>
    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Makes sure every change so far is on permanent storage.</summary>
    void Flush();

    /// <summary>
    /// Groups several changes into one write: changes made until the returned scope is disposed
    /// are saved together when it closes (scopes nest; the outermost one writes).
    /// </summary>
    IDisposable BeginBatch();

    /// <summary>Set when the stored values were damaged at opening and what could be read was salvaged; null otherwise.</summary>
    PreferenceDamage? Damage { get; }

    /// <summary>
    /// Keeps everything stored so far, untouched, apart from the store (for the file store: a file beside it named
    /// after <paramref name="label"/>), then empties the store. Returns where the values went; an empty text when no
    /// copy could be kept, in which case nothing is emptied.
    /// </summary>
    string SetAside(string label);
}
