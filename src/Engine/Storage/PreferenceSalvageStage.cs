namespace Zelvorine.Engine.Storage;

/// <summary>The points of a salvage at which a crash is simulated in tests; the rewrite that follows is a save.</summary>
internal enum PreferenceSalvageStage
{
    /// <summary>Half of the damaged original is in the temporary file.</summary>
    CopyHalfWritten,

    /// <summary>The copy of the original is on disk under the temporary name.</summary>
    CopyWritten,

    /// <summary>The copy has its own name beside the store; the damaged file is still in place.</summary>
    CopyKept,
}
