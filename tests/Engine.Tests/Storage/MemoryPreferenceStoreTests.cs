/*
 * Runs the shared contract against the in-memory store, where reopening returns the same instance.
 */
using Zelvorine.Engine.Storage;

namespace Zelvorine.Engine.Tests.Storage;

public sealed class MemoryPreferenceStoreTests : PreferenceStoreContract
{
    protected override IPreferenceStore Open() => new MemoryPreferenceStore();

    protected override IPreferenceStore Reopen(IPreferenceStore store) => store;
}
