using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Storage;
using Zelvorine.Engine.Tests.TestSupport;

namespace Zelvorine.Engine.Tests.Storage;

/// <summary>
/// The game dies in the middle of saving, at every stage of a save and many times over; each time the
/// next start must find one complete save: the one before the crash, or the one being written.
/// </summary>
public sealed class PreferenceCrashTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();

    private string StorePath => folder.File("preferences.json");

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(nameof(PreferenceWriteStage.TempHalfWritten), false)]
    [InlineData(nameof(PreferenceWriteStage.TempWritten), false)]
    [InlineData(nameof(PreferenceWriteStage.BeforeReplace), false)]
    [InlineData(nameof(PreferenceWriteStage.Replaced), true)]
    public void ACrashAtAStageLeavesTheOldSaveUntilTheReplaceAndTheNewOneAfter(string stage, bool newSaveKept)
    {
        Save(Open(), round: 1);
        var store = Open();
        store.FaultHook = CrashAt(Enum.Parse<PreferenceWriteStage>(stage));

        Assert.Throws<SimulatedCrash>(() => Save(store, round: 2));

        AssertCompleteSave(Open(), newSaveKept ? 2 : 1);
        Assert.DoesNotContain(log.Lines, l => l.Contains("unusable", StringComparison.Ordinal));
    }

    [Fact]
    public void HundredsOfCrashesAtRandomStagesNeverLeaveABrokenOrMixedSave()
    {
        var random = new Random(20240611);
        var stages = Enum.GetValues<PreferenceWriteStage>();
        var committed = 0;
        for (var round = 1; round <= 300; round++)
        {
            // Each round is a new run of the game: it opens what the last one left behind.
            var store = Open();
            AssertCompleteSave(store, committed);

            var crash = random.Next(stages.Length + 1);
            if (crash == stages.Length)
            {
                Save(store, round);
                committed = round;
                continue;
            }

            store.FaultHook = CrashAt(stages[crash]);
            Assert.Throws<SimulatedCrash>(() => Save(store, round));
            if (stages[crash] == PreferenceWriteStage.Replaced)
            {
                committed = round;
            }
        }

        AssertCompleteSave(Open(), committed);
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("error", StringComparison.Ordinal));
    }

    [Fact]
    public void ATornTemporaryFileOfAnyLengthNeverReplacesTheSave()
    {
        Save(Open(), round: 1);
        var next = Open();
        Save(next, round: 2);
        var full = File.ReadAllBytes(StorePath);
        Save(Open(), round: 1);

        for (var length = 0; length < full.Length; length += 7)
        {
            File.WriteAllBytes(StorePath + ".tmp", full[..length]);
            AssertCompleteSave(Open(), 1);
        }
    }

    /// <summary>
    /// The game dies while it salvages a damaged save, at every stage of the salvage and of the clean rewrite, many
    /// times over. Each next start must read the same salvaged entries, and the damaged original must still exist:
    /// as the store file itself or as the copy beside it.
    /// </summary>
    [Fact]
    public void AKillAtAnyMomentOfASalvageLosesNeitherTheReadableEntriesNorTheOriginal()
    {
        var cases = DamagedPreferenceFiles.All().Select(row => ((byte[])row[1], (string)row[2])).ToList();
        var random = new Random(20270101);
        var stages = Enum.GetValues<PreferenceSalvageStage>().Select(s => (Salvage: (PreferenceSalvageStage?)s, Save: (PreferenceWriteStage?)null))
            .Concat(Enum.GetValues<PreferenceWriteStage>().Select(s => (Salvage: (PreferenceSalvageStage?)null, Save: (PreferenceWriteStage?)s)))
            .ToList();
        for (var round = 0; round < 200; round++)
        {
            foreach (var name in folder.Names())
            {
                File.Delete(folder.File(name));
            }

            var (damaged, kept) = cases[random.Next(cases.Count)];
            File.WriteAllBytes(StorePath, damaged);
            var (salvageStage, saveStage) = stages[round < stages.Count ? round : random.Next(stages.Count)];

            Assert.Throws<SimulatedCrash>(() => new FilePreferenceStore(
                StorePath, log, saveStage is { } a ? CrashAt(a) : null, salvageStage is { } b ? CrashAt(b) : null));

            var files = folder.Names().Where(n => n != "preferences.json.tmp").Select(n => File.ReadAllBytes(folder.File(n))).ToList();
            Assert.Contains(files, bytes => bytes.AsSpan().SequenceEqual(damaged));
            var next = Open();
            Assert.Equal(kept, DamagedPreferenceFiles.Describe(next, DamagedPreferenceFiles.Keys));
            Assert.Contains(folder.Names(), n => File.ReadAllBytes(folder.File(n)).AsSpan().SequenceEqual(damaged));
            Assert.Null(Open().Damage);
        }
    }

    // A save of the game writes several keys that belong together; a batch writes them as one.
    private static void Save(IPreferenceStore store, int round)
    {
        using (store.BeginBatch())
        {
            store.SetInt("Round", round);
            store.SetInt("Coins", round * 10);
            store.SetString("Name", "runner " + round);
            store.SetString("Missions", string.Join(";", Enumerable.Range(round, 20)));
        }
    }

    private static void AssertCompleteSave(IPreferenceStore store, int round)
    {
        if (round == 0)
        {
            Assert.False(store.HasKey("Round"));
            return;
        }

        Assert.Equal(round, store.GetInt("Round"));
        Assert.Equal(round * 10, store.GetInt("Coins"));
        Assert.Equal("runner " + round, store.GetString("Name"));
        Assert.Equal(string.Join(";", Enumerable.Range(round, 20)), store.GetString("Missions"));
    }

    private static Action<T> CrashAt<T>(T stage)
        where T : struct, Enum => reached =>
    {
        if (EqualityComparer<T>.Default.Equals(reached, stage))
        {
            throw new SimulatedCrash();
        }
    };

    private FilePreferenceStore Open() => new(StorePath, log);
}
