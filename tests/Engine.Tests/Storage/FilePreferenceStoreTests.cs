/*
 * Checks the file preference store through what it leaves on disk: which texts and numbers
 * survive, when it writes, and how it deals with foreign, damaged, oversized or unwritable files.
 * A restart is played by opening a second store on the same path while the first is simply left,
 * so a value seen there must already have been saved. CountWrites counts finished saves,
 * ReadDirect reads the file without a store, and the damaged files come from
 * DamagedPreferenceFiles.
 */
using System.Text;
using System.Text.Json;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Storage;
using Zelvorine.Engine.Tests.TestSupport;

namespace Zelvorine.Engine.Tests.Storage;

public sealed class FilePreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();

    private string StorePath => folder.File("preferences.json");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each text is used as a value and as a key, so separators, line ends, quotes, control
    /// characters, a NUL and 100,000 characters must pass through both places unchanged.
    /// </summary>
    public static TheoryData<string> AwkwardTexts() =>
    [
        "001;002;003",
        "line one\nline two\r\nline three\r",
        "Zoë · Ærøskøbing · Straße · Привет · 日本語 · 🏃‍♀️🎮",
        "\"quoted\" \\ back\\slash / {\"json\": [1, 2]}",
        "tab\there\0nul\u0001\u001f\u007f",
        "  spaces at both ends  ",
        new string('x', 100_000),
        "mission;1;Collect 500 coins;500;0\nmission;2;Jump 20 times;20;0\n",
    ];

    [Theory]
    [MemberData(nameof(AwkwardTexts))]
    public void AnyTextSurvivesARestartAsValueAndAsKey(string text)
    {
        var store = Open();
        store.SetString("Value", text);
        store.SetString(text, "as key");

        var reopened = Open();

        Assert.Equal(text, reopened.GetString("Value"));
        Assert.Equal("as key", reopened.GetString(text));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(int.MaxValue)]
    public void EveryWholeNumberSurvivesARestart(int number)
    {
        Open().SetInt("N", number);
        // The default 42 is none of the tested numbers, so a lost entry cannot pass for a stored
        // one, not even for 0.
        Assert.Equal(number, Open().GetInt("N", 42));
    }

    [Fact]
    public void HalfASurrogatePairReadsTheSameBeforeAndAfterARestart()
    {
        var store = Open();
        // A lone surrogate has no UTF-8 form. The store replaces it with U+FFFD when it is set, so
        // the running game already sees the value it will read after a restart.
        store.SetString("Broken", "a\ud800b");

        Assert.Equal("a\ufffdb", store.GetString("Broken"));
        Assert.Equal("a\ufffdb", Open().GetString("Broken"));
    }

    [Fact]
    public void TheFileIsTheDocumentedVersionedJsonObject()
    {
        var store = Open();
        store.SetString("Name", "Zoë;\n");
        store.SetInt("Coins", 12);

        // Parsed with the platform's JSON reader and not the store's own, so an error shared by
        // writer and reader would still show.
        using var json = JsonDocument.Parse(File.ReadAllBytes(StorePath));
        var root = json.RootElement;
        Assert.Equal("zelvorine-preferences", root.GetProperty("format").GetString());
        Assert.Equal(1, root.GetProperty("version").GetInt32());
        Assert.Equal("Zoë;\n", root.GetProperty("strings").GetProperty("Name").GetString());
        Assert.Equal(12, root.GetProperty("ints").GetProperty("Coins").GetInt32());
        Assert.False(root.GetProperty("strings").TryGetProperty("Coins", out _));
    }

    [Fact]
    public void EachChangeIsWrittenAtOnceAndAnUnchangedValueIsNotWrittenAgain()
    {
        var store = Open();
        var writes = CountWrites(store);

        store.SetString("Name", "Zed");
        Assert.Equal(1, writes());
        Assert.Equal("Zed", Open().GetString("Name"));

        // Three calls that change nothing: an equal value, a missing key and a flush with nothing
        // pending. None may write the file again.
        store.SetString("Name", "Zed");
        store.DeleteKey("Missing");
        store.Flush();
        Assert.Equal(1, writes());
        Assert.False(store.HasUnsavedChanges);
    }

    [Fact]
    public void ABatchWritesOnceWhenTheOutermostScopeClosesAndFlushWritesAtOnce()
    {
        var store = Open();
        var writes = CountWrites(store);

        using (store.BeginBatch())
        {
            store.SetString("A", "1");
            using (store.BeginBatch())
            {
                store.SetString("B", "2");
            }

            // Closing the inner scope has written nothing; only the outermost one saves A, B and C
            // together.
            Assert.Equal(0, writes());
            Assert.True(store.HasUnsavedChanges);
            store.SetInt("C", 3);
        }

        Assert.Equal(1, writes());

        using (store.BeginBatch())
        {
            store.SetString("D", "4");
            store.Flush();
            Assert.Equal(2, writes());
            Assert.Equal("4", Open().GetString("D"));
        }

        // The flush inside the scope already saved D, so closing the scope has nothing left to
        // write and the count stays at 2.
        Assert.Equal(2, writes());
    }

    /// <summary>Files that are no save of ours at all: nothing in them is read.</summary>
    public static TheoryData<string, string> ForeignFiles() => new()
    {
        { "empty", string.Empty },
        { "not JSON", "Coins=12;Name=Zed" },
        { "cut off before the format marker", DamagedPreferenceFiles.GoodText()[..12] },
        { "top level is a list", "[1, 2, 3]" },
        { "no format marker", "{\"version\":1,\"strings\":{\"A\":\"x\"}}" },
        { "another program's file", "{\"format\":\"something-else\",\"version\":1}" },
        { "a newer version", "{\"format\":\"zelvorine-preferences\",\"version\":2,\"strings\":{\"A\":\"x\"}}" },
        { "not UTF-8", "\u00ff\u00fe{" },
    };

    [Theory]
    [MemberData(nameof(ForeignFiles))]
    public void AFileThatIsNoSaveOfOursIsMovedAsideWithALogLineAndTheGameStartsFromDefaults(string what, string content)
    {
        // Encoding the row's text would turn it into valid UTF-8, so this case gets its raw bytes
        // here instead.
        var bytes = what == "not UTF-8" ? [0xFF, 0xFE, 0x7B] : Encoding.UTF8.GetBytes(content);
        File.WriteAllBytes(StorePath, bytes);

        var store = Open();

        Assert.Equal(0, store.Count);
        // Two of the rows do hold an entry A, so the default shows that nothing was taken from a
        // file without the marker or with a newer version.
        Assert.Equal(-1, store.GetInt("A", -1));
        var aside = Assert.Single(folder.Names(), n => n.StartsWith("preferences.json.corrupt-", StringComparison.Ordinal));
        Assert.Equal(bytes, File.ReadAllBytes(folder.File(aside)));
        // The reason is copied from the store itself, so this compares only the path of the moved
        // file and the 0 entries kept.
        Assert.Equal(new PreferenceDamage(store.Damage!.Reason, folder.File(aside), 0), store.Damage);
        Assert.True(log.Contains("moved to"), what);

        // The store must stay usable after the move: the next change creates a fresh file at the
        // old path.
        store.SetInt("Coins", 5);
        Assert.Equal(5, Open().GetInt("Coins"));
    }

    public static TheoryData<string, byte[], string> DamagedFiles() => DamagedPreferenceFiles.All();

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedSaveKeepsEveryReadableEntryAndItsOriginalBesideIt(string what, byte[] bytes, string kept)
    {
        File.WriteAllBytes(StorePath, bytes);

        var store = Open();

        Assert.Equal(kept, DamagedPreferenceFiles.Describe(store, DamagedPreferenceFiles.Keys));
        var damage = Assert.IsType<PreferenceDamage>(store.Damage);
        // The reported number must agree with what the store really holds after the rescue.
        Assert.Equal(store.Count, damage.EntriesKept);
        // The copy is compared byte for byte: it must be the damaged input, not the repaired
        // version.
        Assert.Equal(bytes, File.ReadAllBytes(damage.KeptAs));
        Assert.Equal(["preferences.json", Path.GetFileName(damage.KeptAs)], folder.Names());
        Assert.Contains(log.Lines, l => l.StartsWith("error", StringComparison.Ordinal) && l.Contains("damaged", StringComparison.Ordinal));

        // Written back clean: the next start reads the same entries and finds nothing wrong.
        var next = Open();
        Assert.Null(next.Damage);
        Assert.Equal(kept, DamagedPreferenceFiles.Describe(next, DamagedPreferenceFiles.Keys));
        // Still the save and one copy, so the second start has not set anything aside again.
        Assert.Equal(2, folder.Names().Length);
        // The reader itself must accept the rewritten file as whole, which is stricter than the
        // entries merely being recoverable.
        Assert.True(PreferenceFileFormat.TryRead(File.ReadAllBytes(StorePath), new PreferenceTable(), out var reason), what + ": " + reason);
    }

    [Fact]
    public void ASetAsideStoreKeepsEveryValueInACopyBesideItAndStartsEmpty()
    {
        var store = Open();
        store.SetString("Name", "Zed");
        store.SetInt("Coins", 12);

        var where = store.SetAside("foreign");

        Assert.Equal(0, store.Count);
        // Emptying must reach the disk as well, or the old values would return at the next start.
        Assert.Equal(0, Open().Count);
        Assert.StartsWith(StorePath + ".foreign-", where, StringComparison.Ordinal);
        // The copy is opened as a store in its own right, which shows that it is a complete save
        // and not just a dump of values.
        var copy = new FilePreferenceStore(where, log);
        Assert.Equal(("Zed", 12), (copy.GetString("Name"), copy.GetInt("Coins")));
        Assert.Null(copy.Damage);
    }

    [Fact]
    public void AFileFarLargerThanASaveIsMovedAsideUnread()
    {
        using (var huge = File.Create(StorePath))
        {
            // One byte over the limit is the smallest length that must be refused. The using block
            // closes the file before the store tries to move it.
            huge.SetLength(FilePreferenceStore.MaxFileBytes + 1);
        }

        var store = Open();

        Assert.Equal(0, store.Count);
        // The move leaves nothing at the old path; no new file appears there until something is
        // set.
        Assert.False(File.Exists(StorePath));
        Assert.True(log.Contains("moved to"));
    }

    [Fact]
    public void AStoreInAFolderNotMadeYetStartsEmptyWithoutWarningsAndMakesItOnTheFirstSave()
    {
        var path = System.IO.Path.Combine(folder.Path, "not", "yet", "preferences.json");

        var store = new FilePreferenceStore(path, log);
        store.SetInt("Coins", 7);

        // A missing folder is the normal first start, so neither opening nor the first save may
        // log anything.
        Assert.Empty(log.Lines);
        Assert.Equal(7, new FilePreferenceStore(path, log).GetInt("Coins"));
    }

    [Fact]
    public void ATemporaryFileLeftByACrashIsIgnoredAndRemoved()
    {
        Open().SetString("Name", "old");
        // Cut off in the middle of the format marker, as if the program had stopped while writing.
        // The finished save beside it must win.
        File.WriteAllText(StorePath + ".tmp", "{\"format\":\"zelvorine-pre");

        var store = Open();

        Assert.Equal("old", store.GetString("Name"));
        Assert.False(File.Exists(StorePath + ".tmp"));
        Assert.Equal(["preferences.json"], folder.Names());
    }

    [Fact]
    public void AFailedSaveIsLoggedOnceKeepsTheValuesAndIsRetriedByTheNextChange()
    {
        var store = Open();
        store.SetString("Name", "before");
        // A folder where the temporary file must go makes every save fail, even for root.
        Directory.CreateDirectory(StorePath + ".tmp");

        // Both changes fail to save, yet memory keeps them and the log gets one line, not two.
        store.SetString("Name", "during");
        store.SetInt("Coins", 9);

        Assert.True(store.HasUnsavedChanges);
        Assert.Equal("during", store.GetString("Name"));
        Assert.Equal(1, log.Lines.Count(l => l.Contains("Could not save preferences", StringComparison.Ordinal)));
        // The last good save is still intact on disk, since a failed write never gets as far as
        // replacing it.
        Assert.Equal("before", ReadDirect().GetString("Name"));

        Directory.Delete(StorePath + ".tmp");
        // Here it is Flush that retries, with no further change made. It must write both pending
        // values, and the recovery is logged.
        store.Flush();

        Assert.False(store.HasUnsavedChanges);
        var reopened = Open();
        Assert.Equal("during", reopened.GetString("Name"));
        Assert.Equal(9, reopened.GetInt("Coins"));
        Assert.True(log.Contains("saved to"));
    }

    [Fact]
    public void TheFolderIsCreatedOnTheFirstSave()
    {
        var path = Path.Combine(folder.Path, "deeper", "still", "preferences.json");
        var store = new FilePreferenceStore(path, log);
        // Opening alone creates no file; only the first change does.
        Assert.False(File.Exists(path));

        store.SetInt("Launches", 1);

        Assert.Equal(1, new FilePreferenceStore(path, log).GetInt("Launches"));
    }

    /// <summary>
    /// Counts saves that reach the Replaced stage, starting from the moment the hook is set. It
    /// returns a function, not a number, so a test can ask for the current count again and again.
    /// It takes the store's FaultHook, so a test cannot use that hook for something else at the
    /// same time.
    /// </summary>
    private static Func<int> CountWrites(FilePreferenceStore store)
    {
        var count = 0;
        store.FaultHook = stage =>
        {
            if (stage == PreferenceWriteStage.Replaced)
            {
                count++;
            }
        };
        return () => count;
    }

    /// <summary>
    /// Each call makes a new store on the same file and log, so it sees only what has been saved.
    /// </summary>
    private FilePreferenceStore Open() => new(StorePath, log);

    // Reads the file as it is, without the side effects of opening a store on it.
    private MemoryPreferenceStore ReadDirect()
    {
        var table = new PreferenceTable();
        // Fails the test if the file is damaged, so the copy is only ever built from a fully
        // readable save.
        Assert.True(PreferenceFileFormat.TryRead(File.ReadAllBytes(StorePath), table, out var reason), reason);
        var copy = new MemoryPreferenceStore();
        foreach (var (key, value) in table.Entries)
        {
            if (value.IsText)
            {
                copy.SetString(key, value.Text!);
            }
            else
            {
                copy.SetInt(key, value.Number);
            }
        }

        return copy;
    }
}
