/*
 * Runs the shared preference store contract against the file store, with each opened store working
 * on the same path in a folder of the test's own.
 */
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Storage;
using Zelvorine.Engine.Tests.TestSupport;

namespace Zelvorine.Engine.Tests.Storage;

public sealed class FilePreferenceStoreContractTests : PreferenceStoreContract, IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();

    public void Dispose()
    {
        // Runs after each test, so a contract test also fails if the store logged an error along
        // the way, even when its values were right.
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("error", StringComparison.Ordinal));
        folder.Dispose();
    }

    protected override IPreferenceStore Open() => new FilePreferenceStore(folder.File("preferences.json"), log);

    // No Flush before reopening: every change must already be on disk.
    protected override IPreferenceStore Reopen(IPreferenceStore store) => Open();
}
