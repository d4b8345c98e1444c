using System.Globalization;
using Zelvorine.Engine.Logging;

namespace Zelvorine.Engine.Storage;

/// <summary>
/// The preference store of the desktop game: every key in one file (see <see cref="PreferenceFileFormat"/>).
/// Each change is written through at once. A save writes a temporary file beside the real one, forces
/// it to disk and then renames it over the real one, so a crash or power loss at any moment leaves
/// either the old save or the new one, never a mix. A damaged file (cut off, a NUL tail, a stray byte that
/// is not UTF-8, one bad value) is salvaged: the untouched original is copied to "name.corrupt-timestamp",
/// every entry that can still be read is kept and written back clean, and <see cref="Damage"/> tells what
/// happened. A file that is not a save of ours at all is moved aside the same way and the store starts
/// empty. A temporary file left by a crash is deleted on opening. A save that fails (disk full, no permission) is logged, the values
/// stay in memory and the next change or <see cref="Flush"/> tries again. Used from the main loop only.
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore
{
    /// <summary>Larger files are not a save of this game (a few kilobytes is usual).</summary>
    internal const long MaxFileBytes = 16L * 1024 * 1024;

    private readonly PreferenceTable table = new();
    private readonly ILog log;
    private int batchDepth;
    private bool dirty;
    private bool lastWriteFailed;

    public FilePreferenceStore(string path, ILog log)
        : this(path, log, null, null)
    {
    }

    /// <summary>A store whose opening and saves call <paramref name="saveHook"/> and <paramref name="salvageHook"/> at each stage (crash tests).</summary>
    internal FilePreferenceStore(string path, ILog log, Action<PreferenceWriteStage>? saveHook, Action<PreferenceSalvageStage>? salvageHook)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(log);
        Path = System.IO.Path.GetFullPath(path);
        this.log = log;
        TempPath = Path + ".tmp";
        FaultHook = saveHook;
        SalvageHook = salvageHook;
        Load();
    }

    /// <summary>The store file of the user's data folder (see <see cref="UserDataFolder"/>).</summary>
    public static string DefaultPath => System.IO.Path.Combine(UserDataFolder.Resolve(), "preferences.json");

    public string Path { get; }

    /// <summary>True while a change is held in memory only, because a save failed or a batch is open.</summary>
    public bool HasUnsavedChanges => dirty;

    public int Count => table.Count;

    /// <summary>Set when the file was damaged at opening: what could be read of it was kept (nothing, for a file that is no save of ours); null otherwise.</summary>
    public PreferenceDamage? Damage { get; private set; }

    /// <summary>
    /// Writes the values as they are to "name.label-timestamp" beside the store (forced to disk, then renamed into
    /// place), then empties the store and saves that. A copy that cannot be written leaves everything as it was.
    /// </summary>
    public string SetAside(string label)
    {
        ArgumentException.ThrowIfNullOrEmpty(label);
        var target = AsideName(label);
        try
        {
            WriteDurably(PreferenceFileFormat.Write(table), null, null);
            File.Move(TempPath, target);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(TempPath);
            log.Error($"Could not set the preferences aside to '{target}': {e.Message}. They stay in place.");
            return string.Empty;
        }

        log.Warn($"The preferences were set aside to '{target}'; the store starts empty.");
        Changed(table.Clear());
        return target;
    }

    internal string TempPath { get; }

    /// <summary>Called at each stage of a save; tests throw from it to simulate a crash there.</summary>
    internal Action<PreferenceWriteStage>? FaultHook { get; set; }

    private Action<PreferenceSalvageStage>? SalvageHook { get; }

    public static FilePreferenceStore OpenDefault(ILog log) => new(DefaultPath, log);

    public string GetString(string key, string defaultValue = "") => table.GetString(PreferenceFileFormat.Storable(key), defaultValue);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        Changed(table.Set(PreferenceFileFormat.Storable(key), PreferenceValue.OfText(PreferenceFileFormat.Storable(value))));
    }

    public int GetInt(string key, int defaultValue = 0) => table.GetInt(PreferenceFileFormat.Storable(key), defaultValue);

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        Changed(table.Set(PreferenceFileFormat.Storable(key), PreferenceValue.OfNumber(value)));
    }

    public bool HasKey(string key) => table.HasKey(PreferenceFileFormat.Storable(key));

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        Changed(table.Delete(PreferenceFileFormat.Storable(key)));
    }

    public void DeleteAll() => Changed(table.Clear());

    /// <summary>Writes held changes now, also inside a batch; nothing to do when everything is saved.</summary>
    public void Flush()
    {
        if (dirty)
        {
            Save();
        }
    }

    public IDisposable BeginBatch()
    {
        batchDepth++;
        return new PreferenceBatch(() =>
        {
            batchDepth--;
            if (batchDepth == 0)
            {
                Flush();
            }
        });
    }

    private void Changed(bool changed)
    {
        if (!changed)
        {
            return;
        }

        dirty = true;
        if (batchDepth == 0)
        {
            Save();
        }
    }

    private void Save()
    {
        var bytes = PreferenceFileFormat.Write(table);
        try
        {
            WriteDurably(bytes, () => FaultHook?.Invoke(PreferenceWriteStage.TempHalfWritten), () => FaultHook?.Invoke(PreferenceWriteStage.TempWritten));

            FaultHook?.Invoke(PreferenceWriteStage.BeforeReplace);
            File.Move(TempPath, Path, overwrite: true);
            FaultHook?.Invoke(PreferenceWriteStage.Replaced);
            dirty = false;
            if (lastWriteFailed)
            {
                lastWriteFailed = false;
                log.Info($"Preferences saved to '{Path}' again.");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Logged once per run of failures so a full disk does not flood the log with every change.
            if (!lastWriteFailed)
            {
                log.Error($"Could not save preferences to '{Path}': {e.Message}. The values are kept and saved with the next change.");
            }

            lastWriteFailed = true;
            TryDelete(TempPath);
        }
    }

    /// <summary>Writes <paramref name="bytes"/> to the temporary file and forces them to the disk.</summary>
    private void WriteDurably(byte[] bytes, Action? halfWritten, Action? written)
    {
        var folder = System.IO.Path.GetDirectoryName(Path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        using var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var half = bytes.Length / 2;
        stream.Write(bytes, 0, half);
        halfWritten?.Invoke();
        stream.Write(bytes, half, bytes.Length - half);
        written?.Invoke();
        // Forced to the disk before the rename: otherwise a power loss could leave the
        // renamed file pointing at data that never reached the disk.
        stream.Flush(flushToDisk: true);
    }

    private void Load()
    {
        TryDelete(TempPath);
        if (!File.Exists(Path))
        {
            return;
        }

        byte[] bytes;
        try
        {
            var length = new FileInfo(Path).Length;
            if (length > MaxFileBytes)
            {
                MoveAside($"it is {length} bytes long, far more than a save");
                return;
            }

            bytes = File.ReadAllBytes(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            MoveAside("it cannot be read: " + e.Message);
            return;
        }

        if (PreferenceFileFormat.TryRead(bytes, table, out var reason))
        {
            return;
        }

        if (!PreferenceFileSalvage.TryRead(bytes, table, out var damage))
        {
            MoveAside(reason);
            return;
        }

        Salvage(bytes, damage.Length > 0 ? damage : reason);
    }

    /// <summary>
    /// The original goes beside the store untouched before the salvaged entries replace it, so a crash at any moment
    /// leaves the damaged file in place (the next start salvages again) or its copy beside a clean save.
    /// </summary>
    private void Salvage(byte[] original, string reason)
    {
        var keptAs = AsideName("corrupt");
        try
        {
            WriteDurably(original, () => SalvageHook?.Invoke(PreferenceSalvageStage.CopyHalfWritten), null);
            SalvageHook?.Invoke(PreferenceSalvageStage.CopyWritten);
            File.Move(TempPath, keptAs);
            SalvageHook?.Invoke(PreferenceSalvageStage.CopyKept);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(TempPath);
            log.Error($"The preference file '{Path}' is damaged ({reason}) and no copy of it could be kept ({e.Message}); {table.Count} entries could still be read.");
            Damage = new PreferenceDamage(reason, string.Empty, table.Count);
            return;
        }

        log.Error($"The preference file '{Path}' is damaged ({reason}); the original was kept as '{keptAs}' and the {table.Count} entries that could still be read were kept.");
        Damage = new PreferenceDamage(reason, keptAs, table.Count);
        dirty = true;
        Save();
    }

    private string AsideName(string label)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = Path + "." + label + "-" + stamp;
        for (var n = 1; File.Exists(target) || Directory.Exists(target); n++)
        {
            target = Path + "." + label + "-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        }

        return target;
    }

    private void MoveAside(string reason)
    {
        var target = AsideName("corrupt");
        try
        {
            File.Move(Path, target);
            log.Error($"The preference file '{Path}' is unusable ({reason}); it was moved to '{target}' and the game starts from defaults.");
            Damage = new PreferenceDamage(reason, target, 0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The preference file '{Path}' is unusable ({reason}) and could not be moved aside ({e.Message}); the game starts from defaults.");
            Damage = new PreferenceDamage(reason, string.Empty, 0);
        }
    }

    private void TryDelete(string file)
    {
        // Nothing to remove is the usual case, in a data folder not made yet too.
        if (!File.Exists(file))
        {
            return;
        }

        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"Could not delete the leftover '{file}': {e.Message}");
        }
    }
}
