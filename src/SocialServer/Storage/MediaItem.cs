namespace Zelvorine.SocialServer.Storage;

/// <summary>A shared screenshot or video: its id, its owner, its content type, when it was shared, and (when read whole) its bytes.</summary>
internal sealed record MediaItem(string Id, string Account, string ContentType, long CreatedMs, byte[]? Bytes);
