namespace Zelvorine.Engine.Storage;

/// <summary>
/// What opening a damaged store file found: why it is damaged, where the untouched original was kept and how many
/// entries could still be read and were kept.
/// </summary>
public sealed record PreferenceDamage(string Reason, string KeptAs, int EntriesKept);
