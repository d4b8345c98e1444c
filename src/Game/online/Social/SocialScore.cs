namespace Zelvorine.Game.Online.Social;

/// <summary>One entry of a social score list: the player's id and name, and his best score.</summary>
public sealed record SocialScore(string Id, string Name, int Score)
{
    /// <summary>The name as the friends board shows it: up to its first space.</summary>
    public string FirstName => Name.Split(' ', 2)[0];
}
