namespace Zelvorine.SocialServer.Storage;

/// <summary>One player's account: a numeric id, the login name, the name shown to others, the password's hash and the best score.</summary>
internal sealed record Account(string Id, string Login, string Name, string PasswordHash, long BestScore);
