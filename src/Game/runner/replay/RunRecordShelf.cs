using Zelvorine.Engine.Logging;

namespace Zelvorine.Game.Runner.Replay;

/// <summary>
/// The records of the last few runs and of the best one. With a folder they are files in it, each written to a
/// temporary file and then moved over the old one, so a crash mid-write leaves the previous record whole; a
/// file that cannot be read is skipped with a log line. Without a folder they live in memory only.
/// </summary>
public sealed class RunRecordShelf
{
    public const int RecentCount = 5;
    public const string BestName = "best.zvr";

    private readonly string? folder;
    private readonly ILog? log;
    private readonly List<byte[]> recent = new();
    private byte[]? best;
    private bool loaded;

    public RunRecordShelf(string? folder, ILog? log = null)
    {
        this.folder = folder;
        this.log = log;
    }

    /// <summary>Records kept, newest first, as their bytes.</summary>
    public IReadOnlyList<byte[]> Recent
    {
        get
        {
            Load();
            return recent;
        }
    }

    /// <summary>The best run's record, or null when none was kept.</summary>
    public byte[]? Best
    {
        get
        {
            Load();
            return best;
        }
    }

    /// <summary>The best record read back; null when there is none or it cannot be played by this build.</summary>
    public RunRecord? BestRecord()
    {
        var bytes = Best;
        if (bytes == null)
        {
            return null;
        }

        var reading = RunRecordCodec.Decode(bytes);
        return reading.IsPlayable ? reading.Record : null;
    }

    /// <summary>Keeps a finished run: first among the recent ones, and as the best when it scored more.</summary>
    public void Keep(RunRecord record)
    {
        ArgumentNullException.ThrowIfNull(record);
        Load();
        var bytes = RunRecordCodec.Encode(record);
        recent.Insert(0, bytes);
        if (recent.Count > RecentCount)
        {
            recent.RemoveAt(recent.Count - 1);
        }

        for (var i = 0; i < recent.Count; i++)
        {
            Write(RecentName(i), recent[i]);
        }

        var bestScore = best != null && RunRecordCodec.Decode(best).Record is { } old ? old.End.Score : int.MinValue;
        if (record.End.Score > bestScore)
        {
            best = bytes;
            Write(BestName, bytes);
        }
    }

    public static string RecentName(int index) => $"recent-{index + 1}.zvr";

    private void Load()
    {
        if (loaded)
        {
            return;
        }

        loaded = true;
        if (folder == null || !Directory.Exists(folder))
        {
            return;
        }

        for (var i = 0; i < RecentCount; i++)
        {
            if (Read(RecentName(i)) is { } bytes)
            {
                recent.Add(bytes);
            }
        }

        best = Read(BestName);
    }

    private byte[]? Read(string name)
    {
        var path = Path.Combine(folder!, name);
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            if (new FileInfo(path).Length > RunRecordCodec.MaxBytes)
            {
                log?.Warn($"The run record {path} is too long to be one; it is left alone.");
                return null;
            }

            var bytes = File.ReadAllBytes(path);
            var reading = RunRecordCodec.Decode(bytes);
            if (reading.Refusal == RunRecordRefusal.damaged)
            {
                log?.Warn($"The run record {path} is skipped: {reading.Message}.");
                return null;
            }

            return bytes;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Warn($"The run record {path} cannot be read: {e.Message}");
            return null;
        }
    }

    private void Write(string name, byte[] bytes)
    {
        if (folder == null)
        {
            return;
        }

        var path = Path.Combine(folder, name);
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Warn($"The run record {path} could not be written: {e.Message}");
        }
    }
}
