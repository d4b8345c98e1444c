namespace Zelvorine.Engine.Storage;

/// <summary>The points of a save at which a crash is simulated in tests.</summary>
internal enum PreferenceWriteStage
{
    /// <summary>Half of the new content is in the temporary file.</summary>
    TempHalfWritten,

    /// <summary>All of the new content is in the temporary file, not yet forced to disk.</summary>
    TempWritten,

    /// <summary>The temporary file is on disk and closed; the old file is still in place.</summary>
    BeforeReplace,

    /// <summary>The temporary file has replaced the old one.</summary>
    Replaced,
}
