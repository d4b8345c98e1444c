namespace Zelvorine.SocialServer.Storage;

/// <summary>An invitation as its recipient sees it: who sent it, with what message, and when.</summary>
internal sealed record Invitation(string SenderId, string SenderName, string Message, long SentMs);
