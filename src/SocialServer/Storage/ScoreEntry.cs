namespace Zelvorine.SocialServer.Storage;

/// <summary>A row of a score list: whose, and how much.</summary>
internal sealed record ScoreEntry(string Id, string Name, long Score);
